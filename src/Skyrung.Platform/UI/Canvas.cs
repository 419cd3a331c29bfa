using System.Numerics;

namespace Skyrung.Platform.UI;

/// <summary>
/// Root of a UI tree on the portrait canvas of <see cref="Width"/> x <see cref="Height"/> units
/// (origin top left, y down). The host letterboxes the canvas into the window.
/// Canvases draw and take pointer events in <see cref="SortOrder"/>, higher on top.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1080f;
    public const float Height = 1920f;
    public static readonly Vector2 Size = new(Width, Height);

    public int SortOrder { get; set; }

    /// <summary>
    /// Fills <paramref name="results"/> with every active canvas, bottom first: ordered by
    /// <see cref="SortOrder"/>, and among equal orders the active scene's before the surviving objects', each in
    /// hierarchy order. A canvas nested in another one is a canvas of its own: it draws at its own place in this
    /// list, not as part of the outer tree.
    /// </summary>
    public static void CollectInDrawOrder(Engine engine, List<Canvas> results)
    {
        results.Clear();
        if (engine.Scenes.Active is { } active) Collect(active, results);
        Collect(engine.Scenes.Persistent, results);
        // Insertion sort: stable, and the list is short.
        for (int i = 1; i < results.Count; i++)
        {
            var c = results[i];
            int j = i - 1;
            while (j >= 0 && results[j].SortOrder > c.SortOrder) { results[j + 1] = results[j]; j--; }
            results[j + 1] = c;
        }
    }

    private static void Collect(Scene scene, List<Canvas> results)
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i], results);
    }

    private static void Collect(SceneObject obj, List<Canvas> results)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed) return;
        if (obj.GetComponent<Canvas>() is { Enabled: true } canvas) results.Add(canvas);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], results);
    }
}
