/*
 * Builds the card for the prize-box game and hands its parts to the controller, which owns them
 * from then on. Build makes the screen, title and hint, then fills two layouts, a pair and a
 * column, calling Box for each tap target. Each layout yields two parallel lists, boxes and home
 * positions, matched by index. Build appends to those lists, so it must run once per controller.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds find the prize over the climb, hidden: a veil and the card "FindPrize" with the title, the hint line, two
/// boxes side by side ("SideBySide") and a column of five ("Column"). The boxes' home positions are set here, once.
/// </summary>
internal static class FindPrizeView
{
    public static readonly Vector2 CardSize = new(1000f, 1500f);
    public const float PairBox = 340f;
    public const float ColumnBox = 220f;
    public const float ColumnStep = 250f;
    /// <summary>
    /// Tied to the limit PrizeShuffle.Check enforces, so a level that passes has a box here for
    /// each item.
    /// </summary>
    public const int ColumnBoxes = PrizeShuffle.MostBoxes;

    public static MiniGameScreen Build(SceneObject canvas, DonutGameController handler)
    {
        var screen = MiniGameViews.Screen(canvas, MiniGameKind.FindPrize, CardSize, new Vector2(0f, 40f));
        screen.showSeconds = DonutGameController.ScaleInSeconds;
        screen.showDelay = DonutGameController.ScaleInDelay;
        screen.showEase = Ease.OutQuad;
        handler.screen = screen;
        var card = screen.content!;
        MiniGameViews.Title(card, TextKeys.FindThePrize.Title, new Vector2(0f, -CardSize.Y / 2f + 100f));
        handler.hint = MiniGameViews.Hint(card, TextKeys.FindThePrize.Watch, new Vector2(0f, -CardSize.Y / 2f + 190f));

        var pair = UiKit.Stretched(card, "SideBySide");
        handler.hContainer = pair;
        for (int i = 0; i < 2; i++)
        {
            var home = new Vector2(i == 0 ? -230f : 230f, 80f);
            handler.horizontalGiftElements.Add(Box(pair, handler, i, home, PairBox));
            handler.initialHTransform.Add(home);
        }
        var column = UiKit.Stretched(card, "Column");
        handler.vContainer = column;
        for (int i = 0; i < ColumnBoxes; i++)
        {
            // Centres the column on y 80, with y growing downwards: five boxes stand at -420,
            // -170, 80, 330 and 580, leaving 30 between boxes 220 high.
            var home = new Vector2(0f, 80f + (i - (ColumnBoxes - 1) / 2f) * ColumnStep);
            handler.vertGiftElements.Add(Box(column, handler, i, home, ColumnBox));
            handler.initialVTransform.Add(home);
        }
        handler.animationPosition = new Vector2(0f, 80f);
        handler.slideOutX = CardSize.X / 2f;
        handler.prizeBoxPrefab = PrizeOpening.Template;
        return screen;
    }

    // A box: a clear tap zone with the prize under the box's picture.
    private static GiftElement Box(SceneObject parent, DonutGameController handler, int index, Vector2 home, float size)
    {
        // The index only names the object, and both layouts reuse Box0 and Box1; GiftElement.index
        // is set later by SetData.
        var obj = UiKit.Box(parent, MiniGameNames.Box(index), home, size);
        var zone = obj.AddComponent<UiImage>();
        zone.Color = Color.Clear;
        obj.AddComponent<UiButton>();
        // Added after the button, because GiftElement's Awake looks the button up to subscribe
        // Tap.
        var box = obj.AddComponent<GiftElement>();
        box.gate = obj.AddComponent<OpacityGroup>();
        box.handler = handler;
        // Stays within the cover: at size 340 the prize's lower edge is 54.4 + 95.2 = 149.6 below
        // centre, inside the cover's 170.
        box.prizeItem = UiKit.Image(obj, "Prize", new Vector2(0f, size * 0.16f), new Vector2(size * 0.56f), Color.White,
            ImageShape.Rectangle, 0f);
        box.giftBox = UiKit.Image(obj, "Cover", Vector2.Zero, new Vector2(size), Color.White, ImageShape.Rectangle, 0f);
        return box;
    }
}
