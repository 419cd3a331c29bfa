namespace Skyrung.Desktop.Text;

/// <summary>Horizontal glyph metrics of a font, per unit of font size.</summary>
public interface IGlyphMetrics
{
    /// <summary>How far the pen moves after this character, at font size 1.</summary>
    float Advance(int codepoint);
    /// <summary>Extra space between two characters, at font size 1.</summary>
    float Spacing { get; }
}
