using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds find the difference over the climb, hidden: a veil and the card "FindDifference" with the title, the found
/// count and the place where a level's pair is made ("Pictures"); and one pair template a level for the handler: the two
/// pictures (960 x 720, one above the other) over one background ("DiffBackground"), and the spots over them
/// ("Diff&lt;k&gt;A" on the top picture, "Diff&lt;k&gt;B" on the bottom one), each with its hidden ring.
/// </summary>
internal static class FindDifferenceView
{
    public static readonly Vector2 CardSize = new(1030f, 1800f);
    private static readonly Vector2 Picture = new(FindDifferenceData.PictureWidth, FindDifferenceData.PictureHeight);

    public static MiniGameScreen Build(SceneObject canvas, FindDifferenceHandler handler, FindDifferenceData data)
    {
        handler.data = data;
        for (int i = 0; i < data.levels.Count; i++) handler.allItems.Add(PairTemplate(data.levels[i], handler));

        var screen = MiniGameViews.Screen(canvas, MiniGameKind.FindDifference, CardSize, Vector2.Zero);
        screen.showSeconds = FindDifferenceHandler.ScaleInSeconds;
        screen.showDelay = FindDifferenceHandler.ScaleInDelay;
        screen.showEase = Ease.OutQuad;
        handler.screen = screen;
        var card = screen.content!;
        MiniGameViews.Title(card, TextKeys.FindTheDifference.Title, new Vector2(0f, -CardSize.Y / 2f + 70f));
        handler.foundText = UiKit.InkText(card, MiniGameNames.FoundCount, "", TextSize.Body, new Vector2(0f, -CardSize.Y / 2f + 140f),
            new Vector2(600f, 70f));
        handler.parent = UiKit.Stretched(card, "Pictures");
        return screen;
    }

    private static Template PairTemplate(DifferenceLevel? level, FindDifferenceHandler handler) => new("DifferencePair", () =>
    {
        var pair = new SceneObject("DifferencePair");
        var size = new Vector2(Picture.X, Picture.Y * 2f + FindDifferenceHandler.PictureGap);
        pair.AddComponent<RectTransform>().Place(UiKit.Middle, Vector2.Zero, size);
        var background = UiKit.Box(pair, MiniGameNames.DiffBackground, Vector2.Zero, size);
        background.AddComponent<UiImage>().Color = Color.Clear;
        background.AddComponent<OutsideTapper>().handler = handler;
        if (level == null) return pair;
        for (int p = 0; p < 2; p++)
        {
            var centre = new Vector2(0f, (p == 0 ? -1f : 1f) * (Picture.Y + FindDifferenceHandler.PictureGap) / 2f);
            var picture = UiKit.Image(pair, p == 0 ? "TopPicture" : "BottomPicture", centre, Picture, Color.White, ImageShape.Rectangle, 0f);
            picture.Picture = p == 0 ? level.top : level.bottom;
            picture.OutlineColor = Palette.Ink;
            picture.OutlineWidth = 4f;
        }
        foreach (var spot in level.spots)
        {
            if (spot == null) continue;
            var topLeft = new Vector2(-Picture.X / 2f, (spot.picture == 0 ? -1f : 1f) * (Picture.Y + FindDifferenceHandler.PictureGap) / 2f - Picture.Y / 2f);
            var obj = UiKit.Box(pair, MiniGameNames.DiffSpot(spot.index, spot.picture), topLeft + new Vector2(spot.x, spot.y),
                new Vector2(spot.width, spot.height));
            obj.AddComponent<UiImage>().Color = Color.Clear;
            var tapper = obj.AddComponent<ItemTapper>();
            tapper.index = spot.index;
            float ring = MathF.Max(spot.width, spot.height) + 10f;
            tapper.circle = UiKit.Ring(obj, "Ring", Vector2.Zero, ring, Palette.Loss, 10f);
            tapper.circle.SceneObject.SetActive(false);
        }
        return pair;
    });
}
