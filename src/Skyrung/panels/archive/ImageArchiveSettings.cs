namespace Skyrung;

/// <summary>Where the question image archive comes from and how much of it we are willing to take.</summary>
public sealed record ImageArchiveSettings
{
    /// <summary>http or https address that returns the zip; empty means the game never downloads it.</summary>
    public string ArchiveUrl { get; init; } = "";

    /// <summary>Largest download we keep writing to disk.</summary>
    public long MaxDownloadBytes { get; init; } = 200L * 1024 * 1024;

    /// <summary>Largest total of unpacked bytes; an archive that would unpack to more is refused.</summary>
    public long MaxUnpackedBytes { get; init; } = 200L * 1024 * 1024;

    /// <summary>Most entries an archive may hold.</summary>
    public int MaxEntries { get; init; } = 10_000;
}
