/*
 * Checks how positions get from a PositionRecorder to the registry and back out. The recorder
 * posts RecordPositionData with its name and position, and the registry stores them and answers
 * FetchPositionData with PositionData. The constructor builds a bus scene with the registry, one
 * tracked object called "hero", and a listener that both watches the traffic and posts requests as
 * any controller could.
 */
using System.Numerics;

namespace Skyrung.Tests.Framework;

public sealed class PositionRegistryTests
{
    private readonly HeadlessEngine _game = new();
    private RecordingController _listener = null!;
    private PositionRegistryController _registry = null!;
    private PositionRecorder _recorder = null!;

    public PositionRegistryTests()
    {
        BusScene.Build(_game, (parent, app) =>
        {
            _registry = BusScene.Add<PositionRegistryController>(parent, app, "Registry", ControllerType.PositionRegistryController);
            _listener = BusScene.Recorder(parent, app, "Listener", new List<string>());
            var holder = parent.Scene!.Create("Holder");
            // The parent sits off the origin so that world and local positions differ: (10, 0, 0)
            // + (1, 2, 3) gives (11, 2, 3).
            holder.Transform.LocalPosition = new Vector3(10, 0, 0);
            var tracked = holder.AddChild("Tracked");
            tracked.Transform.LocalPosition = new Vector3(1, 2, 3);
            _recorder = tracked.AddComponent<PositionRecorder>();
            // Set after AddComponent and still present in the first report, so the recorder must
            // not awake before this callback has finished.
            _recorder.objectName = "hero";
        });
    }

    [Fact]
    public void A_recorder_reports_when_it_awakes_and_whenever_it_moves()
    {
        var registry = _registry.registry!;
        Assert.Equal(new Vector3(11, 2, 3), registry.GetPosition("hero"));

        _game.Step(3);
        // The one report is from awaking; three frames without movement add none.
        Assert.Single(_listener.Seen, Notification.RecordPositionData);

        _recorder.Transform.LocalPosition = new Vector3(1, 5, 3);
        _game.Step();

        Assert.Equal(2, _listener.Seen.Count(n => n == Notification.RecordPositionData));
        Assert.Equal(new Vector3(11, 5, 3), registry.GetPosition("hero"));
        Assert.Equal(new[] { "hero" }, registry.objects);
        Assert.Equal(new[] { new Vector3(11, 5, 3) }, registry.positions);
    }

    [Fact]
    public void A_local_recorder_reports_the_position_relative_to_its_parent()
    {
        _recorder.storeLocalPosition = true;
        _recorder.Transform.LocalPosition = new Vector3(0, 1, 0);
        _game.Step();

        // With the parent's offset counted in, this would be (10, 1, 0).
        Assert.Equal(new Vector3(0, 1, 0), _registry.registry!.GetPosition("hero"));
    }

    [Fact]
    public void A_known_name_is_overwritten_in_place_and_a_new_name_is_appended()
    {
        var registry = _registry.registry!;
        Record("door", new Vector3(4, 4, 4));
        Record("hero", new Vector3(7, 7, 7));

        // "hero" took index 0 when it awoke, so "door" gets index 1 and the overwrite leaves both
        // in place. Names and positions are parallel lists, and an entry that moved in only one
        // would break the pairing.
        Assert.Equal(new[] { "hero", "door" }, registry.objects);
        Assert.Equal(new[] { new Vector3(7, 7, 7), new Vector3(4, 4, 4) }, registry.positions);
        Assert.Equal(new Vector3(7, 7, 7), registry.positionRegistry["hero"]);
    }

    [Theory]
    [InlineData("hero", 11f, 2f, 3f)]
    // A name never recorded answers with the zero vector.
    [InlineData("ghost", 0f, 0f, 0f)]
    public void A_fetch_is_answered_with_the_stored_position_and_the_asked_name(string name, float x, float y, float z)
    {
        var ask = new NotificationParam(NotificationParam.Mode.stringData);
        ask.stringData!.Add(name);

        _listener.Post(Notification.FetchPositionData, ask);

        // Seen and Params share their indexes, so the last PositionData entry leads to its
        // payload. No frame is stepped, which means that the reply has to arrive before Post
        // returns.
        int i = _listener.Seen.LastIndexOf(Notification.PositionData);
        Assert.True(i >= 0);
        var reply = _listener.Params[i]!;
        Assert.Equal(new Vector3(x, y, z), reply.vector3Data![0]);
        Assert.Equal(name, reply.stringData![0]);
    }

    /// <summary>
    /// Posts what a recorder would, under a free name; using the recorder's PayloadMode makes sure
    /// that both lists filled below exist.
    /// </summary>
    private void Record(string name, Vector3 position)
    {
        var p = new NotificationParam(PositionRecorder.PayloadMode);
        p.stringData!.Add(name);
        p.vector3Data!.Add(position);
        _listener.Post(Notification.RecordPositionData, p);
    }
}
