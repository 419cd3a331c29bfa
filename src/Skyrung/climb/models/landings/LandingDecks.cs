using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The decks of the stations in their own space: the station stair runs from z -1.05 to -0.05 in a forward
/// station (the deck covers it and the next, lowered stair) and from 0.42 to 1.42 in a backward one (the deck covers
/// it and the stairs below). Styles: 0 meadow, 1 marble terrace, 2 stage.
/// </summary>
internal static partial class LandingDecks
{
    private const float Width = 7.2f;
    private const float Thickness = 0.55f;
    private const float Top = LandingModels.DeckTop;

    /// <summary>The deck and props of a forward landing; see-through parts come later, from <see cref="ForwardLights"/>.</summary>
    public static void Forward(SceneObject landing, int style)
    {
        // From a little in front of the station stair (hiding its front face) to the end of the next stair.
        Slab(landing, style, new Vector3(0f, 0f, -1.03f), Width, 2.04f);
        switch (style)
        {
            case 0: Meadow(landing); break;
            case 1: Terrace(landing); break;
            default: Stage(landing); break;
        }
    }

    /// <summary>
    /// The see-through light of a landing (the stage's spotlight beams), added after the figures: a see-through
    /// mesh hides what is drawn after it behind it.
    /// </summary>
    public static void ForwardLights(SceneObject landing, int style)
    {
        if (style == 2) StageBeams(landing);
    }

    public static void Backward(SceneObject root, int style)
    {
        Slab(root, style, new Vector3(0f, 0f, 1.42f), 5.6f, 2.0f);
        // A signpost on the left pointing back down the stair.
        var wood = ModelPalette.Solid("#8B5A2B");
        var post = MeshKit.Joint(root, "Signpost", new Vector3(-2.1f, Top, 1.1f));
        MeshKit.Part(post, "Post", MeshShape.Cylinder, new Vector3(0f, 0.55f, 0f), new Vector3(0.08f, 1.1f, 0.08f), wood);
        MeshKit.Box(post, "Sign", new Vector3(0.22f, 0.92f, 0f), new Vector3(0.62f, 0.22f, 0.05f), ModelPalette.Solid("#D9B382"));
        MeshKit.Part(post, "SignArrow", MeshShape.Cone, new Vector3(0.6f, 0.92f, 0f), new Vector3(0.26f, 0.2f, 0.06f),
            ModelPalette.Solid("#D9B382"), new Vector3(0f, 0f, -90f));
        MeshKit.Box(post, "SignBack", new Vector3(-0.18f, 0.66f, 0f), new Vector3(0.5f, 0.18f, 0.05f), ModelPalette.Solid("#C9A06E"));
        for (int i = 0; i < 3; i++)
            MeshKit.Ball(root, "Tuft" + i, new Vector3(1.6f + 0.35f * i, Top + 0.05f, 0.8f + 0.4f * i), new Vector3(0.3f, 0.14f, 0.3f),
                ModelPalette.Solid(style == 1 ? "#6E9E6A" : "#5FB05A"));
    }

    /// <summary>The deck: a thick base with a top plate a little wider, its top at deck height.</summary>
    private static void Slab(SceneObject parent, int style, Vector3 centre, float width, float depth)
    {
        var (baseHex, topHex) = style switch
        {
            0 => ("#8A6440", "#79C25C"),
            1 => ("#E4DED3", "#FBF8F2"),
            _ => ("#2A2233", "#3B2F4A"),
        };
        MeshKit.Box(parent, "Deck", new Vector3(centre.X, Top - 0.06f - Thickness * 0.5f, centre.Z),
            new Vector3(width, Thickness, depth), ModelPalette.Solid(baseHex));
        MeshKit.Box(parent, "DeckTop", new Vector3(centre.X, Top - 0.04f, centre.Z),
            new Vector3(width + 0.1f, 0.08f, depth + 0.1f), ModelPalette.Solid(topHex));
    }

    /// <summary>The ring of sparkles on the floor round the figure, turning slowly, and a column of soft light.</summary>
    public static SceneObject Halo(SceneObject root, Vector3 spot)
    {
        var halo = MeshKit.Joint(root, "Halo", spot);
        var ring = MeshKit.Joint(halo, "SparkleRing", new Vector3(0f, 0.08f, 0f));
        ring.AddComponent(new Hover { SpinSpeed = 45f });
        var sparkle = ModelPalette.Glow("#FFF2A8", 0.9f);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10f;
            float size = i % 2 == 0 ? 0.09f : 0.06f;
            MeshKit.Ball(ring, "Sparkle" + i, new Vector3(MathF.Cos(a) * 0.55f, (i % 2) * 0.05f, MathF.Sin(a) * 0.55f),
                new Vector3(size, size, size), sparkle);
        }
        // See-through parts go last, so what stands inside them is drawn first and shows through.
        MeshKit.Part(halo, "LightColumn", MeshShape.Cylinder, new Vector3(0f, 1.2f, 0f), new Vector3(1.0f, 2.4f, 1.0f),
            ModelPalette.Flat("#FFF8DC30"));
        return halo;
    }
}
