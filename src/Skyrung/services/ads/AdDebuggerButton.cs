using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A developer button: held for <see cref="durationThreshold"/> seconds it raises <see cref="onLongPressed"/>
/// (wired to <see cref="OnLongPressedEvent"/>, which opens the ad service's mediation debugger).
/// Releasing earlier does nothing and starts the count again.
/// </summary>
public sealed class AdDebuggerButton : GameElement, IPointerDownHandler, IPointerUpHandler
{
    public float durationThreshold = 2f;
    public float pointerDownTimer;
    public bool isPointerDown;
    public event Action? onLongPressed;

    public IAdMediation? mediation;

    public void OnPointerDown(PointerEventData e) => isPointerDown = true;

    public void OnPointerUp(PointerEventData e)
    {
        isPointerDown = false;
        pointerDownTimer = 0f;
    }

    protected override void Update()
    {
        if (!isPointerDown) return;
        pointerDownTimer += Engine.Time.DeltaTime;
        if (pointerDownTimer < durationThreshold) return;
        onLongPressed?.Invoke();
        isPointerDown = false;
        pointerDownTimer = 0f;
    }

    public void OnLongPressedEvent()
    {
        mediation?.ShowMediationDebugger();
        Engine.Log.Info("DEBUG TEST SUCCESSFUL!!");
    }
}
