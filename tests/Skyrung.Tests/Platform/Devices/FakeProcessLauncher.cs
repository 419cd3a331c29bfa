/*
 * Stands in for a process launcher in tests: Launch starts nothing, appends its two arguments to
 * Launches and returns whatever Succeeds holds.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Devices;

/// <summary>Records what would have been started.</summary>
internal sealed class FakeProcessLauncher : IProcessLauncher
{
    public List<(string FileName, string Argument)> Launches { get; } = new();
    public bool Succeeds { get; set; } = true;

    public bool Launch(string fileName, string argument)
    {
        Launches.Add((fileName, argument));
        return Succeeds;
    }
}
