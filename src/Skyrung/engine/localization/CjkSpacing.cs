using System.Text;

namespace Skyrung;

/// <summary>
/// Spaces out Chinese, Korean and Japanese texts so that the text layout, which wraps at spaces, can break them:
/// a space after the characters at indices 5, 10, 15, ... (a first run of six characters, then runs of five).
/// </summary>
public static class CjkSpacing
{
    public static string InsertSpaces(string s)
    {
        var result = new StringBuilder(s.Length + s.Length / 5 + 1);
        for (int i = 0; i < s.Length; i++)
        {
            result.Append(s[i]);
            if (i > 0 && i % 5 == 0) result.Append(' ');
        }
        return result.ToString();
    }

    /// <summary>The same, but never after "&lt;", "&gt;", or an x or X right after "&lt;": placeholders stay whole.</summary>
    public static string InsertSpacesKeepingPlaceholders(string s)
    {
        var result = new StringBuilder(s.Length + s.Length / 5 + 1);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            result.Append(c);
            if (i == 0 || i % 5 != 0) continue;
            bool inPlaceholder = c is '<' or '>' || (c is 'x' or 'X' && s[i - 1] == '<');
            if (!inPlaceholder) result.Append(' ');
        }
        return result.ToString();
    }

    /// <summary>Whether the text has the first-value placeholder.</summary>
    public static bool HasValuePlaceholder(string s) =>
        s.Contains("<x>", StringComparison.Ordinal) || s.Contains("<X>", StringComparison.Ordinal);
}
