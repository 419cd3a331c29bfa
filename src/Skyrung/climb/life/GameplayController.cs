namespace Skyrung;

/// <summary>Will run the life flow: first start, new lives, the end of a life, offers and ad breaks.</summary>
public sealed class GameplayController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        // For now play always starts the climb; the first-start path (gender, category, tutorial) goes here.
        if (notification == Notification.PlayGame)
            App.GetNotificationCenter().Notify(Notification.StartGame, null);
    }
}
