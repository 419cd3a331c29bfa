namespace Skyrung;

/// <summary>Two integer components.</summary>
public readonly record struct Vector2Int(int X, int Y);
