using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the golden key panel, hidden ("GoldenKeyPanel"): a shining key, "You found a golden key!" and what keys
/// do, the video that takes it ("ClaimKey") and, three seconds later, "No thanks" ("NoThanksKeyButton").
/// </summary>
internal static class GoldenKeyView
{
    public static void Build(SceneObject canvas, UIData ui)
    {
        var panel = OfferCard.Panel(canvas, "GoldenKeyPanel", new Vector2(860f, 1080f), Palette.Gold, out var card, PanelMotion.Fade);
        panel.showSeconds = 0.3f;
        panel.showEase = Ease.OutBack;
        panel.hideSeconds = 0.5f;
        panel.hideEase = Ease.InSine;
        ui.goldenPanel = panel.SceneObject;

        var glow = OfferCard.Glow(card, "KeyGlow", new Vector2(0f, -300f), 420f, Palette.Gold);
        glow.Intensity = 1f;
        UiKit.Icon(card, "GoldenKey", new Vector2(0f, -300f), 260f, "key");
        OfferCard.Heading(card, "GoldenKeyTitle", TextKeys.OffersAndEventPanels.Golden_Key_T1, -40f);
        UiTexts.Localize(UiKit.InkText(card, "GoldenKeyLine", "", TextSize.Body, new Vector2(0f, 110f), new Vector2(760f, 120f)),
            TextKeys.OffersAndEventPanels.Golden_Key_T2);
        OfferCard.VideoButton(card, ButtonType.ClaimKey, TextKeys.SharedButtons.Claim, 270f);
        ui.noThanksButtonObject = OfferCard.Decline(card, ButtonType.NoThanksKeyButton, TextKeys.SharedButtons.NoThanks, 430f);
    }
}
