using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Shows one screen at a time, or a pop-up screen over its backdrop, through the screens' sequences. A change is a
/// pause bracket: PauseGame when it starts, ResumeGame when the shown screen (or the closed pop-up) reports its
/// sequence complete. A request for a screen that is not there, or to close a pop-up when none is open, is logged
/// and changes nothing, so no pause is left behind. A screen comes in only after the screens going out are gone.
/// </summary>
public sealed class UiScreenHandler : Controller
{
    public List<UiScreen> screens = new();
    public ScreenType screenToClose;
    public ScreenType screenToShow;
    /// <summary>The backdrop of pop-up screens.</summary>
    public SceneObject? popUpPanel;
    public bool isPopUpScreen;
    public ScreenType currentOpenedPopUp;

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.ShowScreen: ShowScreen((ScreenType)FirstInt(param)); break;
            case Notification.TransitionComplete: TransitionComplete((ScreenType)FirstInt(param)); break;
            case Notification.HidePopUpScreen: HidePopUpScreen(); break;
        }
    }

    /// <summary>The first screen of this type, or none.</summary>
    public UiScreen? GetScreenAsPerScreenType(ScreenType type)
    {
        for (int i = 0; i < screens.Count; i++)
            if (screens[i].screenType == type) return screens[i];
        return null;
    }

    public void ShowScreen(ScreenType type)
    {
        var screen = GetScreenAsPerScreenType(type);
        if (screen == null)
        {
            Engine.Log.Warn($"screens: no screen of type {type} to show; nothing changes");
            return;
        }
        Post(Notification.PauseGame);
        screenToShow = type;
        if (!screen.isPopUp)
        {
            HideAllScreenExceptTheOneToShow(type);
            return;
        }
        Show(popUpPanel, true);
        currentOpenedPopUp = type;
        screen.OpenScreen();
    }

    /// <summary>Starts the hide sequence of every other screen that is up; the new one comes in when they are gone.</summary>
    public void HideAllScreenExceptTheOneToShow(ScreenType type)
    {
        for (int i = 0; i < screens.Count; i++)
        {
            var screen = screens[i];
            if (screen.screenType == type || !screen.SceneObject.ActiveSelf) continue;
            screenToClose = screen.screenType;
            screen.CloseScreen();
        }
        if (screenToClose != ScreenType.None) return;
        for (int i = 0; i < screens.Count; i++) screens[i].SceneObject.SetActive(false);
        GetScreenAsPerScreenType(type)?.OpenScreen();
    }

    private void TransitionComplete(ScreenType type)
    {
        if (isPopUpScreen)
        {
            Show(GetScreenAsPerScreenType(screenToClose)?.SceneObject, false);
            Show(popUpPanel, false);
            screenToClose = ScreenType.None;
            isPopUpScreen = false;
            currentOpenedPopUp = ScreenType.None;
            Post(Notification.ResumeGame);
        }
        else if (type == screenToShow && type != ScreenType.None)
        {
            screenToShow = ScreenType.None;
            Post(Notification.ResumeGame);
        }
        else if (type == screenToClose && type != ScreenType.None)
        {
            screenToClose = ScreenType.None;
            GetScreenAsPerScreenType(screenToShow)?.OpenScreen();
        }
    }

    private void HidePopUpScreen()
    {
        if (currentOpenedPopUp == ScreenType.None || GetScreenAsPerScreenType(currentOpenedPopUp) is not { } screen)
        {
            Engine.Log.Warn("screens: no pop-up screen is open to close; nothing changes");
            return;
        }
        Post(Notification.PauseGame);
        isPopUpScreen = true;
        screenToClose = currentOpenedPopUp;
        screen.CloseScreen();
    }

    private static int FirstInt(NotificationParam? param) => param is { intData.Count: > 0 } ? param.intData[0] : 0;
}
