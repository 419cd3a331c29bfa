using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The climb counters and the tutorial hint that the first touch of the climb swaps around.
public sealed partial class UIData
{
    /// <summary>The tutorial's "tap" hint; the first touch hides it.</summary>
    public SceneObject? tutorialPart;
    public SceneObject? angelText;
    /// <summary>Stands in for the steps-left counter when that one has no text yet.</summary>
    public UiText? currentDummyScoreText;
}
