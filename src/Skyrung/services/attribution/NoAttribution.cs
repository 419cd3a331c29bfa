namespace Skyrung;

/// <summary>Tracks nothing: what a component uses before the services are wired.</summary>
public sealed class NoAttribution : IAttribution
{
    public static readonly NoAttribution Instance = new();

    public void Start(AttributionConfig config) { }
    public void TrackEvent(string eventToken, IReadOnlyDictionary<string, string>? callbackParameters) { }
    public void ForgetDevice() { }
    public void DisableThirdPartySharing() { }
}
