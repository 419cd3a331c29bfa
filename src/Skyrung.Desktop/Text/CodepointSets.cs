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

    /// <summary>The base set plus extra characters, without repeats, in ascending order.</summary>
    public static int[] With(IEnumerable<int> extra)
    {
        var all = new SortedSet<int>(Base());
        foreach (int c in extra)
            if (c >= 0x20 && c <= 0x10FFFF) all.Add(c);
        return all.ToArray();
    }
}
