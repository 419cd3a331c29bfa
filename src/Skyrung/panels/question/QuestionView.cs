/*
 * Creates the scene objects of the moral question and its result card in code and hands them over
 * through fields of UIData. Build makes the question panel first and then the result card;
 * AnswerRow and Arrow are their repeated pieces. Nothing here fills in a question or moves
 * anything: UIController later writes the texts, slides the bars and resets them, and
 * ButtonController reads the ScoreBank on the chosen bar. Both rely on the hierarchy made here, so
 * parents, child order and starting visibility matter as much as looks.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the moral question over the climb, hidden: the climb dims behind a 960-wide card with the question's
/// picture, the question ("QuestionText"), three answer bars ("YesSin", "NoSin", "MaybeSin") that slide in from one
/// side, the vote total ("PollTotalText") and "Next" ("ResultedNextButton"); and the result card
/// ("QuestionResultCard") that says good or bad and the steps ("ResultText"); its confetti is the common one.
/// </summary>
internal static class QuestionView
{
    public static readonly Vector2 CardSize = new(960f, 1640f);
    public static readonly Vector2 PictureSize = new(600f, 400f);
    public static readonly Vector2 AnswerSize = new(900f, 170f);
    /// <summary>How far outside the card the answers wait, left (A) and right (B).</summary>
    public const float OuterX = 1120f;
    public const float QuestionTextSize = 56f;

    /// <summary>
    /// Row centres from the card's middle, with y growing downward. Bars 170 high set 190 apart
    /// leave gaps of 20: the first spans -45 to 125 and the second starts at 145.
    /// </summary>
    private static readonly float[] RowY = { 40f, 230f, 420f };
    private static readonly Color Dim = Palette.Ink.WithAlpha(0.6f);

    public static void Build(SceneObject canvas, UIData ui)
    {
        BuildQuestion(canvas, ui);
        BuildResultCard(canvas, ui);
    }

    /// <summary>
    /// Children are added back to front: picture, question, answers, touch blocker, vote total,
    /// "Next". Moving the blocker before the answers would leave them open to a second tap, and
    /// moving it after "Next" would cover that button.
    /// </summary>
    private static void BuildQuestion(SceneObject canvas, UIData ui)
    {
        var panel = UiKit.Panel(canvas, "QuestionPanel", Dim);
        panel.motion = PanelMotion.Fade;
        panel.showSeconds = 0.25f;
        panel.hideSeconds = 0.2f;
        panel.Keyboard = true;
        ui.sinPanel = panel.SceneObject;

        var card = UiKit.Card(panel.SceneObject, "QuestionCard", Vector2.Zero, CardSize, Palette.Paper, 56f, Palette.Gold, 8f);
        var content = UiKit.Stretched(card, "QuestionElements");
        // This group fades only the picture and its frame. The question text hangs on the card
        // instead, because it appears by typing once the fade is over.
        ui.sinQuestionElementAlpha = content.AddComponent<OpacityGroup>();
        ui.sinQuestionElementAlpha.BlocksRaycasts = false;

        // The card's top edge is at -820, so the frame's centre lies at -820 + 30 + 200 = -590.
        // The frame is 616 by 416 and the picture 580 by 380, which leaves a margin of 18 on each
        // side.
        float top = -CardSize.Y / 2f;
        var frame = UiKit.Plate(content, "PictureFrame", new Vector2(0f, top + 30f + PictureSize.Y / 2f),
            PictureSize + new Vector2(16f), Palette.Cream, 44f, Palette.Gold.WithAlpha(0.7f), 6f);
        var picture = UiKit.Image(frame.SceneObject, "QuestionPicture", Vector2.Zero, PictureSize - new Vector2(20f), Color.White,
            ImageShape.Rectangle, 0f);
        picture.PreserveAspect = true;
        ui.sinTypeImage = picture;

        var question = UiKit.InkText(card, "QuestionText", "", QuestionTextSize, new Vector2(0f, -220f), new Vector2(880f, 320f));
        question.SceneObject.AddComponent<TypewriterEffect>().CharactersPerSecond = 60f;
        // Stays inactive until StartFadeEffect has finished the fade and shows it; ResetSinPanel
        // hides it again for the next question.
        question.SceneObject.SetActive(false);
        ui.ageQuestion = question;

        // Both colours must be set before the rows are built, since AnswerRow paints each fill
        // with the untapped one. Answer later puts the tapped colour on the chosen bar, and
        // ResetBar restores the other.
        ui.tappedFillColor = Palette.Gold.WithAlpha(0.75f);
        ui.unTappedFillColor = Palette.Sky.WithAlpha(0.45f);
        // Only answer rows may be children of this object: ShuffleAnswers reorders them by sibling
        // index and gives child k the position answerRows[k], so an extra child would take a row's
        // place.
        var answers = UiKit.Stretched(card, "Answers");
        ui.answerParent = answers.AddComponent<OpacityGroup>();
        // Answers take no taps until StartFadeEffect has brought the last bar to rest.
        ui.answerParent.Interactable = false;
        for (int i = 0; i < RowY.Length; i++) ui.answerRows.Add(new Vector2(0f, RowY[i]));
        ui.yesParent = AnswerRow(answers, ui, 0, ButtonType.YesSin, TextKeys.SharedButtons.Yes, out ui.yesButton,
            out ui.yesAnsTextMesh, out ui.yesBgImg, out ui.yesPollText);
        ui.noParent = AnswerRow(answers, ui, 1, ButtonType.NoSin, TextKeys.SharedButtons.No, out ui.noButton,
            out ui.noAnsTextMesh, out ui.noBgImg, out ui.noPollText);
        ui.maybeParent = AnswerRow(answers, ui, 2, ButtonType.MaybeSin, TextKeys.SharedButtons.Maybe, out ui.maybeButton,
            out ui.maybeAnsTextMesh, out ui.maybeBgImg, out ui.maybePollText);

        // Once an answer is chosen this takes every touch on the answers; "Next" lies above it.
        var blocker = UiKit.Stretched(card, "InvisibleQuestionImage").AddComponent<UiImage>();
        // Clear rather than inactive when in use, so the answers stay visible beneath it while the
        // poll fills.
        blocker.Color = Color.Clear;
        blocker.SceneObject.SetActive(false);
        ui.invisibleQuestionImage = blocker.SceneObject;

        var total = UiKit.InkText(card, "PollTotalText", "", TextSize.Caption, new Vector2(0f, 580f), new Vector2(860f, 64f));
        total.Color = Palette.Muted;
        total.SceneObject.SetActive(false);
        ui.totalPollText = total;

        var next = UiKit.PrimaryButton(card, ButtonType.ResultedNextButton, "", UiKit.Middle, new Vector2(0f, 700f),
            new Vector2(460f, 150f));
        // The label is looked up by name, so this throws during building if the button's text
        // object is called anything else.
        UiTexts.Localize(next.Find("ResultedNextButtonText")!.GetComponent<UiText>()!, TextKeys.SharedButtons.Next);
        next.SetActive(false);
        ui.resultedNextButton = next;
    }

    // One answer row: the bar that slides (the button, with its poll fill, label, text and votes), and where it rests
    // and waits. It starts hidden off the card; the filling places it.
    private static AnswerSlot AnswerRow(SceneObject answers, UIData ui, int index, ButtonType type, string labelKey,
        out ScoreBank bank, out UiText text, out UiImage fill, out UiText votes)
    {
        // The row and its button move separately: shuffling places the row vertically, while
        // sliding moves the button sideways inside it. The button's resting point is therefore
        // zero in whichever place the row lands.
        var row = UiKit.Box(answers, type + "Row", new Vector2(0f, RowY[index]), AnswerSize);
        var slot = row.AddComponent<AnswerSlot>();
        var button = UiKit.Card(row, type.ToString(), new Vector2(-OuterX, 0f), AnswerSize, Color.White, 40f, Palette.Ink.WithAlpha(0.25f), 5f);
        UiKit.MakeButton(button, type);
        // The bank must sit on the button's own object, because ButtonController takes the
        // floating text's position and the object to swell from it, and DisappearQuestionPanel
        // finds it through slot.button.
        bank = button.AddComponent<ScoreBank>();
        bank.cg = button.AddComponent<OpacityGroup>();

        fill = UiKit.Image(button, type + "Fill", Vector2.Zero, AnswerSize - new Vector2(14f), ui.unTappedFillColor,
            ImageShape.RoundedRectangle, 34f);
        fill.FillMethod = FillMethod.Horizontal;
        // DoFill raises this to the poll share divided by 100, so 35 percent ends at 0.35.
        fill.FillAmount = 0f;

        // Label, caption and votes share the 900-wide bar without overlapping: they span -437 to
        // -237, -210 to 290 and 305 to 435.
        var label = UiKit.Plate(button, "Label", new Vector2(-337f, 0f), new Vector2(200f, 110f), Palette.Ink, 55f).SceneObject;
        UiTexts.Localize(UiKit.Plain(UiKit.OneLine(UiKit.Text(label, "LabelText", "", TextSize.Caption, Vector2.Zero,
            new Vector2(184f, 90f), Color.White))), labelKey);
        label.SetActive(false);

        text = UiKit.InkText(button, type + "Text", "", TextSize.Caption, new Vector2(40f, 0f), new Vector2(500f, 150f), TextAlign.Left);
        text.SceneObject.AddComponent<TypewriterEffect>().CharactersPerSecond = 70f;
        text.SceneObject.SetActive(false);

        votes = UiKit.InkText(button, type + "Votes", "", TextSize.Small, new Vector2(370f, 0f), new Vector2(130f, 80f), TextAlign.Right);
        UiKit.OneLine(votes);
        votes.SceneObject.SetActive(false);

        var rect = button.GetComponent<RectTransform>()!;
        slot.button = rect;
        // At 1120 a bar's nearer edge is at 670, well past the card's edge at 480. The two points
        // mirror each other because a bar enters from either one, as randXPos decides, and leaves
        // through the other.
        slot.outerA = new Vector2(-OuterX, 0f);
        slot.rest = Vector2.Zero;
        slot.outerB = new Vector2(OuterX, 0f);
        slot.label = label;
        slot.caption = text.SceneObject;
        return slot;
    }

    // The result card: a heading in green with confetti for a good choice, or in red for a bad one, and the steps.
    private static void BuildResultCard(SceneObject canvas, UIData ui)
    {
        var panel = UiKit.Panel(canvas, "QuestionResultCard", Palette.Ink.WithAlpha(0.35f));
        panel.showEase = Ease.OutBack;
        var card = UiKit.Card(panel.SceneObject, "ResultCard", Vector2.Zero, new Vector2(880f, 620f), Palette.Paper, 56f,
            Color.White, 10f);
        panel.content = card;
        ui.sinSecondaryPanel = panel.SceneObject;

        var good = UiKit.Stretched(card, "GoodChoiceText");
        UiKit.Plate(good, "Ribbon", new Vector2(0f, -200f), new Vector2(760f, 150f), Palette.Gain, 75f, Color.White, 6f);
        UiTexts.Localize(UiKit.Text(good, "Heading", "", TextSize.Title, new Vector2(0f, -200f), new Vector2(720f, 130f),
            Color.White), TextKeys.MoralQuestionPanel.Good_Choice_T1);
        ui.goodChoiceText = good;

        // Lies exactly over the good heading, so just one of the two may be active;
        // SetResultPanelData switches both for each answer.
        var bad = UiKit.Stretched(card, "BadChoiceText");
        UiKit.Plate(bad, "Ribbon", new Vector2(0f, -200f), new Vector2(760f, 150f), Palette.Loss, 75f, Color.White, 6f);
        UiTexts.Localize(UiKit.Text(bad, "Heading", "", TextSize.Title, new Vector2(0f, -200f), new Vector2(720f, 130f),
            Color.White), TextKeys.MoralQuestionPanel.Bad_Choice_T1);
        bad.SetActive(false);
        ui.badChoiceText = bad;

        // The arrows follow the actual move, not the heading. A bad answer given right at the
        // start of an age stage becomes one step up, so the red heading then stands above the
        // upward arrow.
        ui.resultUpMark = Arrow(card, "UpMark", new Vector2(0f, 10f), Palette.Gain, up: true);
        ui.resultDownMark = Arrow(card, "DownMark", new Vector2(0f, 10f), Palette.Loss, up: false);
        ui.resultDownMark.SetActive(false);

        ui.sinSecondaryPanelText = UiKit.InkText(card, "ResultText", "", TextSize.Body, new Vector2(0f, 200f), new Vector2(800f, 150f));
    }

    // An arrow of the move: a stem and a head, pointing up the stair or down it.
    private static SceneObject Arrow(SceneObject parent, string name, Vector2 center, Color color, bool up)
    {
        var box = UiKit.Box(parent, name, center, 200f);
        // With y growing downward, -1 puts the head above the centre. For an upward arrow the stem
        // sits at 22 and the two head bars at -38; the sign also flips their 45 degree tilts, so
        // they meet at the tip either way.
        float head = up ? -1f : 1f;
        UiKit.Bar(box, "Stem", new Vector2(0f, -head * 22f), new Vector2(44f, 150f), color);
        UiKit.Bar(box, "Left", new Vector2(-32f, head * 38f), new Vector2(44f, 112f), color, head * 45f);
        UiKit.Bar(box, "Right", new Vector2(32f, head * 38f), new Vector2(44f, 112f), color, -head * 45f);
        return box;
    }
}
