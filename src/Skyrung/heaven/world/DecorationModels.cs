using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The 24 decorations, each of two to six primitives, standing where it belongs on its room's floor (local to the
/// island, floor top at <see cref="IslandModels.FloorTop"/>, the camera on +Z). Lounge: sofa, harp, lamp, rug,
/// shelf, fountain, olive tree, chandelier; dining room: table, chairs, fruit bowl, candelabra, oven, vine arch,
/// tea set, banner; bedroom: bed, star lamp, wardrobe, mirror, music box, window, dream catcher, cradle.
/// </summary>
public static partial class DecorationModels
{
    private const float F = IslandModels.FloorTop;

    /// <summary>Decoration <paramref name="index"/>, named by its key.</summary>
    public static SceneObject Build(int index)
    {
        var (place, build) = Table[index];
        var decoration = new SceneObject(DecorationCatalog.KeyOf(index));
        decoration.Transform.LocalPosition = place;
        build(decoration);
        return decoration;
    }

    private static readonly (Vector3 Place, Action<SceneObject> Build)[] Table =
    {
        (new(0f, F, -1.4f), Sofa), (new(-1.8f, F, -0.7f), Harp), (new(1.9f, F, -1.0f), Lamp), (new(0f, F, 0.4f), Rug),
        (new(-0.9f, F, -2.1f), Shelf), (new(1.6f, F, 1.0f), Fountain), (new(-1.8f, F, 1.0f), OliveTree),
        (new(0f, F + 2.6f, -0.4f), Chandelier),

        (new(0f, F, -0.3f), Table_), (new(0f, F, -0.3f), Chairs), (new(0f, F + 0.78f, -0.3f), FruitBowl),
        (new(1.9f, F, -1.0f), Candelabra), (new(-1.7f, F, -1.5f), Oven), (new(0.4f, F, -2.3f), VineArch),
        (new(-1.9f, F, 0.9f), TeaSet), (new(1.9f, F, 1.0f), Banner),

        (new(0f, F, -1.2f), Bed), (new(1.8f, F, -1.5f), StarLamp), (new(-1.9f, F, -1.2f), Wardrobe),
        (new(2.0f, F, 0.6f), Mirror), (new(-1.6f, F, 1.0f), MusicBox), (new(0.2f, F + 1.3f, -2.5f), Window),
        (new(1.0f, F + 2.3f, -0.9f), DreamCatcher), (new(0.3f, F, 1.1f), Cradle),
    };

    private static Material Solid(string hex) => ModelPalette.Solid(hex);
    private static Material Glow(string hex, float strength = 0.6f) => ModelPalette.Glow(hex, strength);

    private static SceneObject Box(SceneObject parent, string name, Vector3 at, Vector3 size, Material material,
        Vector3 euler = default) => MeshKit.Box(parent, name, at, size, material, euler);

    private static SceneObject Disc(SceneObject parent, string name, Vector3 at, Vector3 size, Material material,
        Vector3 euler = default) => MeshKit.Part(parent, name, MeshShape.Cylinder, at, size, material, euler);

    private static SceneObject Ball(SceneObject parent, string name, Vector3 at, Vector3 size, Material material) =>
        MeshKit.Ball(parent, name, at, size, material);

    private static SceneObject Cone(SceneObject parent, string name, Vector3 at, Vector3 size, Material material,
        Vector3 euler = default) => MeshKit.Part(parent, name, MeshShape.Cone, at, size, material, euler);
}
