/*
 * Turns the argument list into a HostOptions record, or into a message about the first problem
 * met, and builds the help text from the same option table. Parse walks the arguments once: it
 * finds the table row for each name, settles the value, runs the row's check and then its setter.
 * A benchmark request passes through AsBench last, which refuses clashing options and forces
 * others. No parse leaves state behind, since the table is only read.
 */
using System.Globalization;
using System.Text;

namespace Skyrung.Desktop.Options;

/// <summary>
/// Reads the command line. Options take their value as the next argument or after '=' (<c>--frames=120</c>);
/// a later repeat of an option wins.
/// </summary>
public static class OptionsParser
{
    /// <summary>
    /// Returns a changed copy rather than altering the record it is given. A flag's setter receives
    /// an empty string and ignores it.
    /// </summary>
    private delegate HostOptions Apply(HostOptions options, string value);

    /// <summary>
    /// A null ValueName marks a flag, which both Parse and HelpText rely on. Check returns null for
    /// a good value or the text of the problem; it runs before Set, so Set can parse without
    /// handling failure.
    /// </summary>
    private sealed record OptionInfo(string Name, string? ValueName, string Help, Func<string, string?>? Check, Apply Set);

    /// <summary>
    /// Row order is the order of the help lines, and names must be unique because Find stops at the
    /// first match. A setter that parses must accept whatever its check lets through.
    /// </summary>
    private static readonly OptionInfo[] Table =
    {
        new("--help", null, "list the options and exit", null, (o, _) => o with { Help = true }),
        new("--data-dir", "DIR", "where the save, the log and analytics files live (default $XDG_DATA_HOME/skyrung or ~/.local/share/skyrung)",
            null, (o, v) => o with { DataDir = v }),
        new("--frames", "N", "quit after N frames", CheckPositiveInt, (o, v) => o with { Frames = int.Parse(v, CultureInfo.InvariantCulture) }),
        new("--screenshot", "FILE", "write a PNG of the last frame drawn to FILE", CheckPng, (o, v) => o with { ScreenshotPath = v }),
        new("--fixed-step", null, "every frame advances exactly 1/60 s (reproducible runs)", null, (o, _) => o with { FixedStep = true }),
        new("--script", "FILE", "play timed input from FILE: 'SECONDS down|up|move X Y', 'SECONDS key NAME', 'SECONDS tap NAME'",
            null, (o, v) => o with { ScriptPath = v }),
        new("--scene", "NAME", "open the scene NAME (e.g. consent, content, models) once the loading scene has started the services", null, (o, v) => o with { Scene = v }),
        new("--stats", null, "print whole-frame times, garbage collections, allocations, peak memory and start-up times at exit",
            null, (o, _) => o with { Stats = true }),
        new("--uncapped", null, "no frame cap and no vertical sync (for measuring; the default is 60 frames a second)",
            null, (o, _) => o with { Uncapped = true }),
        new("--bench", null, $"benchmark: walk the climb from a built-in save in a fresh temporary data folder (unless --data-dir), "
            + $"uncapped, fixed step, {Diagnostics.BenchRun.WarmUpFrames} warm-up and {Diagnostics.BenchRun.MeasuredFrames} measured frames, then print the --stats lines",
            null, (o, _) => o with { Bench = true }),
        new("--msaa", "MODE", "4x multisampling: auto (default: off on a software renderer, else on), on or off",
            v => MsaaModes.TryParse(v, out _) ? null : $"'{v}' is not one of {MsaaModes.Names}",
            (o, v) => o with { Msaa = MsaaModes.TryParse(v, out var mode) ? mode : MsaaMode.Auto }),
        new("--dump-ui", null, "print the visible UI tree of the last frame", null, (o, _) => o with { DumpUi = true }),
        new("--check-content", null, "check the content files and exit", null, (o, _) => o with { CheckContent = true }),
        new("--ads", "MODE", "rewarded videos: ready (default), never, fail-load, fail-show, or no-init (the ad service never starts)",
            v => AdsModes.TryParse(v, out _) ? null : $"'{v}' is not one of {AdsModes.Names}",
            (o, v) => o with { Ads = AdsModes.TryParse(v, out var mode) ? mode : AdsMode.Ready }),
        new("--render-sounds", "DIR", "write every sound of the game as a WAV file into DIR and exit",
            null, (o, v) => o with { RenderSoundsDir = v }),
        new("--audio-log", "FILE", "write a JSON line per sound event (play, stop, pause, resume, master volume) to FILE",
            null, (o, v) => o with { AudioLogPath = v }),
        new("--open-links", "MODE", "system (default): links open in the browser; log: they only go to the log as 'open-link: ADDRESS'",
            v => v is "system" or "log" ? null : $"'{v}' is not one of system, log",
            (o, v) => o with { OpenLinks = v == "log" ? OpenLinksMode.Log : OpenLinksMode.System }),
        new("--dev", null, "developer keys on (F8 in the climb: a test rewarded video)", null, (o, _) => o with { Dev = true }),
        new("--panel", "NAME[:INDEX]", $"2 s after play starts, meet a panel through the climb's own code, as a returning player: {PanelReview.Usage}",
            v => PanelReview.TryParse(v, out _, out var problem) ? null : problem,
            (o, v) => o with { Panel = PanelReview.TryParse(v, out var request, out _) ? request : null }),
        new("--seed", "N", "seed the random source with N, to replay a run (the log names every run's seed)", CheckInt,
            (o, v) => o with { Seed = int.Parse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture) }),
    };

    /// <summary>
    /// Stops at the first problem, so one message comes back even when several arguments are wrong.
    /// An empty list gives the defaults. A repeated option is checked each time, so a bad earlier
    /// value fails even if a good one follows.
    /// </summary>
    public static OptionsParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // The length test refuses a bare "--", which would otherwise pass as an option with no
            // name.
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
                return Fail($"unexpected argument '{arg}' (options start with --; see --help)");

            // Only the first '=' splits, so a value may contain more: "--data-dir=a=b" gives the
            // name "--data-dir" and the value "a=b".
            int eq = arg.IndexOf('=');
            string name = eq < 0 ? arg : arg[..eq];
            var info = Find(name);
            if (info == null) return Fail($"unknown option '{name}' (see --help)");

            string value = "";
            if (info.ValueName == null)
            {
                // Even an empty value is refused here: "--stats=" fails just as "--stats=1" does.
                if (eq >= 0) return Fail($"{name} takes no value");
            }
            else if (eq >= 0)
            {
                // This form also accepts a value that starts with "--", which the
                // separate-argument form takes for the next option.
                value = arg[(eq + 1)..];
            }
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                // Advancing i consumes the value, so the loop does not read it again as an option.
                // A single dash is allowed, so "--seed -5" works.
                value = args[++i];
            }
            else
            {
                return Fail($"{name} needs a value ({info.ValueName})");
            }

            if (info.ValueName != null)
            {
                // Catches "--data-dir=" and values of spaces only. The trim is just for this test;
                // the check and setter get the value as typed.
                if (value.Trim().Length == 0) return Fail($"{name} needs a value ({info.ValueName})");
                if (info.Check?.Invoke(value) is { } problem) return Fail($"{name}: {problem}");
            }
            // The setter's copy must be assigned back, or the option would be lost.
            options = info.Set(options, value);
        }
        // Done after the loop so that the position of --bench does not matter: a clashing option
        // is found whether it comes before or after.
        return options.Bench ? AsBench(options) : new OptionsParseResult(options, null);
    }

    /// <summary>One line per option.</summary>
    public static string HelpText
    {
        get
        {
            var sb = new StringBuilder();
            sb.AppendLine("Usage: Skyrung.Desktop [options]");
            foreach (var info in Table)
            {
                // Padding never cuts. The widest entry, "--panel NAME[:INDEX]", fills the 20
                // columns exactly; a longer one would push its help text out of line.
                string left = info.ValueName == null ? info.Name : $"{info.Name} {info.ValueName}";
                sb.Append("  ").Append(left.PadRight(20)).Append(' ').AppendLine(info.Help);
            }
            sb.AppendLine("Scenes for authors (--scene NAME):");
            sb.AppendLine("  content                          the content browser: every question with its picture and answers");
            sb.AppendLine("  models, models-world, ...        the 3D model gallery");
            // Left without a line end so the names from the catalog follow on the same line.
            sb.Append("  minigame:NAME[:LEVEL]            the climb, playing that minigame (level 0 unless given) once play starts; NAME: ");
            for (int i = 0; i < Skyrung.MiniGameCatalog.Built.Count; i++)
                sb.Append(i == 0 ? "" : ", ").Append(Skyrung.MiniGameCatalog.Built[i].Name);
            sb.AppendLine();
            sb.AppendLine("  sounds                           the sound browser: every sound, the music loops and the haptic tick");
            sb.AppendLine("  lifestory                        the story of a built-in sample life: its chart, epitaph, counts and choices");
            sb.AppendLine("  pastlives                        the list of the data folder's past lives; a row opens its story");
            sb.AppendLine("Keys:");
            sb.AppendLine("  mouse button, Space or Up held   climb; release to stop on the next stair");
            sb.AppendLine("  P, or Esc where no screen is up  pause; P, Esc or Resume ends it");
            sb.AppendLine("  F11                              fullscreen on and off");
            sb.AppendLine("  F8 (with --dev)                  open a rewarded video for the test placement \"Test_Video\" (watch it for the reward, or close it)");
            sb.AppendLine("On a screen or pop-up:");
            sb.AppendLine("  Tab, Shift+Tab, arrow keys       move the focus ring over its buttons");
            sb.AppendLine("  Enter or Space                   press the focused button");
            sb.AppendLine("  Esc                              go back or close, where the screen has a way back");
            return sb.ToString();
        }
    }

    /// <summary>A benchmark walks the climb on its own, for a fixed number of frames, uncapped and on the fixed step.</summary>
    private static OptionsParseResult AsBench(HostOptions options)
    {
        // These four stay null unless given, so a null test tells whether the user typed them.
        // Even a --frames equal to the benchmark's own count is refused.
        if (options.Frames != null) return Fail("--bench runs a fixed number of frames; leave out --frames");
        if (options.Scene != null) return Fail("--bench starts as the game does; leave out --scene");
        if (options.ScriptPath != null) return Fail("--bench plays its own input; leave out --script");
        if (options.Panel != null) return Fail("--bench walks without panels; leave out --panel");
        // The copy keeps the other choices, such as --seed, --msaa and --data-dir.
        return new OptionsParseResult(options with
        {
            Uncapped = true,
            FixedStep = true,
            Stats = true,
            Frames = Diagnostics.BenchRun.TotalFrames,
        }, null);
    }

    /// <summary>
    /// The match is exact and case-sensitive, so "--Help" is unknown.
    /// </summary>
    private static OptionInfo? Find(string name)
    {
        foreach (var info in Table)
            if (info.Name == name) return info;
        return null;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "+5", " 5" and "1,000" fail, as does 2147483648,
    /// which overflows an int. Whatever passes can be parsed by the --frames setter without
    /// throwing.
    /// </summary>
    private static string? CheckPositiveInt(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1
            ? null
            : $"'{value}' is not a whole number of at least 1";

    /// <summary>
    /// Allows "-5" and "+5" but no spaces. The --seed setter parses with the same style and
    /// culture, so the two must change together.
    /// </summary>
    private static string? CheckInt(string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _) ? null : $"'{value}' is not a whole number";

    /// <summary>
    /// Looks only at the ending, in any case: "shot.PNG" passes. Whether the file can be written is
    /// not tested here.
    /// </summary>
    private static string? CheckPng(string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? null : $"'{value}' must end in .png";

    /// <summary>
    /// Options is null on failure, so callers must look at Ok or Error first.
    /// </summary>
    private static OptionsParseResult Fail(string message) => new(null, message);
}
