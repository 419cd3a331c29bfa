using Skyrung.Platform;

namespace Skyrung;

/// <summary>The heaven gate and its two doors; a door opens by turning its local Y angle (65 left, -65 right).</summary>
public sealed record HeavenGateParts(SceneObject Gate, SceneObject LeftDoor, SceneObject RightDoor);
