namespace Skyrung.Desktop.Text;

/// <summary>A laid-out line: a run of the layout's codepoints and its width in layout units.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
