/*
 * Plays find the prize from the first frame of its show, past the shuffle, to the opened or wrong
 * box and the result. Start posts the minigame without waiting for the view, UntilReady steps
 * until the controller takes a tap, and the tests then tap and step by the controller's own timing
 * constants. Taps that should be refused are sent to a screen position, because the rig's tap by
 * name waits until the object can be tapped. The last test breaks a level in a copy of the content
 * to see it refused and the climb resumed.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Minigames;

/// <summary>Find the prize on the climb as the game builds it: the show, the shuffle, the one tap a play takes.</summary>
public sealed class FindPrizeTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no play is left over from
    /// another test.
    /// </summary>
    private readonly MiniGameRig _mini = new();
    private ClimbRig _rig => _mini.Climb;
    private DonutGameController Prize => _mini.Handler<DonutGameController>();

    // A minigame step that plays find the prize at this level.
    private void Start(int level)
    {
        // The view is not waited for: the tests of the show need its beginning, which that wait
        // would use up.
        _mini.Start<DonutGameController>(level, comeIn: false);
        _rig.Game.Step();
    }

    /// <summary>
    /// Gives the show and shuffle at most 600 frames to finish.
    /// </summary>
    private void UntilReady() => _rig.Game.RunUntil(() => Prize.ReadyToTap, 60 * 10);

    private int Results => _rig.Count(Notification.AppearMiniGameResultPanel);

    /// <summary>
    /// Gives the box's place at this moment; the boxes move in the shuffle, so ask again after
    /// stepping.
    /// </summary>
    private Vector2 CentreOf(string name) => _rig.Game.Get<RectTransform>(name).CanvasRect.Center;

    [Theory]
    // level, boxes, the layout shown
    [InlineData(0, 2, "SideBySide")]
    [InlineData(1, 3, "Column")]
    [InlineData(5, 5, "Column")]
    public void Two_boxes_stand_side_by_side_and_more_in_a_column_named_for_the_prize(int level, int boxes, string layout)
    {
        Start(level);

        Assert.True(_rig.Shown("FindPrize"));
        Assert.True(_rig.Shown(layout));
        Assert.False(_rig.Shown(layout == "Column" ? "SideBySide" : "Column"));
        var shown = Prize.Boxes.Where(b => b.SceneObject.ActiveInHierarchy).Select(b => b.SceneObject.Name).ToList();
        Assert.Equal(boxes, shown.Count);
        Assert.Single(shown, MiniGameNames.PrizeBox);
        int prizeIndex = Prize.currentDonutData!.prizeIndex;
        // The prize box carries its own name and the others keep their index, so the prize's
        // number is missing from the list. With three boxes and prizeIndex 1, the names left are
        // those of 0 and 2, in that order.
        Assert.Equal(Enumerable.Range(0, boxes).Where(i => i != prizeIndex).Select(MiniGameNames.Box), shown.Where(n => n != MiniGameNames.PrizeBox));
    }

    [Fact]
    public void Taps_during_the_show_and_the_shuffle_do_nothing_and_the_prize_ends_where_the_swaps_put_it()
    {
        Start(3);
        float ready = Prize.shuffle!.ReadyAfter;
        // Samples the whole wait at half-second steps and stops 0.1 s before tapping opens, so
        // that no tap here can land as a real choice.
        for (float t = 0.1f; t < ready - 0.1f; t += 0.5f)
        {
            Assert.Null(UiRaycaster.FindTopmostVisibleInteractable(_rig.Engine, MiniGameNames.PrizeBox));
            // The position is looked up anew on each pass, so the tap follows the box while it is
            // being swapped.
            _rig.Engine.Pointer.Tap(CentreOf(MiniGameNames.PrizeBox));
            _rig.Game.StepSeconds(0.5f);
        }
        Assert.Equal(0, Results);

        UntilReady();
        // Being ready to tap comes before the boxes have fully settled, so the exact position is
        // compared after the settle delay.
        _rig.Game.StepSeconds(DonutGameController.SettleDelay + 0.05f);
        var prize = _rig.Game.Get<RectTransform>(MiniGameNames.PrizeBox);
        // PrizeSlot is the slot the swaps leave the prize in; initialVTransform holds the home
        // position of each slot.
        Assert.Equal(Prize.initialVTransform[Prize.shuffle.PrizeSlot], prize.AnchoredPosition);
    }

    [Fact]
    public void The_right_box_opens_and_wins_once_and_a_second_tap_changes_nothing()
    {
        Start(0);
        UntilReady();
        var wrong = CentreOf(MiniGameNames.Box(1));

        _rig.Tap(MiniGameNames.PrizeBox);
        // The first tap closes tapping: a second one, on the other box or the same, starts no second ending.
        Assert.Null(UiRaycaster.FindTopmostVisibleInteractable(_rig.Engine, MiniGameNames.Box(1)));
        // Sent by position: a tap by name would be retried until the box could be tapped, which
        // must not happen again in this play.
        _rig.Engine.Pointer.Tap(wrong);
        _rig.Engine.Pointer.Tap(CentreOf(MiniGameNames.PrizeBox));
        // The opening appears after the shake and the move to the centre, one after the other.
        _rig.Game.StepSeconds(GiftElement.ShakeSeconds + DonutGameController.ToCentreSeconds + 0.1f);
        Assert.NotNull(_rig.Engine.Find(MiniGameNames.PrizeOpening));
        _rig.Game.StepSeconds(PrizeOpening.AnimationSeconds + DonutGameController.AfterOpening);
        // A further second gives a wrongly started second ending time to show up in the counts
        // below.
        _rig.Game.StepSeconds(1f);

        Assert.Equal(1, Results);
        Assert.True(_rig.Level.isMiniGameCorrect);
        var openings = new List<PrizeOpening>();
        _rig.Engine.FindComponents(openings);
        Assert.Single(openings);
        Assert.False(_rig.Shown("FindPrize")); // scaled away and hidden
    }

    [Fact]
    public void A_wrong_box_loses_four_tenths_of_a_second_after_its_shake()
    {
        Start(1);
        UntilReady();
        string wrong = Prize.Boxes.Select(b => b.SceneObject.Name).First(n => n != MiniGameNames.PrizeBox);

        _rig.Tap(wrong);
        // Checks 0.05 s before the loss is due and again 0.05 s after it, so both an early and a
        // late result fail.
        _rig.Game.StepSeconds(GiftElement.ShakeSeconds + DonutGameController.LostDelay - 0.05f);
        Assert.Equal(0, Results);
        _rig.Game.StepSeconds(0.1f);

        Assert.Equal(1, Results);
        Assert.False(_rig.Level.isMiniGameCorrect);
        Assert.Null(_rig.Engine.Find(MiniGameNames.PrizeOpening));
    }

    [Fact]
    public void A_second_play_starts_every_box_at_home_and_takes_the_first_plays_opening_away()
    {
        Start(4);
        UntilReady();
        _rig.Tap(MiniGameNames.PrizeBox);
        _rig.Game.StepSeconds(3f);
        Assert.NotNull(_rig.Engine.Find(MiniGameNames.PrizeOpening));

        Start(4);
        _rig.Game.Step(); // the old opening goes at the end of a frame

        Assert.Null(_rig.Engine.Find(MiniGameNames.PrizeOpening));
        // The boxes must be back in slot order and at full size, whatever the first play's swaps
        // and opening did to them.
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(Prize.initialVTransform[i], Prize.vertGiftElements[i].Rect.AnchoredPosition);
            Assert.Equal(Vector3.One, Prize.vertGiftElements[i].Transform.LocalScale);
        }
        Assert.NotNull(Prize.vertGiftElements[Prize.currentDonutData!.prizeIndex].giftBox!.Picture);
    }

    [Fact]
    public void A_level_its_rules_refuse_is_logged_and_lost_at_once_and_the_climb_goes_on()
    {
        using var content = ContentCopy.Make();
        string file = Path.Combine(content.Path, MiniGameSchedule.Folder, DonutGameData.FileName);
        // Level 0 has two boxes, so index 9 points at none of them. Replace changes each match in
        // the file, but level 0 is the one played here.
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"prizeIndex\": 0", "\"prizeIndex\": 9"));
        var mini = new MiniGameRig(game: new HeadlessEngine(contentRoot: content.Path));

        mini.Start<DonutGameController>(0, comeIn: false);
        // Waits for the result card to come and go, which shows that a refused level still ends
        // like a lost one and does not leave the climb stopped.
        mini.Finish();

        Assert.Equal(1, mini.Results);
        Assert.False(mini.Level.isMiniGameCorrect);
        Assert.Contains(mini.Log.Lines, l => l.Contains("find the prize level 0 cannot be played", StringComparison.Ordinal));
        // The rig starts with 0 coins, so this shows the loss paid nothing.
        Assert.Equal(0, VariablesManager.Coins);
    }
}
