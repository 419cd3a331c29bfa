using System.Text;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Marks where a Chinese or Japanese text may wrap, for a text engine that breaks lines only where it is told: after
/// the characters at indices 5, 10, 15, ... (a first run of six characters, then runs of five) it inserts a zero-width
/// space, which is never drawn. A mark goes only where a line may break: between characters written without spaces
/// (ideographs, kana) and never before a closing mark or after an opening one (<see cref="LineBreaks"/>). So nothing
/// is inserted inside a Korean word (Korean breaks at its own spaces), a Latin word or a number, nor after the
/// text's last character. A text without a place for a mark comes back as the same string.
/// </summary>
public static class CjkSpacing
{
    public static string InsertSpaces(string s) => Insert(s, keepPlaceholders: false);

    /// <summary>The same, but never after "&lt;", "&gt;", or an x or X right after "&lt;": placeholders stay whole.</summary>
    public static string InsertSpacesKeepingPlaceholders(string s) => Insert(s, keepPlaceholders: true);

    /// <summary>Whether the text has the first-value placeholder.</summary>
    public static bool HasValuePlaceholder(string s) =>
        s.Contains("<x>", StringComparison.Ordinal) || s.Contains("<X>", StringComparison.Ordinal);

    private static string Insert(string s, bool keepPlaceholders)
    {
        StringBuilder? result = null;
        int copied = 0;
        for (int i = 5; i < s.Length - 1; i += 5)
        {
            char c = s[i];
            if (keepPlaceholders && (c is '<' or '>' || (c is 'x' or 'X' && s[i - 1] == '<'))) continue;
            // Never between the two halves of a character outside the basic plane.
            if (char.IsHighSurrogate(c) && char.IsLowSurrogate(s[i + 1])) continue;
            if (!LineBreaks.MayBreakBetween(CodepointEndingAt(s, i), CodepointStartingAt(s, i + 1))) continue;
            result ??= new StringBuilder(s.Length + s.Length / 5);
            result.Append(s, copied, i + 1 - copied).Append(LineBreaks.ZeroWidthSpace);
            copied = i + 1;
        }
        if (result == null) return s;
        return result.Append(s, copied, s.Length - copied).ToString();
    }

    private static int CodepointStartingAt(string s, int i) =>
        char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]) ? char.ConvertToUtf32(s[i], s[i + 1]) : s[i];

    private static int CodepointEndingAt(string s, int i) =>
        char.IsLowSurrogate(s[i]) && i > 0 && char.IsHighSurrogate(s[i - 1]) ? char.ConvertToUtf32(s[i - 1], s[i]) : s[i];
}
