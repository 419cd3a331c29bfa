using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The cells of one number grid: each a button with its background and its number text, in reading order.</summary>
public sealed class NumberGridView
{
    public SceneObject? root;
    public readonly List<UiButton> buttons = new();
    public readonly List<UiImage> backgrounds = new();
    public readonly List<UiText> texts = new();
}
