using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>Forwards the clicks of the button on the same object to the button controller with its type.</summary>
public sealed class ButtonScript : GameElement
{
    public ButtonType type;
    public UiButton? button;

    protected override void Start()
    {
        button ??= GetComponent<UiButton>();
        if (button != null) button.Clicked += OnClicked;
    }

    protected override void OnDestroy()
    {
        if (button != null) button.Clicked -= OnClicked;
    }

    private void OnClicked()
    {
        if (App.GetController(ControllerType.ButtonController) is ButtonController c) c.OnButtonPressed(type);
        else Engine.Log.Error("c is not ButtonController");
    }
}
