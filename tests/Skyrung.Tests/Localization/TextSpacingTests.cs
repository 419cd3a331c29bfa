namespace Skyrung.Tests.Localization;

/// <summary>
/// The lookup's wrap marks: a zero-width space, never drawn, after the characters at indices 5, 10, 15, ... where a
/// line may break. These cases once expected a visible space at every such index; a space split Korean words and
/// showed as a hole in Chinese and Japanese, so the mark is invisible and goes only where a break belongs.
/// </summary>
public sealed class TextSpacingTests
{
    private const char Mark = '\u200B';

    [Theory]
    [InlineData("一二三四五六七八九十一二", "一二三四五六|七八九十一|二")]   // after indices 5 and 10
    [InlineData("一二三四五六七八九十一", "一二三四五六|七八九十一")]       // none after the last character
    [InlineData("가나다라마바사아자차카타", "가나다라마바사아자차카타")]      // Korean breaks at its own spaces
    [InlineData("어떤 단어가 될까요? 맞혀 봐요", "어떤 단어가 될까요? 맞혀 봐요")]
    [InlineData("まちがいをさがそう！", "まちがいをさ|がそう！")]
    [InlineData("まちがいをさ。がそう", "まちがいをさ。がそう")]            // never before a closing mark
    [InlineData("まちがいを「さがそう", "まちがいを「さがそう")]            // nor after an opening one
    [InlineData("コインを100000枚", "コインを100000枚")]                // nor inside a number
    [InlineData("ゲームSkyrungへ", "ゲームSkyrungへ")]                  // nor inside a Latin word
    [InlineData("一二三四五𠀋六七", "一二三四五𠀋六七")]                   // nor between the halves of 𠀋
    [InlineData("短い", "短い")]
    public void Marks_follow_indices_5_10_15_where_a_line_may_break(string text, string expected) =>
        Assert.Equal(expected.Replace('|', Mark), LocalizationManager.InsertSpacesInChinese(text));

    [Theory]
    [InlineData("あいうえお<x>かきくけこ", "あいうえお<x>かきく|けこ")] // "<" at index 5
    [InlineData("あいうえ<x>かきくけこさ", "あいうえ<x>かきくけ|こさ")] // "x" at index 5
    [InlineData("あいう<X>かきくけこさし", "あいう<X>かきくけこ|さし")] // ">" at index 5
    [InlineData("あいうえおxかきくけこ", "あいうえおx|かきくけこ")]    // a lone x is a letter like any other
    public void The_value_variant_never_splits_a_placeholder(string text, string expected) =>
        Assert.Equal(expected.Replace('|', Mark), LocalizationManager.InsertSpacesWithValueInChinese(text));

    [Fact]
    public void New_lines_follow_every_fourth_space()
    {
        Assert.Equal("a b c d \ne f g h \ni", LocalizationUIText.InsertNewLines("a b c d e f g h i"));
        Assert.Equal("one two", LocalizationUIText.InsertNewLines("one two"));
    }
}
