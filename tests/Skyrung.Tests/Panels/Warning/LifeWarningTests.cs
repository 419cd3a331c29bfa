/*
 * Drives the warning for a virtue whose score is at or below zero. Climb builds the stair rig and
 * stores the three scores, and OpenWarning posts the notification itself, so no question has to be
 * answered first. From there a test takes one of two ways out: the video, which gives points back
 * once the rig reports it as rewarded, or giving up the life, which leads through the fall to the
 * hell panel and resets the stored progress.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Warning;

/// <summary>A virtue that runs out: the warning, the restoring video, and the fall into hell with the new life.</summary>
public sealed class LifeWarningTests
{
    private static ClimbRig Climb(int wisdom = 20, int honesty = 20, int kindness = 20)
    {
        // The scores are written once the rig exists. Kindness is stored under the name
        // CurrentHappinessScore.
        var f = ClimbRig.ForStairs(score: 60, age: 1, schedule: ClimbRig.Plain(40, 200, 300));
        (VariablesManager.CurrentWisdomScore, VariablesManager.CurrentHonestyScore, VariablesManager.CurrentHappinessScore) =
            (wisdom, honesty, kindness);
        return f;
    }

    private static void OpenWarning(ClimbRig f)
    {
        f.Post(Notification.AppearWarningPanel);
        f.Game.RunUntil(() => f.Ui.LifeWarningPanel!.IsShown);
    }

    private static string Named(ClimbRig f) => f.Game.Get<UiText>("WarningVirtueText").Text;

    [Theory]
    // wisdom, honesty, kindness, the virtue named, its reward code: wisdom before honesty before kindness
    [InlineData(0, 20, 0, "Wisdom", ButtonController.RestoreWisdomCode)]
    [InlineData(20, -3, 0, "Honesty", ButtonController.RestoreHonestyCode)]
    [InlineData(20, 20, 0, "Kindness", ButtonController.RestoreKindnessCode)]
    public void The_warning_names_the_virtue_that_ran_out_and_holds_the_climb(int wisdom, int honesty, int kindness,
        string named, int code)
    {
        var f = Climb(wisdom, honesty, kindness);
        OpenWarning(f);

        // A score of exactly 0 counts as run out, just as -3 does. In the first two rows kindness
        // is at 0 as well, so they fail if the order of the virtues changes.
        Assert.Equal(named, Named(f));
        Assert.Equal(code, f.Level.adLevel);
        Assert.True(f.Input.isWalkingStopped && f.Input.isUiOpened);
        // Both images must hold the same picture, so the button offers the virtue that the text
        // names.
        Assert.Equal(f.Ui.lifeTypeTextImage!.Picture, f.Ui.lifeTypeButtonImage!.Picture);
    }

    [Fact]
    public void The_video_gives_20_back_pops_them_unwarns_from_11_and_warns_again_for_a_virtue_still_run_out()
    {
        // -9 + 20 = 11 lands exactly on the score that lifts the warning, while kindness stays at
        // 0 to bring up the second one.
        var f = Climb(wisdom: -9, kindness: 0);
        VariablesManager.IsWisdomWarned = VariablesManager.IskindnessWarned = true;
        OpenWarning(f);

        f.Tap("GetLifeAdButton");
        Assert.Equal(new[] { AdPlacements.LowScoreWarning }, f.Ads.Shown);
        // Tapping the button only shows the video. The test reports the reward by hand, and the
        // points are checked after that.
        f.Ads.Rewarded();

        Assert.Equal(11, VariablesManager.CurrentWisdomScore);
        Assert.False(VariablesManager.IsWisdomWarned);
        Assert.Contains(Notification.PostRewardedScore, f.Recorder.Seen);
        f.Game.StepSeconds(0.5f);
        Assert.False(f.Ui.LifeWarningPanel!.IsUp);
        Assert.Equal("+20 ", f.Ui.wisdomScorePos!.text!.Text);

        // After the count, the kindness that is still at 0 opens the warning again, for kindness.
        f.Game.RunUntil(() => f.Ui.LifeWarningPanel!.IsShown, 60 * 5);
        Assert.Equal("11", f.Game.Get<UiText>("WisdomText").Text);
        Assert.Equal("Kindness", Named(f));
        Assert.Equal(ButtonController.RestoreKindnessCode, f.Level.adLevel);
    }

    [Fact]
    public void With_no_video_ready_the_warning_stays_and_the_life_can_still_be_given_up()
    {
        var f = Climb(honesty: 0);
        // Switched off before the warning opens, so the tap below finds no video to show.
        f.Ads.Ready = false;
        OpenWarning(f);

        f.Tap("GetLifeAdButton");
        f.Game.StepSeconds(1f);

        // The failed tap must neither close the panel nor pay out points, and the other button has
        // to keep working after it.
        Assert.True(f.Ui.LifeWarningPanel!.IsShown);
        Assert.Equal(0, VariablesManager.CurrentHonestyScore);
        f.Tap("DedicateYourLife");
        Assert.Equal(1, f.Count(Notification.StartHellFall));
    }

    [Fact]
    public void A_dedicated_life_falls_into_hell_once_and_its_category_starts_again_from_nothing()
    {
        var f = Climb(kindness: 0);
        // The index and both flags are set away from their reset values; otherwise the checks
        // after the fall would pass without a reset.
        VariablesManager.CurrentMiniGameIndex = 3;
        VariablesManager.IskindnessWarned = VariablesManager.IsWisdomWarned = true;
        OpenWarning(f);
        // The position is read once, so the second tap lands on the same spot whatever the first
        // one did to the button.
        var give = f.Game.Get<RectTransform>("DedicateYourLife").CanvasRect.Center;

        f.Game.Engine.Pointer.Tap(give);
        f.Game.Step();
        f.Game.Engine.Pointer.Tap(give);
        f.Game.Step();
        Assert.Equal(1, f.Count(Notification.StartHellFall));

        f.RunUntilSeen(Notification.StopHellFall);
        f.Game.RunUntil(() => f.Ui.HellPanel!.IsShown);
        // Reset with the hell panel: quitting here starts the next game as a new life at its first step.
        Assert.Equal((0, 0, 0), (VariablesManager.ActivePlayerIndexes[0], VariablesManager.CurrentScore, VariablesManager.PlayerProgress[0]));
        // Kindness comes back from 0 to 20, and the other two end at the 20 they had.
        Assert.Equal((20, 20, 20), (VariablesManager.CurrentWisdomScore, VariablesManager.CurrentHonestyScore,
            VariablesManager.CurrentHappinessScore));
        Assert.Equal(0, VariablesManager.CurrentMiniGameIndex);
        Assert.False(VariablesManager.IskindnessWarned || VariablesManager.IsWisdomWarned || VariablesManager.IsHonestyWarned);
        Assert.False(f.Shown("KindnessWarning") || f.Shown("WisdomWarning"));
        Assert.Equal("20", f.Game.Get<UiText>("KindnessText").Text);

        // The same double tap as before: the new life must start once, and the fall's sound must
        // be stopped once.
        var restart = f.Game.Get<RectTransform>("ResetLife").CanvasRect.Center;
        f.Game.Engine.Pointer.Tap(restart);
        f.Game.Step();
        f.Game.Engine.Pointer.Tap(restart);
        f.Game.StepSeconds(0.5f);
        Assert.Equal(1, f.Count(Notification.ResetNewLife));
        Assert.Equal(1, f.Count(Notification.StopHellFallSound));
        Assert.False(f.Ui.HellPanel!.IsUp);
    }
}
