namespace Skyrung.Platform.UI;

/// <summary>
/// A part of the UI that keyboard players move through, such as a panel: while it is enabled and active the keys
/// are its own (<see cref="FocusNavigator"/>). <see cref="Cancel"/> is the button Esc presses, its close or back
/// button; with none Esc does nothing.
/// </summary>
public sealed class FocusScope : Component
{
    public UiButton? Cancel { get; set; }

    protected override void OnEnable() => Engine.Focus.Add(this);
    protected override void OnDisable() => Engine.Focus.Remove(this);
}
