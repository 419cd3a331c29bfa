namespace Skyrung;

/// <summary>A ghost's spawn offset from the character: height and depth.</summary>
public readonly record struct GhostSpawnPos(float y, float z);
