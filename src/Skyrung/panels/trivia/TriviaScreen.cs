using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// The trivia panel's way in and out. In: the dim ground fades up in a second, the question rises to its place and
/// pops up, then types itself, and the three answers pop in one after the other, each typing its text. Out: the
/// answers shrink away from the last, the question after them, then the ground fades; the marks of the verdict are
/// cleared on the way. The choices react only once the panel is in (the kit's rule).
/// </summary>
public sealed class TriviaScreen : Panel
{
    public const float GroundFadeSeconds = 1f;
    public const float QuestionRiseSeconds = 0.2f;
    public const float QuestionPopSeconds = 0.23f;
    public const float AnswerPopSeconds = 0.3f;
    /// <summary>When each answer starts popping in, counted from the question's pop.</summary>
    public static readonly float[] AnswerDelays = { 0.2f, 0.4f, 0.6f };

    public UIData ui = null!;

    private Action? _showQuestion;
    private Action? _showChoice0, _showChoice1, _showChoice2;
    private Action? _hideChoice0, _hideChoice1, _hideChoice2;
    private Action? _clearMarks;

    protected override Tween? PopIn()
    {
        var tweens = Engine.Tweens;
        var seq = tweens.Sequence().Append(Group.FadeTo(1f, GroundFadeSeconds).SetEase(Ease.OutSine));
        if (ui.triviaQuestion is { } question && question.GetComponent<Skyrung.Platform.UI.RectTransform>() is { } rect)
        {
            seq.Append(rect.AnchorMoveTo(ui.triviaQuestionTargetTransform, QuestionRiseSeconds).SetEase(Ease.OutSine))
                .Append(question.SceneObject.ScaleTo(1f, QuestionPopSeconds).SetEase(Ease.OutBack))
                .AppendCallback(_showQuestion ??= ShowQuestion);
        }
        float from = seq.Duration;
        var containers = ui.triviaAnswerParent;
        for (int i = 0; i < containers.Count && i < AnswerDelays.Length; i++)
        {
            float at = from + AnswerDelays[i];
            seq.Insert(at, containers[i].ScaleTo(1f, AnswerPopSeconds).SetEase(Ease.OutBack))
                .InsertCallback(at + AnswerPopSeconds, ShowChoice(i));
        }
        return seq;
    }

    protected override Tween? PopOut()
    {
        var tweens = Engine.Tweens;
        var seq = tweens.Sequence();
        var containers = ui.triviaAnswerParent;
        for (int i = containers.Count - 1; i >= 0; i--)
        {
            var shrink = containers[i].ScaleTo(0f, 0.2f).SetEase(Ease.OutBack);
            if (i < containers.Count - 1) shrink.SetDelay(0.1f);
            seq.Append(shrink).AppendCallback(HideChoice(i));
        }
        if (ui.triviaQuestion is { } question)
            seq.Append(question.SceneObject.ScaleTo(0f, 0.25f).SetDelay(0.1f).SetEase(Ease.OutBack))
                .AppendCallback(_clearMarks ??= ClearMarks);
        seq.Append(Group.FadeTo(0f, 0.2f).SetDelay(0.1f).SetEase(Ease.OutSine));
        return seq;
    }

    /// <summary>The look the panel comes from: no ground, the question low and small, the answers folded away.</summary>
    protected override void ApplyHiddenLook()
    {
        Group.Alpha = 0f;
        if (ui.triviaQuestion is { } question)
        {
            if (question.GetComponent<Skyrung.Platform.UI.RectTransform>() is { } rect)
                rect.AnchoredPosition = ui.triviaQuestionOriginalTransform;
            question.Transform.LocalScale = Vector3.Zero;
            question.SceneObject.SetActive(false);
        }
        for (int i = 0; i < ui.triviaAnswerParent.Count; i++)
        {
            ui.triviaAnswerParent[i].Transform.LocalScale = Vector3.Zero;
            ui.ChoiceText(i)?.SceneObject.SetActive(false);
        }
    }

    /// <summary>Shown: the ground is whole; the pieces keep the places the way in gave them.</summary>
    protected override void ApplyShownLook() => Group.Alpha = 1f;

    private void ShowQuestion() => ui.triviaQuestion?.SceneObject.SetActive(true);

    private Action ShowChoice(int i) => i switch
    {
        0 => _showChoice0 ??= () => ui.ChoiceText(0)?.SceneObject.SetActive(true),
        1 => _showChoice1 ??= () => ui.ChoiceText(1)?.SceneObject.SetActive(true),
        _ => _showChoice2 ??= () => ui.ChoiceText(2)?.SceneObject.SetActive(true),
    };

    private Action HideChoice(int i) => i switch
    {
        0 => _hideChoice0 ??= () => ui.ChoiceText(0)?.SceneObject.SetActive(false),
        1 => _hideChoice1 ??= () => ui.ChoiceText(1)?.SceneObject.SetActive(false),
        _ => _hideChoice2 ??= () => ui.ChoiceText(2)?.SceneObject.SetActive(false),
    };

    /// <summary>The question hides and goes back to where it waits; every answer's marks and highlight are put away.</summary>
    private void ClearMarks()
    {
        if (ui.triviaQuestion is { } question)
        {
            question.SceneObject.SetActive(false);
            if (question.GetComponent<Skyrung.Platform.UI.RectTransform>() is { } rect)
                rect.AnchoredPosition = ui.triviaQuestionOriginalTransform;
        }
        ui.rightWrongBg?.SetActive(false);
        var answers = ui.triviaAnswers;
        for (int i = 0; i < answers.Count; i++)
        {
            var answer = answers[i];
            answer.wrongObject?.SetActive(false);
            answer.rightObject?.SetActive(false);
            if (answer.blinkImage is { } blink)
            {
                Engine.Tweens.KillTarget(blink.SceneObject);
                blink.Color = blink.Color.WithAlpha(1f);
                blink.SceneObject.SetActive(false);
            }
        }
    }
}
