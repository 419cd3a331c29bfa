/*
 * Assembles the trivia panel's scene tree and stores in UIData the pieces that UIController later
 * fills, shows and judges with. Build lays out the card from top to bottom, calling AnswerRow once
 * per answer and Stamp once per verdict; AnswerRow calls Mark for the tick and the cross. Order of
 * creation matters, because later siblings lie over earlier ones. Pieces that appear during play
 * start inactive or at zero scale and wait for other code to reveal them. The rows are appended to
 * lists in UIData, so a second Build on the same UIData would leave the old rows at indexes 0 to
 * 2.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the trivia panel over the climb, hidden: on a 960-wide card, the heading on a ribbon across its top
/// ("TriviaHeadingText"), the question's picture, the question ("TriviaQuestionText") and three answers
/// ("FirstChoice", "SecondChoice", "ThirdChoice") with their A, B and C badges; each answer has a tick, a cross and
/// a highlight that blinks when pressed. The verdict stamps "Correct!" or "Wrong!" over the picture, and
/// "Continue" ("CloseTriviaButton") closes the panel.
/// </summary>
internal static class TriviaView
{
    public static readonly Vector2 CardSize = new(960f, 1640f);
    public static readonly Vector2 PictureSize = new(560f, 360f);
    public static readonly Vector2 AnswerSize = new(880f, 160f);
    /// <summary>Where the question rests, and where it waits before rising.</summary>
    public static readonly Vector2 QuestionRest = new(0f, -190f);
    /// <summary>
    /// Y grows downwards from the card's centre, so -90 lies 100 units below the resting place at
    /// -190.
    /// </summary>
    public static readonly Vector2 QuestionWait = new(0f, -90f);

    /// <summary>
    /// Row centres, 190 apart: with answers 160 high, the rows span -20 to 140, 170 to 330 and 360
    /// to 520, leaving gaps of 30.
    /// </summary>
    private static readonly float[] RowY = { 60f, 250f, 440f };
    private static readonly string[] Letters = { "A", "B", "C" };
    /// <summary>
    /// RowY, Letters and Types are read with the same index, which is also the choice number, so
    /// they must keep equal lengths and the same order.
    /// </summary>
    private static readonly ButtonType[] Types = { ButtonType.FirstChoice, ButtonType.SecondChoice, ButtonType.ThirdChoice };
    private static readonly Color Accent = Palette.Lavender;

    public static void Build(SceneObject canvas, UIData ui)
    {
        var panel = UiKit.Panel<TriviaScreen>(canvas, "TriviaPanel", Palette.Ink.WithAlpha(0.6f));
        panel.ui = ui;
        // UIData.TriviaPanel finds the TriviaScreen through this object; while it is null the
        // controller shows nothing.
        ui.triviaPanel = panel.SceneObject;
        ui.triviaBg = panel.Group;

        var card = UiKit.Card(panel.SceneObject, "TriviaCard", Vector2.Zero, CardSize, Palette.Paper, 56f, Accent, 8f);
        float top = -CardSize.Y / 2f;

        // The centre is at -820 + 10 = -810, so the 124-high ribbon spans -872 to -748 and sticks
        // out 52 above the card's edge.
        var heading = UiKit.Plate(card, "TriviaHeading", new Vector2(0f, top + 10f), new Vector2(640f, 124f), Accent, 62f,
            Color.White, 6f);
        // The controller hides this whole object when a question has no heading, and the text goes
        // with it as its child.
        ui.triviaHeadingObject = heading.SceneObject;
        ui.triviaHeadingText = UiKit.OneLine(UiKit.Text(heading.SceneObject, "TriviaHeadingText", "", TextSize.Body,
            Vector2.Zero, new Vector2(580f, 100f), Color.White));

        // The centre is -820 + 110 + 180 = -530. The frame is 576 by 376 and the picture 540 by
        // 340, which leaves a border of 18 all round.
        var frame = UiKit.Plate(card, "PictureFrame", new Vector2(0f, top + 110f + PictureSize.Y / 2f),
            PictureSize + new Vector2(16f), Palette.Cream, 44f, Accent.WithAlpha(0.7f), 6f);
        var picture = UiKit.Image(frame.SceneObject, "TriviaPicture", Vector2.Zero, PictureSize - new Vector2(20f), Color.White,
            ImageShape.Rectangle, 0f);
        picture.PreserveAspect = true;
        ui.triviaQuestionImage = picture;

        // Made after the picture and before the stamps, so it pales the picture without covering
        // the verdict.
        var veil = UiKit.Plate(frame.SceneObject, "RightWrongBg", Vector2.Zero, PictureSize + new Vector2(16f),
            Color.White.WithAlpha(0.6f), 44f);
        veil.SceneObject.SetActive(false);
        ui.rightWrongBg = veil.SceneObject;
        ui.correctObject = Stamp(frame.SceneObject, "CorrectStamp", TextKeys.TriviaPanel.T1, Palette.Gain);
        ui.wrongObject = Stamp(frame.SceneObject, "WrongStamp", TextKeys.TriviaPanel.T2, Palette.Loss);

        var question = UiKit.InkText(card, "TriviaQuestionText", "", 56f, QuestionWait, new Vector2(880f, 250f));
        var typewriter = question.SceneObject.AddComponent<TypewriterEffect>();
        // At 60 characters a second a question of 90 characters takes 1.5 seconds; the reveal runs
        // on real time, so a changed time scale does not slow it.
        typewriter.CharactersPerSecond = 60f;
        typewriter.IndependentOfTimeScale = true;
        question.SceneObject.SetActive(false);
        ui.triviaQuestion = question;
        ui.triviaActivatedObj = typewriter;
        // Despite their names these two hold positions, not transforms.
        ui.triviaQuestionTargetTransform = QuestionRest;
        ui.triviaQuestionOriginalTransform = QuestionWait;

        // AnswerRow appends to the lists that the controller indexes by the pressed choice, so the
        // rows must be built in index order, and before the blocker that has to cover them.
        for (int i = 0; i < Types.Length; i++) AnswerRow(card, ui, i);

        // Once an answer is chosen this takes every touch on the answers; "Continue" lies above it.
        var blocker = UiKit.Stretched(card, "InvisibleTriviaObject").AddComponent<UiImage>();
        blocker.Color = Color.Clear;
        blocker.SceneObject.SetActive(false);
        ui.invisibleTriviaObject = blocker.SceneObject;

        var close = UiKit.PrimaryButton(card, ButtonType.CloseTriviaButton, "", UiKit.Middle, new Vector2(0f, 665f),
            new Vector2(560f, 150f));
        // The caption child is found by the button type's name plus "Text"; if that name stops
        // matching, the lookup gives null and Build throws here.
        UiTexts.Localize(close.Find("CloseTriviaButtonText")!.GetComponent<UiText>()!, TextKeys.SharedButtons.Continue);
        // The controller shows it on the press of an answer, before the verdict is due; closing
        // that early makes CloseTriviaPanel give the verdict at once.
        close.SetActive(false);
        ui.closeTriviaButton = close;
        panel.CloseButton = close.GetComponent<UiButton>();
    }

    // One answer: a container that pops in, holding the answer's card (the button) with its badge, text, marks and highlight.
    private static void AnswerRow(SceneObject card, UIData ui, int index)
    {
        var type = Types[index];
        var container = UiKit.Box(card, type + "Row", new Vector2(0f, RowY[index]), AnswerSize);
        // The row stays active but has no size until its container is scaled up.
        container.Transform.LocalScale = Vector3.Zero;
        ui.triviaAnswerParent.Add(container);

        var button = UiKit.Card(container, type.ToString(), Vector2.Zero, AnswerSize, Color.White, 40f, Palette.Ink.WithAlpha(0.25f), 5f);
        UiKit.MakeButton(button, type);
        // It sits on the button itself, so the controller can take the floating "+10" or "-5"
        // position from this object's rectangle.
        var answer = button.AddComponent<TriviaAnswer>();

        // Made first, so the highlight lies under the badge, text and marks. BlinkEffect puts its
        // alpha back to 1 before each new blink, as the last one may have stopped halfway.
        var blink = UiKit.Image(button, "Blink", Vector2.Zero, AnswerSize - new Vector2(12f), Palette.Gold.WithAlpha(1f),
            ImageShape.RoundedRectangle, 34f);
        blink.SceneObject.SetActive(false);
        answer.blinkImage = blink;

        var badge = UiKit.Disc(button, "Badge", new Vector2(-360f, 0f), 108f, Accent);
        badge.OutlineColor = Color.White;
        badge.OutlineWidth = 6f;
        UiKit.Plain(UiKit.Text(badge.SceneObject, "Letter", Letters[index], TextSize.Body, new Vector2(0f, -2f),
            new Vector2(90f), Color.White));

        // The text spans -270 to 290, clear of the badge, which ends at -306, and of the marks,
        // which begin at 322.
        var text = UiKit.InkText(button, type + "Text", "", TextSize.Caption, new Vector2(10f, 0f), new Vector2(560f, 140f));
        var typewriter = text.SceneObject.AddComponent<TypewriterEffect>();
        typewriter.CharactersPerSecond = 70f;
        typewriter.IndependentOfTimeScale = true;
        text.SceneObject.SetActive(false);
        // Index 2 falls to the default, matching UIData.ChoiceText and ChoiceTypewriter.
        switch (index)
        {
            case 0: ui.firstChoiceText = text; ui.firstChoiceActivatedObj = typewriter; break;
            case 1: ui.secondChoiceText = text; ui.secondChoiceActivatedObj = typewriter; break;
            default: ui.thirdChoiceText = text; ui.thirdChoiceActivatedObj = typewriter; break;
        }

        answer.rightObject = Mark(button, "RightMark", Palette.Gain, "check");
        answer.wrongObject = Mark(button, "WrongMark", Palette.Loss, "close");
        ui.triviaAnswers.Add(answer);
    }

    /// <summary>
    /// Builds a tick or a cross, hidden until the verdict. Both use the same spot at the row's
    /// right end, 322 to 418, which is 22 inside the edge.
    /// </summary>
    private static SceneObject Mark(SceneObject button, string name, Color color, string icon)
    {
        var mark = UiKit.Disc(button, name, new Vector2(370f, 0f), 96f, color);
        mark.OutlineColor = Color.White;
        mark.OutlineWidth = 6f;
        UiKit.Icon(mark.SceneObject, "Icon", Vector2.Zero, 60f, icon);
        mark.SceneObject.SetActive(false);
        return mark.SceneObject;
    }

    // The verdict's stamp, tilted over the picture; it pops from nothing.
    private static SceneObject Stamp(SceneObject frame, string name, string key, Color color)
    {
        var stamp = UiKit.Plate(frame, name, Vector2.Zero, new Vector2(440f, 140f), color, 30f, Color.White, 8f);
        stamp.Transform.LocalEulerAngles = new Vector3(0f, 0f, -10f);
        UiTexts.Localize(UiKit.OneLine(UiKit.Text(stamp.SceneObject, "Text", "", TextSize.Title, new Vector2(0f, -2f),
            new Vector2(400f, 120f), Color.White)), key);
        // The controller's own Stamp method sets the scale to zero again, activates the object and
        // grows it to full size in 0.3 seconds.
        stamp.Transform.LocalScale = Vector3.Zero;
        stamp.SceneObject.SetActive(false);
        return stamp.SceneObject;
    }
}
