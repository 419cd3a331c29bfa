using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The small builders the content browser's views share.</summary>
internal static class BrowserUi
{
    /// <summary>An object hanging from the top centre of its parent: x from the centre, the band from the top.</summary>
    public static SceneObject Banded(SceneObject parent, string name, Band band, float width, float x)
    {
        var obj = parent.AddChild(name);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = new Vector2(x, band.Top);
        rect.SizeDelta = new Vector2(width, band.Height);
        return obj;
    }

    public static UiImage Plate(SceneObject obj, Color color, float radius)
    {
        var image = obj.AddComponent<UiImage>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = radius;
        image.Color = color;
        image.OutlineColor = Palette.Ink;
        image.OutlineWidth = 4f;
        return image;
    }

    public static UiText Ink(UiText text)
    {
        text.Color = Palette.Ink;
        text.OutlineWidth = 0f;
        return text;
    }
}
