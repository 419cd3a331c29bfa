using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Skyrung.Platform;
using Color = Raylib_cs.Color;

namespace Skyrung.Desktop.Text;

/// <summary>
/// One typeface for a set of characters, baked at a few pixel sizes (bilinear filtered), each size in one tightly
/// packed atlas made the first time a glyph is drawn at that size, so a window only pays for the sizes it shows.
/// A glyph is drawn from the smallest atlas at least as large as needed. Beside each glyph's coverage (alpha) the
/// atlas holds its <see cref="OutlineField"/> (grey), which the text shader turns into an outline of any width up
/// to <see cref="MaxOutline"/>. Layout measures with the <see cref="MetricsSize"/> atlas, which is always baked.
/// Characters the font does not have are left out, so that another face can draw them.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>The widest outline the atlases leave room for, as a share of the size; wider ones are drawn this wide.</summary>
    public const float MaxOutline = 0.12f;
    /// <summary>How far out the outline field reaches, as a share of the size: past the widest outline, for its soft edge.</summary>
    public const float FieldReach = 0.14f;
    /// <summary>The size whose advances lay text out (so that line breaks do not depend on the window).</summary>
    public const int MetricsSize = 64;

    private readonly Func<byte[]?>? _read;
    private readonly ILog? _log;
    private readonly int[] _sizes;
    private readonly Font?[] _atlases;
    private readonly bool[] _failed;
    private readonly int[] _baked;          // the characters each atlas holds, in its glyph order
    private readonly bool _owned;
    // Sorted codepoints and, for each, its glyph in every atlas (the atlases share the glyph order).
    private readonly int[] _codepoints;
    private readonly int[] _glyphs;
    private readonly float[] _advance;

    private FontFace(string name, int[] sizes, Font?[] atlases, int[] baked, int metrics, bool owned,
                     Func<byte[]?>? read, ILog? log)
    {
        Name = name;
        _sizes = sizes;
        _atlases = atlases;
        _failed = new bool[sizes.Length];
        _baked = baked;
        _owned = owned;
        _read = read;
        _log = log;
        HasOutlineField = owned;
        var reference = atlases[metrics]!.Value;
        var present = new List<(int Codepoint, int Glyph, float Advance)>(reference.GlyphCount);
        float unit = 1f / reference.BaseSize;
        for (int i = 0; i < reference.GlyphCount; i++)
        {
            var glyph = reference.Glyphs[i];
            // The loader leaves a character the font lacks with no advance: another face draws it.
            if (glyph.AdvanceX <= 0 && reference.Recs[i].Width <= 0) continue;
            float advance = (glyph.AdvanceX > 0 ? glyph.AdvanceX : reference.Recs[i].Width + glyph.OffsetX) * unit;
            present.Add((glyph.Value, i, advance));
        }
        present.Sort((a, b) => a.Codepoint.CompareTo(b.Codepoint));
        _codepoints = new int[present.Count];
        _glyphs = new int[present.Count];
        _advance = new float[present.Count];
        for (int i = 0; i < present.Count; i++) (_codepoints[i], _glyphs[i], _advance[i]) = present[i];
        // The built-in font is drawn with a gap of one of its pixels between letters, as the library does.
        Spacing = owned ? 0f : 1f / reference.BaseSize;
    }

    public string Name { get; }
    public int GlyphCount => _codepoints.Length;
    /// <summary>Whether the atlases carry the outline field (the built-in font's does not).</summary>
    public bool HasOutlineField { get; }
    public float Spacing { get; }

    /// <summary>Texture memory of the atlases baked so far (two bytes a pixel: outline field and coverage).</summary>
    public long AtlasBytes
    {
        get
        {
            long bytes = 0;
            foreach (var atlas in _atlases)
                if (atlas is { } a) bytes += (long)a.Texture.Width * a.Texture.Height * 2;
            return bytes;
        }
    }

    /// <summary>The sizes baked so far.</summary>
    public int BakedSizes
    {
        get
        {
            int n = 0;
            foreach (var atlas in _atlases) if (atlas != null) n++;
            return n;
        }
    }

    /// <summary>
    /// A face of the font read by <paramref name="read"/>, at these sizes (ascending); only the metrics size is baked
    /// now. Null, after a warning, when the font cannot be read.
    /// </summary>
    public static FontFace? Load(string name, Func<byte[]?> read, int[] sizes, int[] codepoints, ILog log)
    {
        int metrics = MetricsIndex(sizes);
        var atlases = new Font?[sizes.Length];
        var font = read();
        atlases[metrics] = font == null ? null : Bake(font, sizes[metrics], codepoints);
        if (atlases[metrics] == null)
        {
            log.Warn($"fonts: could not read {name}");
            return null;
        }
        return new FontFace(name, sizes, atlases, codepoints, metrics, owned: true, read, log);
    }

    /// <summary>The library's built-in pixel font: always there, Latin only, without an outline field.</summary>
    public static FontFace BuiltIn()
    {
        var font = Raylib.GetFontDefault();
        return new FontFace("built-in pixel font", new[] { font.BaseSize }, new Font?[] { font }, Array.Empty<int>(), 0,
                            owned: false, null, null);
    }

    /// <summary>The glyph slot of a character; -1 when this face does not draw it.</summary>
    public int IndexOf(int codepoint) => Array.BinarySearch(_codepoints, codepoint) is int i and >= 0 ? i : -1;

    /// <summary>The character in a glyph slot; slots are in ascending order of character.</summary>
    public int CodepointAt(int index) => _codepoints[index];

    /// <summary>How far the pen moves after the glyph in this slot, at size 1.</summary>
    public float Advance(int index) => _advance[index];

    /// <summary>
    /// Draws the glyph in this slot with its line's top left at the pen position, with <paramref name="margin"/> of
    /// its size drawn around it as well (room for an outline; never more than the atlas keeps clear).
    /// </summary>
    public void Draw(int index, Vector2 pen, float sizePx, Color color, float margin = 0f)
    {
        var font = Pick(sizePx);
        int g = _glyphs[index];
        var rec = font.Recs[g];
        if (rec.Width <= 0 || rec.Height <= 0) return;
        var glyph = font.Glyphs[g];
        float scale = sizePx / font.BaseSize;
        float pad = MathF.Min(font.GlyphPadding, 1f + MathF.Ceiling(margin * font.BaseSize));
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var target = new Rectangle(pen.X + (glyph.OffsetX - pad) * scale, pen.Y + (glyph.OffsetY - pad) * scale,
                                   source.Width * scale, source.Height * scale);
        Raylib.DrawTexturePro(font.Texture, source, target, Vector2.Zero, 0f, color);
    }

    public void Dispose()
    {
        if (!_owned) return;
        for (int i = 0; i < _atlases.Length; i++)
        {
            if (_atlases[i] is { } f) Raylib.UnloadFont(f);
            _atlases[i] = null;
        }
    }

    private static int MetricsIndex(int[] sizes)
    {
        int best = 0;
        for (int i = 1; i < sizes.Length; i++)
            if (Math.Abs(sizes[i] - MetricsSize) < Math.Abs(sizes[best] - MetricsSize)) best = i;
        return best;
    }

    /// <summary>The atlas for a pixel size, baked now if this is its first use.</summary>
    private Font Pick(float pixelSize)
    {
        int tier = _sizes.Length - 1;
        for (int i = 0; i < _sizes.Length; i++)
            if (_sizes[i] >= pixelSize) { tier = i; break; }
        if (_atlases[tier] is { } ready) return ready;
        if (!_failed[tier] && BakeTier(tier) is { } baked) return baked;
        // A size that would not bake is drawn from the nearest one there is.
        for (int d = 1; d < _sizes.Length; d++)
        {
            if (tier + d < _sizes.Length && _atlases[tier + d] is { } above) return above;
            if (tier - d >= 0 && _atlases[tier - d] is { } below) return below;
        }
        return _atlases[tier] ?? throw new InvalidOperationException("a font face with no atlas");
    }

    private Font? BakeTier(int tier)
    {
        var watch = Stopwatch.StartNew();
        var font = _read?.Invoke();
        var atlas = font == null ? null : Bake(font, _sizes[tier], _baked);
        if (atlas == null)
        {
            _failed[tier] = true;
            _log?.Warn($"fonts: could not bake {Name} at {_sizes[tier]} px");
            return null;
        }
        _atlases[tier] = atlas;
        var a = atlas.Value;
        _log?.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"fonts: {Name} at {_sizes[tier]} px baked on first use: {a.Texture.Width}x{a.Texture.Height}, {watch.Elapsed.TotalMilliseconds:0} ms"));
        return atlas;
    }

    /// <summary>Texels kept clear round each glyph at a size: room for the outline field and for filtering.</summary>
    public static int PaddingFor(int size) => Math.Max(GlyphPacker.Padding, (int)MathF.Ceiling(FieldReach * size) + 1);

    /// <summary>Rasterizes the glyphs at one size and packs them into a texture; null when nothing could be read.</summary>
    private static Font? Bake(byte[] font, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        // The loader warns about every glyph taller than the size; only real failures matter here.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            fixed (byte* data = font)
            fixed (int* cps = codepoints)
                glyphs = Raylib.LoadFontData(data, font.Length, size, cps, codepoints.Length, FontType.Default);
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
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
        int largestCell = 0;
        for (int i = 0; i < n; i++)
        {
            recs[i] = new Rectangle(packed.X[i], packed.Y[i], widths[i], heights[i]);
            largestCell = Math.Max(largestCell, OutlineField.ScratchLength(widths[i] + 2 * padding, heights[i] + 2 * padding));
            var bitmap = (byte*)glyphs[i].Image.Data;
            for (int row = 0; row < heights[i]; row++)
            {
                byte* source = bitmap + row * widths[i];
                int target = ((packed.Y[i] + row) * packed.Width + packed.X[i]) * 2;
                for (int col = 0; col < widths[i]; col++) atlas[target + col * 2 + 1] = source[col];
            }
            // The atlas holds the pixels now; the glyph's own copy is not needed.
            Raylib.MemFree(glyphs[i].Image.Data);
            glyphs[i].Image.Data = null;
        }

        // The outline field of each glyph's cell, in the grey beside its coverage. The scratch is native memory,
        // so that baking a size while the game runs does not load the garbage collector.
        float* scratch = (float*)NativeMemory.Alloc((nuint)Math.Max(largestCell, 1), sizeof(float));
        try
        {
            var scratchSpan = new Span<float>(scratch, Math.Max(largestCell, 1));
            int stride = packed.Width * 2;
            for (int i = 0; i < n; i++)
            {
                if (widths[i] == 0 || heights[i] == 0) continue;
                int w = widths[i] + 2 * padding, h = heights[i] + 2 * padding;
                int start = ((packed.Y[i] - padding) * packed.Width + packed.X[i] - padding) * 2;
                int length = (h - 1) * stride + w * 2;
                var cell = atlas.Slice(start, length);
                OutlineField.Compute(cell[1..], cell, w, h, stride, 2, FieldReach * size, scratchSpan);
            }
        }
        finally
        {
            NativeMemory.Free(scratch);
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
            GlyphPadding = padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }
}
