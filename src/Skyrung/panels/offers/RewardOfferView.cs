/*
 * Lays out a general offer whose icon, name and button amount can change, so it stores those parts
 * in UIData and leaves both texts empty for the code that fills the offer. Both pictures start as
 * the coin, read from ui.coinSprite during Build, so that sprite has to be set beforehand.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the HUD offer, hidden ("RewardOfferPanel"): the icon of what it gives, its name, a line on the video,
/// the video button with the amount ("WatchVideoAd", "Get +200") and "No thanks" ("CloseRvPanel").
/// </summary>
internal static class RewardOfferView
{
    public static void Build(SceneObject canvas, UIData ui)
    {
        // Motion is left at OfferCard's default, Pop, and the dim is 0.45 where the default is
        // 0.6, so more of the screen behind stays visible.
        var panel = OfferCard.Panel(canvas, "RewardOfferPanel", new Vector2(860f, 1000f), Palette.Gold, out var card, dim: 0.45f);
        ui.rvPanelTransform = panel.SceneObject;

        var badge = UiKit.Disc(card, "RvBadge", new Vector2(0f, -290f), 280f, Palette.Gold.WithAlpha(0.3f));
        badge.OutlineColor = Palette.Gold;
        badge.OutlineWidth = 8f;
        // A 190-unit square has a diagonal of about 269, so the picture fits inside the 280-unit
        // disc, corners included.
        ui.rvImage = UiKit.Image(badge.SceneObject, "RvImage", Vector2.Zero, new Vector2(190f), Color.White, ImageShape.Rectangle, 0f);
        ui.rvImage.Picture = ui.coinSprite;
        ui.rvText = UiKit.OneLine(UiKit.InkText(card, "RvText", "", TextSize.Title, new Vector2(0f, -70f), new Vector2(760f, 120f)));
        UiTexts.Localize(UiKit.InkText(card, "RvLine", "", TextSize.Caption, new Vector2(0f, 50f), new Vector2(760f, 130f)),
            TextKeys.OffersAndEventPanels.General_Popup_T3);

        var video = OfferCard.VideoButton(card, ButtonType.WatchVideoAd, null, 220f);
        ui.rvButtonText = OfferCard.Caption(video);
        // Sits at x 300, opposite the video mark that VideoButton puts at -760 / 2 + 70 = -310,
        // leaving the middle for the caption.
        ui.rvButtonImage = UiKit.Image(video, "RvButtonImage", new Vector2(300f, 0f), new Vector2(80f), Color.White,
            ImageShape.Rectangle, 0f);
        ui.rvButtonImage.Picture = ui.coinSprite;

        var no = OfferCard.Decline(card, ButtonType.CloseRvPanel, TextKeys.SharedButtons.NoThanks, 380f, later: false);
        // With later set to false the button keeps its full scale, and this group gives other code
        // a handle on the opacity of the button as a whole.
        ui.noThanksButtonCanvasGroup = no.AddComponent<OpacityGroup>();
        panel.CloseButton = no.GetComponent<UiButton>();
    }
}
