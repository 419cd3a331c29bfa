using System.Numerics;

namespace Skyrung.Platform.UI;

/// <summary>
/// Root of a UI tree on the portrait canvas of <see cref="Width"/> x <see cref="Height"/> units
/// (origin top left, y down). The host letterboxes the canvas into the window.
/// Canvases draw and take pointer events in <see cref="SortOrder"/>, higher on top.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1080f;
    public const float Height = 1920f;
    public static readonly Vector2 Size = new(Width, Height);

    public int SortOrder { get; set; }
}
