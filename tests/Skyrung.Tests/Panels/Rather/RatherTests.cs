/*
 * Plays the would-you-rather poll in a headless climb and checks what the player would see:
 * labels, shares, panels and the input flags that hold the walk. A poll runs from the AppearWyrRv
 * notification through a tap on the bubble and OpenRatherWouldPanel to three parts, then the
 * result card, which is left by NoThanksRather or by the rewarded video. Climb gives each test its
 * own rig with the walk already begun. The rig's counts of posted notifications show how often a
 * stage was reached. Time moves on through Step, StepSeconds and RunUntil, so where these calls
 * stand among the taps is part of what is tested.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Rather;

/// <summary>The would-you-rather poll from its bubble: the parts, the invented shares, the result card and the two ways on.</summary>
public sealed class RatherTests
{
    /// <summary>
    /// Starts the rig at the given score and returns once the walk is on. The first landing of this
    /// schedule lies at 400, so the default score of 50 leaves 350 steps to it, room enough for a
    /// full leap.
    /// </summary>
    private static ClimbRig Climb(int score = 50)
    {
        var f = ClimbRig.ForStairs(score: score, schedule: ClimbRig.Plain(400, 500));
        f.WaitForWalking();
        return f;
    }

    /// <summary>
    /// Turns a label such as "37%" into 37. The invariant culture keeps the parse independent of
    /// the machine's language, and a label without a number throws, which fails the test.
    /// </summary>
    private static int Share(ClimbRig f, string name) =>
        int.Parse(f.Game.Get<UiText>(name).Text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void The_popped_bubble_opens_the_poll_a_second_later_with_three_different_pairs_and_the_hud_in_place()
    {
        var f = Climb();
        f.Post(Notification.AppearWyrRv);
        f.Game.Step();
        f.Tap("WouldYouRatherButton");
        Assert.True(f.Ui.wouldYouRatherBubbleBlastObject!.ActiveSelf);
        // 0.9 and then 0.15 seconds bracket the one-second delay: nothing may have opened at 0.9,
        // and at 1.05 the panel must have been asked for exactly once.
        f.Game.StepSeconds(0.9f);
        Assert.Equal(0, f.Count(Notification.OpenRatherWouldPanel));
        f.Game.StepSeconds(0.15f);

        Assert.Equal(1, f.Count(Notification.OpenRatherWouldPanel));
        Assert.False(f.Ui.wouldYouRatherObject!.ActiveSelf);
        // The bubble is set back to whole and its burst switched off while the poll opens, so a
        // later bubble does not start out popped.
        Assert.True(f.Ui.wouldYouRatherBubbleObject!.ActiveSelf && !f.Ui.wouldYouRatherBubbleBlastObject.ActiveSelf);
        Assert.True(f.Input.isUiOpened && f.Input.isWalkingStopped);
        var ui = f.App.GetController(ControllerType.UiController) as UIController;
        // The numbers are indexes into wouldYouRatherChoices, one for each part. With 4, 0 and 7,
        // for example, the second part would show pair 0; two equal numbers would ask the same
        // pair twice.
        Assert.Equal(3, ui!.uniqueNumbers.Distinct().Count());
        var pairs = f.App.questionData.wouldYouRatherChoices;
        for (int p = 0; p < 3; p++)
        {
            // Labels are found by the part's name followed by 0 for the first choice or 1 for the
            // second, so renaming a part in the scene has to be matched in RatherParts.
            Assert.Equal(UiTexts.Get(pairs[ui.uniqueNumbers[p]].firstChoiceKey), f.Game.Get<UiText>(ClimbRig.RatherParts[p] + "0Text").Text);
            Assert.Equal(UiTexts.Get(pairs[ui.uniqueNumbers[p]].secondChoiceKey), f.Game.Get<UiText>(ClimbRig.RatherParts[p] + "1Text").Text);
        }
        Assert.Equal("1/3", f.Game.Get<UiText>("QuestionNumberText").Text);
        // The climb's HUD is not taken away for the poll.
        Assert.All(f.Ui.lifeTransforms, t => Assert.True(t.Transform.LocalScale.X > 0.8f));
        Assert.True(f.Ui.settingButtonObject!.Transform.LocalScale.X > 0.9f);
    }

    [Fact]
    public void A_poll_due_while_a_stairs_panel_holds_the_climb_opens_once_that_panel_is_done()
    {
        var f = Climb();
        f.Post(Notification.AppearWyrRv);
        f.Game.Step();
        f.Tap("WouldYouRatherButton");
        // The walk reaches a question before the poll's second is over.
        f.MeetQuestion(0, yes: (2, 0, 0));
        // By now the poll's second is well over, yet the open question holds the climb, so the
        // poll has to wait. Its bubble goes away all the same.
        f.Game.StepSeconds(1.5f);
        Assert.Equal(0, f.Count(Notification.OpenRatherWouldPanel));
        Assert.False(f.Ui.wouldYouRatherObject!.ActiveSelf);

        f.LetAnswersIn();
        f.AnswerQuestion();
        f.Game.Step();

        // The postponed poll is neither lost nor doubled: one frame after the answer it has been
        // asked for once.
        Assert.Equal(1, f.Count(Notification.OpenRatherWouldPanel));
        f.Game.RunUntil(() => f.Ui.WouldYouRatherPanel!.IsShown, 60 * 2);
        Assert.False(f.Ui.QuestionPanel!.IsUp);
        f.PlayPoll();
        f.TapWhenReady("NoThanksRather");
        f.Game.StepSeconds(0.5f);
        // Question and poll both held the walk, so both flags have to be clear here; one left set
        // would leave the climb stuck.
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);
    }

    [Fact]
    public void A_poll_due_in_the_middle_of_a_step_lets_the_step_end_and_the_stair_it_reaches_come_first()
    {
        var f = Climb();
        f.Post(Notification.AppearWyrRv);
        f.Game.Step();
        // The walk goes on, as under a held touch; the bubble is popped just as a step ends.
        f.Post(Notification.DoStairMovement);
        // Waiting for the score to rise finds the exact end of a step, so the bubble's second is
        // measured from a known point of the walk.
        int score = f.Score;
        f.Game.RunUntil(() => f.Score > score);
        f.Tap("WouldYouRatherButton");
        // Just before the poll's second is over, the stair the walk reaches next turns out to be a question.
        f.Game.StepSeconds(1f - 2 * HeadlessEngine.FrameSeconds);
        Assert.True(f.Input.once);
        // The stair is changed while the step towards it is running. Answer index 0 makes it ask
        // questions[0], whose positive answer is set to 2 steps and no change of virtue so that
        // the outcome is known.
        var question = f.Stairs[11];
        (question.stairCategoryIndex, question.answerIndex) = ((float)StairCategory.Question, 0);
        var q = f.App.questionData.questions[0];
        (q.positiveAnswerData.score, q.positiveAnswerData.honestyScore, q.positiveAnswerData.happinessScore) = (2, 0, 0);

        // Input.once drops when the step ends, and one more frame lets the stair act. Both the
        // question and the overdue poll could open at this point; the question has to win.
        f.Game.RunUntil(() => !f.Input.once, 60 * 2);
        f.Game.Step();
        Assert.Equal(1, f.Count(Notification.OpenQuestionPanel));
        Assert.Equal(0, f.Count(Notification.OpenRatherWouldPanel));
        Assert.False(f.Ui.WouldYouRatherPanel!.IsUp);

        f.LetAnswersIn();
        f.AnswerQuestion();
        f.Game.Step();
        // The count goes from 0 to 1 only after the answer, and the question panel is already
        // down, so the two panels do not overlap.
        Assert.Equal(1, f.Count(Notification.OpenRatherWouldPanel));
        Assert.False(f.Ui.QuestionPanel!.IsUp);
        f.Game.RunUntil(() => f.Ui.WouldYouRatherPanel!.IsShown, 60 * 2);
        f.PlayPoll();
        f.TapWhenReady("NoThanksRather");
        f.Game.StepSeconds(0.5f);
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);
    }

    [Fact]
    public void A_poll_draws_three_different_pairs_every_time()
    {
        var f = Climb();
        var ui = (UIController)f.App.GetController(ControllerType.UiController)!;
        // The draw is random, so a single poll could pass by luck; forty make a repeated pair or
        // an index out of range likely to show up.
        for (int i = 0; i < 40; i++)
        {
            f.Post(Notification.OpenRatherWouldPanel);
            Assert.Equal(3, ui.uniqueNumbers.Distinct().Count());
            // InRange includes both ends, hence Count - 1 for the last valid index.
            Assert.All(ui.uniqueNumbers, n => Assert.InRange(n, 0, f.App.questionData.wouldYouRatherChoices.Count - 1));
            // Closes the poll as its result card would, so that the next round opens a new one.
            f.Post(Notification.ResetRatherResultPanel);
        }
    }

    [Fact]
    public void Each_parts_shares_add_up_to_100_with_the_first_from_20_to_79_and_the_parts_follow_each_other()
    {
        var f = Climb();
        var firsts = new List<int>();
        // Four polls of three parts give twelve first shares. The taps alternate by poll % 2:
        // polls 0 and 2 pick the first choice, polls 1 and 3 the second, so the range is checked
        // whichever side was picked.
        for (int poll = 0; poll < 4; poll++)
        {
            f.OpenPoll();
            for (int p = 0; p < 3; p++)
            {
                string name = ClimbRig.RatherParts[p];
                f.WaitForRatherPart(p);
                Assert.Equal($"{p + 1}/3", f.Game.Get<UiText>("QuestionNumberText").Text);
                f.Tap(name + (poll % 2));
                // The shares are read 0.6 seconds after the tap, when the labels are up and the
                // bar has filled.
                f.Game.StepSeconds(0.6f);
                int first = Share(f, name + "0Share"), second = Share(f, name + "1Share");
                Assert.Equal(100, first + second);
                Assert.InRange(first, 20, 79);
                Assert.True(f.Shown(name + "0Share") && f.Shown(name + "1Share"));
                // The bar takes a fraction where the label gives a percentage: a first share of 37
                // needs a fill of 0.37, compared to two decimals.
                Assert.Equal(first / 100f, f.Ui.wouldYouRatherAnswers[p].firstChoicePollImage!.FillAmount, 2);
                firsts.Add(first);
            }
            // The button alone is not enough: ratherInvisibleObject has to be off as well before
            // the poll is taken as ready to go on.
            f.Game.RunUntil(() => f.CanTap("RatherNextButton") && !f.Ui.ratherInvisibleObject!.ActiveSelf, 60 * 10);
            f.Tap("RatherNextButton");
            f.Game.RunUntil(() => f.Ui.RatherResultCard!.IsShown, 60 * 10);
            f.TapWhenReady("NoThanksRather");
            f.Game.StepSeconds(1f);
        }
        // At least four different values among the twelve show that the shares are drawn rather
        // than fixed, while still allowing for chance repeats.
        Assert.True(firsts.Distinct().Count() > 3);
        // Each new poll starts empty.
        Assert.All(f.Ui.wouldYouRatherAnswers, p => Assert.Equal(0f, p.firstChoicePollImage!.FillAmount));
    }

    [Fact]
    public void Two_quick_taps_on_a_part_make_one_poll()
    {
        var f = Climb();
        f.OpenPoll();

        // Both choices are tapped with no frame between them, and a direct call to the button
        // controller follows a frame later. That call does not go through the pointer, so blocking
        // touches alone would not make this test pass.
        f.Engine.Pointer.Tap("FirstRatherChoiceType0");
        f.Engine.Pointer.Tap("FirstRatherChoiceType1");
        f.Game.Step();
        ButtonController.Instance!.OnButtonPressed(ButtonType.FirstRatherChoiceType);
        f.Game.StepSeconds(3f);

        // Three seconds leave time for a second advance to happen. One second part and no third
        // part mean the extra presses did not move the poll on.
        Assert.Equal(1, f.Count(Notification.AppearRatherSecondPart));
        Assert.Equal(100, Share(f, "FirstRatherChoiceType0Share") + Share(f, "FirstRatherChoiceType1Share"));
        Assert.Equal(0, f.Count(Notification.AppearRatherThirdPart));
    }

    [Fact]
    public void The_result_card_praises_with_60_or_70_and_no_thanks_comes_after_two_and_a_half_seconds()
    {
        var f = Climb();
        f.OpenPoll();
        f.PlayPoll();

        // The label has to equal one of the two complete texts, the praise with 60 or with 70
        // filled in.
        Assert.Contains(f.Game.Get<UiText>("RatherResultText").Text, new[]
        {
            UiTexts.Get(TextKeys.WouldYouRatherPanel.Smart_Move, "60"), UiTexts.Get(TextKeys.WouldYouRatherPanel.Smart_Move, "70"),
        });
        Assert.False(f.Ui.wouldYouRatherPanel!.ActiveSelf);
        // The way out is not offered at once. It must be closed when the card comes up and open
        // 0.35 + 2.5 = 2.85 seconds later, with the confetti checked in between.
        Assert.False(f.CanTap("NoThanksRather"));
        f.Game.StepSeconds(0.35f);
        Assert.True(f.Ui.commonConfetti.TrueForAll(c => c.ActiveSelf));
        f.Game.StepSeconds(2.5f);
        Assert.True(f.CanTap("NoThanksRather"));
    }

    [Fact]
    public void No_thanks_frees_the_climb_and_arms_the_next_bubble()
    {
        var f = Climb();
        f.OpenPoll();
        f.PlayPoll();
        // Counted after the poll has been played, so the rise of one below belongs to leaving the
        // card and not to an earlier arming.
        int armed = f.Count(Notification.ActiveWYRpart);

        f.TapWhenReady("NoThanksRather");
        f.Game.StepSeconds(0.5f);

        Assert.Equal(armed + 1, f.Count(Notification.ActiveWYRpart));
        Assert.False(f.Level.iswyrActive);
        Assert.False(f.Ui.ratherResultPanel!.ActiveSelf);
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);
        // Declining climbs nothing: the score is still the 50 the rig started with.
        Assert.Equal(50, f.Score);
        int launches = f.Count(Notification.AppearWyrRv);
        // Two minutes are enough for the next bubble to set off, which shows that the arming has
        // an effect and is not just a notification posted.
        f.Game.StepSeconds(120f);
        Assert.True(f.Count(Notification.AppearWyrRv) > launches);
    }

    // steps left in the age stage, steps the leap climbs
    [Theory]
    [InlineData(350, 60)]
    [InlineData(40, 38)]
    public void The_video_leaps_60_steps_or_to_two_short_of_the_landing_and_arms_the_next_bubble(int left, int leap)
    {
        // The landing is at 400. With 350 left the climb starts at 50 and leaps 60 to 110; with 40
        // left it starts at 360 and may climb only 38, to 398, because a full 60 would pass the
        // landing.
        var f = Climb(score: 400 - left);
        f.OpenPoll();
        f.PlayPoll();
        int armed = f.Count(Notification.ActiveWYRpart);
        int start = f.Score;

        f.Tap("LongStepMovementByRv");
        Assert.Equal(new[] { AdPlacements.WouldYouRatherLongStep }, f.Ads.Shown);
        // The rig's ads only record what was shown, so the test itself has to report the reward;
        // the leap starts from that report.
        f.Ads.Rewarded();
        // The reset of the result panel marks the end of the leap, and the frame after it lets the
        // climb's state settle before it is read.
        f.RunUntilSeen(Notification.ResetRatherResultPanel, 60 * 30);
        f.Game.Step();

        Assert.Equal(start + leap, f.Score);
        Assert.Equal(armed + 1, f.Count(Notification.ActiveWYRpart));
        Assert.False(f.Ui.ratherResultPanel!.ActiveSelf);
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);
        Assert.Equal(0, f.Level.adLevel);
    }

    [Fact]
    public void With_no_video_ready_the_card_stays_and_can_be_declined()
    {
        var f = Climb();
        f.Ads.Ready = false;
        f.OpenPoll();
        f.PlayPoll();

        // The tap finds no video, so no leap may start and the card must stay up; otherwise the
        // player would lose the offer and the way out together.
        f.Tap("LongStepMovementByRv");
        f.Game.StepSeconds(1f);
        Assert.True(f.Ui.RatherResultCard!.IsShown);
        Assert.Equal(0, f.Count(Notification.LongStairMovement));

        f.TapWhenReady("NoThanksRather");
        f.Game.StepSeconds(0.5f);
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);
    }
}
