using System.Collections;
using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The equation (kind 3): an equation with its result shown as "?" and three or four number answers; one press
/// decides. A right answer takes the place of the "?" before the panel leaves.
/// </summary>
public sealed class MathEquationController : MiniGameHandler
{
    public const float PopSeconds = 0.4f;
    public const float PopDelay = 0.2f;

    private static readonly WaitInstruction RevealGap = Wait.Seconds(0.1f);
    private static readonly WaitInstruction FadeWait = Wait.Seconds(0.2f);
    private static readonly WaitInstruction LeaveWait = Wait.Seconds(0.4f);

    public QuestionCollection questionCollection = new();
    /// <summary>Every place of the equation's row, left to right: numbers, operators, "=", the result.</summary>
    public readonly List<UiText> equationTokens = new();
    /// <summary>The number places of the row in use, in order; the last shows "?".</summary>
    public readonly List<UiText> equationDataList = new();
    public readonly List<AnsElement> ansElements = new();
    public readonly List<UiButton> answerButtons = new();
    public readonly List<UiText> answerTexts = new();
    public EquationQuestion? currentQuestion;
    /// <summary>The level to play; set by the host.</summary>
    public int questionIndex;

    private Action<int>? _right;
    private Action? _wrong;

    public override MiniGameKind Kind => MiniGameKind.Equation;
    public override int LevelCount => questionCollection.questionList.Count;

    public SceneObject? originalObject => RootObject;
    /// <summary>The panel that scales in and out.</summary>
    public SceneObject? currentPopUp => screen?.content;

    protected override void Awake()
    {
        if (questionCollection.questionList.Count == 0) questionCollection = EquationContent.Load(Engine.ContentRoot, Engine.Log);
        _right = OnRightClicked;
        _wrong = OnWrongClicked;
    }

    protected override void Begin(int level)
    {
        questionIndex = level;
        StartGame();
    }

    public void StartGame()
    {
        currentQuestion = questionCollection.questionList[questionIndex];
        Load(currentQuestion);
        Appear();
    }

    private void Load(EquationQuestion question)
    {
        ShowEquation(question);
        var answers = question.answers;
        for (int j = 0; j < ansElements.Count; j++)
        {
            var element = ansElements[j];
            bool used = j < answers.Length;
            element.answerData = used ? answers[j] : null;
            if (element.answerText != null) element.answerText.Text = used ? answers[j].answer.ToString(CultureInfo.InvariantCulture) : "";
            element.OnRightClicked -= _right;
            element.OnWrongClicked -= _wrong;
            if (used)
            {
                element.OnRightClicked += _right;
                element.OnWrongClicked += _wrong;
            }
            if (j < answerButtons.Count)
            {
                answerButtons[j].Interactable = used;
                answerButtons[j].SceneObject.SetActive(used);
            }
        }
    }

    // The row: a number for each letter, the operators as they stand, and "?" for the result.
    private void ShowEquation(EquationQuestion question)
    {
        equationDataList.Clear();
        var tokens = EquationLayout.Tokens(question.equationSprite);
        int number = 0;
        for (int i = 0; i < equationTokens.Count; i++)
        {
            var place = equationTokens[i];
            place.Color = place.Color.WithAlpha(1f);
            if (i >= tokens.Length)
            {
                place.Text = "";
                continue;
            }
            string token = tokens[i];
            if (token == EquationLayout.Result || (token.Length == 1 && char.IsAsciiLetterLower(token[0])))
            {
                place.Text = number < question.equationData.Count
                    ? question.equationData[number].ToString(CultureInfo.InvariantCulture)
                    : "";
                number++;
                equationDataList.Add(place);
            }
            else place.Text = token;
        }
        if (equationDataList.Count > 0) equationDataList[^1].Text = EquationLayout.Result;
        if (equationTokens.Count > 0)
            MathEquationView.Arrange(equationTokens, Math.Min(tokens.Length, equationTokens.Count), Math.Min(tokens.Length, equationTokens.Count) - 1);
    }

    /// <summary>The press of answer button <paramref name="index"/>, through its answer element.</summary>
    public void PressAnswer(int index)
    {
        if (index >= 0 && index < ansElements.Count) ansElements[index].OnClickAnswer();
    }

    private void OnRightClicked(int value)
    {
        if (!Decide()) return;
        StartRoutine(Reveal(value));
    }

    private void OnWrongClicked()
    {
        if (!Decide()) return;
        StartRoutine(Leave());
        Report(won: false);
    }

    // The "?" gives way to the right number, then the panel leaves and the host hears of the win.
    private IEnumerator Reveal(int value)
    {
        var result = equationDataList.Count > 0 ? equationDataList[^1] : null;
        result?.FadeTo(0f, 0.2f);
        yield return FadeWait;
        yield return RevealGap;
        if (result != null)
        {
            result.Text = value.ToString(CultureInfo.InvariantCulture);
            result.FadeTo(1f, 0.2f);
        }
        yield return FadeWait;
        yield return LeaveWait;
        Leave(PopSeconds, PopDelay, Engine.Tweens.DefaultEase);
        Report(won: true);
    }

    private IEnumerator Leave()
    {
        yield return LeaveWait;
        Leave(PopSeconds, PopDelay, Engine.Tweens.DefaultEase);
    }

    protected override void SetControlsLive(bool live) => SingleChoice.SetLive(answerButtons, live);
}
