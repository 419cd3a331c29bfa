namespace Skyrung;

/// <summary>Three integer components.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
