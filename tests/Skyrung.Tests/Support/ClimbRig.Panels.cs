using Skyrung.Platform.UI;

namespace Skyrung.Tests.Support;

// Playing the climb's panels as a player does: by tapping their buttons once they can be pressed.
internal sealed partial class ClimbRig
{
    /// <summary>The button of that name can be tapped now: shown, reacting and not shrunk to nothing.</summary>
    public bool CanTap(string name) =>
        UiRaycaster.FindTopmostVisibleInteractable(Engine, name)?.GetComponent<RectTransform>() is { } rect
        && rect.CanvasRect.Width > 1f && rect.CanvasRect.Height > 1f;

    /// <summary>A touch on the screen now would reach the climb: no panel's backdrop takes it.</summary>
    public bool TouchReachesClimb => !Engine.Pointer.Raycaster.CoversCanvas(Engine);

    /// <summary>
    /// What a player keeps doing: tap through whatever panel waits, else touch the climb whenever the walk has
    /// stopped and a touch would reach it. One frame passes.
    /// </summary>
    public void PlayOn()
    {
        if (TapThroughPanels()) return;
        if (!Input.once && !Input.isWalkingStopped && TouchReachesClimb) Post(Notification.DoStairMovement);
        Game.Step();
    }

    /// <summary>
    /// Steps until the button of that name can be tapped, then taps it. The rate-us offer, should it come up over
    /// the way, is turned down first, as a player in a hurry does.
    /// </summary>
    public void TapWhenReady(string name, int maxFrames = 60 * 10)
    {
        Game.RunUntil(() => CanTap(name) || RateUsWaits, maxFrames);
        DeclineRateUs();
        Game.RunUntil(() => CanTap(name), maxFrames);
        Tap(name);
    }

    /// <summary>The rate-us offer is up over the climb.</summary>
    public bool RateUsWaits => Ui.RateUsScreen is { IsUp: true };

    /// <summary>"No thanks" on the rate-us offer, when it is up, and until it has gone.</summary>
    public void DeclineRateUs()
    {
        if (!RateUsWaits) return;
        Game.RunUntil(() => CanTap(nameof(ButtonType.NoThanksButton)), 120);
        Tap(nameof(ButtonType.NoThanksButton));
        Game.RunUntil(() => !RateUsWaits, 120);
    }

    /// <summary>
    /// The character has just reached a question stair: stair 10 is question <paramref name="index"/> (its answers
    /// set as given, where given) and the stair's arrival runs.
    /// </summary>
    public QuestionClass MeetQuestion(int index, (int steps, int honesty, int kindness)? yes = null,
        (int steps, int honesty, int kindness)? no = null, (int steps, int honesty, int kindness)? maybe = null)
    {
        var q = App.questionData.questions[index];
        Set(q.positiveAnswerData, yes);
        Set(q.negativeAnswerData, no);
        Set(q.partialAnswerData, maybe);
        var stair = Stairs[10];
        stair.stairCategoryIndex = (float)StairCategory.Question;
        stair.answerIndex = index;
        Track.SetCategoryPanelDataOnPlayerTouch(stair);
        return q;
    }

    /// <summary>The character has just reached a stair of that category carrying content <paramref name="index"/>.</summary>
    public void Meet(StairCategory category, int index = 0)
    {
        var stair = Stairs[10];
        stair.stairCategoryIndex = (float)category;
        stair.answerIndex = index;
        Track.SetCategoryPanelDataOnPlayerTouch(stair);
    }

    /// <summary>The name of the right choice of the open trivia.</summary>
    public string RightTriviaChoice => TriviaChoices[Level.correctTriviaAnswerIndex];

    public static readonly string[] TriviaChoices = { "FirstChoice", "SecondChoice", "ThirdChoice" };

    /// <summary>The personality test's answer buttons of each question; "FirstTestButton2" scores type 2.</summary>
    public static readonly string[] TestQuestions = { "FirstTestButton", "SecondTestButton", "ThirdTestButton", "ForthTestButton" };

    /// <summary>Answers the open personality test's four questions with these types, each once its answers are in.</summary>
    public void AnswerTest(params int[] types)
    {
        for (int q = 0; q < types.Length; q++)
        {
            string name = TestQuestions[q] + types[q];
            int question = q;
            Game.RunUntil(() => Level.testQuestionTakingAnswer == question && CanTap(name), 60 * 5);
            Tap(name);
        }
    }

    /// <summary>The poll's choice buttons of each part; "SecondRatherChoiceType1" is the second part's second choice.</summary>
    public static readonly string[] RatherParts = { "FirstRatherChoiceType", "SecondRatherChoiceType", "ThirdRatherChoiceType" };

    /// <summary>The would-you-rather bubble drifts in, is tapped, and the poll's first part can be chosen.</summary>
    public void OpenPoll()
    {
        Post(Notification.AppearWyrRv);
        Game.Step();
        Game.RunUntil(() => CanTap("WouldYouRatherButton"), 60);
        Tap("WouldYouRatherButton");
        Game.RunUntil(() => Ui.WouldYouRatherPanel!.IsShown && !Ui.ratherInvisibleObject!.ActiveSelf, 60 * 5);
    }

    /// <summary>Chooses in each part of the open poll (the first choice unless told), then "Next" up to the result card.</summary>
    public void PlayPoll(int choice = 0)
    {
        for (int p = 0; p < RatherParts.Length; p++)
        {
            WaitForRatherPart(p);
            Tap(RatherParts[p] + choice);
        }
        Game.RunUntil(() => CanTap("RatherNextButton") && !Ui.ratherInvisibleObject!.ActiveSelf, 60 * 10);
        Tap("RatherNextButton");
        Game.RunUntil(() => Ui.RatherResultCard!.IsShown, 60 * 10);
        Game.Step();
    }

    /// <summary>Steps until part <paramref name="part"/>'s two choices rest on the card and the poll takes a touch.</summary>
    public void WaitForRatherPart(int part)
    {
        var p = Ui.wouldYouRatherAnswers[part];
        Game.RunUntil(() => !Ui.ratherInvisibleObject!.ActiveSelf
            && p.ratherFirstObj!.AnchoredPosition == p.ratherFirstChoiceTargetTransforms
            && p.ratherSecondObj!.AnchoredPosition == p.ratherSecondChoiceTargetTransforms, 60 * 10);
    }

    private static void Set(AnswerChoiceClass answer, (int steps, int honesty, int kindness)? values)
    {
        if (values is not { } v) return;
        (answer.score, answer.honestyScore, answer.happinessScore) = (v.steps, v.honesty, v.kindness);
    }

    /// <summary>Steps until the question's three answers have arrived and can be pressed.</summary>
    public void LetAnswersIn() => Game.RunUntil(() => Ui.answerParent!.Interactable && Ui.QuestionPanel!.IsShown, 60 * 10);

    /// <summary>
    /// Answers the open question (Yes unless told), goes on from the poll, and steps until the move it brings has
    /// ended and play resumed.
    /// </summary>
    public void AnswerQuestion(string answer = "YesSin")
    {
        int resets = Count(Notification.ResetGamePlay);
        TapWhenReady(answer);
        TapWhenReady("ResultedNextButton");
        Game.RunUntil(() => Count(Notification.ResetGamePlay) > resets, 60 * 30);
    }

    /// <summary>The answer a careful player picks: the one that does the most good to honesty and kindness.</summary>
    public string KindestAnswer()
    {
        var ui = Ui;
        var best = ui.yesButton!;
        foreach (var bank in new[] { ui.noButton!, ui.maybeButton! })
            if (bank.honestyScore + bank.happinessScore > best.honestyScore + best.happinessScore) best = bank;
        return best.SceneObject.Name;
    }

    /// <summary>
    /// One tap a player would make on whatever panel waits now: "No thanks" to the rate-us offer, the kindest answer
    /// of a question, its "Next", the right choice of a trivia and "Continue", the first answer of a personality
    /// test's question and "No thanks" to its result, the escape by video from the volcano, "No thanks" to the god,
    /// the key and the dogs, the would-you-rather bubble and its poll, or going on at a landing. False when nothing
    /// waits for a tap.
    /// </summary>
    public bool TapThroughPanels()
    {
        if (RateUsWaits)
        {
            DeclineRateUs();
            return true;
        }
        if (Ui.QuestionPanel is { IsShown: true } && Ui.answerParent!.Interactable && !Ui.invisibleQuestionImage!.ActiveSelf)
        {
            Tap(KindestAnswer());
            return true;
        }
        if (Ui.TriviaPanel is { IsShown: true } && !Ui.invisibleTriviaObject!.ActiveSelf && CanTap(RightTriviaChoice))
        {
            Tap(RightTriviaChoice);
            return true;
        }
        if (Level.testQuestionTakingAnswer is var q and >= 0 && CanTap(TestQuestions[q] + "0"))
        {
            Tap(TestQuestions[q] + "0");
            return true;
        }
        if (Ui.WouldYouRatherPanel is { IsShown: true } && !Ui.ratherInvisibleObject!.ActiveSelf && RatherPartWaiting() is { } part)
        {
            Tap(part);
            return true;
        }
        if (CanTap("SaveYourselfButton"))
        {
            Tap("SaveYourselfButton");
            Ads.Rewarded();
            return true;
        }
        if (Ui.WouldYouRatherPanel is not { IsUp: true } && OnCanvas("WouldYouRatherButton"))
        {
            Tap("WouldYouRatherButton");
            return true;
        }
        foreach (var name in Declines)
        {
            if (!CanTap(name)) continue;
            if (name == "RatherNextButton" && Ui.ratherInvisibleObject!.ActiveSelf) continue;
            Tap(name);
            return true;
        }
        return false;
    }

    // The buttons that go on without taking an offer, and the ones that go on after a panel is done.
    private static readonly string[] Declines =
    {
        "ResultedNextButton", "UpgradeAge", "CloseTriviaButton", "NoThanksTestButton", "NotNeedGiftedCoinButton",
        "NoThanksKeyButton", "NoThanksStrayDog", "NoThanksCorgiDog", "RatherNextButton", "NoThanksRather",
    };

    /// <summary>The first choice of the poll's part that rests on the card and has not been chosen, if any.</summary>
    private string? RatherPartWaiting()
    {
        for (int p = 0; p < RatherParts.Length; p++)
        {
            var part = Ui.wouldYouRatherAnswers[p];
            if (part.ratherFirstObj!.AnchoredPosition == part.ratherFirstChoiceTargetTransforms
                && part.ratherSecondObj!.AnchoredPosition == part.ratherSecondChoiceTargetTransforms
                && !part.firstChoicePollText!.SceneObject.ActiveSelf && CanTap(RatherParts[p] + "0"))
                return RatherParts[p] + "0";
        }
        return null;
    }

    /// <summary>The button of that name can be tapped and lies wholly on the screen.</summary>
    public bool OnCanvas(string name) =>
        CanTap(name) && Game.Find(name).GetComponent<RectTransform>()!.CanvasRect is var r
        && r.X >= 0f && r.Y >= 0f && r.Right <= 1080f && r.Bottom <= 1920f;
}
