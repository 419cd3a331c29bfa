namespace Skyrung;

/// <summary>The minigame handlers and their schedule; the minigame host fills it.</summary>
public sealed class MiniGameData : CommonData
{
}
