using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Skyrung.Platform;
using Color = Raylib_cs.Color;

namespace Skyrung.Desktop.Text;

/// <summary>
/// The fonts of the current language: a Latin face and, when the language needs one, a CJK face, each baked
/// with only the characters the language file uses (see <see cref="FontPlan"/>). Every character is routed to
/// the face that draws it; one the fonts lack draws as "?". Layout measures with one fixed atlas of each face
/// (<see cref="LatinMetricsSize"/>, <see cref="CjkMetricsSize"/>), so line breaks do not depend on the window. Without a Latin font file the
/// built-in pixel font is used. A language written in Latin letters only names the others in their own scripts (in
/// the language list), so its CJK face is read the first time one of those characters is laid out or drawn: on a
/// worker thread, the characters left blank until it is ready, as a picture is.
/// </summary>
public sealed class FontSet : IGlyphMetrics, IDisposable
{
    public static readonly int[] LatinSizes = { 16, 24, 32, 48, 64, 96, 128 };
    /// <summary>Fewer sizes for the CJK face: a Chinese file has some 1,700 characters, and each size is an atlas.</summary>
    public static readonly int[] CjkSizes = { 32, 64, 96 };
    /// <summary>The sizes whose advances lay text out: one a face, so that line breaks do not depend on the window.
    /// The CJK face's is its smallest: its glyphs are many and square, and their advances are whole at any size.</summary>
    public const int LatinMetricsSize = 64;
    public const int CjkMetricsSize = 32;

    private const int DirectCount = 0x250;
    private const int NoRoute = -1;
    /// <summary>A character of the CJK face that has not been read yet.</summary>
    private const int Deferred = -2;
    /// <summary>A character of the CJK face being read: drawn as nothing and measured as a square until it is there.</summary>
    private const int Waiting = -3;
    private const float WaitingAdvance = 1f;

    private readonly ILog _log;
    private readonly Lazy<string?> _latinPath;
    private readonly Func<int, FontSource?> _findCjk;
    private readonly Dictionary<int, FontSource?> _cjkSources = new();
    private readonly HashSet<string> _reportedNotFonts = new(StringComparer.Ordinal);
    private readonly int[] _direct = new int[DirectCount];
    private readonly Dictionary<int, int> _other = new();
    private FontFace[] _faces = Array.Empty<FontFace>();
    private FontData? _latinFont;
    private int _fallbackRoute;
    private bool _reportedNoCjk;
    // The CJK characters of a Latin-letter language, until its CJK face is read on first use.
    private int[] _deferredCjk = Array.Empty<int>();
    private Task<FontFace.Parts?>? _readingCjk;
    private long _readingCjkSince;

    /// <param name="latinPath">The Latin font file; null for the built-in pixel font.</param>
    /// <param name="findCjk">Finds the CJK font for a language id; null when there is none.</param>
    public FontSet(ILog log, string? latinPath, Func<int, FontSource?> findCjk) : this(log, findCjk, () => latinPath)
    {
    }

    /// <param name="findLatin">Finds the Latin font file (asked once, when the first language is prepared).</param>
    internal FontSet(ILog log, Func<int, FontSource?> findCjk, Func<string?> findLatin)
    {
        _log = log;
        _latinPath = new Lazy<string?>(findLatin);
        _findCjk = findCjk;
    }

    /// <summary>The Latin font file; null for the built-in font.</summary>
    public string? FilePath => _latinPath.Value;
    public bool UsesBuiltInFont { get; private set; } = true;
    /// <summary>Changes whenever the atlases are rebuilt, so cached layouts know to measure again.</summary>
    public int Version { get; private set; }
    public float Spacing { get; private set; }
    /// <summary>The language the atlases were baked for; -2 before the first load.</summary>
    public int LanguageId { get; private set; } = -2;
    /// <summary>What the last load took.</summary>
    public FontLoadStats LastLoad { get; private set; }
    /// <summary>Whether every face can draw an outline in one pass (the built-in font cannot).</summary>
    public bool HasOutlineField
    {
        get
        {
            foreach (var face in _faces) if (!face.HasOutlineField) return false;
            return _faces.Length > 0;
        }
    }

    /// <summary>Texture memory of the atlases baked so far.</summary>
    public long AtlasBytes
    {
        get
        {
            long bytes = 0;
            foreach (var face in _faces) bytes += face.AtlasBytes;
            return bytes;
        }
    }

    /// <summary>Whether the language's texts can be drawn: a CJK language needs a CJK font.</summary>
    public bool CanShow(int languageId) => !Skyrung.LanguageIds.IsSpaced(languageId) || CjkSourceFor(languageId) != null;

    /// <summary>Makes the atlases for a language from the characters of its file (see <see cref="LanguageCodepoints"/>).</summary>
    public void Load(int languageId, int[] languageCodepoints) => Install(Prepare(languageId, languageCodepoints));

    /// <summary>
    /// What a language needs before its texts can be laid out, made on any thread: the plan of its faces and their
    /// metrics atlases. <see cref="Install"/> then takes it on the window's thread.
    /// </summary>
    internal Prepared Prepare(int languageId, int[] languageCodepoints)
    {
        var watch = Stopwatch.StartNew();
        bool cjkLanguage = Skyrung.LanguageIds.IsSpaced(languageId);
        var cjkSource = cjkLanguage ? CjkSourceFor(languageId) : null;
        // A Latin-letter language bakes the same Latin set with or without a CJK font; its CJK characters wait.
        var plan = FontPlan.For(languageId, languageCodepoints, haveCjkFont: cjkLanguage ? cjkSource != null : true);
        var latin = PrepareLatin(plan.Latin);
        FontFace.Parts? cjk = null;
        if (cjkSource != null && plan.Cjk.Length > 0)
        {
            cjk = PrepareCjk(cjkSource, plan.Cjk);
            // A font that cannot be read is no font: the language is shown as one without.
            if (cjk == null) lock (_cjkSources) _cjkSources[languageId] = null;
        }
        return new Prepared(languageId, plan, latin, cjk, cjkLanguage ? Array.Empty<int>() : plan.Cjk, watch.Elapsed.TotalMilliseconds);
    }

    /// <summary>A language's faces, made on any thread by <see cref="Prepare"/>.</summary>
    internal sealed record Prepared(int LanguageId, FontPlan Plan, FontFace.Parts? Latin, FontFace.Parts? Cjk,
                                  int[] DeferredCjk, double Milliseconds);

    /// <summary>Switches to a prepared language (the window's thread: the atlases go to the graphics card).</summary>
    internal void Install(Prepared prepared)
    {
        var watch = Stopwatch.StartNew();
        Unload();
        var latin = CreateLatin(prepared.Latin);
        var cjk = prepared.Cjk is { } parts ? FontFace.Create(parts, _log) : null;
        if (prepared.Cjk != null && cjk == null) lock (_cjkSources) _cjkSources[prepared.LanguageId] = null;
        _deferredCjk = prepared.DeferredCjk;
        if (cjk != null) Fit(cjk, latin);
        _faces = cjk == null ? new[] { latin } : prepared.Plan.CjkFirst ? new[] { cjk, latin } : new[] { latin, cjk };
        BuildRoutes();
        Spacing = latin.Spacing;
        LanguageId = prepared.LanguageId;
        Version++;
        LastLoad = new FontLoadStats(prepared.Milliseconds + watch.Elapsed.TotalMilliseconds, AtlasBytes, latin.GlyphCount,
                                     cjk?.GlyphCount ?? 0, latin.Name, cjk?.Name);
    }

    public float Advance(int codepoint)
    {
        if (_faces.Length == 0) return 0.5f;
        int route = Route(codepoint);
        if (route == Waiting) return WaitingAdvance;
        return _faces[route >> 24].Advance(route & 0xFFFFFF);
    }

    /// <summary>
    /// Draws one character with its line's top left at the pen position, <paramref name="sizePx"/> high, with
    /// <paramref name="margin"/> of its size round it (room for an outline).
    /// </summary>
    public void DrawGlyph(int codepoint, Vector2 pen, float sizePx, Color color, float margin = 0f)
    {
        if (_faces.Length == 0) return;
        int route = Route(codepoint);
        if (route == Waiting) return;
        _faces[route >> 24].Draw(route & 0xFFFFFF, pen, sizePx, color, margin);
    }

    public void Dispose() => Unload();

    private FontFace.Parts? PrepareLatin(int[] codepoints)
    {
        if (FilePath == null) return null;
        try
        {
            _latinFont ??= new FontSource(FilePath).ReadFont(keep: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _log.Warn($"fonts: could not read {FilePath}: {e.Message}; using the built-in pixel font");
            return null;
        }
        // The Latin file is small and kept, so that sizes can be made as they are needed.
        var font = _latinFont;
        var parts = FontFace.Prepare(FilePath, () => font, LatinSizes, LatinMetricsSize, codepoints);
        if (parts == null) _log.Warn($"fonts: could not read {FilePath}; using the built-in pixel font");
        return parts;
    }

    private FontFace CreateLatin(FontFace.Parts? parts)
    {
        UsesBuiltInFont = true;
        if (parts == null)
        {
            if (FilePath == null)
                _log.Warn("fonts: no TrueType font found (install fonts-dejavu-core); using the built-in pixel font");
            return FontFace.BuiltIn();
        }
        if (FontFace.Create(parts, _log) is not { } face) return FontFace.BuiltIn();
        UsesBuiltInFont = false;
        return face;
    }

    /// <summary>
    /// The CJK face. Its file is large (a collection of every CJK region), so it is not kept: a size made later
    /// reads it again.
    /// </summary>
    private FontFace.Parts? PrepareCjk(FontSource source, int[] codepoints)
    {
        var log = _log;
        FontData? Read()
        {
            try
            {
                return source.ReadFont();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                log.Warn($"fonts: could not read {source}: {e.Message}");
                return null;
            }
        }
        var parts = FontFace.Prepare(source.ToString(), Read, CjkSizes, CjkMetricsSize, codepoints);
        if (parts == null) log.Warn($"fonts: could not read {source}");
        return parts;
    }

    /// <summary>
    /// The first character of the CJK face wanted starts reading the face on a worker (its file is some 20 MB: read
    /// in a frame, it would stall it); a later one, once it is read, takes it and routes its characters to it.
    /// False while it is being read.
    /// </summary>
    private bool TakeDeferredCjk()
    {
        if (_readingCjk == null)
        {
            var codepoints = _deferredCjk;
            int languageId = LanguageId;
            _readingCjkSince = Stopwatch.GetTimestamp();
            // Finding the font may ask fontconfig too (a process): that waits on the worker as well.
            _readingCjk = Task.Run(() => CjkSourceFor(languageId) is { } source ? PrepareCjk(source, codepoints) : null);
            return false;
        }
        if (!_readingCjk.IsCompleted) return false;
        var reading = _readingCjk;
        _readingCjk = null;
        if (reading.Exception is { } e) _log.Warn($"fonts: could not read the CJK face: {e.InnerException?.Message}");
        UseDeferredCjk(reading.Status == TaskStatus.RanToCompletion ? reading.Result : null);
        return true;
    }

    /// <summary>Routes the deferred characters to the CJK face read for them, or to "?" without one.</summary>
    private void UseDeferredCjk(FontFace.Parts? parts)
    {
        _deferredCjk = Array.Empty<int>();
        if (parts != null && FontFace.Create(parts, _log) is { } cjk)
        {
            Fit(cjk, _faces[0]);
            _faces = new[] { _faces[0], cjk };
            _log.Info($"fonts: {cjk.GlyphCount} CJK glyphs ({cjk.Name}) read on first use, "
                      + $"{Stopwatch.GetElapsedTime(_readingCjkSince).TotalMilliseconds:0} ms after they were first wanted");
        }
        BuildRoutes();
        Version++;
    }

    /// <summary>
    /// The CJK face fits its line taller than the Latin face for the same letters, so it is drawn larger, until its
    /// capitals stand as tall as the Latin face's: a line in both faces has one size of letter.
    /// </summary>
    private void Fit(FontFace cjk, FontFace latin)
    {
        float scale = cjk.FitTo(latin);
        if (scale != 1f) _log.Info($"fonts: {cjk.Name} drawn {scale:0.00} times as large, to match {latin.Name}");
        else if (latin.Proportions != null) // the built-in pixel font has none: nothing to match
            _log.Warn($"fonts: {cjk.Name} could not be measured against {latin.Name}; drawn at its own size");
    }

    // Asked from the window's thread and from a language being prepared on a worker.
    private FontSource? CjkSourceFor(int languageId)
    {
        lock (_cjkSources)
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
        foreach (int c in _deferredCjk)
        {
            if ((uint)c < DirectCount) { if (_direct[c] == NoRoute) _direct[c] = Deferred; }
            else _other.TryAdd(c, Deferred);
        }
        _fallbackRoute = _direct['?'] >= 0 ? _direct['?'] : 0;
    }

    private int Route(int codepoint)
    {
        int route;
        if ((uint)codepoint < DirectCount) route = _direct[codepoint];
        else if (!_other.TryGetValue(codepoint, out route)) route = NoRoute;
        if (route == Deferred) return TakeDeferredCjk() ? Route(codepoint) : Waiting;
        return route >= 0 ? route : _fallbackRoute;
    }

    private void Unload()
    {
        // A CJK face still being read for the language being left is let go when it is done.
        _readingCjk?.ContinueWith(static t => t.Result?.Metrics.Free(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _readingCjk = null;
        foreach (var face in _faces) face.Dispose();
        _faces = Array.Empty<FontFace>();
    }
}
