/*
 * Holds the lock on a data folder, starts the desktop host on the same folder, and checks its exit
 * code, its message and that the files are unchanged.
 */
using Skyrung.Desktop.Hosting;
using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Desktop;

public sealed class DataFolderInUseTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_second_game_on_a_folder_in_use_says_so_exits_non_zero_and_writes_nothing()
    {
        File.WriteAllText(_dir.File("prefs.json"), """{ "Coins": { "type": "int", "value": 40 } }""");
        using var running = DataFolderLock.Take(_dir.Path); // the game already playing on this folder
        // Taken after the lock, so that the lock's own file is in both snapshots and does not
        // count as a change.
        var before = Files();
        var errors = new StringWriter();
        var stderr = Console.Error;
        // Console.Error belongs to the whole process, so the finally block puts the old writer
        // back even if Run throws.
        Console.SetError(errors);
        int code;
        try
        {
            code = DesktopHost.Run(new[] { "--data-dir", _dir.Path, "--frames", "1" });
        }
        finally
        {
            Console.SetError(stderr);
        }

        Assert.Equal(ExitCodes.DataFolderInUse, code);
        Assert.NotEqual(0, code);
        Assert.StartsWith("Skyrung is already running with this data folder", errors.ToString());
        // Both lists are sorted, so the order in which the folder is read does not matter.
        Assert.Equal(before, Files());
    }

    // Every file below the folder with its size and time of writing (the held lock file cannot be read).
    private List<(string, long, DateTime)> Files() => Directory.GetFiles(_dir.Path, "*", SearchOption.AllDirectories)
        .Select(f => new FileInfo(f)).Select(f => (f.FullName, f.Length, f.LastWriteTimeUtc)).Order().ToList();
}
