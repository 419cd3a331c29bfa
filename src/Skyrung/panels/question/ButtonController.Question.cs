using System.Collections;
using System.Globalization;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The moral question's answers: the steps they move, the virtues they change, the poll, and the result button.
public sealed partial class ButtonController
{
    /// <summary>The question indexes whose answer invites an unrated player to rate the game.</summary>
    public static readonly int[] RateUsAfterAnswer = { 2, 264, 327, 370, 411 };
    public const float ResultWaitSeconds = 2.5f;

    private static readonly WaitInstruction ResultWait = Wait.Seconds(ResultWaitSeconds);
    // The vote counters count up by 7 a frame; their texts are made once.
    private static readonly string?[] VoteTexts = new string?[200];

    private Action? _afterAnswerSwell;

    /// <summary>
    /// Answer 0 (Yes), 1 (No) or 2 (Maybe): its steps are kept inside the age stage, its virtues change (with
    /// their floating texts and warnings), and the poll shows.
    /// </summary>
    private void Answer(int choice)
    {
        var ui = Ui;
        var level = Level;
        var bank = choice switch { 0 => ui.yesButton, 1 => ui.noButton, _ => ui.maybeButton };
        if (bank == null) return;
        int s = bank.score;
        bool negative = choice == 0 ? s < 1 : s < 0;
        level.isGoodChoice = !negative;
        level.stepThreshold = AnswerSteps(s, negative);

        var at = bank.GetComponent<RectTransform>()?.CanvasRect.Center ?? Vector2.Zero;
        // Only this answer's changes pop when play resumes.
        level.tempHapScore = 0;
        level.tempHonScore = 0;
        int h = bank.happinessScore;
        if (h != 0)
        {
            VariablesManager.IsKindnessActivated = true;
            ChangeVirtue(Virtue.Kindness, h, at);
            level.isHonesty = false;
            level.tempHapScore = h;
        }
        int o = bank.honestyScore;
        if (o != 0)
        {
            VariablesManager.IsHonestyActivated = true;
            ChangeVirtue(Virtue.Honesty, o, at + new Vector2(0f, 70f));
            level.isHonesty = true;
            level.tempHonScore = o;
        }

        var fill = choice switch { 0 => ui.yesBgImg, 1 => ui.noBgImg, _ => ui.maybeBgImg };
        if (fill != null) fill.Color = ui.tappedFillColor;
        ButtonEffect(bank.SceneObject);

        var questions = App.GetQuestionData().questions;
        int index = VariablesManager.CurrentQuestionIndex;
        if (index < 0 || index >= questions.Count) return;
        var q = questions[index];
        GameAnalytics.QuestionAnswered(q.questionIndex, q.question, choice, bank.choice, level.lifeMode,
            level.questionStartTimer, level.totalStepsToReachHeaven - VariablesManager.CurrentScore - level.stepThreshold);
    }

    /// <summary>
    /// An answer's steps as the character moves them: a fall goes back at most to the start of the age stage, a
    /// climb stops at least two steps before its end, and a clamp that comes to nothing becomes one step up.
    /// </summary>
    private int AnswerSteps(int s, bool negative)
    {
        var level = Level;
        int score = VariablesManager.CurrentScore;
        if (negative)
        {
            if (level.previousAgeTargetScore < score - Math.Abs(s)) return s;
            int back = level.previousAgeTargetScore - score;
            return back == 0 ? 1 : back;
        }
        int category = VariablesManager.CurrentPlayerCategoryIndex;
        int age = VariablesManager.ActivePlayerIndexOf(category);
        int target = App.GetLifeData().lifeStages[category].individualData[age].targetScore;
        if (score + s < target - 2) return s;
        int up = target - score - 2;
        return up == 0 ? 1 : up;
    }

    /// <summary>
    /// A virtue changes by an answer: "- 2 Kindness" floats up by the button, and the virtue is warned at 9 or
    /// below, or unwarned above 10.
    /// </summary>
    private void ChangeVirtue(Virtue virtue, int change, Vector2 at)
    {
        var ui = Ui;
        string name = UiTexts.Get(Virtues.NameKey(virtue));
        int value = Virtues.Get(virtue);
        if (change < 1)
        {
            ui.textEffect?.ShowMinusTxt("- " + (-change).ToString(CultureInfo.InvariantCulture) + " " + name, at, negativeColor);
            value += change;
            Virtues.Set(virtue, value);
            if (value <= Virtues.WarnAtOrBelow && !Virtues.IsWarned(virtue)) Virtues.Warn(ui, virtue);
        }
        else
        {
            ui.textEffect?.ShowMinusTxt("+ " + change.ToString(CultureInfo.InvariantCulture) + " " + name, at, positiveColor);
            value += change;
            Virtues.Set(virtue, value);
            if (Virtues.IsWarned(virtue) && value > Virtues.UnwarnAbove) Virtues.Unwarn(ui, virtue);
        }
    }

    /// <summary>
    /// The chosen answer swells, the question takes no more answers, the poll fills and the result button comes.
    /// When the swell ends a pending ad-break turn is taken, or an unrated player may be asked to rate.
    /// </summary>
    public void ButtonEffect(SceneObject buttonObject)
    {
        var ui = Ui;
        var level = Level;
        Post(Notification.StopQuestionThinkingCounter);
        Show(ui.invisibleQuestionImage, true);
        level.totalVote = Engine.Random.Next(500, 900);
        if (ui.totalPollText is { } total)
        {
            total.Text = UiTexts.Get(TextKeys.MoralQuestionPanel.Gameplay_Question_Screen_T1,
                level.totalVote.ToString(CultureInfo.InvariantCulture));
            total.SceneObject.SetActive(true);
        }
        _afterAnswerSwell ??= AfterAnswerSwell;
        Engine.Tweens.KillTarget(buttonObject);
        Engine.Tweens.Sequence()
            .Append(buttonObject.ScaleTo(new Vector3(1.05f, 1.1f, 1.1f), 0.25f).SetEase(Ease.OutBack))
            .AppendCallback(_afterAnswerSwell)
            .Append(buttonObject.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack));
        Show(ui.resultedNextButton, true);
        DoFill(ui.yesBgImg, ui.yesButton, ui.yesPollText);
        DoFill(ui.noBgImg, ui.noButton, ui.noPollText);
        DoFill(ui.maybeBgImg, ui.maybeButton, ui.maybePollText);
    }

    private void AfterAnswerSwell()
    {
        var level = Level;
        if (level.isHeavenBookReadyToOpen)
        {
            bool flying = false;
            HeavenBookObjEffect(ref flying);
            // With no book to fly to, the question is simply no longer waiting for it.
            if (!flying) level.isHeavenBookReadyToOpen = false;
        }
        else if (level.isInterstitialReadyToLoad) TakeAdBreakTurn();
        else if (!VariablesManager.HasRated && Array.IndexOf(RateUsAfterAnswer, VariablesManager.CurrentQuestionIndex) >= 0)
            Post(Notification.OpenRateUsPanel);
    }

    /// <summary>The heaven book's picture flies from the question to the book; sets <paramref name="flying"/> when it does.</summary>
    partial void HeavenBookObjEffect(ref bool flying);

    /// <summary>A poll bar fills to its answer's share in a second while its vote count counts up.</summary>
    private void DoFill(UiImage? img, ScoreBank? bank, UiText? text)
    {
        if (bank == null) return;
        float percentage = bank.percentageToBeFilled;
        img?.FillTo(percentage / 100f, 1f).SetEase(Ease.OutSine);
        if (text == null) return;
        int n = (int)(percentage / 100f * Level.totalVote);
        text.SceneObject.SetActive(true);
        StartRoutine(CountVotes(text, n));
    }

    private static IEnumerator CountVotes(UiText text, int n)
    {
        for (int counter = 0; counter < n; counter += 7)
        {
            text.Text = VoteText(counter);
            yield return null;
        }
        text.Text = n.ToString(CultureInfo.InvariantCulture) + "k";
    }

    private static string VoteText(int counter)
    {
        int slot = counter / 7;
        if (slot >= VoteTexts.Length) return counter.ToString(CultureInfo.InvariantCulture) + "k";
        return VoteTexts[slot] ??= counter.ToString(CultureInfo.InvariantCulture) + "k";
    }

    /// <summary>The result button, once: the card comes, and 2.5 s later the move.</summary>
    private void ResultedNext()
    {
        var level = Level;
        if (level.isQuestionButtonPressed) return;
        level.isQuestionButtonPressed = true;
        Post(Notification.OpenResultPanel);
        StartRoutine(DefaultTest());
    }

    private IEnumerator DefaultTest()
    {
        yield return ResultWait;
        Post(Notification.StartResultedMovement);
    }
}
