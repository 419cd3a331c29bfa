using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>Clouds for the sky round the stair: clusters of flattened white puffs, the same for the same seed.</summary>
public static class CloudModels
{
    /// <summary>
    /// One cloud, about 3 to 5 units long, centred on its origin: three or four wide puffs, biggest in the middle,
    /// on a flat underside. Few, large pieces: every piece is a mesh drawn each frame, and these fill the view.
    /// </summary>
    public static SceneObject Build(int seed)
    {
        var random = new Random(seed);
        var cloud = new SceneObject("Cloud");
        var white = ModelPalette.Glow("#FFFFFF", 0.3f);
        var shade = ModelPalette.Glow("#E6EEF9", 0.2f);
        int puffs = 3 + random.Next(2);
        float length = 3f + 2f * (float)random.NextDouble();
        // Wider apart than many small puffs would be, so each is stretched along the cloud to meet its neighbours.
        float stretch = 1.25f * length / (puffs + 0.6f);
        for (int i = 0; i < puffs; i++)
        {
            float t = i / (float)(puffs - 1);
            float size = (0.95f + 0.95f * MathF.Sin(t * MathF.PI)) * (0.9f + 0.2f * (float)random.NextDouble());
            var at = new Vector3((t - 0.5f) * length * 0.82f, size * 0.14f + 0.12f * (float)random.NextDouble(),
                0.4f * ((float)random.NextDouble() - 0.5f));
            MeshKit.Ball(cloud, "Puff" + i, at, new Vector3(MathF.Max(size * 1.3f, stretch + size * 0.5f), size * 0.62f, size),
                i % 3 == 1 ? shade : white);
        }
        MeshKit.Ball(cloud, "Base", new Vector3(0f, -0.1f, 0f), new Vector3(length * 1.05f, 0.45f, 1.4f), shade);
        return cloud;
    }

    /// <summary>
    /// A sky of <paramref name="count"/> clouds scattered in the box <paramref name="centre"/> ± <paramref name="extent"/>,
    /// keeping out of a lane <paramref name="clearHalfWidth"/> wide either side of x = centre.X (where the stair runs).
    /// </summary>
    public static SceneObject BuildSky(int seed, int count, Vector3 centre, Vector3 extent, float clearHalfWidth = 3f)
    {
        var random = new Random(seed);
        var sky = new SceneObject("Clouds");
        for (int i = 0; i < count; i++)
        {
            var cloud = Build(random.Next());
            cloud.Name = "Cloud" + i;
            float side = i % 2 == 0 ? -1f : 1f;
            float x = side * (clearHalfWidth + (extent.X - clearHalfWidth) * (float)random.NextDouble());
            float y = extent.Y * (2f * (float)random.NextDouble() - 1f);
            float z = extent.Z * (2f * (float)random.NextDouble() - 1f);
            cloud.Transform.LocalPosition = centre + new Vector3(x, y, z);
            float scale = 0.7f + 0.8f * (float)random.NextDouble();
            cloud.Transform.LocalScale = new Vector3(scale, scale, scale);
            cloud.SetParent(sky);
        }
        return sky;
    }
}
