using Skyrung.Platform;

namespace Skyrung;

/// <summary>The eight age models of one character category, youngest first.</summary>
public sealed class PlayerReference : Component
{
    public List<Player> players = new();
}
