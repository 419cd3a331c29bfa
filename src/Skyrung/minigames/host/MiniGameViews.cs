using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// What the minigames' views share: the screen (a veil over the climb and a card named after the minigame's kind,
/// built hidden) and the question line at the top of a card.
/// </summary>
internal static class MiniGameViews
{
    /// <summary>The view's panel "&lt;Kind&gt;Screen" with its card "&lt;Kind&gt;" as the content that pops.</summary>
    public static MiniGameScreen Screen(SceneObject canvas, MiniGameKind kind, Vector2 size, Vector2 center)
    {
        var screen = UiKit.Panel<MiniGameScreen>(canvas, kind + "Screen", Palette.MiniGame.Veil);
        screen.content = UiKit.Card(screen.SceneObject, kind.ToString(), center, size, Palette.Cream, rim: Palette.Ink,
            rimWidth: 8f);
        return screen;
    }

    /// <summary>An ink text of up to two lines across the card's top, filled by the handler from its level's key.</summary>
    public static UiText Question(SceneObject card, Vector2 center) =>
        UiKit.InkText(card, "Question", "", TextSize.Lead, center, new Vector2(900f, 170f));

    /// <summary>A card's title by key, "&lt;card&gt;Title", at <paramref name="center"/>.</summary>
    public static UiText Title(SceneObject card, string key, Vector2 center) =>
        UiTexts.Localize(UiKit.InkText(card, card.Name + "Title", "", TextSize.Title, center, new Vector2(900f, 110f)), key);

    /// <summary>A muted line by key under a title, "&lt;card&gt;Hint"; the handler may change its key (<see cref="Say"/>).</summary>
    public static UiText Hint(SceneObject card, string key, Vector2 center)
    {
        var hint = UiKit.InkText(card, card.Name + "Hint", "", TextSize.Caption, center, new Vector2(900f, 70f));
        hint.Color = Palette.Muted;
        return UiTexts.Localize(hint, key);
    }

    /// <summary>Changes a localized text to another key; it keeps following language changes.</summary>
    public static void Say(UiText text, string key)
    {
        var localized = text.GetComponent<LocalizationUIText>() ?? text.SceneObject.AddComponent<LocalizationUIText>();
        if (localized.key == key) return;
        localized.key = key;
        text.Text = UiTexts.Get(key);
    }

    /// <summary>Four answer plates "Answer0" to "Answer3" in two rows of two; each hands its index to <paramref name="pressed"/>.</summary>
    public static void Answers(SceneObject card, float top, List<UiButton> buttons, List<UiText> texts, Action<int> pressed)
    {
        for (int i = 0; i < 4; i++)
        {
            var position = new Vector2(i % 2 == 0 ? -235f : 235f, top + (i / 2) * 210f);
            var plate = UiKit.Plate(card, MiniGameNames.Answer(i), position, new Vector2(440f, 180f), Palette.MiniGame.Answer,
                40f, Palette.Ink, 6f);
            plate.RaycastTarget = true;
            var button = plate.SceneObject.AddComponent<UiButton>();
            int index = i;
            button.Clicked += () => pressed(index);
            buttons.Add(button);
            texts.Add(UiKit.OneLine(UiKit.InkText(plate.SceneObject, "AnswerText", "", TextSize.Heading, Vector2.Zero,
                new Vector2(400f, 160f))));
        }
    }
}
