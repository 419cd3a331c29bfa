using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Switches on the event-analytics service's collection when it awakes and runs its dependency check; the
/// answer (on another thread) only sets <see cref="isInitialized"/>, and a failure is logged from the main loop.
/// </summary>
public sealed class EventAnalyticsController : GameElement
{
    public volatile bool isInitialized;
    public IEventAnalyticsService? service;

    private DependencyCheck? _check;

    /// <summary>The check in flight, for tests.</summary>
    internal Task PendingCheck => _check?.Completion ?? Task.CompletedTask;

    protected override void Awake()
    {
        if (service == null) return;
        service.SetAnalyticsCollectionEnabled(true);
        _check = DependencyCheck.Start(service, status =>
        {
            if (status == DependencyStatus.Available) isInitialized = true;
        });
    }

    protected override void Update()
    {
        if (_check != null && _check.TryTakeAnswer(out var status) && status != DependencyStatus.Available)
            Engine.Log.Error($"Event analytics failed its dependency check: {status}");
    }
}
