using System.Text;
using System.Text.Unicode;

namespace Skyrung;

/// <summary>
/// The language file format: UTF-8; lines end with a line feed; the first line is a header; every other line is
/// key TAB text, and fields after the second are ignored. A line that is empty, has one field, an empty key or an
/// empty text is skipped, and the first line of a key wins. Nothing else is interpreted, so a carriage return
/// before the line feed stays at the end of the text: the files are written with line feeds only.
/// </summary>
public static class LanguageFile
{
    public const string Header = "key\ttext";

    /// <summary>
    /// The text of a file's bytes, decoded strictly line by line: a line that is not valid UTF-8 is left out (an
    /// empty line stands in its place, so the others keep their numbers) and its number, from 1, is added to
    /// <paramref name="invalidLines"/>. Its key then shows another language's text, never replacement characters.
    /// A byte-order mark at the start is dropped.
    /// </summary>
    public static string Decode(ReadOnlySpan<byte> bytes, List<int> invalidLines)
    {
        if (bytes.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        if (Utf8.IsValid(bytes)) return Encoding.UTF8.GetString(bytes);
        var text = new StringBuilder(bytes.Length);
        for (int line = 1; ; line++)
        {
            // A line feed byte is never part of a longer UTF-8 sequence, so the lines can be cut before decoding.
            int end = bytes.IndexOf((byte)'\n');
            var part = end < 0 ? bytes : bytes[..end];
            if (Utf8.IsValid(part)) text.Append(Encoding.UTF8.GetString(part));
            else invalidLines.Add(line);
            if (end < 0) return text.ToString();
            text.Append('\n');
            bytes = bytes[(end + 1)..];
        }
    }

    /// <summary>"line 7" or "lines 7, 12".</summary>
    public static string LineList(List<int> lines) =>
        (lines.Count == 1 ? "line " : "lines ") + string.Join(", ", lines);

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
