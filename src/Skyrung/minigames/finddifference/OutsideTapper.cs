using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The pictures' background: a tap that misses every spot.</summary>
public sealed class OutsideTapper : Component, IPointerClickHandler
{
    public FindDifferenceHandler? handler;

    public void OnPointerClick(PointerEventData e)
    {
        if (OpacityGroup.IsInteractable(SceneObject)) handler?.BackgroundTapped();
    }
}
