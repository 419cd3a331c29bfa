using Skyrung.Platform;
namespace Skyrung;

/// <summary>Heaven's haptic clicks, bound to its buttons; each does nothing while vibration is switched off.</summary>
public sealed class HapticManager : GameElement
{
    public void HapticForSubmitButtonSuccess()
    {
        if (!VariablesManager.IsVibrationOn) return;
        Engine.Log.Info("Haptic SUCCESS");
        HapticFeedback();
    }

    public void HapticForSubmitButtonFailure()
    {
        if (!VariablesManager.IsVibrationOn) return;
        Engine.Log.Info("Haptic FAILURE");
        HapticFeedback();
    }

    public void NormalHaptic()
    {
        if (VariablesManager.IsVibrationOn) HapticFeedback();
    }

    /// <summary>One click; false when the device gave none.</summary>
    public bool HapticFeedback() => HapticClicks.For(Engine).Click("normal");
}
