namespace Skyrung.Platform.Rendering;

/// <summary>A full-window vertical gradient drawn behind the 3D world.</summary>
public sealed class SkyBackdrop : Component
{
    public Color Top { get; set; } = Color.Hex("#5EA8E8");
    public Color Bottom { get; set; } = Color.Hex("#F6D7B0");
}
