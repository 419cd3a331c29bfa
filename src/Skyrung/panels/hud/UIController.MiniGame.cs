namespace Skyrung;

public sealed partial class UIController
{
    /// <summary>
    /// A minigame step: the HUD steps aside and the walk stops as for a panel, but no panel opens here; the minigame
    /// host shows the minigame.
    /// </summary>
    private void OpenMiniGame()
    {
        StopPlayerMovementBeforeSettingPanelData();
        var input = Level.input;
        input.isUiOpened = true;
        input.Holder(false);
    }
}
