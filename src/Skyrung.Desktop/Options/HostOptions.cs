namespace Skyrung.Desktop.Options;

/// <summary>What the command line asked for. Unset values mean the defaults.</summary>
public sealed record HostOptions
{
    public bool Help { get; init; }
    /// <summary>Where the store, the log and analytics files live; null for <see cref="DataDirectory.Default"/>.</summary>
    public string? DataDir { get; init; }
    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    /// <summary>Every frame advances exactly 1/60 s of game and real time.</summary>
    public bool FixedStep { get; init; }
    public string? ScriptPath { get; init; }
    /// <summary>The scene to start in instead of the loading scene.</summary>
    public string? Scene { get; init; }
    public bool Stats { get; init; }
    public bool DumpUi { get; init; }
    public bool CheckContent { get; init; }
    /// <summary>No frame cap and no vertical sync: frames run as fast as they can be drawn.</summary>
    public bool Uncapped { get; init; }
    /// <summary>A benchmark run of the climb (see <see cref="Diagnostics.BenchRun"/>).</summary>
    public bool Bench { get; init; }
    public MsaaMode Msaa { get; init; } = MsaaMode.Auto;
    /// <summary>How the local rewarded-video stand-in behaves, so its failure paths can be reached by hand.</summary>
    public AdsMode Ads { get; init; } = AdsMode.Ready;
    /// <summary>Write every sound as a WAV file into this folder and exit.</summary>
    public string? RenderSoundsDir { get; init; }
    /// <summary>Where a JSON line per sound event goes.</summary>
    public string? AudioLogPath { get; init; }
    /// <summary>Whether links open in the system's browser or only go to the log.</summary>
    public OpenLinksMode OpenLinks { get; init; } = OpenLinksMode.System;
    /// <summary>The developer keys (F8: a test rewarded video); players never have them.</summary>
    public bool Dev { get; init; }
    /// <summary>A panel to bring up two seconds after play starts, for looking at it; null for none.</summary>
    public PanelReviewRequest? Panel { get; init; }
    /// <summary>The random source's seed; null seeds it from the clock.</summary>
    public int? Seed { get; init; }
}

public enum OpenLinksMode { System, Log }
