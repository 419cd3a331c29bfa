using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The shared materials of the climb's models, one per colour and kind, made on first use. Every mesh of one
/// colour points at the same instance, so never change a palette material in place: copy it first.
/// </summary>
public static class ModelPalette
{
    private static readonly Dictionary<string, Material> Cache = new(StringComparer.Ordinal);

    /// <summary>A plain lit surface of the colour "#RRGGBB" (or "#RRGGBBAA" for see-through ones).</summary>
    public static Material Solid(string hex) => Get("solid " + hex, hex, 0f, false);

    /// <summary>A lit surface that also gives off its own colour at <paramref name="strength"/> (0..1).</summary>
    public static Material Glow(string hex, float strength = 0.6f) =>
        Get("glow " + hex + " " + strength.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), hex, strength, false);

    /// <summary>A flat, unshaded colour (beams, halos, ghosts).</summary>
    public static Material Flat(string hex) => Get("flat " + hex, hex, 0f, true);

    /// <summary>The see-through white of the ghost figures on the landings.</summary>
    public static Material Ghost => Flat("#FFFFFF80");

    private static Material Get(string key, string hex, float glow, bool unlit)
    {
        if (Cache.TryGetValue(key, out var material)) return material;
        var color = Color.Hex(hex);
        material = new Material(key, color)
        {
            Unlit = unlit,
            Emission = glow > 0f ? new Color(color.R * glow, color.G * glow, color.B * glow, 1f) : Color.Clear,
        };
        Cache.Add(key, material);
        return material;
    }
}
