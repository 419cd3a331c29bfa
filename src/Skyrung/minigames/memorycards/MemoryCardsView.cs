using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds memory cards over the climb, hidden: a veil and the card "MemoryCards" with the title, the hint and 24 card
/// views in a grid area of 960 x 1300 ("Grid"; each level lays its cards out there).
/// </summary>
internal static class MemoryCardsView
{
    public static readonly Vector2 CardSize = new(1040f, 1700f);

    public static MiniGameScreen Build(SceneObject canvas, MemoryGameController handler)
    {
        var screen = MiniGameViews.Screen(canvas, MiniGameKind.MemoryCards, CardSize, new Vector2(0f, 40f));
        screen.showSeconds = MemoryGameController.ScaleInSeconds;
        screen.showEase = Ease.OutBounce;
        handler.screen = screen;
        var card = screen.content!;
        MiniGameViews.Title(card, TextKeys.MemoryCards.Title, new Vector2(0f, -CardSize.Y / 2f + 100f));
        handler.hint = MiniGameViews.Hint(card, TextKeys.MemoryCards.Remember, new Vector2(0f, -CardSize.Y / 2f + 190f));
        var grid = UiKit.Box(card, "Grid", new Vector2(0f, 110f), CardGrid.Area);
        for (int i = 0; i < MemoryData.MaxCards; i++) handler.cardElements.Add(Card(grid, handler, i));
        return screen;
    }

    // A card: a white plate that takes the press, with its picture on it.
    private static CardElement Card(SceneObject grid, MemoryGameController handler, int index)
    {
        var obj = UiKit.Box(grid, MiniGameNames.SpareCard(index), Vector2.Zero, 200f);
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
