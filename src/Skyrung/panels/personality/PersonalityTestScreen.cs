using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// The personality test on its dim ground. Its way in: the questions' part fades up, the index pill and the
/// question plate pop, then the first question's four answers slide in one after the other. The teaser and the
/// full result are panels of their own inside it.
/// </summary>
public sealed class PersonalityTestScreen : Panel
{
    public const float CanvasFadeSeconds = 0.4f;
    public const float SlideSeconds = 0.3f;
    /// <summary>When each of a question's four answers starts sliding.</summary>
    public static readonly float[] SlideDelays = { 0f, 0.1f, 0.12f, 0.13f };

    public UIData ui = null!;

    public PersonalityTestScreen() => motion = PanelMotion.Fade;

    /// <summary>
    /// The four answers of <paramref name="question"/> slide to their places (<paramref name="anchor"/> -1) or to
    /// outside anchor 0 or 1, one after the other; the returned sequence ends when the last has arrived.
    /// </summary>
    public Sequence SlideAnswers(int question, int anchor)
    {
        var seq = Engine.Tweens.Sequence();
        for (int k = 0; k < SlideDelays.Length; k++)
        {
            if (ui.TestAnswer(question, k) is not { originalObj: { } card } answer) continue;
            var to = anchor < 0 ? answer.targetTransform : answer.origins[anchor];
            seq.Insert(SlideDelays[k], card.AnchorMoveTo(to, SlideSeconds).SetEase(Ease.OutSine));
        }
        return seq;
    }

    protected override Tween? PopIn()
    {
        var seq = Engine.Tweens.Sequence();
        if (ui.personalityQuestionPanelCanvas is { } canvas) seq.Append(canvas.FadeTo(1f, CanvasFadeSeconds).SetEase(Ease.OutSine));
        if (ui.personalityIndexBgTransform is { } index) seq.Append(index.ScaleTo(1f, 0.2f).SetDelay(0.15f).SetEase(Ease.OutBack));
        if (ui.personalityQuestionBgTransform is { } plate) seq.Join(plate.ScaleTo(1f, 0.2f).SetDelay(0.16f).SetEase(Ease.OutBack));
        return seq.Append(SlideAnswers(0, -1));
    }

    // The test leaves at once (its parts have gone on their own before).
    protected override Tween? PopOut() => null;

    /// <summary>The look it comes from: the ground at once, the questions' part faded out, the pill and plate folded.</summary>
    protected override void ApplyHiddenLook()
    {
        Group.Alpha = 1f;
        if (ui.personalityQuestionPanelCanvas is { } canvas) canvas.Alpha = 0f;
        if (ui.personalityIndexBgTransform is { } index) index.Transform.LocalScale = Vector3.Zero;
        if (ui.personalityQuestionBgTransform is { } plate) plate.Transform.LocalScale = Vector3.Zero;
        ui.PersonalityTeaser?.HideNow();
        ui.PersonalityFullResult?.HideNow();
    }
}
