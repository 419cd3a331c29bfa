using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

internal static partial class ClimbScene
{
    public const int StairCount = 40;
    public static readonly Vector3 StairSize = new(3f, 0.5f, 1f);
    /// <summary>From one stair to the next: one step up and one step back.</summary>
    public static readonly Vector3 StairStep = new(0f, 0.5f, -1f);

    private static void BuildWorld(Scene scene, LevelCommonData level)
    {
        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = Color.Hex("#4C86D6");
        sky.Bottom = Color.Hex("#F8D9B4");

        // TODO: the camera rig of the climb (follow and jump views) comes with the cameras; the brain's default view
        // looks at the foot of the stair meanwhile.
        var warm = new Material("StairWarm", Color.Hex("#F2E6D0"));
        var cool = new Material("StairCool", Color.Hex("#D5DEEB"));
        level.normalMat = warm;
        level.generalMaterial = warm;

        var stairs = scene.Create("Stairs");
        level.stairParent = stairs;
        for (int i = 0; i < StairCount; i++)
        {
            var stair = stairs.AddChild($"Stair{i:00}");
            stair.Transform.LocalPosition = StairStep * i;
            var mesh = stair.AddComponent<MeshRenderer>();
            mesh.Mesh = MeshShape.Cube;
            mesh.Size = StairSize;
            mesh.Material = i % 2 == 0 ? warm : cool;
        }
    }
}
