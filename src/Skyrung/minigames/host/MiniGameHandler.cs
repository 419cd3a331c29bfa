using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// What every minigame shares with the host. The host sets the level and calls <see cref="StartLevel"/>; the
/// minigame shows its views, plays, hides them itself and reports once: <c>isMiniGameCorrect</c>, then
/// <see cref="Notification.AppearMiniGameResultPanel"/>. It never touches coins or scores.
/// A play is decided once: the first winning or losing event locks the controls until the next start, so a late
/// tap cannot report a second result.
/// </summary>
public abstract class MiniGameHandler : GameElement
{
    public abstract MiniGameKind Kind { get; }

    /// <summary>How many levels the minigame has.</summary>
    public abstract int LevelCount { get; }

    /// <summary>The minigame's view, when the scene has one; without it the rules play on their own.</summary>
    public MiniGameScreen? screen;

    /// <summary>The minigame's root object, shown while it plays.</summary>
    public SceneObject? RootObject => screen?.SceneObject;

    /// <summary>True from a start until the play is decided.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The level the last start played.</summary>
    public int PlayedLevel { get; private set; } = -1;

    /// <summary>Sets the level field and calls the minigame's own start operation.</summary>
    public void StartLevel(int level)
    {
        PlayedLevel = level;
        IsPlaying = true;
        Begin(level);
    }

    /// <summary>The minigame's start with its level field set; <see cref="IsPlaying"/> is already true.</summary>
    protected abstract void Begin(int level);

    /// <summary>Every control of the view stops taking presses (or, with false, takes them again).</summary>
    protected abstract void SetControlsLive(bool live);

    /// <summary>
    /// The play is decided now: true the first time (the controls lock), false when it already was, so the caller
    /// does nothing more.
    /// </summary>
    protected bool Decide()
    {
        if (!IsPlaying) return false;
        IsPlaying = false;
        SetControlsLive(false);
        return true;
    }

    /// <summary>
    /// A skip bought with a rewarded video: the play counts as won. Nothing happens once the play is decided, so a
    /// late reward pays no second result.
    /// </summary>
    public void SkipWon()
    {
        if (!Decide()) return;
        LeaveForSkip();
        Report(won: true);
    }

    /// <summary>How the view leaves on a skip; by default it goes at once.</summary>
    protected virtual void LeaveForSkip() => screen?.HideNow();

    /// <summary>
    /// A level the minigame's own rules refuse (the content check names it before it ships): logged, and the play ends
    /// at once as lost, so the climb goes on and nothing is paid for content that cannot be played.
    /// </summary>
    protected void EndUnplayable(string level)
    {
        Engine.Log.Error($"{level} cannot be played; the play counts as lost");
        if (!Decide()) return;
        screen?.HideNow();
        Report(won: false);
    }

    /// <summary>The result for the host.</summary>
    protected void Report(bool won)
    {
        Level.isMiniGameCorrect = won;
        Post(Notification.AppearMiniGameResultPanel);
    }

    /// <summary>The view comes in.</summary>
    protected void Appear() => screen?.Show();

    /// <summary>The view leaves: <paramref name="seconds"/> long after <paramref name="delay"/>, on a curve; then its root is hidden.</summary>
    protected void Leave(float seconds, float delay, Ease ease)
    {
        if (screen == null) return;
        screen.LeaveWith(seconds, delay, ease);
        screen.Hide();
    }
}
