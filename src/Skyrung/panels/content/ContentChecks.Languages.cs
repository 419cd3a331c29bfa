using System.Text.RegularExpressions;
using Skyrung.Platform.UI;

namespace Skyrung;

public static partial class ContentChecks
{
    /// <summary>
    /// Reads the five language files the way the game does and also flags what the game would skip or leave out: a
    /// missing file or header, a line that is not valid UTF-8, a line that is not one key, a tab and a text, a carriage
    /// return, a key given twice, a zero-width space.
    /// Then every key must be in all five files, with the placeholders of language 0. Returns the tables.
    /// </summary>
    private static List<Dictionary<string, string>> CheckLanguageFiles(string contentRoot, ContentCheckReport report)
    {
        var tables = new List<Dictionary<string, string>>(LanguageIds.Count);
        var sizes = new List<string>();
        var present = new bool[LanguageIds.Count];
        for (int id = 0; id < LanguageIds.Count; id++)
        {
            var table = new Dictionary<string, string>(StringComparer.Ordinal);
            tables.Add(table);
            string file = LanguageIds.Files[id];
            string path = Path.Combine(contentRoot, file);
            if (!File.Exists(path))
            {
                report.Problem($"{file} is missing");
                continue;
            }
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                report.Problem($"{file} cannot be read: {e.Message}");
                continue;
            }
            present[id] = true;
            var invalid = new List<int>();
            string text = LanguageFile.Decode(bytes, invalid);
            report.ProblemList($"{file}: not valid UTF-8 (the game leaves these lines out)", LineNames(invalid));
            CheckLines(file, text, invalid, report);
            LanguageFile.Parse(text, table);
            sizes.Add($"{Path.GetFileName(file)} {table.Count}");
        }
        report.Count($"language keys: {string.Join(", ", sizes)}");

        var allKeys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var table in tables) allKeys.UnionWith(table.Keys);
        for (int id = 0; id < LanguageIds.Count; id++)
        {
            var missing = new List<string>();
            var placeholders = new List<string>();
            foreach (string key in allKeys)
            {
                if (!tables[id].TryGetValue(key, out var translated)) missing.Add(key);
                else if (id != LanguageIds.English && tables[LanguageIds.English].TryGetValue(key, out var english)
                         && Placeholders(english) != Placeholders(translated))
                    placeholders.Add(key);
            }
            // A missing file is one problem, not one a key.
            if (present[id] && tables[id].Count == 0) report.Problem($"{LanguageIds.Files[id]} has no texts");
            else if (present[id]) report.ProblemList($"{LanguageIds.Files[id]} lacks the keys", missing);
            report.ProblemList($"{LanguageIds.Files[id]} has other placeholders than language 0 in", placeholders);
        }
        return tables;
    }

    private static List<string> LineNames(List<int> lines) => lines.ConvertAll(n => $"line {n}");

    // Lines that were not valid UTF-8 are reported on their own, not again as malformed.
    private static void CheckLines(string file, string text, List<int> invalid, ContentCheckReport report)
    {
        var lines = text.Split('\n');
        if (lines[0] != LanguageFile.Header) report.Problem($"{file}: the first line is not the header \"key<TAB>text\"");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var bad = new List<string>();
        var twice = new List<string>();
        var marked = new List<string>();
        for (int i = 1; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length == 0 && i == lines.Length - 1) break; // the line feed that ends the file
            if (invalid.Contains(i + 1)) continue;
            var fields = line.Split('\t');
            if (fields.Length != 2 || fields[0].Length == 0 || fields[1].Length == 0 || line.Contains('\r'))
                bad.Add($"line {i + 1}");
            else if (!seen.Add(fields[0])) twice.Add(fields[0]);
            if (line.Contains(LineBreaks.ZeroWidthSpace)) marked.Add(fields[0].Length > 0 ? fields[0] : $"line {i + 1}");
        }
        report.ProblemList($"{file}: malformed", bad);
        report.ProblemList($"{file}: given twice (the first wins)", twice);
        // The lookup marks where a line may break; a stored mark would only add to them.
        report.ProblemList($"{file}: zero-width spaces (the game places its own) in", marked);
    }

    /// <summary>Every key the content refers to must have a text in all five languages.</summary>
    private static void CheckContentKeys(QuestionContent content, List<Dictionary<string, string>> tables, ContentCheckReport report)
    {
        var keys = ContentKeyList(content);
        for (int id = 0; id < tables.Count; id++)
        {
            if (tables[id].Count == 0) continue; // a missing or empty file is reported on its own
            var missing = new List<string>();
            foreach (string key in keys)
                if (key.Length == 0 || !tables[id].ContainsKey(key)) missing.Add(key.Length == 0 ? "(an empty key)" : key);
            report.ProblemList($"{LanguageIds.Files[id]} has no text for the content keys", missing);
        }
    }

    /// <summary>The keys of every text the panels show, in content order.</summary>
    public static List<string> ContentKeyList(QuestionContent content)
    {
        var keys = new List<string>();
        foreach (var q in content.questions)
        {
            keys.Add(q.key);
            keys.Add(q.positiveAnswerData.key);
            keys.Add(q.negativeAnswerData.key);
            keys.Add(q.partialAnswerData.key);
        }
        foreach (var t in content.trivias)
        {
            if (t.heading.Length > 0) keys.Add(t.headingKey);
            keys.Add(t.key);
            foreach (var c in t.choices) keys.Add(c.key);
        }
        foreach (var w in content.wouldYouRatherChoices)
        {
            keys.Add(w.firstChoiceKey);
            keys.Add(w.secondChoiceKey);
        }
        foreach (var p in content.personalityTestDataCollections)
        {
            keys.Add(p.headingKey);
            foreach (var r in p.personalityData)
            {
                keys.Add(r.questionKey);
                keys.Add(r.firstChoiceKey);
                keys.Add(r.secondChoiceKey);
                keys.Add(r.thirdChoiceKey);
                keys.Add(r.forthChoiceKey);
                keys.Add(r.summaryKey);
                keys.Add(r.descriptionKey);
            }
        }
        return keys;
    }

    /// <summary>The distinct placeholders of a text, in lower case and order: "x", "x,y".</summary>
    private static string Placeholders(string text)
    {
        var found = new SortedSet<char>();
        foreach (Match m in PlaceholderPattern().Matches(text)) found.Add(char.ToLowerInvariant(m.Groups[1].Value[0]));
        return string.Join(",", found);
    }

    [GeneratedRegex("<([xXyY])>")]
    private static partial Regex PlaceholderPattern();
}
