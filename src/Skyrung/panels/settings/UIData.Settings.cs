using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The settings panel and the rate-us panel.
public sealed partial class UIData
{
    /// <summary>The settings panel: scales in from nothing and out again.</summary>
    public SceneObject? settingsScreen;
    /// <summary>The dim backdrop under the settings and every pop-up.</summary>
    public SceneObject? popUpBackdrop;
    /// <summary>The rate-us panel, faded in and out as a whole.</summary>
    public OpacityGroup? rateUsCanVas;
}
