using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The stored heaven progress as the heaven reads it: "heavenItemIndex" within 0..24 and "heavenIslandIndex" within
/// 0..2 (the store reads a value outside as the nearer end and logs it), and the room moved down to the last open
/// one while its island is still locked (logged once a visit). What is stored changes only when the heaven writes it.
/// </summary>
public sealed class HeavenProgress
{
    private readonly ILog _log;
    private int _reportedIsland = int.MinValue;

    public HeavenProgress(ILog log) => _log = log;

    /// <summary>Decorations bought, 0 to 24.</summary>
    public int ItemIndex
    {
        get => VariablesManager.heavenItemIndex;
        set => VariablesManager.heavenItemIndex = value;
    }

    /// <summary>The room last entered, 0 to 2, and open.</summary>
    public int IslandIndex
    {
        get
        {
            int stored = VariablesManager.heavenIslandIndex;
            int items = ItemIndex;
            int read = stored;
            while (read > HeavenRooms.Lounge && !HeavenRooms.IsUnlocked(read, items)) read--;
            if (read != stored && _reportedIsland != stored)
            {
                _reportedIsland = stored;
                _log.Warn($"\"heavenIslandIndex\" is {stored}, a room still locked at {items} decorations; reading {read}");
            }
            return read;
        }
        set => VariablesManager.heavenIslandIndex = value;
    }
}
