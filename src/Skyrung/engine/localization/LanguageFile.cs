namespace Skyrung;

/// <summary>
/// The language file format: lines end with a line feed; the first line is a header; every other line is
/// key TAB text, and fields after the second are ignored. A line that is empty, has one field, an empty key or an
/// empty text is skipped, and the first line of a key wins. Nothing else is interpreted, so a carriage return
/// before the line feed stays at the end of the text: the files are written with line feeds only.
/// </summary>
public static class LanguageFile
{
    public const string Header = "key\ttext";

    public static void Parse(string content, Dictionary<string, string> into)
    {
        int start = content.IndexOf('\n');
        if (start < 0) return;
        start++;
        while (start <= content.Length)
        {
            int end = content.IndexOf('\n', start);
            if (end < 0) end = content.Length;
            ParseLine(content.AsSpan(start, end - start), into);
            start = end + 1;
        }
    }

    private static void ParseLine(ReadOnlySpan<char> line, Dictionary<string, string> into)
    {
        int tab = line.IndexOf('\t');
        if (tab <= 0) return; // empty, a single field, or an empty key
        var rest = line[(tab + 1)..];
        int next = rest.IndexOf('\t');
        var text = next < 0 ? rest : rest[..next];
        if (text.IsEmpty) return;
        into.TryAdd(line[..tab].ToString(), text.ToString());
    }
}
