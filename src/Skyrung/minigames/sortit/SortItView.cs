using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.Physics;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds sort it over the climb, hidden: a veil and the card "SortIt" with the title, the hint, four shelves
/// "Shelf0" to "Shelf3" of four 180 px slots and the skip button under them ("SkipMiniGameButton", a rewarded video);
/// the drag layer above everything; and one item template a kind of the content for the handler.
/// </summary>
internal static class SortItView
{
    public static readonly Vector2 CardSize = new(980f, 1560f);
    public const float Slot = 180f;
    public const float ShelfStep = 270f;
    public const float ItemSize = 160f;

    public static MiniGameScreen Build(SceneObject canvas, SortItGameHandler handler, SortItData data)
    {
        handler.data = data;
        handler.generationNo = data.generationNo;
        handler.totalChance = data.totalChance;
        foreach (string colour in data.diffPartColor) handler.diffPartColor.Add(ParseColour(colour));
        foreach (var kind in data.itemKinds) if (kind != null) handler.itemPrefabs.Add(ItemTemplate(kind));

        var screen = MiniGameViews.Screen(canvas, MiniGameKind.SortIt, CardSize, new Vector2(0f, 40f));
        screen.showSeconds = SortItGameHandler.ScaleInSeconds;
        screen.showEase = Ease.OutQuad;
        handler.screen = screen;
        var card = screen.content!;
        MiniGameViews.Title(card, TextKeys.SortIt.Title, new Vector2(0f, -CardSize.Y / 2f + 100f));
        MiniGameViews.Hint(card, TextKeys.SortIt.Hint, new Vector2(0f, -CardSize.Y / 2f + 190f));
        for (int i = 0; i < SortItBoard.Shelves; i++)
            handler.allParts.Add(Shelf(card, i, new Vector2(0f, -390f + i * ShelfStep)));

        var skip = UiKit.PrimaryButton(card, ButtonType.SkipMiniGameButton, UiTexts.Get(TextKeys.Minigames.T3), UiKit.Middle,
            new Vector2(0f, 650f), new Vector2(480f, 130f));
        UiTexts.Localize(skip.Find(ButtonType.SkipMiniGameButton + "Text")!.GetComponent<UiText>()!, TextKeys.Minigames.T3);
        UiKit.Icon(skip, "VideoMark", new Vector2(-180f, 0f), 80f, "video");

        handler.dragParent = UiKit.Stretched(screen.SceneObject, "DragLayer");
        return screen;
    }

    // A shelf: a coloured board with four slots and a trigger over all of it.
    private static PartHandler Shelf(SceneObject card, int index, Vector2 centre)
    {
        var size = new Vector2(Slot * SortItBoard.Slots + 60f, 230f);
        var obj = UiKit.Box(card, MiniGameNames.Shelf(index), centre, size);
        var shelf = obj.AddComponent<PartHandler>();
        shelf.index = index;
        var ground = obj.AddComponent<UiImage>();
        ground.Shape = ImageShape.RoundedRectangle;
        ground.CornerRadius = 36f;
        ground.Color = Palette.Paper;
        ground.OutlineColor = Palette.Ink;
        ground.OutlineWidth = 5f;
        shelf.background = ground;
        UiKit.Plate(obj, "Board", new Vector2(0f, 88f), new Vector2(size.X - 30f, 26f), Palette.Ink.WithAlpha(0.25f), 13f);
        var trigger = obj.AddComponent<Trigger2D>();
        trigger.Space = TriggerSpace.Canvas;
        trigger.Shape = TriggerShape.Box;
        trigger.Size = Vector2.Zero;
        shelf.trigger = trigger;
        for (int s = 0; s < SortItBoard.Slots; s++)
            shelf.allPositionList.Add(UiKit.Box(obj, "Slot" + s, new Vector2((s - (SortItBoard.Slots - 1) / 2f) * Slot, -5f), Slot));
        return shelf;
    }

    // An item of a kind: its picture takes the press; a ring (hidden) flashes round it when its shelf is done.
    private static Template ItemTemplate(SortItemKind kind) => new("Item_" + kind.name, () =>
    {
        var obj = new SceneObject("Item_" + kind.name);
        obj.AddComponent<RectTransform>().Place(UiKit.Middle, Vector2.Zero, new Vector2(ItemSize));
        var item = obj.AddComponent<ItemHandler>();
        item.circle = UiKit.Ring(obj, "Ring", Vector2.Zero, ItemSize + 20f, Palette.Gold, 12f);
        item.circle.SceneObject.SetActive(false);
        var picture = obj.AddComponent<UiImage>();
        picture.Picture = kind.picture;
        item.gate = obj.AddComponent<OpacityGroup>();
        var trigger = obj.AddComponent<Trigger2D>();
        trigger.Space = TriggerSpace.Canvas;
        trigger.Shape = TriggerShape.Box;
        trigger.Size = Vector2.Zero;
        item.trigger = trigger;
        return obj;
    });

    private static Color ParseColour(string hex) => Color.Hex(hex);
}
