using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>Buttons of the climb screens: a shape that takes the tap and forwards it with its button type.</summary>
internal static class HudButtons
{
    /// <summary>Makes <paramref name="obj"/> a button of <paramref name="type"/>; its image must take the pointer.</summary>
    public static SceneObject Attach(SceneObject obj, ButtonType type)
    {
        obj.AddComponent<UiButton>();
        obj.AddComponent<ButtonScript>().type = type;
        return obj;
    }

    /// <summary>A round button: a cream disc with a soft ring, placed at a point of the parent's anchor.</summary>
    public static SceneObject Round(SceneObject parent, string name, Vector2 anchor, Vector2 position, float size,
        Color color, ButtonType type)
    {
        var obj = UiBuild.Placed(parent, name, anchor, position, new Vector2(size));
        var disc = obj.AddComponent<UiImage>();
        disc.Shape = ImageShape.Ellipse;
        disc.Color = color;
        disc.OutlineColor = UiBuild.Ink.WithAlpha(0.35f);
        disc.OutlineWidth = size * 0.05f;
        return Attach(obj, type);
    }

    /// <summary>A rounded pill button with an outline.</summary>
    public static SceneObject Pill(SceneObject parent, string name, Vector2 center, Vector2 size, Color color,
        ButtonType type)
    {
        var obj = UiBuild.Placed(parent, name, new Vector2(0.5f, 0.5f), center, size);
        var plate = obj.AddComponent<UiImage>();
        plate.Shape = ImageShape.RoundedRectangle;
        plate.CornerRadius = size.Y / 2f;
        plate.Color = color;
        plate.OutlineColor = Color.White;
        plate.OutlineWidth = 8f;
        return Attach(obj, type);
    }
}
