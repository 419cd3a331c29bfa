using System.Numerics;
using Skyrung.Platform.Input;

namespace Skyrung.Tests.Climb.Stairs;

/// <summary>
/// Every stair that opens something stops the walk, and nothing walks under what it opened: not the touch that was
/// held onto the stair, not a new touch in the moments after (while the stair is cleared and the panel comes in).
/// Once the panel has gone, a touch climbs again. Real pointer events through the climb as the game builds it.
/// </summary>
public sealed class ArrivalHoldTests
{
    /// <summary>The bottom of the screen: a panel's backdrop once one is up, the climb before.</summary>
    private static readonly Vector2 Bottom = new(540f, 1880f);

    // Rows of the table that are not stair categories: the end of an age stage and the end of the life.
    private const int Landing = -1, HeavenGate = -2;

    [Fact]
    public void A_touch_held_onto_a_landing_leaves_the_walk_held_until_the_age_upgrade_panel_has_gone()
    {
        var f = ClimbRig.ForStairs(score: 33, schedule: ClimbRig.Plain(40, 90));
        f.WaitForWalking();

        f.Down(Bottom);
        f.RunUntilSeen(Notification.ShowUpgradeAgePanel);
        int walks = f.Count(Notification.DoStairMovement);

        // Held on while the landing is cleared (0.3 s) and the panel comes in (from 0.5 s): the walk stays held.
        for (int frame = 0; frame < 90; frame++)
        {
            f.Game.Step();
            Assert.True(f.Input.isWalkingStopped, $"the walk was let go under the panel at frame {frame}");
        }
        f.Up(Bottom);
        f.Down(Bottom);
        f.Up(Bottom);
        Assert.Equal((40, walks), (f.Score, f.Count(Notification.DoStairMovement)));
        Assert.True(f.Ui.AgeUpgradePanel!.IsShown);

        f.TapWhenReady(nameof(ButtonType.UpgradeAge));
        f.Game.RunUntil(() => Free(f), 60 * 10);
        ClimbsOnTouch(f);
    }

    public static TheoryData<string, int, int, Notification> Arrivals => new()
    {
        { "question", (int)StairCategory.Question, 0, Notification.OpenQuestionPanel },
        { "trivia", (int)StairCategory.Trivia, 0, Notification.OpenTriviaQuestion },
        { "minigame", (int)StairCategory.MiniGame, 0, Notification.MiniGameStart },
        { "personality test", (int)StairCategory.PersonalityTest, 0, Notification.OpenPersonalityTestScreen },
        { "lava", (int)StairCategory.Lava, 0, Notification.OpenLavaPanel },
        { "god", (int)StairCategory.God, 0, Notification.OpenGodPanel },
        { "golden key", (int)StairCategory.GoldenKey, 0, Notification.OpenGoldenKeyPanel },
        { "stray dog", (int)StairCategory.Dog, 0, Notification.OpenStrayDogScreen },
        { "corgi", (int)StairCategory.Dog, 2, Notification.OpenCorvyDogPanel },
        { "landing", Landing, 0, Notification.ShowUpgradeAgePanel },
        { "heaven gate", HeavenGate, 0, Notification.LifeStageOver },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void A_touch_held_onto_a_stair_that_opens_something_walks_nothing_under_it(string stair, int category,
        int content, Notification opens)
    {
        // The special stair is the first one up; a landing ends a stage of one step, the gate a life of one step.
        var schedule = category >= 0
            ? ClimbRig.With(0, new[] { (category, content, 11, false) }, 40, 90)
            : ClimbRig.Plain(category == Landing ? 1 : 40, 90);
        var f = ClimbRig.ForStairs(schedule: schedule, totalSteps: category == HeavenGate ? 1 : 750);
        var minigames = new MiniGamePlayer(f.Game, f.App.miniGameData);
        f.WaitForWalking();

        f.Down(Bottom);
        f.RunUntilSeen(opens);
        Assert.True(1 == f.Score || category == HeavenGate, $"{stair}: reached at {f.Score}");
        int score = f.Score, walks = f.Count(Notification.DoStairMovement);

        // Held for a moment, lifted, then touched again and again for a second and a half.
        for (int frame = 0; frame < 100; frame++)
        {
            if (frame < 10) f.Game.Step();
            else if (frame == 10) f.Up(Bottom);
            else TapNowAndThen(f, frame);
            Assert.True((score, walks) == (f.Score, f.Count(Notification.DoStairMovement)),
                $"{stair}: walked under what it opened at frame {frame}");
        }
        Assert.False(f.Input.once);
        if (category == HeavenGate) return; // the life is over; heaven comes next

        // Play the panel through, then the climb is the player's again.
        for (int frame = 0; frame < 60 * 60 && !Free(f); frame++)
        {
            if (minigames.Act() || !f.TapThroughPanels()) f.Game.Step();
        }
        Assert.True(Free(f), $"{stair}: the climb stayed held");
        ClimbsOnTouch(f);
    }

    [Theory]
    [InlineData("YesSin", 3)]
    [InlineData("NoSin", -3)]
    public void A_finger_held_from_a_question_through_its_run_or_fall_walks_nothing_after_it(string answer, int steps)
    {
        var f = ClimbRig.ForStairs(score: 20, schedule: ClimbRig.With(0, new[] { ((int)StairCategory.Question, 0, 31, false) }, 40, 90));
        var q = f.App.questionData.questions[0];
        (q.positiveAnswerData.score, q.positiveAnswerData.honestyScore, q.positiveAnswerData.happinessScore) = (3, 0, 0);
        (q.negativeAnswerData.score, q.negativeAnswerData.honestyScore, q.negativeAnswerData.happinessScore) = (-3, 0, 0);
        f.WaitForWalking();

        // One finger holds the climb the whole time; another answers.
        const int holding = 2;
        f.Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Down, Bottom, holding));
        f.RunUntilSeen(Notification.OpenQuestionPanel);
        int walks = f.Count(Notification.DoStairMovement);
        f.LetAnswersIn();
        f.AnswerQuestion(answer);
        f.Game.StepSeconds(1.5f);

        Assert.Equal((21 + steps, walks), (f.Score, f.Count(Notification.DoStairMovement)));
        Assert.False(f.Input.once);
        f.Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Up, Bottom, holding));
        f.Game.Step();
        ClimbsOnTouch(f);
    }

    [Fact]
    public void In_sight_of_heaven_the_gate_keeps_the_hint_away_but_the_last_steps_are_the_players()
    {
        var f = ClimbRig.ForStairs(score: 745, age: 7, schedule: ClimbRig.Plain(40, 90, 150, 240, 340, 460, 600, 750));
        Assert.True(f.Input.isUiOpened && f.Level.heaven!.ActiveSelf);
        f.WaitForWalking();

        ClimbsOnTouch(f);
    }

    // Down on every fourth frame, up two frames later.
    private static void TapNowAndThen(ClimbRig f, int frame)
    {
        if (frame % 4 == 0) f.Down(Bottom);
        else if (frame % 4 == 2) f.Up(Bottom);
        else f.Game.Step();
    }

    private static bool Free(ClimbRig f) =>
        !f.Input.isWalkingStopped && !f.Input.isUiOpened && !f.Input.once && f.TouchReachesClimb;

    private static void ClimbsOnTouch(ClimbRig f)
    {
        int before = f.Score;
        f.Down(Bottom);
        f.Game.StepSeconds(1.5f);
        f.Up(Bottom);
        f.Game.RunUntil(() => !f.Input.once);
        Assert.True(f.Score > before, $"climbed from {before} to {f.Score}");
    }
}
