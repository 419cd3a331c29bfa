using Skyrung.Platform;

namespace Skyrung;

/// <summary>The heaven gate at the end of a life; its doors open as the character comes near.</summary>
public sealed class Heaven : Component
{
    public SceneObject leftDoor = null!;
    public SceneObject rightDoor = null!;
}
