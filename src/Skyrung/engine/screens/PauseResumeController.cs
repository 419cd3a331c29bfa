namespace Skyrung;

/// <summary>
/// The pause flag that button presses respect: PauseGame sets it, ResumeGame clears it, PauseResumeToggle flips it;
/// each change is announced with GamePaused or GameResumed. The flag stops nothing by itself. Starts resumed.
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

    public void Pause()
    {
        isPaused = true;
        Post(Notification.GamePaused);
    }

    public void Resume()
    {
        isPaused = false;
        Post(Notification.GameResumed);
    }

    public void TogglePauseStatus()
    {
        if (isPaused) Resume();
        else Pause();
    }

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.PauseGame: Pause(); break;
            case Notification.ResumeGame: Resume(); break;
            case Notification.PauseResumeToggle: TogglePauseStatus(); break;
        }
    }
}
