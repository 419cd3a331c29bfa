namespace Skyrung;

/// <summary>A panel asked for on the command line: its name and what follows the colon, if anything.</summary>
public sealed record PanelReviewRequest(string Name, string? Argument)
{
    public override string ToString() => Argument == null ? Name : Name + ":" + Argument;
}
