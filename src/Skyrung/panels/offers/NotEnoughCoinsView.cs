/*
 * Lays out the pop-up on the shared OfferCard panel and stores the panel and its close cross in
 * UIData. UIController.ShowNotEnoughCoinPopUp shows the panel and, on each opening, returns the
 * cross to zero scale before growing it in after the delay.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the not-enough-coins pop-up, hidden ("NotEnoughCoinsPopUp"): a few coins, "Not enough coins!", the video
/// for 300 coins ("GetCoins") and a close cross ("CloseEnoughCoinButton") that comes after three seconds.
/// </summary>
internal static class NotEnoughCoinsView
{
    public static void Build(SceneObject canvas, UIData ui)
    {
        var panel = OfferCard.Panel(canvas, "NotEnoughCoinsPopUp", new Vector2(820f, 820f), Palette.Gold, out var card, PanelMotion.Fade);
        panel.showSeconds = 0.4f;
        panel.showEase = Ease.OutSine;
        panel.hideSeconds = 0.4f;
        panel.hideEase = Ease.InSine;
        ui.notEnoughPopUp = panel.SceneObject;

        HudIcons.Coin(card, "CoinLeft", new Vector2(-110f, -200f), 130f);
        HudIcons.Coin(card, "CoinRight", new Vector2(110f, -200f), 130f);
        // Added last and slightly larger, so it overlaps the two lower coins and the three read as
        // a pile.
        HudIcons.Coin(card, "CoinTop", new Vector2(0f, -250f), 150f);
        OfferCard.Heading(card, "NotEnoughCoinsTitle", TextKeys.OffersAndEventPanels.Not_Enough_Coins_T1, -20f);
        OfferCard.VideoButton(card, ButtonType.GetCoins, TextKeys.OffersAndEventPanels.Not_Enough_Coins_T2, 190f);

        // Centred at (340, -340) and 120 wide, the cross reaches 400, which keeps it within the
        // card's half width of 410.
        var close = UiKit.IconButton(card, ButtonType.CloseEnoughCoinButton, UiKit.Middle, new Vector2(340f, -340f), 120f, Color.White);
        UiKit.Icon(close, "Icon", Vector2.Zero, 64f, "close");
        // Zero scale keeps the cross unseen although its object stays active; it appears only when
        // a tween scales it up.
        close.Transform.LocalScale = Vector3.Zero;
        ui.backButton = close;
        panel.CloseButton = close.GetComponent<UiButton>();
    }
}
