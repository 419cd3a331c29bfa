using Skyrung.Platform.Rendering;

namespace Skyrung.Platform.Tweening;

/// <summary>
/// Tweens of scene objects, transforms, UI elements and materials. Each starts at once on the runner of the
/// object's engine, reads its start value when its delay has passed, and is tied to the object (killed when the
/// object is destroyed). The object must be in a scene.
/// </summary>
public static partial class TweenExtensions
{
    /// <summary>The material's colour; a material belongs to no object, so the runner is passed in.</summary>
    public static ColorTween ColorTo(this Material material, TweenRunner runner, Color end, float duration)
    {
        ArgumentNullException.ThrowIfNull(material);
        ArgumentNullException.ThrowIfNull(runner);
        var tween = new ColorTween(runner);
        tween.Bind(material, static o => ((Material)o).Color, static (o, v) => ((Material)o).Color = v, end, duration);
        return runner.Register(tween);
    }

    private static TweenRunner RunnerOf(SceneObject obj) =>
        obj.Scene?.Engine.Tweens ?? throw new InvalidOperationException($"'{obj.Name}' is not in a scene");

    private static TTween Start<TTween, T>(TTween tween, SceneObject target, object host,
        Func<object, T> read, Action<object, T> write, T end, float duration)
        where TTween : ValueTween<T> where T : struct
    {
        tween.Bind(host, read, write, end, duration);
        tween.Target = target;
        return tween.Runner.Register(tween);
    }
}
