using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The heaven book as the touch surface turns it: its pages in order, the material behind them and one
/// background colour per page; the animator that opens and closes it, the last page under them all, and the
/// pictures on the pages. The book's panel opens and closes it.
/// </summary>
public sealed class HeavenBookObject : GameElement
{
    /// <summary>The animation states the book plays.</summary>
    public const string OpenState = "Book Animation";
    public const string CloseState = "Book Animation close";
    /// <summary>The animator's flag the states set: the book open (true) or closed.</summary>
    public const string OpenParameter = "open";

    /// <summary>The pages; page i + 1 is the one turned forward from page i.</summary>
    public List<SceneObject> pageTransforms = new();
    public Material? bookBackgroundMaterial;
    /// <summary>The background colour shown with each open page.</summary>
    public List<Color> bookBackgroundColor = new();
    public Animator? heavenBookAnimator;
    /// <summary>The sheet under every page, shown with them.</summary>
    public SceneObject? lasPage;
    /// <summary>The picture of each spread, by the spread's page: element i shows on the right of spread i.</summary>
    public List<MeshRenderer> pageElements = new();

    /// <summary>Plays one of the book's states.</summary>
    public void Play(string state)
    {
        if (heavenBookAnimator == null) return;
        if (state == OpenState) heavenBookAnimator.SetBool(OpenParameter, true);
        else if (state == CloseState) heavenBookAnimator.SetBool(OpenParameter, false);
        else Engine.Log.Warn($"the heaven book has no state \"{state}\"");
    }
}
