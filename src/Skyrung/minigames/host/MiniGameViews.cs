using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The frame every minigame's view is built in: a hidden full-screen root with a dim backdrop that keeps touches off
/// the climb beneath, a light card that scales in and out, its title and a hint line under it.
/// </summary>
internal static class MiniGameViews
{
    public static readonly Color Backdrop = Palette.Ink.WithAlpha(0.45f);

    /// <summary>The minigame's root, named after it, hidden.</summary>
    public static SceneObject Root(SceneObject canvas, string name)
    {
        var root = UiKit.Stretched(canvas, name);
        root.AddComponent<OpacityGroup>();
        root.AddComponent<UiImage>().Color = Backdrop;
        root.SetActive(false);
        return root;
    }

    /// <summary>The card that scales in and out, centred, at scale 0 until the minigame starts.</summary>
    public static SceneObject Card(SceneObject root, string name, Vector2 size, float y = 0f)
    {
        var card = UiKit.Plate(root, name, new Vector2(0f, y), size, Palette.Cream, 56f, Palette.Ink, 6f).SceneObject;
        card.Transform.LocalScale = Vector3.Zero;
        return card;
    }

    /// <summary>The title at the top of a card ("&lt;card&gt;Title").</summary>
    public static UiText Title(SceneObject card, string key, Vector2 cardSize) =>
        UiTexts.Localize(UiKit.InkText(card, card.Name + "Title", "", TextSize.Title, new Vector2(0f, -cardSize.Y / 2f + 100f),
            new Vector2(cardSize.X - 80f, 110f)), key);

    /// <summary>The line under the title ("&lt;card&gt;Hint").</summary>
    public static UiText Hint(SceneObject card, string key, Vector2 cardSize)
    {
        var hint = UiKit.InkText(card, card.Name + "Hint", "", TextSize.Caption, new Vector2(0f, -cardSize.Y / 2f + 190f),
            new Vector2(cardSize.X - 80f, 70f));
        hint.Color = Palette.Muted;
        return UiTexts.Localize(hint, key);
    }

    /// <summary>Changes a localized text to another key (it keeps following language changes).</summary>
    public static void Say(UiText text, string key)
    {
        var localized = text.GetComponent<LocalizationUIText>() ?? text.SceneObject.AddComponent<LocalizationUIText>();
        if (localized.key == key) return;
        localized.key = key;
        text.Text = UiTexts.Get(key);
    }
}
