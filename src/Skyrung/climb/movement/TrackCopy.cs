/*
 * Rebuilds an object tree by recursion, taking over only names, local transforms, active flags and
 * mesh renderers, so no other component runs on the copy.
 */
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>A look-alike of an object tree: the same names, transforms, visibility and meshes, no behaviour.</summary>
public static class TrackCopy
{
    public static SceneObject Build(SceneObject source, SceneObject parent)
    {
        var copy = parent.AddChild(source.Name);
        CopyInto(source, copy);
        return copy;
    }

    private static void CopyInto(SceneObject source, SceneObject copy)
    {
        // Local values are copied, so the root lands relative to its new parent; StartHellFall
        // therefore sets its world position afterwards.
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalEulerAngles = source.Transform.LocalEulerAngles;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copy.SetActive(source.ActiveSelf);
        if (source.GetComponent<MeshRenderer>() is { } mesh)
        {
            var renderer = copy.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh.Mesh;
            renderer.Material = mesh.Material;
            renderer.Size = mesh.Size;
            renderer.Offset = mesh.Offset;
            renderer.Tint = mesh.Tint;
        }
        var children = source.Children;
        // Each child is attached before it is filled, which keeps order and nesting; a childless
        // object ends the recursion.
        for (int i = 0; i < children.Count; i++) CopyInto(children[i], copy.AddChild(children[i].Name));
    }
}
