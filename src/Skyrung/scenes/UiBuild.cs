/*
 * Builds common UI objects for a scene: a root canvas, then children that either fill their parent
 * or sit at an anchor with a given size. Labels and buttons both go through the anchored helper,
 * and a button's caption is itself a label. No object is kept here between calls, so callers hold
 * on to what is returned.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>Small helpers the scene builders share for UI objects.</summary>
internal static class UiBuild
{
    public static readonly Color Gold = Color.Hex("#F5C542");
    public static readonly Color Ink = Color.Hex("#2B2140");

    public static SceneObject Canvas(Scene scene, string name = "Canvas")
    {
        var canvas = scene.Create(name);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        return canvas;
    }

    public static SceneObject Stretched(SceneObject parent, string name)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Stretch();
        return obj;
    }

    public static SceneObject Placed(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Place(anchor, position, size);
        return obj;
    }

    /// <summary>
    /// Gives white text with an ink outline; a caller wanting another look changes the returned
    /// component, as Button does.
    /// </summary>
    public static UiText Label(SceneObject parent, string name, string text, float fontSize, Vector2 anchor,
        Vector2 position, Vector2 size, TextAlign align = TextAlign.Center)
    {
        var label = Placed(parent, name, anchor, position, size).AddComponent<UiText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Alignment = align;
        label.Color = Color.White;
        label.OutlineColor = Ink;
        label.OutlineWidth = 4f;
        return label;
    }

    /// <summary>A rounded button with a caption; returns the button object.</summary>
    public static SceneObject Button(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position,
        Vector2 size)
    {
        var obj = Placed(parent, name, anchor, position, size);
        var image = obj.AddComponent<UiImage>();
        image.Shape = ImageShape.RoundedRectangle;
        image.Color = Gold;
        image.OutlineColor = Ink;
        image.OutlineWidth = 6f;
        obj.AddComponent<UiButton>();
        // The caption takes the button's own size, anchored at its middle without offset; a button
        // named "Play" gets a child "PlayText".
        var text = Label(obj, name + "Text", caption, 64f, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        // Must follow Label, which has just set white text and a 4-unit outline.
        text.Color = Ink;
        text.OutlineWidth = 0f;
        return obj;
    }
}
