/*
 * Exercises FileLog on a temporary folder, with a StringWriter in place of the console and a clock
 * that moves only when a test advances it, which makes the time stamps exact. The tests open a log
 * on the folder, write through it and compare the file, the console text or both.
 */
using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Platform.Logging;

public sealed class FileLogTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly ManualWallClock _clock = new(new DateTime(2026, 3, 4, 5, 6, 7, 89, DateTimeKind.Utc));
    private readonly StringWriter _console = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Shares the file for writing as well, because the log under test still holds it open and a
    /// stricter share mode could be refused.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    [Fact]
    public void Lines_are_stamped_and_reach_the_file_before_it_is_closed()
    {
        using var log = new FileLog(_dir.Path, _clock, _console);

        log.Info("started");
        _clock.Advance(TimeSpan.FromSeconds(1));
        log.Error("boom");

        // Level names fill five characters, so INFO is followed by two spaces and ERROR by one.
        // Line endings are normalised before comparing, since they differ between platforms.
        string expected = "2026-03-04 05:06:07.089Z INFO  started\n2026-03-04 05:06:08.089Z ERROR boom\n";
        Assert.Equal(expected, ReadShared(_dir.File("skyrung.log")).ReplaceLineEndings("\n"));
        Assert.Equal(expected, _console.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_later_session_appends()
    {
        using (var first = new FileLog(_dir.Path, _clock, _console)) first.Warn("one");
        using (var second = new FileLog(_dir.Path, _clock, _console)) second.Warn("two");

        var lines = File.ReadAllLines(_dir.File("skyrung.log"));
        Assert.Equal(new[] { "2026-03-04 05:06:07.089Z WARN  one", "2026-03-04 05:06:07.089Z WARN  two" }, lines);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_leaves_stderr_with_one_line_saying_so()
    {
        Directory.CreateDirectory(_dir.File("skyrung.log")); // a folder where the file should be

        using var log = new FileLog(_dir.Path, _clock, _console);
        log.Info("still here");

        Assert.False(log.WritesToFile);
        var lines = _console.ToString().ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        // One line for the failed opening and one for the entry, so logging goes on through the
        // console.
        Assert.Equal(2, lines.Length);
        Assert.Contains("could not open", lines[0]);
        Assert.EndsWith("INFO  still here", lines[1]);
    }

    [Fact]
    public void A_long_log_is_rolled_over_at_start()
    {
        // One byte over the limit: WriteAllText writes UTF-8 without a byte order mark, so each x
        // is one byte and the file's length equals the string's.
        File.WriteAllText(_dir.File("skyrung.log"), new string('x', (int)FileLog.RollOverBytes + 1));

        using (var log = new FileLog(_dir.Path, _clock, _console)) log.Info("fresh");

        Assert.Equal(FileLog.RollOverBytes + 1, new FileInfo(_dir.File("skyrung.log.1")).Length);
        Assert.Equal(new[] { "2026-03-04 05:06:07.089Z INFO  fresh" }, File.ReadAllLines(_dir.File("skyrung.log")));
    }
}
