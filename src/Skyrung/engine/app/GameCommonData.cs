using Skyrung.Platform;

namespace Skyrung;

/// <summary>Game data of the framework: the player object.</summary>
public sealed class GameCommonData : CommonData
{
    public SceneObject? player;
}
