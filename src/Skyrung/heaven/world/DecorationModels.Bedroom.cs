/*
 * Models the bedroom's decorations from simple boxes, discs, balls and cones. Each method adds its
 * named parts to the object it is given, with positions relative to that object, then sizes, a
 * material and, where needed, a turn in degrees. Standing pieces have the floor at y = 0, while
 * the window and the dream catcher are centred on their origin for hanging. Fronts face +Z, so a
 * detail is brought forward by raising its z a little above the surface behind it.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

public static partial class DecorationModels
{
    private static void Bed(SceneObject d)
    {
        var wood = Solid("#B58BD8");
        Box(d, "Frame", new Vector3(0f, 0.2f, 0f), new Vector3(1.6f, 0.4f, 2.0f), wood);
        Box(d, "Mattress", new Vector3(0f, 0.5f, 0.05f), new Vector3(1.5f, 0.2f, 1.9f), Solid("#FFFFFF"));
        Box(d, "Headboard", new Vector3(0f, 0.8f, -1.0f), new Vector3(1.7f, 1.2f, 0.12f), wood);
        // A disc's length runs along y, so 90 degrees about Z lays this one across the bed as a
        // roll 1.1 wide, sunk 0.07 into the mattress top at 0.6.
        Disc(d, "Pillow", new Vector3(0f, 0.68f, -0.7f), new Vector3(0.3f, 1.1f, 0.3f), Solid("#F3E9FF"), new Vector3(0f, 0f, 90f));
        // Slightly wider than the mattress, 1.56 against 1.5, so it hangs over both sides.
        Box(d, "Blanket", new Vector3(0f, 0.62f, 0.35f), new Vector3(1.56f, 0.06f, 1.2f), Solid("#8FB8F0"));
    }

    private static void StarLamp(SceneObject d)
    {
        Disc(d, "Stand", new Vector3(0f, 0.45f, 0f), new Vector3(0.1f, 0.9f, 0.1f), Solid("#6D5A8C"));
        Ball(d, "Star", new Vector3(0f, 1.1f, 0f), new Vector3(0.45f, 0.45f, 0.2f), Glow("#FFE27A", 1f));
        Cone(d, "RayUp", new Vector3(0f, 1.42f, 0f), new Vector3(0.22f, 0.3f, 0.1f), Glow("#FFE27A", 1f));
        // Turned upside down to point at the floor; each ray overlaps the star by about 0.05, so
        // they look joined.
        Cone(d, "RayDown", new Vector3(0f, 0.78f, 0f), new Vector3(0.22f, 0.3f, 0.1f), Glow("#FFE27A", 1f), new Vector3(180f, 0f, 0f));
    }

    private static void Wardrobe(SceneObject d)
    {
        Box(d, "Body", new Vector3(0f, 1.0f, 0f), new Vector3(1.1f, 2.0f, 0.6f), Solid("#9D7BC4"));
        // The door's front is at 0.325 and the body's at 0.3, so the doors stand out instead of
        // sharing a face; a gap of 0.04 is left between them.
        Box(d, "DoorL", new Vector3(-0.27f, 1.0f, 0.31f), new Vector3(0.5f, 1.8f, 0.03f), Solid("#C2A6E6"));
        Box(d, "DoorR", new Vector3(0.27f, 1.0f, 0.31f), new Vector3(0.5f, 1.8f, 0.03f), Solid("#C2A6E6"));
        Ball(d, "KnobL", new Vector3(-0.07f, 1.0f, 0.34f), new Vector3(0.07f, 0.07f, 0.07f), Glow("#F6D36B", 0.7f));
        Ball(d, "KnobR", new Vector3(0.07f, 1.0f, 0.34f), new Vector3(0.07f, 0.07f, 0.07f), Glow("#F6D36B", 0.7f));
    }

    private static void Mirror(SceneObject d)
    {
        var gold = Glow("#E8B84A", 0.5f);
        Box(d, "Feet", new Vector3(0f, 0.05f, 0f), new Vector3(0.6f, 0.1f, 0.35f), gold);
        Disc(d, "Frame", new Vector3(0f, 1.05f, 0f), new Vector3(0.8f, 0.05f, 1.7f), gold, new Vector3(90f, 0f, 0f));
        // Smaller than the frame and 0.015 proud of it, so the frame stays visible as a rim about
        // 0.07 wide.
        Disc(d, "Glass", new Vector3(0f, 1.05f, 0.03f), new Vector3(0.66f, 0.02f, 1.54f), Glow("#DDF2FF", 0.8f), new Vector3(90f, 0f, 0f));
    }

    private static void MusicBox(SceneObject d)
    {
        Box(d, "Table", new Vector3(0f, 0.3f, 0f), new Vector3(0.6f, 0.6f, 0.6f), Solid("#E6D3F5"));
        Box(d, "Box", new Vector3(0f, 0.72f, 0f), new Vector3(0.5f, 0.24f, 0.36f), Solid("#D46A8C"));
        // Tilted about X so that its front edge rises: the lid stands open behind the dancer,
        // whose base rests on the box top at 0.84.
        Box(d, "Lid", new Vector3(0f, 0.95f, -0.18f), new Vector3(0.5f, 0.04f, 0.36f), Solid("#D46A8C"), new Vector3(-60f, 0f, 0f));
        Cone(d, "Dancer", new Vector3(0f, 0.95f, 0f), new Vector3(0.14f, 0.22f, 0.14f), Solid("#FFFFFF"));
        Disc(d, "Crank", new Vector3(0.3f, 0.72f, 0f), new Vector3(0.04f, 0.14f, 0.04f), Glow("#F6D36B", 0.7f), new Vector3(0f, 0f, 90f));
    }

    private static void Window(SceneObject d)
    {
        var frame = Solid("#FFFFFF");
        Box(d, "Sky", new Vector3(0f, 0f, 0f), new Vector3(1.4f, 1.6f, 0.04f), Glow("#5FA8E8", 0.5f));
        // Only the crossbar; the upright is set 0.01 further forward so that their front faces
        // don't coincide and flicker where they cross.
        Box(d, "Frame", new Vector3(0f, 0f, 0.02f), new Vector3(1.6f, 0.1f, 0.08f), frame);
        Box(d, "Mullion", new Vector3(0f, 0f, 0.03f), new Vector3(0.1f, 1.7f, 0.08f), frame);
        Box(d, "Sill", new Vector3(0f, -0.85f, 0.08f), new Vector3(1.7f, 0.1f, 0.22f), frame);
        Ball(d, "Moon", new Vector3(0.35f, 0.45f, 0.05f), new Vector3(0.26f, 0.26f, 0.04f), Glow("#FFF6C8", 1f));
    }

    private static void DreamCatcher(SceneObject d)
    {
        Disc(d, "Hoop", new Vector3(0f, 0f, 0f), new Vector3(0.7f, 0.04f, 0.7f), Solid("#C79A6B"), new Vector3(90f, 0f, 0f));
        // Set in front of the solid hoop disc, which then shows only as a ring 0.07 wide around
        // it.
        Disc(d, "Web", new Vector3(0f, 0f, 0.04f), new Vector3(0.56f, 0.01f, 0.56f), Glow("#F3E9FF", 0.6f), new Vector3(90f, 0f, 0f));
        // The feathers are cones turned over so their tips hang down; the middle one is longer and
        // lower.
        Cone(d, "FeatherL", new Vector3(-0.2f, -0.55f, 0f), new Vector3(0.1f, 0.35f, 0.03f), Solid("#8FB8F0"), new Vector3(180f, 0f, 0f));
        Cone(d, "FeatherM", new Vector3(0f, -0.62f, 0f), new Vector3(0.1f, 0.4f, 0.03f), Solid("#F4A6C0"), new Vector3(180f, 0f, 0f));
        Cone(d, "FeatherR", new Vector3(0.2f, -0.55f, 0f), new Vector3(0.1f, 0.35f, 0.03f), Solid("#C7A8F0"), new Vector3(180f, 0f, 0f));
    }

    private static void Cradle(SceneObject d)
    {
        Box(d, "Basket", new Vector3(0f, 0.45f, 0f), new Vector3(0.9f, 0.35f, 0.55f), Solid("#F3D9A6"));
        // Turned about Z, the disc becomes 1.0 long in x and 0.3 high, from the floor up into the
        // basket's underside. The two rockers are apart in z, not in x.
        Disc(d, "RockerL", new Vector3(0f, 0.15f, 0.2f), new Vector3(0.3f, 1.0f, 0.06f), Solid("#B98B62"), new Vector3(0f, 0f, 90f));
        Disc(d, "RockerR", new Vector3(0f, 0.15f, -0.2f), new Vector3(0.3f, 1.0f, 0.06f), Solid("#B98B62"), new Vector3(0f, 0f, 90f));
        Ball(d, "Canopy", new Vector3(-0.35f, 0.75f, 0f), new Vector3(0.35f, 0.55f, 0.6f), Solid("#F4A6C0"));
        Ball(d, "Blanket", new Vector3(0.1f, 0.64f, 0f), new Vector3(0.6f, 0.12f, 0.45f), Solid("#FFFFFF"));
    }
}
