using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Skyrung;

/// <summary>
/// The life files: JSON a person can read, keys in lower camel case, kinds and choices as words, each entry of a life
/// on one line of its own. A finished life's file is one <see cref="LifeRecord"/>; "current.json" holds the lives being
/// lived, one for each category that has one.
/// </summary>
public static class LifeFileFormat
{
    private const string EntriesName = "entries";

    private static readonly JsonSerializerOptions Compact = Options(indented: false);
    private static readonly JsonSerializerOptions Indented = Options(indented: true);

    /// <summary>The lives being lived, as "current.json" keeps them.</summary>
    public sealed class RunningLives
    {
        public int Version { get; set; } = LifeRecord.FormatVersion;
        public List<LifeRecord> Running { get; set; } = new();
    }

    public static void Write(Stream stream, LifeRecord life)
    {
        var text = new StringBuilder();
        AppendLife(text, life, "");
        text.Append('\n');
        WriteText(stream, text);
    }

    public static void Write(Stream stream, RunningLives lives)
    {
        var text = new StringBuilder();
        text.Append("{\n  \"version\": ").Append(lives.Version.ToString(CultureInfo.InvariantCulture)).Append(",\n  \"running\": [");
        for (int i = 0; i < lives.Running.Count; i++)
        {
            text.Append(i == 0 ? "\n    " : ",\n    ");
            AppendLife(text, lives.Running[i], "    ");
        }
        text.Append(lives.Running.Count == 0 ? "]\n}\n" : "\n  ]\n}\n");
        WriteText(stream, text);
    }

    // The life's fields as indented JSON, then its entries one to a line.
    private static void AppendLife(StringBuilder text, LifeRecord life, string indent)
    {
        var fields = JsonSerializer.SerializeToNode(life, Compact)!.AsObject();
        fields.Remove(EntriesName);
        string head = fields.ToJsonString(Indented);
        head = head[..head.LastIndexOf('}')].TrimEnd();
        text.Append(head.Replace("\n", "\n" + indent, StringComparison.Ordinal));
        text.Append(",\n").Append(indent).Append("  \"").Append(EntriesName).Append("\": [");
        for (int i = 0; i < life.Entries.Count; i++)
        {
            text.Append(i == 0 ? "\n" : ",\n").Append(indent).Append("    ");
            text.Append(JsonSerializer.Serialize(life.Entries[i], Compact));
        }
        text.Append(life.Entries.Count == 0 ? "]\n" : "\n" + indent + "  ]\n").Append(indent).Append('}');
    }

    private static void WriteText(Stream stream, StringBuilder text)
    {
        var bytes = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(text.ToString());
        stream.Write(bytes);
    }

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

    private static JsonSerializerOptions Options(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            WriteIndented = indented,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            // The files are read by people and by the game, never shown in a page: "+01:00" stays as it is.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        options.Converters.Add(new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false));
        return options;
    }
}
