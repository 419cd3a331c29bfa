using Raylib_cs;
using Skyrung.Platform;

namespace Skyrung.Desktop.Text;

/// <summary>
/// One typeface baked at a few pixel sizes (bilinear filtered); text is drawn from the smallest atlas at least
/// as large as needed, so it stays crisp at any window size. Layout measures with the largest atlas, so line
/// breaks do not depend on the window. Without a font file the built-in pixel font is used.
/// </summary>
public sealed unsafe class FontSet : IGlyphMetrics, IDisposable
{
    public static readonly int[] AtlasSizes = { 16, 24, 32, 48, 64, 96, 128 };

    private const int DirectAdvanceCount = 0x250;
    private readonly ILog _log;
    private readonly float[] _directAdvance = new float[DirectAdvanceCount];
    private readonly Dictionary<int, float> _otherAdvance = new();
    private Font[] _fonts = Array.Empty<Font>();
    private float _fallbackAdvance;
    private bool _owned;

    public FontSet(ILog log, string? filePath)
    {
        _log = log;
        FilePath = filePath;
        Load(CodepointSets.Base());
    }

    /// <summary>The font file in use; null for the built-in font.</summary>
    public string? FilePath { get; }
    public bool UsesBuiltInFont => !_owned;
    /// <summary>Changes whenever the atlases are rebuilt, so cached layouts know to measure again.</summary>
    public int Version { get; private set; }
    public float Spacing { get; private set; }

    /// <summary>
    /// Rebuilds the atlases with these characters added to the base set (e.g. the CJK characters a language
    /// file uses). The font file must contain them; missing ones draw as the font's empty box.
    /// </summary>
    public void Reload(IEnumerable<int> codepoints)
    {
        Unload();
        Load(CodepointSets.With(codepoints));
    }

    /// <summary>The atlas to draw a text <paramref name="pixelSize"/> pixels high with.</summary>
    public Font Pick(float pixelSize)
    {
        for (int i = 0; i < _fonts.Length; i++)
            if (_fonts[i].BaseSize >= pixelSize) return _fonts[i];
        return _fonts[^1];
    }

    public float Advance(int codepoint)
    {
        if ((uint)codepoint < DirectAdvanceCount)
        {
            float a = _directAdvance[codepoint];
            return a > 0 ? a : _fallbackAdvance;
        }
        return _otherAdvance.TryGetValue(codepoint, out float other) ? other : _fallbackAdvance;
    }

    public void Dispose() => Unload();

    private void Load(int[] codepoints)
    {
        var loaded = new List<Font>();
        if (FilePath != null)
        {
            uint builtIn = Raylib.GetFontDefault().Texture.Id;
            // The loader warns about every tall accented capital; only real failures matter here.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            foreach (int size in AtlasSizes)
            {
                var font = Raylib.LoadFontEx(FilePath, size, codepoints, codepoints.Length);
                if (font.Texture.Id == 0 || font.Texture.Id == builtIn || font.GlyphCount == 0)
                {
                    foreach (var f in loaded) Raylib.UnloadFont(f);
                    loaded.Clear();
                    _log.Warn($"fonts: could not load {FilePath}; using the built-in pixel font");
                    break;
                }
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                loaded.Add(font);
            }
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        else
        {
            _log.Warn("fonts: no TrueType font found (install fonts-dejavu-core); using the built-in pixel font");
        }

        _owned = loaded.Count > 0;
        if (!_owned) loaded.Add(Raylib.GetFontDefault());
        _fonts = loaded.ToArray();
        // The built-in font is drawn with a gap of one of its pixels between letters, as raylib does.
        Spacing = _owned ? 0f : 1f / _fonts[0].BaseSize;
        ReadMetrics(_fonts[^1]);
        Version++;
    }

    private void ReadMetrics(Font font)
    {
        Array.Clear(_directAdvance);
        _otherAdvance.Clear();
        _fallbackAdvance = 0.5f;
        float unit = 1f / font.BaseSize;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            float advance = (glyph.AdvanceX > 0 ? glyph.AdvanceX : font.Recs[i].Width + glyph.OffsetX) * unit;
            if ((uint)glyph.Value < DirectAdvanceCount) _directAdvance[glyph.Value] = advance;
            else _otherAdvance[glyph.Value] = advance;
            if (glyph.Value == '?') _fallbackAdvance = advance;
        }
    }

    private void Unload()
    {
        if (_owned)
            foreach (var f in _fonts) Raylib.UnloadFont(f);
        _fonts = Array.Empty<Font>();
        _owned = false;
    }
}
