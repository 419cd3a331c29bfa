using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A switch's knob: it follows the switch's state (its "on" look shown or not) to the right or left end of the
/// track, sliding there in <see cref="SlideSeconds"/> when the state changes in view, at once the first time.
/// </summary>
public sealed class SwitchKnob : Component
{
    public const float SlideSeconds = 0.15f;

    /// <summary>The switch's "on" look; the knob is right while it shows.</summary>
    public SceneObject? on;
    /// <summary>How far the knob sits from the track's middle.</summary>
    public float travel;

    private bool _placed;
    private bool _right;

    protected override void LateUpdate()
    {
        bool right = on is { ActiveSelf: true };
        if (_placed && right == _right) return;
        var rect = GetComponent<RectTransform>();
        if (rect == null) return;
        var home = new Vector2(right ? travel : -travel, rect.AnchoredPosition.Y);
        Engine.Tweens.KillTarget(SceneObject);
        if (_placed) rect.AnchorMoveTo(home, SlideSeconds).SetEase(Ease.OutSine).SetUpdate(true);
        else rect.AnchoredPosition = home;
        _placed = true;
        _right = right;
    }
}
