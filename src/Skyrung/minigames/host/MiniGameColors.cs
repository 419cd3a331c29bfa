using System.Globalization;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>The colour codes of minigame content: "#RRGGBB", hexadecimal digits in either case.</summary>
public static class MiniGameColors
{
    /// <summary>Parses "#RRGGBB"; false for anything else.</summary>
    public static bool TryParse(string? code, out Color color)
    {
        color = Color.White;
        if (code is not { Length: 7 } || code[0] != '#') return false;
        if (!int.TryParse(code.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb)) return false;
        color = new Color(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
        return true;
    }

    /// <summary>The colour of a code, or <paramref name="fallback"/> with a log line when it is not one.</summary>
    public static Color Parse(string? code, Color fallback, string at, ILog log)
    {
        if (TryParse(code, out var color)) return color;
        log.Error($"{at}: \"{code}\" is not a colour (#RRGGBB)");
        return fallback;
    }
}
