namespace Skyrung.Platform.Pictures;

/// <summary>
/// Something in an SVG file that the renderer leaves out or draws differently from the file: an element it does not
/// draw, a property it does not apply, a paint it replaces. <see cref="Line"/> is 0 when the reader had no line.
/// </summary>
public readonly record struct PictureNote(string Element, int Line, string What)
{
    /// <summary>"&lt;text&gt; on line 4: text is not drawn".</summary>
    public override string ToString() => Line > 0 ? $"<{Element}> on line {Line}: {What}" : $"<{Element}>: {What}";
}
