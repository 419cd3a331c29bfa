/*
 * Flies the current question's picture into the heaven book's indicator. HeavenBookObjEffect
 * reports through its ref flag that a flight has begun and starts FlyToTheBook, which waits,
 * resets the one reused image, runs the tweens and hides it again. The routine sets
 * isHeavenBookReadyToOpen to false on landing, or at once if the image is missing.
 */
using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The heaven book's picture: after a heaven-book question's answer its picture flies into the book.
public sealed partial class ButtonController
{
    public const float BookFlightWait = 1f;
    public const float BookFlightSeconds = 0.7f;

    private static readonly WaitInstruction FlightWait = Wait.Seconds(BookFlightWait);
    private static readonly WaitInstruction FlightTime = Wait.Seconds(BookFlightSeconds);
    private static readonly WaitInstruction IndicatorSwell = Wait.Seconds(0.15f);

    /// <summary>The question's picture flies to the heaven book's indicator; until it lands the book cannot be opened.</summary>
    partial void HeavenBookObjEffect(ref bool flying)
    {
        // Without an image the caller's flag keeps its value and no routine starts.
        if (Ui.heavenBookDummyImage == null) return;
        flying = true;
        StartRoutine(FlyToTheBook());
    }

    private IEnumerator FlyToTheBook()
    {
        yield return FlightWait;
        var ui = Ui;
        var level = Level;
        if (ui.heavenBookDummyImage is not { } image || image.GetComponent<RectTransform>() is not { } rect)
        {
            level.isHeavenBookReadyToOpen = false;
            yield break;
        }
        var questions = App.GetQuestionData().questions;
        int index = VariablesManager.CurrentQuestionIndex;
        // An index outside the list leaves the image's previous picture in place.
        if (index >= 0 && index < questions.Count) image.Picture = QuestionPicture.Of(questions, questions[index]);
        var group = image.GetComponent<OpacityGroup>();
        if (group != null) group.Alpha = 1f;
        rect.AnchoredPosition = ui.heavenBookDummyImageOriginalPos;
        image.Transform.LocalScale = Vector3.One;
        image.SceneObject.SetActive(true);
        rect.AnchorMoveTo(ui.heavenBookDummyImageTargetPos, BookFlightSeconds).SetEase(Ease.InOutSine);
        image.SceneObject.ScaleTo(0.3f, BookFlightSeconds).SetEase(Ease.InSine);
        // The fade runs from 0.2 s to 0.6 s, so the picture is invisible just before the 0.7 s
        // flight ends.
        group?.FadeTo(0f, 0.4f).SetDelay(0.2f);
        yield return FlightTime;

        // Entry 4 matches HudBuilder.IndicatorPoint(4), the flight's target in HeavenBookView;
        // with fewer than five entries the swell is skipped.
        var indicator = ui.lifeTransforms.Count > 4 ? ui.lifeTransforms[4] : null;
        indicator?.ScaleTo(1.2f, 0.15f).SetEase(Ease.OutBack);
        level.isHeavenBookReadyToOpen = false;
        yield return IndicatorSwell;
        indicator?.ScaleTo(0.9f, 0.15f).SetEase(Ease.InBack);
        image.SceneObject.SetActive(false);
        rect.AnchoredPosition = ui.heavenBookDummyImageOriginalPos;
        image.Transform.LocalScale = Vector3.One;
        if (group != null) group.Alpha = 1f;
        Post(Notification.HapticSuccess);
    }
}
