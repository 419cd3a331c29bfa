namespace Skyrung.Platform.Pictures;

internal enum PictureStepKind : byte { Shape, BeginLayer, EndLayer }

/// <summary>
/// One step of drawing a picture, in order: a shape, or the start or end of a layer. What is drawn between a
/// layer's start and end is put together on its own first and then laid over what is below at the layer's
/// <see cref="Opacity"/>, so an element's overlapping parts fade as one (an SVG <c>opacity</c>).
/// </summary>
internal readonly record struct PictureStep(PictureStepKind Kind, PictureShape? Shape, float Opacity)
{
    public static PictureStep Draw(PictureShape shape) => new(PictureStepKind.Shape, shape, 1f);

    public static PictureStep BeginLayer(float opacity) => new(PictureStepKind.BeginLayer, null, opacity);

    public static readonly PictureStep EndLayer = new(PictureStepKind.EndLayer, null, 1f);
}
