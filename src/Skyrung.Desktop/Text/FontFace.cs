using System.Numerics;
using Raylib_cs;
using Skyrung.Platform;
using Color = Raylib_cs.Color;

namespace Skyrung.Desktop.Text;

/// <summary>
/// One typeface for a set of characters, at a few pixel sizes (bilinear filtered), each size in one tightly packed
/// atlas. An atlas is made the first time a glyph is drawn at its size, on a worker thread, so a window only pays
/// for the sizes it shows and a frame never waits for one: until it is ready the glyphs come from the nearest atlas
/// there is. A glyph is drawn from the smallest atlas at least as large as needed, or up to a tenth smaller
/// (<see cref="Stretch"/>: the loading screen's title, 70 px in a 540x960 window, comes from the 64 px atlas rather
/// than a 96 px atlas of 5 MB made for it alone), or from a larger one already made when that is at most half as
/// large again (<see cref="Shrink"/>: the 50 px steps counter from the 64 px metrics atlas). Beside each glyph's coverage
/// (alpha) the atlas holds its <see cref="OutlineField"/> (grey), which the text shader turns into an outline of any
/// width up to <see cref="MaxOutline"/>. Layout measures with the face's metrics atlas, which is made with the face.
/// Characters the font does not have are left out, so that another face can draw them. A face can be drawn larger
/// than the size asked (<see cref="FitTo"/>), advances and all, so that its letters look as big as another face's.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>The widest outline the atlases leave room for, as a share of the size; wider ones are drawn this wide.</summary>
    public const float MaxOutline = 0.12f;
    /// <summary>How far out the outline field reaches, as a share of the size: past the widest outline, for its soft edge.</summary>
    public const float FieldReach = 0.14f;
    /// <summary>How much larger than its atlas a glyph may be drawn (scaled up, bilinear) before a larger atlas is used.</summary>
    public const float Stretch = 1.1f;
    /// <summary>How much smaller than an atlas already made a glyph may be drawn (scaled down) instead of making a smaller atlas.</summary>
    public const float Shrink = 1.5f;

    private readonly Func<FontData?>? _read;
    private readonly ILog? _log;
    private readonly int[] _sizes;
    private readonly Font?[] _atlases;
    private readonly Task<PreparedAtlas?>?[] _making;
    private readonly bool[] _failed;
    private readonly bool[] _made;          // which atlases are there
    private readonly int[] _baked;          // the characters each atlas holds, in its glyph order
    private readonly bool _owned;
    // Sorted codepoints and, for each, its glyph in every atlas (the atlases share the glyph order).
    private readonly int[] _codepoints;
    private readonly int[] _glyphs;
    private readonly float[] _advance;
    private float _scale = 1f, _drop;

    private FontFace(string name, int[] sizes, Font?[] atlases, int[] baked, int metrics, bool owned,
                     Func<FontData?>? read, ILog? log, FaceProportions? proportions)
    {
        Name = name;
        Proportions = proportions;
        _sizes = sizes;
        _atlases = atlases;
        _making = new Task<PreparedAtlas?>?[sizes.Length];
        _failed = new bool[sizes.Length];
        _made = new bool[sizes.Length];
        for (int i = 0; i < sizes.Length; i++) _made[i] = atlases[i] != null;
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
    /// <summary>How big its letters look at a size; null for the built-in font, or a font that could not be measured.</summary>
    public FaceProportions? Proportions { get; }
    /// <summary>How many times the size asked the face is drawn at (1 unless fitted to another face).</summary>
    public float Scale => _scale;

    /// <summary>Texture memory of the atlases made so far (two bytes a pixel: outline field and coverage).</summary>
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

    /// <summary>What a face needs before it can lay text out: its metrics atlas, made on any thread.</summary>
    public sealed record Parts(string Name, Func<FontData?> Read, int[] Sizes, int MetricsSize, int[] Codepoints,
                               PreparedAtlas Metrics, FaceProportions? Proportions);

    /// <summary>
    /// Makes a face's metrics atlas and measures its letters (any thread); null when the font cannot be read.
    /// <paramref name="read"/> gives the font's bytes each time a size is made; they are disposed after.
    /// </summary>
    public static Parts? Prepare(string name, Func<FontData?> read, int[] sizes, int metricsSize, int[] codepoints)
    {
        using var font = read();
        if (font == null || PreparedAtlas.Make(font, metricsSize, codepoints) is not { } metrics) return null;
        return new Parts(name, read, sizes, metricsSize, codepoints, metrics, FaceProportions.Measure(font));
    }

    /// <summary>The face from its parts (the window's thread: the metrics atlas goes to the graphics card).</summary>
    public static FontFace? Create(Parts parts, ILog log)
    {
        int metrics = Array.IndexOf(parts.Sizes, parts.MetricsSize);
        var atlases = new Font?[parts.Sizes.Length];
        atlases[metrics] = parts.Metrics.Upload();
        if (atlases[metrics] == null)
        {
            log.Warn($"fonts: the graphics card took no atlas for {parts.Name}");
            return null;
        }
        return new FontFace(parts.Name, parts.Sizes, atlases, parts.Codepoints, metrics, owned: true, parts.Read, log,
                            parts.Proportions);
    }

    /// <summary>The library's built-in pixel font: always there, Latin only, without an outline field.</summary>
    public static FontFace BuiltIn()
    {
        var font = Raylib.GetFontDefault();
        return new FontFace("built-in pixel font", new[] { font.BaseSize }, new Font?[] { font }, Array.Empty<int>(), 0,
                            owned: false, null, null, null);
    }

    /// <summary>
    /// Draws this face from now on so that its capitals stand as tall as the other face's at the same size, on
    /// the same line (<see cref="FaceProportions.Fit"/>); as it comes when either was not measured. Returns the scale.
    /// </summary>
    public float FitTo(FontFace other)
    {
        (_scale, _drop) = Proportions is { } mine && other.Proportions is { } theirs
            ? FaceProportions.Fit(mine, theirs)
            : (1f, 0f);
        return _scale;
    }

    /// <summary>The glyph slot of a character; -1 when this face does not draw it.</summary>
    public int IndexOf(int codepoint) => Array.BinarySearch(_codepoints, codepoint) is int i and >= 0 ? i : -1;

    /// <summary>The character in a glyph slot; slots are in ascending order of character.</summary>
    public int CodepointAt(int index) => _codepoints[index];

    /// <summary>How far the pen moves after the glyph in this slot, at size 1.</summary>
    public float Advance(int index) => _advance[index] * _scale;

    /// <summary>
    /// Draws the glyph in this slot with its line's top left at the pen position, with <paramref name="margin"/> of
    /// its size drawn around it as well (room for an outline; never more than the atlas keeps clear).
    /// </summary>
    public void Draw(int index, Vector2 pen, float sizePx, Color color, float margin = 0f)
    {
        // The atlas goes by the size asked, not the size drawn: a fitted face needs no larger (and far bigger)
        // atlases than it would unfitted, and is drawn from them at most its scale magnified.
        var font = Pick(sizePx);
        pen.Y += _drop * sizePx;
        sizePx *= _scale;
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
            _made[i] = false;
            // An atlas still being made is let go when it is done.
            _making[i]?.ContinueWith(static t => t.Result?.Free(), TaskContinuationOptions.OnlyOnRanToCompletion);
            _making[i] = null;
        }
    }

    /// <summary>The atlas for a pixel size, or while it is being made the nearest one there is.</summary>
    private Font Pick(float pixelSize)
    {
        int tier = TierFor(_sizes, pixelSize, _made);
        if (_atlases[tier] is { } ready) return ready;
        if (!_failed[tier] && Collect(tier) is { } made) return made;
        for (int d = 1; d < _sizes.Length; d++)
        {
            if (tier + d < _sizes.Length && _atlases[tier + d] is { } above) return above;
            if (tier - d >= 0 && _atlases[tier - d] is { } below) return below;
        }
        throw new InvalidOperationException("a font face with no atlas");
    }

    /// <summary>
    /// Which of the sizes (ascending) draws a glyph of this many pixels: the smallest within <see cref="Stretch"/>
    /// of it, unless a larger one already made (<paramref name="made"/>) is at most <see cref="Shrink"/> times it.
    /// </summary>
    public static int TierFor(int[] sizes, float pixelSize, ReadOnlySpan<bool> made = default)
    {
        int tier = sizes.Length - 1;
        for (int i = 0; i < sizes.Length; i++)
            if (sizes[i] * Stretch >= pixelSize) { tier = i; break; }
        if (made.IsEmpty || made[tier]) return tier;
        for (int i = tier + 1; i < sizes.Length && sizes[i] <= pixelSize * Shrink; i++)
            if (made[i]) return i;
        return tier;
    }

    /// <summary>Starts making an atlas, or uploads it once it is made; null until then.</summary>
    private Font? Collect(int tier)
    {
        var making = _making[tier];
        if (making == null)
        {
            var read = _read!;
            int size = _sizes[tier];
            var codepoints = _baked;
            _making[tier] = Task.Run(() =>
            {
                using var font = read();
                return font == null ? null : PreparedAtlas.Make(font, size, codepoints);
            });
            return null;
        }
        if (!making.IsCompleted) return null;
        _making[tier] = null;
        var atlas = making.Status == TaskStatus.RanToCompletion ? making.Result?.Upload() : null;
        if (atlas is not { } font)
        {
            _failed[tier] = true;
            _log?.Warn($"fonts: could not make {Name} at {_sizes[tier]} px{(making.Exception is { } e ? ": " + e.InnerException?.Message : "")}");
            return null;
        }
        _atlases[tier] = font;
        _made[tier] = true;
        _log?.Info($"fonts: {Name} at {_sizes[tier]} px made on first use ({font.Texture.Width}x{font.Texture.Height})");
        return font;
    }
}
