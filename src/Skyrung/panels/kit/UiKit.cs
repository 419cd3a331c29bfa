using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The builders every screen is made of, on the 1080 x 1920 canvas. Placement: <see cref="Placed"/> puts an element
/// at a point of its parent's anchor, <see cref="Stretched"/> fills the parent, and the shapes, texts and pieces
/// take a centre measured from their parent's centre. Shapes and texts take no taps; buttons do and reach the
/// <see cref="ButtonController"/> with their <see cref="ButtonType"/> (UiKit.Buttons.cs); colours come from
/// <see cref="Palette"/>, sizes from <see cref="TextSize"/>; panels are made by <see cref="Panel(SceneObject, string, Color?)"/>.
/// </summary>
internal static partial class UiKit
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = Vector2.Zero;

    /// <summary>The root of a UI tree: a canvas object spanning the screen.</summary>
    public static SceneObject Canvas(Scene scene, string name = "Canvas")
    {
        var canvas = scene.Create(name);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        return canvas;
    }

    /// <summary>An empty element filling its parent.</summary>
    public static SceneObject Stretched(SceneObject parent, string name)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Stretch();
        return obj;
    }

    /// <summary>An empty element of <paramref name="size"/> centred at <paramref name="position"/> from the parent's <paramref name="anchor"/>.</summary>
    public static SceneObject Placed(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Place(anchor, position, size);
        return obj;
    }

    /// <summary>An empty box to draw in, centred from the parent's centre.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 center, Vector2 size) =>
        Placed(parent, name, Middle, center, size);

    public static SceneObject Box(SceneObject parent, string name, Vector2 center, float size) =>
        Box(parent, name, center, new Vector2(size));
}
