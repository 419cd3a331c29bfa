/*
 * Surrounds the foot of the gate with flattened, softly glowing balls, placed from a fixed table
 * in the gate's own space under one child object, so they move with the gate.
 */
using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>Soft cloud puffs round the foot of the heaven gate.</summary>
internal static class HeavenClouds
{
    private static readonly Vector4[] Puffs =
    {
        // x, y, z, size
        new(-3.2f, -0.25f, 0.3f, 1.6f), new(-2.1f, -0.35f, 0.9f, 1.4f), new(-0.9f, -0.4f, 1.0f, 1.2f),
        new(0.9f, -0.4f, 1.05f, 1.25f), new(2.2f, -0.35f, 0.85f, 1.45f), new(3.3f, -0.25f, 0.25f, 1.6f),
        new(-2.6f, -0.2f, -0.9f, 1.5f), new(0f, -0.3f, -1.1f, 1.7f), new(2.7f, -0.2f, -0.9f, 1.5f),
        new(-4.2f, 0.3f, -0.4f, 1.1f), new(4.3f, 0.35f, -0.3f, 1.1f),
    };

    public static void Build(SceneObject gate)
    {
        var clouds = gate.AddChild("Clouds");
        var white = ModelPalette.Glow("#FFFFFF", 0.35f);
        var shade = ModelPalette.Glow("#EAF0FA", 0.25f);
        for (int i = 0; i < Puffs.Length; i++)
        {
            var p = Puffs[i];
            // W is the full width: 1.6 gives a ball 1.6 wide, 0.8 high and 1.28 deep. Puffs 2, 5
            // and 8 get the shade.
            MeshKit.Ball(clouds, "Puff" + i, new Vector3(p.X, p.Y, p.Z), new Vector3(p.W, p.W * 0.5f, p.W * 0.8f), i % 3 == 2 ? shade : white);
        }
    }
}
