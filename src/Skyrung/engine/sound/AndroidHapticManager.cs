namespace Skyrung;

/// <summary>The plain device click on request, whatever the vibration switch says.</summary>
public sealed class AndroidHapticManager : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        if (notification == Notification.HapticAndroid) HapticFeedback();
    }

    /// <summary>One click; false when the device gave none.</summary>
    public bool HapticFeedback() => HapticClicks.For(Engine).Click("normal");
}
