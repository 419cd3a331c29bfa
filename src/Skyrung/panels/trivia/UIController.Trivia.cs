using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The trivia panel: a knowledge question with three choices; right adds 10 wisdom, wrong takes 5.
public sealed partial class UIController
{
    public const int TriviaGain = 10;
    public const int TriviaLoss = 5;
    /// <summary>Seconds from the press to the verdict, and from the panel's closing to the wisdom pop.</summary>
    public const float TriviaVerdictSeconds = 0.4f;
    public const float TriviaPopDelay = 0.7f;
    public const float BlinkSeconds = 0.1f;

    private static readonly WaitInstruction TriviaVerdictWait = Wait.Seconds(TriviaVerdictSeconds);

    /// <summary>The last trivia answer was right.</summary>
    public bool defaultStatus;

    // Where the open trivia stands: waiting for its one choice, then for its verdict, then for its closing.
    private bool _triviaOpen;
    private bool _triviaAnswered;
    private int _triviaPressed;
    private RoutineHandle? _triviaVerdict;
    private Tween? _blink;
    private Action? _afterTriviaClosed;

    /// <summary>A trivia stair was reached: the HUD goes, the panel fills and comes, the walk is held.</summary>
    private void OpenTriviaQuestion()
    {
        StopPlayerMovementBeforeSettingPanelData();
        SetTriviaQuestionData();
        HoldForPanel();
    }

    /// <summary>Fills the panel from the current trivia and shows it.</summary>
    private void SetTriviaQuestionData()
    {
        var ui = Ui;
        var trivias = App.GetQuestionData().trivias;
        int index = VariablesManager.CurrentTriviaQuestionIndex;
        if (index < 0 || index >= trivias.Count)
        {
            // A schedule pointing past the trivia: say so and let the climb go on rather than hang.
            Engine.Log.Error($"trivia {index} is not among the {trivias.Count} trivia questions; the climb goes on");
            Post(Notification.ResetGamePlay);
            return;
        }
        var t = trivias[index];

        bool heading = t.heading.Length > 0;
        Show(ui.triviaHeadingObject, heading);
        if (heading && ui.triviaHeadingText != null) ui.triviaHeadingText.Text = UiTexts.Get(t.headingKey);
        Level.correctTriviaAnswerIndex = t.correctAnswerIndex;
        for (int i = 0; i < TriviaQuestionClass.ChoiceCount; i++)
        {
            var choice = t.choices[i];
            if (ui.ChoiceText(i) is { } text) text.Text = choice.key.Length > 0 ? UiTexts.Get(choice.key) : choice.choiceAnswer;
        }
        tempWisdomValue = VariablesManager.CurrentWisdomScore;
        if (ui.triviaQuestionImage != null)
            ui.triviaQuestionImage.Picture = string.IsNullOrEmpty(t.triviaSprite) ? ui.defaultTriviaQuestionSprite : t.triviaSprite;
        if (ui.triviaQuestion != null) ui.triviaQuestion.Text = UiTexts.Get(t.key);

        OnAppearTriviaPanel(ui);
        GameAnalytics.TriviaShown(t.triviaQuestion);
    }

    private void OnAppearTriviaPanel(UIData ui)
    {
        _triviaOpen = true;
        _triviaAnswered = false;
        Show(ui.invisibleTriviaObject, false);
        Show(ui.closeTriviaButton, false);
        ui.TriviaPanel?.Show();
    }

    /// <summary>
    /// The choice the player pressed: the answers take no more touches, the pressed one blinks, the verdict follows
    /// 0.4 s later and the close button comes. Only the first choice of a trivia counts.
    /// </summary>
    private void PostWisdomStatus()
    {
        if (!_triviaOpen || _triviaAnswered) return;
        _triviaAnswered = true;
        var ui = Ui;
        int pressed = Math.Clamp(Level.pressedTriviaAnswerIndex, 0, TriviaQuestionClass.ChoiceCount - 1);
        _triviaPressed = pressed;
        Show(ui.invisibleTriviaObject, true);
        if (pressed < ui.triviaAnswers.Count && ui.triviaAnswers[pressed].blinkImage is { } blink) BlinkEffect(blink);
        _triviaVerdict = StartRoutine(ShowWisdomStatus());
        Show(ui.closeTriviaButton, true);
    }

    /// <summary>The pressed answer's highlight pulses from full to nothing and back until the panel closes.</summary>
    private void BlinkEffect(UiImage blink)
    {
        _blink?.Kill();
        blink.Color = blink.Color.WithAlpha(1f);
        blink.SceneObject.SetActive(true);
        _blink = blink.FadeTo(0f, BlinkSeconds).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    private IEnumerator ShowWisdomStatus()
    {
        yield return TriviaVerdictWait;
        _triviaVerdict = null;
        TriviaVerdict();
    }

    /// <summary>
    /// Right: +10 wisdom, a warned wisdom above 9 is no longer warned, the tick and "Correct!". Wrong: -5, a wisdom
    /// of 9 or less is warned, a cross on the pressed answer, the tick on the right one and "Wrong!".
    /// </summary>
    private void TriviaVerdict()
    {
        var ui = Ui;
        var level = Level;
        int pressed = _triviaPressed;
        int right = Math.Clamp(level.correctTriviaAnswerIndex, 0, TriviaQuestionClass.ChoiceCount - 1);
        Show(ui.rightWrongBg, true);
        int wisdom = VariablesManager.CurrentWisdomScore;
        var answers = ui.triviaAnswers;
        if (pressed == level.correctTriviaAnswerIndex)
        {
            wisdom += TriviaGain;
            VariablesManager.CurrentWisdomScore = wisdom;
            if (wisdom > Virtues.WarnAtOrBelow && VariablesManager.IsWisdomWarned) Virtues.Unwarn(ui, Virtue.Wisdom);
            defaultStatus = true;
            Post(Notification.CorrectTriviaSoundPlay);
            Post(Notification.HapticSuccess);
            if (pressed < answers.Count) Show(answers[pressed].rightObject, true);
            Float(ui, right, "+10", posColor);
            Stamp(ui.correctObject);
        }
        else
        {
            defaultStatus = false;
            wisdom -= TriviaLoss;
            VariablesManager.CurrentWisdomScore = wisdom;
            if (wisdom <= Virtues.WarnAtOrBelow && !VariablesManager.IsWisdomWarned) Virtues.Warn(ui, Virtue.Wisdom);
            if (pressed < answers.Count) Show(answers[pressed].wrongObject, true);
            if (right < answers.Count) Show(answers[right].rightObject, true);
            Float(ui, pressed, "-5", negColor);
            Stamp(ui.wrongObject);
            Post(Notification.WrongTriviaSoundPlay);
            Post(Notification.HapticFailure);
        }
    }

    private static void Float(UIData ui, int answer, string text, Color color)
    {
        if (answer >= ui.triviaAnswers.Count || ui.textEffect is not { } effect) return;
        var at = ui.triviaAnswers[answer].GetComponent<RectTransform>()?.CanvasRect.Center ?? System.Numerics.Vector2.Zero;
        effect.ShowMinusTxt(text, at, color);
    }

    private static void Stamp(SceneObject? stamp)
    {
        if (stamp == null) return;
        stamp.Transform.LocalScale = System.Numerics.Vector3.Zero;
        stamp.SetActive(true);
        stamp.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
    }

    /// <summary>
    /// "Continue": the blink stops, a verdict still on its way is given now, and the panel goes.
    /// When it is gone the climb resumes and the wisdom change pops beside its counter.
    /// </summary>
    private void CloseTriviaPanel()
    {
        if (!_triviaOpen || !_triviaAnswered) return;
        _triviaOpen = false;
        _blink?.Kill();
        _blink = null;
        if (_triviaVerdict != null)
        {
            _triviaVerdict.Stop();
            _triviaVerdict = null;
            TriviaVerdict();
        }
        // The panel starts leaving at once, so its buttons take no second press on the way out.
        _afterTriviaClosed ??= AfterTriviaClosed;
        if (Ui.TriviaPanel is { } panel) panel.Hide(_afterTriviaClosed);
        else AfterTriviaClosed();
    }

    private void AfterTriviaClosed()
    {
        var ui = Ui;
        Show(ui.correctObject, false);
        Show(ui.wrongObject, false);
        Show(ui.closeTriviaButton, false);
        Post(Notification.ResetGamePlay);
        StatusScoreShowOnDisappear(TriviaPopDelay, Virtue.Wisdom, defaultStatus ? TriviaGain : -TriviaLoss, tempWisdomValue,
            VariablesManager.CurrentWisdomScore);
    }
}
