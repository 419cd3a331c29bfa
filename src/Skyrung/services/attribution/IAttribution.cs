namespace Skyrung;

/// <summary>The install-attribution service: started once, then tracks milestone tokens and takes the privacy requests.</summary>
public interface IAttribution
{
    /// <summary>Starts the service; its two callbacks arrive on the main thread later.</summary>
    void Start(AttributionConfig config);

    /// <summary>Tracks the event identified by its token, with optional callback parameters.</summary>
    void TrackEvent(string eventToken, IReadOnlyDictionary<string, string>? callbackParameters);

    /// <summary>Asks the service to forget this device: nothing is tracked after it.</summary>
    void ForgetDevice();

    /// <summary>Switches off the sharing of the player's data with partners.</summary>
    void DisableThirdPartySharing();
}
