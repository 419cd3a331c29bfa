using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The result card every minigame (and the personality test) ends on, "MiniGameResultPanel": a tick on a green disc
/// ("ResultWon") or a cross on a red one ("ResultLost"), the caption, and the coins a win pays beside a coin
/// ("ResultCoin"). It swells from nothing in 0.3 s; the host closes it at once.
/// </summary>
internal static class MiniGameResultView
{
    public const float Seconds = 0.3f;

    public static Panel Build(SceneObject canvas, UIData ui, MinigameController host)
    {
        var panel = UiKit.Panel<Panel>(canvas, MiniGameNames.ResultPanel);
        panel.realTime = false;
        panel.showSeconds = Seconds;
        panel.showEase = Ease.OutSine;
        panel.Keyboard = false;
        var card = UiKit.Card(panel.SceneObject, "ResultCard", new Vector2(0f, -80f), new Vector2(780f, 640f), Palette.Cream,
            rim: Palette.Ink, rimWidth: 8f);
        panel.content = card;

        var won = UiKit.Disc(card, MiniGameNames.ResultWon, new Vector2(0f, -170f), 220f, Palette.MiniGame.Won).SceneObject;
        UiKit.Icon(won, "ResultWonMark", Vector2.Zero, 150f, "check");
        var lost = UiKit.Disc(card, MiniGameNames.ResultLost, new Vector2(0f, -170f), 220f, Palette.MiniGame.Lost).SceneObject;
        UiKit.Icon(lost, "ResultLostMark", Vector2.Zero, 130f, "close");

        var caption = UiKit.InkText(card, "ResultCaption", UiTexts.Get(TextKeys.Minigames.T1), TextSize.Title,
            new Vector2(0f, 20f), new Vector2(700f, 130f));
        var coin = UiKit.Box(card, MiniGameNames.ResultCoin, new Vector2(0f, 190f), new Vector2(600f, 130f));
        HudIcons.Coin(coin, "ResultCoinIcon", new Vector2(-170f, 0f), 110f);
        var amount = UiKit.OneLine(UiKit.InkText(coin, "ResultCoinText", "", TextSize.Title, new Vector2(70f, 0f),
            new Vector2(360f, 120f), TextAlign.Left));

        ui.miniGameClosePanel = panel.SceneObject;
        ui.rightObj = won;
        ui.wrongObj = lost;
        ui.miniGameResultText = caption;
        ui.miniGameCoinText = amount;
        host.coinObject = coin;
        return panel;
    }
}
