namespace Skyrung;

/// <summary>
/// One key of the settings store with its default, as <see cref="VariablesManager"/> reads and writes it.
/// Whole numbers (and each entry of a number list) may carry a range: a stored value outside it reads as the
/// default (or as the nearer end, for keys that say so), with one log line. The key strings are what old saves hold; never rename one.
/// </summary>
public abstract class StoredKey
{
    private protected StoredKey(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    /// <summary>The key in the store; also the name of the <see cref="VariablesManager"/> property.</summary>
    public string Name { get; }

    /// <summary>The lowest value a read accepts; numbers and number lists only.</summary>
    public int Min { get; init; } = int.MinValue;

    /// <summary>The highest value a read accepts; numbers and number lists only.</summary>
    public int Max { get; init; } = int.MaxValue;

    /// <summary>A write outside the range stores the nearer end instead (balances that may never go below 0).</summary>
    public bool ClampsWrites { get; init; }

    /// <summary>
    /// A read outside the range gives the nearer end instead of the default: progress counts, where the default
    /// would throw away what the player has.
    /// </summary>
    public bool ClampsReads { get; init; }

    public bool HasRange => Min != int.MinValue || Max != int.MaxValue;

    public bool InRange(int value) => value >= Min && value <= Max;

    public int Clamp(int value) => value < Min ? Min : value > Max ? Max : value;

    /// <summary>The default, boxed, for code that walks the whole table.</summary>
    public abstract object DefaultValue { get; }

    /// <summary>int, bool, string or a list of ints.</summary>
    public abstract Type ValueType { get; }

    public override string ToString() => Name;
}

/// <summary>A stored key whose property has the type <typeparamref name="T"/>.</summary>
public sealed class StoredKey<T> : StoredKey where T : notnull
{
    public StoredKey(string name, T defaultValue) : base(name)
    {
        Default = defaultValue;
    }

    public T Default { get; }

    public override object DefaultValue => Default;

    public override Type ValueType => typeof(T);
}
