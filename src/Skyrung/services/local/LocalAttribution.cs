namespace Skyrung;

/// <summary>
/// The attribution service of this build: writes each tracked token (with its role and callback parameters)
/// and each privacy request to "attribution.jsonl".
/// </summary>
internal sealed class LocalAttribution : IAttribution
{
    public const string ServiceName = "attribution";
    public const string ForgetDeviceEvent = "forget_device";
    public const string SharingOffEvent = "third_party_sharing_off";

    private readonly EventLineWriter _lines;

    public LocalAttribution(EventLineWriter lines) => _lines = lines;

    public void TrackEvent(string eventToken, IReadOnlyDictionary<string, string>? callbackParameters)
    {
        if (!_lines.IsWriting) return;
        var json = _lines.Begin(eventToken);
        json.WriteString("role", AttributionEventTokens.RoleOf(eventToken));
        if (callbackParameters is { Count: > 0 })
        {
            json.WriteStartObject("callbackParameters");
            foreach (var pair in callbackParameters) json.WriteString(pair.Key, pair.Value);
            json.WriteEndObject();
        }
        _lines.End();
    }

    public void ForgetDevice() => _lines.Event(ForgetDeviceEvent, (IReadOnlyList<EventParameter>?)null);

    public void DisableThirdPartySharing() => _lines.Event(SharingOffEvent, (IReadOnlyList<EventParameter>?)null);
}
