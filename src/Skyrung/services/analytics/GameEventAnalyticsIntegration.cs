/*
 * Turns moments of play into named events with ordered, typed parameters and hands them to the
 * game-event service. Awake publishes the component through the static Instance and starts the
 * service. GameAnalytics then reaches the Record methods through Instance, so without a live
 * instance its calls do nothing. Each of those methods checks consent first, builds its parameter
 * list and ends in the private Record. Nothing is queued here: an event raised while consent is
 * missing is dropped and is not sent later.
 */
namespace Skyrung;

/// <summary>
/// Sends typed game events (questions, life choice, attribution) to the game-event analytics service, only
/// while the player grants analytics consent: the consent service's answer and the game's own analytics switch
/// ("analyticsDataOn") must both allow it. Parameters go in the order of the event table; integers stay integers.
/// </summary>
public sealed class GameEventAnalyticsIntegration : GameElement
{
    public static GameEventAnalyticsIntegration? Instance;

    public IGameEventService? service;
    /// <summary>
    /// Starts as the NoPrivacyConsent instance rather than null, so the consent check can read it
    /// without a null test.
    /// </summary>
    public IPrivacyConsent privacy = NoPrivacyConsent.Instance;

    /// <summary>
    /// Holds one delegate for both subscribing and unsubscribing. Awake must fill it before
    /// OnEnable runs, because adding a null handler to an event subscribes nothing.
    /// </summary>
    private Action<string>? _onPush;

    /// <summary>True when the player allows analytics.</summary>
    public bool HasAnalyticsConsent => privacy.AnalyticsConsentGranted && VariablesManager.analyticsDataOn;

    protected override void Awake()
    {
        Instance = this;
        _onPush = OnPushNotification;
        // Instance is already set at this point, so without a service callers still find the
        // component and their events end quietly in Record.
        if (service == null) return;
        service.ClientVersion = Engine.Device.AppVersion;
        service.Start(Engine.Device.DeviceId);
    }

    protected override void OnEnable()
    {
        if (service != null) service.PushNotificationReceived += _onPush;
    }

    protected override void OnDisable()
    {
        if (service != null) service.PushNotificationReceived -= _onPush;
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here; a newer component whose Awake has
        // already replaced it stays reachable when this one is destroyed.
        if (Instance == this) Instance = null;
    }

    // Push notifications are not used by the game.
    private static void OnPushNotification(string payload) { }

    public void RecordQuestionStart(int questionId, string questionDetail, string lifeMode, int stepsToHeaven)
    {
        if (!HasAnalyticsConsent) return;
        Record(AnalyticsEvents.QuestionStart, new List<EventParameter>(4)
        {
            new(AnalyticsEvents.QuestionId, questionId),
            new(AnalyticsEvents.QuestionDetail, questionDetail ?? ""),
            new(AnalyticsEvents.LifeMode, lifeMode ?? ""),
            new(AnalyticsEvents.StepsToHeaven, stepsToHeaven),
        });
    }

    /// <summary>
    /// The choice travels twice, as its number and as its text: a "Yes" answer has choiceChoosen 0,
    /// sent as the integer 0 beside choiceDetail. Null texts become empty strings, so the event
    /// carries all seven parameters.
    /// </summary>
    public void RecordQuestionComplete(int questionId, string questionDetail, int choiceChoosen, string choiceDetail,
        string lifeMode, int completionDurationInSeconds, int stepsToHeaven)
    {
        if (!HasAnalyticsConsent) return;
        Record(AnalyticsEvents.QuestionComplete, new List<EventParameter>(7)
        {
            new(AnalyticsEvents.QuestionId, questionId),
            new(AnalyticsEvents.QuestionDetail, questionDetail ?? ""),
            new(AnalyticsEvents.ChoiceChosen, choiceChoosen),
            new(AnalyticsEvents.ChoiceDetail, choiceDetail ?? ""),
            new(AnalyticsEvents.LifeMode, lifeMode ?? ""),
            new(AnalyticsEvents.CompletionDuration, completionDurationInSeconds),
            new(AnalyticsEvents.StepsToHeaven, stepsToHeaven),
        });
    }

    public void RecordLifeSelect(string lifeMode, int stepsToHeaven)
    {
        if (!HasAnalyticsConsent) return;
        Record(AnalyticsEvents.LifeSelect, new List<EventParameter>(2)
        {
            new(AnalyticsEvents.LifeMode, lifeMode ?? ""),
            new(AnalyticsEvents.StepsToHeaven, stepsToHeaven),
        });
    }

    /// <summary>Every absent or empty argument is sent as an empty string.</summary>
    public void RecordAttribution(string? acquisitionChannel, string? klvAttrActivityKind, string? klvAttrAdgroup,
        string? klvAttrCampaign, string? klvAttrCreative, string? klvAttrNetwork, string? klvAttrTrackerName,
        string? klvAttrTrackerToken)
    {
        if (!HasAnalyticsConsent) return;
        Record(AnalyticsEvents.KelvoAttribution, new List<EventParameter>(8)
        {
            new(AnalyticsEvents.AcquisitionChannel, acquisitionChannel ?? ""),
            new(AnalyticsEvents.KlvAttrActivityKind, klvAttrActivityKind ?? ""),
            new(AnalyticsEvents.KlvAttrAdgroup, klvAttrAdgroup ?? ""),
            new(AnalyticsEvents.KlvAttrCampaign, klvAttrCampaign ?? ""),
            new(AnalyticsEvents.KlvAttrCreative, klvAttrCreative ?? ""),
            new(AnalyticsEvents.KlvAttrNetwork, klvAttrNetwork ?? ""),
            new(AnalyticsEvents.KlvAttrTrackerName, klvAttrTrackerName ?? ""),
            new(AnalyticsEvents.KlvAttrTrackerToken, klvAttrTrackerToken ?? ""),
        });
    }

    /// <summary>
    /// Does not test consent itself, so a new event method must check HasAnalyticsConsent before
    /// calling it.
    /// </summary>
    private void Record(string name, List<EventParameter> parameters) => service?.RecordEvent(name, parameters);
}
