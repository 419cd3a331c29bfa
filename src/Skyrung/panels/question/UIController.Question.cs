using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The moral question: opening and filling the panel, the answers sliding in, the result card and the move after it.
public sealed partial class UIController
{
    public const float AnswerSlideSeconds = 0.4f;

    private static readonly WaitInstruction FadeStartWait = Wait.Seconds(0.4f);
    private static readonly WaitInstruction AnswerSlide = Wait.Seconds(AnswerSlideSeconds);
    private static readonly WaitInstruction LeaveWait = Wait.Seconds(0.5f);
    private static readonly WaitInstruction ConfettiGap = Wait.Seconds(0.1f);

    /// <summary>0 or 1: the side the answers come from (outer point A or B); they leave to the other.</summary>
    public int randXPos;
    /// <summary>The chosen answer was a good one: confetti and the good-choice sound.</summary>
    public bool isConft;

    private readonly AnswerSlot?[] _slots = new AnswerSlot?[3];
    private bool _resultShown;
    private Action? _afterResultCard;

    /// <summary>A question stair was reached: the HUD goes, the panel fills and comes, the walk is held.</summary>
    private void OpenQuestionPanel()
    {
        Level.isQuestionButtonPressed = false;
        StopPlayerMovementBeforeSettingPanelData();
        SetQuestionPanelData();
        HoldForPanel();
    }

    /// <summary>Fills the panel from the current question and shows it.</summary>
    private void SetQuestionPanelData()
    {
        var ui = Ui;
        var level = Level;
        var questions = App.GetQuestionData().questions;
        int index = VariablesManager.CurrentQuestionIndex;
        if (index < 0 || index >= questions.Count)
        {
            // A schedule pointing past the questions: say so and let the climb go on rather than hang.
            Engine.Log.Error($"question {index} is not among the {questions.Count} questions; the climb goes on");
            Post(Notification.ResetGamePlay);
            return;
        }
        var q = questions[index];

        tempHonestyScoreValue = VariablesManager.CurrentHonestyScore;
        tempHappinessScoreValue = VariablesManager.CurrentHappinessScore;

        randXPos = Engine.Random.Next(0, 2);
        SlotsInOrder(ui);
        for (int i = 0; i < 3; i++)
        {
            if (_slots[i] is not { } slot) continue;
            slot.button.AnchoredPosition = randXPos == 1 ? slot.outerB : slot.outerA;
            slot.button.Transform.LocalScale = Vector3.One;
            slot.button.SceneObject.SetActive(true);
        }
        ShuffleAnswers(ui);

        if (ui.ageQuestion != null) ui.ageQuestion.Text = q.key.Length > 0 ? UiTexts.Get(q.key) : q.question;
        if (ui.sinTypeImage != null) ui.sinTypeImage.Picture = QuestionPicture.Of(questions, q);
        Fill(ui.yesAnsTextMesh, ui.yesButton, q.positiveAnswerData);
        Fill(ui.noAnsTextMesh, ui.noButton, q.negativeAnswerData);
        Fill(ui.maybeAnsTextMesh, ui.maybeButton, q.partialAnswerData);
        FillPollShares(ui, q.positiveAnswerData.score);

        OnAppearQuestionPanel(ui, level);
        GameAnalytics.QuestionShown(q.questionIndex, q.question, level.lifeMode,
            level.totalStepsToReachHeaven - VariablesManager.CurrentScore);
    }

    private static void Fill(UiText? text, ScoreBank? bank, AnswerChoiceClass answer)
    {
        if (text != null) text.Text = answer.key.Length > 0 ? UiTexts.Get(answer.key) : answer.choiceAnswer;
        if (bank == null) return;
        bank.score = answer.score;
        bank.choice = answer.choiceAnswer;
        bank.happinessScore = answer.happinessScore;
        bank.honestyScore = answer.honestyScore;
    }

    /// <summary>
    /// The invented poll: the bad answer gets 10 to 19 %, Maybe 30 to 39 %, the good answer the rest. Which is
    /// good is told by the Yes answer's steps; a Yes of 0 steps keeps the last question's shares.
    /// </summary>
    private void FillPollShares(UIData ui, int yesScore)
    {
        if (ui.yesButton is not { } yes || ui.noButton is not { } no || ui.maybeButton is not { } maybe) return;
        var random = Engine.Random;
        if (yesScore >= 1)
        {
            no.percentageToBeFilled = random.Next(0, 10) + 10;
            maybe.percentageToBeFilled = random.Next(10, 20) + 20;
            yes.percentageToBeFilled = 100 - (no.percentageToBeFilled + maybe.percentageToBeFilled);
        }
        else if (yesScore <= -1)
        {
            yes.percentageToBeFilled = random.Next(0, 10) + 10;
            maybe.percentageToBeFilled = random.Next(10, 20) + 20;
            no.percentageToBeFilled = 100 - (yes.percentageToBeFilled + maybe.percentageToBeFilled);
        }
    }

    private void SlotsInOrder(UIData ui)
    {
        _slots[0] = ui.yesParent;
        _slots[1] = ui.noParent;
        _slots[2] = ui.maybeParent;
    }

    /// <summary>
    /// A new order of the answers: for Yes, No and Maybe in turn, a 0 of a random permutation moves the row to the
    /// top, a 2 to the bottom, a 1 leaves it; then each row takes the place of its position.
    /// </summary>
    private void ShuffleAnswers(UIData ui)
    {
        var p = GetShuffledArray(3);
        for (int i = 0; i < 3; i++)
        {
            if (_slots[i]?.SceneObject is not { } row) continue;
            if (p[i] == 0) row.SetSiblingIndex(0);
            else if (p[i] == 2) row.SetSiblingIndex(int.MaxValue);
        }
        if (ui.answerParent is not { } parent) return;
        var rows = parent.SceneObject.Children;
        for (int k = 0; k < rows.Count && k < ui.answerRows.Count; k++)
            if (rows[k].GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = ui.answerRows[k];
    }

    /// <summary>A random permutation of 0 .. count-1.</summary>
    public int[] GetShuffledArray(int count)
    {
        var array = new int[count];
        for (int i = 0; i < count; i++) array[i] = i;
        for (int i = 0; i < count; i++)
        {
            int r = Engine.Random.Next(i, count);
            (array[i], array[r]) = (array[r], array[i]);
        }
        return array;
    }

    private void OnAppearQuestionPanel(UIData ui, LevelCommonData level)
    {
        isQuestionPanelOpened = true;
        if (ui.answerParent != null) ui.answerParent.Interactable = false;
        ui.QuestionPanel?.Show();
        Show(ui.currentLifeScoreText?.SceneObject, false);
        Show(ui.stepsToHeavenText?.SceneObject, false);
        StartRoutine(StartFadeEffect());
        level.questionStartTimer = 0;
    }

    /// <summary>The picture and question fade in, the question types itself, then the answers slide in one by one.</summary>
    private IEnumerator StartFadeEffect()
    {
        var ui = Ui;
        if (ui.sinQuestionElementAlpha is { } group) group.Alpha = 0f;
        yield return FadeStartWait;
        float t = 0f;
        while (t < 1f)
        {
            t += 2f * Engine.Time.DeltaTime;
            if (ui.sinQuestionElementAlpha is { } fade) fade.Alpha = Math.Min(t, 1f);
            yield return null;
        }
        Show(ui.ageQuestion?.SceneObject, true);
        Show(ui.ageQuestionAppearingObj?.SceneObject, true);
        yield return null;

        if (ui.answerParent is { } parent)
        {
            var rows = parent.SceneObject.Children;
            for (int k = 0; k < rows.Count; k++)
            {
                if (rows[k].GetComponent<AnswerSlot>() is not { } slot) continue;
                slot.button.AnchorMoveTo(slot.rest, AnswerSlideSeconds).SetEase(Ease.OutSine);
                yield return AnswerSlide;
                slot.button.AnchoredPosition = slot.rest;
                Show(slot.label, true);
                Show(slot.caption, true);
            }
            parent.Interactable = true;
        }
        Post(Notification.StartQuestionThinkingCounter);
    }

    /// <summary>The result button was pressed: the card says good or bad, and the answers leave.</summary>
    private void OpenResultPanel()
    {
        SetResultPanelData(Level.stepThreshold);
        _resultShown = false;
        StartRoutine(DisappearQuestionPanel());
    }

    /// <summary>
    /// The card follows the chosen answer: a bad answer stays bad even when the start of the age stage turns its
    /// fall into one step up. Its steps line follows the move the character will make.
    /// </summary>
    private void SetResultPanelData(int value)
    {
        var ui = Ui;
        bool good = Level.isGoodChoice;
        Show(ui.goodChoiceText, good);
        Show(ui.badChoiceText, !good);
        isConft = good;
        bool climbs = value > 0 || (value == 0 && good);
        Show(ui.resultUpMark, climbs);
        Show(ui.resultDownMark, !climbs);
        if (ui.sinSecondaryPanelText != null) ui.sinSecondaryPanelText.Text = StepsLine(value, good);
    }

    /// <summary>"You climb 3 steps!", "You fall 1 step!": the move's direction and size.</summary>
    public static string StepsLine(int steps, bool goodAnswer)
    {
        bool climbs = steps > 0 || (steps == 0 && goodAnswer);
        int n = Math.Abs(steps);
        string count = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (climbs) return n == 1 ? UiTexts.Get(TextKeys.MoralQuestionPanel.Good_Choice_T3) : UiTexts.Get(TextKeys.MoralQuestionPanel.Good_Choice_T2, count);
        return n == 1 ? UiTexts.Get(TextKeys.MoralQuestionPanel.Bad_Choice_T3) : UiTexts.Get(TextKeys.MoralQuestionPanel.Bad_Choice_T2, count);
    }

    /// <summary>Half a second later the answers slide out to the far side; when they are gone the card comes.</summary>
    private IEnumerator DisappearQuestionPanel()
    {
        yield return LeaveWait;
        var ui = Ui;
        SlotsInOrder(ui);
        for (int i = 0; i < 3; i++)
        {
            if (_slots[i] is not { } slot || !slot.SceneObject.ActiveInHierarchy) continue;
            if (slot.button.GetComponent<ScoreBank>()?.cg is { } cg) cg.Alpha = 1f;
            slot.button.AnchorMoveTo(randXPos == 1 ? slot.outerA : slot.outerB, AnswerSlideSeconds).SetEase(Ease.OutBack);
        }
        yield return AnswerSlide;
        yield return null;
        OnAppearResultPanel();
    }

    private void OnAppearResultPanel()
    {
        if (_resultShown) return;
        _resultShown = true;
        var ui = Ui;
        ui.QuestionPanel?.HideNow();
        ui.ResultCard?.Show();
        ResetSinPanel(ui);
        if (isConft)
        {
            StartRoutine(ShowConfetti());
            Post(Notification.GoodChoiceSoundPlay);
        }
        else
        {
            HideConfetti();
            Post(Notification.BadChoiceSoundPlay);
        }
    }

    private IEnumerator ShowConfetti()
    {
        var confetti = Ui.commonConfetti;
        for (int i = 0; i < confetti.Count; i++)
        {
            confetti[i].SetActive(true);
            yield return ConfettiGap;
        }
    }

    /// <summary>The question panel as the next question needs it: rows back, bars empty, texts and buttons hidden.</summary>
    private void ResetSinPanel(UIData ui)
    {
        SlotsInOrder(ui);
        for (int i = 0; i < 3; i++)
        {
            if (_slots[i] is not { } slot) continue;
            slot.SceneObject.SetActive(true);
            Show(slot.label, false);
            Show(slot.caption, false);
        }
        if (ui.sinQuestionElementAlpha != null) ui.sinQuestionElementAlpha.Alpha = 0f;
        ResetBar(ui.yesBgImg, ui.yesPollText, ui.unTappedFillColor);
        ResetBar(ui.noBgImg, ui.noPollText, ui.unTappedFillColor);
        ResetBar(ui.maybeBgImg, ui.maybePollText, ui.unTappedFillColor);
        Show(ui.resultedNextButton, false);
        Show(ui.invisibleQuestionImage, false);
        Show(ui.ageQuestion?.SceneObject, false);
        Show(ui.ageQuestionAppearingObj?.SceneObject, false);
        Show(ui.yesAnsTextMesh?.SceneObject, false);
        Show(ui.noAnsTextMesh?.SceneObject, false);
        Show(ui.maybeAnsTextMesh?.SceneObject, false);
        Show(ui.totalPollText?.SceneObject, false);
    }

    private static void ResetBar(UiImage? bar, UiText? votes, Color color)
    {
        if (bar != null)
        {
            bar.FillAmount = 0f;
            bar.Color = color;
        }
        votes?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The card leaves; then the character runs up or falls by the steps (with its camera, haptic and sound), or,
    /// for an answer of no steps, play resumes at once.
    /// </summary>
    private void DisappearResultPanel()
    {
        _afterResultCard ??= AfterResultCard;
        if (Ui.ResultCard is { } card) card.Hide(_afterResultCard);
        else AfterResultCard();
    }

    private void AfterResultCard()
    {
        var ui = Ui;
        var cameras = App.GetCameraCommonData();
        int steps = Level.stepThreshold;
        if (steps < 0)
        {
            Post(Notification.DoStairOppositeMovement);
            CameraSwitch.ShowFall(cameras);
            Post(Notification.HapticFailure);
            Post(Notification.FailureSoundPlay);
        }
        else if (steps > 0)
        {
            Post(Notification.DoStairMovementFast);
            CameraSwitch.ShowJump(cameras);
            Post(Notification.HapticSuccess);
            Post(Notification.SuccessSoundPlay);
        }
        if (ui.currentLifeScoreText?.SceneObject is { } counter)
        {
            counter.SetActive(false);
            counter.SetActive(true);
        }
        Show(ui.stepsToHeavenText?.SceneObject, true);
        isConft = false;
        HideConfetti();
        // With no steps to move nothing would end the move; play resumes here instead.
        if (steps == 0) Post(Notification.ResetGamePlay);
    }
}
