namespace Skyrung;

/// <summary>Everything one page of the content browser shows; built when the page or the language changes.</summary>
public sealed class BrowserPage
{
    public const int MaxRows = 5;

    public BrowserList List { get; init; }
    /// <summary>"12 / 180".</summary>
    public string Counter { get; init; } = "";
    /// <summary>Where the entry belongs: life and age stage, topic, test and question.</summary>
    public string Meta { get; init; } = "";
    /// <summary>The picture's name for the UI ("questions/family"); null when the entry has none.</summary>
    public string? Picture { get; init; }
    public string Heading { get; init; } = "";
    public string Question { get; init; } = "";
    public IReadOnlyList<BrowserRow> Rows { get; init; } = Array.Empty<BrowserRow>();
}
