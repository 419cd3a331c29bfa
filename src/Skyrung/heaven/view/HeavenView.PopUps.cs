/*
 * Builds the finished-room cards, the fading notice, the coin-shortage question and the free-coins
 * offer. PopUps runs the builders and stores each returned root in the room data; texts that get
 * their words later are stored there too, some by the builders themselves. The builders only
 * create and bind: presses go to the button controller's handlers, and showing a panel is left to
 * whoever holds its root.
 */
using System.Globalization;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HeavenView
{
    private static void PopUps(SceneObject canvas, HeavenRoomData data, HeavenButtonController buttons)
    {
        data.completedPop = CompletedPop(canvas, "CompletedPop", "CompletedPopText", "check", Palette.Mint, out _);
        // The two cards share one builder, but only this one passes its text on, because the room
        // data keeps it for the words to be filled in.
        data.decorationCompletedPop = CompletedPop(canvas, "DecorationCompletedPop", "RoomCompletedText", "star",
            Palette.Gold, out var roomText);
        data.roomCompletedText = roomText;
        data.instructionPopUp = Notice(canvas, data);
        data.popUpTransform = NotEnoughCoins(canvas, data, buttons);
        data.rvBgTransform = CoinOffer(canvas, data, buttons);
    }

    // A card that says a room is finished, with its mark; it takes no press, so the buttons under it still do.
    private static SceneObject CompletedPop(SceneObject canvas, string name, string textName, string icon, Color mark,
        out UiText text)
    {
        var pop = UiKit.Panel<HeavenPopUp>(canvas, name);
        pop.showEase = Ease.OutSine;
        pop.hideEase = Ease.InSine;
        pop.Keyboard = false;
        var card = UiKit.Plate(pop.SceneObject, name + "Card", new Vector2(0f, -180f), new Vector2(860f, 380f), Palette.Paper,
            56f, Palette.Gold, 8f).SceneObject;
        // The card is 380 high, so -190 puts the badge's centre on its top edge and half of the
        // 150-wide disc stands above it.
        var badge = UiKit.Disc(card, name + "Mark", new Vector2(0f, -190f), 150f, mark);
        badge.OutlineColor = Color.White;
        badge.OutlineWidth = 8f;
        UiKit.Icon(badge.SceneObject, name + "Icon", Vector2.Zero, 90f, icon);
        text = UiKit.InkText(card, textName, "", TextSize.Body, new Vector2(0f, 40f), new Vector2(780f, 240f));
        pop.content = card;
        return pop.SceneObject;
    }

    // The notice that fades in and out over the screen; it takes no press.
    private static SceneObject Notice(SceneObject canvas, HeavenRoomData data)
    {
        var notice = UiKit.Panel<HeavenPopUp>(canvas, "InstructionPopUp");
        // A fade works on the whole group's opacity, so no content card is set here. Both back
        // curves would push the opacity above 1, OutBack near the end of showing and InBack at the
        // start of hiding; HeavenPopUp holds it at 1 there.
        notice.motion = PanelMotion.Fade;
        notice.showEase = Ease.OutBack;
        notice.hideEase = Ease.InBack;
        notice.Keyboard = false;
        var card = UiKit.Plate(notice.SceneObject, "InstructionCard", new Vector2(0f, -420f), new Vector2(920f, 280f),
            Palette.Shade, 60f, Color.White.WithAlpha(0.6f), 5f).SceneObject;
        data.instructionText = UiKit.Text(card, "InstructionText", "", TextSize.Body, Vector2.Zero, new Vector2(840f, 240f),
            Color.White);
        return notice.SceneObject;
    }

    /// <summary>
    /// Asks a yes-or-no question over a dimmed screen. Title and message are created empty and
    /// handed over in the room data, so they need their words before the panel shows.
    /// </summary>
    private static SceneObject NotEnoughCoins(SceneObject canvas, HeavenRoomData data, HeavenButtonController buttons)
    {
        var popUp = UiKit.Panel<HeavenPopUp>(canvas, "HeavenNotEnoughPopUp", Palette.Ink.WithAlpha(0.55f));
        popUp.showEase = Ease.OutSine;
        popUp.hideEase = Ease.InSine;
        var card = UiKit.Card(popUp.SceneObject, "NotEnoughCard", Vector2.Zero, new Vector2(880f, 820f), Palette.Cream, 56f,
            Palette.Ink, 6f);
        popUp.content = card;
        UiKit.Icon(card, "NotEnoughCoin", new Vector2(0f, -270f), 140f, "coin");
        data.titleText = UiKit.InkText(card, "NotEnoughTitle", "", TextSize.Title, new Vector2(0f, -140f), new Vector2(800f, 110f));
        data.messageText = UiKit.InkText(card, "NotEnoughMessage", "", TextSize.Body, new Vector2(0f, 40f), new Vector2(780f, 250f));
        // OnPressYes also serves the rebirth button, so a change to that handler affects both.
        Caption(UiKit.PrimaryButton(card, "NotEnoughYesButton", "", UiKit.Middle, new Vector2(-200f, 290f),
            new Vector2(360f, 150f), buttons.OnPressYes), TextKeys.SharedButtons.Yes);
        var no = Caption(UiKit.SecondaryButton(card, "NotEnoughNoButton", "", UiKit.Middle, new Vector2(200f, 290f),
            new Vector2(360f, 150f), buttons.OnPressNo), TextKeys.SharedButtons.No);
        // The no button doubles as the panel's close button, so closing that way and answering no
        // share one path.
        popUp.CloseButton = no.GetComponent<UiButton>();
        return popUp.SceneObject;
    }

    /// <summary>
    /// Offers free coins for a video: the claim button and the cross each lead to their own handler
    /// in the button controller.
    /// </summary>
    private static SceneObject CoinOffer(SceneObject canvas, HeavenRoomData data, HeavenButtonController buttons)
    {
        var offer = UiKit.Panel<HeavenPopUp>(canvas, "CoinOffer", Palette.Ink.WithAlpha(0.55f));
        var card = UiKit.Card(offer.SceneObject, "CoinOfferCard", Vector2.Zero, new Vector2(860f, 880f), Palette.Cream, 56f,
            Palette.Gold, 8f);
        offer.content = card;
        UiTexts.Localize(UiKit.InkText(card, "CoinOfferTitle", "", TextSize.Title, new Vector2(0f, -320f),
            new Vector2(760f, 110f)), TextKeys.Heaven.Heaven_16);
        var pile = UiKit.Box(card, "CoinPile", new Vector2(0f, -140f), 220f);
        // The coins overlap on purpose: the back one spans -120 to 10 and the front one -30 to
        // 120.
        UiKit.Icon(pile, "CoinPileBack", new Vector2(-55f, 10f), 130f, "coin");
        UiKit.Icon(pile, "CoinPileFront", new Vector2(45f, 20f), 150f, "coin");
        // Taken from the controller's own FreeCoins so that the text follows that value; the
        // invariant culture keeps the number's format independent of the device's region.
        string amount = HeavenButtonController.FreeCoins.ToString(CultureInfo.InvariantCulture);
        UiTexts.Localize(UiKit.InkText(card, "CoinOfferText", "", TextSize.Body, new Vector2(0f, 80f), new Vector2(760f, 200f)),
            TextKeys.Heaven.Heaven_22, amount);
        var claim = Caption(UiKit.PrimaryButton(card, "ClaimCoinButton", "", UiKit.Middle, new Vector2(0f, 300f),
            new Vector2(560f, 160f), buttons.OnPressedClaimCoin), TextKeys.SharedButtons.Claim);
        UiKit.Icon(claim, "ClaimVideoIcon", new Vector2(-205f, 0f), 84f, "video");
        var close = UiKit.IconButton(card, "CloseCoinOfferButton", UiKit.Middle, new Vector2(380f, -390f), 120f, Color.White,
            buttons.OnPressedCross);
        UiKit.Icon(close, "CloseCoinOfferIcon", Vector2.Zero, 70f, "close");
        // The cross starts at scale 0 and stays unseen until its transform in the room data is
        // scaled up, although it is already the panel's close button.
        data.noThanksRvButtonTransform = Scaled0(close);
        offer.CloseButton = close.GetComponent<UiButton>();
        return offer.SceneObject;
    }
}
