namespace Skyrung.Platform;

/// <summary>Sends every line to several logs, e.g. the log file and an in-game console.</summary>
public sealed class CompositeLog : ILog
{
    private readonly ILog[] _logs;

    public CompositeLog(params ILog[] logs)
    {
        ArgumentNullException.ThrowIfNull(logs);
        _logs = (ILog[])logs.Clone();
    }

    public void Write(LogLevel level, string message)
    {
        for (int i = 0; i < _logs.Length; i++) _logs[i].Write(level, message);
    }
}
