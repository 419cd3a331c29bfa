namespace Skyrung;

/// <summary>The install-attribution service, as the milestone events and the consent switches use it.</summary>
public interface IAttribution
{
    /// <summary>Tracks the event identified by its token, with optional callback parameters.</summary>
    void TrackEvent(string eventToken, IReadOnlyDictionary<string, string>? callbackParameters);

    /// <summary>Asks the service to forget this device.</summary>
    void ForgetDevice();

    /// <summary>Switches off the sharing of the player's data with partners.</summary>
    void DisableThirdPartySharing();
}
