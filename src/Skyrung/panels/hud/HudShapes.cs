using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Plain shapes the HUD and the selection screen are drawn with: discs, rings, bars and plates placed from the
/// centre of their parent. None of them takes the pointer unless asked to.
/// </summary>
internal static class HudShapes
{
    public static readonly Color Cream = Color.Hex("#FFF6E8");
    public static readonly Color Peach = Color.Hex("#FFD9B8");
    public static readonly Color Coral = Color.Hex("#FF8A65");
    public static readonly Color Mint = Color.Hex("#6FD3A3");
    public static readonly Color Sky = Color.Hex("#7CC6F2");
    public static readonly Color Rose = Color.Hex("#FF8FB1");
    public static readonly Color Lavender = Color.Hex("#A88BFF");
    public static readonly Color GoldDark = Color.Hex("#B8860B");
    public static readonly Color Shade = UiBuild.Ink.WithAlpha(0.55f);

    /// <summary>A plain image centred at <paramref name="center"/> from the parent's centre.</summary>
    public static UiImage Image(SceneObject parent, string name, Vector2 center, Vector2 size, Color color,
        ImageShape shape = ImageShape.RoundedRectangle, float? cornerRadius = null)
    {
        var image = UiBuild.Placed(parent, name, new Vector2(0.5f, 0.5f), center, size).AddComponent<UiImage>();
        image.Shape = shape;
        image.Color = color;
        image.CornerRadius = cornerRadius ?? Math.Min(size.X, size.Y) / 2f;
        image.RaycastTarget = false;
        return image;
    }

    public static UiImage Disc(SceneObject parent, string name, Vector2 center, float diameter, Color color) =>
        Image(parent, name, center, new Vector2(diameter), color, ImageShape.Ellipse);

    public static UiImage Ring(SceneObject parent, string name, Vector2 center, float diameter, Color color, float width)
    {
        var ring = Disc(parent, name, center, diameter, Color.Clear);
        ring.OutlineColor = color;
        ring.OutlineWidth = width;
        return ring;
    }

    /// <summary>A rounded bar turned by <paramref name="degrees"/>.</summary>
    public static UiImage Bar(SceneObject parent, string name, Vector2 center, Vector2 size, Color color, float degrees = 0f)
    {
        var bar = Image(parent, name, center, size, color);
        if (degrees != 0f) bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return bar;
    }

    /// <summary>A rounded plate with an outline.</summary>
    public static UiImage Plate(SceneObject parent, string name, Vector2 center, Vector2 size, Color color,
        float cornerRadius, Color outline = default, float outlineWidth = 0f)
    {
        var plate = Image(parent, name, center, size, color, ImageShape.RoundedRectangle, cornerRadius);
        plate.OutlineColor = outline;
        plate.OutlineWidth = outlineWidth;
        return plate;
    }

    /// <summary>An empty box to draw an icon in, centred from the parent's centre.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 center, float size) =>
        UiBuild.Placed(parent, name, new Vector2(0.5f, 0.5f), center, new Vector2(size));

    /// <summary>A text centred from the parent's centre, with the HUD's soft outline.</summary>
    public static UiText Text(SceneObject parent, string name, string text, float fontSize, Vector2 center, Vector2 size,
        Color color, TextAlign align = TextAlign.Center)
    {
        var label = UiBuild.Label(parent, name, text, fontSize, new Vector2(0.5f, 0.5f), center, size, align);
        label.Color = color;
        return label;
    }

    /// <summary>A text in the ink colour with no outline, for light plates.</summary>
    public static UiText InkText(SceneObject parent, string name, string text, float fontSize, Vector2 center,
        Vector2 size, TextAlign align = TextAlign.Center)
    {
        var label = Text(parent, name, text, fontSize, center, size, UiBuild.Ink, align);
        label.OutlineWidth = 0f;
        return label;
    }
}
