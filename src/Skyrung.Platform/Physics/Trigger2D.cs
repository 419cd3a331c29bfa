using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung.Platform.Physics;

/// <summary>
/// A flat area that reports overlaps with other triggers in the same <see cref="Space"/>: a circle of
/// <see cref="Radius"/> or an axis-aligned box of <see cref="Size"/>, centred at the object plus
/// <see cref="Offset"/>. Sizes and offset are scaled with the object (world: its lossy scale; canvas: its
/// rectangle's scale); rotation is ignored. In canvas space a box with a zero <see cref="Size"/> takes the
/// object's rectangle; an object without a rectangle uses its transform's x and y there too. Areas that touch
/// count as overlapping.
/// </summary>
public sealed class Trigger2D : Component
{
    public TriggerShape Shape { get; set; } = TriggerShape.Circle;
    public TriggerSpace Space { get; set; } = TriggerSpace.World;
    public float Radius { get; set; } = 0.5f;
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>Triggers this one overlapped at the last contact check (kept only while a listener is on the object).</summary>
    internal readonly List<Trigger2D> Contacts = new();

    /// <summary>The area now: centre, and radius (circle) or half extents (box).</summary>
    public TriggerArea Area
    {
        get
        {
            Vector2 centre, scale;
            Vector2 size = Size;
            if (Space == TriggerSpace.Canvas && GetComponent<RectTransform>() is { } rect)
            {
                var frame = rect.Frame;
                var r = frame.CanvasRect;
                scale = new Vector2(MathF.Abs(frame.Scale.X), MathF.Abs(frame.Scale.Y));
                centre = r.Center + Offset * scale;
                if (Shape == TriggerShape.Box && size == Vector2.Zero)
                    return new TriggerArea(TriggerShape.Box, centre, new Vector2(MathF.Abs(r.Width), MathF.Abs(r.Height)) / 2f);
            }
            else
            {
                var p = Transform.Position;
                var s = Transform.LossyScale;
                scale = new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
                centre = new Vector2(p.X, p.Y) + Offset * scale;
            }
            return Shape == TriggerShape.Circle
                ? new TriggerArea(TriggerShape.Circle, centre, new Vector2(Radius * MathF.Max(scale.X, scale.Y)))
                : new TriggerArea(TriggerShape.Box, centre, size * scale / 2f);
        }
    }

    /// <summary>Whether the two areas overlap now (triggers in different spaces never do).</summary>
    public static bool Overlaps(Trigger2D a, Trigger2D b) => a.Space == b.Space && TriggerArea.Overlaps(a.Area, b.Area);

    protected override void OnEnable() => Engine.Physics2D.Add(this);
    protected override void OnDisable()
    {
        Contacts.Clear();
        Engine.Physics2D.Remove(this);
    }
}
