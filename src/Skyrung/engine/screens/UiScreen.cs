using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// A screen the screen handler shows and hides: its show and hide sequences bring its objects in and out one
/// after another, then report TransitionComplete with the screen's type. One sequence runs at a time; starting
/// another stops the running one where it is.
/// </summary>
public sealed class UiScreen : GameElement
{
    public ScreenType screenType;
    public List<UiScreenElements> showOrderElements = new();
    public List<UiScreenElements> hideOrderElements = new();
    public bool isPopUp;

    private RoutineHandle? _sequence;

    /// <summary>True while a show or hide sequence runs.</summary>
    public bool IsRunning => _sequence is { IsRunning: true };

    public void OpenScreen() => ShowHideElements(showOrderElements, ShowHideAction.Show);

    public void CloseScreen() => ShowHideElements(hideOrderElements, ShowHideAction.Hide);

    public void ShowHideElements(List<UiScreenElements> elements, ShowHideAction action)
    {
        _sequence?.Stop();
        // The sequence is the screen's own: it runs even while the screen's object is switched off.
        _sequence = App.StartRoutine(StartAction(elements, action));
    }

    public IEnumerator StartAction(List<UiScreenElements> groups, ShowHideAction action)
    {
        for (int g = 0; g < groups.Count; g++)
        {
            var steps = groups[g].elements;
            for (int s = 0; s < steps.Count; s++)
            {
                var step = steps[s];
                if (step.waitBefore > 0f) yield return Wait.RealSeconds(step.waitBefore);
                for (int o = 0; o < step.elements.Count; o++)
                {
                    Apply(step, step.elements[o], action);
                    if (step.waitInBetween > 0f) yield return Wait.RealSeconds(step.waitInBetween);
                }
                if (step.waitAfter > 0f) yield return Wait.RealSeconds(step.waitAfter);
            }
        }
        var param = new NotificationParam(NotificationParam.Mode.intData);
        param.intData.Add((int)screenType);
        Post(Notification.TransitionComplete, param);
    }

    private void Apply(UiElement step, SceneObject obj, ShowHideAction action)
    {
        if (step.hasEffectWord)
        {
            if (!obj.ActiveSelf) obj.SetActive(true);
            Engine.Tweens.RestartTarget(obj, step.effectWord);
        }
        else obj.SetActive(action == ShowHideAction.Show);
    }
}
