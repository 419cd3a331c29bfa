using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// Panels: the root every screen that comes and goes is built on.
internal static partial class UiKit
{
    /// <summary>
    /// A panel over the screen, built hidden: a full-screen root <paramref name="name"/> with its opacity group and
    /// its <typeparamref name="T"/>; with a <paramref name="dim"/> colour the root is also the backdrop that takes
    /// the touches meant for what lies beneath. Put the content on a card under it and set it as
    /// <see cref="Panel.content"/> so that only the card pops.
    /// </summary>
    public static T Panel<T>(SceneObject parent, string name, Color? dim = null) where T : Panel, new()
    {
        var root = Stretched(parent, name);
        root.AddComponent<OpacityGroup>();
        var panel = root.AddComponent<T>();
        if (dim is { } colour)
        {
            var backdrop = root.AddComponent<UiImage>();
            backdrop.Color = colour;
            panel.backdrop = backdrop;
        }
        root.SetActive(false);
        return panel;
    }

    public static Panel Panel(SceneObject parent, string name, Color? dim = null) => Panel<Panel>(parent, name, dim);
}
