namespace Skyrung.Desktop.Text;

/// <summary>
/// Finds the fonts on this system: a Latin TrueType font, and a font with the Chinese, Korean and Japanese
/// characters; fontconfig first, then the usual paths of the Debian packages.
/// </summary>
public static class FontLocator
{
    private static readonly string[] LatinPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/google-noto/NotoSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    };

    /// <summary>fonts-noto-cjk, then fonts-droid-fallback.</summary>
    private static readonly string[] CjkPaths =
    {
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Bold.ttc",
        "/usr/share/fonts/google-noto-cjk/NotoSansCJK-Bold.ttc",
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/droid/DroidSansFallback.ttf",
    };

    /// <summary>The first usable Latin font file, or null.</summary>
    public static string? Find() => Find(FontConfig.Match, File.Exists);

    /// <param name="fcMatch">fontconfig's best match for a pattern ("file TAB index"); null when it is not there.</param>
    public static string? Find(Func<string, string?> fcMatch, Func<string, bool> exists)
    {
        foreach (string pattern in new[] { "DejaVu Sans:style=Bold", "DejaVu Sans" })
            if (Parse(fcMatch(pattern)) is { } match && IsSingleFont(match.Path) && exists(match.Path)) return match.Path;
        foreach (string path in LatinPaths)
            if (IsSingleFont(path) && exists(path)) return path;
        return null;
    }

    /// <summary>A font with the characters of Chinese, Korean and Japanese, in the face that suits the language.</summary>
    public static FontSource? FindCjk(int languageId) => FindCjk(languageId, FontConfig.Match, FontConfig.List, File.Exists);

    /// <param name="fcList">fontconfig's fonts for a pattern, one "file TAB index TAB family TAB style" a line.</param>
    public static FontSource? FindCjk(int languageId, Func<string, string?> fcMatch, Func<string, string?> fcList,
                                      Func<string, bool> exists)
    {
        var (region, lang) = Region(languageId);
        // fontconfig answers every pattern with something: the match counts only when it covers the language.
        var covering = ParseList(fcList(":lang=" + lang)).Where(s => IsFont(s.Path) && exists(s.Path)).ToList();
        if (Parse(fcMatch($"Noto Sans CJK {region}:style=Bold")) is { } match && covering.Any(s => s.Source == match))
            return match;
        if (covering.Count > 0)
            return covering.OrderByDescending(s => Preference(s.Family, s.Style, region)).First().Source;
        foreach (string path in CjkPaths)
            if (exists(path)) return new FontSource(path, path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase) ? NotoFace(languageId) : 0);
        return null;
    }

    /// <summary>
    /// The face of a Noto Sans CJK collection for a language, in the order the collections have always had:
    /// JP, KR, SC, TC, HK. Texts in other languages only name the languages, so they take the Chinese face.
    /// </summary>
    public static int NotoFace(int languageId) => languageId switch
    {
        Skyrung.LanguageIds.Japanese => 0,
        Skyrung.LanguageIds.Korean => 1,
        _ => 2,
    };

    private static (string Region, string Lang) Region(int languageId) => languageId switch
    {
        Skyrung.LanguageIds.Japanese => ("JP", "ja"),
        Skyrung.LanguageIds.Korean => ("KR", "ko"),
        _ => ("SC", "zh-cn"),
    };

    // Sans before serif, bold before regular, proportional before monospaced, the language's own region first.
    private static int Preference(string family, string style, string region)
    {
        int score = 0;
        if (family.Contains(region, StringComparison.OrdinalIgnoreCase)) score += 8;
        if (family.Contains("Sans", StringComparison.OrdinalIgnoreCase)) score += 4;
        if (style.Contains("Bold", StringComparison.OrdinalIgnoreCase)) score += 2;
        if (!family.Contains("Mono", StringComparison.OrdinalIgnoreCase)) score += 1;
        return score;
    }

    private static FontSource? Parse(string? line)
    {
        if (string.IsNullOrWhiteSpace(line)) return null;
        var fields = line.Trim().Split('\t');
        int face = fields.Length > 1 && int.TryParse(fields[1], out int f) && f >= 0 ? f : 0;
        return fields[0].Length > 0 ? new FontSource(fields[0], face) : null;
    }

    private static IEnumerable<(FontSource Source, string Path, string Family, string Style)> ParseList(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) yield break;
        foreach (string line in text.Split('\n'))
        {
            if (Parse(line) is not { } source) continue;
            var fields = line.Trim().Split('\t');
            yield return (source, source.Path, fields.Length > 2 ? fields[2] : "", fields.Length > 3 ? fields[3] : "");
        }
    }

    /// <summary>The font loader reads .ttf and .otf files; collections are read through their faces.</summary>
    private static bool IsSingleFont(string path)
    {
        string ext = Path.GetExtension(path);
        return ext.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || ext.Equals(".otf", StringComparison.OrdinalIgnoreCase);
    }

    private static bool IsFont(string path) =>
        IsSingleFont(path) || Path.GetExtension(path).Equals(".ttc", StringComparison.OrdinalIgnoreCase);
}
