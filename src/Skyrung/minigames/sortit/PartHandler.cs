using Skyrung.Platform;
using Skyrung.Platform.Physics;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>A shelf of sort it: its slots in order (each holds at most one item), its background and its trigger area.</summary>
public sealed class PartHandler : Component
{
    public readonly List<SceneObject> allPositionList = new();
    public int itemCount;
    /// <summary>Its place among the shelves.</summary>
    public int index;
    public UiImage? background;
    public Trigger2D? trigger;

    /// <summary>Whether a canvas point lies on the shelf.</summary>
    public bool Contains(System.Numerics.Vector2 point)
    {
        if (trigger == null || !trigger.IsActiveAndEnabled) return false;
        var area = trigger.Area;
        return MathF.Abs(point.X - area.Centre.X) <= area.Extents.X && MathF.Abs(point.Y - area.Centre.Y) <= area.Extents.Y;
    }
}
