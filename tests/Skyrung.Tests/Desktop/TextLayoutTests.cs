using Skyrung.Desktop.Text;

namespace Skyrung.Tests.Desktop;

public class TextLayoutTests
{
    /// <summary>Every character half the font size wide, no extra spacing: "abcd" at size 10 is 20 wide.</summary>
    private sealed class HalfWidth : IGlyphMetrics
    {
        public float Advance(int codepoint) => 0.5f;
        public float Spacing => 0f;
    }

    private static readonly HalfWidth Metrics = new();

    private static string[] Lines(TextLayout layout)
    {
        var lines = new string[layout.Lines.Count];
        for (int i = 0; i < lines.Length; i++)
        {
            var l = layout.Lines[i];
            var chars = new char[l.Length];
            for (int c = 0; c < l.Length; c++) chars[c] = (char)layout.Codepoints[l.Start + c];
            lines[i] = new string(chars);
        }
        return lines;
    }

    [Theory]
    // Size 10: 5 units a character; width 50 holds ten characters.
    [InlineData("short", 50f, "short")]                              // fits on one line
    [InlineData("one two three four", 50f, "one two|three four")]   // breaks at the last space that fits
    [InlineData("one two   three", 50f, "one two|three")]           // spaces at a break go
    [InlineData("abcdefghijklmno", 50f, "abcdefghij|klmno")]         // a word longer than the line is cut
    [InlineData("line one\nline two", 500f, "line one|line two")]    // line breaks are kept
    [InlineData("a\n\nb", 500f, "a||b")]                            // so are empty lines
    [InlineData("  indented", 500f, "  indented")]                  // leading spaces stay
    [InlineData("one two three four", 0f, "one two three four")]    // no width: no wrapping
    public void Wraps_words_to_the_width(string text, float width, string expected)
    {
        var layout = new TextLayout();
        layout.Update(text, 10f, width, 0f, wrap: true, autoShrink: false, 1f, Metrics, 1);

        Assert.Equal(expected.Split('|'), Lines(layout));
        Assert.All(layout.Lines, l => Assert.True(width == 0 || l.Width <= width));
    }

    [Theory]
    // Size 10 and width 25: five characters a line; shrinking is on, as on most labels.
    [InlineData("我们一起去公园玩吧", "我们一起去|公园玩吧")]            // Chinese breaks between any two characters
    [InlineData("我们一起去。好吗", "我们一起|去。好吗")]               // never before a closing mark: the last character goes with it
    [InlineData("一二三四「五六", "一二三四|「五六")]                   // never after an opening bracket
    [InlineData("「一二三四」五", "「一二三|四」五")]                   // a closing bracket keeps the character before it
    [InlineData("ちょっとまって", "ちょっと|まって")]                   // a small kana stays with the one before
    [InlineData("スーパーマーケット", "スーパー|マーケット")]           // so does the long-vowel mark
    [InlineData("まちがいをさがそう！", "まちがいを|さがそう！")]
    [InlineData("100枚のコイン", "100枚の|コイン")]                    // between a number and kana
    [InlineData("コイン100枚", "コイン|100枚")]                        // but never inside the number
    [InlineData("어떤 단어가 될까요", "어떤|단어가|될까요")]            // Korean breaks at its spaces only
    [InlineData("abc\u200Bdefgh", "abc|defgh")]                       // a zero-width space breaks a Latin word there
    [InlineData("一二三四五\u200B。六", "一二三四|五。六")]             // but not before a closing mark
    [InlineData("one two three", "one|two|three")]                     // Latin as ever
    public void Breaks_chinese_and_japanese_between_characters_and_korean_at_spaces(string text, string expected)
    {
        var layout = new TextLayout();
        layout.Update(text, 10f, 25f, 100f, wrap: true, autoShrink: true, 1f, Metrics, 1);

        Assert.Equal(expected.Split('|'), Lines(layout));
        Assert.Equal(10f, layout.Size); // every line broke where it may: nothing was cut, so nothing shrank
    }

    [Fact]
    public void A_zero_width_space_takes_no_room_and_is_not_drawn()
    {
        var layout = new TextLayout();
        layout.Update("ab\u200Bcd\u200B", 10f, 0f, 0f, wrap: true, autoShrink: false, 1f, Metrics, 1);

        Assert.Equal(new int[] { 'a', 'b', 'c', 'd' }, layout.Codepoints[..layout.CodepointCount]);
        Assert.Equal(20f, layout.MaxLineWidth);
    }

    [Fact]
    public void Without_wrapping_only_line_breaks_split()
    {
        var layout = new TextLayout();
        layout.Update("one two three\nfour", 10f, 20f, 0f, wrap: false, autoShrink: false, 1f, Metrics, 1);

        Assert.Equal(new[] { "one two three", "four" }, Lines(layout));
        Assert.Equal(65f, layout.MaxLineWidth);
    }

    [Fact]
    public void Auto_shrink_reduces_the_size_until_the_text_fits_but_not_below_half()
    {
        var layout = new TextLayout();
        // 20 characters at size 10 are 100 wide; 80 wide on one line needs size 8 or less.
        layout.Update("abcdefghijklmnopqrst", 10f, 80f, 10f, wrap: true, autoShrink: true, 1.2f, Metrics, 1);
        Assert.InRange(layout.Size, 7f, 8f);
        Assert.Single(layout.Lines);

        // 400 wide could never fit into 80: the size stops at half.
        layout.Update(new string('x', 80), 10f, 80f, 10f, wrap: true, autoShrink: true, 1.2f, Metrics, 1);
        Assert.Equal(5f, layout.Size);

        // Two lines at spacing 1.2 are 10 + 12 = 22 high; a 22 high box takes them at full size.
        layout.Update("one two three four", 10f, 50f, 22f, wrap: true, autoShrink: true, 1.2f, Metrics, 1);
        Assert.Equal((10f, 22f), (layout.Size, layout.BlockHeight));
    }

    [Fact]
    public void Lays_out_again_only_when_an_input_changes()
    {
        var layout = new TextLayout();
        string text = "Clicks: 1";
        Assert.True(layout.Update(text, 10f, 50f, 20f, true, false, 1f, Metrics, 1));
        Assert.False(layout.Update(text, 10f, 50f, 20f, true, false, 1f, Metrics, 1));
        Assert.False(layout.Update(string.Concat("Clicks: ", "1"), 10f, 50f, 20f, true, false, 1f, Metrics, 1)); // same words
        Assert.False(layout.Update(text, 10f, 50f, 99f, true, false, 1f, Metrics, 1));   // height only matters when shrinking

        Assert.True(layout.Update("Clicks: 2", 10f, 50f, 20f, true, false, 1f, Metrics, 1));
        Assert.True(layout.Update("Clicks: 2", 10f, 60f, 20f, true, false, 1f, Metrics, 1));
        Assert.True(layout.Update("Clicks: 2", 10f, 60f, 20f, true, false, 1f, Metrics, 2)); // the fonts were rebuilt
    }

    [Fact]
    public void Counts_characters_outside_the_basic_plane_once()
    {
        var layout = new TextLayout();
        layout.Update("a\U0001F600b\r\tc", 10f, 0f, 0f, true, false, 1f, Metrics, 1);

        Assert.Equal(new[] { 'a', 0x1F600, 'b', ' ', 'c' }, layout.Codepoints[..layout.CodepointCount]);
    }
}
