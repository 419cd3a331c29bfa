namespace Skyrung.Desktop.Scripting;

/// <summary>Either the events of a script, in time order, or a message "file:line: text: what is wrong".</summary>
public readonly record struct ScriptParseResult(IReadOnlyList<ScriptEvent> Events, string? Error)
{
    public bool Ok => Error == null;
}
