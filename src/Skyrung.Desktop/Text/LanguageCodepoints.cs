namespace Skyrung.Desktop.Text;

/// <summary>The characters a language shows, so that the fonts bake only those.</summary>
public static class LanguageCodepoints
{
    /// <summary>The distinct printable characters of a text (pairs of surrogates as one), in ascending order.</summary>
    public static int[] Collect(string text)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            int cp = c;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(c, text[++i]);
            else if (char.IsSurrogate(c)) continue; // a lone half of a pair is no character
            if (cp >= 0x20 && cp is not (>= 0x7F and < 0xA0)) seen.Add(cp);
        }
        var result = seen.ToArray();
        Array.Sort(result);
        return result;
    }

    /// <summary>
    /// The characters of the language's file under the content folder, and those the minigames show in the language
    /// (their word puzzles' letters, for one); empty when nothing can be read.
    /// </summary>
    public static int[] OfLanguage(string contentRoot, int languageId)
    {
        if (languageId < 0 || languageId >= Skyrung.LanguageIds.Count) languageId = Skyrung.LanguageIds.English;
        string path = Path.Combine(contentRoot, Skyrung.LanguageIds.Files[languageId]);
        try
        {
            string file = File.Exists(path) ? File.ReadAllText(path) : "";
            string minigames = Skyrung.MiniGameCharacters.Of(contentRoot, languageId);
            return file.Length + minigames.Length == 0 ? Array.Empty<int>() : Collect(file + minigames);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Array.Empty<int>();
        }
    }
}
