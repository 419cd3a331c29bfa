using System.Numerics;

namespace Skyrung.Platform.Tweening;

public static partial class TweenExtensions
{
    /// <summary>Moves to a world position.</summary>
    public static Vector3Tween MoveTo(this Transform transform, Vector3 worldTarget, float duration) =>
        Start(new Vector3Tween(RunnerOf(transform.Owner)), transform.Owner, transform,
            static o => ((Transform)o).Position, static (o, v) => ((Transform)o).Position = v, worldTarget, duration);

    /// <summary>Moves to a position relative to the parent.</summary>
    public static Vector3Tween LocalMoveTo(this Transform transform, Vector3 localTarget, float duration) =>
        Start(new Vector3Tween(RunnerOf(transform.Owner)), transform.Owner, transform,
            static o => ((Transform)o).LocalPosition, static (o, v) => ((Transform)o).LocalPosition = v, localTarget, duration);

    public static Vector3Tween ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Start(new Vector3Tween(RunnerOf(transform.Owner)), transform.Owner, transform,
            static o => ((Transform)o).LocalScale, static (o, v) => ((Transform)o).LocalScale = v, scale, duration);

    public static Vector3Tween ScaleTo(this Transform transform, float scale, float duration) =>
        transform.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns the local Euler angles (degrees) to these, angle by angle: 0 to 180 turns half way round.</summary>
    public static Vector3Tween RotateTo(this Transform transform, Vector3 eulerDegrees, float duration) =>
        Start(new Vector3Tween(RunnerOf(transform.Owner)), transform.Owner, transform,
            static o => ((Transform)o).LocalEulerAngles, static (o, v) => ((Transform)o).LocalEulerAngles = v, eulerDegrees, duration);

    /// <summary>Swings the scale towards scale + amount and back, <paramref name="vibrato"/> half swings, ending where it began.</summary>
    public static PunchTween PunchScale(this Transform transform, Vector3 amount, float duration, int vibrato = 10) =>
        Start(new PunchTween(RunnerOf(transform.Owner), vibrato), transform.Owner, transform,
            static o => ((Transform)o).LocalScale, static (o, v) => ((Transform)o).LocalScale = v, amount, duration);

    /// <summary>
    /// Shakes the scale around its value for <paramref name="duration"/>: <paramref name="vibrato"/> shakes a second,
    /// each up to <paramref name="strength"/> away and turned up to <paramref name="randomness"/> degrees from straight
    /// back, smaller and smaller when <paramref name="fadeOut"/>; it ends where it began. The shake is drawn from
    /// <paramref name="random"/>, or from the engine's random source.
    /// </summary>
    public static ShakeTween ShakeScale(this Transform transform, Vector3 strength, float duration, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, Random? random = null) =>
        Start(new ShakeTween(RunnerOf(transform.Owner), duration, vibrato, randomness, fadeOut,
                random ?? transform.Owner.Scene!.Engine.Random), transform.Owner, transform,
            static o => ((Transform)o).LocalScale, static (o, v) => ((Transform)o).LocalScale = v, strength, duration);

    public static Vector3Tween MoveTo(this SceneObject obj, Vector3 worldTarget, float duration) =>
        obj.Transform.MoveTo(worldTarget, duration);

    public static Vector3Tween LocalMoveTo(this SceneObject obj, Vector3 localTarget, float duration) =>
        obj.Transform.LocalMoveTo(localTarget, duration);

    public static Vector3Tween ScaleTo(this SceneObject obj, Vector3 scale, float duration) =>
        obj.Transform.ScaleTo(scale, duration);

    public static Vector3Tween ScaleTo(this SceneObject obj, float scale, float duration) =>
        obj.Transform.ScaleTo(scale, duration);

    public static Vector3Tween RotateTo(this SceneObject obj, Vector3 eulerDegrees, float duration) =>
        obj.Transform.RotateTo(eulerDegrees, duration);

    public static PunchTween PunchScale(this SceneObject obj, Vector3 amount, float duration, int vibrato = 10) =>
        obj.Transform.PunchScale(amount, duration, vibrato);

    public static ShakeTween ShakeScale(this SceneObject obj, Vector3 strength, float duration, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, Random? random = null) =>
        obj.Transform.ShakeScale(strength, duration, vibrato, randomness, fadeOut, random);
}
