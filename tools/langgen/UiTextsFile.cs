namespace Skyrung.LangGen;

/// <summary>content/ui/ui_texts.json: the texts of the screens, grouped by the screen that shows them.</summary>
public sealed class UiTextsFile
{
    public List<UiTextScreen>? Screens { get; set; }
}

public sealed class UiTextScreen
{
    /// <summary>Where the texts are shown; for authors only.</summary>
    public string? Screen { get; set; }
    public List<UiTextEntry>? Texts { get; set; }
}

/// <summary>A key with its text in the five languages.</summary>
public sealed class UiTextEntry
{
    public string? Key { get; set; }
    public string? En { get; set; }
    public string? Zh { get; set; }
    public string? Ko { get; set; }
    public string? Ja { get; set; }
    public string? De { get; set; }

    public LocalizedText Texts => new() { En = En, Zh = Zh, Ko = Ko, Ja = Ja, De = De };
}
