using Raylib_cs;
using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>
/// The window as the player left it: the size stored at the last quit ("WindowWidth", "WindowHeight"), kept inside
/// the screen and never under 360x640, and fullscreen ("IsFullscreen") when the game asks for it (its switch, F11).
/// At quit the windowed size is stored, also when the game ends in fullscreen.
/// </summary>
internal sealed class WindowPlacement
{
    private readonly Engine _engine;
    private readonly ILog _log;
    private Action<bool>? _onRequest;
    private (int Width, int Height) _windowed;

    public WindowPlacement(Engine engine, ILog log)
    {
        _engine = engine;
        _log = log;
    }

    /// <summary>The size for a stored one on a screen of the given size (0 where unknown): at least the minimum, at most the screen.</summary>
    public static (int Width, int Height) Fit(int storedWidth, int storedHeight, int screenWidth, int screenHeight)
    {
        bool stored = storedWidth >= HostSettings.MinWindowWidth && storedHeight >= HostSettings.MinWindowHeight;
        int width = stored ? storedWidth : HostSettings.WindowWidth;
        int height = stored ? storedHeight : HostSettings.WindowHeight;
        if (screenWidth > 0) width = Math.Min(width, Math.Max(screenWidth, HostSettings.MinWindowWidth));
        if (screenHeight > 0) height = Math.Min(height, Math.Max(screenHeight, HostSettings.MinWindowHeight));
        return (Math.Max(width, HostSettings.MinWindowWidth), Math.Max(height, HostSettings.MinWindowHeight));
    }

    /// <summary>Once the window is open: the stored size within this screen, fullscreen if it was, and the game's requests heard.</summary>
    public void Restore()
    {
        Raylib.SetWindowMinSize(HostSettings.MinWindowWidth, HostSettings.MinWindowHeight);
        int monitor = Raylib.GetCurrentMonitor();
        var (width, height) = Fit(VariablesManager.WindowWidth, VariablesManager.WindowHeight,
            Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (width != Raylib.GetScreenWidth() || height != Raylib.GetScreenHeight()) Raylib.SetWindowSize(width, height);
        _windowed = (width, height);

        _onRequest = SetFullscreen;
        _engine.Window.FullscreenRequested += _onRequest;
        if (VariablesManager.IsFullscreen) _engine.Window.RequestFullscreen(true);
    }

    /// <summary>At quit: the windowed size goes into the store.</summary>
    public void Save()
    {
        if (_onRequest != null) _engine.Window.FullscreenRequested -= _onRequest;
        if (!IsFullscreen) _windowed = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        VariablesManager.WindowWidth = _windowed.Width;
        VariablesManager.WindowHeight = _windowed.Height;
    }

    private static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private void SetFullscreen(bool fullscreen)
    {
        if (fullscreen == IsFullscreen) return;
        if (fullscreen) _windowed = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.ToggleBorderlessWindowed();
        _log.Info(fullscreen ? "window: fullscreen" : $"window: back to {_windowed.Width}x{_windowed.Height}");
    }
}
