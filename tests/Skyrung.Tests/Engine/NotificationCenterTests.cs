/*
 * Pins down how the notification center delivers: at once, in list order, with nested posts
 * finished before the outer one goes on. A lock holds back marked payloads until the unlock. Three
 * recorders on a small bus scene write to one journal, whose order is the evidence.
 */
namespace Skyrung.Tests.Framework;

public sealed class NotificationCenterTests
{
    private readonly List<string> _journal = new();

    private (ApplicationGame app, RecordingController a, RecordingController b, RecordingController c) ThreeRecorders()
    {
        // Filled in by the callback, which has to run before Build returns; the order of the calls
        // there sets the dispatch order A, B, C.
        RecordingController a = null!, b = null!, c = null!;
        var (_, app) = BusScene.Build(new HeadlessEngine(), (parent, app) =>
        {
            a = BusScene.Recorder(parent, app, "A", _journal);
            b = BusScene.Recorder(parent, app, "B", _journal);
            c = BusScene.Recorder(parent, app, "C", _journal);
        });
        return (app, a, b, c);
    }

    [Fact]
    public void A_notification_posted_inside_a_handler_reaches_every_controller_before_the_outer_one_goes_on()
    {
        var (app, a, b, _) = ThreeRecorders();
        a.React = (n, _) => { if (n == Notification.LoadGame) a.Post(Notification.GameLoaded); };
        b.React = (n, _) => { if (n == Notification.GameLoaded) b.Post(Notification.PlayGame); };

        app.GetNotificationCenter().Notify(Notification.LoadGame, null);

        // A posts GameLoaded before B has heard LoadGame, and B posts PlayGame before C has heard
        // GameLoaded. C therefore hears the three in reverse: PlayGame, GameLoaded, LoadGame.
        Assert.Equal(new[]
        {
            "A:LoadGame",
            "A:GameLoaded", "B:GameLoaded",
            "A:PlayGame", "B:PlayGame", "C:PlayGame",
            "C:GameLoaded",
            "B:LoadGame", "C:LoadGame",
        }, _journal);
    }

    [Fact]
    public void A_controller_added_during_a_dispatch_is_reached_by_that_dispatch()
    {
        var (app, a, _, _) = ThreeRecorders();
        var added = app.SceneObject.AddChild("Late").AddComponent<RecordingController>();
        added.Label = "Late";
        added.Journal = _journal;
        // The list grows while it is being walked, so the dispatch has to look at its current
        // length at each step. The Contains check keeps the late recorder from being added twice.
        a.React = (n, _) => { if (!app.controllers.Contains(added)) app.controllers.Add(added); };

        app.GetNotificationCenter().Notify(Notification.StartGame, null);

        Assert.Equal(new[] { "A:StartGame", "B:StartGame", "C:StartGame", "Late:StartGame" }, _journal);
    }

    [Fact]
    public void A_locked_center_keeps_queueable_payloads_for_the_unlock_and_drops_everything_else()
    {
        var (app, a, _, _) = ThreeRecorders();
        var center = app.GetNotificationCenter();
        var first = new NotificationParam { shouldQueue = true };
        var notQueued = new NotificationParam();
        var second = new NotificationParam(NotificationParam.Mode.intData) { shouldQueue = true };
        var third = new NotificationParam { shouldQueue = true };

        app.LockNotification();
        center.Notify(Notification.ToggleOn, first);
        // A null payload has no shouldQueue flag to carry, so it is dropped under the lock just
        // like one with the flag unset.
        center.Notify(Notification.StartGame, null);
        center.Notify(Notification.ToggleOff, notQueued);
        center.Notify(Notification.OpenPopUp, second);
        center.Notify(Notification.ShowScreen, third);

        Assert.Empty(a.Seen);
        Assert.True(center.isNotificationsQueued);
        Assert.Equal(NotificationStatus.Locked, center.status);

        app.UnlockNotification();

        // The three queued posts come out in posting order with their own payload objects;
        // StartGame and ToggleOff are gone for good.
        Assert.Equal(new[] { Notification.ToggleOn, Notification.OpenPopUp, Notification.ShowScreen }, a.Seen);
        Assert.Same(first, a.Params[0]);
        Assert.Same(second, a.Params[1]);
        Assert.Same(third, a.Params[2]);
        Assert.False(center.isNotificationsQueued);

        // A post after the unlock arrives directly, which shows that the center did not stay
        // locked.
        center.Notify(Notification.StartGame, null);
        Assert.Equal(Notification.StartGame, a.Seen[^1]);
    }

    [Fact]
    public void The_center_awakes_unlocked_on_the_app_objects_own_list()
    {
        var (app, _, _, _) = ThreeRecorders();
        var center = app.GetNotificationCenter();

        Assert.Same(app.GetAllControllers(), center.controllers);
        Assert.Equal(NotificationStatus.Unlocked, center.status);
        Assert.False(center.isNotificationsQueued);
    }

    [Fact]
    public void A_center_without_a_controller_list_does_nothing()
    {
        var (app, a, _, _) = ThreeRecorders();
        var center = app.GetNotificationCenter();
        // A missing list is a quiet no-op: Notify must neither throw nor fall back to the app's
        // own list.
        center.controllers = null;

        center.Notify(Notification.StartGame, null);

        Assert.Empty(a.Seen);
    }
}
