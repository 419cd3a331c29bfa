using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// Buttons. A game button carries its ButtonType and reaches the ButtonController; it is named after the type unless
// an older name that scripts know is given. The scenes without the climb's bus (heaven, the consent dialog) bind a
// button to the operation of its controller it calls, and name it plainly. A plain button (a Clicked handler) is for
// tools outside the game's flow, such as the content browser and the language list.
internal static partial class UiKit
{
    /// <summary>Makes <paramref name="obj"/> a button of <paramref name="type"/>; a graphic on it must take the tap.</summary>
    public static SceneObject MakeButton(SceneObject obj, ButtonType type)
    {
        obj.AddComponent<UiButton>();
        obj.AddComponent<ButtonScript>().type = type;
        return obj;
    }

    /// <summary>Makes <paramref name="obj"/> a button that calls <paramref name="press"/>; a graphic on it must take the tap.</summary>
    public static SceneObject MakeButton(SceneObject obj, Action press)
    {
        obj.AddComponent<UiButton>().Clicked += press;
        return obj;
    }

    /// <summary>A primary button bound to an operation (scenes without the climb's bus).</summary>
    public static SceneObject PrimaryButton(SceneObject parent, string name, string caption, Vector2 anchor,
        Vector2 position, Vector2 size, Action press) =>
        MakeButton(Captioned(parent, name, caption, anchor, position, size, Palette.Gold, 6f), press);

    /// <summary>A secondary button bound to an operation (scenes without the climb's bus).</summary>
    public static SceneObject SecondaryButton(SceneObject parent, string name, string caption, Vector2 anchor,
        Vector2 position, Vector2 size, Action press) =>
        MakeButton(Captioned(parent, name, caption, anchor, position, size, Color.White, 4f), press);

    /// <summary>A round button bound to an operation (scenes without the climb's bus).</summary>
    public static SceneObject IconButton(SceneObject parent, string name, Vector2 anchor, Vector2 position, float size,
        Color color, Action press) => MakeButton(Round(parent, name, anchor, position, size, color), press);

    /// <summary>The main action of a screen: a gold plate with an ink caption.</summary>
    public static SceneObject PrimaryButton(SceneObject parent, ButtonType type, string caption, Vector2 anchor,
        Vector2 position, Vector2 size, string? name = null) =>
        MakeButton(Captioned(parent, name ?? type.ToString(), caption, anchor, position, size, Palette.Gold, 6f), type);

    /// <summary>The other choice of a screen ("No thanks", "Back"): a white plate with an ink caption.</summary>
    public static SceneObject SecondaryButton(SceneObject parent, ButtonType type, string caption, Vector2 anchor,
        Vector2 position, Vector2 size, string? name = null) =>
        MakeButton(Captioned(parent, name ?? type.ToString(), caption, anchor, position, size, Color.White, 4f), type);

    /// <summary>A primary-looking plain button for tools outside the game's flow; listen to its <see cref="UiButton.Clicked"/>.</summary>
    public static UiButton ToolButton(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position,
        Vector2 size)
    {
        var obj = Captioned(parent, name, caption, anchor, position, size, Palette.Gold, 6f);
        return obj.AddComponent<UiButton>();
    }

    /// <summary>A round button (an icon goes on it): a disc with a soft ring.</summary>
    public static SceneObject IconButton(SceneObject parent, ButtonType type, Vector2 anchor, Vector2 position, float size,
        Color color, string? name = null) =>
        MakeButton(Round(parent, name ?? type.ToString(), anchor, position, size, color), type);

    private static SceneObject Round(SceneObject parent, string name, Vector2 anchor, Vector2 position, float size, Color color)
    {
        var obj = Placed(parent, name, anchor, position, new Vector2(size));
        var disc = obj.AddComponent<UiImage>();
        disc.Shape = ImageShape.Ellipse;
        disc.Color = color;
        disc.OutlineColor = Palette.Ink.WithAlpha(0.35f);
        disc.OutlineWidth = size * 0.05f;
        return obj;
    }

    /// <summary>A big rounded pill with a white rim (choice cards, the gender switch), centred from the parent's centre.</summary>
    public static SceneObject PillButton(SceneObject parent, ButtonType type, Vector2 center, Vector2 size, Color color,
        string? name = null)
    {
        var obj = Box(parent, name ?? type.ToString(), center, size);
        var plate = obj.AddComponent<UiImage>();
        plate.Shape = ImageShape.RoundedRectangle;
        plate.CornerRadius = size.Y / 2f;
        plate.Color = color;
        plate.OutlineColor = Color.White;
        plate.OutlineWidth = 8f;
        return MakeButton(obj, type);
    }

    /// <summary>
    /// The round mark of a button paid for with a video, at a point of the button's centre; with
    /// <paramref name="insetCaption"/> the button's caption moves aside to leave the mark its room.
    /// </summary>
    public static SceneObject VideoMark(SceneObject button, Vector2 at, float size = 104f, bool insetCaption = true)
    {
        if (insetCaption && button.Find(button.Name + "Text")?.GetComponent<RectTransform>() is { } caption)
        {
            float room = size + 16f;
            caption.Place(Middle, caption.AnchoredPosition + new Vector2(at.X < 0f ? room / 2f : -room / 2f, 0f),
                caption.SizeDelta - new Vector2(room, 0f));
        }
        var mark = Disc(button, "VideoMark", at, size, Color.White);
        mark.OutlineColor = Palette.Coral;
        mark.OutlineWidth = size * 0.06f;
        Icon(mark.SceneObject, "Video", Vector2.Zero, size * 0.62f, "video");
        return mark.SceneObject;
    }

    // A rounded plate that takes the tap, with its caption "<name>Text" across it.
    private static SceneObject Captioned(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position,
        Vector2 size, Color ground, float outline)
    {
        var obj = Placed(parent, name, anchor, position, size);
        var image = obj.AddComponent<UiImage>();
        image.Shape = ImageShape.RoundedRectangle;
        image.Color = ground;
        image.OutlineColor = Palette.Ink;
        image.OutlineWidth = outline;
        var text = Label(obj, name + "Text", caption, TextSize.Body, Middle, Vector2.Zero, size);
        text.Color = Palette.Ink;
        text.OutlineWidth = 0f;
        return obj;
    }
}
