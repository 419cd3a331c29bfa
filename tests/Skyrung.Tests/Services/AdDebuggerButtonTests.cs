/*
 * Drives the ad debugger button of the Climb scene with queued pointer events, to check that a
 * short press is ignored and a long hold opens the mediation debugger once. A test gets the button
 * and its centre from LoadClimbWithDebugger, then pairs Hold with Release at that point and reads
 * the button's state and the log. xUnit builds a new instance for each test, so no test sees
 * another's rig.
 */
using System.Numerics;
using Skyrung.Platform.Input;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Services;

public sealed class AdDebuggerButtonTests : IDisposable
{
    private readonly ServicesRig _services = new(options => options with { ShowAdDebugger = true });

    private HeadlessEngine Game => _services.Game;

    public void Dispose() => _services.Dispose();

    private (AdDebuggerButton button, Vector2 at) LoadClimbWithDebugger()
    {
        Game.Step();
        Game.Load(SceneNames.Climb);
        Game.Step();
        var button = Game.Get<AdDebuggerButton>("AdDebugger");
        return (button, button.GetComponent<RectTransform>()!.CanvasRect.Center);
    }

    private void Hold(Vector2 at, float seconds)
    {
        Game.Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Down, at));
        Game.StepSeconds(seconds);
    }

    private void Release(Vector2 at)
    {
        // The event is only queued here; the step after it lets the button handle the release
        // before a test asserts.
        Game.Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Up, at));
        Game.Step();
    }

    [Fact]
    public void A_short_press_does_nothing_and_release_starts_the_count_again()
    {
        var (button, at) = LoadClimbWithDebugger();

        Hold(at, 1.5f);
        Assert.True(button.isPointerDown);
        Release(at);
        Assert.Equal(0f, button.pointerDownTimer);
        Hold(at, 1.5f);
        Release(at);

        Assert.DoesNotContain("DEBUG TEST SUCCESSFUL!!", Game.Log.Lines);
    }

    [Fact]
    public void Holding_for_the_threshold_opens_the_debugger_once()
    {
        var (button, at) = LoadClimbWithDebugger();

        // Three seconds beyond the threshold with the pointer still down: a button that fired
        // again while held would log a second line and fail Assert.Single.
        Hold(at, button.durationThreshold + 3f);
        Release(at);

        Assert.Single(Game.Log.Lines, "DEBUG TEST SUCCESSFUL!!");
        Assert.Single(Game.Log.Lines, l => l.StartsWith("[ads] mediation debugger: mode ready"));
        Assert.False(button.isPointerDown);
    }
}
