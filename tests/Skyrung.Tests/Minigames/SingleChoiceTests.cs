/*
 * Plays three minigames in which a single tap settles the result, through the real handlers and
 * scene. The tests start a level, tap an answer or colour by name and step the game clock to see
 * when the result is posted. The timing differs: a picture answer and a right equation answer post
 * after a delay, a wrong equation answer at once. Several tests also check that further taps, or
 * buttons left over from a level with more answers, add no second result.
 */
using System.Numerics;

namespace Skyrung.Tests.Minigames;

/// <summary>The picture question, the equation and memorize the colour on the climb: one tap decides, once.</summary>
public sealed class SingleChoiceTests
{
    [Fact]
    public void A_picture_question_decides_on_its_first_tap_and_the_result_comes_0_1_s_later_while_the_card_leaves()
    {
        var rig = new MiniGameRig();
        var handler = rig.Start<MilkBottlePercentageGameHandler>(0);
        Assert.Equal("How full is the bottle?", handler.currentQuestion!.Text);
        Assert.Equal(new[] { "25%", "50%", "75%", "100%" }, handler.answerOptions.Select(t => t.Text));

        rig.Tap(MiniGameNames.Answer(2));
        foreach (int other in new[] { 0, 1, 3 }) Assert.False(rig.Tappable(MiniGameNames.Answer(other)));
        // The two steps stand on either side of the 0.1 s delay: nothing at 0.05 s, the result by
        // 0.12 s.
        rig.Game.StepSeconds(0.05f);
        Assert.Equal(0, rig.Results);
        rig.Game.StepSeconds(0.07f);

        Assert.Equal(1, rig.Results);
        Assert.True(rig.Climb.Ui.rightObj!.ActiveSelf);
        Assert.True(handler.screen!.IsUp); // still on its way out
        rig.Game.StepSeconds(1f);
        Assert.False(handler.screen.IsUp);
        // Counted again once the card has gone, since its leaving must not post the result a
        // second time.
        Assert.Equal(1, rig.Results);
    }

    [Theory]
    [InlineData(MiniGameKind.PictureQuestion, 2)]
    [InlineData(MiniGameKind.Equation, 1)]
    public void Taps_on_every_answer_in_the_same_moment_give_one_result_and_one_payment(MiniGameKind kind, int level)
    {
        // Both levels offer four answers, so each name in the list below can be tapped.
        var rig = new MiniGameRig();
        rig.Schedule(0, kind, level);
        VariablesManager.CurrentMiniGameIndex = 0;
        rig.Climb.Post(Notification.MiniGameStart);
        var handler = rig.Data.HandlerOf((int)kind)!;
        rig.ComeIn(handler);
        // Read before the first tap, while the play is still open.
        string right = MiniGameSolver.WinningTaps(handler)[0];

        // The right answer first, then the others and the right one again, all landing in one frame.
        foreach (string name in new[] { right, "Answer0", "Answer1", "Answer2", "Answer3", right })
            Assert.True(rig.Game.Engine.Pointer.Tap(name));
        // Long enough for the delayed result and the payment. A second payment would leave twice
        // WinCoins in the purse.
        rig.Game.StepSeconds(3f);

        Assert.Equal(1, rig.Results);
        Assert.Equal(MinigameController.WinCoins, VariablesManager.Coins);
    }

    [Fact]
    public void The_equation_shows_its_numbers_with_a_question_mark_and_the_right_answer_takes_its_place()
    {
        var rig = new MiniGameRig();
        var handler = rig.Start<MathEquationController>(5);
        // 12 × 7 is 84, less 15 is 69, which is the second answer.
        Assert.Equal(new[] { "12", "×", "7", "−", "15", "=", "?" }, handler.equationTokens.Select(t => t.Text));
        Assert.Equal(new[] { "99", "69", "79", "71" }, handler.ansElements.Select(e => e.answerText!.Text));

        rig.Tap(MiniGameNames.Answer(1));
        rig.Game.StepSeconds(0.35f);
        // After 0.35 s the last token has changed from the question mark to 69, but the result is
        // still to come, so the player sees the finished equation first.
        Assert.Equal("69", handler.equationDataList[^1].Text);
        Assert.Equal(0, rig.Results);
        rig.Game.RunUntil(() => rig.Results == 1, 60);
        Assert.True(rig.Level.isMiniGameCorrect);
    }

    [Fact]
    public void A_wrong_equation_answer_posts_its_result_at_once()
    {
        var rig = new MiniGameRig();
        rig.Start<MathEquationController>(0);
        rig.Tap(MiniGameNames.Answer(0));
        // No time is stepped between the tap and this check, unlike after a right answer.
        Assert.Equal(1, rig.Results);
        Assert.True(rig.Climb.Ui.wrongObj!.ActiveSelf);
    }

    [Fact]
    public void Answer_buttons_beyond_a_levels_answers_are_hidden_after_a_level_that_used_them()
    {
        var rig = new MiniGameRig();
        rig.Start<MathEquationController>(1); // four answers
        // Which answer is tapped does not matter; the tap only has to end the play that used all
        // four buttons.
        rig.Tap(MiniGameNames.Answer(2));
        rig.Finish();

        var handler = rig.Start<MathEquationController>(0); // three
        Assert.False(rig.Climb.Shown(MiniGameNames.Answer(3)));
        Assert.Null(handler.ansElements[3].answerData);
        Assert.Equal("", handler.ansElements[3].answerText!.Text);
        // Presses the hidden button through the handler. The one result counted below is the first
        // play's, so this press must add nothing.
        handler.PressAnswer(3);
        Assert.Equal(1, rig.Results);
    }

    [Fact]
    public void Memorize_the_colour_comes_in_at_0_94_and_its_colours_take_taps_only_once_they_have_come_in_after_next()
    {
        var rig = new MiniGameRig();
        var handler = rig.Start<MemorizeColorController>(0);
        Assert.Equal(new Vector3(0.94f, 0.94f, 1f), handler.currentPopUp!.Transform.LocalScale);
        Assert.Equal("MEMORIZE THE COLOR", handler.headingText!.Text);
        Assert.False(rig.Tappable(MiniGameNames.Colour(1)));

        rig.Tap(MiniGameNames.MemorizeNext);
        // Right after Next neither the colours nor Next itself take taps, so a quick second tap
        // can do nothing while the views change.
        Assert.False(rig.Tappable(MiniGameNames.Colour(1)));
        Assert.False(rig.Tappable(MiniGameNames.MemorizeNext));
        rig.Game.StepSeconds(0.15f);
        Assert.False(rig.Climb.Shown(MiniGameNames.MemorizeNext));
        // With the 0.15 s before it this makes 1.25 s since Next, by which time the colours have
        // come in.
        rig.Game.StepSeconds(1.1f);
        Assert.True(rig.Tappable(MiniGameNames.Colour(1)));
        Assert.Equal("TAP ON THE CORRECT COLOR", handler.headingText.Text);

        rig.Tap(MiniGameNames.Colour(1));
        Assert.Equal(1, rig.Count(Notification.ColorMatch));
        Assert.Equal(1, rig.Results);
        Assert.True(rig.Level.isMiniGameCorrect);
        Assert.False(rig.Tappable(MiniGameNames.Colour(0)));
    }

    [Fact]
    public void A_colour_whose_code_differs_only_in_case_is_another_colour_and_loses()
    {
        var rig = new MiniGameRig();
        var stage = rig.Handler<MemorizeColorController>().memorizeData.stages[0];
        // Colour 1 is the right one in this stage, so changing only the case of its code turns it
        // into a wrong answer. The stage's code needs at least one capital letter, or the two
        // would still be equal. The change is made before Start, so the play begins with it.
        stage.colorDatas[1].colorCode = stage.bgColorCode.ToLowerInvariant();
        rig.Start<MemorizeColorController>(0);

        rig.Tap(MiniGameNames.MemorizeNext);
        rig.Tap(MiniGameNames.Colour(1));

        Assert.Equal(1, rig.Count(Notification.ColorNotMatch));
        Assert.True(rig.Climb.Ui.wrongObj!.ActiveSelf);
    }

    [Fact]
    public void Colour_buttons_beyond_a_stages_colours_are_hidden_and_blank_after_a_stage_that_used_them()
    {
        var rig = new MiniGameRig();
        rig.Start<MemorizeColorController>(5); // six colours
        rig.Tap(MiniGameNames.MemorizeNext);
        rig.Tap(MiniGameNames.Colour(0));
        rig.Finish();

        var handler = rig.Start<MemorizeColorController>(0); // four
        Assert.False(handler.colorElements[4].SceneObject.ActiveSelf);
        Assert.Equal("", handler.colorElements[5].currentColorCode);
        // A callback left from the six-colour stage could still answer for a colour this stage
        // does not have.
        Assert.Null(handler.colorElements[5].OnRightClicked);
    }
}
