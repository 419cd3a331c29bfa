namespace Skyrung.Tests.Localization;

public sealed class TextSpacingTests
{
    [Theory]
    [InlineData("가나다라마바사아자차카타", "가나다라마바 사아자차카 타")]
    [InlineData("一二三四五六七八九十一", "一二三四五六 七八九十一 ")] // a space follows index 10 even at the end
    [InlineData("短い", "短い")]
    public void Spaces_follow_indices_5_10_15(string text, string expected) =>
        Assert.Equal(expected, LocalizationManager.InsertSpacesInChinese(text));

    [Theory]
    [InlineData("あいうえお<x>かきくけこ", "あいうえお<x>かきく けこ")] // "<" at index 5
    [InlineData("あいうえ<x>かきくけこさ", "あいうえ<x>かきくけ こさ")] // "x" at index 5
    [InlineData("あいう<X>かきくけこさし", "あいう<X>かきくけこ さし")] // ">" at index 5
    [InlineData("あいうえおxかきくけこ", "あいうえおx かきくけこ ")] // a lone x is a letter like any other
    public void The_value_variant_never_splits_a_placeholder(string text, string expected) =>
        Assert.Equal(expected, LocalizationManager.InsertSpacesWithValueInChinese(text));

    [Fact]
    public void New_lines_follow_every_fourth_space()
    {
        Assert.Equal("a b c d \ne f g h \ni", LocalizationUIText.InsertNewLines("a b c d e f g h i"));
        Assert.Equal("one two", LocalizationUIText.InsertNewLines("one two"));
    }
}
