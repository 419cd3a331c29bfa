using System.Text.Json;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The remote values of the local ad service: the values given in <see cref="ServicesOptions.RemoteValues"/>,
/// replaced by those of "remote-config.json" in the data folder when it exists (one JSON object of strings or
/// numbers, e.g. <c>{"ad_start_time": "30", "ad_delay": 20}</c>). A key that is not set reads as "".
/// </summary>
internal sealed class LocalRemoteConfig
{
    public const string FileName = "remote-config.json";

    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public LocalRemoteConfig(IReadOnlyDictionary<string, string> defaults, string? dataDirectory, ILog log)
    {
        foreach (var pair in defaults) _values[pair.Key] = pair.Value;
        if (dataDirectory != null) ReadFile(Path.Combine(dataDirectory, FileName), log);
    }

    public string Get(string key) => _values.TryGetValue(key, out var value) ? value : "";

    private void ReadFile(string path, ILog log)
    {
        if (!File.Exists(path)) return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warn($"{path} is not a JSON object; remote values not read");
                return;
            }
            foreach (var property in document.RootElement.EnumerateObject())
            {
                _values[property.Name] = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString() ?? "",
                    JsonValueKind.Null => "",
                    _ => property.Value.GetRawText(),
                };
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warn($"{path} could not be read, remote values not set: {e.Message}");
        }
    }
}
