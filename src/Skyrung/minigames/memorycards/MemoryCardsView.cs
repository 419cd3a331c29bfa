using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds memory cards over the climb, hidden: "MemoryCards", the card "MemoryPanel" with the title, the hint and
/// 24 card views in a grid area of 960 x 1300 (each level lays its cards out there), and its controller.
/// </summary>
internal static class MemoryCardsView
{
    public static readonly Vector2 CardSize = new(1040f, 1700f);

    public static MemoryGameController Build(SceneObject canvas, SceneObject handlers)
    {
        var handler = handlers.AddChild(nameof(MemoryGameController)).AddComponent<MemoryGameController>();
        var root = MiniGameViews.Root(canvas, MemoryNames.Root);
        handler.originalObject = root;
        var card = MiniGameViews.Card(root, "MemoryPanel", CardSize);
        handler.currentPopUp = card;
        MiniGameViews.Title(card, TextKeys.MemoryCards.Title, CardSize);
        handler.hint = MiniGameViews.Hint(card, TextKeys.MemoryCards.Remember, CardSize);
        var grid = UiKit.Box(card, "Grid", new Vector2(0f, 110f), CardGrid.Area);
        for (int i = 0; i < MemoryData.MaxCards; i++) handler.cardElements.Add(Card(grid, handler, i));
        return handler;
    }

    // A card: a white plate that takes the press, with its picture on it.
    private static CardElement Card(SceneObject grid, MemoryGameController handler, int index)
    {
        var obj = UiKit.Box(grid, MemoryNames.Spare(index), Vector2.Zero, 200f);
        var plate = obj.AddComponent<UiImage>();
        plate.Shape = ImageShape.RoundedRectangle;
        plate.CornerRadius = 28f;
        plate.Color = Color.White;
        plate.OutlineColor = Palette.Ink;
        plate.OutlineWidth = 5f;
        obj.AddComponent<UiButton>();
        var card = obj.AddComponent<CardElement>();
        card.gate = obj.AddComponent<OpacityGroup>();
        card.handler = handler;
        var picture = UiKit.Placed(obj, "Picture", UiKit.Middle, Vector2.Zero, Vector2.Zero);
        picture.GetComponent<RectTransform>()!.Stretch(10f, 10f, 10f, 10f);
        var image = picture.AddComponent<UiImage>();
        image.RaycastTarget = false;
        card._image = image;
        obj.SetActive(false);
        return card;
    }
}
