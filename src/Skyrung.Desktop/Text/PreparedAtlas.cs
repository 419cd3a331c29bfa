using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skyrung.Desktop.Text;

/// <summary>
/// A font atlas made on the processor, ready to go to the graphics card: the glyphs of one size rasterized, packed
/// with room round each, and given their <see cref="OutlineField"/>. It can be made on any thread; only
/// <see cref="Upload"/> needs the window's. Its memory is native and is freed by the upload or by <see cref="Free"/>.
/// </summary>
internal sealed unsafe class PreparedAtlas
{
    private byte* _pixels;
    private Rectangle* _recs;
    private GlyphInfo* _glyphs;

    private PreparedAtlas(int size, int padding, int count, int width, int height, byte* pixels, Rectangle* recs, GlyphInfo* glyphs)
    {
        Size = size;
        Padding = padding;
        Count = count;
        Width = width;
        Height = height;
        _pixels = pixels;
        _recs = recs;
        _glyphs = glyphs;
    }

    public int Size { get; }
    public int Padding { get; }
    public int Count { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The atlas texels and the padding round each glyph at a size: room for the outline field and for filtering.</summary>
    public static int PaddingFor(int size) => Math.Max(GlyphPacker.Padding, (int)MathF.Ceiling(FontFace.FieldReach * size) + 1);

    /// <summary>Rasterizes the glyphs of a font at one size; null when the font cannot be read.</summary>
    public static PreparedAtlas? Make(FontData font, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(font.Pointer, font.Length, size, cps, codepoints.Length, FontType.Default);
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
        int padding = PaddingFor(size);
        var packed = GlyphPacker.Pack(widths, heights, padding);

        int pixels = packed.Width * packed.Height;
        var atlasData = (byte*)Raylib.MemAlloc((uint)(pixels * 2));
        var atlas = new Span<byte>(atlasData, pixels * 2);
        atlas.Clear();
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(n * sizeof(Rectangle)));
        int largestCell = 1;
        for (int i = 0; i < n; i++)
        {
            recs[i] = new Rectangle(packed.X[i], packed.Y[i], widths[i], heights[i]);
            largestCell = Math.Max(largestCell, OutlineField.ScratchLength(widths[i] + 2 * padding, heights[i] + 2 * padding));
            var bitmap = (byte*)glyphs[i].Image.Data;
            for (int row = 0; row < heights[i]; row++)
            {
                byte* source = bitmap + row * widths[i];
                byte* target = atlasData + ((packed.Y[i] + row) * packed.Width + packed.X[i]) * 2 + 1;
                for (int col = 0; col < widths[i]; col++) target[col * 2] = source[col];
            }
            // The atlas holds the pixels now; the glyph's own copy is not needed.
            Raylib.MemFree(glyphs[i].Image.Data);
            glyphs[i].Image.Data = null;
        }

        // The outline field of each glyph's cell, in the grey beside its coverage; the scratch is native memory,
        // so that a size made while the game runs does not load the garbage collector.
        float* scratch = (float*)NativeMemory.Alloc((nuint)largestCell, sizeof(float));
        try
        {
            var scratchSpan = new Span<float>(scratch, largestCell);
            int stride = packed.Width * 2;
            for (int i = 0; i < n; i++)
            {
                if (widths[i] == 0 || heights[i] == 0) continue;
                int w = widths[i] + 2 * padding, h = heights[i] + 2 * padding;
                int start = ((packed.Y[i] - padding) * packed.Width + packed.X[i] - padding) * 2;
                var cell = atlas.Slice(start, (h - 1) * stride + w * 2);
                OutlineField.Compute(cell[1..], cell, w, h, stride, 2, FontFace.FieldReach * size, scratchSpan);
            }
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
        return new PreparedAtlas(size, padding, n, packed.Width, packed.Height, atlasData, recs, glyphs);
    }

    /// <summary>Sends the atlas to the graphics card (the window's thread only); null when the card refused it.</summary>
    public Font? Upload()
    {
        if (_pixels == null) throw new InvalidOperationException("the atlas was uploaded or freed already");
        var image = new Image { Data = _pixels, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        _pixels = null;
        if (texture.Id == 0)
        {
            Free();
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var font = new Font
        {
            BaseSize = Size,
            GlyphCount = Count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = _recs,
            Glyphs = _glyphs,
        };
        // The font owns the glyph tables now.
        _recs = null;
        _glyphs = null;
        return font;
    }

    /// <summary>Lets go of an atlas that will not be uploaded.</summary>
    public void Free()
    {
        if (_pixels != null) Raylib.MemFree(_pixels);
        if (_glyphs != null) Raylib.UnloadFontData(_glyphs, Count);
        if (_recs != null) Raylib.MemFree(_recs);
        _pixels = null;
        _glyphs = null;
        _recs = null;
    }
}
