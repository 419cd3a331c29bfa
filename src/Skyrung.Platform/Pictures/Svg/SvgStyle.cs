namespace Skyrung.Platform.Pictures;

/// <summary>
/// The paint properties in force at an element: inherited ones come down from the parent, then the element's
/// attributes apply, then its <c>style</c> declarations. <see cref="Opacity"/> is the element's own and is not
/// inherited: it fades the element as a whole (its fill and stroke together, or a group's content together).
/// </summary>
internal struct SvgStyle
{
    public Color? Fill;
    public float FillOpacity;
    public FillRule FillRule;
    public Color? Stroke;
    public float StrokeOpacity;
    public float StrokeWidth;
    public LineCap LineCap;
    public LineJoin LineJoin;
    public float MiterLimit;
    public float Opacity;
    public bool Hidden;

    public static SvgStyle Initial => new()
    {
        Fill = Color.Black,
        FillOpacity = 1,
        FillRule = FillRule.NonZero,
        Stroke = null,
        StrokeOpacity = 1,
        StrokeWidth = 1,
        LineCap = LineCap.Butt,
        LineJoin = LineJoin.Miter,
        MiterLimit = 4,
        Opacity = 1,
    };

    public readonly Color? EffectiveFill => Fill is { } c && FillOpacity * c.A > 0 ? c.WithAlpha(c.A * FillOpacity) : null;

    public readonly Color? EffectiveStroke => Stroke is { } c && StrokeWidth > 0 && StrokeOpacity * c.A > 0
        ? c.WithAlpha(c.A * StrokeOpacity) : null;

    public readonly StrokeOptions StrokeOptions => new(StrokeWidth, LineCap, LineJoin, MiterLimit);
}
