using Skyrung.Platform;

namespace Skyrung.LangGen;

/// <summary>Keeps the warnings and errors of reading the content files apart.</summary>
internal sealed class CollectingLog : ILog
{
    public List<string> Warnings { get; } = new();
    public List<string> Errors { get; } = new();

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Errors.Add(message);
        else Warnings.Add(message);
    }
}
