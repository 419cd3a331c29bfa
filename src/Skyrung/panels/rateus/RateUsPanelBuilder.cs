/*
 * Assembles the rate-us panel once and hands back its screen, wiring as it goes. Build makes the
 * screen and card, puts a RateStarComponent on the card, then gives that component each object it
 * later shows, hides or fills. The screen's group goes into UIData, through which the controllers
 * find the panel to show and hide it. Positions are offsets from the card's middle, with negative
 * y upwards.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the rate-us panel over the climb, hidden: "RateUsPanel", a dim under a card with the heading on its
/// ribbon, five stars "RateStar0" to "RateStar4" (grey outlines; gold once pressed), the thanks that take the
/// heading's place, "RateUsButton" and "NoThanksButton".
/// </summary>
internal static class RateUsPanelBuilder
{
    public const string RootName = "RateUsPanel";
    public const string EmptyStar = "ui/star_empty";
    public const string FilledStar = "ui/star";
    public static readonly Vector2 CardSize = new(860f, 920f);

    public static RateUsScreen Build(SceneObject canvas, UIData ui)
    {
        var screen = UiKit.Panel<RateUsScreen>(canvas, RootName, Palette.Ink.WithAlpha(0.6f));
        // UIData.RateUsScreen looks the screen up through this group; while it is null, the
        // offer's Show and the fade-out's Hide quietly do nothing.
        ui.rateUsCanVas = screen.Group;
        var card = UiKit.Card(screen.SceneObject, "RateUsCard", Vector2.Zero, CardSize, Palette.Paper, 56f, Palette.Ink, 6f);
        var stars = card.AddComponent<RateStarComponent>();
        stars.ratedStarSprite = FilledStar;

        var ribbon = UiKit.Plate(card, "RateUsHeadingBg", new Vector2(0f, -300f), new Vector2(760f, 150f), Palette.Gold, 75f,
            Palette.Ink, 5f).SceneObject;
        stars.headingBgObj = ribbon;
        // One box holds title and hint, so the star component hides both with a single switch. The
        // title's -80 inside a box at -220 lands on -300, the ribbon's middle.
        var heading = UiKit.Box(card, "RateUsHeading", new Vector2(0f, -220f), new Vector2(760f, 320f));
        UiTexts.Localize(UiKit.InkText(heading, "RateUsTitle", "", TextSize.Title, new Vector2(0f, -80f), new Vector2(720f, 130f)),
            TextKeys.OffersAndEventPanels.Rate_Us_T1);
        UiTexts.Localize(UiKit.InkText(heading, "RateUsHint", "", TextSize.Caption, new Vector2(0f, 70f), new Vector2(720f, 80f)),
            TextKeys.OffersAndEventPanels.Rate_Us_T2);
        stars.headingTextObj = heading;
        var thanks = UiKit.InkText(card, "RateUsThanks", "", TextSize.Title, new Vector2(0f, -250f), new Vector2(720f, 150f));
        UiTexts.Localize(thanks, TextKeys.OffersAndEventPanels.Rate_Us_T3);
        thanks.SceneObject.SetActive(false);
        stars.thanksTextObj = thanks.SceneObject;

        for (int i = 0; i < RateStarComponent.Stars; i++)
        {
            // Each handler needs its own copy: a captured i would be 5 for all stars by the time
            // of a press, and OnPressedButton rejects 5.
            int index = i;
            // Centres run from -300 to 300 in steps of 150, leaving 20 between stars 130 wide.
            var star = UiKit.Box(card, "RateStar" + i, new Vector2((i - 2) * 150f, 10f), new Vector2(130f));
            var image = star.AddComponent<UiImage>();
            image.Picture = EmptyStar;
            star.AddComponent<UiButton>().Clicked += () => stars.OnPressedButton(index);
            // List order must match the index passed on a press, since the component fills
            // positions 0 to that index.
            stars.rateStarImages.Add(image);
        }

        stars.rateButtonObj = UiKit.PrimaryButton(card, ButtonType.RateUsButton, "", UiKit.Middle, new Vector2(0f, 210f),
            new Vector2(520f, 140f));
        UiTexts.Localize(Caption(stars.rateButtonObj), TextKeys.OffersAndEventPanels.Rate_Us_T4);
        var noThanks = UiKit.SecondaryButton(card, ButtonType.NoThanksButton, "", UiKit.Middle, new Vector2(0f, 360f),
            new Vector2(520f, 120f));
        var noThanksText = Caption(noThanks);
        noThanksText.FontSize = TextSize.Caption;
        UiTexts.Localize(noThanksText, TextKeys.SharedButtons.NoThanks);
        screen.CloseButton = noThanks.GetComponent<UiButton>();
        return screen;
    }

    private static UiText Caption(SceneObject button) => button.GetComponentInChildren<UiText>(includeInactive: true)!;
}
