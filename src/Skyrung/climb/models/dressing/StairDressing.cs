using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// What a stair can carry, in the stair's own space (its centre at the origin, its top at y 0.25, 3 wide and
/// 1 deep): the golden key, the lava look, the question sign and the touch effect.
/// </summary>
public static class StairDressing
{
    /// <summary>Height of a stair's top above its centre.</summary>
    public const float StairTop = 0.25f;

    /// <summary>The colour a lit lava stair is given.</summary>
    public static readonly Color LavaColor = ModelPalette.LavaRed;

    /// <summary>
    /// The glowing orange-red of a lit lava stair. A new material each call: the climb keeps one and may tint it.
    /// </summary>
    public static Material LavaMaterial() => new("Lava", ModelPalette.LavaOrange)
    {
        Emission = new Color(0.85f, 0.25f, 0.02f, 1f),
    };

    /// <summary>Dark crust specks and a few embers to lay on a lava stair's top (child of the stair).</summary>
    public static SceneObject BuildLavaCrust(int seed)
    {
        var crust = new SceneObject("LavaCrust");
        var random = new Random(seed);
        var dark = ModelPalette.Solid("#2A1410");
        var ember = ModelPalette.Glow("#FFC23A", 1f);
        for (int i = 0; i < 9; i++)
        {
            float x = -1.3f + 2.6f * (float)random.NextDouble();
            float z = -0.38f + 0.76f * (float)random.NextDouble();
            bool glowing = i % 4 == 3;
            float size = glowing ? 0.07f : 0.12f + 0.16f * (float)random.NextDouble();
            MeshKit.Ball(crust, (glowing ? "Ember" : "Speck") + i, new Vector3(x, StairTop + 0.005f, z),
                new Vector3(size, glowing ? 0.05f : 0.025f, size * (0.6f + 0.5f * (float)random.NextDouble())), glowing ? ember : dark);
        }
        return crust;
    }

    /// <summary>
    /// The key holder: a golden key floating a little above the stair, turning and bobbing, in a soft glow.
    /// </summary>
    public static SceneObject BuildGoldenKey()
    {
        var holder = new SceneObject("GoldenKey");
        var key = MeshKit.Joint(holder, "Key", new Vector3(0f, StairTop + 0.75f, 0f));
        key.AddComponent(new Hover { SpinSpeed = 90f, BobHeight = 0.08f, BobPeriod = 1.6f });
        var gold = ModelPalette.Glow("#FFC933", 0.7f);
        // The bow: a ring of beads; then the shaft and two teeth.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            MeshKit.Ball(key, "Bow" + i, new Vector3(-0.3f + MathF.Cos(a) * 0.13f, MathF.Sin(a) * 0.13f, 0f), new Vector3(0.09f, 0.09f, 0.09f), gold);
        }
        MeshKit.Part(key, "Shaft", MeshShape.Cylinder, new Vector3(0.05f, 0f, 0f), new Vector3(0.06f, 0.5f, 0.06f), gold, new Vector3(0f, 0f, 90f));
        MeshKit.Box(key, "Tooth0", new Vector3(0.22f, -0.07f, 0f), new Vector3(0.05f, 0.12f, 0.05f), gold);
        MeshKit.Box(key, "Tooth1", new Vector3(0.29f, -0.055f, 0f), new Vector3(0.05f, 0.09f, 0.05f), gold);
        MeshKit.Ball(key, "KeyGlow", Vector3.Zero, new Vector3(0.9f, 0.55f, 0.5f), ModelPalette.Flat("#FFE27A38"));
        return holder;
    }

    /// <summary>A glowing question mark floating over the stair.</summary>
    public static SceneObject BuildQuestionSign()
    {
        var sign = new SceneObject("QuestionSign");
        var mark = MeshKit.Joint(sign, "Mark", new Vector3(0f, StairTop + 0.9f, 0f));
        mark.AddComponent(new Hover { SpinSpeed = 40f, BobHeight = 0.06f, BobPeriod = 2f });
        var glow = ModelPalette.Glow("#8E6CFF", 0.7f);
        // The hook: points round three quarters of a circle, then down into the stem.
        var points = new Vector3[6];
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI * (1f - 0.36f * i);
            points[i] = new Vector3(MathF.Cos(a) * 0.16f, 0.22f + MathF.Sin(a) * 0.16f, 0f);
        }
        points[5] = new Vector3(0f, 0.0f, 0f);
        for (int i = 0; i < 5; i++)
            MeshKit.Rod(mark, "Hook" + i, MeshShape.Capsule, points[i], points[i + 1], 0.075f, glow);
        MeshKit.Part(mark, "Stem", MeshShape.Capsule, new Vector3(0f, -0.05f, 0f), new Vector3(0.075f, 0.14f, 0.075f), glow);
        MeshKit.Ball(mark, "Dot", new Vector3(0f, -0.22f, 0f), new Vector3(0.1f, 0.1f, 0.1f), glow);
        return sign;
    }

    /// <summary>A material for the touch effect, glowing white; the climb recolours it and fades its alpha.</summary>
    public static Material TouchEffectMaterial() => new("TouchEffect", new Color(1f, 1f, 1f, 0.5f))
    {
        Unlit = true,
        Emission = new Color(0.6f, 0.6f, 0.6f, 1f),
    };

    /// <summary>
    /// The touch effect: a flat glowing rectangle ring just above a stair's top, the size of the stair, its four
    /// sides sharing <paramref name="material"/> so one colour and alpha drives all of it. The climb scales it out to
    /// (1.5, 1, 1.5) and fades it.
    /// </summary>
    public static SceneObject BuildTouchEffect(Material material)
    {
        var effect = new SceneObject("TouchEffect");
        const float w = 3.1f, d = 1.1f, bar = 0.08f, y = StairTop + 0.012f;
        MeshKit.Box(effect, "Front", new Vector3(0f, y, d * 0.5f), new Vector3(w, 0.01f, bar), material);
        MeshKit.Box(effect, "Back", new Vector3(0f, y, -d * 0.5f), new Vector3(w, 0.01f, bar), material);
        MeshKit.Box(effect, "Left", new Vector3(-w * 0.5f, y, 0f), new Vector3(bar, 0.01f, d - bar), material);
        MeshKit.Box(effect, "Right", new Vector3(w * 0.5f, y, 0f), new Vector3(bar, 0.01f, d - bar), material);
        return effect;
    }
}
