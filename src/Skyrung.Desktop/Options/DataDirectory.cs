namespace Skyrung.Desktop.Options;

/// <summary>The default data folder: $XDG_DATA_HOME/skyrung, else ~/.local/share/skyrung, else the local application data folder.</summary>
public static class DataDirectory
{
    public const string FolderName = "skyrung";

    public static string Default(Func<string, string?> environment)
    {
        // A relative XDG_DATA_HOME is invalid by the XDG rules and is ignored.
        string? xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, FolderName);

        string? home = environment("HOME");
        if (!string.IsNullOrWhiteSpace(home)) return Path.Combine(home, ".local", "share", FolderName);

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), FolderName);
    }
}
