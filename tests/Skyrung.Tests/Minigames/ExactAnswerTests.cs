/*
 * Pins two pure calculations by example: the answer text and clock angles a PictureFigure derives
 * from its numbers, and the value EquationLayout.Evaluate gives a layout string. Neither needs a
 * running engine, so each test builds its input and compares the result directly.
 */
namespace Skyrung.Tests.Minigames;

/// <summary>The answers the picture question's figures and the equations' layouts come to.</summary>
public sealed class ExactAnswerTests
{
    [Theory]
    [InlineData(PictureFigure.Shape.Bottle, 75, 0, 0, 0, 0, "75%")]
    [InlineData(PictureFigure.Shape.PieEaten, 0, 8, 3, 0, 0, "3")]
    [InlineData(PictureFigure.Shape.PieLeft, 0, 8, 3, 0, 0, "5/8")]
    [InlineData(PictureFigure.Shape.Clock, 0, 0, 0, 4, 30, "4:30")]
    [InlineData(PictureFigure.Shape.Clock, 0, 0, 0, 12, 5, "12:05")]
    public void A_figure_answers_with_the_text_of_its_numbers(PictureFigure.Shape kind, int percent, int slices, int gone,
        int hour, int minute, string answer) =>
        Assert.Equal(answer, new PictureFigure(kind, percent, slices, gone, hour, minute).Answer);

    [Fact]
    public void A_clock_turns_its_hands_clockwise_from_twelve()
    {
        // The hour hand moves with the minutes: 4 × 30° plus half an hour's 15° is 135°. The
        // minute hand turns 6° a minute, so 30 gives 180°.
        var half = new PictureFigure(PictureFigure.Shape.Clock, Hour: 4, Minute: 30);
        Assert.Equal(135f, half.HourAngle);
        Assert.Equal(180f, half.MinuteAngle);
        // Twelve has to wrap to 0°, not come out as 12 × 30 = 360°.
        Assert.Equal(0f, new PictureFigure(PictureFigure.Shape.Clock, Hour: 12).HourAngle);
    }

    /// <summary>
    /// The letters take the numbers in order, so "a × b − c" with 12, 7, 15 is 84 − 15 = 69.
    /// </summary>
    [Theory]
    [InlineData("a + b = ?", new[] { 3, 4 }, 7)]
    [InlineData("a − b = ?", new[] { 15, 6 }, 9)]
    [InlineData("a × b − c = ?", new[] { 12, 7, 15 }, 69)]
    [InlineData("a + b × c = ?", new[] { 2, 3, 4 }, 14)] // times before plus
    [InlineData("a − b − c = ?", new[] { 20, 5, 3 }, 12)] // left to right
    [InlineData("a ÷ b + c = ?", new[] { 12, 4, 1 }, 4)]
    public void A_layout_comes_to_its_result(string layout, int[] numbers, int result) =>
        Assert.Equal(result, EquationLayout.Evaluate(layout, numbers));

    /// <summary>
    /// Bad input is answered with null, not an exception or a rounded value: 7 ÷ 2 must not become
    /// 3.
    /// </summary>
    [Theory]
    [InlineData("a + b", new[] { 3, 4 })] // no "= ?"
    [InlineData("a + + b = ?", new[] { 3, 4 })]
    [InlineData("b + a = ?", new[] { 3, 4 })] // letters out of order
    [InlineData("a ÷ b = ?", new[] { 7, 2 })] // not whole
    [InlineData("a + b + c = ?", new[] { 3, 4 })] // too few numbers
    public void A_layout_that_cannot_be_read_comes_to_nothing(string layout, int[] numbers) =>
        Assert.Null(EquationLayout.Evaluate(layout, numbers));
}
