using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// The moves of the heaven's buttons (its pop-ups are panels of the kit): scaling in or out, or set at a scale at
/// once. A new move of an object replaces the one it had, so two never fight over its scale.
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

    public static bool IsAtFullSize(SceneObject? obj) => obj is { ActiveInHierarchy: true } && obj.Transform.LocalScale.X >= 0.999f;
}
