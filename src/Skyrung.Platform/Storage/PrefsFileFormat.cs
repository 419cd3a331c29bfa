using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Skyrung.Platform;

/// <summary>
/// The settings file: one indented JSON object whose property names are the keys, each value tagged with its type:
/// <code>{ "Coins": { "type": "int", "value": 120 }, "Volume": { "type": "float", "value": 0.8 } }</code>
/// Floats are written in their shortest exact form; NaN and the infinities, which JSON numbers cannot hold, are
/// written as the strings "NaN", "Infinity" and "-Infinity".
/// Reading is strict: one entry that is not exactly a known type tag and a matching value, a key that appears twice
/// or an entry with extra fields makes the whole file unreadable, so the caller keeps the file instead of saving
/// over something it did not understand.
/// </summary>
internal static class PrefsFileFormat
{
    private const string TypeField = "type";
    private const string ValueField = "value";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        NewLine = "\n",
        // Keeps quotes as \" and letters outside ASCII as they are, so the file stays readable by hand.
        // The file is never embedded in a web page, which is what the stricter default escaping guards against.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A writer for <see cref="Write"/>, to be used again and again.</summary>
    public static Utf8JsonWriter NewWriter(IBufferWriter<byte> output) => new(output, WriterOptions);

    /// <summary>The file's bytes for the table, after what <paramref name="output"/> holds, through a writer of <see cref="NewWriter"/>.</summary>
    public static void Write(Utf8JsonWriter writer, IBufferWriter<byte> output, KeyValueTable table, List<string> scratchKeys)
    {
        table.SortedKeys(scratchKeys);
        writer.Reset(output);
        writer.WriteStartObject();
        for (int i = 0; i < scratchKeys.Count; i++)
        {
            string key = scratchKeys[i];
            table.TryGet(key, out var value);
            writer.WriteStartObject(key);
            writer.WriteString(TypeField, TagOf(value.Type));
            switch (value.Type)
            {
                case StoredType.Int: writer.WriteNumber(ValueField, value.Int); break;
                case StoredType.Float: WriteFloat(writer, value.Float); break;
                default: writer.WriteString(ValueField, value.Text); break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
        writer.Flush();
        output.GetSpan(1)[0] = (byte)'\n';
        output.Advance(1);
    }

    /// <summary>Parses a whole file; on failure <paramref name="error"/> says why, in words fit for the log.</summary>
    public static bool TryRead(ReadOnlyMemory<byte> bytes, out KeyValueTable table, out string error)
    {
        table = new KeyValueTable();
        var span = bytes.Span;
        // Editors on some systems put a byte-order mark in front of a file saved by hand.
        if (span.Length >= 3 && span[0] == 0xEF && span[1] == 0xBB && span[2] == 0xBF) bytes = bytes[3..];

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            error = $"is not valid JSON ({e.Message})";
            return false;
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                error = $"holds a JSON {root.ValueKind.ToString().ToLowerInvariant()} instead of an object of keys";
                return false;
            }
            foreach (var property in root.EnumerateObject())
            {
                if (table.HasKey(property.Name))
                {
                    error = $"has the key \"{property.Name}\" twice";
                    return false;
                }
                if (!TryReadEntry(property.Value, out var value, out string why))
                {
                    error = $"has a bad entry \"{property.Name}\": {why}";
                    return false;
                }
                table.Set(property.Name, value);
            }
        }
        error = "";
        return true;
    }

    private static bool TryReadEntry(JsonElement entry, out StoredValue value, out string why)
    {
        value = default;
        if (entry.ValueKind != JsonValueKind.Object)
        {
            why = "expected an object with \"type\" and \"value\"";
            return false;
        }

        JsonElement? tag = null, raw = null;
        foreach (var field in entry.EnumerateObject())
        {
            if (field.NameEquals(TypeField) && tag is null) tag = field.Value;
            else if (field.NameEquals(ValueField) && raw is null) raw = field.Value;
            else
            {
                why = $"unexpected field \"{field.Name}\"";
                return false;
            }
        }
        if (tag is not { ValueKind: JsonValueKind.String } typeTag || raw is not { } v)
        {
            why = "expected an object with \"type\" and \"value\"";
            return false;
        }

        switch (typeTag.GetString())
        {
            case "int":
                if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i))
                {
                    value = StoredValue.Of(i);
                    break;
                }
                why = "the value is not a whole number in the int range";
                return false;
            case "float":
                if (TryReadFloat(v, out float f))
                {
                    value = StoredValue.Of(f);
                    break;
                }
                why = "the value is not a number";
                return false;
            case "string":
                if (v.ValueKind == JsonValueKind.String)
                {
                    value = StoredValue.Of(v.GetString()!);
                    break;
                }
                why = "the value is not a string";
                return false;
            default:
                why = $"unknown type \"{typeTag.GetString()}\" (known: int, float, string)";
                return false;
        }
        why = "";
        return true;
    }

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumber(ValueField, value);
        else writer.WriteString(ValueField, float.IsNaN(value) ? "NaN" : value > 0f ? "Infinity" : "-Infinity");
    }

    private static bool TryReadFloat(JsonElement v, out float value)
    {
        if (v.ValueKind == JsonValueKind.Number) return v.TryGetSingle(out value);
        value = 0f;
        if (v.ValueKind != JsonValueKind.String) return false;
        switch (v.GetString())
        {
            case "NaN": value = float.NaN; return true;
            case "Infinity": value = float.PositiveInfinity; return true;
            case "-Infinity": value = float.NegativeInfinity; return true;
            default: return false;
        }
    }

    private static string TagOf(StoredType type) => type switch
    {
        StoredType.Int => "int",
        StoredType.Float => "float",
        _ => "string",
    };
}
