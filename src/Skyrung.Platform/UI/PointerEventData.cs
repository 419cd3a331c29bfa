using System.Numerics;

namespace Skyrung.Platform.UI;

/// <summary>
/// One pointer's state as handed to handlers; positions in canvas units. Each pointer keeps one instance for
/// its whole life, so read what you need during the callback instead of keeping the object.
/// </summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Movement since the previous event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>True when the press came from a held key rather than the pointer.</summary>
    public bool FromKey { get; internal set; }
    /// <summary>True between the begin-drag and the end-drag of this press.</summary>
    public bool IsDragging { get; internal set; }
}
