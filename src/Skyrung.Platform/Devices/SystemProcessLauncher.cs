using System.ComponentModel;
using System.Diagnostics;

namespace Skyrung.Platform;

/// <summary>Starts real processes. The argument is handed over as one item of the argument list, never parsed by a shell.</summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    public bool Launch(string fileName, string argument)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        ArgumentNullException.ThrowIfNull(argument);
        ProcessStartInfo start;
        if (fileName == SystemOpener.ShellExecute)
        {
            start = new ProcessStartInfo(argument) { UseShellExecute = true };
        }
        else
        {
            start = new ProcessStartInfo(fileName) { UseShellExecute = false };
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return false;
        }
    }
}
