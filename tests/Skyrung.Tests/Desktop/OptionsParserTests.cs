/*
 * Checks the path from command line to host settings. OptionsParser.Parse returns either Options
 * or an Error, never both in the cases here, and ServicesFor carries the parsed options on to the
 * game's services. The last test covers the default data folder, which is worked out from
 * environment variables.
 */
using Skyrung.Desktop.Options;

namespace Skyrung.Tests.Desktop;

public class OptionsParserTests
{
    [Fact]
    public void Reads_every_option_in_both_spellings()
    {
        // Mixes "--name value" with "--name=value". The upper-case PNG and OFF show that the
        // extension and the mode ignore case, and -42 that a value may start with a single dash.
        var r = OptionsParser.Parse(new[]
        {
            "--data-dir", "/tmp/d", "--frames=120", "--screenshot", "out/shot.PNG", "--fixed-step",
            "--script", "run.txt", "--scene=skyrung 1", "--stats", "--dump-ui", "--check-content", "--dev",
            "--render-sounds", "wavs", "--audio-log=audio.jsonl", "--open-links", "log", "--seed", "-42", "--uncapped",
            "--msaa", "OFF",
        });

        Assert.True(r.Ok, r.Error);
        // Comparing the whole object also catches an option that sets something it should not.
        Assert.Equal(new HostOptions
        {
            DataDir = "/tmp/d", Frames = 120, ScreenshotPath = "out/shot.PNG", FixedStep = true, ScriptPath = "run.txt",
            Scene = "skyrung 1", Stats = true, DumpUi = true, CheckContent = true, Dev = true,
            RenderSoundsDir = "wavs", AudioLogPath = "audio.jsonl", OpenLinks = OpenLinksMode.Log, Seed = -42,
            Uncapped = true, Msaa = MsaaMode.Off,
        }, r.Options);
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--dev" }, true)]
    public void The_developer_keys_reach_the_climb_only_with_dev(string[] args, bool keys)
    {
        // The data folder is passed in separately, so it must arrive unchanged whether or not
        // --dev is given.
        var services = Skyrung.Desktop.Hosting.DesktopHost.ServicesFor(OptionsParser.Parse(args).Options!, "/tmp/d");

        Assert.Equal(keys, services.DeveloperKeys);
        Assert.Equal("/tmp/d", services.DataDirectory);
    }

    [Fact]
    public void A_benchmark_is_uncapped_on_the_fixed_step_for_its_frame_count_and_prints_the_figures()
    {
        var r = OptionsParser.Parse(new[] { "--bench", "--msaa=on", "--screenshot", "bench.png" });

        Assert.True(r.Ok, r.Error);
        // --bench alone switches on Uncapped, FixedStep and Stats and sets 1600 frames; only the
        // multisampling mode and the screenshot come from the other arguments.
        Assert.Equal(new HostOptions
        {
            Bench = true, Uncapped = true, FixedStep = true, Stats = true, Frames = 1600, Msaa = MsaaMode.On,
            ScreenshotPath = "bench.png",
        }, r.Options);
        // Without --msaa a benchmark keeps the ordinary Auto, so the renderer still decides.
        Assert.Equal(MsaaMode.Auto, OptionsParser.Parse(new[] { "--bench" }).Options!.Msaa);
    }

    [Fact]
    public void No_arguments_mean_the_defaults_and_a_repeat_wins()
    {
        Assert.Equal(new HostOptions(), OptionsParser.Parse(Array.Empty<string>()).Options);
        Assert.Equal(30, OptionsParser.Parse(new[] { "--frames", "10", "--frames", "30" }).Options!.Frames);
    }

    /// <summary>
    /// The rows cover missing values, wrong types, range, overflow (99999999999 does not fit a
    /// 32-bit integer), unknown names and options that clash with --bench. A following "--stats" is
    /// not swallowed as the value of --data-dir. A clash is found whichever option comes first, as
    /// the row with --script before --bench shows.
    /// </summary>
    [Theory]
    [InlineData("--frames", "--frames needs a value (N)")]
    [InlineData("--frames abc", "--frames: 'abc' is not a whole number")]
    [InlineData("--frames 0", "--frames: '0' is not a whole number of at least 1")]
    [InlineData("--frames -3", "--frames: '-3' is not a whole number")]
    [InlineData("--frames 1.5", "--frames: '1.5' is not a whole number")]
    [InlineData("--frames 99999999999", "--frames: '99999999999' is not a whole number")]
    [InlineData("--data-dir --stats", "--data-dir needs a value (DIR)")]
    [InlineData("--seed x7", "--seed: 'x7' is not a whole number")]
    [InlineData("--scene=", "--scene needs a value (NAME)")]
    [InlineData("--screenshot shot.jpg", "--screenshot: 'shot.jpg' must end in .png")]
    [InlineData("--stats=yes", "--stats takes no value")]
    [InlineData("--fly", "unknown option '--fly'")]
    [InlineData("--frames=5 extra", "unexpected argument 'extra'")]
    [InlineData("-h", "unexpected argument '-h'")]
    [InlineData("--open-links browser", "--open-links: 'browser' is not one of system, log")]
    [InlineData("--msaa 8x", "--msaa: '8x' is not one of auto|on|off")]
    [InlineData("--msaa", "--msaa needs a value (MODE)")]
    [InlineData("--uncapped=1", "--uncapped takes no value")]
    [InlineData("--bench --frames 10", "--bench runs a fixed number of frames")]
    [InlineData("--bench --scene content", "--bench starts as the game does")]
    [InlineData("--script run.txt --bench", "--bench plays its own input")]
    [InlineData("--bench --panel landing", "--bench walks without panels")]
    public void A_bad_command_line_names_what_is_wrong(string commandLine, string expected)
    {
        // Splitting at each space means no row can hold an argument with a space in it.
        var r = OptionsParser.Parse(commandLine.Split(' '));

        Assert.False(r.Ok);
        Assert.Null(r.Options);
        // Contains lets a row give just the start of a message: "'abc' is not a whole number" also
        // matches when "of at least 1" follows.
        Assert.Contains(expected, r.Error);
    }

    [Fact]
    public void Help_lists_every_option_on_its_own_line()
    {
        string[] lines = OptionsParser.HelpText.Split('\n');
        // The space added after each option requires its description on the same line, and Single
        // fails on a duplicate entry as well as a missing one.
        foreach (string option in new[] { "--help", "--data-dir DIR", "--frames N", "--screenshot FILE", "--fixed-step",
                                          "--script FILE", "--scene NAME", "--stats", "--dump-ui", "--check-content", "--dev",
                                          "--render-sounds DIR", "--audio-log FILE", "--open-links MODE", "--seed N",
                                          "--uncapped", "--bench", "--msaa MODE" })
            Assert.Single(lines, l => l.TrimStart().StartsWith(option + " ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.TrimStart().StartsWith("--dev ", StringComparison.Ordinal) && l.Contains("developer keys on"));
        Assert.Contains(lines, l => l.TrimStart().StartsWith("minigame:NAME[:LEVEL] ", StringComparison.Ordinal)
            && l.Contains("number-order, picture-question, find-prize, equation, memorize-color, memory-cards, find-difference, sort-it, two-pic, four-pic"));
    }

    /// <summary>
    /// An absolute XDG_DATA_HOME wins; when it is relative, empty or unset, the folder falls back
    /// to .local/share under HOME. Either way "skyrung" is appended.
    /// </summary>
    [Theory]
    [InlineData("/xdg", "/home/ann", "/xdg/skyrung")]
    [InlineData("relative/xdg", "/home/ann", "/home/ann/.local/share/skyrung")] // a relative XDG_DATA_HOME is invalid
    [InlineData("", "/home/ann", "/home/ann/.local/share/skyrung")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/skyrung")]
    public void The_default_data_folder_follows_the_XDG_rules(string? xdg, string home, string expected)
    {
        // The variables come through a lookup function, so the test never touches the real
        // environment of the process.
        string dir = DataDirectory.Default(name => name switch { "XDG_DATA_HOME" => xdg, "HOME" => home, _ => null });

        // Both sides are brought to the platform's separator, so the rows can be written with
        // slashes everywhere.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), dir.Replace('/', Path.DirectorySeparatorChar));
    }
}
