/*
 * Runs the language table generator on small JSON sources written to a temporary content folder,
 * once with good input and once with faulty input. Write and WriteUiTexts lay out the folder, then
 * Generate reads it and returns files, errors and warnings, which the tests compare. The expected
 * results show the rule that matters most to callers: a missing source only warns, while a fault
 * in a source leaves no file at all.
 */
using System.Text.Json;
using Skyrung.LangGen;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Localization;

public sealed class LanguageGeneratorTests : IDisposable
{
    private readonly TempDirectory _root = new();

    public void Dispose() => _root.Dispose();

    private void Write(string relative, string text)
    {
        string path = Path.Combine(_root.Path, relative);
        // WriteAllText does not create folders, so "ui" or "questions" must exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// The parameter names become the JSON property names through the anonymous object, so renaming
    /// one changes the source format. A null de is written as "de": null.
    /// </summary>
    private static object Entry(string key, string en, string zh, string ko, string ja, string? de) =>
        new { key, en, zh, ko, ja, de };

    private void WriteUiTexts(params object[] entries) =>
        Write("ui/ui_texts.json", JsonSerializer.Serialize(new { screens = new[] { new { screen = "Test", texts = entries } } }));

    [Fact]
    public void Sources_become_sorted_lf_files_with_the_content_keys_and_a_missing_file_is_only_a_warning()
    {
        // B_Key is given before A_Key on purpose: the expected file has them the other way round,
        // which shows the sorting.
        WriteUiTexts(Entry("B_Key", "Bee <x>", "蜜蜂<x>", "벌<x>", "ハチ<x>", "Biene <x>"), Entry("A_Key", "A", "甲", "가", "あ", "Ä"));
        Write("questions/would_you_rather.json",
            "{ \"pairs\": [ { \"id\": \"wyr_007\", \"first\": { \"en\": \"Fly\", \"zh\": \"飞\", \"ko\": \"날기\", \"ja\": \"飛ぶ\", \"de\": \"Fliegen\" }," +
            " \"second\": { \"en\": \"Swim\", \"zh\": \"游\", \"ko\": \"수영\", \"ja\": \"泳ぐ\", \"de\": \"Schwimmen\" } } ] }");

        var result = LanguageTableGenerator.Generate(_root.Path);

        Assert.Empty(result.Errors);
        // The pair wyr_007 becomes two rows: its id in capitals, with _A for the first choice and
        // _B for the second.
        Assert.Equal("key\ttext\nA_Key\tÄ\nB_Key\tBiene <x>\nWYR_007_A\tFliegen\nWYR_007_B\tSchwimmen\n",
            result.Files["lang/4_de.tsv"]);
        Assert.Contains(result.Warnings, w => w.Contains("moral_general.json is missing"));
    }

    [Fact]
    public void Faulty_sources_are_rejected_with_one_error_each_and_no_file()
    {
        // One fault per key, so each error can be told apart. The first Twice entry is good and
        // only its repeat is reported.
        WriteUiTexts(
            Entry("Twice", "One", "一", "하나", "一つ", "Eins"),
            Entry("Twice", "Two", "二", "둘", "二つ", "Zwei"),
            Entry("NoGerman", "Hi", "嗨", "안녕", "やあ", null),
            Entry("Tabbed", "A\tB", "甲", "가", "あ", "A"),
            Entry("Broken", "Line\nbreak", "甲", "가", "あ", "A"),
            Entry("LostValue", "<x> coins", "金币", "<x> 코인", "<x>コイン", "<x> Münzen"),
            Entry("ExtraValue", "Coins", "金币", "코인", "<y>コイン", "Münzen"),
            Entry("", "Empty key", "甲", "가", "あ", "A"));
        // The JSON breaks off inside the array, so it cannot be parsed.
        Write("questions/trivia.json", "{ \"trivia\": [ ");

        var result = LanguageTableGenerator.Generate(_root.Path);

        Assert.Empty(result.Files);
        string[] expected =
        {
            "the key Twice is already given", "NoGerman has no de text", "the en text of Tabbed holds a tab",
            "the en text of Broken holds a tab or a line break", "the zh text of LostValue has the placeholders [] instead of [x]",
            "the ja text of ExtraValue has the placeholders [y] instead of []", "the key \"\" is empty",
            "questions/trivia.json is not valid",
        };
        foreach (var fragment in expected) Assert.Contains(result.Errors, e => e.Contains(fragment));
        // With each fragment found above, the equal count shows that no fault is reported twice
        // and that no further errors follow from it.
        Assert.Equal(expected.Length, result.Errors.Count);
    }
}
