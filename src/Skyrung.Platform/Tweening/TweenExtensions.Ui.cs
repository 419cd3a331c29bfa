/*
 * Animates UI properties by pairing a static getter and setter with the element they act on. Each
 * method takes the runner from the element's scene object, which throws if that object is in no
 * scene, then hands a new tween to Start, which binds, targets and registers it. The delegates
 * capture nothing and cast the host back, so the host passed must be of the type they cast to.
 */
using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung.Platform.Tweening;

public static partial class TweenExtensions
{
    /// <summary>
    /// A second call does not stop the first: while both play, both write the position and the one
    /// registered later wins.
    /// </summary>
    public static Vector2Tween AnchorMoveTo(this RectTransform rect, Vector2 anchoredPosition, float duration) =>
        Start(new Vector2Tween(RunnerOf(rect.SceneObject)), rect.SceneObject, rect,
            static o => ((RectTransform)o).AnchoredPosition, static (o, v) => ((RectTransform)o).AnchoredPosition = v,
            anchoredPosition, duration);

    /// <summary>
    /// The size is passed as the end value, not as a change to add.
    /// </summary>
    public static Vector2Tween SizeTo(this RectTransform rect, Vector2 sizeDelta, float duration) =>
        Start(new Vector2Tween(RunnerOf(rect.SceneObject)), rect.SceneObject, rect,
            static o => ((RectTransform)o).SizeDelta, static (o, v) => ((RectTransform)o).SizeDelta = v,
            sizeDelta, duration);

    /// <summary>Fades the whole group (its <see cref="OpacityGroup.Alpha"/>).</summary>
    public static FloatTween FadeTo(this OpacityGroup group, float alpha, float duration) =>
        Start(new FloatTween(RunnerOf(group.SceneObject)), group.SceneObject, group,
            static o => ((OpacityGroup)o).Alpha, static (o, v) => ((OpacityGroup)o).Alpha = v, alpha, duration);

    /// <summary>
    /// Writes alpha too. Started before a FadeTo on the same graphic, it supplies the RGB and the
    /// fade the alpha; started after, it overwrites the faded alpha at each update.
    /// </summary>
    public static ColorTween ColorTo(this UiGraphic graphic, Color color, float duration) =>
        Start(new ColorTween(RunnerOf(graphic.SceneObject)), graphic.SceneObject, graphic,
            static o => ((UiGraphic)o).Color, static (o, v) => ((UiGraphic)o).Color = v, color, duration);

    /// <summary>Fades the graphic's own colour alpha, keeping its red, green and blue.</summary>
    public static FloatTween FadeTo(this UiGraphic graphic, float alpha, float duration) =>
        Start(new FloatTween(RunnerOf(graphic.SceneObject)), graphic.SceneObject, graphic,
            static o => ((UiGraphic)o).Color.A,
            static (o, v) => { var g = (UiGraphic)o; g.Color = g.Color.WithAlpha(v); }, alpha, duration);

    /// <summary>Tweens the shown fraction (progress bars, radial timers).</summary>
    public static FloatTween FillTo(this UiImage image, float fillAmount, float duration) =>
        Start(new FloatTween(RunnerOf(image.SceneObject)), image.SceneObject, image,
            static o => ((UiImage)o).FillAmount, static (o, v) => ((UiImage)o).FillAmount = v, fillAmount, duration);
}
