using Raylib_cs;
using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>The resizable portrait window, 60 frames a second. Escape is a game key, so only the close button closes it.</summary>
internal sealed class GameWindow : IDisposable
{
    private GameWindow() { }

    /// <summary>Opens the window; null (after a clear message) when it could not be opened.</summary>
    public static GameWindow? Open(ILog log)
    {
        RaylibLogBridge.Install(log);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow(HostSettings.WindowWidth, HostSettings.WindowHeight, HostSettings.Title);
        if (!Raylib.IsWindowReady())
        {
            log.Error("the window could not be opened (no usable display or OpenGL driver)");
            Console.Error.WriteLine("Skyrung could not open its window: the display refused it or OpenGL is missing (install libgl1 libglx-mesa0).");
            return null;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(HostSettings.TargetFps);
        return new GameWindow();
    }

    /// <summary>True once the player pressed the window's close button.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    public void Dispose() => Raylib.CloseWindow();
}
