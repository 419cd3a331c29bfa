/*
 * Checks the numbers behind a life's chart. LifeChartData.Of spreads the entries into one value
 * per step for each virtue, in arrays indexed by step, and LifeChart.Range turns the lowest and
 * highest value into round ends and a grid step for the axis.
 */
using static Skyrung.Tests.Lives.Lives;

namespace Skyrung.Tests.Lives;

/// <summary>A life's chart as numbers: three series sampled per step, the age stages, the range with 0 in it.</summary>
public sealed class LifeChartTests
{
    [Fact]
    public void Each_entry_holds_its_virtues_from_its_step_on_and_a_later_entry_after_a_fall_takes_the_steps_again()
    {
        // Honesty is 20 up to step 9 and 22 from step 10. The second entry sets 25 from step 20,
        // but the third, met later at step 15, writes 19 from there to the end, so the 25 is gone.
        var life = Life(entries: new[]
        {
            Moral(10, true, honesty: 22, kindness: 24),
            Moral(20, false, honesty: 25, kindness: 18, wisdom: 15),
            // A fall back to step 15, and the next entry there.
            Trivia(15, true, honesty: 19, kindness: 18, wisdom: 25),
        });

        var chart = LifeChartData.Of(life);

        // Steps 0 to 750 with both ends counted.
        Assert.Equal(751, chart.Honesty.Length);
        Assert.Equal(new[] { 20, 22, 22, 19, 19, 19 }, new[] { 0, 10, 14, 15, 20, 750 }.Select(s => chart.Honesty[s]));
        Assert.Equal(new[] { 20, 24, 18, 18 }, new[] { 9, 10, 15, 750 }.Select(s => chart.Kindness[s]));
        Assert.Equal(new[] { 20, 25, 25 }, new[] { 14, 15, 20 }.Select(s => chart.Wisdom[s]));
        Assert.Equal(new[] { 0, 40, 90, 160, 250, 360, 480, 610 }, chart.StageStarts);
        // No virtue falls to 0; the minimum is 0 because the range must include it. The 25 is
        // wisdom from step 15 on.
        Assert.Equal((0, 25), (chart.Min, chart.Max));
        Assert.Equal(750, chart.LastStep);
        // A life that ended in hell stops at the highest step among its entries, 20, not at the
        // last entry's 15.
        life.End = LifeEnd.Hell;
        Assert.Equal(20, LifeChartData.Of(life).LastStep);
    }

    [Fact]
    public void A_life_with_no_entries_is_flat_at_its_start_and_its_chart_still_holds_the_warning_line()
    {
        var life = Life();
        life.Start = new LifeVirtues { Honesty = 20, Kindness = 12, Wisdom = 31 };

        var chart = LifeChartData.Of(life);

        Assert.All(chart.Honesty, v => Assert.Equal(20, v));
        Assert.All(chart.Kindness, v => Assert.Equal(12, v));
        Assert.All(chart.Wisdom, v => Assert.Equal(31, v));
        var (bottom, top, step) = LifeChart.Range(chart.Min, chart.Max);
        // A chart with n grid intervals needs n + 1 lines, hence the strict comparison.
        Assert.True(bottom < 0 && top >= 40 && (top - bottom) / step < LifeChart.GridLines);
    }

    [Theory]
    // Lowest and highest value: the chart's bottom, top and grid step.
    [InlineData(0, 25, -10, 50, 10)]
    [InlineData(-3, 48, -10, 50, 10)]
    [InlineData(-40, 130, -50, 150, 50)]
    public void The_range_is_round_and_keeps_room_around_every_value(int min, int max, int bottom, int top, int step)
    {
        Assert.Equal((bottom, top, step), LifeChart.Range(min, max));
    }
}
