namespace Skyrung;

/// <summary>
/// One run of the event-analytics dependency check. The answer arrives on another thread, where it only sets
/// flags (through the given callback) and stores the status; the main thread takes the status once to log it.
/// </summary>
internal sealed class DependencyCheck
{
    private const int NoAnswer = -1;
    private int _answer = NoAnswer;
    private int _taken;

    private DependencyCheck(IEventAnalyticsService service, Action<DependencyStatus> setFlags)
    {
        Task<DependencyStatus> check;
        try
        {
            check = service.CheckAndFixDependenciesAsync();
        }
        catch (Exception)
        {
            check = Task.FromResult(DependencyStatus.UnavailableOther);
        }
        Completion = check.ContinueWith(done =>
        {
            var status = done.IsCompletedSuccessfully ? done.Result : DependencyStatus.UnavailableOther;
            setFlags(status);
            Volatile.Write(ref _answer, (int)status);
        }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Completes once the answer has set its flags.</summary>
    public Task Completion { get; }

    public static DependencyCheck Start(IEventAnalyticsService service, Action<DependencyStatus> setFlags) =>
        new(service, setFlags);

    /// <summary>True once, on the first call after the answer came; for the main thread.</summary>
    public bool TryTakeAnswer(out DependencyStatus status)
    {
        int answer = Volatile.Read(ref _answer);
        status = answer == NoAnswer ? DependencyStatus.UnavailableOther : (DependencyStatus)answer;
        return answer != NoAnswer && Interlocked.Exchange(ref _taken, 1) == 0;
    }
}
