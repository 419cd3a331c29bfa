namespace Skyrung.Platform;

/// <summary>Starts a program with exactly one argument, never through a command shell.</summary>
public interface IProcessLauncher
{
    /// <summary>
    /// Starts <paramref name="fileName"/> with <paramref name="argument"/> as its single argument;
    /// <see cref="SystemOpener.ShellExecute"/> as the file name asks the system shell to open the argument itself.
    /// False when the program could not be started.
    /// </summary>
    bool Launch(string fileName, string argument);
}
