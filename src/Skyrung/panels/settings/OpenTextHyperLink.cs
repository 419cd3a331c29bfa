using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A text button that opens the address written on it: when it starts it becomes its button's only click
/// listener. The text with its spaces taken out goes to the device's opener, which opens only web addresses.
/// </summary>
public sealed class OpenTextHyperLink : GameElement
{
    public UiText? text;

    private Action? _open;

    protected override void Start()
    {
        text ??= GetComponent<UiText>() ?? SceneObject.GetComponentInChildren<UiText>();
        if (GetComponent<UiButton>() is not { } button) return;
        _open ??= OpenHyperLink;
        button.ClearClickListeners();
        button.Clicked += _open;
    }

    public void OpenHyperLink()
    {
        if (text?.Text is not { Length: > 0 } written) return;
        string address = written.Replace(" ", "", StringComparison.Ordinal);
        if (address.Length > 0) Engine.Device.OpenLink(address);
    }
}
