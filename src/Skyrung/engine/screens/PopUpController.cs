using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Opens the pop-up of a type over the backdrop (only one at a time) and closes the current one. A pop-up's show
/// tweens carry the id <see cref="ShowTweenId"/> and play again each time it opens.
/// </summary>
public sealed class PopUpController : Controller
{
    public const string ShowTweenId = "popUpShow";

    /// <summary>The backdrop behind an open pop-up.</summary>
    public SceneObject? bgPanel;
    public List<PopUp> popUps = new();
    public PopUp? currentPopUp;

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.OpenPopUp:
                OpenPopUp((PopUpType)(param is { intData.Count: > 0 } ? param.intData[0] : 0));
                break;
            case Notification.ClosePopUp: ClosePopUp(); break;
        }
    }

    public void OpenPopUp(PopUpType type)
    {
        HideAllPopUps();
        currentPopUp = GetCorrectPopUp(type);
        if (currentPopUp?.popUp is not { } popUp)
        {
            currentPopUp = null;
            return;
        }
        Show(bgPanel, true);
        popUp.SetActive(true);
        Engine.Tweens.RestartTarget(popUp, ShowTweenId);
    }

    public void ClosePopUp()
    {
        if (currentPopUp?.popUp is { } popUp)
        {
            popUp.SetActive(false);
            popUp.Transform.LocalScale = Vector3.Zero;
        }
        Show(bgPanel, false);
    }

    public void HideAllPopUps()
    {
        for (int i = 0; i < popUps.Count; i++) Show(popUps[i].popUp, false);
    }

    /// <summary>The first pop-up of this type, or none.</summary>
    public PopUp? GetCorrectPopUp(PopUpType type)
    {
        for (int i = 0; i < popUps.Count; i++)
            if (popUps[i].type == type) return popUps[i];
        return null;
    }
}
