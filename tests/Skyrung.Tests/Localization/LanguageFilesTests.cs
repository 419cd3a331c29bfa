/*
 * Checks the shipped language files from three sides: the raw layout of their lines, their
 * agreement with language 0 on keys and placeholders, and their equality with what the generator
 * makes from the content folder. The layout test splits the raw text itself, so it sees repeats
 * and carriage returns, while the key tests work on tables filled by LanguageFile.Parse. One test
 * runs the real lookup in a headless engine, because wrap marks are put in at lookup and are not
 * in the files.
 */
using Skyrung.LangGen;

namespace Skyrung.Tests.Localization;

/// <summary>The five committed language files, as they ship.</summary>
public sealed class LanguageFilesTests
{
    private static string FileText(int id) =>
        File.ReadAllText(Path.Combine(HeadlessEngine.ContentRoot, LanguageIds.Files[id]));

    private static Dictionary<string, string> Table(int id)
    {
        var table = new Dictionary<string, string>();
        LanguageFile.Parse(FileText(id), table);
        return table;
    }

    public static TheoryData<int> Languages => new() { 0, 1, 2, 3, 4 };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_is_a_key_a_tab_and_a_text_in_key_order(int id)
    {
        var lines = FileText(id).Split('\n');
        Assert.Equal(LanguageFile.Header, lines[0]);
        Assert.Equal("", lines[^1]); // the last line ends with a line feed
        // The empty string sorts before any other in ordinal order, so the first key passes the
        // order check.
        string previous = "";
        // Starts after the header and stops before the empty piece that Split leaves behind the
        // final line feed.
        for (int i = 1; i < lines.Length - 1; i++)
        {
            var fields = lines[i].Split('\t');
            string where = $"{LanguageIds.Files[id]} line {i + 1}: \"{lines[i]}\"";
            // Split gives one field more than there are tabs, so two fields mean exactly one tab.
            Assert.True(fields.Length == 2, $"{where} has {fields.Length - 1} tabs");
            Assert.True(fields[0].Length > 0 && fields[1].Length > 0, $"{where} has an empty key or text");
            // The text is split at line feeds alone, so a file saved with CRLF would keep a
            // carriage return at the end of each text.
            Assert.False(lines[i].Contains('\r'), $"{where} holds a carriage return");
            // Strictly less than, so a repeated key fails as well as a misplaced one. Ordinal
            // order compares character codes: "B" comes before "a".
            Assert.True(string.CompareOrdinal(previous, fields[0]) < 0, $"{where} is out of order or repeated");
            previous = fields[0];
        }
    }

    [Theory]
    [InlineData(LanguageIds.Chinese)]
    [InlineData(LanguageIds.Korean)]
    [InlineData(LanguageIds.Japanese)]
    [InlineData(LanguageIds.German)]
    public void Every_key_is_translated_with_the_placeholders_of_language_0(int id)
    {
        var english = Table(LanguageIds.English);
        var translated = Table(id);

        // Both directions are needed: this finds keys the translation lacks, the next line finds
        // keys that only it has. This one must also come before the placeholder check, where
        // translated[e.Key] throws on a missing key.
        Assert.Empty(english.Keys.Except(translated.Keys));
        Assert.Empty(translated.Keys.Except(english.Keys));
        var wrong = english.Where(e => TextTable.Placeholders(e.Value) != TextTable.Placeholders(translated[e.Key]))
            .Select(e => e.Key);
        Assert.Empty(wrong);
    }

    [Fact]
    public void Spacing_out_a_cjk_text_never_breaks_its_placeholders()
    {
        var game = new HeadlessEngine();
        var manager = game.StartScene("Empty", _ => { });
        var withPlaceholders = Table(LanguageIds.English).Where(e => TextTable.Placeholders(e.Value).Length > 0).ToList();
        // Without this the loops below would pass without checking anything if no text had a
        // placeholder.
        Assert.NotEmpty(withPlaceholders);

        foreach (int id in new[] { LanguageIds.Chinese, LanguageIds.Korean, LanguageIds.Japanese })
        {
            manager.currentLanguageID = id;
            foreach (var (key, _) in withPlaceholders)
            {
                // Both values are given, so a text with one placeholder or with two should come
                // back filled.
                string shown = manager.GetText(key, "7", "8");
                Assert.True(!shown.Contains("<x", StringComparison.OrdinalIgnoreCase)
                    && !shown.Contains("<y", StringComparison.OrdinalIgnoreCase), $"{key} in language {id}: \"{shown}\"");
            }
        }
    }

    [Fact]
    public void The_generator_gives_the_committed_files_every_time()
    {
        var first = LanguageTableGenerator.Generate(HeadlessEngine.ContentRoot);
        var second = LanguageTableGenerator.Generate(HeadlessEngine.ContentRoot);

        Assert.Empty(first.Errors);
        // Two runs over the same content must agree, so the output may not depend on chance or on
        // the order of a hash table.
        Assert.Equal(first.Files, second.Files);
        Assert.Equal(LanguageIds.Files.OrderBy(f => f, StringComparer.Ordinal), first.Files.Keys);
        for (int id = 0; id < LanguageIds.Count; id++)
            Assert.True(first.Files[LanguageIds.Files[id]] == FileText(id),
                $"{LanguageIds.Files[id]} is out of date: run `dotnet run --project tools/langgen`");
        Assert.Equal(first.Code, second.Code);
        Assert.True(first.Code == File.ReadAllText(CommittedCodePath()),
            $"{LanguageTableGenerator.CodePath} is out of date: run `dotnet run --project tools/langgen`");
    }

    // The key constants are sources of the game, not content: found from the test binaries upwards.
    private static string CommittedCodePath()
    {
        // Climbs one folder at a time; Parent is null at the root of the drive, which ends the
        // loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, LanguageTableGenerator.CodePath);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"{LanguageTableGenerator.CodePath} not found above {AppContext.BaseDirectory}");
    }
}
