using Skyrung.Desktop.Audio;
using Skyrung.Desktop.Diagnostics;
using Skyrung.Desktop.Options;
using Skyrung.Desktop.Rendering;
using Skyrung.Desktop.Scripting;
using Skyrung.Desktop.Text;
using Skyrung.Desktop.Ui.Pictures;
using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>
/// Start-up and shut-down of the desktop game: options, the script, services and engine, the game's scenes,
/// the window, fonts and audio; then the frame loop; at the end the store is saved and everything closed.
/// Usage errors are found before the window opens.
/// </summary>
public static class DesktopHost
{
    public static int Run(string[] args)
    {
        ProcessClock.Start();
        var parsed = OptionsParser.Parse(args);
        if (!parsed.Ok) return Usage(parsed.Error!);
        var options = parsed.Options!;
        if (options.Help)
        {
            Console.Out.Write(OptionsParser.HelpText);
            return ExitCodes.Ok;
        }
        if (options.CheckContent) return ContentCheckCommand.Run(HostServices.ContentRoot, Console.Out);
        if (options.RenderSoundsDir is { } wavs) return RenderSoundsCommand.Run(HostServices.ContentRoot, wavs, Console.Out);

        ScriptRunner? script = null;
        if (options.ScriptPath is { } scriptPath)
        {
            if (LoadScript(scriptPath, out script) is { } problem) return Usage(problem);
        }

        if (options.Bench && options.DataDir == null)
        {
            // A benchmark starts from its own save, in a folder of its own that goes when it ends.
            string temporary = Directory.CreateTempSubdirectory("skyrung-bench-").FullName;
            try
            {
                return RunGame(options, temporary, script);
            }
            finally
            {
                TryDelete(temporary);
            }
        }
        return RunGame(options, options.DataDir ?? DataDirectory.Default(Environment.GetEnvironmentVariable), script);
    }

    private static int RunGame(HostOptions options, string dataDir, ScriptRunner? script)
    {
        // Before the log or the store touch the folder: two games on one folder would overwrite each other's saves.
        using var folderLock = DataFolderLock.Take(dataDir);
        if (folderLock.State == DataFolderLockState.InUse)
        {
            Console.Error.WriteLine(DataFolderLock.InUseMessage);
            Console.Error.WriteLine($"  data folder: {Path.GetFullPath(dataDir)}");
            return ExitCodes.DataFolderInUse;
        }
        // A benchmark replays the same run unless --seed says otherwise.
        using var host = HostServices.Create(dataDir, options.OpenLinks, options.Seed ?? (options.Bench ? BenchRun.Seed : null));
        var log = host.Log;
        if (folderLock.State == DataFolderLockState.Unavailable) log.Warn($"data folder not locked: {folderLock.Problem}");
        var engine = new Engine(host.Services);
        GameInstaller.Install(engine);
        // What can be read without the window is read beside it, on worker threads, while it opens: the font files
        // and the start language's atlases, the climb's content, the pictures.
        var fontFiles = FontFiles.StartLookup();
        var fonts = new FontSet(log, fontFiles.Cjk, () => fontFiles.Latin);
        LocalizationManager.CanShowLanguage = fonts.CanShow;
        var fontWatch = new FontLanguageWatcher(fonts, engine.ContentRoot, log);
        fontWatch.Prefetch(VariablesManager.currentLanguageID);
        SkyrungGame.Prefetch(engine);
        var pictures = new PictureRegistry();
        var svgLoad = Task.Run(() => SvgPictureSet.Load(engine.ContentRoot, pictures, log));
        ServicesSetup.Configure(engine, ServicesFor(options, dataDir) with { Links = host.Links });
        if (options.Panel is { } panel) PanelReview.Configure(engine, panel);
        AudioLogFile? audioLog = null;
        if (options.AudioLogPath is { } audioLogPath)
        {
            audioLog = AudioLogFile.Open(audioLogPath, out string? problem);
            if (audioLog == null) return Usage(problem!);
            engine.Audio.Events = audioLog;
        }
        using var audioLogFile = audioLog;
        BenchRun? bench = null;
        if (options.Bench)
        {
            BenchRun.WriteSave();
            bench = new BenchRun(engine);
        }

        // Every run starts in the first scene, which starts the services; --scene names the scene it opens then.
        if (options.Scene is { } scene)
        {
            if (!engine.Scenes.IsRegistered(scene))
                return Usage($"--scene: no scene named '{scene}' (registered: {string.Join(", ", engine.Scenes.Names.Order(StringComparer.Ordinal))})");
            SkyrungGame.StartIn(engine, scene);
        }

        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            log.Error("no graphical display");
            Console.Error.WriteLine(DisplayCheck.Message);
            return ExitCodes.NoDisplay;
        }

        using var window = GameWindow.Open(log, options.Msaa, options.Uncapped);
        if (window == null) return ExitCodes.NoDisplay;
        using var signals = new QuitSignals();
        try
        {
            // The atlases go before the window that holds them.
            using var windowFonts = fonts;
            using var audio = RaylibAudio.Open(log, engine.ContentRoot);
            // Without a sound device the engine keeps its silent backend, which still keeps each sound's time, and
            // no sound is made; with one, the effects are made on a worker while the first scene loads.
            if (audio.IsReady)
            {
                engine.Audio.Backend = audio;
                SoundLibrary.For(engine.ContentRoot, log).MakeEffects();
            }
            else engine.Audio.MakesClips = false;
            var clock = new HostClock();
            var tick = new TickPlayer(audio, () => SoundLibrary.For(engine.ContentRoot, log).Find(SoundLibrary.Tick)?.Clip, clock);
            host.Device.ClickPlayer = tick.Click;
            host.Device.Clipboard = CopyToClipboard;
            var placement = new WindowPlacement(engine, log);
            placement.Restore();
            using var svgPictures = svgLoad.GetAwaiter().GetResult();
            log.Info($"pictures: {svgPictures.Count} SVG pictures registered");
            using var renderer = new FrameRenderer(fonts, pictures, log);

            engine.Scenes.LoadNow(GameInstaller.FirstScene);
            int exit = new FrameLoop(engine, options, window, renderer, fontWatch, script, signals, clock, bench).Run();
            placement.Save();
            return exit;
        }
        catch (Exception e)
        {
            log.Error($"the game stopped on an error: {e}");
            return ExitCodes.Failure;
        }
        finally
        {
            // Before the store's last write (when the host is disposed): heaven, for one, stores where the player is.
            engine.NotifyQuitting();
            ServicesSetup.Shutdown(engine, TimeSpan.FromSeconds(2));
        }
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"skyrung: could not remove the benchmark's folder {folder} ({e.Message})");
        }
    }

    private static string? LoadScript(string path, out ScriptRunner? runner)
    {
        runner = null;
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return $"--script: cannot read '{path}' ({e.Message})";
        }
        var parsed = ScriptParser.Parse(path, lines);
        if (!parsed.Ok) return $"--script: {parsed.Error}";
        runner = new ScriptRunner(parsed.Events, path);
        return null;
    }

    private static bool CopyToClipboard(string text)
    {
        Raylib_cs.Raylib.SetClipboardText(text);
        return true;
    }

    /// <summary>How the command line wants the outside services run.</summary>
    internal static ServicesOptions ServicesFor(HostOptions options, string dataDir) =>
        new(dataDir) { Ads = options.Ads, DeveloperKeys = options.Dev };

    private static int Usage(string message)
    {
        Console.Error.WriteLine($"skyrung: {message}");
        return ExitCodes.Usage;
    }
}
