/*
 * Checks the numbering of the forty stairs, which are reused rather than created: climbing moves
 * the lowest to the top, and falling moves the highest to the bottom. From position 10 up a
 * stair's number is its position plus the score, except that a fresh layout leaves position 10 at
 * 0. AssertRing checks that the spacing survives such moves.
 */
using System.Numerics;

namespace Skyrung.Tests.Climb.Stairs;

public sealed class TrackNumberingTests
{
    /// <summary>
    /// direction is (0, -0.5, 1), one step down, so subtracting it from a stair must give the next
    /// one up. The small tolerance allows for float rounding.
    /// </summary>
    private static void AssertRing(ClimbRig f)
    {
        var direction = f.Level.direction;
        for (int p = 0; p < 39; p++)
        {
            var gap = f.Stairs[p].Transform.Position - direction - f.Stairs[p + 1].Transform.Position;
            Assert.True(gap.Length() < 1e-3f, $"stair {p + 1} is {gap} off one step above stair {p}");
        }
    }

    [Fact]
    public void Layout_numbers_ahead_from_the_score_and_behind_counting_down()
    {
        var f = ClimbRig.ForStairs(score: 7, schedule: ClimbRig.Plain(40));

        Assert.Equal(40, f.Stairs.Count);
        Assert.Equal(new Vector3(0f, -0.5f, 1f), f.Level.direction);
        // With score 7 position 11 reads 18 and position 39 reads 46; behind, position 9 reads 2
        // and position 1 reads -6.
        for (int p = 11; p < 40; p++) Assert.Equal(p + 7, f.Stairs[p].index);
        for (int p = 1; p <= 9; p++) Assert.Equal(p - 7, f.Stairs[p].index);
        Assert.Equal((0, 0), (f.Stairs[0].index, f.Stairs[10].index));
        Assert.Equal("743", f.Ui.currentLifeScoreText!.Text);
    }

    [Fact]
    public void Walking_recycles_the_same_forty_stairs_and_keeps_number_equal_to_position_plus_score()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(40));
        var original = f.Stairs.ToHashSet();

        f.Walk(3);

        Assert.Equal(3, f.Score);
        Assert.True(original.SetEquals(f.Stairs));
        Assert.Equal(40, f.Level.stairParent!.Children.Count);
        // The stair now at position 8 was at 11 at layout, the first one numbered ahead, and has
        // come down three places.
        for (int p = 8; p < 40; p++) Assert.Equal(p + f.Score, f.Stairs[p].index);
        Assert.Equal(13, f.Stairs[10].index);
        AssertRing(f);
        Assert.Equal("747", f.Ui.currentLifeScoreText!.Text);
    }

    [Fact]
    public void A_fall_brings_stairs_back_ahead_with_their_numbers_and_puts_plain_zeroes_at_the_bottom()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(40));
        f.Walk(10);
        var before = f.Stairs.ToList();

        f.Level.stepThreshold = -2;
        f.Post(Notification.DoStairOppositeMovement);
        f.RunUntilSeen(Notification.ResetGamePlay);

        Assert.Equal(8, f.Score);
        // The top stair goes to the bottom first and the one that was below it then goes under
        // that, so before[38] ends lowest.
        Assert.Equal(new[] { before[38], before[39] }, f.Stairs.Take(2));
        Assert.All(f.Stairs.Take(2), s => Assert.Equal((0, 0f), (s.index, s.stairCategoryIndex)));
        for (int p = 10; p < 40; p++) Assert.Equal(p + f.Score, f.Stairs[p].index);
        AssertRing(f);
    }

    [Fact]
    public void A_landing_position_off_the_track_is_clamped_and_logged_instead_of_crashing()
    {
        // A lava fall of 30 right at the start of stage 1 (started at 40) leaves the score at 5: the backward landing
        // would stand at 40 - 5 + 10 = 45.
        var f = ClimbRig.ForStairs(score: 5, age: 1, schedule: ClimbRig.Plain(40, 200));

        Assert.Contains(f.Log.Lines, l => l.Contains("stair position 45", StringComparison.Ordinal));
        Assert.Same(f.Stairs[39].SceneObject, f.Track._stationaryStairBackward!.Parent);
        // The clamp from 45 to 39 must leave its line in the log without counting as an error.
        f.AssertNoErrors();
    }
}
