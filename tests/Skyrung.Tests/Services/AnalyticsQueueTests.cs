/*
 * Checks how AnalyticsManager holds events until its services are ready and then passes them on in
 * order. The first test builds a bare scene with two recording services whose readiness it
 * switches by hand. The others run the local services through ServicesRig and read back what each
 * back end wrote. Events go in through static calls on the manager, while events logged on the kit
 * itself bypass its queue.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Services;

public sealed class AnalyticsQueueTests
{
    /// <summary>A service that is ready when the test says so and writes down what it gets.</summary>
    private sealed class RecordingService : Component, IAnalyticsService
    {
        /// <summary>
        /// Polled through Initilized, so a test can flip it between steps without raising any
        /// event.
        /// </summary>
        public bool Ready;
        public readonly List<string> Got = new();
        public bool Initilized() => Ready;
        public void LogCustomEvent(string eventName) => Got.Add(eventName);
        /// <summary>
        /// Flattens the map into one comparable string in the map's own order, so wisdom=3 and
        /// honesty=4 under "scored" become scored{wisdom=3,honesty=4}.
        /// </summary>
        public void LogCustomEvent(string eventName, IReadOnlyDictionary<string, string> dic) =>
            Got.Add(eventName + "{" + string.Join(",", dic.Select(p => p.Key + "=" + p.Value)) + "}");
    }

    [Fact]
    public void Events_wait_until_every_service_is_ready_then_go_to_each_oldest_first()
    {
        var game = new HeadlessEngine();
        // The manager is used through static members, so state left by an earlier test has to be
        // cleared before this one logs anything.
        AnalyticsManager.ResetForNewRun();
        RecordingService first = null!, second = null!;
        game.Load("Queue", scene =>
        {
            var root = scene.Create("Analytics");
            root.AddComponent<AnalyticsManager>();
            first = root.AddChild("First").AddComponent<RecordingService>();
            second = root.AddChild("Second").AddComponent<RecordingService>();
        });

        AnalyticsManager.LogCustomEvent("opened");
        AnalyticsManager.LogCustomEvent("picked", "item", "hat");
        AnalyticsManager.LogCustomEvent("scored", new Dictionary<string, string> { ["wisdom"] = "3", ["honesty"] = "4" });
        game.Step(10);
        // One ready service is not enough: the first must still have received nothing after ten
        // more steps, because the queue waits for the second as well.
        first.Ready = true;
        game.Step(10);
        Assert.Empty(first.Got);
        Assert.False(AnalyticsManager.IsReadyForAnalyticsEvents);

        second.Ready = true;
        game.Step(3);

        // The manager adds app_version itself, and it comes last because the three events were
        // already waiting. The key and value overload arrives as a map with one entry.
        var expected = new[] { "opened", "picked{item=hat}", "scored{wisdom=3,honesty=4}", "app_version{version=1.0.0}" };
        Assert.Equal(expected, first.Got);
        Assert.Equal(expected, second.Got);
        Assert.True(game.Log.Contains("RecordingService Registered as an Analytics Service"));
        // The queue survives the scene it started in.
        Assert.Same(game.Engine.Scenes.Persistent, first.SceneObject.Scene);
    }

    [Fact]
    public async Task The_local_services_become_ready_and_write_app_version_to_every_back_end()
    {
        using var rig = new ServicesRig();
        // Logged before the services start, so it can reach the back ends only by way of the
        // queue.
        AnalyticsManager.LogCustomEvent("early_event");

        await rig.StartAsync();

        Assert.Equal(new[] { "early_event", "app_version" }, await rig.NamesAsync("kit"));
        var forwarded = await rig.EventsAsync("event-analytics");
        Assert.Equal(new[] { "early_event", "app_version" }, forwarded.Select(e => e.Name));
        Assert.Null(forwarded[0].Parameters);
        Assert.Equal(("version", "string", "1.0.0"), forwarded[1].Parameters!.Single());
        Assert.Contains("app_version", await rig.NamesAsync("app-events"));
        // GetDateTime can return a local time, depending on the offset in the text, so both sides
        // are compared in universal time.
        Assert.Equal(rig.Game.Clock.UtcNow, forwarded[1].Line.GetProperty("time").GetDateTime().ToUniversalTime());
        Assert.Equal("event-analytics", forwarded[1].Line.GetProperty("service").GetString());
        Assert.True(rig.Game.Log.Contains("Event analytics is ready"));
    }

    [Fact]
    public async Task A_failed_dependency_check_holds_the_queue_but_not_direct_kit_events()
    {
        using var rig = new ServicesRig(o => o with { FailEventAnalyticsCheck = true });
        AnalyticsManager.LogCustomEvent("queued_event");

        await rig.StartAsync(expectReady: false);
        rig.Game.StepSeconds(3f);
        // Goes to the kit without passing through the manager, so it is recorded at once. The
        // queued event must be missing even from the kit's file, which shows that one failed
        // service holds the queue for all of them.
        rig.Kit.LogCustomEvent("direct_event");
        rig.Game.Step();

        Assert.False(AnalyticsManager.IsReadyForAnalyticsEvents);
        Assert.Equal(new[] { "direct_event" }, await rig.NamesAsync("kit"));
        Assert.Empty(await rig.EventsAsync("event-analytics"));
        Assert.Contains(rig.Game.Log.Lines, l => l.StartsWith("Error: Event analytics could not resolve its dependencies: Unavailable"));
        Assert.Contains(rig.Game.Log.Lines, l => l.StartsWith("Error: Event analytics failed its dependency check"));
        Assert.False(rig.Game.Engine.FindComponent<EventAnalyticsController>()!.isInitialized);
    }
}
