using Skyrung.Platform;

namespace Skyrung;

/// <summary>The souls waiting on a landing: one group per character category, one figure per age.</summary>
public sealed class GhostCharacters : Component
{
    public List<AtmaClass> atmaObjects = new();
}
