using System.Numerics;
using Skyrung.Platform.Input;
using Skyrung.Platform.UI;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Services;

public sealed class AdDebuggerButtonTests : IDisposable
{
    private readonly HeadlessEngine _game = new();
    private readonly Platform.Storage.TempDirectory _folder = new();

    public void Dispose()
    {
        ServicesRig.EndBackgroundWork(_game.Engine);
        _folder.Dispose();
    }

    private (AdDebuggerButton button, Vector2 at) LoadClimbWithDebugger()
    {
        ServicesSetup.Configure(_game.Engine, new ServicesOptions(_folder.Path) { ShowAdDebugger = true });
        _game.Engine.Scenes.Register("Services", ServicesSetup.AddTo);
        _game.Load("Services");
        _game.Step();
        _game.Load(SceneNames.Climb);
        _game.Step();
        var button = _game.Get<AdDebuggerButton>("AdDebugger");
        return (button, button.GetComponent<RectTransform>()!.CanvasRect.Center);
    }

    private void Hold(Vector2 at, float seconds)
    {
        _game.Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Down, at));
        _game.StepSeconds(seconds);
    }

    private void Release(Vector2 at)
    {
        _game.Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Up, at));
        _game.Step();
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

        Assert.DoesNotContain("DEBUG TEST SUCCESSFUL!!", _game.Log.Lines);
    }

    [Fact]
    public void Holding_for_the_threshold_opens_the_debugger_once()
    {
        var (button, at) = LoadClimbWithDebugger();

        Hold(at, button.durationThreshold + 3f);
        Release(at);

        Assert.Single(_game.Log.Lines, "DEBUG TEST SUCCESSFUL!!");
        Assert.Single(_game.Log.Lines, l => l.StartsWith("[ads] mediation debugger: mode ready"));
        Assert.False(button.isPointerDown);
    }
}
