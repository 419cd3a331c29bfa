using Raylib_cs;
using Skyrung.Desktop.Diagnostics;
using Skyrung.Desktop.Input;
using Skyrung.Desktop.Options;
using Skyrung.Desktop.Rendering;
using Skyrung.Desktop.Scripting;
using Skyrung.Desktop.Text;
using Skyrung.Desktop.Ui;
using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>
/// Runs frames until the window closes, the game asks to quit, the frame budget is spent or a script tap misses:
/// script events and input, then the engine's tick, drawing, and the end of the frame. The last frame drawn
/// can be saved as a picture and its UI tree printed.
/// </summary>
internal sealed class FrameLoop
{
    private readonly Engine _engine;
    private readonly HostOptions _options;
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly ScriptRunner? _script;
    private readonly FontLanguageWatcher _fonts;
    private readonly InputPoller _input = new();
    private readonly FrameStats _stats = new();
    private readonly ILog _log;
    private readonly QuitSignals _signals;
    private readonly HostClock _clock;

    public FrameLoop(Engine engine, HostOptions options, GameWindow window, FrameRenderer renderer,
                     FontLanguageWatcher fonts, ScriptRunner? script, QuitSignals signals, HostClock clock)
    {
        _signals = signals;
        _clock = clock;
        _fonts = fonts;
        _engine = engine;
        _options = options;
        _window = window;
        _renderer = renderer;
        _script = script;
        _log = engine.Log;
    }

    public int Run()
    {
        int exitCode = ExitCodes.Ok;
        bool captured = false;
        int frames = 0;
        _stats.Begin();
        while (!_window.CloseRequested && !_signals.Requested)
        {
            bool last = _options.Frames is int budget && frames + 1 >= budget;
            if (_script != null && !_script.Fire(_engine, _input, _clock.Seconds))
            {
                _log.Error($"script: {_script.Failure}");
                exitCode = ExitCodes.ScriptTargetMissing;
                break;
            }
            _input.Poll(_engine, Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            // A scripted run ignores the real focus: its own lines say when the window loses and gains it.
            if (_script == null) _engine.Window.SetFocus(Raylib.IsWindowFocused());

            _stats.FrameStart();
            float step = _options.FixedStep ? HostSettings.FixedStep : Raylib.GetFrameTime();
            _engine.Tick(step);
            _clock.Advance(step);
            _fonts.Poll(VariablesManager.currentLanguageID);
            Raylib.BeginDrawing();
            _renderer.Draw(_engine);
            if (last)
            {
                exitCode = Capture(exitCode);
                captured = true;
            }
            _stats.Pause(); // the wait for the display is not the frame's work
            Raylib.EndDrawing();
            _stats.Resume();
            _engine.EndFrame();
            _stats.FrameEnd();

            frames++;
            if (last || _engine.QuitRequested) break;
        }

        if (!captured && (_options.ScreenshotPath != null || _options.DumpUi))
        {
            // The run ended between frames: draw the final state once more to capture it.
            Raylib.BeginDrawing();
            _renderer.Draw(_engine);
            exitCode = Capture(exitCode);
            Raylib.EndDrawing();
        }
        if (_options.Stats) Console.Out.Write(_stats.Report());
        return exitCode;
    }

    private int Capture(int exitCode)
    {
        if (_options.ScreenshotPath is { } path)
        {
            if (Screenshot.Save(path) is { } problem)
            {
                _log.Error(problem);
                if (exitCode == ExitCodes.Ok) exitCode = ExitCodes.Failure;
            }
            else _log.Info($"screenshot written to {Path.GetFullPath(path)}");
        }
        if (_options.DumpUi) Console.Out.Write(new UiDump().Write(_renderer.Snapshot.Canvases));
        return exitCode;
    }
}
