using System.Text.Json;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Reads content/heaven/decorations.json: the 24 decorations in purchase order, 8 a room. The rooms' rules (8, 16
/// and 24, every third one by video) assume exactly that list, so a file that breaks it is refused as a whole: the
/// game logs what is wrong and uses <see cref="Fallback"/>, the same decorations at rising prices.
/// </summary>
public static class DecorationCatalog
{
    public const string RelativePath = "heaven/decorations.json";
    public const int Count = HeavenRooms.DecorationCount;

    private static readonly string[] RoomNames = { "lounge", "dining", "bedroom" };

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The key of decoration <paramref name="index"/>: "Decor_0" to "Decor_23".</summary>
    public static string KeyOf(int index) => "Decor_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>What the game uses when the file cannot be read: 150 coins for the first, 25 more for each next one.</summary>
    public static IReadOnlyList<Decoration> Fallback { get; } = BuildFallback();

    /// <summary>The decorations of the content folder, or the fallback (with a log line) when the file is unusable.</summary>
    public static IReadOnlyList<Decoration> Load(string contentRoot, ILog log)
    {
        string path = Path.Combine(contentRoot, RelativePath);
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            log.Error($"{RelativePath}: {e.Message}; the heaven uses its built-in prices");
            return Fallback;
        }
    }

    /// <summary>Reads the file's text; throws <see cref="FormatException"/> saying what is wrong.</summary>
    public static IReadOnlyList<Decoration> Parse(string text)
    {
        DecorationFile? file;
        try
        {
            file = JsonSerializer.Deserialize<DecorationFile>(text, Options);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON ({e.Message})", e);
        }
        var entries = file?.Decorations ?? throw new FormatException("no \"decorations\" list");
        if (entries.Count != Count) throw new FormatException($"{entries.Count} decorations, not {Count}");

        var list = new Decoration[Count];
        for (int i = 0; i < Count; i++)
        {
            var entry = entries[i] ?? throw new FormatException($"decoration {i} is empty");
            if (entry.Key != KeyOf(i)) throw new FormatException($"decoration {i} is \"{entry.Key}\", not \"{KeyOf(i)}\"");
            int room = Array.IndexOf(RoomNames, entry.Room);
            if (room != HeavenRooms.RoomOf(i))
                throw new FormatException($"{entry.Key} is in room \"{entry.Room}\", not \"{RoomNames[HeavenRooms.RoomOf(i)]}\"");
            if (entry.Price is not > 0) throw new FormatException($"{entry.Key} has no price above 0");
            list[i] = new Decoration(entry.Key, room, entry.Price.Value);
        }
        return list;
    }

    private static Decoration[] BuildFallback()
    {
        var list = new Decoration[Count];
        for (int i = 0; i < Count; i++) list[i] = new Decoration(KeyOf(i), HeavenRooms.RoomOf(i), 150 + 25 * i);
        return list;
    }

    private sealed class DecorationFile
    {
        public string? About { get; set; }
        public List<Entry?>? Decorations { get; set; }
    }

    private sealed class Entry
    {
        public string? Key { get; set; }
        public string? Room { get; set; }
        public int? Price { get; set; }
    }
}
