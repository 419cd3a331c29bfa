using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

// What every gameplay panel does around itself: the climb's HUD steps aside when a panel opens and comes back when
// play resumes.
public sealed partial class UIController
{
    // Delays of the HUD indicators' return, coins first.
    private static readonly float[] ReturnDelays = { 0.1f, 0.11f, 0.12f, 0.12f, 0.12f };

    private bool _hudAside;
    private bool _bubbleWasShown;
    private bool _wouldYouRatherWasShown;
    private bool _virtueBgWasShown;
    private bool _skyWasPlain;

    /// <summary>
    /// Before a panel opens: the floating offers go, the walk stops, the settings button and the HUD indicators
    /// shrink away one after the other, the panel's sky and camera take over.
    /// </summary>
    public void StopPlayerMovementBeforeSettingPanelData()
    {
        var ui = Ui;
        var level = Level;
        if (!_hudAside)
        {
            _bubbleWasShown = ui.bubbleRvTransform?.ActiveSelf ?? false;
            _wouldYouRatherWasShown = ui.wouldYouRatherObject?.ActiveSelf ?? false;
            _virtueBgWasShown = ui.virtueBg?.ActiveSelf ?? false;
            _skyWasPlain = level.dummyQuad?.ActiveSelf ?? false;
        }
        _hudAside = true;
        Show(ui.bubbleRvTransform, false);
        Show(ui.wouldYouRatherObject, false);
        level.input.StopMovement();
        level.input.isWalkingStopped = true;
        ui.wouldYouRatherObject?.ScaleTo(0f, 0.2f).SetEase(Ease.Linear);
        ui.settingButtonObject?.ScaleTo(0f, 0.2f).SetEase(Ease.OutBack);

        var shrink = Engine.Tweens.Sequence();
        if (ui.openHeavenButtonObject is { } openHeaven) shrink.Append(openHeaven.ScaleTo(0f, 0.2f).SetEase(Ease.OutBack));
        var indicators = ui.lifeTransforms;
        for (int i = Math.Min(indicators.Count, 5) - 1; i >= 0; i--)
        {
            if (i == 4 && level.isHeavenBookReadyToOpen) continue;
            shrink.Append(indicators[i].ScaleTo(0f, 0.2f).SetDelay(0.1f).SetEase(Ease.OutBack));
        }
        Show(ui.virtueBg, false);
        Show(level.dummyQuad, false);
        Show(level.quad, true);
        if (App.GetCameraCommonData() is { } cameras) CameraSwitch.ShowUi(cameras);
    }

    /// <summary>
    /// Play resumes after a panel: what the opening moved aside comes back, each indicator as its virtue has been
    /// earned, and the offers and sky as they were.
    /// </summary>
    private void BringHudBack()
    {
        if (!_hudAside) return;
        _hudAside = false;
        var ui = Ui;
        var level = Level;
        ui.openHeavenButtonObject?.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack);
        var indicators = ui.lifeTransforms;
        for (int i = 0; i < indicators.Count && i < ReturnDelays.Length; i++)
        {
            float scale = i == 0 ? GameplayController.CoinIndicatorScale : 1f;
            indicators[i].ScaleTo(scale, 0.2f).SetDelay(ReturnDelays[i]).SetEase(Ease.OutBack);
            bool earned = i == 4 && level.isHeavenBookReadyToOpen || GameplayController.IndicatorEarned(i);
            GameplayController.SetIndicator(indicators[i], earned);
        }
        ui.settingButtonObject?.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack);
        ui.wouldYouRatherObject?.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack);
        Show(ui.virtueBg, _virtueBgWasShown);
        Show(ui.bubbleRvTransform, _bubbleWasShown);
        Show(ui.wouldYouRatherObject, _wouldYouRatherWasShown);
        if (_skyWasPlain)
        {
            Show(level.quad, false);
            Show(level.dummyQuad, true);
        }
        level.input.SetAnimatorSpeeds(1f);
    }
}
