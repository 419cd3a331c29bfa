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
/// Runs frames until the window closes, the game asks to quit, a quit signal comes, the frame budget is spent or a
/// script tap misses: script or benchmark input and the window's input, then the engine's tick, drawing, the present
/// and the end of the frame. The final state can then be drawn once more, unmeasured, to save it as a picture and
/// print its UI tree.
/// </summary>
internal sealed class FrameLoop
{
    /// <summary>Frames --stats leaves out of its figures outside a benchmark.</summary>
    public const int StatsWarmUpFrames = 120;

    private readonly Engine _engine;
    private readonly HostOptions _options;
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly ScriptRunner? _script;
    private readonly BenchRun? _bench;
    private readonly FontLanguageWatcher _fonts;
    private readonly InputPoller _input = new();
    private readonly FrameStats _stats;
    private readonly ILog _log;
    private readonly QuitSignals _signals;
    private readonly HostClock _clock;
    private readonly MemorySettler _memory;

    public FrameLoop(Engine engine, HostOptions options, GameWindow window, FrameRenderer renderer,
                     FontLanguageWatcher fonts, ScriptRunner? script, QuitSignals signals, HostClock clock,
                     BenchRun? bench)
    {
        _signals = signals;
        _clock = clock;
        _fonts = fonts;
        _engine = engine;
        _options = options;
        _window = window;
        _renderer = renderer;
        _script = script;
        _bench = bench;
        _log = engine.Log;
        _memory = new MemorySettler(engine);
        _stats = new FrameStats(bench != null ? BenchRun.WarmUpFrames : StatsWarmUpFrames, options.Frames ?? 0);
    }

    public int Run()
    {
        int exitCode = ExitCodes.Ok;
        int frames = 0;
        while (!_window.CloseRequested && !_signals.Requested)
        {
            _stats.FrameStart();
            _bench?.BeforeFrame();
            if (_script != null && !_script.Fire(_engine, _input, _clock.Seconds))
            {
                _log.Error($"script: {_script.Failure}");
                exitCode = ExitCodes.ScriptTargetMissing;
                break;
            }
            _input.Poll(_engine, Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            // A scripted run ignores the real focus: its own lines say when the window loses and gains it.
            if (_script == null) _engine.Window.SetFocus(Raylib.IsWindowFocused());

            float step = _options.FixedStep ? HostSettings.FixedStep : Raylib.GetFrameTime();
            _engine.Tick(step);
            _clock.Advance(step);
            _fonts.Poll(VariablesManager.currentLanguageID);
            Raylib.BeginDrawing();
            _renderer.Draw(_engine);
            _bench?.AfterDraw(_renderer.Counts);
            _stats.BeforePresent();
            Raylib.EndDrawing();
            _engine.EndFrame();
            _stats.FrameEnd(inputAccepted: _engine.Pointer.ActiveSurface != null);
            _memory.EndFrame();

            frames++;
            if (_options.Frames is int budget && frames >= budget) break;
            if (_engine.QuitRequested) break;
        }
        _stats.Finish();

        if (_options.ScreenshotPath != null || _options.DumpUi)
        {
            // The final state once more, outside the measured frames, to capture it, with every picture it shows.
            _renderer.SettlePictures();
            Raylib.BeginDrawing();
            _renderer.Draw(_engine);
            exitCode = Capture(exitCode);
            Raylib.EndDrawing();
        }
        var figures = _stats.Figures();
        _bench?.Report(figures);
        if (_options.Stats) Console.Out.Write(figures.Format());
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
