using Skyrung.Platform;
using Skyrung.Platform.Particles;
using Skyrung.Platform.Rendering;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// What a frame draws: the enabled mesh renderers and particle emitters on active objects of the active scene
/// and the surviving objects, the first sky backdrop, and the canvases in the engine's draw order.
/// The lists are reused from frame to frame.
/// </summary>
internal sealed class SceneSnapshot
{
    public List<MeshRenderer> Renderers { get; } = new(256);
    public List<ParticleEmitter> Emitters { get; } = new(16);
    public List<Canvas> Canvases { get; } = new(8);
    public SkyBackdrop? Backdrop { get; private set; }

    public void Collect(Engine engine)
    {
        Renderers.Clear();
        Emitters.Clear();
        Backdrop = null;
        if (engine.Scenes.Active is { } active) CollectScene(active);
        CollectScene(engine.Scenes.Persistent);
        Canvas.CollectInDrawOrder(engine, Canvases);
    }

    private void CollectScene(Scene scene)
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i]);
    }

    private void Visit(SceneObject obj)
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
                case ParticleEmitter p when p.AliveCount > 0: Emitters.Add(p); break;
                case SkyBackdrop sky when Backdrop == null: Backdrop = sky; break;
            }
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i]);
    }
}
