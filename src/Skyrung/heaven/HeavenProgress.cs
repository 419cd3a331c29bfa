using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The stored heaven progress as the heaven reads it: "heavenItemIndex" within 0..24 and "heavenIslandIndex" a
/// room whose island is open. A value outside that (an edited or broken save) is read clamped and said once in the
/// log of the visit; what is stored changes only when the heaven writes it.
/// </summary>
public sealed class HeavenProgress
{
    private readonly ILog _log;
    private int _reportedItem = int.MinValue;
    private int _reportedIsland = int.MinValue;

    public HeavenProgress(ILog log) => _log = log;

    /// <summary>Decorations bought, 0 to 24.</summary>
    public int ItemIndex
    {
        get
        {
            int stored = VariablesManager.heavenItemIndex;
            int read = Math.Clamp(stored, 0, HeavenRooms.DecorationCount);
            if (read != stored && _reportedItem != stored)
            {
                _reportedItem = stored;
                _log.Warn($"\"heavenItemIndex\" is {stored}, outside 0..{HeavenRooms.DecorationCount}; read as {read}");
            }
            return read;
        }
        set => VariablesManager.heavenItemIndex = value;
    }

    /// <summary>The room last entered, 0 to 2, moved down to the last open one while its island is still locked.</summary>
    public int IslandIndex
    {
        get
        {
            int stored = VariablesManager.heavenIslandIndex;
            int items = ItemIndex;
            int read = Math.Clamp(stored, HeavenRooms.Lounge, HeavenRooms.Bedroom);
            while (read > HeavenRooms.Lounge && !HeavenRooms.IsUnlocked(read, items)) read--;
            if (read != stored && _reportedIsland != stored)
            {
                _reportedIsland = stored;
                _log.Warn($"\"heavenIslandIndex\" is {stored}, not an open room at {items} decorations; read as {read}");
            }
            return read;
        }
        set => VariablesManager.heavenIslandIndex = value;
    }
}
