namespace Skyrung.Desktop.Options;

/// <summary>Either the parsed options or a message naming what was wrong.</summary>
public readonly record struct OptionsParseResult(HostOptions? Options, string? Error)
{
    public bool Ok => Error == null;
}
