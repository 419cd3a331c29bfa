using System.Numerics;

namespace Skyrung.Platform.Input;

public enum PointerEventKind { Down, Up, Move }

/// <summary>A pointer event in canvas coordinates (1080x1920, origin top left, y down).</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, int PointerId = 0);
