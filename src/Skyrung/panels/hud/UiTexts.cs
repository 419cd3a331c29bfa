using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The one place the climb's screens get their texts by key: the language tables when the localization manager
/// runs, else the English text of the key (a climb scene opened on its own, in tests or the gallery, has no manager).
/// A label made here follows language changes through a <see cref="LocalizationUIText"/>.
/// </summary>
public static class UiTexts
{
    private static readonly Dictionary<string, string> English = new(StringComparer.Ordinal)
    {
        ["Gameplay_T1"] = "Steps to heaven",
        ["Gameplay_T2"] = "Wisdom",
        ["Gameplay_T3"] = "Honesty",
        ["Gameplay_T4"] = "Kindness",
        ["Gameplay_T5"] = "Tap to climb",
        [StairMovementController.AlmostHereKey] = StairMovementController.AlmostHereText,
        [StairMovementController.AlmostReachedKey] = StairMovementController.AlmostReachedText,
        [StairMovementController.HereKey] = StairMovementController.HereText,
        ["Gameplay_T10"] = "Settings",
        [SaveNoticeBuilder.TextKey] = "Progress can't be saved",
        ["Bubble_T1"] = "+<x> steps",
        ["Selection_T1"] = "Choose your life",
        ["Selection_T2"] = "Ordinary life",
        ["Selection_T3"] = "Billionaire",
        ["Selection_T4"] = "Celebrity",
        ["Selection_T5"] = "Man",
        ["Selection_T6"] = "Woman",
        ["Selection_T7"] = "<x> keys needed",
        ["Selection_T8"] = "Completed",
        ["Common_Back"] = "Back",
        ["Dog_T5"] = "No more corgi here",
        ["Would_You_Rather_T1"] = "Would you rather…",
    };

    /// <summary>The text of the key in the player's language.</summary>
    public static string Get(string key) =>
        LocalizationManager.TextOr(key, English.TryGetValue(key, out var english) ? english : key);

    /// <summary>The text of the key with its "&lt;x&gt;" filled with <paramref name="value"/>.</summary>
    public static string Get(string key, string value)
    {
        if (LocalizationManager.Instance is { } manager && manager.GetText(key, value) is { Length: > 0 } text) return text;
        string english = English.TryGetValue(key, out var e) ? e : key;
        return english.Replace("<x>", value, StringComparison.Ordinal).Replace("<X>", value, StringComparison.Ordinal);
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
