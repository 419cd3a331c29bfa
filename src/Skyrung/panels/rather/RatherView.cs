using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the would-you-rather poll over the climb, hidden ("WouldYouRatherPanel"): under "Would you rather…" and
/// the part's number ("QuestionNumberText"), two choice cards with "or" between them; each part's two cards wait
/// outside the card ("FirstRatherChoiceType0" and "1" for the first part, then "SecondRatherChoiceType",
/// "ThirdRatherChoiceType"), with a fill and a share that show once one is chosen. "Next" ("RatherNextButton")
/// follows the third part. The result card ("RatherResultCard") praises the choice, offers the long leap up the
/// stair for a video ("LongStepMovementByRv") and, later, "No thanks" ("NoThanksRather").
/// </summary>
internal static class RatherView
{
    public const int Parts = 3;
    public static readonly Vector2 CardSize = new(960f, 1480f);
    public static readonly Vector2 ChoiceSize = new(860f, 330f);
    /// <summary>How far left and right of the card's middle the choices wait.</summary>
    public const float OuterX = 1220f;
    public const float FirstY = -250f;
    public const float SecondY = 250f;

    private static readonly ButtonType[] Types =
        { ButtonType.FirstRatherChoiceType, ButtonType.SecondRatherChoiceType, ButtonType.ThirdRatherChoiceType };
    private static readonly Color Accent = Palette.Sky;

    public static void Build(SceneObject canvas, UIData ui)
    {
        BuildPoll(canvas, ui);
        BuildResultCard(canvas, ui);
    }

    private static void BuildPoll(SceneObject canvas, UIData ui)
    {
        // The climb's HUD stays in sight under a lighter shade.
        var panel = UiKit.Panel(canvas, "WouldYouRatherPanel", Palette.Ink.WithAlpha(0.4f));
        panel.motion = PanelMotion.Fade;
        panel.showSeconds = 0.4f;
        panel.showEase = Ease.OutSine;
        panel.hideSeconds = 0.3f;
        panel.hideEase = Ease.OutSine;
        ui.wouldYouRatherPanel = panel.SceneObject;

        var card = UiKit.Card(panel.SceneObject, "RatherCard", Vector2.Zero, CardSize, Palette.Paper, 56f, Accent, 8f);
        float top = -CardSize.Y / 2f;
        var ribbon = UiKit.Plate(card, "RatherHeading", new Vector2(0f, top + 10f), new Vector2(760f, 130f), Accent, 65f,
            Color.White, 6f);
        UiTexts.Localize(UiKit.OneLine(UiKit.Text(ribbon.SceneObject, "RatherHeadingText", "", TextSize.Body, Vector2.Zero,
            new Vector2(700f, 110f), Color.White)), TextKeys.WouldYouRatherPanel.Would_You_Rather_T1);
        var pill = UiKit.Plate(card, "QuestionNumber", new Vector2(0f, top + 165f), new Vector2(200f, 90f), Palette.Ink, 45f);
        ui.questionNumberText = UiKit.Plain(UiKit.OneLine(UiKit.Text(pill.SceneObject, "QuestionNumberText", "1/3",
            TextSize.Detail, Vector2.Zero, new Vector2(180f, 80f), Color.White)));

        var or = UiKit.Disc(card, "Or", new Vector2(0f, (FirstY + SecondY) / 2f), 150f, Palette.Ink);
        or.OutlineColor = Color.White;
        or.OutlineWidth = 8f;
        UiTexts.Localize(UiKit.Plain(UiKit.OneLine(UiKit.Text(or.SceneObject, "OrText", "", TextSize.Body, new Vector2(0f, -2f),
            new Vector2(130f, 100f), Color.White))), TextKeys.WouldYouRatherPanel.Would_You_Rather_T2);

        var choices = UiKit.Stretched(card, "Choices");
        for (int p = 0; p < Parts; p++)
        {
            var part = ui.wouldYouRatherAnswers[p];
            part.ratherFirstObj = Choice(choices, $"{Types[p]}0", Types[p], FirstY, Palette.Coral, out part.ratherFirstChoiceText,
                out part.firstChoicePollImage, out part.firstChoicePollText);
            part.ratherSecondObj = Choice(choices, $"{Types[p]}1", Types[p], SecondY, Palette.Sky, out part.ratherSecondChoiceText,
                out part.secondChoicePollImage, out part.secondChoicePollText);
            part.ratherFirstChoiceOriginalTransforms = new[] { new Vector2(-OuterX, FirstY), new Vector2(OuterX, FirstY) };
            part.ratherSecondChoiceOriginalTransforms = new[] { new Vector2(-OuterX, SecondY), new Vector2(OuterX, SecondY) };
            part.ratherFirstChoiceTargetTransforms = new Vector2(0f, FirstY);
            part.ratherSecondChoiceTargetTransforms = new Vector2(0f, SecondY);
        }

        // While the choices move or fill this takes every touch on the poll; "Next" lies above it.
        var blocker = UiKit.Stretched(panel.SceneObject, "RatherInvisibleObject").AddComponent<UiImage>();
        blocker.Color = Color.Clear;
        blocker.SceneObject.SetActive(false);
        ui.ratherInvisibleObject = blocker.SceneObject;

        var next = UiKit.PrimaryButton(card, ButtonType.RatherNextButton, "", UiKit.Middle, new Vector2(0f, 620f),
            new Vector2(520f, 150f));
        UiTexts.Localize(next.Find("RatherNextButtonText")!.GetComponent<UiText>()!, TextKeys.SharedButtons.Next);
        next.Transform.LocalScale = Vector3.Zero;
        next.SetActive(false);
        ui.nextButton = next;
    }

    // A choice card waiting outside: its text, the poll fill behind it and the share that shows after the choice.
    private static RectTransform Choice(SceneObject choices, string name, ButtonType type, float y, Color tint,
        out UiText text, out UiImage fill, out UiText share)
    {
        var card = UiKit.Card(choices, name, new Vector2(-OuterX, y), ChoiceSize, Color.Lerp(tint, Color.White, 0.72f), 48f,
            Color.White, 8f);
        UiKit.MakeButton(card, type);
        fill = UiKit.Image(card, name + "Fill", Vector2.Zero, ChoiceSize - new Vector2(16f), Color.Lerp(tint, Color.White, 0.25f),
            ImageShape.RoundedRectangle, 42f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        text = UiKit.InkText(card, name + "Text", "", TextSize.Body, new Vector2(0f, -20f), new Vector2(780f, 220f));
        share = UiKit.Plain(UiKit.OneLine(UiKit.Text(card, name + "Share", "", TextSize.Title, new Vector2(300f, 110f),
            new Vector2(220f, 100f), Color.White, TextAlign.Right)));
        share.OutlineColor = Palette.Ink;
        share.OutlineWidth = 5f;
        share.SceneObject.SetActive(false);
        card.SetActive(false);
        return card.GetComponent<RectTransform>()!;
    }

    // The result card: the praise with its share, the long leap for a video and, later, "No thanks".
    private static void BuildResultCard(SceneObject canvas, UIData ui)
    {
        var panel = UiKit.Panel(canvas, "RatherResultCard", Palette.Ink.WithAlpha(0.4f));
        panel.motion = PanelMotion.Fade;
        panel.hideSeconds = 0.4f;
        panel.hideEase = Ease.InSine;
        ui.ratherResultPanel = panel.SceneObject;
        var card = UiKit.Card(panel.SceneObject, "RatherResult", Vector2.Zero, new Vector2(900f, 1000f), Palette.Paper, 56f,
            Accent, 8f);

        var badge = UiKit.Disc(card, "Badge", new Vector2(0f, -300f), 250f, Palette.Gold.WithAlpha(0.35f));
        badge.OutlineColor = Palette.Gold;
        badge.OutlineWidth = 8f;
        UiKit.Icon(badge.SceneObject, "Crown", Vector2.Zero, 160f, "crown");
        ui.ratherResultText = UiKit.InkText(card, "RatherResultText", "", TextSize.Title, new Vector2(0f, -20f),
            new Vector2(820f, 260f));

        var leap = UiKit.PrimaryButton(card, ButtonType.LongStepMovementByRv, "", UiKit.Middle, new Vector2(0f, 220f),
            new Vector2(800f, 150f));
        UiTexts.Localize(leap.Find("LongStepMovementByRvText")!.GetComponent<UiText>()!,
            TextKeys.WouldYouRatherPanel.Would_You_Rather_T3);
        UiKit.VideoMark(leap, new Vector2(-330f, 0f), 96f);

        var no = UiKit.SecondaryButton(card, ButtonType.NoThanksRather, "", UiKit.Middle, new Vector2(0f, 390f),
            new Vector2(520f, 130f));
        UiTexts.Localize(no.Find("NoThanksRatherText")!.GetComponent<UiText>()!, TextKeys.SharedButtons.NoThanks);
        no.Transform.LocalScale = Vector3.Zero;
        no.SetActive(false);
        ui.ratherNoThanksButton = no;
    }
}
