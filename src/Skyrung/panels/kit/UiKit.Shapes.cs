using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// Plain shapes and pictures, centred from the parent's centre. None of them takes a tap.
internal static partial class UiKit
{
    /// <summary>A filled shape; a rounded rectangle's corners default to half its shorter side.</summary>
    public static UiImage Image(SceneObject parent, string name, Vector2 center, Vector2 size, Color color,
        ImageShape shape = ImageShape.RoundedRectangle, float? cornerRadius = null)
    {
        var image = Box(parent, name, center, size).AddComponent<UiImage>();
        image.Shape = shape;
        image.Color = color;
        image.CornerRadius = cornerRadius ?? Math.Min(size.X, size.Y) / 2f;
        image.RaycastTarget = false;
        return image;
    }

    public static UiImage Disc(SceneObject parent, string name, Vector2 center, float diameter, Color color) =>
        Image(parent, name, center, new Vector2(diameter), color, ImageShape.Ellipse);

    /// <summary>A circle's outline of the given width.</summary>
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

    /// <summary>A rounded plate, with an outline when a width is given.</summary>
    public static UiImage Plate(SceneObject parent, string name, Vector2 center, Vector2 size, Color color,
        float cornerRadius, Color outline = default, float outlineWidth = 0f)
    {
        var plate = Image(parent, name, center, size, color, ImageShape.RoundedRectangle, cornerRadius);
        plate.OutlineColor = outline;
        plate.OutlineWidth = outlineWidth;
        return plate;
    }

    /// <summary>A picture of content/pictures/ui by its file name ("coin"), kept square in a box of size <paramref name="size"/>.</summary>
    public static SceneObject Icon(SceneObject parent, string name, Vector2 center, float size, string picture)
    {
        var image = Image(parent, name, center, new Vector2(size), Color.White, ImageShape.Rectangle, 0f);
        image.Picture = "ui/" + picture;
        return image.SceneObject;
    }
}
