namespace Skyrung.Desktop.Options;

/// <summary>Whether the window is multisampled: by the renderer (the default), always, or never.</summary>
public enum MsaaMode { Auto, On, Off }

public static class MsaaModes
{
    public const string Names = "auto|on|off";

    public static bool TryParse(string text, out MsaaMode mode)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "auto": mode = MsaaMode.Auto; return true;
            case "on": mode = MsaaMode.On; return true;
            case "off": mode = MsaaMode.Off; return true;
            default: mode = MsaaMode.Auto; return false;
        }
    }
}
