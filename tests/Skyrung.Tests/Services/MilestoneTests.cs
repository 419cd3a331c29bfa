/*
 * Checks that counts of answered questions, shown videos and clicks send their milestones when
 * they reach a set number, and only then. Each milestone goes out twice: as a named kit event and
 * as an attribution event whose line carries a role. The video and click counts live in
 * VariablesManager, so those tests store a starting value before the services start and then add a
 * few real shows or taps.
 */
namespace Skyrung.Tests.Services;

public sealed class MilestoneTests
{
    [Fact]
    public async Task The_10th_and_20th_questions_each_send_their_milestone_once()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();

        // One call past the second milestone, to show that the count goes on to 21 and nothing
        // more is sent.
        for (int i = 0; i < 21; i++) MilestoneController.Instance!.QuestionAnswered();
        rig.Game.Step();

        Assert.Equal(21, VariablesManager.QuestionAnsweredCount);
        Assert.Equal(new[] { "question_answered_10", "question_answered_20" },
            (await rig.NamesAsync("kit")).Where(n => n.StartsWith("question_answered")));
        var tracked = await rig.EventsAsync("attribution");
        // The attribution event is named by its token, so the readable milestone name is found in
        // the role.
        Assert.Equal(new[] { "qan010", "qan020" }, tracked.Select(e => e.Name));
        Assert.Equal("question_answered_20", tracked[1].Line.GetProperty("role").GetString());
    }

    /// <summary>
    /// The count must land on the number itself. From 3, the second video makes 5 and the third,
    /// making 6, sends nothing more. From 5, the counts run 6, 7 and 8, so no milestone is due.
    /// </summary>
    [Theory]
    // Stored count before, videos shown, the milestone expected.
    [InlineData(3, 3, "watch_rewarded_5")]
    [InlineData(13, 3, "watch_rewarded_15")]
    [InlineData(5, 3, null)]
    public async Task Shown_videos_send_the_5th_and_15th_milestones_once(int before, int videos, string? milestone)
    {
        using var rig = new ServicesRig();
        VariablesManager.RewardedWatched = before;
        await rig.StartAsync();

        for (int i = 0; i < videos; i++)
        {
            // Each show needs a loaded video, so the loop waits for the next one after closing the
            // last.
            rig.RunUntilVideoReady();
            rig.Placements.ShowReward(() => { }, AdPlacements.GoldenKey);
            rig.Ads.Close();
        }
        rig.Game.Step();

        Assert.Equal(before + videos, VariablesManager.RewardedWatched);
        var sent = (await rig.NamesAsync("kit")).Where(n => n.StartsWith("watch_rewarded")).ToList();
        Assert.Equal(milestone == null ? Array.Empty<string>() : new[] { milestone }, sent);
        var tokens = (await rig.EventsAsync("attribution")).Select(e => e.Line.GetProperty("role").GetString());
        Assert.Equal(milestone == null ? Array.Empty<string>() : new[] { milestone }, tokens);
    }

    /// <summary>
    /// The two names differ on purpose in the data: the kit event says click_reward_5 where the
    /// attribution role says click_rewarded_5.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "click_reward_5", "click_rewarded_5")]
    [InlineData(13, 3, "click_reward_15", "click_rewarded_15")]
    public async Task Clicks_send_the_5th_and_15th_milestones_once_with_their_own_token_roles(int before, int clicks,
        string milestone, string role)
    {
        using var rig = new ServicesRig();
        VariablesManager.RewardedClicked = before;
        await rig.StartAsync();
        rig.RunUntilVideoReady();
        rig.Placements.ShowReward(() => { }, AdPlacements.StrayDog);

        // All the taps fall on one open video, so clicks are counted per tap and not per video.
        for (int i = 0; i < clicks; i++) rig.Game.Tap(RewardedVideoOverlay.CallToActionName);

        Assert.Equal(before + clicks, VariablesManager.RewardedClicked);
        Assert.Equal(new[] { milestone }, (await rig.NamesAsync("kit")).Where(n => n.StartsWith("click_reward")));
        Assert.Equal(new[] { role }, (await rig.EventsAsync("attribution")).Select(e => e.Line.GetProperty("role").GetString()));
    }
}
