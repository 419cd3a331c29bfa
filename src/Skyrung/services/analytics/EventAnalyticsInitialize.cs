using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The readiness of the event-analytics service for the kit wrapper. The check's answer arrives on another
/// thread and only sets <see cref="isEventAnalyticsReady"/>; the main thread logs the outcome when it polls.
/// </summary>
public static class EventAnalyticsInitialize
{
    private static volatile bool _ready;
    private static DependencyCheck? _check;
    private static int _run;

    public static bool isEventAnalyticsReady
    {
        get => _ready;
        set => _ready = value;
    }

    /// <summary>Asks the service to check and fix its dependencies; the answer sets the flag.</summary>
    public static void CheckIfReady(IEventAnalyticsService service)
    {
        int run = Volatile.Read(ref _run);
        _check = DependencyCheck.Start(service, status =>
        {
            // An answer for an earlier run of the game in this process sets nothing.
            if (run == Volatile.Read(ref _run)) _ready = status == DependencyStatus.Available;
        });
    }

    /// <summary>Writes the answer to the log once it has come; called every frame on the main thread.</summary>
    public static void ReportAnswer(ILog log)
    {
        if (_check is not { } check || !check.TryTakeAnswer(out var status)) return;
        if (status == DependencyStatus.Available) log.Info("Event analytics is ready");
        else log.Error($"Event analytics could not resolve its dependencies: {status}");
    }

    /// <summary>The check in flight (complete once its answer has set the flag), for tests.</summary>
    internal static Task PendingCheck => _check?.Completion ?? Task.CompletedTask;

    internal static void ResetForNewRun()
    {
        Interlocked.Increment(ref _run);
        _ready = false;
        _check = null;
    }
}
