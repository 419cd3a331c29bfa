/*
 * Checks what LifeBook leaves on disk and what it makes of damaged files. Running lives share one
 * current file, while a finished life gets a file named after its number. The tests prepare or
 * interrupt these files and then build a new LifeBook over the same folder; its constructor does
 * the reading and tidying, so a second book stands for the next start of the game. The clock is
 * set by hand, which keeps time stamps in file names predictable.
 */
using Skyrung.Platform;
using static Skyrung.Tests.Lives.Lives;

namespace Skyrung.Tests.Lives;

/// <summary>The lives folder: what a broken, torn or old one gives, and what a killed game keeps.</summary>
public sealed class LifeFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each works in a folder of its own,
    /// which Dispose removes.
    /// </summary>
    private readonly string _data = TempFolder();
    private string Folder => Path.Combine(_data, LifeBook.FolderName);

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void A_torn_temporary_file_is_ignored_and_an_unreadable_life_is_moved_aside_while_the_others_list()
    {
        // A running life has no number and no end time yet.
        var running = Life(number: 0, end: LifeEnd.Running, entries: Moral(12, true));
        running.Id = "running";
        running.Ended = null;
        Directory.CreateDirectory(Folder);
        using (var current = File.Create(Path.Combine(Folder, LifeBook.CurrentName)))
            LifeFileFormat.Write(current, new LifeFileFormat.RunningLives { Running = { running } });
        // The text breaks off inside a string, like a write stopped halfway. The whole current
        // file beside it is the one that must be read.
        File.WriteAllText(Path.Combine(Folder, LifeBook.CurrentName + ".tmp"), "{\"version\": 1, \"running\": [{\"id\": \"to");
        Write(Folder, "1", Life(1, "2026-02-21T10:00:00+00:00"));
        File.WriteAllText(Path.Combine(Folder, "2.json"), "{ this is not a life");
        Write(Folder, "3", Life(3, "2026-02-28T10:00:00+00:00", category: 4));
        var log = new MemoryLog();

        var book = new LifeBook(Folder, log, new ManualWallClock(HeadlessEngine.StartDate));

        Assert.Equal("running", Assert.Single(book.Running).Id);
        Assert.Single(book.Running[0].Entries);
        Assert.False(File.Exists(Path.Combine(Folder, LifeBook.CurrentName + ".tmp")));
        // Past lives list the newest first.
        Assert.Equal(new[] { 3, 1 }, book.PastLives.Select(p => p.Life.Number));
        Assert.Equal(new[] { "3", "1" }, book.PastLives.Select(p => p.Name));
        Assert.False(File.Exists(Path.Combine(Folder, "2.json")));
        // The unreadable file is renamed, not deleted, and the stamp in its new name is the manual
        // clock's time.
        Assert.True(File.Exists(Path.Combine(Folder, "2.json.corrupt-20260301-090000")));
        var error = Assert.Single(log.Lines, l => l.StartsWith("Error", StringComparison.Ordinal));
        Assert.Contains("2.json", error);
        Assert.Contains("2.json.corrupt-20260301-090000", error);
    }

    [Fact]
    public void A_killed_game_keeps_the_life_as_far_as_the_store_saved_it_and_a_finished_life_is_filed_once()
    {
        var clock = new ManualWallClock(HeadlessEngine.StartDate);
        // The key-value store and the life book work under the same data folder, so both can be
        // opened again below as after a restart.
        var game = new HeadlessEngine(store: new JsonFileKeyValueStore(_data, new MemoryLog(), clock),
            services: new ServicesOptions(_data));
        var f = ClimbRig.ForStairs(score: 60, age: 1, schedule: ClimbRig.Plain(40, 200, 300), game: game);
        f.MeetQuestion(0, yes: (2, 3, 1));
        f.LetAnswersIn();
        f.AnswerQuestion();
        f.Game.StepSeconds(1f);

        // The game is killed here: no quit notice, no last save. What is on disk is what a new start finds.
        var store = new JsonFileKeyValueStore(_data, new MemoryLog(), clock);
        var book = new LifeBook(Folder, new MemoryLog(), clock);
        var entry = Assert.Single(book.RunningOf(0)!.Entries);
        // The yes answer gives 2 steps, 3 honesty and 1 kindness: 60 + 2 = 62, 20 + 3 = 23 and 20
        // + 1 = 21.
        Assert.Equal((LifeEntryKind.Moral, 62, 23, 21), (entry.Kind, entry.Step + entry.Steps, entry.Honesty, entry.Kindness));
        // The book and the store are separate files, so after a kill they must agree on the same
        // answer, or the life would go on from values its log does not have.
        Assert.Equal(entry.Honesty, store.GetInt("CurrentHonestyScore"));
        Assert.Equal(entry.Step + entry.Steps, store.GetInt("CurrentScore"));

        // The same life finished, and a kill between its file and "current.json": it is not lived a second time.
        var life = book.RunningOf(0)!;
        // The current file is copied before Finish and put back after it. The folder then holds
        // the life both as running and as finished, and the new book must keep only the finished
        // one.
        string stillRunning = File.ReadAllText(Path.Combine(Folder, LifeBook.CurrentName));
        life.End = LifeEnd.Heaven;
        life.Number = 2;
        book.Finish(life);
        Assert.DoesNotContain(life.Id, File.ReadAllText(Path.Combine(Folder, LifeBook.CurrentName)));
        File.WriteAllText(Path.Combine(Folder, LifeBook.CurrentName), stillRunning);
        var again = new LifeBook(Folder, new MemoryLog(), clock);
        Assert.Empty(again.Running);
        Assert.Equal("2", Assert.Single(again.PastLives).Name);
        // One line an entry.
        Assert.Single(File.ReadAllLines(Path.Combine(Folder, "2.json")), l => l.Contains("\"kind\":\"moral\""));
    }

    [Fact]
    public void The_games_book_writes_on_a_worker_and_has_everything_on_disk_once_it_is_flushed()
    {
        var clock = new ManualWallClock(HeadlessEngine.StartDate);
        var book = new LifeBook(Folder, new MemoryLog(), clock, writeOnWorker: true);
        var running = Life(number: 0, end: LifeEnd.Running, entries: Moral(12, true));
        var finished = Life(number: 4, category: 2);
        book.Begin(running);
        book.Save();
        book.Finish(finished);
        // The list in memory is up to date at once, before the worker is known to have written
        // anything.
        Assert.Equal("4", Assert.Single(book.PastLives).Name);

        // Only after this may another book read the folder; until then the writes can still be
        // waiting on the worker.
        book.Flush();

        var again = new LifeBook(Folder, new MemoryLog(), clock);
        Assert.Equal(running.Id, Assert.Single(again.Running).Id);
        Assert.Equal(finished.Id, Assert.Single(again.PastLives).Life.Id);
    }
}
