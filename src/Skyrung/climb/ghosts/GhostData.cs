using Skyrung.Platform;

namespace Skyrung;

/// <summary>Where and how ghosts spawn; set up with the scene.</summary>
public sealed class GhostData : CommonData
{
    /// <summary>Parent of every spawned ghost.</summary>
    public SceneObject? ghostSpawnParent;
    /// <summary>The ghost templates; each copy carries a <see cref="Ghost"/>.</summary>
    public List<Template> ghosts = new();
    /// <summary>Spawn offsets from the character.</summary>
    public List<GhostSpawnPos> ghostSpawnPos = new();
    /// <summary>Possible world x positions of a spawned ghost.</summary>
    public List<float> xPos = new();
}
