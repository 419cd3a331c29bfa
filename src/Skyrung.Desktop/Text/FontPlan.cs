namespace Skyrung.Desktop.Text;

/// <summary>
/// Which characters each font bakes for a language. The Latin font always bakes the base set and every
/// non-CJK character of the language file. For Chinese, Korean and Japanese the CJK font draws everything it has,
/// ASCII and Latin-1 included, so that a line has one look; the Latin font fills in what it lacks. For the other
/// languages the CJK font bakes only the CJK characters the file has (the languages' own names).
/// </summary>
public sealed record FontPlan(int[] Latin, int[] Cjk, bool CjkFirst)
{
    public static FontPlan For(int languageId, int[] languageCodepoints, bool haveCjkFont)
    {
        var nonCjk = new List<int>(languageCodepoints.Length);
        var cjk = new List<int>();
        foreach (int c in languageCodepoints)
            (CodepointSets.IsCjk(c) ? cjk : nonCjk).Add(c);

        int[] latin = CodepointSets.With(nonCjk);
        if (!haveCjkFont) return new FontPlan(latin, Array.Empty<int>(), false);
        if (Skyrung.LanguageIds.IsSpaced(languageId))
            return new FontPlan(latin, CodepointSets.Union(CodepointSets.AsciiAndLatin1(), languageCodepoints), true);
        return new FontPlan(latin, CodepointSets.Union(Array.Empty<int>(), cjk), false);
    }
}
