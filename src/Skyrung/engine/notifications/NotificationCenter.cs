namespace Skyrung;

/// <summary>
/// The bus of a scene. A notification goes synchronously to every controller in list order; one posted inside a
/// handler reaches every controller before the outer one moves on. While locked, only payloads that ask to be
/// queued are kept (delivered at unlock, oldest first); everything else is dropped.
/// </summary>
public sealed class NotificationCenter : GameElement
{
    /// <summary>The app object's list itself, not a copy.</summary>
    public List<Controller>? controllers;
    public readonly Queue<NotificationQueue> notificationQueue = new();
    public NotificationStatus status;

    public bool isNotificationsQueued => notificationQueue.Count > 0;

    protected override void Awake()
    {
        status = NotificationStatus.Unlocked;
        notificationQueue.Clear();
        controllers ??= App.GetAllControllers();
    }

    /// <summary>The one way a component raises a game event.</summary>
    public void Notify(Notification notification, NotificationParam? param = null)
    {
        if (status == NotificationStatus.Unlocked)
            NotifyAllControllers(notification, param);
        else if (param is { shouldQueue: true })
            notificationQueue.Enqueue(new NotificationQueue(notification, param));
    }

    public void NotifyAllControllers(Notification notification, NotificationParam? param)
    {
        if (controllers == null) return;
        // The length is read at every step: a controller added during the dispatch is reached too.
        for (int i = 0; i < controllers.Count; i++)
            controllers[i].OnNotificationReceived(notification, param);
    }

    public void LockNotification() => status = NotificationStatus.Locked;

    public void UnlockNotificationStatus()
    {
        status = NotificationStatus.Unlocked;
        while (notificationQueue.TryDequeue(out var queued))
            NotifyAllControllers(queued.Notification, queued.param);
    }
}
