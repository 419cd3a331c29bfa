using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The heaven book as the touch surface turns it: its pages in order, the material behind them and one
/// background colour per page. The book's panel opens and closes it.
/// </summary>
public sealed class HeavenBookObject : GameElement
{
    /// <summary>The pages; page i + 1 is the one turned forward from page i.</summary>
    public List<SceneObject> pageTransforms = new();
    public Material? bookBackgroundMaterial;
    /// <summary>The background colour shown with each open page.</summary>
    public List<Color> bookBackgroundColor = new();
}
