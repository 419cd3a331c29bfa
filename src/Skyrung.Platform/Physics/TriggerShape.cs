namespace Skyrung.Platform.Physics;

public enum TriggerShape { Circle, Box }

/// <summary>The plane a trigger lives in.</summary>
public enum TriggerSpace
{
    /// <summary>The world's XY plane (y up), from the object's world position and scale.</summary>
    World,
    /// <summary>The UI canvas (y down), from the centre and scale of the object's rectangle.</summary>
    Canvas,
}
