using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The minigame result panel.
public sealed partial class UIData
{
    /// <summary>The result card shown when a minigame (or the personality test) ends.</summary>
    public SceneObject? miniGameClosePanel;
    /// <summary>The won mark.</summary>
    public SceneObject? rightObj;
    /// <summary>The lost mark.</summary>
    public SceneObject? wrongObj;
    /// <summary>The card's caption: won or lost.</summary>
    public UiText? miniGameResultText;
    /// <summary>The coins a win pays, beside the coin icon.</summary>
    public UiText? miniGameCoinText;

    /// <summary>The result card's panel, on <see cref="miniGameClosePanel"/>.</summary>
    public Panel? MiniGameResultPanel => miniGameClosePanel?.GetComponent<Panel>();
}
