namespace Skyrung;

/// <summary>Where and how ghosts spawn; the ghost work fills it.</summary>
public sealed class GhostData : CommonData
{
}
