using Skyrung.Platform;

namespace Skyrung;

/// <summary>A pop-up of the pop-up controller: its type and its object.</summary>
public sealed class PopUp
{
    public PopUpType type;
    public SceneObject? popUp;

    public PopUp(PopUpType type, SceneObject? popUp)
    {
        this.type = type;
        this.popUp = popUp;
    }
}
