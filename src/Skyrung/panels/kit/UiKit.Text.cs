using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// Texts. Over the climb a text is white with a soft ink outline, so it reads on any sky; on a light card it is ink
// with no outline. A text that players read goes through UiTexts.Localize with its key.
internal static partial class UiKit
{
    /// <summary>A white, outlined text placed at a point of the parent's anchor.</summary>
    public static UiText Label(SceneObject parent, string name, string text, float fontSize, Vector2 anchor,
        Vector2 position, Vector2 size, TextAlign align = TextAlign.Center)
    {
        var label = Placed(parent, name, anchor, position, size).AddComponent<UiText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Alignment = align;
        label.Color = Color.White;
        label.OutlineColor = Palette.Ink;
        label.OutlineWidth = 4f;
        return label;
    }

    /// <summary>An outlined text in <paramref name="color"/>, centred from the parent's centre.</summary>
    public static UiText Text(SceneObject parent, string name, string text, float fontSize, Vector2 center, Vector2 size,
        Color color, TextAlign align = TextAlign.Center)
    {
        var label = Label(parent, name, text, fontSize, Middle, center, size, align);
        label.Color = color;
        return label;
    }

    /// <summary>An ink text with no outline, for light cards and plates.</summary>
    public static UiText InkText(SceneObject parent, string name, string text, float fontSize, Vector2 center,
        Vector2 size, TextAlign align = TextAlign.Center) =>
        Plain(Text(parent, name, text, fontSize, center, size, Palette.Ink, align));

    /// <summary>Keeps a text on one line: a long one shrinks instead of wrapping (counters).</summary>
    public static UiText OneLine(UiText text)
    {
        text.Wrap = false;
        return text;
    }

    /// <summary>Takes the outline off a text (for small texts on dark plates and inked texts).</summary>
    public static UiText Plain(UiText text)
    {
        text.OutlineWidth = 0f;
        return text;
    }
}
