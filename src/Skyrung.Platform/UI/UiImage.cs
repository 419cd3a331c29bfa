namespace Skyrung.Platform.UI;

public enum ImageShape { Rectangle, RoundedRectangle, Ellipse }

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>
/// A filled shape or a picture. <see cref="Picture"/> names a picture the host can draw (an SVG or a procedural
/// drawing registered by the game); with none the shape is drawn in <see cref="UiGraphic.Color"/>.
/// <see cref="FillAmount"/> below 1 shows only that fraction (progress bars, radial timers).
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
}
