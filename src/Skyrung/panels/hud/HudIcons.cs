using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>Small icons built from plain shapes, each in a square box of the given size.</summary>
internal static class HudIcons
{
    public static SceneObject Coin(SceneObject parent, string name, Vector2 center, float s)
    {
        var box = HudShapes.Box(parent, name, center, s);
        var face = HudShapes.Disc(box, "Face", Vector2.Zero, s, UiBuild.Gold);
        face.OutlineColor = HudShapes.GoldDark;
        face.OutlineWidth = s * 0.07f;
        HudShapes.Ring(box, "Rim", Vector2.Zero, s * 0.62f, HudShapes.GoldDark.WithAlpha(0.6f), s * 0.06f);
        HudShapes.Bar(box, "Shine", new Vector2(-s * 0.16f, -s * 0.16f), new Vector2(s * 0.12f, s * 0.26f),
            Color.White.WithAlpha(0.7f), 35f);
        return box;
    }

    /// <summary>A golden key lying on its side: the bow on the left, the bit on the right.</summary>
    public static SceneObject Key(SceneObject parent, string name, Vector2 center, float s)
    {
        var box = HudShapes.Box(parent, name, center, s);
        var bow = HudShapes.Ring(box, "Bow", new Vector2(-s * 0.25f, 0f), s * 0.46f, UiBuild.Gold, s * 0.13f);
        bow.Shape = ImageShape.Ellipse;
        HudShapes.Bar(box, "Shaft", new Vector2(s * 0.16f, 0f), new Vector2(s * 0.56f, s * 0.13f), UiBuild.Gold);
        HudShapes.Bar(box, "Bit1", new Vector2(s * 0.3f, s * 0.12f), new Vector2(s * 0.1f, s * 0.2f), UiBuild.Gold);
        HudShapes.Bar(box, "Bit2", new Vector2(s * 0.42f, s * 0.1f), new Vector2(s * 0.1f, s * 0.16f), UiBuild.Gold);
        return box;
    }

    public static SceneObject Lock(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = HudShapes.Box(parent, name, center, s);
        HudShapes.Ring(box, "Shackle", new Vector2(0f, -s * 0.2f), s * 0.5f, color, s * 0.11f);
        HudShapes.Plate(box, "Body", new Vector2(0f, s * 0.16f), new Vector2(s * 0.7f, s * 0.52f), color, s * 0.1f);
        HudShapes.Disc(box, "Hole", new Vector2(0f, s * 0.12f), s * 0.14f, UiBuild.Ink.WithAlpha(0.7f));
        HudShapes.Bar(box, "Slot", new Vector2(0f, s * 0.24f), new Vector2(s * 0.06f, s * 0.16f), UiBuild.Ink.WithAlpha(0.7f));
        return box;
    }

    /// <summary>A tick in a green disc.</summary>
    public static SceneObject Check(SceneObject parent, string name, Vector2 center, float s)
    {
        var box = HudShapes.Box(parent, name, center, s);
        var disc = HudShapes.Disc(box, "Disc", Vector2.Zero, s, HudShapes.Mint);
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = s * 0.07f;
        HudShapes.Bar(box, "Short", new Vector2(-s * 0.13f, s * 0.08f), new Vector2(s * 0.13f, s * 0.34f), Color.White, 40f);
        HudShapes.Bar(box, "Long", new Vector2(s * 0.1f, -s * 0.02f), new Vector2(s * 0.13f, s * 0.56f), Color.White, -40f);
        return box;
    }

    /// <summary>A heart: two lobes over a turned square.</summary>
    public static SceneObject Heart(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = HudShapes.Box(parent, name, center, s);
        HudShapes.Image(box, "Point", new Vector2(0f, s * 0.08f), new Vector2(s * 0.52f), color, ImageShape.RoundedRectangle, s * 0.06f)
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        HudShapes.Disc(box, "LobeLeft", new Vector2(-s * 0.18f, -s * 0.1f), s * 0.52f, color);
        HudShapes.Disc(box, "LobeRight", new Vector2(s * 0.18f, -s * 0.1f), s * 0.52f, color);
        return box;
    }

    /// <summary>A light bulb for wisdom.</summary>
    public static SceneObject Bulb(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = HudShapes.Box(parent, name, center, s);
        HudShapes.Disc(box, "Glass", new Vector2(0f, -s * 0.1f), s * 0.62f, color);
        HudShapes.Plate(box, "Neck", new Vector2(0f, s * 0.25f), new Vector2(s * 0.3f, s * 0.16f), color, s * 0.04f);
        HudShapes.Plate(box, "Base", new Vector2(0f, s * 0.38f), new Vector2(s * 0.24f, s * 0.1f), color.WithAlpha(0.8f), s * 0.05f);
        HudShapes.Bar(box, "Shine", new Vector2(-s * 0.12f, -s * 0.18f), new Vector2(s * 0.08f, s * 0.18f),
            Color.White.WithAlpha(0.8f), 30f);
        return box;
    }

    /// <summary>A shield for honesty: a rounded top over a turned square.</summary>
    public static SceneObject Shield(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = HudShapes.Box(parent, name, center, s);
        HudShapes.Image(box, "Point", new Vector2(0f, s * 0.06f), new Vector2(s * 0.54f), color, ImageShape.RoundedRectangle, s * 0.06f)
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        HudShapes.Plate(box, "Top", new Vector2(0f, -s * 0.16f), new Vector2(s * 0.74f, s * 0.4f), color, s * 0.1f);
        HudShapes.Bar(box, "Stripe", new Vector2(0f, 0f), new Vector2(s * 0.1f, s * 0.5f), Color.White.WithAlpha(0.75f));
        return box;
    }

    /// <summary>An open book for the heaven book.</summary>
    public static SceneObject Book(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = HudShapes.Box(parent, name, center, s);
        HudShapes.Plate(box, "Cover", Vector2.Zero, new Vector2(s * 0.84f, s * 0.62f), color, s * 0.08f);
        HudShapes.Plate(box, "PageLeft", new Vector2(-s * 0.19f, -s * 0.02f), new Vector2(s * 0.34f, s * 0.5f), Color.White, s * 0.05f);
        HudShapes.Plate(box, "PageRight", new Vector2(s * 0.19f, -s * 0.02f), new Vector2(s * 0.34f, s * 0.5f), Color.White, s * 0.05f);
        HudShapes.Bar(box, "Spine", new Vector2(0f, 0f), new Vector2(s * 0.04f, s * 0.56f), color);
        return box;
    }

    /// <summary>A gear: a toothed wheel with a hole.</summary>
    public static SceneObject Gear(SceneObject parent, string name, Vector2 center, float s, Color color, Color hole)
    {
        var box = HudShapes.Box(parent, name, center, s);
        for (int i = 0; i < 4; i++)
            HudShapes.Bar(box, $"Teeth{i}", Vector2.Zero, new Vector2(s * 0.2f, s * 0.92f), color, 45f * i);
        HudShapes.Disc(box, "Wheel", Vector2.Zero, s * 0.7f, color);
        HudShapes.Disc(box, "Hole", Vector2.Zero, s * 0.3f, hole);
        return box;
    }

    /// <summary>Three steps climbing to the right.</summary>
    public static SceneObject Stairs(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = HudShapes.Box(parent, name, center, s);
        for (int i = 0; i < 3; i++)
        {
            float h = s * (0.28f + 0.24f * i);
            HudShapes.Plate(box, $"Step{i}", new Vector2(s * (-0.3f + 0.3f * i), s * 0.42f - h / 2f),
                new Vector2(s * 0.3f, h), color, s * 0.05f);
        }
        return box;
    }

    /// <summary>A heaven gate: an arch with two doors ajar and a glow.</summary>
    public static SceneObject Gate(SceneObject parent, string name, Vector2 center, float s)
    {
        var box = HudShapes.Box(parent, name, center, s);
        HudShapes.Disc(box, "Glow", Vector2.Zero, s, UiBuild.Gold.WithAlpha(0.35f));
        HudShapes.Plate(box, "Arch", new Vector2(0f, s * 0.04f), new Vector2(s * 0.62f, s * 0.72f), Color.White, s * 0.3f,
            UiBuild.Gold, s * 0.06f);
        HudShapes.Bar(box, "Gap", new Vector2(0f, s * 0.12f), new Vector2(s * 0.05f, s * 0.5f), UiBuild.Gold);
        HudShapes.Plate(box, "Cloud", new Vector2(0f, s * 0.36f), new Vector2(s * 0.86f, s * 0.2f), Color.White, s * 0.1f);
        return box;
    }

    /// <summary>A play chevron.</summary>
    public static SceneObject Chevron(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = HudShapes.Box(parent, name, center, s);
        HudShapes.Bar(box, "Upper", new Vector2(0f, -s * 0.15f), new Vector2(s * 0.5f, s * 0.16f), color, -45f);
        HudShapes.Bar(box, "Lower", new Vector2(0f, s * 0.15f), new Vector2(s * 0.5f, s * 0.16f), color, 45f);
        return box;
    }

    /// <summary>A four-pointed sparkle with a smaller turned one behind it.</summary>
    public static SceneObject Sparkle(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = HudShapes.Box(parent, name, center, s);
        HudShapes.Bar(box, "Diagonal1", Vector2.Zero, new Vector2(s * 0.16f, s * 0.62f), color.WithAlpha(0.8f), 45f);
        HudShapes.Bar(box, "Diagonal2", Vector2.Zero, new Vector2(s * 0.16f, s * 0.62f), color.WithAlpha(0.8f), -45f);
        HudShapes.Bar(box, "Vertical", Vector2.Zero, new Vector2(s * 0.2f, s), color);
        HudShapes.Bar(box, "Horizontal", Vector2.Zero, new Vector2(s, s * 0.2f), color);
        HudShapes.Disc(box, "Heart", Vector2.Zero, s * 0.3f, Color.White);
        return box;
    }

    /// <summary>A cut gem: a turned square with a lighter facet.</summary>
    public static SceneObject Gem(SceneObject parent, string name, Vector2 center, float s, Color color)
    {
        var box = HudShapes.Box(parent, name, center, s);
        HudShapes.Image(box, "Stone", Vector2.Zero, new Vector2(s * 0.66f), color, ImageShape.RoundedRectangle, s * 0.08f)
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        HudShapes.Image(box, "Facet", new Vector2(-s * 0.08f, -s * 0.08f), new Vector2(s * 0.26f), Color.White.WithAlpha(0.6f),
            ImageShape.RoundedRectangle, s * 0.04f).Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        return box;
    }
}
