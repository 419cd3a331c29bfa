using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// A pop-up of the heaven scene on the panel kit. A fading one keeps its opacity within 0..1 whatever its curve does
/// (the settings panel leaves with in-back, which would dip below nothing), so a closed panel is never half there.
/// </summary>
public sealed class HeavenPopUp : Panel
{
    protected override Tween? PopIn() => motion == PanelMotion.Fade ? ClampedFade(1f, showSeconds, showEase) : base.PopIn();

    protected override Tween? PopOut() => motion == PanelMotion.Fade ? ClampedFade(0f, hideSeconds, hideEase) : base.PopOut();

    private Tween ClampedFade(float alpha, float seconds, Ease ease)
    {
        var group = Group;
        return Engine.Tweens.To(() => group.Alpha, a => group.Alpha = Math.Clamp(a, 0f, 1f), alpha, seconds)
            .SetEase(ease).SetTarget(SceneObject);
    }
}
