namespace Skyrung.Desktop.Text;

/// <summary>The characters baked into the font atlases.</summary>
public static class CodepointSets
{
    /// <summary>Printable ASCII, Latin-1, Latin Extended-A and the common typographic punctuation.</summary>
    public static int[] Base()
    {
        var set = new List<int>(400);
        for (int c = 0x20; c <= 0x7E; c++) set.Add(c);
        for (int c = 0xA0; c <= 0x17F; c++) set.Add(c);
        int[] punctuation =
        {
            0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2030,
            0x2039, 0x203A, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2665, 0x2713,
        };
        set.AddRange(punctuation);
        return set.ToArray();
    }

    /// <summary>Printable ASCII and Latin-1: the Latin characters a CJK font draws for a CJK language.</summary>
    public static int[] AsciiAndLatin1()
    {
        var set = new List<int>(192);
        for (int c = 0x20; c <= 0x7E; c++) set.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) set.Add(c);
        return set.ToArray();
    }

    /// <summary>The base set plus extra characters, without repeats, in ascending order.</summary>
    public static int[] With(IEnumerable<int> extra) => Union(Base(), extra);

    /// <summary>Both sets, printable characters only, without repeats, in ascending order.</summary>
    public static int[] Union(IEnumerable<int> a, IEnumerable<int> b)
    {
        var all = new SortedSet<int>();
        foreach (int c in a) if (IsPrintable(c)) all.Add(c);
        foreach (int c in b) if (IsPrintable(c)) all.Add(c);
        return all.ToArray();
    }

    /// <summary>
    /// Characters of Chinese, Korean and Japanese writing (Hangul, kana, CJK ideographs, their punctuation and
    /// the full-width forms): these come from the CJK font.
    /// </summary>
    public static bool IsCjk(int c) =>
        c is >= 0x1100 and <= 0x11FF      // Hangul Jamo
          or >= 0x2E80 and <= 0x9FFF      // radicals, CJK punctuation, kana, Hangul compatibility, ideographs
          or >= 0xA960 and <= 0xA97F      // Hangul Jamo Extended-A
          or >= 0xAC00 and <= 0xD7FF      // Hangul syllables and Jamo Extended-B
          or >= 0xF900 and <= 0xFAFF      // compatibility ideographs
          or >= 0xFE30 and <= 0xFE4F      // compatibility forms
          or >= 0xFF00 and <= 0xFFEF      // half-width and full-width forms
          or >= 0x20000 and <= 0x3FFFF;   // supplementary ideographs

    private static bool IsPrintable(int c) => c >= 0x20 && c <= 0x10FFFF && c is not (>= 0x7F and < 0xA0);
}
