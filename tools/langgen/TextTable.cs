using System.Text;
using System.Text.RegularExpressions;
using Skyrung.Platform.UI;

namespace Skyrung.LangGen;

/// <summary>
/// Keys with their five texts, checked as they are added: a key is unique, non-empty and one line; every language
/// has a non-empty text without tabs, line breaks or zero-width spaces; a translation has exactly the placeholders of
/// the English text.
/// </summary>
public sealed partial class TextTable
{
    private readonly Dictionary<string, (string[] Texts, string Source)> _entries = new(StringComparer.Ordinal);

    public List<string> Errors { get; } = new();

    public int Count => _entries.Count;

    public void Add(string? key, LocalizedText? texts, string source)
    {
        if (string.IsNullOrEmpty(key) || key.AsSpan().IndexOfAny('\t', '\n', '\r') >= 0 || key.Trim() != key)
        {
            Errors.Add($"{source}: the key \"{key}\" is empty, has a tab or line break, or starts or ends with a space");
            return;
        }
        if (_entries.TryGetValue(key, out var existing))
        {
            Errors.Add($"{source}: the key {key} is already given by {existing.Source}");
            return;
        }
        var row = new string[LanguageIds.Count];
        bool ok = true;
        for (int id = 0; id < LanguageIds.Count; id++)
        {
            string? text = texts?.Get(id);
            string code = LanguageIds.Codes[id];
            if (string.IsNullOrEmpty(text)) { Errors.Add($"{source}: {key} has no {code} text"); ok = false; continue; }
            if (text.AsSpan().IndexOfAny('\t', '\n', '\r') >= 0)
            {
                Errors.Add($"{source}: the {code} text of {key} holds a tab or a line break, which the language files cannot carry");
                ok = false;
            }
            if (text.Contains(LineBreaks.ZeroWidthSpace))
            {
                Errors.Add($"{source}: the {code} text of {key} holds a zero-width space; the game marks where a line " +
                           "may break itself, as it looks the text up");
                ok = false;
            }
            row[id] = text;
        }
        if (ok) CheckPlaceholders(key, row, source);
        if (ok) _entries.Add(key, (row, source));
    }

    /// <summary>The language file of one language: the header, then one line a key in ordinal key order, LF endings.</summary>
    public string Render(int languageId)
    {
        var keys = new List<string>(_entries.Keys);
        keys.Sort(StringComparer.Ordinal);
        var file = new StringBuilder();
        file.Append(LanguageFile.Header).Append('\n');
        foreach (var key in keys) file.Append(key).Append('\t').Append(_entries[key].Texts[languageId]).Append('\n');
        return file.ToString();
    }

    private void CheckPlaceholders(string key, string[] row, string source)
    {
        string english = Placeholders(row[LanguageIds.English]);
        for (int id = 1; id < LanguageIds.Count; id++)
        {
            string translated = Placeholders(row[id]);
            if (translated != english)
                Errors.Add($"{source}: the {LanguageIds.Codes[id]} text of {key} has the placeholders [{translated}] instead of [{english}]");
        }
    }

    /// <summary>The distinct placeholders of a text, lower case, sorted: "x", "x,y".</summary>
    public static string Placeholders(string text)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Match m in PlaceholderPattern().Matches(text)) found.Add(m.Groups[1].Value.ToLowerInvariant());
        return string.Join(",", found);
    }

    [GeneratedRegex("<([xXyY])>")]
    private static partial Regex PlaceholderPattern();
}
