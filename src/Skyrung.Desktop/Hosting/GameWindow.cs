using Raylib_cs;
using Skyrung.Desktop.Options;
using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>
/// The resizable portrait window: 60 frames a second with vertical sync, or as fast as it can draw when uncapped.
/// Multisampling follows <see cref="MsaaChoice"/>: with auto the window opens without it, and only a hardware
/// renderer gets it, by opening again. Escape is a game key, so only the close button closes it.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private GameWindow(bool msaa, string? renderer)
    {
        Msaa = msaa;
        Renderer = renderer;
    }

    public bool Msaa { get; }
    /// <summary>The OpenGL renderer; null when it could not be read.</summary>
    public string? Renderer { get; }

    /// <summary>Opens the window; null (after a clear message) when it could not be opened.</summary>
    public static GameWindow? Open(ILog log, MsaaMode mode, bool uncapped)
    {
        RaylibLogBridge.Install(log);
        bool msaa = mode == MsaaMode.On;
        if (!Init(msaa, uncapped, log)) return null;
        string? renderer = RaylibLogBridge.Renderer;
        var decision = MsaaChoice.Decide(mode, renderer);
        if (decision.On != msaa)
        {
            // The samples of a window are chosen when it opens.
            Raylib.CloseWindow();
            msaa = decision.On;
            if (!Init(msaa, uncapped, log)) return null;
        }
        log.Info($"window: 4x multisampling {(msaa ? "on" : "off")} ({decision.Reason}); "
                 + (uncapped ? "uncapped, no vertical sync" : $"{HostSettings.TargetFps} frames a second"));
        return new GameWindow(msaa, renderer);
    }

    private static bool Init(bool msaa, bool uncapped, ILog log)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (msaa) flags |= ConfigFlags.Msaa4xHint;
        if (!uncapped) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        RaylibLogBridge.ListenForRenderer(true);
        Raylib.InitWindow(HostSettings.WindowWidth, HostSettings.WindowHeight, HostSettings.Title);
        RaylibLogBridge.ListenForRenderer(false);
        if (!Raylib.IsWindowReady())
        {
            log.Error("the window could not be opened (no usable display or OpenGL driver)");
            Console.Error.WriteLine("Skyrung could not open its window: the display refused it or OpenGL is missing (install libgl1 libglx-mesa0).");
            return false;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(uncapped ? 0 : HostSettings.TargetFps);
        return true;
    }

    /// <summary>True once the player pressed the window's close button.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    public void Dispose() => Raylib.CloseWindow();
}
