using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>A difference spot on one picture: its difference number and the ring shown when it is found.</summary>
public sealed class ItemTapper : Component, IPointerClickHandler
{
    public int index;
    public UiImage? circle;
    public FindDifferenceHandler? handler;

    public void OnPointerClick(PointerEventData e)
    {
        if (OpacityGroup.IsInteractable(SceneObject)) handler?.SpotTapped(this);
    }
}
