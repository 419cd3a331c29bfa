using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The few moves the heaven's views make: a button or pop-up scaling in or out, set at a scale at once, or a
/// notice fading. A new move of an object replaces the one it had, so two never fight over its scale.
/// </summary>
internal static class HeavenMotion
{
    public static void ScaleTo(SceneObject? obj, float scale, float seconds, Ease ease, float delay = 0f, Action? done = null)
    {
        if (obj is not { IsDestroyed: false, Scene: not null }) return;
        obj.Scene.Engine.Tweens.KillTarget(obj);
        var tween = obj.ScaleTo(scale, seconds).SetEase(ease).SetDelay(delay);
        if (done != null) tween.OnComplete(done);
    }

    /// <summary>Sets the scale now, ending any move of it.</summary>
    public static void SetScale(SceneObject? obj, float scale)
    {
        if (obj is not { IsDestroyed: false }) return;
        obj.Scene?.Engine.Tweens.KillTarget(obj);
        obj.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>Fades a group; its alpha stays within 0..1 however the ease swings.</summary>
    public static void FadeTo(OpacityGroup? group, float alpha, float seconds, Ease ease, float delay = 0f, Action? done = null)
    {
        if (group is not { IsDestroyed: false, SceneObject.Scene: not null }) return;
        var engine = group.SceneObject.Scene.Engine;
        engine.Tweens.KillTarget(group.SceneObject);
        var tween = engine.Tweens.To(() => group.Alpha, a => group.Alpha = Math.Clamp(a, 0f, 1f), alpha, seconds)
            .SetEase(ease).SetDelay(delay).SetTarget(group.SceneObject);
        if (done != null) tween.OnComplete(done);
    }

    public static bool IsAtFullSize(SceneObject? obj) => obj is { ActiveInHierarchy: true } && obj.Transform.LocalScale.X >= 0.999f;
}
