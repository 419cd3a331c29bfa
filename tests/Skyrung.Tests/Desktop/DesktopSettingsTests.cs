/*
 * Checks four separate desktop services by their results: the restored window size, the lines of
 * the audio log, the opening of links and the rendering of sounds to WAV files. The tests share no
 * state.
 */
using Skyrung.Desktop.Audio;
using Skyrung.Desktop.Hosting;
using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Desktop;

public sealed class DesktopSettingsTests
{
    /// <summary>
    /// Each side is cut on its own, without keeping the proportions: 700 by 1200 on a 1080 high
    /// screen becomes 700 by 1080. A stored size below the minimum gives the default instead of
    /// being raised to 360 by 640.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 540, 960)]       // nothing stored: the default, which fits
    [InlineData(700, 1200, 1920, 1080, 700, 1080)]  // taller than the screen: cut to it
    [InlineData(300, 500, 1920, 1080, 540, 960)]    // under the least size: not a size to restore
    [InlineData(360, 640, 1920, 1080, 360, 640)]    // the least size itself
    [InlineData(800, 900, 0, 0, 800, 900)]          // no screen size known: as stored
    [InlineData(540, 960, 320, 480, 360, 640)]      // a screen smaller than the least size: the least size
    public void A_stored_window_size_is_restored_inside_the_screen_and_never_below_360_by_640(
        int storedWidth, int storedHeight, int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal((width, height), WindowPlacement.Fit(storedWidth, storedHeight, screenWidth, screenHeight));

    [Fact]
    public void The_audio_log_writes_one_json_line_per_event()
    {
        // The time is rounded to three decimals, so 2.0171 is written as 2.017.
        Assert.Equal("""{"t":2.017,"clip":"Button","event":"play","master":1}""",
            AudioLogFile.Line(new AudioEvent(2.0171, AudioEventKind.Play, "Button", 1f)));
        Assert.Equal("""{"t":3.5,"clip":"BackgroundMusic","event":"pause","master":0}""",
            AudioLogFile.Line(new AudioEvent(3.5, AudioEventKind.Pause, "BackgroundMusic", 0f)));
        // A master event belongs to no clip: the clip field is left out and the volume is written
        // as "value".
        Assert.Equal("""{"t":4,"event":"master","value":0}""",
            AudioLogFile.Line(new AudioEvent(4.0, AudioEventKind.Master, "", 0f)));
        // Parsing the line back shows that a quote in a clip name is escaped and the line stays
        // valid JSON.
        using var odd = System.Text.Json.JsonDocument.Parse(AudioLogFile.Line(new AudioEvent(0, AudioEventKind.Stop, "odd\"name", 0.5f)));
        Assert.Equal("odd\"name", odd.RootElement.GetProperty("clip").GetString());
    }

    [Fact]
    public void With_links_to_the_log_an_address_is_written_down_and_nothing_starts()
    {
        var log = new MemoryLog();
        var device = new DesktopDeviceServices(new MemoryKeyValueStore(), log, new Random(1), new LoggingLauncher(log),
            "https://example.com/store", _ => null, opener: "never-run");

        Assert.True(device.OpenLink("https://example.com/terms"));
        device.OpenStorePage();
        // A file address is refused, and the list below shows that it never reaches the launcher.
        Assert.False(device.OpenLink("file:///etc/passwd"));

        // Cuts off whatever the log puts before "open-link:", so only the addresses and their
        // order are compared.
        Assert.Equal(new[] { "open-link: https://example.com/terms", "open-link: https://example.com/store" },
            log.Lines.Where(l => l.Contains("open-link:")).Select(l => l[l.IndexOf("open-link:", StringComparison.Ordinal)..]));
        Assert.True(log.Contains("link refused"));
    }

    [Fact]
    public void Rendering_the_sounds_writes_every_clip_as_a_wav_file()
    {
        using var folder = new TempDirectory();
        var output = new StringWriter();

        int exit = RenderSoundsCommand.Run(HeadlessEngine.ContentRoot, folder.Path, output);

        Assert.Equal(ExitCodes.Ok, exit);
        var files = Directory.GetFiles(folder.Path, "*.wav");
        Assert.Equal(34, files.Length); // 33 sound types and the tick
        Assert.Contains(Path.Combine(folder.Path, "BackgroundMusic.wav"), files);
        // A 44-byte WAV header, then 32 s of 22050 samples at 2 bytes each: 44 + 1411200 = 1411244
        // bytes.
        Assert.Equal(44 + 32 * 22050 * 2, new FileInfo(Path.Combine(folder.Path, "BackgroundMusic.wav")).Length);
        Assert.Contains("34 sounds synthesized in", output.ToString());
    }
}
