/*
 * Adds the meshes of the dining-room decorations to a root object that Build has already created,
 * named and placed. Build reaches each method through a row of Table, so the methods keep no state
 * and return nothing; their whole result is the parts hung under d. Positions are local to that
 * root, with y = 0 the surface the piece stands on and +Z the side facing the camera. A position
 * is a part's middle and a size its full extent, so a part spans half its size either way.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

public static partial class DecorationModels
{
    private static void Table_(SceneObject d)
    {
        var wood = Solid("#C08A5B");
        // The top spans y 0.70 to 0.78 (0.74 ± 0.04). Table sets the fruit bowl at F + 0.78, so a
        // change of height here must be made there too.
        Disc(d, "Top", new Vector3(0f, 0.74f, 0f), new Vector3(1.7f, 0.08f, 1.7f), wood);
        Disc(d, "Leg", new Vector3(0f, 0.37f, 0f), new Vector3(0.16f, 0.7f, 0.16f), wood);
        Disc(d, "Foot", new Vector3(0f, 0.04f, 0f), new Vector3(0.7f, 0.08f, 0.7f), wood);
    }

    private static void Chairs(SceneObject d)
    {
        var wood = Solid("#9C6B43");
        var cushion = Solid("#E98FA8");
        // Table gives chairs and table the same origin, so the offsets clear the table top: its
        // radius is 0.85 and the seats begin at 1.15 - 0.25 = 0.9.
        foreach (float side in new[] { -1f, 1f })
        {
            string s = side < 0 ? "L" : "R";
            Box(d, "Seat" + s, new Vector3(side * 1.15f, 0.45f, 0f), new Vector3(0.5f, 0.08f, 0.5f), cushion);
            Box(d, "Back" + s, new Vector3(side * 1.38f, 0.8f, 0f), new Vector3(0.06f, 0.7f, 0.5f), wood);
            Box(d, "Legs" + s, new Vector3(side * 1.15f, 0.21f, 0f), new Vector3(0.4f, 0.42f, 0.4f), wood);
        }
    }

    private static void FruitBowl(SceneObject d)
    {
        Disc(d, "Bowl", new Vector3(0f, 0.08f, 0f), new Vector3(0.6f, 0.16f, 0.6f), Solid("#F5F0E6"));
        // The bowl ends at y 0.16 and the apple starts at 0.12, so the fruit sinks in a little
        // instead of hovering.
        Ball(d, "Apple", new Vector3(-0.12f, 0.22f, 0.05f), new Vector3(0.2f, 0.2f, 0.2f), Solid("#E2453C"));
        Ball(d, "Orange", new Vector3(0.13f, 0.22f, 0f), new Vector3(0.2f, 0.2f, 0.2f), Solid("#F39A2B"));
        Ball(d, "Grapes", new Vector3(0f, 0.27f, -0.12f), new Vector3(0.22f, 0.16f, 0.16f), Solid("#8A4FB8"));
    }

    private static void Candelabra(SceneObject d)
    {
        var gold = Glow("#E8B84A", 0.5f);
        Disc(d, "Base", new Vector3(0f, 0.05f, 0f), new Vector3(0.5f, 0.1f, 0.5f), gold);
        Disc(d, "Stem", new Vector3(0f, 0.75f, 0f), new Vector3(0.08f, 1.4f, 0.08f), gold);
        Box(d, "Arms", new Vector3(0f, 1.4f, 0f), new Vector3(0.9f, 0.06f, 0.06f), gold);
        // One wide, shallow cylinder stands for the whole row of candles, and one flattened ball
        // for their flames.
        Disc(d, "Candles", new Vector3(0f, 1.55f, 0f), new Vector3(0.85f, 0.25f, 0.1f), Solid("#FFF8EC"));
        Ball(d, "Flames", new Vector3(0f, 1.75f, 0f), new Vector3(0.8f, 0.14f, 0.08f), Glow("#FFB347", 1f));
    }

    private static void Oven(SceneObject d)
    {
        Box(d, "Body", new Vector3(0f, 0.6f, 0f), new Vector3(1.1f, 1.2f, 0.8f), Solid("#D8C8B0"));
        // Centred on the body's top edge, so the lower half is hidden inside the box and the upper
        // half shows as a vault up to y 1.5.
        Ball(d, "Dome", new Vector3(0f, 1.2f, 0f), new Vector3(1.1f, 0.6f, 0.8f), Solid("#D8C8B0"));
        // The body's front face is at z 0.4; this panel fills 0.40 to 0.42, just in front, or the
        // body would hide it.
        Box(d, "Mouth", new Vector3(0f, 0.55f, 0.41f), new Vector3(0.6f, 0.45f, 0.02f), Glow("#FF7A2E", 1f));
        Disc(d, "Chimney", new Vector3(0.25f, 1.65f, -0.1f), new Vector3(0.2f, 0.5f, 0.2f), Solid("#9A8A78"));
    }

    private static void VineArch(SceneObject d)
    {
        var wood = Solid("#8B6A45");
        var leaves = Solid("#6FB05A");
        Disc(d, "PostL", new Vector3(-1.1f, 1.1f, 0f), new Vector3(0.14f, 2.2f, 0.14f), wood);
        Disc(d, "PostR", new Vector3(1.1f, 1.1f, 0f), new Vector3(0.14f, 2.2f, 0.14f), wood);
        // A cylinder's length runs along Y, so the 2.5 is turned 90 degrees about Z to lie across
        // the posts, reaching 1.25 each way, past their outer edges at 1.17.
        Disc(d, "Beam", new Vector3(0f, 2.2f, 0f), new Vector3(0.16f, 2.5f, 0.16f), wood, new Vector3(0f, 0f, 90f));
        Ball(d, "Vines", new Vector3(0f, 2.3f, 0f), new Vector3(2.6f, 0.45f, 0.5f), leaves);
        Ball(d, "Grapes", new Vector3(0.5f, 1.95f, 0.1f), new Vector3(0.25f, 0.4f, 0.25f), Solid("#7B3FA6"));
    }

    private static void TeaSet(SceneObject d)
    {
        var porcelain = Solid("#F7F9FC");
        Box(d, "Stand", new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.6f, 0.6f), Solid("#B98B62"));
        Ball(d, "Teapot", new Vector3(-0.15f, 0.75f, 0f), new Vector3(0.34f, 0.3f, 0.3f), porcelain);
        // Rod takes two end points and a thickness, not a middle and a size. The first point lies
        // inside the teapot, which hides the joint.
        MeshKit.Rod(d, "Spout", MeshShape.Cylinder, new Vector3(0.0f, 0.72f, 0f), new Vector3(0.14f, 0.86f, 0f), 0.05f, porcelain);
        Disc(d, "CupL", new Vector3(0.2f, 0.66f, 0.12f), new Vector3(0.14f, 0.12f, 0.14f), Solid("#8CC7E8"));
        Disc(d, "CupR", new Vector3(0.28f, 0.66f, -0.12f), new Vector3(0.14f, 0.12f, 0.14f), Solid("#8CC7E8"));
    }

    private static void Banner(SceneObject d)
    {
        var gold = Glow("#E8B84A", 0.5f);
        Disc(d, "Pole", new Vector3(0f, 1.1f, 0f), new Vector3(0.08f, 2.2f, 0.08f), gold);
        Box(d, "Cloth", new Vector3(0.35f, 1.55f, 0f), new Vector3(0.6f, 0.9f, 0.03f), Solid("#E25A7A"));
        // Turned 180 degrees about X so the point hangs down; its wide end then meets the cloth's
        // lower edge at y 1.1 (0.95 + 0.15).
        Cone(d, "Tail", new Vector3(0.35f, 0.95f, 0f), new Vector3(0.6f, 0.3f, 0.03f), Solid("#E25A7A"), new Vector3(180f, 0f, 0f));
        Ball(d, "Knob", new Vector3(0f, 2.25f, 0f), new Vector3(0.16f, 0.16f, 0.16f), gold);
    }
}
