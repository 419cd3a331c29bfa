using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The one place the game's screens get their texts by key (a <see cref="TextKeys"/> constant): the language tables
/// when the localization manager runs, else the key's built-in English text (a scene opened on its own, in tests or
/// the gallery, and the rewarded-video overlay before the first scene have no manager). A key no one has shows as
/// itself, so that the gap is seen. A label made here follows language changes through a
/// <see cref="LocalizationUIText"/>.
/// </summary>
public static class UiTexts
{
    /// <summary>The text of the key in the player's language.</summary>
    public static string Get(string key) =>
        LocalizationManager.Instance?.GetText(key) is { Length: > 0 } text ? text : TextKeys.EnglishOf(key) ?? key;

    /// <summary>The text of the key with its "&lt;x&gt;" filled with <paramref name="value"/>.</summary>
    public static string Get(string key, string value)
    {
        if (LocalizationManager.Instance?.GetText(key, value) is { Length: > 0 } text) return text;
        string english = TextKeys.EnglishOf(key) ?? key;
        return english.Replace("<x>", value, StringComparison.Ordinal).Replace("<X>", value, StringComparison.Ordinal);
    }

    /// <summary>The text of the key with its "&lt;x&gt;" and "&lt;y&gt;" filled.</summary>
    public static string Get(string key, string value, string value2)
    {
        if (LocalizationManager.Instance?.GetText(key, value, value2) is { Length: > 0 } text) return text;
        return Get(key, value).Replace("<y>", value2, StringComparison.Ordinal).Replace("<Y>", value2, StringComparison.Ordinal);
    }

    /// <summary>Puts the key's text on the label and keeps it in the player's language.</summary>
    public static UiText Localize(UiText label, string key)
    {
        label.Text = Get(key);
        label.SceneObject.AddComponent<LocalizationUIText>().key = key;
        return label;
    }

    /// <summary>The same for a text with a value in it.</summary>
    public static UiText Localize(UiText label, string key, string value)
    {
        label.Text = Get(key, value);
        var localized = label.SceneObject.AddComponent<LocalizationUIText>();
        localized.key = key;
        localized.IsValueReplace = true;
        localized.TextToReplace = value;
        return label;
    }
}
