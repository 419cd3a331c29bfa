namespace Skyrung.Desktop.Hosting;

/// <summary>Tells before touching the graphics library whether a window can be shown at all.</summary>
public static class DisplayCheck
{
    public const string Message = "Skyrung needs a graphical display (set DISPLAY, or run under xvfb-run).";

    /// <summary>On Linux and the BSDs a window needs an X or Wayland display; elsewhere there always is one.</summary>
    public static bool HasDisplay(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
    }
}
