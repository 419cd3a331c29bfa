namespace Skyrung.Tests.Panels.Question;

/// <summary>How far an answer moves the character: kept inside the age stage, and never nowhere for long.</summary>
public sealed class AnswerStepsTests
{
    // Stage 0 runs from 0 to 100, stage 1 from 100 to 200.
    private static readonly int[] Targets = { 100, 200, 300 };

    [Theory]
    // answer, its steps, the score, the age, the steps moved
    [InlineData("NoSin", -6, 105, 1, -5)]  // a fall stops at the start of the stage
    [InlineData("NoSin", -6, 100, 1, 1)]   // at the start itself it turns into one step up
    [InlineData("YesSin", 10, 95, 0, 3)]   // a climb stops two steps before the landing
    [InlineData("YesSin", 10, 98, 0, 1)]   // right before it, one step still
    [InlineData("YesSin", -3, 150, 1, -3)] // inside the stage an answer moves as it says
    public void An_answer_moves_the_character_within_its_age_stage(string answer, int steps, int score, int age, int moved)
    {
        var f = ClimbRig.ForStairs(score: score, age: age, schedule: ClimbRig.Plain(Targets));
        f.MeetQuestion(0, yes: (steps, 0, 0), no: (steps, 0, 0), maybe: (steps, 0, 0));

        f.LetAnswersIn();
        f.Tap(answer);

        Assert.Equal(moved, f.Level.stepThreshold);
        f.AnswerQuestion(answer);
        Assert.Equal(score + moved, f.Score);
        f.AssertNoErrors();
    }

    [Fact]
    public void A_bad_answer_at_the_start_of_a_stage_says_bad_choice_though_the_character_climbs_one_step()
    {
        var f = ClimbRig.ForStairs(score: 100, age: 1, schedule: ClimbRig.Plain(Targets));
        f.MeetQuestion(0, no: (-6, 0, 0));
        f.LetAnswersIn();
        f.Tap("NoSin");
        f.TapWhenReady("ResultedNextButton");
        f.Game.RunUntil(() => f.Ui.ResultCard!.IsShown);

        Assert.True(f.Shown("BadChoiceText") && f.Shown("UpMark"));
        Assert.False(f.Shown("GoodChoiceText") || f.Shown("DownMark"));
        Assert.Equal("You climb 1 step!", f.Game.Get<Skyrung.Platform.UI.UiText>("ResultText").Text);
        Assert.Contains(Notification.BadChoiceSoundPlay, f.Recorder.Seen);
        Assert.DoesNotContain(f.Ui.commonConfetti, c => c.ActiveSelf);
    }

    [Theory]
    [InlineData("YesSin")]  // a Yes of no steps counts as a bad answer: it would fall, but not below its place
    [InlineData("NoSin")]   // a No of no steps counts as a good one: it would climb, but by nothing
    public void An_answer_of_no_steps_moves_nothing_and_the_climb_goes_on_after_the_card(string answer)
    {
        var f = ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(Targets));
        f.MeetQuestion(0, yes: (0, 0, 0), no: (0, 0, 0));

        f.AnswerQuestion(answer);

        Assert.Equal(0, f.Level.stepThreshold);
        Assert.Equal(50, f.Score);
        Assert.DoesNotContain(Notification.DoStairMovementFast, f.Recorder.Seen);
        Assert.DoesNotContain(Notification.DoStairOppositeMovement, f.Recorder.Seen);
        Assert.False(f.Input.isWalkingStopped || f.Input.isUiOpened);
        Assert.True(f.App._cameraCommonData.mainVCam!.SceneObject.ActiveSelf);
        Assert.False(f.App._cameraCommonData.jumpVCam!.SceneObject.ActiveSelf || f.App._cameraCommonData.fallVCam!.SceneObject.ActiveSelf);
        // The analytics report the move as it was: none.
        var complete = Assert.Single(f.GameEvents.Events, e => e.Name == AnalyticsEvents.QuestionComplete);
        Assert.Contains(complete.Parameters, p => p.Key == AnalyticsEvents.StepsToHeaven && p.Value == (ParameterValue)(750 - 50));
    }
}
