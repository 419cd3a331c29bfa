namespace Skyrung.Platform;

/// <summary>Keeps every line in memory; used by tests and as a fallback before the host sets a log.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = new();
    private readonly object _gate = new();

    public IReadOnlyList<string> Lines { get { lock (_gate) return _lines.ToArray(); } }

    public void Write(LogLevel level, string message)
    {
        lock (_gate) _lines.Add(level == LogLevel.Info ? message : $"{level}: {message}");
    }

    public bool Contains(string fragment)
    {
        lock (_gate) return _lines.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
    }
}
