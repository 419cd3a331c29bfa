namespace Skyrung;

/// <summary>
/// How the local ad service behaves: every video ready, none ever loading, loads failing, shows failing, or the
/// service never reporting that it is initialized.
/// </summary>
public enum AdsMode { Ready, Never, FailLoad, FailShow, NoInit }

/// <summary>The command-line names of <see cref="AdsMode"/>: "ready", "never", "fail-load", "fail-show", "no-init".</summary>
public static class AdsModes
{
    public const string Names = "ready|never|fail-load|fail-show|no-init";

    public static bool TryParse(string text, out AdsMode mode)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "ready": mode = AdsMode.Ready; return true;
            case "never": mode = AdsMode.Never; return true;
            case "fail-load": mode = AdsMode.FailLoad; return true;
            case "fail-show": mode = AdsMode.FailShow; return true;
            case "no-init": mode = AdsMode.NoInit; return true;
            default: mode = AdsMode.Ready; return false;
        }
    }

    public static string NameOf(AdsMode mode) => mode switch
    {
        AdsMode.Never => "never",
        AdsMode.FailLoad => "fail-load",
        AdsMode.FailShow => "fail-show",
        AdsMode.NoInit => "no-init",
        _ => "ready",
    };
}
