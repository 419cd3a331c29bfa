namespace Skyrung;

/// <summary>The app-events service the kit's events are forwarded to. Calls and callbacks happen on the main thread.</summary>
public interface IAppEventsService
{
    bool IsInitialized { get; }

    /// <summary>Starts the service; <paramref name="onInitialized"/> runs once it is ready (at once if it already is).</summary>
    void Initialize(Action? onInitialized);

    /// <summary>Reports that the app came to the foreground.</summary>
    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, ParameterValue>? parameters);
}
