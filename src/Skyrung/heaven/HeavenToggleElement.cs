using Skyrung.Platform;

namespace Skyrung;

/// <summary>A switch of the heaven settings: its on and off views.</summary>
public sealed class HeavenToggleElement : GameElement
{
    public SceneObject? toggleOn;
    public SceneObject? toggleOff;

    public bool IsOn => toggleOn is { ActiveSelf: true };

    public void Set(bool on)
    {
        Show(toggleOn, on);
        Show(toggleOff, !on);
    }
}
