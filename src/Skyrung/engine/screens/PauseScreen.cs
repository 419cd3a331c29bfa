using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Holds the whole game while the player is away: when the window loses the focus (while "PauseOnFocusLoss" is
/// on) or on Esc or P, the pause screen shows at once, the engine stops its clocks and sounds, lets go of a held
/// touch and saves, and the climb hears PauseGame. "Resume", Esc or P ends it: the climb hears ResumeGame and the
/// analytics kit is told the app is back. The focus coming back does not end it. Kept across scene loads.
/// </summary>
public sealed class PauseScreen : Component
{
    public const string ResumeKey = "P";
    public const string EscapeKey = "Escape";

    /// <summary>The screen's look; shown while paused.</summary>
    public SceneObject? view;

    private Action<bool>? _onFocus;
    // The climb was already paused (a screen change) when this pause began: it stays paused after it.
    private bool _flagWasSet;

    public bool IsShown { get; private set; }

    protected override void Awake()
    {
        _onFocus = OnFocusChanged;
        Engine.Window.FocusChanged += _onFocus;
        view?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (_onFocus != null) Engine.Window.FocusChanged -= _onFocus;
    }

    protected override void Update()
    {
        var keys = Engine.Keyboard;
        if (!keys.WasPressed(EscapeKey) && !keys.WasPressed(ResumeKey)) return;
        if (IsShown) Resume();
        else Pause();
    }

    public void Pause()
    {
        if (IsShown) return;
        IsShown = true;
        view?.SetActive(true);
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
        view?.SetActive(false);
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
