namespace Skyrung.Platform.Pictures;

/// <summary>One drawable outline with its placement and resolved paints (null paint: not drawn).</summary>
internal sealed record PictureShape(
    PathData Path,
    Affine Transform,
    Color? Fill,
    FillRule FillRule,
    Color? Stroke,
    StrokeOptions StrokeOptions);
