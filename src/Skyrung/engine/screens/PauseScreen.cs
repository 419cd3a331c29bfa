using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Holds the whole game while the player is away: when the window loses the focus (while "PauseOnFocusLoss" is
/// on), on P, or on Esc while no screen is up (a screen takes Esc as its own), the pause screen shows at once, the engine
/// stops its clocks and sounds, lets go of a held touch and saves, and the climb hears PauseGame. "Resume" (which
/// Esc presses), or P ends it: the climb hears ResumeGame and the analytics kit is told the app is back. The focus
/// coming back does not end it. Kept across scene loads.
/// </summary>
public sealed class PauseScreen : Component
{
    public const string ResumeKey = "P";
    public const string EscapeKey = "Escape";

    /// <summary>The screen's look; shown while paused.</summary>
    public Panel? view;

    private Action<bool>? _onFocus;
    // The climb was already paused (a screen change) when this pause began: it stays paused after it.
    private bool _flagWasSet;

    public bool IsShown { get; private set; }

    protected override void Awake()
    {
        _onFocus = OnFocusChanged;
        Engine.Window.FocusChanged += _onFocus;
    }

    protected override void OnDestroy()
    {
        if (_onFocus != null) Engine.Window.FocusChanged -= _onFocus;
    }

    protected override void Update()
    {
        var keys = Engine.Keyboard;
        if (keys.WasPressed(ResumeKey))
        {
            if (IsShown) Resume();
            else Pause();
        }
        // While a screen is up Esc is its own (its way back, or nothing; while paused, "Resume"): only over the bare
        // game does Esc pause.
        else if (keys.WasPressed(EscapeKey) && !IsShown && !Engine.Focus.CancelTaken && !Engine.Focus.HasOpenScope)
            Pause();
    }

    public void Pause()
    {
        if (IsShown) return;
        IsShown = true;
        view?.ShowNow();
        Engine.Pause();
        Engine.FindComponent<OrdelKitAnalytics>(includeInactive: false)?.OnApplicationPause(true);
        if (Bus() is { } app)
        {
            _flagWasSet = app.IsGamePaused();
            app.GetNotificationCenter().Notify(Notification.PauseGame);
        }
    }

    public void Resume()
    {
        if (!IsShown) return;
        IsShown = false;
        view?.HideNow();
        Engine.Resume();
        if (Bus() is { } app && !_flagWasSet) app.GetNotificationCenter().Notify(Notification.ResumeGame);
        _flagWasSet = false;
        Engine.FindComponent<OrdelKitAnalytics>(includeInactive: false)?.OnApplicationPause(false);
    }

    private void OnFocusChanged(bool focused)
    {
        if (!focused && VariablesManager.PauseOnFocusLoss) Pause();
    }

    private ApplicationGame? Bus() => Engine.FindComponent<ApplicationGame>(includeInactive: false);
}
