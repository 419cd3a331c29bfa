using Skyrung.Platform.Tweening;

namespace Skyrung.Platform.UI;

public enum ImageShape { Rectangle, RoundedRectangle, Ellipse }

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>
/// A filled shape or a picture. <see cref="Picture"/> names a picture the host can draw (an SVG or a procedural
/// drawing registered by the game); with none the shape is drawn in <see cref="UiGraphic.Color"/>.
/// <see cref="FillAmount"/> below 1 shows only that fraction (progress bars, radial timers). A rectangle with a
/// <see cref="GradientBottom"/> is a vertical gradient (a shade behind a bar): one image, drawn as one gradient.
/// </summary>
public sealed class UiImage : UiGraphic
{
    public string? Picture { get; set; }
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;
    /// <summary>Corner radius of a rounded rectangle, in canvas units.</summary>
    public float CornerRadius { get; set; } = 24f;
    public float FillAmount { get; set; } = 1f;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }
    /// <summary>Keep the picture's aspect ratio inside the rectangle.</summary>
    public bool PreserveAspect { get; set; } = true;
    /// <summary>
    /// With a value, a rectangle without a picture shades from <see cref="UiGraphic.Color"/> at its top to this colour
    /// at its bottom, along <see cref="GradientEase"/>.
    /// </summary>
    public Color? GradientBottom { get; set; }
    /// <summary>How the gradient moves from the top colour to the bottom one (evenly unless set).</summary>
    public Ease GradientEase { get; set; } = Ease.Linear;

    /// <summary>The gradient's colour a share <paramref name="t"/> of the way down (0 top, 1 bottom); the colour without one.</summary>
    public Color GradientAt(float t) =>
        GradientBottom is { } bottom ? Color.Lerp(Color, bottom, Easing.Evaluate(GradientEase, Math.Clamp(t, 0f, 1f))) : Color;
}
