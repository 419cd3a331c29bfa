namespace Skyrung.Platform.UI;

/// <summary>Something drawn on the canvas. A raycast target takes pointer events over its rectangle.</summary>
public abstract class UiGraphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;
}
