using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The age-upgrade panel: the completed stage, the bonus per virtue, the total, and the claim or go-on buttons.
public sealed partial class UIData
{
    public SceneObject? ageUpgradePanel;
    public UiText? statusCompleteText;
    /// <summary>The bonus rows of wisdom, honesty and kindness.</summary>
    public BonusElement? wisdomBonus;
    public BonusElement? honestyBonus;
    public BonusElement? kindnessBonus;
    public UiText? totalAmountCoinText;
    /// <summary>0 claim the bonus, 1 go on without it (both offered with a bonus), 2 continue (with none).</summary>
    public List<SceneObject> ageUpgradedButtons = new();
    /// <summary>The video mark on the claim button, from the second stage on.</summary>
    public SceneObject? rvObj;
    /// <summary>The figures that celebrate a completed stage, per category.</summary>
    public VictoryFigures? dummyAgeVictoryCharacters;
    /// <summary>The climb HUD, hidden while the panel is up.</summary>
    public SceneObject? canvasObject;
    public List<SceneObject> confetties = new();

    public Panel? AgeUpgradePanel => ageUpgradePanel?.GetComponent<Panel>();
}
