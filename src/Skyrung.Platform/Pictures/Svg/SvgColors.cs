/*
 * Reads a paint string into a Color, or null where nothing is to be painted. Parse trims the text
 * and picks a reader by how it starts: "#" goes to Hex, "rgb" to Functional, and other words are
 * looked up in the name table. Hex digits and names both become one packed number that FromRgb
 * splits, while functional values are parsed part by part; either way red, green and blue are
 * handed on in 0..1.
 */
using System.Globalization;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// Paint values: "none", "#rgb", "#rrggbb", "rgb(r, g, b)" (0..255 or percentages), "rgba(r, g, b, a)" and a
/// handful of colour names.
/// </summary>
internal static class SvgColors
{
    /// <summary>
    /// Keys ignore case, so "SkyBlue" and "skyblue" both match; values are packed as 0xRRGGBB.
    /// </summary>
    private static readonly Dictionary<string, uint> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000, ["white"] = 0xFFFFFF, ["red"] = 0xFF0000, ["green"] = 0x008000,
        ["blue"] = 0x0000FF, ["yellow"] = 0xFFFF00, ["orange"] = 0xFFA500, ["purple"] = 0x800080,
        ["pink"] = 0xFFC0CB, ["gray"] = 0x808080, ["grey"] = 0x808080, ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF, ["magenta"] = 0xFF00FF, ["lime"] = 0x00FF00, ["navy"] = 0x000080,
        ["teal"] = 0x008080, ["gold"] = 0xFFD700, ["silver"] = 0xC0C0C0, ["maroon"] = 0x800000,
        ["olive"] = 0x808000, ["skyblue"] = 0x87CEEB, ["tomato"] = 0xFF6347, ["violet"] = 0xEE82EE,
    };

    /// <summary>Reads a paint; <c>null</c> means none. Throws <see cref="FormatException"/> on anything else.</summary>
    public static Color? Parse(string text)
    {
        string s = text.Trim();
        if (s.Equals("none", StringComparison.OrdinalIgnoreCase)) return null;
        if (s.Equals("transparent", StringComparison.OrdinalIgnoreCase)) return null;
        if (s.StartsWith('#')) return Hex(s);
        if (s.StartsWith("rgb", StringComparison.OrdinalIgnoreCase)) return Functional(s);
        if (Named.TryGetValue(s, out uint rgb)) return FromRgb(rgb);
        throw new FormatException($"colour '{text}' is not supported");
    }

    private static Color Hex(string s)
    {
        ReadOnlySpan<char> digits = s.AsSpan(1);
        // An empty digit string fails here; a wrong length that still parses, such as "#ffff",
        // falls through to the last throw.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
            throw new FormatException($"colour '{s}' is not a hex colour");
        if (digits.Length == 6) return FromRgb(v);
        if (digits.Length == 3)
        {
            // Multiplying a digit by 0x11 repeats it: "#f80" gives 0xFF, 0x88 and 0x00.
            uint r = v >> 8 & 0xF, g = v >> 4 & 0xF, b = v & 0xF;
            return FromRgb(r * 0x11 << 16 | g * 0x11 << 8 | b * 0x11);
        }
        throw new FormatException($"colour '{s}' is not #rgb or #rrggbb");
    }

    private static Color Functional(string s)
    {
        int open = s.IndexOf('('), close = s.LastIndexOf(')');
        string name = open > 0 ? s[..open].Trim().ToLowerInvariant() : "";
        if (open < 0 || close < open || (name != "rgb" && name != "rgba"))
            throw new FormatException($"colour '{s}' is not rgb(r, g, b)");
        string[] parts = s[(open + 1)..close].Split(',', StringSplitOptions.TrimEntries);
        if (parts.Length != (name == "rgb" ? 3 : 4)) throw new FormatException($"colour '{s}' has the wrong number of parts");
        // Full scale for alpha is 1, not 255, so "50%" and "0.5" both give 0.5.
        float alpha = parts.Length == 4 ? Clamp01(Component(s, parts[3], 1f)) : 1f;
        return new Color(Channel(s, parts[0]), Channel(s, parts[1]), Channel(s, parts[2]), alpha);
    }

    /// <summary>
    /// Values out of range are clamped, not refused: "300" becomes 1. "50%" is 127.5 / 255 = 0.5.
    /// </summary>
    private static float Channel(string s, string part) => Clamp01(Component(s, part, 255f) / 255f);

    // A number, or a percentage of full scale.
    private static float Component(string s, string part, float full)
    {
        bool percent = part.EndsWith('%');
        string number = percent ? part[..^1] : part;
        // The finite test keeps out infinity and NaN, which Math.Clamp would pass through. A lone
        // "%" leaves an empty number and fails too.
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v))
            throw new FormatException($"colour '{s}' has a bad part '{part}'");
        return percent ? v / 100f * full : v;
    }

    private static float Clamp01(float v) => Math.Clamp(v, 0f, 1f);

    private static Color FromRgb(uint rgb) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
