using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung;

/// <summary>One character model of an age stage.</summary>
public sealed class Player : Component
{
    /// <summary>The model's animation controller.</summary>
    public Animator jumpAnim = null!;
    /// <summary>Seconds per step at multiplier 1.</summary>
    public float speed = 0.4f;
    /// <summary>The part the cameras follow.</summary>
    public SceneObject movableObject = null!;
    /// <summary>The model shown.</summary>
    public SceneObject activeObject = null!;
}
