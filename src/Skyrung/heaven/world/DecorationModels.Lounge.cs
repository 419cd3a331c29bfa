/*
 * Shapes the lounge decorations by hanging coloured primitives under the root object that Build
 * passes in. Build picks the method from Table by index and sets the root's position first, so the
 * parts here need only local offsets. For pieces that stand on the floor y = 0 is the floor top,
 * while the chandelier hangs around its origin. Neighbouring parts overlap slightly to close
 * seams, so moving or resizing one means checking those it touches.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

public static partial class DecorationModels
{
    private static void Sofa(SceneObject d)
    {
        var velvet = Solid("#7FA6E0");
        Box(d, "Seat", new Vector3(0f, 0.25f, 0f), new Vector3(2.0f, 0.4f, 0.8f), velvet);
        // The back sits at negative Z, so the sofa opens towards the camera.
        Box(d, "Back", new Vector3(0f, 0.65f, -0.32f), new Vector3(2.0f, 0.6f, 0.2f), velvet);
        // Arms overlap the seat's ends by 0.06 and are 0.85 deep against its 0.8, which keeps
        // their front faces out of the seat's plane.
        Box(d, "ArmL", new Vector3(-1.05f, 0.45f, 0f), new Vector3(0.22f, 0.55f, 0.85f), velvet);
        Box(d, "ArmR", new Vector3(1.05f, 0.45f, 0f), new Vector3(0.22f, 0.55f, 0.85f), velvet);
        Ball(d, "Cushion", new Vector3(-0.5f, 0.55f, -0.1f), new Vector3(0.5f, 0.35f, 0.2f), Solid("#F7E3A1"));
    }

    private static void Harp(SceneObject d)
    {
        var gold = Glow("#E8B84A", 0.4f);
        Box(d, "Foot", new Vector3(0f, 0.08f, 0f), new Vector3(0.6f, 0.16f, 0.4f), gold);
        // The three rods form a closed frame by sharing end points: pillar and neck meet at
        // (-0.22, 1.7), neck and body at (0.3, 1.2). Move a corner in both calls.
        MeshKit.Rod(d, "Pillar", MeshShape.Cylinder, new Vector3(-0.22f, 0.1f, 0f), new Vector3(-0.22f, 1.7f, 0f), 0.1f, gold);
        MeshKit.Rod(d, "Neck", MeshShape.Cylinder, new Vector3(-0.22f, 1.7f, 0f), new Vector3(0.3f, 1.2f, 0f), 0.1f, gold);
        MeshKit.Rod(d, "Body", MeshShape.Cylinder, new Vector3(0.28f, 0.16f, 0f), new Vector3(0.3f, 1.2f, 0f), 0.14f, gold);
        // A single thin pane stands for the strings. Its upper right corner (x 0.24, y 1.325) is
        // already above the neck's centre line, about 1.26 there, so a larger pane would stick
        // out.
        Box(d, "Strings", new Vector3(0.04f, 0.8f, 0f), new Vector3(0.4f, 1.05f, 0.01f), Glow("#FFF8E0", 0.8f));
    }

    private static void Lamp(SceneObject d)
    {
        Disc(d, "Base", new Vector3(0f, 0.04f, 0f), new Vector3(0.45f, 0.08f, 0.45f), Solid("#5A4A3A"));
        Disc(d, "Pole", new Vector3(0f, 0.8f, 0f), new Vector3(0.06f, 1.5f, 0.06f), Solid("#5A4A3A"));
        Cone(d, "Shade", new Vector3(0f, 1.6f, 0f), new Vector3(0.6f, 0.45f, 0.6f), Solid("#FFE2B0"));
        // Spans y 1.36 to 1.54 while the shade starts at 1.375, so the bulb glows mostly inside it
        // and peeps out below.
        Ball(d, "Bulb", new Vector3(0f, 1.45f, 0f), new Vector3(0.18f, 0.18f, 0.18f), Glow("#FFF3C4", 1f));
    }

    private static void Rug(SceneObject d)
    {
        Disc(d, "Rug", new Vector3(0f, 0.01f, 0f), new Vector3(2.6f, 0.02f, 1.6f), Solid("#D9706B"));
        // This is the smaller inner oval; the visible edge is the part of "Rug" left around it.
        // Its top is 0.01 higher, since level surfaces would flicker.
        Disc(d, "Border", new Vector3(0f, 0.02f, 0f), new Vector3(1.8f, 0.02f, 1.0f), Solid("#F5D08A"));
    }

    private static void Shelf(SceneObject d)
    {
        var wood = Solid("#A87A4F");
        Box(d, "SideL", new Vector3(-0.55f, 0.7f, 0f), new Vector3(0.08f, 1.4f, 0.4f), wood);
        Box(d, "SideR", new Vector3(0.55f, 0.7f, 0f), new Vector3(0.08f, 1.4f, 0.4f), wood);
        Box(d, "Board", new Vector3(0f, 0.7f, 0f), new Vector3(1.1f, 0.06f, 0.4f), wood);
        // Slightly wider and deeper than the shelf, and ending at y 1.41 against the sides' 1.4,
        // so it caps them.
        Box(d, "Top", new Vector3(0f, 1.38f, 0f), new Vector3(1.16f, 0.06f, 0.42f), wood);
        // The books' underside, 0.92 - 0.19 = 0.73, rests exactly on the board's top.
        Box(d, "Books", new Vector3(-0.1f, 0.92f, 0f), new Vector3(0.7f, 0.38f, 0.3f), Solid("#5C8FD6"));
        Box(d, "Scrolls", new Vector3(0.1f, 0.3f, 0f), new Vector3(0.8f, 0.5f, 0.3f), Solid("#F0E3C0"));
    }

    private static void Fountain(SceneObject d)
    {
        var stone = Solid("#E9E4DA");
        Disc(d, "Basin", new Vector3(0f, 0.2f, 0f), new Vector3(1.3f, 0.4f, 1.3f), stone);
        // Rises 0.02 above the basin, which is solid, so lower water would vanish inside it. The
        // smaller width leaves a stone rim 0.1 wide.
        Disc(d, "Water", new Vector3(0f, 0.41f, 0f), new Vector3(1.1f, 0.02f, 1.1f), Glow("#8FD3F5", 0.5f));
        Disc(d, "Column", new Vector3(0f, 0.7f, 0f), new Vector3(0.2f, 0.8f, 0.2f), stone);
        Disc(d, "Bowl", new Vector3(0f, 1.1f, 0f), new Vector3(0.6f, 0.12f, 0.6f), stone);
        Ball(d, "Spout", new Vector3(0f, 1.3f, 0f), new Vector3(0.3f, 0.4f, 0.3f), Glow("#B9E6FA", 0.7f));
    }

    private static void OliveTree(SceneObject d)
    {
        Disc(d, "Pot", new Vector3(0f, 0.25f, 0f), new Vector3(0.6f, 0.5f, 0.6f), Solid("#C9774B"));
        Disc(d, "Trunk", new Vector3(0f, 0.9f, 0f), new Vector3(0.14f, 1.0f, 0.14f), Solid("#7A5A3A"));
        Ball(d, "Leaves", new Vector3(0f, 1.6f, 0f), new Vector3(1.0f, 0.8f, 1.0f), Solid("#8FAE5A"));
        // Set off-centre and overlapping the lower ball, so the crown looks uneven.
        Ball(d, "LeavesTop", new Vector3(0.2f, 2.0f, 0.1f), new Vector3(0.6f, 0.5f, 0.6f), Solid("#A3C26A"));
    }

    private static void Chandelier(SceneObject d)
    {
        var gold = Glow("#F2C94C", 0.6f);
        // Table hangs the origin at F + 2.6, so the chain's top (0.4 + 0.3) comes to F + 3.3, the
        // middle height of the pavilion's ring. A change to ColumnHeight would part them.
        Disc(d, "Chain", new Vector3(0f, 0.4f, 0f), new Vector3(0.04f, 0.6f, 0.04f), gold);
        Disc(d, "Hoop", new Vector3(0f, 0f, 0f), new Vector3(1.1f, 0.06f, 1.1f), gold);
        Ball(d, "Heart", new Vector3(0f, -0.12f, 0f), new Vector3(0.3f, 0.36f, 0.3f), Glow("#FFFFFF", 0.9f));
        // The lights stand at 0.5, just inside the hoop's radius of 0.55.
        Ball(d, "LightL", new Vector3(-0.5f, 0.1f, 0f), new Vector3(0.14f, 0.18f, 0.14f), Glow("#FFF3C4", 1f));
        Ball(d, "LightR", new Vector3(0.5f, 0.1f, 0f), new Vector3(0.14f, 0.18f, 0.14f), Glow("#FFF3C4", 1f));
    }
}
