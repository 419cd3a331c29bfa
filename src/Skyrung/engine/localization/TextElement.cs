using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// "The text" of an object. Every text this game shows, on the canvas or over the world, is a <see cref="UiText"/>,
/// so that is the one kind of text element there is: no rich-text or world-space variants exist, and the four-words
/// line breaking that such world texts got has no text to apply to. An object without a UiText has an empty text
/// and ignores writes.
/// </summary>
public static class TextElement
{
    public static string Get(SceneObject obj) => obj.GetComponent<UiText>()?.Text ?? "";

    public static void Set(SceneObject obj, string text)
    {
        if (obj.GetComponent<UiText>() is { } element) element.Text = text;
    }
}
