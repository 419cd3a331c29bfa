using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Skyrung.Platform;
using Color = Raylib_cs.Color;

namespace Skyrung.Desktop.Text;

/// <summary>
/// The fonts of the current language: a Latin face and, when the language needs one, a CJK face, each baked
/// with only the characters the language file uses (see <see cref="FontPlan"/>). Every character is routed to
/// the face that draws it; one the fonts lack draws as "?". Layout measures with the largest atlas of each face,
/// so line breaks do not depend on the window. Without a Latin font file the built-in pixel font is used.
/// </summary>
public sealed class FontSet : IGlyphMetrics, IDisposable
{
    public static readonly int[] LatinSizes = { 16, 24, 32, 48, 64, 96, 128 };
    /// <summary>Fewer sizes for the CJK face: a Chinese file has some 1,700 characters, and each size is an atlas.</summary>
    public static readonly int[] CjkSizes = { 32, 64, 96 };

    private const int DirectCount = 0x250;
    private const int NoRoute = -1;

    private readonly ILog _log;
    private readonly Func<int, FontSource?> _findCjk;
    private readonly Dictionary<int, FontSource?> _cjkSources = new();
    private readonly HashSet<string> _reportedNotFonts = new(StringComparer.Ordinal);
    private readonly int[] _direct = new int[DirectCount];
    private readonly Dictionary<int, int> _other = new();
    private FontFace[] _faces = Array.Empty<FontFace>();
    private byte[]? _latinBytes;
    private int _fallbackRoute;
    private bool _reportedNoCjk;

    /// <param name="latinPath">The Latin font file; null for the built-in pixel font.</param>
    /// <param name="findCjk">Finds the CJK font for a language id; null when there is none.</param>
    public FontSet(ILog log, string? latinPath, Func<int, FontSource?> findCjk)
    {
        _log = log;
        FilePath = latinPath;
        _findCjk = findCjk;
    }

    /// <summary>The Latin font file; null for the built-in font.</summary>
    public string? FilePath { get; }
    public bool UsesBuiltInFont { get; private set; } = true;
    /// <summary>Changes whenever the atlases are rebuilt, so cached layouts know to measure again.</summary>
    public int Version { get; private set; }
    public float Spacing { get; private set; }
    /// <summary>The language the atlases were baked for; -2 before the first load.</summary>
    public int LanguageId { get; private set; } = -2;
    /// <summary>What the last load took.</summary>
    public FontLoadStats LastLoad { get; private set; }

    /// <summary>Whether the language's texts can be drawn: a CJK language needs a CJK font.</summary>
    public bool CanShow(int languageId) => !Skyrung.LanguageIds.IsSpaced(languageId) || CjkSourceFor(languageId) != null;

    /// <summary>Bakes the atlases for a language from the characters of its file (see <see cref="LanguageCodepoints"/>).</summary>
    public void Load(int languageId, int[] languageCodepoints)
    {
        var watch = Stopwatch.StartNew();
        var cjkSource = CjkSourceFor(languageId);
        var plan = FontPlan.For(languageId, languageCodepoints, cjkSource != null);
        Unload();

        var latin = LoadLatin(plan.Latin);
        FontFace? cjk = null;
        if (cjkSource != null && plan.Cjk.Length > 0)
        {
            try
            {
                cjk = FontFace.Load(cjkSource.ToString(), cjkSource.ReadFont(), CjkSizes, plan.Cjk, _log);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                _log.Warn($"fonts: could not read {cjkSource}: {e.Message}");
            }
            // A font that cannot be read is no font: the language is shown as one without.
            if (cjk == null) _cjkSources[languageId] = null;
        }

        _faces = cjk == null ? new[] { latin } : plan.CjkFirst ? new[] { cjk, latin } : new[] { latin, cjk };
        BuildRoutes();
        Spacing = latin.Spacing;
        LanguageId = languageId;
        Version++;
        long bytes = 0;
        foreach (var face in _faces) bytes += face.AtlasBytes;
        LastLoad = new FontLoadStats(watch.Elapsed.TotalMilliseconds, bytes, latin.GlyphCount, cjk?.GlyphCount ?? 0,
                                     latin.Name, cjk?.Name);
    }

    public float Advance(int codepoint)
    {
        int route = Route(codepoint);
        return _faces.Length == 0 ? 0.5f : _faces[route >> 24].Advance(route & 0xFFFFFF);
    }

    /// <summary>Draws one character with its line's top left at the pen position, <paramref name="sizePx"/> high.</summary>
    public void DrawGlyph(int codepoint, Vector2 pen, float sizePx, Color color)
    {
        if (_faces.Length == 0) return;
        int route = Route(codepoint);
        _faces[route >> 24].Draw(route & 0xFFFFFF, pen, sizePx, color);
    }

    public void Dispose() => Unload();

    private FontFace LoadLatin(int[] codepoints)
    {
        UsesBuiltInFont = true;
        if (FilePath == null)
        {
            _log.Warn("fonts: no TrueType font found (install fonts-dejavu-core); using the built-in pixel font");
            return FontFace.BuiltIn();
        }
        try
        {
            _latinBytes ??= new FontSource(FilePath).ReadFont();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _log.Warn($"fonts: could not read {FilePath}: {e.Message}; using the built-in pixel font");
            return FontFace.BuiltIn();
        }
        if (FontFace.Load(FilePath, _latinBytes, LatinSizes, codepoints, _log) is not { } face)
            return FontFace.BuiltIn();
        UsesBuiltInFont = false;
        return face;
    }

    private FontSource? CjkSourceFor(int languageId)
    {
        if (_cjkSources.TryGetValue(languageId, out var known)) return known;
        var found = _findCjk(languageId);
        if (found != null && !found.LooksLikeFont())
        {
            if (_reportedNotFonts.Add(found.Path)) _log.Warn($"fonts: {found.Path} is not a font file");
            found = null;
        }
        _cjkSources[languageId] = found;
        if (found == null && !_reportedNoCjk)
        {
            _reportedNoCjk = true;
            _log.Warn("fonts: no font with Chinese, Korean or Japanese characters found (install fonts-noto-cjk or "
                      + "fonts-droid-fallback); those languages show their English texts");
        }
        return found;
    }

    // Each character goes to the first face that has it; the route packs the face (high byte) and the glyph slot.
    private void BuildRoutes()
    {
        Array.Fill(_direct, NoRoute);
        _other.Clear();
        for (int f = 0; f < _faces.Length; f++)
        {
            var face = _faces[f];
            for (int i = 0; i < face.GlyphCount; i++)
            {
                int c = face.CodepointAt(i), route = (f << 24) | i;
                if ((uint)c < DirectCount) { if (_direct[c] == NoRoute) _direct[c] = route; }
                else _other.TryAdd(c, route);
            }
        }
        _fallbackRoute = _direct['?'] != NoRoute ? _direct['?'] : 0;
    }

    private int Route(int codepoint)
    {
        if ((uint)codepoint < DirectCount)
        {
            int direct = _direct[codepoint];
            return direct != NoRoute ? direct : _fallbackRoute;
        }
        return _other.TryGetValue(codepoint, out int route) ? route : _fallbackRoute;
    }

    private void Unload()
    {
        foreach (var face in _faces) face.Dispose();
        _faces = Array.Empty<FontFace>();
    }
}
