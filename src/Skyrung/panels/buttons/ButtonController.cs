using Skyrung.Platform;

namespace Skyrung;

/// <summary>Receives every button press of the climb; the actions of each <see cref="ButtonType"/> go here.</summary>
public sealed class ButtonController : Controller
{
    public static ButtonController? Instance;

    protected override void Start()
    {
        Instance = this;
        Init();
    }

    public void OnButtonPressed(ButtonType button) => Engine.Log.Info($"button {button} pressed");

    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
