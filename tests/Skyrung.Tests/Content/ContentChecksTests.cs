/*
 * Proves that the content checks accept the shipped content and name the fault when it is broken.
 * The shipped folder is only read; faults are made in temporary copies, which are deleted when the
 * test ends. Faults supplies one small edit per row together with a fragment of the expected
 * problem, and the theory applies it, runs the checks and looks for that fragment. The last test
 * goes through the command instead, for its printed text and exit codes.
 */
using Skyrung.Desktop.Hosting;
using Skyrung.Tests.Localization;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Content;

public sealed class ContentChecksTests
{
    [Fact]
    public void The_committed_content_passes_every_check_and_counts_its_lists()
    {
        // Only the start of most count lines is compared, so adding questions or pictures does not
        // break the test.
        var report = ContentChecks.Run(HeadlessEngine.ContentRoot);

        Assert.True(report.Ok, string.Join("\n", report.Problems));
        Assert.Contains(report.Counts, l => l.StartsWith("moral questions: ", StringComparison.Ordinal));
        Assert.Contains(report.Counts, l => l.StartsWith("  general life: ", StringComparison.Ordinal));
        Assert.Contains(report.Counts, l => l.StartsWith("trivia: ", StringComparison.Ordinal));
        Assert.Contains(report.Counts, l => l.StartsWith("would-you-rather pairs: ", StringComparison.Ordinal));
        Assert.Contains(report.Counts, l => l.StartsWith("personality tests: ", StringComparison.Ordinal));
        Assert.Contains(report.Counts, l => l.StartsWith("language keys: 0_en.tsv ", StringComparison.Ordinal));
        Assert.Contains(report.Counts, l => l.StartsWith("pictures: ", StringComparison.Ordinal));
        // This looks for a whole line, so the number has to follow when a sound is added or
        // removed.
        Assert.Contains("sounds: 34", report.Counts);
    }

    /// <summary>
    /// Each row depends on the exact text of a shipped file, and the edit hits its first
    /// occurrence, hence names such as trivia_000 and level 0. Line numbers in the picture rows are
    /// fixed and shift when lines are added above the shape, while the Japanese row looks its
    /// number up through LineOf. The minigame rows step just over a limit: a 3 x 3 grid has 9
    /// cards, which cannot pair up; 4 x 5 needs 10 pairs but has 6 pictures; 7 rows instead of 6
    /// make 28 cards, over the 24 allowed.
    /// </summary>
    public static TheoryData<string, string, string, string> Faults => new()
    {
        // file, text to replace, replacement, a fragment of the problem reported
        { "lang/2_ko.tsv", "Common_Yes\t예\n", "", "2_ko.tsv lacks the keys: Common_Yes" },
        { "lang/4_de.tsv", "Du steigst <x> Stufen hinauf!", "Du steigst Stufen hinauf!", "4_de.tsv has other placeholders than language 0 in: Good_Choice_T2" },
        { "lang/3_ja.tsv", "Common_Yes\t", "Common_Yes ", $"3_ja.tsv: malformed: line {LineOf("lang/3_ja.tsv", "Common_Yes\t")}" },
        { "lang/1_zh.tsv", "key\ttext\n", "key\ttext\nCommon_Yes\t对\n", "1_zh.tsv: given twice (the first wins): Common_Yes" },
        // the lookup marks where a line may break; a stored mark would double them
        { "lang/3_ja.tsv", "Common_Yes\tはい", "Common_Yes\tは\u200Bい", "3_ja.tsv: zero-width spaces (the game places its own) in: Common_Yes" },
        { "questions/trivia.json", "\"correct\": 0", "\"correct\": 5", "trivia_000" },
        { "questions/moral_general.json", "\"score\": 4,", "\"score\": 0,", "general_000: the answer Q_general_000_Yes has a step value of 0" },
        // a baby's stage that asks a question written for the very old
        { "schedule/life.json", "{ \"x\": 2, \"y\": 0, \"z\": 32 }", "{ \"x\": 2, \"y\": 79, \"z\": 32 }", "stage Baby: moral question 79 (general_079) was written for VeryOld" },
        // pictures that would show differently from their files, or not at all
        { "pictures/ui/star.svg", "<g stroke", "<g stroke stroke", "pictures/ui/star.svg does not load: <svg>: not well-formed XML" },
        { "pictures/ui/coin.svg", "fill=\"#FFC93C\"", "fill=\"currentColor\"", "pictures/ui/coin.svg does not load: <circle> on line 5: colour 'currentColor'" },
        { "pictures/ui/coin.svg", "fill=\"#FFC93C\"", "fill=\"#FFC93C80\"", "pictures/ui/coin.svg does not load: <circle> on line 5: colour '#FFC93C80'" },
        { "pictures/questions/history.svg", "fill=\"#FF9F43\"", "fill=\"url(#sunset)\"", "pictures/questions/history.svg: <circle> on line 7: fill 'url(#sunset)' names a gradient" },
        { "pictures/questions/history.svg", "r=\"22\"", "r=\"22\" stroke-dasharray=\"4 3\"", "history.svg: <circle> on line 7: stroke-dasharray '4 3' is ignored" },
        { "pictures/questions/family.svg", "<g stroke", "<g clip-path=\"url(#frame)\" stroke", "family.svg: <g> on line 6: clip-path 'url(#frame)' is ignored" },
        { "pictures/questions/family.svg", "<ellipse", "<use href=\"#leaf\"/><ellipse", "family.svg: <use> on line 8: references are not followed" },
        { "pictures/questions/family.svg", "<ellipse", "<defs><linearGradient id=\"sky\"/></defs><text>Hi</text><ellipse", "family.svg: <text> on line 8: text is not drawn" },
        { "pictures/questions/family.svg", "<ellipse", "<defs><linearGradient id=\"sky\"/></defs><ellipse", "family.svg: <linearGradient> on line 8: gradients and patterns are not drawn" },
        // a sound whose recipe does not read is left out, so the game would be silent there
        { "sounds/Button.json", "\"wave\": \"sine\"", "\"wave\": \"sinus\"", "sound recipe Button.json left out: Button: layers[0].wave: 'sinus' is not one of" },
        // minigame levels that could not be played or won
        { "minigames/find_prize.json", "\"stages\"", "\"levels\"", "minigame find-prize: 0 levels, at least 6 wanted" },
        { "minigames/find_prize.json", "\"prizeIndex\": 0", "\"prizeIndex\": 7", "find the prize level 0: the prize is under box 7, outside its 2 boxes" },
        { "minigames/find_prize.json", "\"b\": 1,", "\"b\": 4,", "find the prize level 0: swap 0 trades slots 0 and 4, not two slots of its 2 boxes" },
        { "minigames/find_prize.json", "\"seconds\": 0.5", "\"seconds\": 6", "find the prize level 0: the boxes can be tapped 9.3 s after the start, later than 8 s" },
        { "minigames/find_prize.json", "{ \"imagePath\": \"minigames/findprize/box_cup\" }", "{ \"imagePath\": \"minigames/findprize/box_cup\" }, { \"imagePath\": \"minigames/findprize/box_cup\" }, { \"imagePath\": \"minigames/findprize/box_cup\" }, { \"imagePath\": \"minigames/findprize/box_cup\" }, { \"imagePath\": \"minigames/findprize/box_cup\" }", "find the prize level 0: 6 boxes; the screen holds 5" },
        { "minigames/find_prize.json", "prize_donut\"", "prize_doughnut\"", "find the prize level 0: the prize's picture minigames/findprize/prize_doughnut does not exist" },
        { "minigames/memory_cards.json", "\"row\": 2,", "\"row\": \"two\",", "content file minigames/memory_cards.json is not valid" },
        { "minigames/memory_cards.json", "\"row\": 2,\n      \"column\": 2,", "\"row\": 3,\n      \"column\": 3,", "memory cards level 0: a 3 x 3 grid does not hold pairs" },
        { "minigames/memory_cards.json", "\"row\": 6,", "\"row\": 7,", "memory cards level 5: 28 cards, more than the 24 the screen holds" },
        { "minigames/memory_cards.json", "\"row\": 4,\n      \"column\": 3", "\"row\": 4,\n      \"column\": 5", "memory cards level 2: 6 pictures for 10 pairs" },
        { "minigames/sort_it.json", "\"generationNo\": 3", "\"generationNo\": 2", "sort it: a play draws 2 kinds; at least 3 make a puzzle" },
        { "minigames/sort_it.json", "\"totalChance\": 3", "\"totalChance\": 4", "sort it: 4 pure shelves to win, but a play can make 1 to 3" },
        { "minigames/find_difference.json", "\"picture\": 1", "\"picture\": 0", "find the difference level 0 (kitchen): difference 0 has 2 spots on the top picture, not one" },
        { "minigames/find_difference.json", "\"x\": 250", "\"x\": 900", "find the difference level 0 (kitchen): the spot of difference 0 on the top picture reaches outside" },
    };

    /// <summary>The line of the committed file that starts so, counted from 1, wherever texts added above have moved it.</summary>
    internal static int LineOf(string file, string start) =>
        Array.FindIndex(File.ReadAllLines(Path.Combine(HeadlessEngine.ContentRoot, file)),
            l => l.StartsWith(start, StringComparison.Ordinal)) + 1;

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_copy_of_the_content_fails_with_the_fault_named(string file, string find, string replace, string problem)
    {
        // A separate copy for each row keeps one fault from showing up in another row's report.
        using var copy = CopyOfContent();
        string path = Path.Combine(copy.Path, file);
        string text = File.ReadAllText(path);
        // Fails clearly when the shipped text has changed and the row no longer fits; without it,
        // ReplaceFirst would throw on the index -1.
        Assert.Contains(find, text);
        File.WriteAllText(path, ReplaceFirst(text, find, replace));

        var report = ContentChecks.Run(copy.Path);

        Assert.False(report.Ok);
        // One edit may raise several problems, so it is enough that one of them contains the
        // fragment.
        Assert.Contains(report.Problems, p => p.Contains(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void The_command_prints_the_counts_and_exits_0_or_prints_the_problems_and_exits_1()
    {
        var output = new StringWriter();
        Assert.Equal(ExitCodes.Ok, ContentCheckCommand.Run(HeadlessEngine.ContentRoot, output));
        Assert.Contains("trivia: ", output.ToString());
        // The success line must come last, after all the counts.
        Assert.EndsWith("content checks passed" + Environment.NewLine, output.ToString());

        using var copy = CopyOfContent();
        // Removing a whole language file must give exactly one problem. A check that also listed
        // every key of that file as missing would change the count in the heading below.
        File.Delete(Path.Combine(copy.Path, "lang/3_ja.tsv"));
        // A new writer keeps the output of the passing run out of the assertions on the failing
        // one.
        output = new StringWriter();
        Assert.Equal(ExitCodes.Failure, ContentCheckCommand.Run(copy.Path, output));
        Assert.Contains("content checks failed with 1 problem:", output.ToString());
        Assert.Contains("  lang/3_ja.tsv is missing", output.ToString());
    }

    /// <summary>
    /// The caller owns the directory and has to dispose it, as both tests do with using.
    /// </summary>
    private static TempDirectory CopyOfContent() => ContentCopy.Make();

    /// <summary>
    /// Replaces one occurrence only, because string.Replace would change every match and spread the
    /// fault over many records. An empty replacement cuts the text out: the Korean row includes the
    /// line break, so the whole line goes.
    /// </summary>
    private static string ReplaceFirst(string text, string find, string replace)
    {
        // Ordinal search matches the exact characters. A culture-aware match can differ in length
        // from the text sought, and the cut at find.Length would then be off.
        int at = text.IndexOf(find, StringComparison.Ordinal);
        return text[..at] + replace + text[(at + find.Length)..];
    }
}
