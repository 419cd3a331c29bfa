/*
 * Checks the parser for input scripts, where each line reads SECONDS ACTION and its arguments.
 * Parse takes the lines together with a file name, which it uses only for messages here, and
 * returns the events in order or an error that points at the bad line. Times must not decrease
 * from one event to the next.
 */
using System.Numerics;
using Skyrung.Desktop.Scripting;

namespace Skyrung.Tests.Desktop;

public class ScriptParserTests
{
    [Fact]
    public void Reads_each_action_and_skips_comments_and_blank_lines()
    {
        var r = ScriptParser.Parse("run.txt", new[]
        {
            "# climb a bit, then open the settings",
            "",
            "0.5 down 540 1600",
            "0.75   move 560.5 1500   # drag up",
            "1 up 560.5 1500",
            "1 key space",
            "2.25 tap Settings Button",
            "3 focus LOST",
        });

        Assert.True(r.Ok, r.Error);
        Assert.Collection(r.Events,
            e => Assert.Equal((0.5, ScriptAction.Down, new Vector2(540, 1600), 3), (e.Time, e.Action, e.Position, e.Line)),
            e => Assert.Equal((0.75, ScriptAction.Move, new Vector2(560.5f, 1500), 4), (e.Time, e.Action, e.Position, e.Line)),
            e => Assert.Equal((1.0, ScriptAction.Up), (e.Time, e.Action)),
            e => Assert.Equal((ScriptAction.Key, "Space"), (e.Action, e.Name)),        // key names are canonical
            e => Assert.Equal((2.25, ScriptAction.Tap, "Settings Button"), (e.Time, e.Action, e.Name)),
            e => Assert.Equal((ScriptAction.Focus, "lost"), (e.Action, e.Name)));
    }

    /// <summary>
    /// NaN and Infinity need refusing by name because .NET's number parsing accepts them, and a NaN
    /// time would slip past both the negative and the ordering check, since comparisons with NaN
    /// are false.
    /// </summary>
    [Theory]
    [InlineData("soon down 1 2", "'soon' is not a number of seconds")]
    [InlineData("NaN down 1 2", "'NaN' is not a number of seconds")]
    [InlineData("-1 down 1 2", "the time must not be negative")]
    [InlineData("1", "expected 'SECONDS ACTION ...'")]
    [InlineData("1 jump 1 2", "unknown action 'jump'")]
    [InlineData("1 down 1", "expected 'SECONDS down X Y'")]
    [InlineData("1 up 1 2 3", "expected 'SECONDS up X Y'")]
    [InlineData("1 move x 2", "'x' is not a number")]
    [InlineData("1 down 1 Infinity", "'Infinity' is not a number")]
    [InlineData("1 key", "expected 'SECONDS key NAME'")]
    [InlineData("1 key Hyper", "unknown key 'Hyper'")]
    [InlineData("1 tap", "expected 'SECONDS tap NAME'")]
    [InlineData("1 focus", "expected 'SECONDS focus lost' or 'SECONDS focus gained'")]
    [InlineData("1 focus away", "expected 'SECONDS focus lost' or 'SECONDS focus gained'")]
    public void A_bad_line_is_reported_with_file_line_and_text(string line, string expected)
    {
        // The leading comment puts the bad line second, so the expected "run.txt:2" shows that
        // skipped lines are still counted.
        var r = ScriptParser.Parse("run.txt", new[] { "# first", line });

        Assert.False(r.Ok);
        // On failure Events is empty rather than null.
        Assert.Empty(r.Events);
        Assert.StartsWith($"run.txt:2: {line}: ", r.Error);
        Assert.Contains(expected, r.Error);
    }

    [Fact]
    public void Times_may_repeat_but_not_go_backwards()
    {
        // Equal times are allowed, so several events can fall on the same frame; only a smaller
        // time, such as 1.5 after 2, is an error.
        Assert.True(ScriptParser.Parse("s", new[] { "1 down 0 0", "1 up 0 0" }).Ok);

        var r = ScriptParser.Parse("s", new[] { "2 down 0 0", "1.5 up 0 0" });
        Assert.Equal("s:2: 1.5 up 0 0: time goes backwards (the event before is at 2 s)", r.Error);
    }
}
