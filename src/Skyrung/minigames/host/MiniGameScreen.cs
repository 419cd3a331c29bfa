using System.Numerics;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// A minigame's view as a panel: its card pops in (or the whole view fades in) after a short wait, to its full size,
/// and leaves the way its handler says for each ending (how long, after what wait, on which curve). When it has gone
/// the root is hidden. The handler sets the leave before <see cref="Panel.Hide"/>.
/// </summary>
public class MiniGameScreen : Panel
{
    /// <summary>The card's size when it is in (memorize the colour sits a little smaller).</summary>
    public float fullScale = 1f;
    /// <summary>Seconds before the card starts to come in.</summary>
    public float showDelay;
    /// <summary>Seconds before the card starts to leave.</summary>
    public float hideDelay;

    public MiniGameScreen()
    {
        // The minigames play on game time, like their waits.
        realTime = false;
    }

    /// <summary>How the next hide plays: its duration, the wait before it and its curve.</summary>
    public void LeaveWith(float seconds, float delay, Ease ease)
    {
        hideSeconds = seconds;
        hideDelay = delay;
        hideEase = ease;
    }

    protected override Tween? PopIn() => motion == PanelMotion.Fade
        ? Group.FadeTo(1f, showSeconds).SetEase(showEase).SetDelay(showDelay)
        : Content.ScaleTo(fullScale, showSeconds).SetEase(showEase).SetDelay(showDelay);

    protected override Tween? PopOut() => motion == PanelMotion.Fade
        ? Group.FadeTo(0f, hideSeconds).SetEase(hideEase).SetDelay(hideDelay)
        : Content.ScaleTo(0f, hideSeconds).SetEase(hideEase).SetDelay(hideDelay);

    protected override void ApplyShownLook()
    {
        Content.Transform.LocalScale = new Vector3(fullScale, fullScale, 1f);
        Group.Alpha = 1f;
    }
}
