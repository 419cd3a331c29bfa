using System.Globalization;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The one component that talks to the attribution service: it tracks milestone tokens (<see cref="LogEvent"/>),
/// sends the day-3 and day-7 retention events once per installation (<see cref="SentEvents"/>), and records the
/// install's attribution as a game event when the service reports it. "InstallDate" holds the local date of the
/// first start as yyyy-MM-dd, so it reads back the same under any culture; it counts from 00:00 of that day.
/// </summary>
public sealed class AttributionIntegration : GameElement
{
    public const string InstallDateFormat = "yyyy-MM-dd";

    public static AttributionIntegration? Instance;

    public IAttribution attribution = NoAttribution.Instance;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Tracks the event whose token is <paramref name="Title"/>; a non-empty <paramref name="parameter"/> goes with
    /// it as a callback parameter.
    /// </summary>
    public static void LogEvent(string Title, string parameter, string value)
    {
        if (Instance is not { } integration) return;
        var parameters = string.IsNullOrEmpty(parameter)
            ? null
            : new Dictionary<string, string>(1) { [parameter] = value ?? "" };
        integration.attribution.TrackEvent(Title, parameters);
    }

    /// <summary>Starts the service with the build's settings and this component's two callbacks.</summary>
    public void StartService() =>
        attribution.Start(new AttributionConfig(AttributionSettings.AppToken, AttributionSettings.Environment,
            AttributionSettings.LogLevel, SendInBackground: true, DeferredDeeplinkCallback, attributionChangedDelegate));

    /// <summary>The local date of the installation, at 00:00; fixed on the first read.</summary>
    public DateTime InstallDate
    {
        get
        {
            DateTime today = Engine.Clock.LocalNow.Date;
            string stored = VariablesManager.InstallDate;
            if (stored.Length == 0)
            {
                VariablesManager.InstallDate = today.ToString(InstallDateFormat, CultureInfo.InvariantCulture);
                return today;
            }
            if (DateTime.TryParseExact(stored, InstallDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
                return date;
            // A date we cannot read would hold the retention events back for good: today starts the count again.
            Engine.Log.Warn($"\"InstallDate\" is \"{stored}\", not a {InstallDateFormat} date; counting from today");
            VariablesManager.InstallDate = today.ToString(InstallDateFormat, CultureInfo.InvariantCulture);
            return today;
        }
    }

    public bool IsD3Sent
    {
        get => VariablesManager.IsD3Sent;
        set => VariablesManager.IsD3Sent = value;
    }

    public bool IsD7Sent
    {
        get => VariablesManager.IsD7Sent;
        set => VariablesManager.IsD7Sent = value;
    }

    /// <summary>The retention check: day 3 and day 7 since the installation, each once, day 3 first.</summary>
    public void SentEvents()
    {
        double days = (Engine.Clock.LocalNow - InstallDate).TotalDays;
        if (days >= 3 && !IsD3Sent)
        {
            LogEvent(AttributionEventTokens.D3_RETAINED, "", "");
            IsD3Sent = true;
            OrdelKitAnalytics.Instance?.LogCustomEvent(AnalyticsEvents.D3Retained);
        }
        if (days >= 7 && !IsD7Sent)
        {
            LogEvent(AttributionEventTokens.D7_RETAINED, "", "");
            IsD7Sent = true;
            OrdelKitAnalytics.Instance?.LogCustomEvent(AnalyticsEvents.D7Retained);
        }
    }

    /// <summary>The service reports how the install was acquired: recorded as a game event.</summary>
    public void attributionChangedDelegate(AttributionReport attribution) =>
        GameEventAnalyticsIntegration.Instance?.RecordAttribution(attribution.Network, "", attribution.Adgroup,
            attribution.Campaign, attribution.Creative, attribution.Network, attribution.TrackerName,
            attribution.TrackerToken);

    public void DeferredDeeplinkCallback(string deeplinkURL) => Engine.Log.Info("Deeplink URL: " + deeplinkURL);
}
