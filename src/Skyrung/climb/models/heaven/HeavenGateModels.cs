using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The golden-white gate at the top of the stair, standing on clouds with its threshold at its origin. It faces
/// +Z, down the stair toward the arriving soul, so its "LeftDoor" is the one on its own left (+X) and "RightDoor"
/// the one on -X. Each door's origin is its hinge by a pillar: a local Y angle of 65 (left) or -65 (right)
/// swings the door out toward the soul; 0 closes it.
/// </summary>
public static class HeavenGateModels
{
    /// <summary>Where the gate sits under the stair it is raised on.</summary>
    public static readonly Vector3 StairOffset = new(-0.099f, 0.14f, -3.25f);

    /// <summary>Half the opening between the pillars: each door is this wide.</summary>
    public const float DoorWidth = 1.76f;
    public const float DoorHeight = 3.0f;
    /// <summary>Top of the threshold, in the gate's space: level with the top of the stair below it.</summary>
    internal const float Floor = 0.11f;

    private const float PillarX = 2.02f;
    private const float ArchBase = 3.45f;

    public static SceneObject Build()
    {
        var gate = new SceneObject("HeavenGate");
        var gold = ModelPalette.Glow("#F6D36B", 0.5f);
        var pearl = ModelPalette.Glow("#FFF8E6", 0.4f);

        HeavenClouds.Build(gate);
        MeshKit.Box(gate, "Threshold", new Vector3(0f, Floor - 0.11f, 0f), new Vector3(4.7f, 0.22f, 1.2f), pearl);
        MeshKit.Box(gate, "HeavenLight", new Vector3(0f, Floor + DoorHeight * 0.5f + 0.2f, -0.35f),
            new Vector3(PillarX * 2f, DoorHeight + 0.5f, 0.02f), ModelPalette.Flat("#FFFBEA"));
        // A sun-like aura behind the arch, and a fainter ring round it.
        MeshKit.Part(gate, "Glow", MeshShape.Cylinder, new Vector3(0f, ArchBase, -0.5f), new Vector3(5.6f, 0.02f, 5.6f),
            ModelPalette.Flat("#FFF4CF"), new Vector3(90f, 0f, 0f));
        MeshKit.Part(gate, "Aura", MeshShape.Cylinder, new Vector3(0f, ArchBase, -0.55f), new Vector3(7.0f, 0.02f, 7.0f),
            ModelPalette.Flat("#FFF9E6"), new Vector3(90f, 0f, 0f));

        foreach (float side in new[] { -1f, 1f })
            Pillar(gate, side < 0 ? "PillarR" : "PillarL", side * PillarX, pearl, gold);
        Arch(gate, gold, pearl);

        Door(gate, "LeftDoor", 1f, gold, pearl);
        Door(gate, "RightDoor", -1f, gold, pearl);
        return gate;
    }

    /// <summary>The gate and its doors, found by name on a gate built here (or a copy of one).</summary>
    public static HeavenGateParts PartsOf(SceneObject gate) => new(gate,
        gate.Find("LeftDoor") ?? throw new ArgumentException($"'{gate.Name}' has no LeftDoor", nameof(gate)),
        gate.Find("RightDoor") ?? throw new ArgumentException($"'{gate.Name}' has no RightDoor", nameof(gate)));

    private static void Pillar(SceneObject gate, string name, float x, Material pearl, Material gold)
    {
        var pillar = MeshKit.Joint(gate, name, new Vector3(x, Floor, 0f));
        MeshKit.Box(pillar, "Base", new Vector3(0f, 0.14f, 0f), new Vector3(0.62f, 0.28f, 0.62f), gold);
        MeshKit.Part(pillar, "Shaft", MeshShape.Cylinder, new Vector3(0f, ArchBase * 0.5f, 0f), new Vector3(0.44f, ArchBase - 0.2f, 0.44f), pearl);
        MeshKit.Box(pillar, "Capital", new Vector3(0f, ArchBase - 0.06f, 0f), new Vector3(0.64f, 0.24f, 0.64f), gold);
        MeshKit.Ball(pillar, "Orb", new Vector3(0f, ArchBase + 0.28f, 0f), new Vector3(0.34f, 0.34f, 0.34f), ModelPalette.Glow("#FFF6C8", 1f));
    }

    /// <summary>A half ring of gold blocks from pillar to pillar, a keystone and rays above.</summary>
    private static void Arch(SceneObject gate, Material gold, Material pearl)
    {
        var arch = MeshKit.Joint(gate, "Arch", new Vector3(0f, Floor + ArchBase, 0f));
        const int segments = 9;
        float step = MathF.PI / segments;
        float chord = 2f * PillarX * MathF.Sin(step * 0.5f) + 0.04f;
        for (int i = 0; i < segments; i++)
        {
            float a = step * (i + 0.5f);
            var at = new Vector3(MathF.Cos(a) * PillarX, MathF.Sin(a) * PillarX, 0f);
            MeshKit.Box(arch, "ArchStone" + i, at, new Vector3(chord, 0.3f, 0.4f), i % 2 == 0 ? gold : pearl,
                new Vector3(0f, 0f, a * 180f / MathF.PI + 90f));
        }
        MeshKit.Ball(arch, "Keystone", new Vector3(0f, PillarX + 0.12f, 0.05f), new Vector3(0.5f, 0.5f, 0.3f), ModelPalette.Glow("#FFFFFF", 1f));
        var ray = ModelPalette.Glow("#FFF3B0", 0.9f);
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI * (0.2f + 0.15f * i);
            var from = new Vector3(MathF.Cos(a) * (PillarX + 0.3f), MathF.Sin(a) * (PillarX + 0.3f), -0.1f);
            var to = new Vector3(MathF.Cos(a) * (PillarX + 1.0f), MathF.Sin(a) * (PillarX + 1.0f), -0.1f);
            MeshKit.Rod(arch, "Ray" + i, MeshShape.Cylinder, from, to, 0.06f, ray);
        }
    }

    /// <summary>
    /// A door hinged at <paramref name="side"/> × the door width: a frame, bars and an arched crest, all reaching
    /// from the hinge toward the middle of the gate.
    /// </summary>
    private static void Door(SceneObject gate, string name, float side, Material gold, Material pearl)
    {
        var door = MeshKit.Joint(gate, name, new Vector3(side * DoorWidth, Floor, 0f));
        float inward = -side;
        Vector3 At(float across, float up) => new(inward * across, up, 0f);
        MeshKit.Box(door, "HingeStile", At(0.05f, DoorHeight * 0.5f), new Vector3(0.1f, DoorHeight, 0.1f), gold);
        MeshKit.Box(door, "MeetingStile", At(DoorWidth - 0.05f, DoorHeight * 0.5f), new Vector3(0.1f, DoorHeight, 0.1f), gold);
        MeshKit.Box(door, "TopRail", At(DoorWidth * 0.5f, DoorHeight - 0.05f), new Vector3(DoorWidth, 0.1f, 0.1f), gold);
        MeshKit.Box(door, "MiddleRail", At(DoorWidth * 0.5f, DoorHeight * 0.45f), new Vector3(DoorWidth, 0.08f, 0.08f), gold);
        MeshKit.Box(door, "BottomRail", At(DoorWidth * 0.5f, 0.06f), new Vector3(DoorWidth, 0.12f, 0.1f), gold);
        for (int i = 0; i < 4; i++)
            MeshKit.Part(door, "Bar" + i, MeshShape.Cylinder, At(0.38f + i * 0.34f, DoorHeight * 0.5f), new Vector3(0.05f, DoorHeight - 0.1f, 0.05f), pearl);
        MeshKit.Ball(door, "Crest", At(DoorWidth * 0.5f, DoorHeight + 0.02f), new Vector3(DoorWidth * 0.9f, 0.55f, 0.08f), gold);
        MeshKit.Ball(door, "Knob", new Vector3(inward * (DoorWidth - 0.2f), DoorHeight * 0.45f, 0.08f), new Vector3(0.14f, 0.14f, 0.14f),
            ModelPalette.Glow("#FFFFFF", 1f));
    }
}
