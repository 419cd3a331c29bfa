/*
 * Runs ContentChecks over the committed content and over damaged copies of it, and compares what
 * is reported with expected text. Faults supplies one edit per row; the theory applies it to a
 * file in a fresh ContentCopy, checks that copy and looks for the row's fragment among the
 * problems. The last test shortens a schedule list instead, which shows up both in the minigame
 * checks and in the life schedule check. The edits are plain text searches, so they depend on the
 * exact spacing and order of the committed JSON.
 */
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Content;

/// <summary>The minigame files as --check-content reads them: a fault of each kind is found and named.</summary>
public sealed class MiniGameContentTests
{
    [Fact]
    public void The_committed_minigames_pass_and_count_their_levels()
    {
        var report = ContentChecks.Run(HeadlessEngine.ContentRoot);

        // The problems are joined into the failure message, so a failing run shows what is wrong
        // with the content and not just that Ok was false.
        Assert.True(report.Ok, string.Join("\n", report.Problems));
        Assert.Contains("minigames: number-order 6, picture-question 6, find-prize 6, equation 6, memorize-color 6, memory-cards 6, find-difference 6, sort-it 6, two-pic 6, four-pic 6 levels",
            report.Counts);
        // This limit must agree with the ten kinds named in the count line; the last test shows it
        // dropping to 9 when one schedule entry is cut.
        Assert.Equal(10, ContentLimits.FromContent(HeadlessEngine.ContentRoot).Minigames);
    }

    /// <summary>
    /// The text to replace must match the committed file character for character, and only its
    /// first occurrence is changed. A row about General_Male entry 0 therefore works because that
    /// entry holds the first match in schedule.json. Editing the content can move the first match
    /// to another record, and then the row needs a new search text.
    /// </summary>
    public static TheoryData<string, string, string, string> Faults => new()
    {
        // file under minigames/, text to replace, replacement, a fragment of the problem reported
        { "schedule.json", "{ \"kind\": 8, \"level\": 0 }", "{ \"kind\": 8, \"level\": 9 }", "General_Male entry 0: two-pic has no level 9" },
        { "schedule.json", "{ \"kind\": 8, \"level\": 0 }", "{ \"kind\": 12, \"level\": 0 }", "General_Male entry 0: kind 12 is not a minigame of this climb" },
        { "schedule.json", "{ \"kind\": 8, \"level\": 0 }", "{ \"kind\": 8 }", "General_Male entry 0 has no kind or no level" },
        // General_Male meets entry 1 second: the two-picture word of entry 0 again, then the same kind too early
        { "schedule.json", "{ \"kind\": 4, \"level\": 0 }", "{ \"kind\": 8, \"level\": 0 }", "General_Male: minigame 2 of the life is kind 8 level 0 again" },
        { "schedule.json", "{ \"kind\": 4, \"level\": 0 }", "{ \"kind\": 8, \"level\": 1 }", "minigame 2 of the life is kind 8 again before every kind came round" },
        // entry 2 (find the prize) turned into a second sort it: a life meets only nine minigames
        { "schedule.json", "{ \"kind\": 2, \"level\": 4 }", "{ \"kind\": 7, \"level\": 4 }", "minigame schedule General_Male: a life meets 9 of the 10 minigames" },
        // its fourth is entry 6, after a level 1
        { "schedule.json", "{ \"kind\": 3, \"level\": 1 }", "{ \"kind\": 3, \"level\": 0 }", "General_Male: minigame 4 of the life is level 0, easier than an earlier one (1)" },
        { "four_pic.json", "\"letterCount\": 5", "\"letterCount\": 6", "puzzle 0 (four_fruit) in en: letterCount 6 but \"FRUIT\" has 5 letters" },
        { "four_pic.json", "\"letters\": [\"F\", \"R\", \"U\", \"I\", \"T\"]", "\"letters\": [\"F\", \"R\", \"I\", \"U\", \"T\"]", "four_fruit) in en: the letters do not spell the answer" },
        { "four_pic.json", "[\"A\", \"E\", \"L\", \"M\", \"O\", \"N\", \"P\"]", "[\"A\", \"E\", \"L\", \"M\", \"O\", \"N\"]", "in en: 5 letters and 6 decoys for 12 buttons" },
        { "four_pic.json", "[\"A\", \"E\", \"L\", \"M\", \"O\", \"N\", \"P\"]", "[\"a\", \"E\", \"L\", \"M\", \"O\", \"N\", \"P\"]", "\"a\" is not a letter a English reader spells with" },
        { "four_pic.json", "[\"A\", \"E\", \"F\", \"L\", \"N\", \"R\", \"U\", \"K\"]", "[\"ß\", \"E\", \"F\", \"L\", \"N\", \"R\", \"U\", \"K\"]", "\"ß\" is not a letter a German reader spells with" },
        { "four_pic.json", "\"苹\"", "\"苹果\"", "puzzle 0 (four_fruit) in zh: \"苹果\" is not one character" },
        { "four_pic.json", "\"mg_apple\"", "\"mg_pear\"", "four_fruit): no picture pictures/minigames/mg_pear.svg" },
        { "two_pic.json", "\"ja\": {", "\"jp\": {", "puzzle 0 has a word in \"jp\", not a language of the game" },
        { "number_order.json", "[1, 5, 6]", "[1, 5, 9]", "number_order.json level 0: cell 9 is outside its grid (0-8)" },
        { "number_order.json", "[7, 2, 9]", "[7, 2]", "number_order.json level 0: 2 numbers for 3 cells" },
        { "number_order.json", "\"MiniGame_OrderUp\"", "\"MiniGame_OrderDown\"", "level 0: is tapped smallest first, so its question is MiniGame_OrderUp" },
        { "number_order.json", "\"MiniGame_OrderUp\"", "\"MiniGame_OrderSideways\"", "the question key MiniGame_OrderSideways is not in lang/0_en.tsv" },
        { "picture_question.json", "\"correctIndex\": 2", "\"correctIndex\": 3", "level 0 (bottle_75): the right answer is \"75%\", not \"100%\"" },
        { "picture_question.json", "\"correctIndex\": 2", "\"correctIndex\": 4", "level 0 (bottle_75): correctIndex 4 is not one of the answers" },
        { "picture_question.json", "\"percent\": 75", "\"percent\": 175", "the picture cannot be drawn: a bottle 175% full" },
        { "picture_question.json", "\"MiniGame_PictureBottle\"", "\"MiniGame_PictureClock\"", "its picture asks MiniGame_PictureBottle" },
        { "equation.json", "[3, 4, 7]", "[3, 4, 8]", "level 0 (\"a + b = ?\"): comes to 7, not 8" },
        { "equation.json", "{ \"value\": 6, \"correct\": false }", "{ \"value\": 6, \"correct\": true }", "2 answers are marked right, one wanted" },
        { "equation.json", "\"a + b = ?\"", "\"a plus b = ?\"", "the layout is not \"a + b = ?\"" },
        { "memorize_color.json", "{ \"color\": \"#E63946\"", "{ \"color\": \"#e63946\"", "stage 0: 0 colours are the one to remember, one wanted" },
        { "memorize_color.json", "\"#97D700\"", "\"#E63947\"", "stage 0: #E63947 and #E63946 are too alike to tell apart" },
        { "memorize_color.json", "\"#97D700\"", "\"#97d700\"", "stage 0: \"#97d700\" is not an upper-case #RRGGBB code" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_minigame_file_fails_with_the_fault_named(string file, string find, string replace, string problem)
    {
        // The edit goes into a copy that is disposed with the test, so the committed content stays
        // as it is for the other tests.
        using var copy = ContentCopy.Make();
        string path = Path.Combine(copy.Path, "minigames", file);
        string text = File.ReadAllText(path);
        // Ordinal search compares characters exactly, so the culture of the machine cannot affect
        // matches on text such as "苹".
        int at = text.IndexOf(find, StringComparison.Ordinal);
        // Stops a row whose search text has gone from the file. Without it, at would be -1 and the
        // slice below would throw without naming the file or the text.
        Assert.True(at >= 0, $"{file} has no {find}");
        // Splices the replacement in at the one position found; string.Replace would change later
        // matches too and break more than the row describes.
        File.WriteAllText(path, text[..at] + replace + text[(at + find.Length)..]);

        var report = ContentChecks.Run(copy.Path);

        // One edit may cause several problems, so it is enough that one of them contains the
        // fragment.
        Assert.Contains(report.Problems, p => p.Contains(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void A_life_whose_minigame_step_is_beyond_a_category_list_fails_the_life_schedule_check()
    {
        using var copy = ContentCopy.Make();
        string path = Path.Combine(copy.Path, "minigames", "schedule.json");
        // The last entry of the first category goes: its list is one short of the life schedule's indices.
        string text = File.ReadAllText(path);
        // The first "]" after "entries" closes the first category's list only as long as the
        // entries are flat objects; an array inside an entry would end the search too early.
        int end = text.IndexOf("]", text.IndexOf("\"entries\"", StringComparison.Ordinal), StringComparison.Ordinal);
        // Searching backwards from the bracket finds the opening brace of the last entry.
        int open = text.LastIndexOf("{", end, StringComparison.Ordinal);
        // This is the comma that separates the last entry from the one before it. Commas inside
        // the last entry lie after its brace and are not met.
        int comma = text.LastIndexOf(",", open, StringComparison.Ordinal);
        // Cutting from that comma leaves no trailing comma: "{A}, {B} ]" becomes "{A}" followed by
        // a line break and "]", which is still valid JSON.
        File.WriteAllText(path, text[..comma] + "\n      " + text[end..]);

        var report = ContentChecks.Run(copy.Path);

        // With one of ten entries gone the limit is 9, so the valid indices are 0 to 8 and a life
        // step that uses index 9 falls outside.
        Assert.Equal(9, ContentLimits.FromContent(copy.Path).Minigames);
        Assert.Contains(report.Problems, p => p.Contains("minigame entry 9 is outside the list (0-8)", StringComparison.Ordinal));
        // The same cut must also be reported by the minigame check, which looks at the list's own
        // length.
        Assert.Contains(report.Problems, p => p.Contains("minigame schedule General_Male: 9 entries, at least 10 wanted", StringComparison.Ordinal));
    }
}
