/*
 * Turns script lines into the event list that ScriptRunner plays, or into a single error message.
 * Parse strips each line's comment and passes the rest to ParseLine, which splits it into words
 * and chooses by the action; Pointer does the shared work for down, up and move. Both helpers
 * return null for success, with the event in the out parameter, and otherwise the problem as text,
 * which Parse prefixes with file and line. Time order is checked in Parse, and ScriptRunner relies
 * on it: it stops at the first event not yet due.
 */
using System.Globalization;
using System.Numerics;
using Skyrung.Desktop.Input;

namespace Skyrung.Desktop.Scripting;

/// <summary>
/// Reads a timed input script, one event a line:
/// <c>SECONDS down X Y</c>, <c>SECONDS up X Y</c>, <c>SECONDS move X Y</c> (canvas units),
/// <c>SECONDS key NAME</c> (a press and release), <c>SECONDS tap NAME</c> (an object name, may contain spaces),
/// <c>SECONDS focus lost</c> and <c>SECONDS focus gained</c> (the window's focus; a scripted run ignores the real one).
/// <c>#</c> starts a comment; blank lines are skipped. Times may not go backwards.
/// </summary>
public static class ScriptParser
{
    public static ScriptParseResult Parse(string fileName, IReadOnlyList<string> lines)
    {
        var events = new List<ScriptEvent>();
        // Only a smaller time is refused, so events may share one: times 1, 1, 0.5 fail at the
        // third.
        double last = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            int lineNumber = i + 1;
            string raw = lines[i];
            // The cut is made at the first '#' anywhere in the line, so a tap name cannot contain
            // one.
            int hash = raw.IndexOf('#');
            string text = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (text.Length == 0) continue;

            string? problem = ParseLine(text, lineNumber, out var e);
            if (problem == null && e!.Time < last)
                problem = $"time goes backwards (the event before is at {last.ToString(CultureInfo.InvariantCulture)} s)";
            // The first problem ends the parse and drops the events read so far, so a script never
            // runs in part.
            if (problem != null)
                return new ScriptParseResult(Array.Empty<ScriptEvent>(), $"{fileName}:{lineNumber}: {raw.Trim()}: {problem}");
            last = e!.Time;
            events.Add(e);
        }
        return new ScriptParseResult(events, null);
    }

    private static string? ParseLine(string text, int lineNumber, out ScriptEvent? e)
    {
        e = null;
        // A null separator splits at any white space, so tabs and runs of spaces count as one gap.
        string[] parts = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) return "expected 'SECONDS ACTION ...'";
        if (!TryNumber(parts[0], out double time)) return $"'{parts[0]}' is not a number of seconds";
        if (time < 0) return "the time must not be negative";

        switch (parts[1].ToLowerInvariant())
        {
            case "down": return Pointer(ScriptAction.Down, parts, time, lineNumber, text, out e);
            case "up": return Pointer(ScriptAction.Up, parts, time, lineNumber, text, out e);
            case "move": return Pointer(ScriptAction.Move, parts, time, lineNumber, text, out e);
            case "key":
                if (parts.Length != 3) return "expected 'SECONDS key NAME'";
                if (!KeyNames.TryCanonical(parts[2], out string key))
                    return $"unknown key '{parts[2]}' (known: {string.Join(", ", KeyNames.All)})";
                e = new ScriptEvent(time, ScriptAction.Key, Vector2.Zero, key, lineNumber, text);
                return null;
            case "tap":
                if (parts.Length < 3) return "expected 'SECONDS tap NAME'";
                // Rejoining with single spaces means "2 tap Main   Menu" looks for "Main Menu".
                string name = string.Join(' ', parts, 2, parts.Length - 2);
                e = new ScriptEvent(time, ScriptAction.Tap, Vector2.Zero, name, lineNumber, text);
                return null;
            case "focus":
                if (parts.Length != 3 || (parts[2].ToLowerInvariant() is not ("lost" or "gained")))
                    return "expected 'SECONDS focus lost' or 'SECONDS focus gained'";
                // Stored in lower case because ScriptRunner compares the name with "gained"
                // exactly.
                e = new ScriptEvent(time, ScriptAction.Focus, Vector2.Zero, parts[2].ToLowerInvariant(), lineNumber, text);
                return null;
            default:
                return $"unknown action '{parts[1]}' (down, up, move, key, tap, focus)";
        }
    }

    private static string? Pointer(ScriptAction action, string[] parts, double time, int lineNumber, string text, out ScriptEvent? e)
    {
        e = null;
        if (parts.Length != 4) return $"expected 'SECONDS {parts[1].ToLowerInvariant()} X Y'";
        if (!TryNumber(parts[2], out double x)) return $"'{parts[2]}' is not a number";
        if (!TryNumber(parts[3], out double y)) return $"'{parts[3]}' is not a number";
        e = new ScriptEvent(time, action, new Vector2((float)x, (float)y), "", lineNumber, text);
        return null;
    }

    /// <summary>
    /// TryParse also accepts "NaN" and "Infinity"; a NaN time would slip past both the negative and
    /// the backwards check, as its comparisons are false. The invariant culture keeps "1.5" the
    /// same on every machine.
    /// </summary>
    private static bool TryNumber(string s, out double value) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
}
