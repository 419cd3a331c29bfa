// Some game classes keep statics (the cached app object, single instances), so test classes run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
