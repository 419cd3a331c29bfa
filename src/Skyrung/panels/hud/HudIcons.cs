using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Small icons of the climb's screens in a square box of the given size: the coin and key pictures, and plain
/// shapes for the stair, gate and arrow marks (other pictures go on through <see cref="UiKit.Icon"/>).
/// </summary>
internal static class HudIcons
{
    public static SceneObject Coin(SceneObject parent, string name, Vector2 center, float s) =>
        UiKit.Icon(parent, name, center, s, "coin");

    public static SceneObject Key(SceneObject parent, string name, Vector2 center, float s) =>
        UiKit.Icon(parent, name, center, s, "key");

    /// <summary>Three steps climbing to the right.</summary>
    public static SceneObject Stairs(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = UiKit.Box(parent, name, center, s);
        for (int i = 0; i < 3; i++)
        {
            float h = s * (0.28f + 0.24f * i);
            UiKit.Plate(box, $"Step{i}", new Vector2(s * (-0.3f + 0.3f * i), s * 0.42f - h / 2f),
                new Vector2(s * 0.3f, h), color, s * 0.05f);
        }
        return box;
    }

    /// <summary>A heaven gate: an arch with two doors ajar and a glow.</summary>
    public static SceneObject Gate(SceneObject parent, string name, Vector2 center, float s)
    {
        var box = UiKit.Box(parent, name, center, s);
        UiKit.Disc(box, "Glow", Vector2.Zero, s, Palette.Gold.WithAlpha(0.35f));
        UiKit.Plate(box, "Arch", new Vector2(0f, s * 0.04f), new Vector2(s * 0.62f, s * 0.72f), Color.White, s * 0.3f,
            Palette.Gold, s * 0.06f);
        UiKit.Bar(box, "Gap", new Vector2(0f, s * 0.12f), new Vector2(s * 0.05f, s * 0.5f), Palette.Gold);
        UiKit.Plate(box, "Cloud", new Vector2(0f, s * 0.36f), new Vector2(s * 0.86f, s * 0.2f), Color.White, s * 0.1f);
        return box;
    }

    /// <summary>A play chevron.</summary>
    public static SceneObject Chevron(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = UiKit.Box(parent, name, center, s);
        UiKit.Bar(box, "Upper", new Vector2(0f, -s * 0.15f), new Vector2(s * 0.5f, s * 0.16f), color, -45f);
        UiKit.Bar(box, "Lower", new Vector2(0f, s * 0.15f), new Vector2(s * 0.5f, s * 0.16f), color, 45f);
        return box;
    }
}
