using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// A floating island with its pavilion: a grassy disc on a rock that tapers to a point below, six columns round a
/// pale floor, a ring and a dome in the room's colour. The floor's top is at <see cref="FloorTop"/>; decorations
/// stand on it within <see cref="FloorRadius"/> of the middle.
/// </summary>
public static class IslandModels
{
    public const float FloorTop = 0.42f;
    public const float FloorRadius = 2.7f;
    public const float ColumnRadius = 3.0f;
    public const float ColumnHeight = 3.2f;

    /// <summary>The pavilion colours: gold for the lounge, rose for the dining room, lavender for the bedroom.</summary>
    public static readonly string[] PavilionColours = { "#F2C94C", "#F4A6C0", "#C7A8F0" };

    public static SceneObject Build(int room)
    {
        var island = new SceneObject("Island" + room);
        var grass = ModelPalette.Solid("#9BD98A");
        var rock = ModelPalette.Solid("#B79C84");
        var rockDark = ModelPalette.Solid("#8F7763");
        MeshKit.Part(island, "Grass", MeshShape.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(8.2f, 0.3f, 8.2f), grass);
        MeshKit.Part(island, "Rock", MeshShape.Cone, new Vector3(0f, -1.9f, 0f), new Vector3(8f, 3.8f, 8f), rock,
            new Vector3(180f, 0f, 0f));
        MeshKit.Part(island, "Stone", MeshShape.Cone, new Vector3(1.6f, -1.2f, 1.2f), new Vector3(2.4f, 2.4f, 2.4f), rockDark,
            new Vector3(180f, 0f, 0f));
        Pavilion(island, ModelPalette.Glow(PavilionColours[room], 0.25f));
        return island;
    }

    private static void Pavilion(SceneObject island, Material colour)
    {
        var pavilion = MeshKit.Joint(island, "Pavilion", Vector3.Zero);
        var marble = ModelPalette.Solid("#FBF6EC");
        MeshKit.Part(pavilion, "Floor", MeshShape.Cylinder, new Vector3(0f, FloorTop - 0.08f, 0f),
            new Vector3(6.8f, 0.16f, 6.8f), marble);
        for (int i = 0; i < 6; i++)
        {
            // The two columns nearest the camera (+Z) are left out, so the room shows between the others.
            float a = MathF.PI * (0.5f + i / 3f) + MathF.PI / 6f;
            if (i == 2 || i == 3) continue;
            var at = new Vector3(MathF.Cos(a) * ColumnRadius, FloorTop + ColumnHeight * 0.5f, -MathF.Sin(a) * ColumnRadius);
            MeshKit.Part(pavilion, "Column" + i, MeshShape.Cylinder, at, new Vector3(0.32f, ColumnHeight, 0.32f), marble);
        }
        float top = FloorTop + ColumnHeight;
        MeshKit.Part(pavilion, "Ring", MeshShape.Cylinder, new Vector3(0f, top + 0.1f, 0f), new Vector3(6.6f, 0.22f, 6.6f), colour);
        MeshKit.Ball(pavilion, "Dome", new Vector3(0f, top + 0.3f, 0f), new Vector3(5.8f, 2.6f, 5.8f), colour);
        MeshKit.Ball(pavilion, "Finial", new Vector3(0f, top + 1.65f, 0f), new Vector3(0.4f, 0.4f, 0.4f), ModelPalette.Glow("#FFF6C8", 1f));
    }
}
