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

    // The climb's sky: deep blue overhead, warm near the horizon; and the glow that replaces it near heaven.
    public static readonly Color SkyTop = Color.Hex("#4C86D6");
    public static readonly Color SkyBottom = Color.Hex("#F8D9B4");
    public static readonly Color HeavenGlowTop = Color.Hex("#FFE9A8");
    public static readonly Color HeavenGlowBottom = Color.Hex("#FFFFFF");

    // The stair skins of the three kinds of life.
    public static readonly Color GeneralStone = Color.Hex("#D8C3A0");
    public static readonly Color BillionaireMarble = Color.Hex("#F3EFE6");
    /// <summary>A glint of gold in the marble.</summary>
    public static readonly Color BillionaireGlint = Color.Hex("#3A2C08");
    public static readonly Color CelebrityRose = Color.Hex("#F29AC8");
    public static readonly Color CelebrityGlint = Color.Hex("#2A0A36");

    // The special stairs.
    public static readonly Color MiniGameTeal = Color.Hex("#33C3B5");
    public static readonly Color GodGold = Color.Hex("#F5C542");
    public static readonly Color GodGlint = Color.Hex("#6B4A00");
    public static readonly Color PersonalityTestViolet = Color.Hex("#8E6CEF");
    /// <summary>The colour a lit lava stair is given, and the lava surface's own, a touch more orange.</summary>
    public static readonly Color LavaRed = Color.Hex("#FF4A1C");
    public static readonly Color LavaOrange = Color.Hex("#FF5A1F");

    /// <summary>The question stairs of the eight ages, baby to very old: from sky blue through warm tones to grey.</summary>
    public static readonly Color[] QuestionStairs =
    {
        Color.Hex("#9AD0F5"), Color.Hex("#8FE3C0"), Color.Hex("#B9E36B"), Color.Hex("#FFB562"),
        Color.Hex("#FF8A7A"), Color.Hex("#C98BDB"), Color.Hex("#8FA3BF"), Color.Hex("#D9DEE6"),
    };

    /// <summary>The puff of smoke where the character lands.</summary>
    public static readonly Color Smoke = Color.Hex("#FFF4D6");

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
