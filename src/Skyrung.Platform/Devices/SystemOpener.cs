namespace Skyrung.Platform;

/// <summary>The program that opens a link in the user's browser on this system.</summary>
public static class SystemOpener
{
    /// <summary>Not a program: asks the system shell to open the argument (Windows' shell execute).</summary>
    public const string ShellExecute = "<shell-execute>";

    public static string ForCurrentSystem() =>
        OperatingSystem.IsWindows() ? ShellExecute
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}
