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

    /// <summary>The minigame's root object, shown while it plays.</summary>
    public abstract SceneObject? RootObject { get; }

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

    /// <summary>How the view leaves on a skip; by default the root is hidden at once.</summary>
    protected virtual void LeaveForSkip() => HideRoot();

    /// <summary>The result for the host.</summary>
    protected void Report(bool won)
    {
        Level.isMiniGameCorrect = won;
        Post(Notification.AppearMiniGameResultPanel);
    }

    /// <summary>Hides the root object (after the panel has scaled or faded away).</summary>
    protected void HideRoot() => Show(RootObject, false);

    /// <summary>Scales a panel to 0 after a delay and then hides the root; the curve is the runner's default unless given.</summary>
    protected void ScaleAway(SceneObject? panel, float duration, float delay, Ease? ease = null)
    {
        if (panel == null)
        {
            HideRoot();
            return;
        }
        var tween = panel.ScaleTo(0f, duration).SetDelay(delay).OnComplete(HideRootAction);
        if (ease is { } e) tween.SetEase(e);
    }

    private Action? _hideRoot;
    private Action HideRootAction => _hideRoot ??= HideRoot;
}
