namespace Skyrung.Desktop.Text;

/// <summary>What baking the fonts of a language took: time, texture memory and glyphs per face.</summary>
public readonly record struct FontLoadStats(double Milliseconds, long AtlasBytes, int LatinGlyphs, int CjkGlyphs,
                                            string LatinFont, string? CjkFont)
{
    public override string ToString() =>
        $"{LatinGlyphs} Latin glyphs ({LatinFont})" + (CjkFont != null ? $", {CjkGlyphs} CJK glyphs ({CjkFont})" : "")
        + string.Create(System.Globalization.CultureInfo.InvariantCulture, $"; atlases {AtlasBytes / (1024.0 * 1024.0):0.0} MB; {Milliseconds:0} ms");
}
