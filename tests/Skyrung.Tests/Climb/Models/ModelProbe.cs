using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung.Tests.Climb.Models;

/// <summary>Looks at built models the way a viewer would: which meshes show and where they reach.</summary>
internal static class ModelProbe
{
    public static List<MeshRenderer> Meshes(SceneObject root, bool includeInactive = false)
    {
        var list = new List<MeshRenderer>();
        Collect(root, list, includeInactive);
        return list;
    }

    private static void Collect(SceneObject o, List<MeshRenderer> list, bool includeInactive)
    {
        if (!includeInactive && !o.ActiveSelf) return;
        foreach (var c in o.Components)
            if (c is MeshRenderer m) list.Add(m);
        foreach (var child in o.Children) Collect(child, list, includeInactive);
    }

    /// <summary>World-space box round every shown mesh (each mesh taken as its full box).</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(SceneObject root) => Bounds(Meshes(root));

    public static (Vector3 Min, Vector3 Max) Bounds(IEnumerable<MeshRenderer> meshes)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var m in meshes)
        {
            var world = m.SceneObject.Transform.LocalToWorld;
            var half = m.Size * 0.5f;
            foreach (var corner in Corners(m.Mesh))
            {
                var p = Vector3.Transform(m.Offset + corner * half, world);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return (min, max);
    }

    // Round shapes reach their size only along the axes; a box's corners would overstate a tilted sphere.
    private static IEnumerable<Vector3> Corners(MeshShape shape)
    {
        if (shape is MeshShape.Sphere)
        {
            yield return Vector3.UnitX; yield return -Vector3.UnitX;
            yield return Vector3.UnitY; yield return -Vector3.UnitY;
            yield return Vector3.UnitZ; yield return -Vector3.UnitZ;
            yield break;
        }
        for (int i = 0; i < 8; i++)
            yield return new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
    }

    public static float Height(SceneObject root) => Bounds(root).Max.Y;

    /// <summary>Names of every shown object under the root that draws a mesh, sorted.</summary>
    public static SortedSet<string> PartNames(SceneObject root)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var m in Meshes(root)) names.Add(m.SceneObject.Name);
        return names;
    }

    public static bool HasPart(SceneObject root, string name) => root.FindDeep(name) is { } o && o.GetComponent<MeshRenderer>() != null;

    /// <summary>Starts an engine whose scene holds the given objects as roots.</summary>
    public static HeadlessEngine Run(params SceneObject[] roots) => HeadlessEngine.Bare(s =>
    {
        foreach (var r in roots) s.Add(r);
    });

    public static IEnumerable<(int Category, int Age)> AllCharacters()
    {
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
            for (int a = 0; a < CharacterModels.AgeCount; a++)
                yield return (c, a);
    }
}
