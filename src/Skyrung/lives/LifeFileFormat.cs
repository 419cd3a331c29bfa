using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skyrung;

/// <summary>
/// The life files: JSON a person can read, keys in lower camel case, kinds and choices as words, each entry of a life
/// on one line of its own. A finished life's file is one <see cref="LifeRecord"/>; "current.json" holds the lives being
/// lived, one for each category that has one.
/// </summary>
public static class LifeFileFormat
{
    private static readonly JsonSerializerOptions Compact = Options(indented: false, entryLines: false);
    private static readonly JsonSerializerOptions Lines = Options(indented: true, entryLines: true);

    /// <summary>The lives being lived, as "current.json" keeps them.</summary>
    public sealed class RunningLives
    {
        public int Version { get; set; } = LifeRecord.FormatVersion;
        public List<LifeRecord> Running { get; set; } = new();
    }

    public static void Write(Stream stream, LifeRecord life) => JsonSerializer.Serialize(stream, life, Lines);

    public static void Write(Stream stream, RunningLives lives) => JsonSerializer.Serialize(stream, lives, Lines);

    /// <summary>Reads a finished life; null with the reason when the file is not one.</summary>
    public static LifeRecord? ReadLife(byte[] bytes, out string problem)
    {
        var life = Parse<LifeRecord>(bytes, out problem);
        if (life != null && Check(life) is { } wrong)
        {
            problem = wrong;
            return null;
        }
        return life;
    }

    /// <summary>Reads "current.json"; null with the reason when it cannot be used.</summary>
    public static RunningLives? ReadRunning(byte[] bytes, out string problem)
    {
        var lives = Parse<RunningLives>(bytes, out problem);
        if (lives == null) return null;
        if (lives.Version != LifeRecord.FormatVersion)
        {
            problem = $"is of version {lives.Version}, not {LifeRecord.FormatVersion}";
            return null;
        }
        foreach (var life in lives.Running)
        {
            if (Check(life) is not { } wrong) continue;
            problem = "holds a life that " + wrong;
            return null;
        }
        return lives;
    }

    private static T? Parse<T>(byte[] bytes, out string problem) where T : class
    {
        problem = "";
        try
        {
            if (JsonSerializer.Deserialize<T>(bytes, Compact) is { } value) return value;
            problem = "holds null";
        }
        catch (JsonException e)
        {
            problem = $"is not a life's JSON ({e.Message})";
        }
        return null;
    }

    // What a life must have for the story to show it; the reason reads after the file's name.
    private static string? Check(LifeRecord? life)
    {
        if (life == null) return "is null";
        if (life.Version != LifeRecord.FormatVersion) return $"is of version {life.Version}, not {LifeRecord.FormatVersion}";
        if (life.Id.Length == 0) return "has no id";
        if (life.Category is < 0 or >= StoredKeys.CategoryCount) return $"names the category {life.Category}";
        if (life.TotalSteps <= 0) return $"has {life.TotalSteps} steps";
        if (life.Entries == null || life.StageTargets == null || life.Start == null) return "lacks its entries, stages or start";
        foreach (var entry in life.Entries)
            if (entry == null) return "has an empty entry";
        return null;
    }

    private static JsonSerializerOptions Options(bool indented, bool entryLines)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            WriteIndented = indented,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
        };
        options.Converters.Add(new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false));
        if (entryLines) options.Converters.Add(new EntryOnOneLine());
        return options;
    }

    // Each entry is written compactly, so a life of a few hundred entries stays a few hundred lines.
    private sealed class EntryOnOneLine : JsonConverter<LifeEntry>
    {
        public override LifeEntry? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<LifeEntry>(ref reader, Compact);

        public override void Write(Utf8JsonWriter writer, LifeEntry value, JsonSerializerOptions options) =>
            writer.WriteRawValue(JsonSerializer.SerializeToUtf8Bytes(value, Compact), skipInputValidation: true);
    }
}
