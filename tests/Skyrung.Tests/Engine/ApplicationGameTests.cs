/*
 * Checks how the application finds controllers by type and what depends on that lookup: the paused
 * state and the delivery of button presses. Each test has BusScene.Build make a scene in a
 * headless engine and adds its controllers in the callback; those that need started components
 * then call Step before acting or asserting. Results are read from the application, from what
 * recording controllers saw, or from the engine's log. Several cases register a recorder under
 * another controller's type, to show that the type value alone is not enough.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Framework;

public sealed class ApplicationGameTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the journal shared by a
    /// test's recorders starts empty every time.
    /// </summary>
    private readonly List<string> _journal = new();

    [Fact]
    public void GetController_returns_the_earliest_controller_of_the_type_or_none()
    {
        // Filled in by the callback, which Build must run before it returns, or the comparison
        // below would see null.
        RecordingController first = null!;
        var (_, app) = BusScene.Build(new HeadlessEngine(), (parent, app) =>
        {
            // A controller of another type comes first, so a lookup that just returned the first
            // controller would fail.
            BusScene.Recorder(parent, app, "Other", _journal, ControllerType.AudioController);
            first = BusScene.Recorder(parent, app, "First", _journal, ControllerType.UiController);
            BusScene.Recorder(parent, app, "Second", _journal, ControllerType.UiController);
        });

        Assert.Same(first, app.GetController(ControllerType.UiController));
        Assert.Null(app.GetController(ControllerType.TutorialController));
    }

    [Theory]
    // none: no controller of the pause type at all; other: a controller of another class has the pause type.
    [InlineData("none", false)]
    [InlineData("other", false)]
    [InlineData("resumed", false)]
    [InlineData("paused", true)]
    public void The_game_is_paused_only_by_a_paused_pause_controller(string setup, bool paused)
    {
        PauseResumeController? pause = null;
        var game = new HeadlessEngine();
        var (_, app) = BusScene.Build(game, (parent, app) =>
        {
            if (setup == "other") BusScene.Recorder(parent, app, "Impostor", _journal, ControllerType.PauseResumeController);
            else if (setup != "none")
                pause = BusScene.Add<PauseResumeController>(parent, app, "Pause", ControllerType.PauseResumeController);
        });
        game.Step();
        // Set only after Step, because starting the controller resets the flag to false; set in
        // the callback, it would be lost and this case would report a running game.
        if (setup == "paused") pause!.isPaused = true;

        Assert.Equal(paused, app.IsGamePaused());
    }

    [Fact]
    public void The_pause_controller_starts_resumed_and_says_so()
    {
        RecordingController listener = null!;
        PauseResumeController pause = null!;
        var game = new HeadlessEngine();
        BusScene.Build(game, (parent, app) =>
        {
            listener = BusScene.Recorder(parent, app, "Listener", _journal);
            pause = BusScene.Add<PauseResumeController>(parent, app, "Pause", ControllerType.PauseResumeController);
            // Paused before the start on purpose: only a start that actively resumes can make the
            // flag false again.
            pause.isPaused = true;
        });

        game.Step();

        Assert.False(pause.IsPaused);
        // Compares the whole list, so a second notification or a different one would fail as well.
        Assert.Equal(new[] { Notification.GameResumed }, listener.Seen);
    }

    [Fact]
    public void A_button_press_goes_to_the_button_controller_with_the_buttons_type()
    {
        var game = new HeadlessEngine();
        var (_, app) = BusScene.Build(game, (parent, app) =>
            BusScene.Add<ButtonController>(parent, app, "Buttons", ControllerType.ButtonController));
        // The button's type must match the one in the expected log line, while Tap is given the
        // object's name; here both are Collect.
        AddButton(app.SceneObject.Scene!, "Collect", ButtonType.Collect);
        game.Step();

        game.Tap("Collect");

        Assert.True(game.Log.Contains("button Collect pressed"));
        Assert.False(game.Log.Contains("c is not ButtonController"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_button_controller_a_press_logs_the_error_and_does_nothing(bool impostor)
    {
        var game = new HeadlessEngine();
        var (_, app) = BusScene.Build(game, (parent, app) =>
        {
            // The impostor has the right type but the wrong class. It must give the same error as
            // no controller at all, and the empty journal shows that the press was not passed to
            // it either.
            if (impostor) BusScene.Recorder(parent, app, "Impostor", _journal, ControllerType.ButtonController);
        });
        AddButton(app.SceneObject.Scene!, "Play", ButtonType.Play);
        game.Step();

        game.Tap("Play");

        Assert.Contains("Error: c is not ButtonController", game.Log.Lines);
        Assert.Empty(_journal);
    }

    /// <summary>
    /// Puts a 300x120 button in the middle of a canvas of its own; call it before Step, as the
    /// tests do, so that the button is in the scene when the frame runs.
    /// </summary>
    private static void AddButton(Scene scene, string name, ButtonType type)
    {
        var canvas = UiKit.Canvas(scene, "TestCanvas");
        var obj = UiKit.Placed(canvas, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 120));
        obj.AddComponent<UiImage>();
        obj.AddComponent<UiButton>();
        obj.AddComponent<ButtonScript>().type = type;
    }
}
