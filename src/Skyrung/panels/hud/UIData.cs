using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The panels and texts of the climb scene; each panel adds its views here.</summary>
public sealed partial class UIData : CommonData
{
    /// <summary>The HUD of the climb.</summary>
    public SceneObject? gamePlayScreen;
    /// <summary>The coin counter of the climb screen.</summary>
    public UiText? currentCoinText;
}
