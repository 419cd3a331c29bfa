using System.Numerics;
using Raylib_cs;
using Skyrung.Platform;
using Color = Raylib_cs.Color;

namespace Skyrung.Desktop.Text;

/// <summary>
/// One typeface baked at a few pixel sizes (bilinear filtered) for a set of characters, each size in one tightly
/// packed atlas. A glyph is drawn from the smallest atlas at least as large as needed. Characters the font does
/// not have are left out, so that another face can draw them.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly Font[] _atlases;
    private readonly bool _owned;
    // Sorted codepoints and, for each, its glyph in every atlas (the atlases share the glyph order).
    private readonly int[] _codepoints;
    private readonly int[] _glyphs;
    private readonly float[] _advance;

    private FontFace(string name, Font[] atlases, bool owned)
    {
        Name = name;
        _atlases = atlases;
        _owned = owned;
        var largest = atlases[^1];
        var present = new List<(int Codepoint, int Glyph, float Advance)>(largest.GlyphCount);
        float unit = 1f / largest.BaseSize;
        for (int i = 0; i < largest.GlyphCount; i++)
        {
            var glyph = largest.Glyphs[i];
            // The loader leaves a character the font lacks with no advance: another face draws it.
            if (glyph.AdvanceX <= 0 && largest.Recs[i].Width <= 0) continue;
            float advance = (glyph.AdvanceX > 0 ? glyph.AdvanceX : largest.Recs[i].Width + glyph.OffsetX) * unit;
            present.Add((glyph.Value, i, advance));
        }
        present.Sort((a, b) => a.Codepoint.CompareTo(b.Codepoint));
        _codepoints = new int[present.Count];
        _glyphs = new int[present.Count];
        _advance = new float[present.Count];
        for (int i = 0; i < present.Count; i++) (_codepoints[i], _glyphs[i], _advance[i]) = present[i];
        foreach (var atlas in atlases) AtlasBytes += (long)atlas.Texture.Width * atlas.Texture.Height * 2;
        // The built-in font is drawn with a gap of one of its pixels between letters, as the library does.
        Spacing = owned ? 0f : 1f / atlases[0].BaseSize;
    }

    public string Name { get; }
    public int GlyphCount => _codepoints.Length;
    /// <summary>Texture memory of the atlases (two bytes a pixel: grey and alpha).</summary>
    public long AtlasBytes { get; }
    public float Spacing { get; }
    public int[] Sizes => Array.ConvertAll(_atlases, a => a.BaseSize);

    /// <summary>Bakes the font at these sizes (ascending); null, after a warning, when the font cannot be read.</summary>
    public static FontFace? Load(string name, byte[] font, int[] sizes, int[] codepoints, ILog log)
    {
        var atlases = new List<Font>(sizes.Length);
        // The loader warns about every glyph taller than the size; only real failures matter here.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            foreach (int size in sizes)
            {
                if (Bake(font, size, codepoints) is not { } atlas)
                {
                    log.Warn($"fonts: could not read {name}");
                    foreach (var f in atlases) Raylib.UnloadFont(f);
                    return null;
                }
                atlases.Add(atlas);
            }
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        return new FontFace(name, atlases.ToArray(), owned: true);
    }

    /// <summary>The library's built-in pixel font: always there, Latin only.</summary>
    public static FontFace BuiltIn() => new("built-in pixel font", new[] { Raylib.GetFontDefault() }, owned: false);

    /// <summary>The glyph slot of a character; -1 when this face does not draw it.</summary>
    public int IndexOf(int codepoint) => Array.BinarySearch(_codepoints, codepoint) is int i and >= 0 ? i : -1;

    /// <summary>The character in a glyph slot; slots are in ascending order of character.</summary>
    public int CodepointAt(int index) => _codepoints[index];

    /// <summary>How far the pen moves after the glyph in this slot, at size 1.</summary>
    public float Advance(int index) => _advance[index];

    /// <summary>Draws the glyph in this slot with its line's top left at the pen position.</summary>
    public void Draw(int index, Vector2 pen, float sizePx, Color color)
    {
        var font = Pick(sizePx);
        int g = _glyphs[index];
        var rec = font.Recs[g];
        if (rec.Width <= 0 || rec.Height <= 0) return;
        var glyph = font.Glyphs[g];
        float scale = sizePx / font.BaseSize;
        float pad = font.GlyphPadding;
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var target = new Rectangle(pen.X + (glyph.OffsetX - pad) * scale, pen.Y + (glyph.OffsetY - pad) * scale,
                                   source.Width * scale, source.Height * scale);
        Raylib.DrawTexturePro(font.Texture, source, target, Vector2.Zero, 0f, color);
    }

    public void Dispose()
    {
        if (!_owned) return;
        foreach (var f in _atlases) Raylib.UnloadFont(f);
    }

    private Font Pick(float pixelSize)
    {
        for (int i = 0; i < _atlases.Length; i++)
            if (_atlases[i].BaseSize >= pixelSize) return _atlases[i];
        return _atlases[^1];
    }

    /// <summary>Rasterizes the glyphs at one size and packs them into a texture; null when nothing could be read.</summary>
    private static Font? Bake(byte[] font, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = font)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, font.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;

        int n = codepoints.Length;
        var widths = new int[n];
        var heights = new int[n];
        for (int i = 0; i < n; i++)
        {
            // A space has an empty bitmap as wide as its advance: nothing to pack.
            bool blank = glyphs[i].Value == ' ' || glyphs[i].Image.Data == null;
            widths[i] = blank ? 0 : glyphs[i].Image.Width;
            heights[i] = blank ? 0 : glyphs[i].Image.Height;
        }
        var packed = GlyphPacker.Pack(widths, heights);

        int pixels = packed.Width * packed.Height;
        var atlasData = (byte*)Raylib.MemAlloc((uint)(pixels * 2));
        new Span<byte>(atlasData, pixels * 2).Clear();
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(n * sizeof(Rectangle)));
        for (int i = 0; i < n; i++)
        {
            recs[i] = new Rectangle(packed.X[i], packed.Y[i], widths[i], heights[i]);
            var bitmap = (byte*)glyphs[i].Image.Data;
            for (int row = 0; row < heights[i]; row++)
            {
                byte* source = bitmap + row * widths[i];
                byte* target = atlasData + ((packed.Y[i] + row) * packed.Width + packed.X[i]) * 2;
                for (int col = 0; col < widths[i]; col++)
                {
                    target[col * 2] = 255;
                    target[col * 2 + 1] = source[col];
                }
            }
            // The atlas holds the pixels now; the glyph's own copy is not needed.
            Raylib.MemFree(glyphs[i].Image.Data);
            glyphs[i].Image.Data = null;
        }

        var image = new Image
        {
            Data = atlasData,
            Width = packed.Width,
            Height = packed.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayAlpha,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (texture.Id == 0)
        {
            Raylib.UnloadFontData(glyphs, n);
            Raylib.MemFree(recs);
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new Font
        {
            BaseSize = size,
            GlyphCount = n,
            GlyphPadding = GlyphPacker.Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }
}
