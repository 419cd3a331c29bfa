/*
 * Creates the whole test up front and leaves its parts in UIData, through which the other classes
 * reach them. Build makes the question card, has Answer add sixteen answer cards, then adds the
 * teaser and the full result beside the questions' part. The question, answer and result texts
 * stay empty until UIController fills them; it also puts the answer cards back on their starting
 * side, and PersonalityTestScreen slides them in and out. Build should run once for a UIData,
 * because the answers are added to its lists and nothing here clears them.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the personality test over the climb, hidden ("PersonalityTestPanel"): a heading ribbon, the "1/4" pill,
/// the question on its plate and, for each of the four questions, four answer cards that wait outside the card
/// ("FirstTestButton0" to "3" for the first question, then "SecondTestButton", "ThirdTestButton",
/// "ForthTestButton"; the number is the personality type the answer scores). Inside it, the teaser
/// ("PersonalityTeaser": the summary, "WatchFurtherTestResultButton", "NoThanksTestButton") and the full result
/// ("PersonalityFullResult": the description and "NextTestButton").
/// </summary>
internal static class PersonalityView
{
    public const int Questions = 4;
    public static readonly Vector2 CardSize = new(960f, 1460f);
    public static readonly Vector2 AnswerSize = new(860f, 160f);
    /// <summary>How far left and right of the card's middle the answers wait.</summary>
    public const float OuterX = 1200f;

    private static readonly float[] AnswerY = { -70f, 115f, 300f, 485f };
    /// <summary>
    /// Indexed by question in Answer, yet its length also sets how many answers a question gets;
    /// AnswerY, TypeColours and Letters are indexed by answer and need at least that many entries.
    /// </summary>
    private static readonly ButtonType[] Types =
        { ButtonType.FirstTestButton, ButtonType.SecondTestButton, ButtonType.ThirdTestButton, ButtonType.ForthTestButton };
    private static readonly Color[] TypeColours = { Palette.Coral, Palette.Mint, Palette.Sky, Palette.Lavender };
    private static readonly string[] Letters = { "A", "B", "C", "D" };
    private static readonly Color Accent = Palette.Coral;

    public static void Build(SceneObject canvas, UIData ui)
    {
        var test = UiKit.Panel<PersonalityTestScreen>(canvas, "PersonalityTestPanel", Palette.Ink.WithAlpha(0.6f));
        // Set before anything else is built, because the screen reads ui without a null check when
        // it pops in or takes its hidden look.
        test.ui = ui;
        ui.personalityOriginalPanelTransform = test.SceneObject;

        // The questions get an opacity of their own: ResetTestQuestionPanel fades this part to 0
        // while the dim ground stays, and the teaser and the full result, being outside it, do not
        // fade with it.
        var part = UiKit.Stretched(test.SceneObject, "PersonalityQuestions");
        ui.personalityQuestionPanelCanvas = part.AddComponent<OpacityGroup>();
        var card = UiKit.Card(part, "PersonalityCard", Vector2.Zero, CardSize, Palette.Paper, 56f, Accent, 8f);
        // Y grows downwards from the card's middle, so the top edge is at -730; the ribbon, 130
        // tall with its centre at -720, stands 55 above that edge.
        float top = -CardSize.Y / 2f;

        var ribbon = UiKit.Plate(card, "PersonalityHeading", new Vector2(0f, top + 10f), new Vector2(820f, 130f), Accent, 65f,
            Color.White, 6f);
        ui.personalityHeadingText = UiKit.OneLine(UiKit.Text(ribbon.SceneObject, "PersonalityHeadingText", "", TextSize.Body,
            Vector2.Zero, new Vector2(760f, 110f), Color.White));

        var pill = UiKit.Plate(card, "PersonalityIndexBg", new Vector2(0f, top + 165f), new Vector2(200f, 90f), Palette.Ink, 45f);
        ui.personalityIndexBgTransform = pill.SceneObject;
        ui.personalityQuestionIndexText = UiKit.Plain(UiKit.OneLine(UiKit.Text(pill.SceneObject, "PersonalityQuestionIndexText",
            "1/4", TextSize.Detail, Vector2.Zero, new Vector2(180f, 80f), Color.White)));

        var plate = UiKit.Plate(card, "PersonalityQuestionBg", new Vector2(0f, -330f), new Vector2(880f, 280f), Palette.Cream, 44f,
            Accent.WithAlpha(0.6f), 6f);
        ui.personalityQuestionBgTransform = plate.SceneObject;
        ui.personalityQuestionText = UiKit.InkText(plate.SceneObject, "PersonalityQuestionText", "", 56f, Vector2.Zero,
            new Vector2(820f, 240f));

        var answers = UiKit.Stretched(card, "Answers");
        // All sixteen cards exist at once and the questions share the same four resting places, so
        // one question's answers have to leave before the next one's slide in.
        for (int q = 0; q < Questions; q++)
            for (int k = 0; k < Types.Length; k++) Answer(answers, ui, q, k);

        BuildTeaser(test.SceneObject, ui);
        BuildFullResult(test.SceneObject, ui);
    }

    // Answer k of question q: a card waiting outside, scoring type k.
    private static void Answer(SceneObject card, UIData ui, int q, int k)
    {
        // The button type tells only the question: q = 1, k = 2 gives the name SecondTestButton2,
        // with the same type as its three neighbours. Which personality type scores comes from the
        // element's index instead.
        var type = Types[q];
        var rest = new Vector2(0f, AnswerY[k]);
        var button = UiKit.Card(card, $"{type}{k}", new Vector2(-OuterX, AnswerY[k]), AnswerSize, Color.White, 40f,
            Palette.Ink.WithAlpha(0.25f), 5f);
        // Added before the button's row so that its press scores before the row moves the test on.
        var element = button.AddComponent<PersonalityAnswersElement>();
        UiKit.MakeButton(button, type);
        element.index = k;
        element.question = q;
        element.targetTransform = rest;
        // One side is the way in and the other the way out: with firstIndex 0 the cards come from
        // -1200 and leave to 1200. Out there the near edge of an 860-wide answer is at 770, clear
        // of the test card's edge at 480.
        element.origins[0] = new Vector2(-OuterX, AnswerY[k]);
        element.origins[1] = new Vector2(OuterX, AnswerY[k]);
        element.originalObj = button.GetComponent<RectTransform>();

        var badge = UiKit.Disc(button, "Badge", new Vector2(-360f, 0f), 100f, TypeColours[k]);
        badge.OutlineColor = Color.White;
        badge.OutlineWidth = 6f;
        UiKit.Plain(UiKit.Text(badge.SceneObject, "Letter", Letters[k], TextSize.Body, new Vector2(0f, -2f), new Vector2(84f),
            Color.White));
        element.answer = UiKit.InkText(button, $"{type}{k}Text", "", TextSize.Caption, new Vector2(50f, 0f), new Vector2(680f, 140f));

        // The lists are grouped by answer, not by question as the First to Forth of the button
        // names are: list k collects answer k of the four questions, in question order because
        // Build has q as its outer loop.
        var pattern = k switch
        {
            0 => ui.personalityAnswerPatternFirst,
            1 => ui.personalityAnswerPatternSecond,
            2 => ui.personalityAnswerPatternThird,
            _ => ui.personalityAnswerPatternForth,
        };
        pattern.Add(element);
    }

    // The teaser: the winning type's summary under "Your result", the video for the full text and, later, "No thanks".
    private static void BuildTeaser(SceneObject test, UIData ui)
    {
        var teaser = UiKit.Panel(test, "PersonalityTeaser");
        teaser.Keyboard = false;
        teaser.showEase = Ease.OutSine;
        teaser.hideEase = Ease.OutSine;
        var card = UiKit.Card(teaser.SceneObject, "TeaserCard", Vector2.Zero, new Vector2(900f, 1080f), Palette.Paper, 56f,
            Accent, 8f);
        teaser.content = card;
        ui.personalityResultShowPanelTransform = teaser.SceneObject;

        Ribbon(card, "TeaserHeading", -530f);
        var glow = UiKit.Disc(card, "Emblem", new Vector2(0f, -250f), 260f, Palette.Gold.WithAlpha(0.35f));
        glow.OutlineColor = Palette.Gold;
        glow.OutlineWidth = 8f;
        UiKit.Icon(glow.SceneObject, "Star", Vector2.Zero, 170f, "star");
        ui.summaryText = UiKit.InkText(card, "SummaryText", "", TextSize.Title, new Vector2(0f, 20f), new Vector2(820f, 200f));

        var video = UiKit.PrimaryButton(card, ButtonType.WatchFurtherTestResultButton, "", UiKit.Middle, new Vector2(0f, 250f),
            new Vector2(780f, 150f));
        // The label is looked up by the button's name plus "Text"; if the two names stop matching,
        // Find has nothing to return and the build fails here.
        UiTexts.Localize(video.Find("WatchFurtherTestResultButtonText")!.GetComponent<UiText>()!, TextKeys.PersonalityTestPanel.T2);
        UiKit.VideoMark(video, new Vector2(-320f, 0f), 96f);

        var no = UiKit.SecondaryButton(card, ButtonType.NoThanksTestButton, "", UiKit.Middle, new Vector2(0f, 430f),
            new Vector2(520f, 130f));
        UiTexts.Localize(no.Find("NoThanksTestButtonText")!.GetComponent<UiText>()!, TextKeys.SharedButtons.NoThanks);
        // Folded from the start; ShowTestResult folds it again at each showing and grows it to
        // full size after its delay.
        no.Transform.LocalScale = Vector3.Zero;
        ui.noThanksToShowResultButtonObj = no;
    }

    // The full result: the summary again, the whole description and "Next".
    private static void BuildFullResult(SceneObject test, UIData ui)
    {
        var full = UiKit.Panel(test, "PersonalityFullResult");
        full.Keyboard = false;
        full.motion = PanelMotion.Fade;
        full.showSeconds = 0.4f;
        full.hideSeconds = 0.3f;
        full.hideEase = Ease.OutBack;
        ui.personalityResultPanelCanvas = full.Group;
        var card = UiKit.Card(full.SceneObject, "FullResultCard", Vector2.Zero, new Vector2(940f, 1400f), Palette.Paper, 56f,
            Accent, 8f);

        Ribbon(card, "FullResultHeading", -690f);
        ui.fullSummaryText = UiKit.InkText(card, "FullSummaryText", "", TextSize.Title, new Vector2(0f, -500f), new Vector2(860f, 180f));
        UiKit.Bar(card, "Rule", new Vector2(0f, -390f), new Vector2(600f, 8f), Accent.WithAlpha(0.5f));
        ui.descriptionText = UiKit.InkText(card, "DescriptionText", "", TextSize.Body, new Vector2(0f, 0f), new Vector2(840f, 720f));

        var next = UiKit.PrimaryButton(card, ButtonType.NextTestButton, "", UiKit.Middle, new Vector2(0f, 560f),
            new Vector2(520f, 150f));
        UiTexts.Localize(next.Find("NextTestButtonText")!.GetComponent<UiText>()!, TextKeys.SharedButtons.Next);
    }

    /// <summary>
    /// Both result panels carry the same heading text; y is the card's top edge plus 10, as in -540
    /// + 10 = -530 for the 1080-tall teaser.
    /// </summary>
    private static void Ribbon(SceneObject card, string name, float y)
    {
        var ribbon = UiKit.Plate(card, name, new Vector2(0f, y), new Vector2(700f, 130f), Accent, 65f, Color.White, 6f);
        UiTexts.Localize(UiKit.OneLine(UiKit.Text(ribbon.SceneObject, name + "Text", "", TextSize.Body, Vector2.Zero,
            new Vector2(640f, 110f), Color.White)), TextKeys.PersonalityTestPanel.T1);
    }
}
