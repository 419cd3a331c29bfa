namespace Skyrung;

/// <summary>
/// The rules of the three rooms: the lounge holds decorations 0 to 7, the dining room 8 to 15, the bedroom 16 to
/// 23; a room's island unlocks when the room before it is finished; every third decoration is placed by a video.
/// </summary>
public static class HeavenRooms
{
    public const int Lounge = 0;
    public const int Dining = 1;
    public const int Bedroom = 2;
    public const int RoomCount = 3;
    public const int PerRoom = 8;
    public const int DecorationCount = RoomCount * PerRoom;
    /// <summary>Progress bar step of one decoration.</summary>
    public const float FillStep = 0.125f;

    /// <summary>The room of decoration <paramref name="index"/>.</summary>
    public static int RoomOf(int index) => Math.Clamp(index / PerRoom, 0, RoomCount - 1);

    /// <summary>The first decoration of a room: 0, 8 or 16.</summary>
    public static int FirstOf(int room) => room * PerRoom;

    /// <summary>A room is finished once every decoration up to its last is bought.</summary>
    public static bool IsFinished(int room, int itemIndex) => itemIndex >= FirstOf(room) + PerRoom;

    /// <summary>The lounge is always open; the next rooms once the room before is finished.</summary>
    public static bool IsUnlocked(int room, int itemIndex) => room == Lounge || itemIndex >= FirstOf(room);

    /// <summary>Decoration <paramref name="index"/> is placed by watching a video: 2, 5, 8 ... 23.</summary>
    public static bool IsVideoDecoration(int index) => index > 0 && (index + 1) % 3 == 0;

    /// <summary>The progress fill of a room at this count, clamped to 0..1 as the bar does.</summary>
    public static float Fill(int room, int itemIndex) => Math.Clamp((itemIndex - FirstOf(room)) * FillStep, 0f, 1f);

    /// <summary>The text key of the notice a locked island shows (none for the lounge).</summary>
    public static string? LockedText(int room) => room switch
    {
        Dining => TextKeys.Heaven.Heaven_21,
        Bedroom => TextKeys.Heaven.Heaven_10,
        _ => null,
    };

    /// <summary>The text key shown when a room is finished.</summary>
    public static string FinishedText(int room) => room switch
    {
        Lounge => TextKeys.Heaven.Heaven_18,
        Dining => TextKeys.Heaven.Heaven_17,
        _ => TextKeys.Heaven.Heaven_13,
    };
}
