using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

public sealed partial class GameplayController
{
    /// <summary>Group alpha of a HUD indicator that has not been earned.</summary>
    public const float DimmedAlpha = 0.2f;
    /// <summary>The resting scale of the coin indicator.</summary>
    public const float CoinIndicatorScale = 0.817f;

    // Delays of the swell of indicators 1 to 4 (wisdom, honesty, kindness, heaven book).
    private static readonly float[] IndicatorDelays = { 0f, 0.1f, 0.13f, 0.15f, 0.16f };

    /// <summary>
    /// The HUD indicators at the start of a climb: earned ones swell and settle, opaque and reacting; the others
    /// are dimmed and still. The settings and open-heaven buttons get a nudge.
    /// </summary>
    public void ResetButtons()
    {
        var ui = Ui;
        if (ui.settingButtonObject is { } settings) Nudge(settings, 1.25f);

        var indicators = ui.lifeTransforms;
        bool anyEarned = false;
        if (indicators.Count > 0)
        {
            var coins = indicators[0];
            bool earned = VariablesManager.IsCoinActivated;
            SetIndicator(coins, earned);
            if (earned)
            {
                Engine.Tweens.Sequence()
                    .AppendInterval(0.1f)
                    .Append(coins.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack))
                    .Append(coins.ScaleTo(CoinIndicatorScale, 0.25f).SetEase(Ease.InBack));
            }
            else coins.ScaleTo(CoinIndicatorScale, 0.25f).SetEase(Ease.InBack);
            anyEarned |= earned;
        }
        for (int i = 1; i < indicators.Count && i <= 4; i++)
        {
            var indicator = indicators[i];
            bool earned = IndicatorEarned(i);
            SetIndicator(indicator, earned);
            if (earned)
            {
                Engine.Tweens.Sequence()
                    .AppendInterval(IndicatorDelays[i])
                    .Append(indicator.ScaleTo(1.2f, 0.3f).SetEase(Ease.OutBack))
                    .Append(indicator.ScaleTo(1f, 0.3f).SetEase(Ease.InBack));
            }
            else indicator.ScaleTo(1f, 0.3f).SetEase(i == 1 ? Ease.OutBack : Ease.InBack);
            anyEarned |= earned;
        }
        if (anyEarned) Show(ui.virtueBg, true);

        if (ui.openHeavenButtonObject is not { } openHeaven) return;
        if (Category > 0)
        {
            Engine.Tweens.Sequence()
                .AppendInterval(0.17f)
                .Append(openHeaven.ScaleTo(1.2f, 0.3f).SetEase(Ease.OutBack))
                .Append(openHeaven.ScaleTo(1f, 0.3f).SetEase(Ease.InBack));
        }
        if (VariablesManager.CurrentLifeStageActual > 0) openHeaven.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>
    /// Indicator 0 is earned with the coins, 1 with wisdom, 2 with honesty, 3 with kindness, 4 (the heaven book) with
    /// honesty or kindness.
    /// </summary>
    internal static bool IndicatorEarned(int indicator) => indicator switch
    {
        0 => VariablesManager.IsCoinActivated,
        1 => VariablesManager.IsWisdomActivated,
        2 => VariablesManager.IsHonestyActivated,
        3 => VariablesManager.IsKindnessActivated,
        4 => VariablesManager.IsHonestyActivated || VariablesManager.IsKindnessActivated,
        _ => false,
    };
}
