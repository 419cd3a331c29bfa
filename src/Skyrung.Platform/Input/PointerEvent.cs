using System.Numerics;

namespace Skyrung.Platform.Input;

public enum PointerEventKind { Down, Up, Move }

/// <summary>
/// A pointer event in canvas coordinates (1080x1920, origin top left, y down). Events with
/// <see cref="FromKey"/> stand for a touch made by holding a key: they go to the touch surface when a touch could
/// reach it, never to a UI element.
/// </summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, int PointerId = 0, bool FromKey = false);
