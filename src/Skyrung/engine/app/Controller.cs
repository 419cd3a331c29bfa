namespace Skyrung;

/// <summary>A component that reacts to the notifications of the bus; dispatched in the app object's list order.</summary>
public abstract class Controller : GameElement
{
    public ControllerType type;

    public override void Init() => base.Init();

    public abstract void OnNotificationReceived(Notification notification, NotificationParam? param);
}
