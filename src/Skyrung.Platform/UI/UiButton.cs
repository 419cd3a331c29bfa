namespace Skyrung.Platform.UI;

/// <summary>
/// A clickable element: a press that starts and ends over it is a click. While pressed the graphics of its
/// object are drawn darker; when not interactable they are drawn faded and clicks are ignored. A group that only
/// holds input back (<see cref="OpacityGroup.AcceptsInput"/>) stops the clicks without the faded look.
/// </summary>
public sealed class UiButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }
    public event Action? Clicked;

    /// <summary>A tap or a key press would click it now.</summary>
    public bool IsInteractable => Interactable && OpacityGroup.IsInteractable(SceneObject);

    /// <summary>It is drawn as pressable (its own flag and its groups' interactable flags).</summary>
    public bool LooksInteractable => Interactable && OpacityGroup.LooksInteractable(SceneObject);

    /// <summary>Brightness factor of the pressed look; alpha factor when it does not look interactable.</summary>
    public float Tint => !LooksInteractable ? 0.5f : IsPressed ? 0.78f : 1f;

    public void OnPointerDown(PointerEventData e) { if (IsInteractable) IsPressed = true; }
    public void OnPointerUp(PointerEventData e) => IsPressed = false;

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable) Click();
    }

    /// <summary>Takes every click listener off.</summary>
    public void ClearClickListeners() => Clicked = null;

    /// <summary>Runs the click listeners as a tap would.</summary>
    public void Click() => Clicked?.Invoke();

    protected override void OnDisable() => IsPressed = false;
}
