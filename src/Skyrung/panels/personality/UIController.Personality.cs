using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

// The personality test: four questions, each answer scoring one of four types; the type with most points wins.
public sealed partial class UIController
{
    /// <summary>Seconds after the teaser comes before its "No thanks" does.</summary>
    public const float TestNoThanksDelay = 3f;

    private static readonly string[] QuestionNumbers = { "1/4", "2/4", "3/4", "4/4" };

    /// <summary>0 or 1: the outside anchor the answers come from; they leave to the other.</summary>
    public int firstIndex;
    public int secondIndex;

    private Action? _openFirstTestQuestion;
    private Action? _openNextTestQuestion;
    private Action? _nextTestQuestionIn;
    private Action? _showTestResult;
    private int _nextTestQuestion;

    /// <summary>A personality-test stair was reached: the HUD goes, the test fills and comes, the walk is held.</summary>
    private void OpenPersonalityTestScreen()
    {
        StopPlayerMovementBeforeSettingPanelData();
        SetPersonalityPanelData();
        HoldForPanel();
    }

    private PersonalityTestData? CurrentTest()
    {
        var tests = App.GetQuestionData().personalityTestDataCollections;
        int index = Level.currentTestQuestionIndex;
        return index >= 0 && index < tests.Count ? tests[index] : null;
    }

    /// <summary>Fills the test: its heading, the first question, every answer's text, the points at 0; then shows it.</summary>
    private void SetPersonalityPanelData()
    {
        var ui = Ui;
        var level = Level;
        if (CurrentTest() is not { personalityData.Count: >= PersonalityTestData.RecordCount } test)
        {
            // A schedule pointing past the tests (or a test short of records): say so and let the climb go on.
            Engine.Log.Error($"personality test {level.currentTestQuestionIndex} is not among the " +
                $"{App.GetQuestionData().personalityTestDataCollections.Count} complete tests; the climb goes on");
            Post(Notification.ResetGamePlay);
            return;
        }
        level.isPersonalityNextButtonPressed = false;
        level.testQuestionTakingAnswer = -1;
        if (ui.personalityHeadingText != null) ui.personalityHeadingText.Text = UiTexts.Get(test.headingKey);
        if (ui.personalityQuestionIndexText != null) ui.personalityQuestionIndexText.Text = QuestionNumbers[0];
        if (ui.personalityQuestionText != null) ui.personalityQuestionText.Text = UiTexts.Get(test.personalityData[0].questionKey);
        firstIndex = Engine.Random.Next(0, 2);
        secondIndex = 1 - firstIndex;

        var points = level.winningProbabilityIndexes;
        for (int q = 0; q < PersonalityTestData.RecordCount; q++)
        {
            if (q < points.Count) points[q] = 0;
            var record = test.personalityData[q];
            for (int k = 0; k < 4; k++)
            {
                if (ui.TestAnswer(q, k) is not { } answer) continue;
                string key = k switch
                {
                    0 => record.firstChoiceKey,
                    1 => record.secondChoiceKey,
                    2 => record.thirdChoiceKey,
                    _ => record.forthChoiceKey,
                };
                if (answer.answer != null) answer.answer.Text = UiTexts.Get(key);
                if (answer.originalObj != null) answer.originalObj.AnchoredPosition = answer.origins[firstIndex];
            }
        }
        OnAppearPersonalQuestionPanel(ui);
    }

    /// <summary>The test comes; once the first question's answers are in, it takes its one answer.</summary>
    private void OnAppearPersonalQuestionPanel(UIData ui)
    {
        Post(Notification.HapticSuccess);
        _openFirstTestQuestion ??= OpenFirstTestQuestion;
        if (ui.PersonalityTest is { } test) test.Show(_openFirstTestQuestion);
        else OpenFirstTestQuestion();
    }

    private void OpenFirstTestQuestion() => Level.testQuestionTakingAnswer = 0;

    /// <summary>
    /// Question <paramref name="question"/> (0..2) was answered: its answers leave, the next question's text comes
    /// and its answers slide in. A second answer while they move changes nothing.
    /// </summary>
    private void AppearNextTestObjects(int question)
    {
        var level = Level;
        if (level.testQuestionTakingAnswer != question) return;
        level.testQuestionTakingAnswer = -1;
        _nextTestQuestion = question + 1;
        _openNextTestQuestion ??= ShowNextTestQuestion;
        if (Ui.PersonalityTest is not { } screen) return;
        screen.SlideAnswers(question, secondIndex).SetUpdate(true).OnComplete(_openNextTestQuestion);
    }

    private void ShowNextTestQuestion()
    {
        var ui = Ui;
        int next = _nextTestQuestion;
        if (CurrentTest() is not { } test || ui.PersonalityTest is not { } screen) return;
        if (ui.personalityQuestionIndexText != null) ui.personalityQuestionIndexText.Text = QuestionNumbers[next];
        if (ui.personalityQuestionText != null) ui.personalityQuestionText.Text = UiTexts.Get(test.personalityData[next].questionKey);
        screen.SlideAnswers(next, -1).SetUpdate(true).OnComplete(_nextTestQuestionIn ??= NextTestQuestionIn);
    }

    private void NextTestQuestionIn() => Level.testQuestionTakingAnswer = _nextTestQuestion;

    /// <summary>
    /// The fourth answer: the type with the most points wins (the lower type on a tie); the answers and the question
    /// leave, and the teaser comes with the winner's summary, its "No thanks" three seconds later.
    /// </summary>
    private void ResetTestQuestionPanel()
    {
        var level = Level;
        var ui = Ui;
        if (level.testQuestionTakingAnswer != PersonalityTestData.RecordCount - 1) return;
        level.testQuestionTakingAnswer = -1;
        Post(Notification.HapticSuccess);
        int w = WinningType(level.winningProbabilityIndexes);
        if (CurrentTest() is { } test)
        {
            var record = test.personalityData[w];
            if (ui.summaryText != null) ui.summaryText.Text = UiTexts.Get(record.summaryKey);
            if (ui.fullSummaryText != null) ui.fullSummaryText.Text = UiTexts.Get(record.summaryKey);
            if (ui.descriptionText != null) ui.descriptionText.Text = UiTexts.Get(record.descriptionKey);
        }
        if (ui.PersonalityTest is not { } screen) return;
        var seq = Engine.Tweens.Sequence().SetUpdate(true).Append(screen.SlideAnswers(PersonalityTestData.RecordCount - 1, secondIndex));
        if (ui.personalityQuestionBgTransform is { } plate) seq.Append(plate.ScaleTo(0f, 0.2f).SetEase(Ease.InBack));
        if (ui.personalityQuestionPanelCanvas is { } canvas) seq.Join(canvas.FadeTo(0f, 0.3f).SetDelay(0.1f).SetEase(Ease.OutSine));
        seq.AppendCallback(_showTestResult ??= ShowTestResult);
    }

    /// <summary>The first index holding the most points.</summary>
    public static int WinningType(IReadOnlyList<int> points)
    {
        int w = 0;
        for (int i = 1; i < points.Count; i++)
            if (points[i] > points[w]) w = i;
        return w;
    }

    private void ShowTestResult()
    {
        var ui = Ui;
        ui.personalityIndexBgTransform?.ScaleTo(0f, 0.2f).SetDelay(0.15f).SetEase(Ease.OutBack).SetUpdate(true);
        ui.PersonalityTeaser?.Show();
        if (ui.noThanksToShowResultButtonObj is { } no)
        {
            no.Transform.LocalScale = Vector3.Zero;
            no.ScaleTo(1f, 0.3f).SetDelay(TestNoThanksDelay).SetEase(Ease.OutBack).SetUpdate(true);
        }
        Post(Notification.TestPanelResultSoundPlay);
    }
}
