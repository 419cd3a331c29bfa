using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>--open-links log: a link that would open goes to the log as "open-link: ADDRESS" and nothing starts.</summary>
internal sealed class LoggingLauncher : IProcessLauncher
{
    private readonly ILog _log;

    public LoggingLauncher(ILog log) => _log = log;

    public bool Launch(string fileName, string argument)
    {
        _log.Info($"open-link: {argument}");
        return true;
    }
}
