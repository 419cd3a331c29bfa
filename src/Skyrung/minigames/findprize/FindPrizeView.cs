using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds find the prize over the climb, hidden: "FindPrize", a dim backdrop with the card "FindPrizePanel" (the
/// title, the hint line, two boxes side by side and a column of five), and its controller. The boxes' home positions
/// are set here, once.
/// </summary>
internal static class FindPrizeView
{
    public static readonly Vector2 CardSize = new(1000f, 1500f);
    public const float PairBox = 340f;
    public const float ColumnBox = 220f;
    public const float ColumnStep = 250f;
    public const int ColumnBoxes = 5;

    public static DonutGameController Build(SceneObject canvas, SceneObject handlers)
    {
        var handler = handlers.AddChild(nameof(DonutGameController)).AddComponent<DonutGameController>();
        var root = MiniGameViews.Root(canvas, FindPrizeNames.Root);
        handler.originalObject = root;
        var card = MiniGameViews.Card(root, "FindPrizePanel", CardSize);
        handler.currentPopUp = card;
        MiniGameViews.Title(card, TextKeys.FindThePrize.Title, CardSize);
        handler.hint = MiniGameViews.Hint(card, TextKeys.FindThePrize.Watch, CardSize);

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
            var home = new Vector2(0f, 80f + (i - (ColumnBoxes - 1) / 2f) * ColumnStep);
            handler.vertGiftElements.Add(Box(column, handler, i, home, ColumnBox));
            handler.initialVTransform.Add(home);
        }
        handler.animationPosition = new Vector2(0f, 80f);
        handler.slideOutX = CardSize.X / 2f;
        handler.prizeBoxPrefab = PrizeOpening.Template;
        return handler;
    }

    // A box: a clear tap zone with the prize under the box's picture.
    private static GiftElement Box(SceneObject parent, DonutGameController handler, int index, Vector2 home, float size)
    {
        var obj = UiKit.Box(parent, FindPrizeNames.Box(index), home, size);
        var zone = obj.AddComponent<UiImage>();
        zone.Color = Color.Clear;
        obj.AddComponent<UiButton>();
        var box = obj.AddComponent<GiftElement>();
        box.gate = obj.AddComponent<OpacityGroup>();
        box.handler = handler;
        box.prizeItem = UiKit.Image(obj, "Prize", new Vector2(0f, size * 0.16f), new Vector2(size * 0.56f), Color.White,
            ImageShape.Rectangle, 0f);
        box.giftBox = UiKit.Image(obj, "Cover", Vector2.Zero, new Vector2(size), Color.White, ImageShape.Rectangle, 0f);
        return box;
    }
}
