namespace Skyrung.Desktop.Hosting;

/// <summary>How the desktop program ends.</summary>
public static class ExitCodes
{
    public const int Ok = 0;
    /// <summary>Something failed while running (see the log).</summary>
    public const int Failure = 1;
    /// <summary>A bad option, option value, scene name or script line.</summary>
    public const int Usage = 2;
    /// <summary>A script tapped an object that was not there.</summary>
    public const int ScriptTargetMissing = 3;
    /// <summary>No graphical display, or the window could not be opened.</summary>
    public const int NoDisplay = 4;
    /// <summary>Another game is running with the same data folder; this one wrote nothing.</summary>
    public const int DataFolderInUse = 5;
}
