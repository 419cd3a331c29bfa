using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// The rate-us panel as a panel: it fades in over a dim in 0.7 s and out in 0.4 s (out-sine both ways). Its star
/// row is a <see cref="RateStarComponent"/>; the objects are made by <see cref="RateUsPanelBuilder"/>.
/// </summary>
public sealed class RateUsScreen : Panel
{
    public RateUsScreen()
    {
        motion = PanelMotion.Fade;
        showSeconds = 0.7f;
        hideSeconds = RateStarComponent.FadeSeconds;
        showEase = Ease.OutSine;
        hideEase = Ease.OutSine;
    }
}
