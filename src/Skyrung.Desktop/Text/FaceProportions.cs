using Raylib_cs;

namespace Skyrung.Desktop.Text;

/// <summary>
/// How big a face's letters look, as shares of the font size it is rasterized at: the height of its capital H and
/// how far below the top of the line its middle lies. The rasterizer fits each face's whole line (ascender to
/// descender) into the font size, and a CJK face's line is taller for the same letters, so at one size its glyphs
/// look a fifth smaller than the Latin face's. <see cref="Fit"/> gives the scale that evens them out.
/// </summary>
public readonly record struct FaceProportions(float CapHeight, float Middle)
{
    /// <summary>The size the letters are measured at: large, so that whole pixels are fine steps.</summary>
    private const int MeasureSize = 256;

    /// <summary>
    /// A face without Latin letters is measured by the ideograph 中, which in the common CJK faces stands this many
    /// times as tall as their capital H, with its middle at the H's middle.
    /// </summary>
    public const float IdeographToCapital = 1.2f;

    /// <summary>Scales outside this are taken for a broken measure, and the face is drawn as it comes.</summary>
    public const float MinScale = 0.75f, MaxScale = 1.6f;

    /// <summary>
    /// The scale to draw a face at so that its capitals stand as tall as the reference face's, and how far to move
    /// it down (a share of the font size) so that the two stand at one height on the line (with capitals of one
    /// height, their baselines meet). A scale out of reason gives (1, 0).
    /// </summary>
    public static (float Scale, float Drop) Fit(FaceProportions face, FaceProportions reference)
    {
        if (!(face.CapHeight > 0) || !(reference.CapHeight > 0)) return (1f, 0f);
        float scale = reference.CapHeight / face.CapHeight;
        if (!(scale >= MinScale && scale <= MaxScale)) return (1f, 0f);
        return (scale, reference.Middle - face.Middle * scale);
    }

    /// <summary>Measures a font (any thread); null when it has neither a capital H nor the ideograph 中.</summary>
    internal static unsafe FaceProportions? Measure(FontData font)
    {
        int* codepoints = stackalloc int[] { 'H', '中' };
        GlyphInfo* glyphs = Raylib.LoadFontData(font.Pointer, font.Length, MeasureSize, codepoints, 2, FontType.Default);
        if (glyphs == null) return null;
        try
        {
            // A glyph the font lacks comes back without a bitmap; the offset is the bitmap's top below the line's.
            for (int i = 0; i < 2; i++)
            {
                var glyph = glyphs[i];
                if (glyph.Image.Data == null || glyph.Image.Height <= 0) continue;
                float height = glyph.Image.Height / (float)MeasureSize;
                float middle = (glyph.OffsetY + glyph.Image.Height / 2f) / MeasureSize;
                return new FaceProportions(i == 0 ? height : height / IdeographToCapital, middle);
            }
            return null;
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, 2);
        }
    }
}
