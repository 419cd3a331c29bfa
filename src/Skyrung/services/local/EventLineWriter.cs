using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Formats one JSON line per event of a local service and hands it to the background file writer:
/// <c>{"time":"2026-03-01T09:00:00.0000000Z","service":"kit","name":"GOLDEN_STEP","parameters":{"Gained_Coins":{"string":"500"}}}</c>.
/// Each parameter maps its key to an object naming its kind ("string", "int32", "int64", "float", "double",
/// "decimal"); a bare event has no "parameters". Used on the main thread only.
/// </summary>
internal sealed class EventLineWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new(512);
    private readonly Utf8JsonWriter _json;
    private readonly JsonLinesFile? _file;
    private readonly IWallClock _clock;
    private readonly string _service;

    /// <param name="file">Where the lines go; null writes nothing.</param>
    public EventLineWriter(JsonLinesFile? file, IWallClock clock, string service)
    {
        _file = file;
        _clock = clock;
        _service = service;
        _json = new Utf8JsonWriter(_buffer);
    }

    public bool IsWriting => _file != null;

    /// <summary>Starts a line with the time, the service and the event name; finish it with <see cref="End"/>.</summary>
    public Utf8JsonWriter Begin(string name)
    {
        _buffer.ResetWrittenCount();
        _json.Reset(_buffer);
        _json.WriteStartObject();
        _json.WriteString("time", _clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
        _json.WriteString("service", _service);
        _json.WriteString("name", name);
        return _json;
    }

    public void End()
    {
        _json.WriteEndObject();
        _json.Flush();
        _file?.Post(Encoding.UTF8.GetString(_buffer.WrittenSpan));
    }

    public void Event(string name, IReadOnlyDictionary<string, ParameterValue>? parameters)
    {
        if (_file == null) return;
        var json = Begin(name);
        if (parameters is { Count: > 0 })
        {
            json.WriteStartObject("parameters");
            foreach (var pair in parameters) WriteParameter(json, pair.Key, pair.Value);
            json.WriteEndObject();
        }
        End();
    }

    public void Event(string name, IReadOnlyList<EventParameter>? parameters)
    {
        if (_file == null) return;
        var json = Begin(name);
        if (parameters is { Count: > 0 })
        {
            json.WriteStartObject("parameters");
            for (int i = 0; i < parameters.Count; i++) WriteParameter(json, parameters[i].Key, parameters[i].Value);
            json.WriteEndObject();
        }
        End();
    }

    private static void WriteParameter(Utf8JsonWriter json, string key, ParameterValue value)
    {
        json.WriteStartObject(key);
        json.WritePropertyName(value.KindName);
        value.WriteJsonValue(json);
        json.WriteEndObject();
    }
}
