namespace Skyrung;

/// <summary>
/// The pause flag that button presses respect. Starts resumed; the pause, resume and toggle notifications are
/// handled here once the screens use them.
/// </summary>
public sealed class PauseResumeController : Controller
{
    public bool isPaused;

    public bool IsPaused => isPaused;

    public override void Init()
    {
        base.Init();
        Resume();
    }

    public void Resume()
    {
        isPaused = false;
        Post(Notification.GameResumed);
    }

    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
