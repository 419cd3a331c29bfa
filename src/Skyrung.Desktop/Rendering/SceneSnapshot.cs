using Skyrung.Platform;
using Skyrung.Platform.Rendering;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// What a frame draws, gathered in one walk over the active scene and the surviving objects: the enabled
/// mesh renderers on active objects, the outermost enabled canvases sorted by sort order (stable), and the
/// first sky backdrop. The lists are reused from frame to frame.
/// </summary>
internal sealed class SceneSnapshot
{
    public List<MeshRenderer> Renderers { get; } = new(256);
    public List<Canvas> Canvases { get; } = new(8);
    public SkyBackdrop? Backdrop { get; private set; }

    public void Collect(Engine engine)
    {
        Renderers.Clear();
        Canvases.Clear();
        Backdrop = null;
        if (engine.Scenes.Active is { } active) CollectScene(active);
        CollectScene(engine.Scenes.Persistent);
        SortCanvases();
    }

    private void CollectScene(Scene scene)
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], false);
    }

    private void Visit(SceneObject obj, bool insideCanvas)
    {
        if (obj.IsDestroyed || !obj.ActiveSelf) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled || c.IsDestroyed) continue;
            switch (c)
            {
                case MeshRenderer r: Renderers.Add(r); break;
                case Canvas canvas when !insideCanvas:
                    Canvases.Add(canvas);
                    insideCanvas = true;
                    break;
                case SkyBackdrop sky when Backdrop == null: Backdrop = sky; break;
            }
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], insideCanvas);
    }

    /// <summary>Insertion sort: stable and allocation-free for the few canvases a scene has.</summary>
    private void SortCanvases()
    {
        var list = Canvases;
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && list[j].SortOrder > item.SortOrder)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
