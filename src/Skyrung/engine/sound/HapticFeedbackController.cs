using Skyrung.Platform;
namespace Skyrung;

/// <summary>The climb's haptic clicks for success, failure and ordinary steps, while vibration is switched on.</summary>
public sealed class HapticFeedbackController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        if (notification is not (Notification.HapticSuccess or Notification.HapticFailure or Notification.HapticNormal)) return;
        if (!VariablesManager.IsVibrationOn) return;
        switch (notification)
        {
            case Notification.HapticSuccess: HapticForSubmitButtonSuccess(); break;
            case Notification.HapticFailure: HapticForSubmitButtonFailure(); break;
            default: NormalHaptic(); break;
        }
    }

    public void HapticForSubmitButtonSuccess()
    {
        Engine.Log.Info("Haptic SUCCESS");
        HapticFeedback();
    }

    public void HapticForSubmitButtonFailure()
    {
        Engine.Log.Info("Haptic FAILURE");
        HapticFeedback();
    }

    public void NormalHaptic() => HapticFeedback();

    /// <summary>One click; false when the device gave none.</summary>
    public bool HapticFeedback() => HapticClicks.For(Engine).Click("normal");
}
