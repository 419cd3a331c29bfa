/*
 * Checks a key-value store that keeps typed values in one JSON file: what it writes, when it
 * saves, and how it gets past bad files and failing disks. A typical test changes a store, saves
 * it by Flush or by ticks, then reads through a second store on the same folder, so the answer
 * comes from disk and not from memory. xUnit builds a new instance of the class for each test
 * case, so the folder, log and clock are never shared between cases. The clock stands at a fixed
 * time because that time becomes part of the names given to files moved aside.
 */
using System.Text;
using System.Text.Json;
using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Storage;

public sealed class JsonFileKeyValueStoreTests : IDisposable
{
    /// <summary>
    /// The expected names of files moved aside are built from this moment: 3:04:05 on 2 January
    /// 2026 gives "20260102-030405". Changing it breaks those names.
    /// </summary>
    private static readonly DateTime Start = new(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);

    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();
    private readonly ManualWallClock _clock = new(Start);

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Each call makes another store over the same folder, log and clock. Without the worker a save
    /// is finished when the call that started it returns, so a test can look at the file straight
    /// away.
    /// </summary>
    private JsonFileKeyValueStore Open(bool onWorker = false) => new(_dir.Path, _log, _clock, onWorker);

    private string PrefsPath => _dir.File(JsonFileKeyValueStore.FileName);

    [Fact]
    public void Values_of_all_three_types_survive_a_new_instance_exactly()
    {
        // JSON has no number form for NaN and the infinities, so these values check that the store
        // has its own way of writing them.
        float[] floats = { 0.1f, 1f / 3f, -0f, float.MaxValue, float.Epsilon, float.NaN, float.PositiveInfinity, float.NegativeInfinity };
        string[] texts = { "", "Grüße 你好 🎉", "{\"coins\":120,\"list\":[1,2]}\n\tnext line", "nul\0char", "<b>&amp;</b>" };

        var store = Open();
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetInt("zero", 0);
        for (int i = 0; i < floats.Length; i++) store.SetFloat("f" + i, floats[i]);
        for (int i = 0; i < texts.Length; i++) store.SetString("s" + i, texts[i]);
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Flush();

        var reopened = Open();
        Assert.Equal(int.MinValue, reopened.GetInt("min"));
        Assert.Equal(int.MaxValue, reopened.GetInt("max"));
        // GetInt also gives 0 for a value it cannot find, so only HasKey shows that the zero was
        // really stored.
        Assert.True(reopened.HasKey("zero"));
        // Bits are compared because -0f and 0f count as equal as floats, and a lost sign would go
        // unnoticed.
        for (int i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(reopened.GetFloat("f" + i)));
        for (int i = 0; i < texts.Length; i++) Assert.Equal(texts[i], reopened.GetString("s" + i));
        Assert.False(reopened.HasKey("gone"));
        Assert.Empty(_log.Lines);

        reopened.DeleteAll();
        reopened.Flush();
        Assert.False(Open().HasKey("min"));
    }

    /// <summary>
    /// Holds factories, not stores, because the data is static and cannot reach the folder of a
    /// test instance. The in-memory store ignores the folder but must follow the same type rules as
    /// the file store.
    /// </summary>
    public static TheoryData<Func<string, IKeyValueStore>> Stores => new()
    {
        dir => new JsonFileKeyValueStore(dir, new MemoryLog(), new ManualWallClock(Start)),
        _ => new MemoryKeyValueStore(),
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void Reading_with_another_type_than_stored_gives_the_default(Func<string, IKeyValueStore> open)
    {
        var store = open(_dir.Path);
        store.SetInt("n", 7);
        store.SetFloat("f", 2.5f);
        store.SetString("s", "12");

        // Nothing is converted: 7 is not widened to 7f, 2.5f is not cut to 2, and the text "12" is
        // not parsed.
        Assert.Equal(-1f, store.GetFloat("n", -1f));
        Assert.Equal("x", store.GetString("n", "x"));
        Assert.Equal(-1, store.GetInt("f", -1));
        Assert.Equal(-1, store.GetInt("s", -1));
        Assert.Equal(-1, store.GetInt("missing", -1));
        Assert.True(store.HasKey("n"));

        store.SetString("n", "now text"); // a write of another type replaces the value
        Assert.Equal(0, store.GetInt("n"));
        Assert.Equal("now text", store.GetString("n"));
    }

    [Fact]
    public void The_file_is_one_indented_object_of_type_tagged_values()
    {
        var store = Open();
        store.SetInt("Coins", 120);
        store.SetFloat("Volume", 0.8f);
        store.SetString("SavedData", "{\"coins\":120}");
        store.Flush();

        string text = File.ReadAllText(PrefsPath);
        Assert.Contains("\n  \"Coins\": {", text);                  // indented, one entry per block
        Assert.Contains("\"{\\\"coins\\\":120}\"", text);            // quotes escaped the readable way
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        // The keys were set as Coins, Volume, SavedData, so this expects name order in the file,
        // not the order of writing.
        Assert.Equal(new[] { "Coins", "SavedData", "Volume" }, root.EnumerateObject().Select(p => p.Name).ToArray());
        AssertEntry(root.GetProperty("Coins"), "int", v => Assert.Equal(120, v.GetInt32()));
        AssertEntry(root.GetProperty("Volume"), "float", v => Assert.Equal(0.8f, v.GetSingle()));
        AssertEntry(root.GetProperty("SavedData"), "string", v => Assert.Equal("{\"coins\":120}", v.GetString()));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    /// <summary>
    /// Demands exactly these two fields in this order, so an extra field in the written format
    /// fails here.
    /// </summary>
    private static void AssertEntry(JsonElement entry, string type, Action<JsonElement> checkValue)
    {
        Assert.Equal(new[] { "type", "value" }, entry.EnumerateObject().Select(p => p.Name).ToArray());
        Assert.Equal(type, entry.GetProperty("type").GetString());
        checkValue(entry.GetProperty("value"));
    }

    [Fact]
    public void A_file_written_by_hand_is_read()
    {
        // Covers what a hand edit may look like: "Speed" has no decimal point, so the tag and not
        // the number's form must decide that it is a float, and "Odd" puts the value before its
        // type.
        const string seeded = """
            {
              "Coins": { "type": "int", "value": 500 },
              "Speed": { "type": "float", "value": 1 },
              "Odd": { "value": "ok", "type": "string" }
            }
            """;
        // With the byte-order mark some editors put in front.
        File.WriteAllText(PrefsPath, seeded, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var store = Open();

        Assert.Equal(500, store.GetInt("Coins"));
        Assert.Equal(1f, store.GetFloat("Speed"));
        Assert.Equal("ok", store.GetString("Odd"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Ticks_save_once_the_first_change_is_half_a_second_old()
    {
        var store = Open();
        var world = new HeadlessEngine(installGame: false, store: store);
        world.Step();
        store.SetInt("Coins", 5);

        world.Step(12); // 0.2 s after the change
        Assert.False(File.Exists(PrefsPath));
        store.SetInt("Coins", 6); // a later change does not push the save back

        // By now the second change is just 0.4 s old (24 frames at 60 a second). Had it restarted
        // the half-second wait, there would be no file yet.
        world.Step(24); // 0.6 s after the first change
        Assert.True(File.Exists(PrefsPath));
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(6, Open().GetInt("Coins"));
    }

    [Fact]
    public void On_a_worker_a_change_made_while_the_file_is_written_is_saved_after_it()
    {
        var store = Open(onWorker: true);
        store.SetInt("Coins", 5);
        // Tick takes the running time in seconds, not the time since the last call; 40 calls reach
        // about 0.67 s.
        for (int i = 1; i <= 40; i++) store.Tick(i / 60.0);   // the save starts after half a second
        store.SetInt("Coins", 6);                              // while it may still be under way
        store.SetString("Name", "Ada");

        // True whether or not the worker has finished, because both changes came after the last
        // tick and the running save cannot account for them.
        Assert.True(store.HasUnsavedChanges);
        // Has to see the running save through and then write the newer values; otherwise the older
        // 5 could end up in the file.
        store.Flush();

        Assert.False(store.HasUnsavedChanges);
        var reopened = Open();
        Assert.Equal(6, reopened.GetInt("Coins"));
        Assert.Equal("Ada", reopened.GetString("Name"));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    [Fact]
    public void Nothing_is_written_when_nothing_changed()
    {
        var store = Open();
        store.SetInt("Coins", 5);
        store.Flush();
        // With the file gone, any needless save shows up as the file coming back.
        File.Delete(PrefsPath);

        store.SetInt("Coins", 5); // the value it already has
        store.DeleteKey("never there");
        // Runs to 9.9 s, far beyond the half-second wait, so a change wrongly marked as unsaved
        // would be written.
        for (int i = 0; i < 100; i++) store.Tick(i * 0.1);
        store.Flush();

        Assert.False(store.HasUnsavedChanges);
        Assert.False(File.Exists(PrefsPath));
    }

    [Fact]
    public void A_torn_temporary_file_left_by_a_crash_is_ignored_and_deleted()
    {
        var store = Open();
        store.SetInt("Coins", 5);
        store.Flush();
        File.WriteAllText(PrefsPath + ".tmp", "{ \"Coins\": { \"type\": \"in");

        // Opening alone must do the cleaning up: the complete file supplies the 5, and the cut-off
        // one is deleted and named in the log.
        var reopened = Open();

        Assert.Equal(5, reopened.GetInt("Coins"));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.True(_log.Contains("prefs.json.tmp"));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"Coins\": 5 }")]                                             // value without its type
    [InlineData("{ \"Coins\": { \"type\": \"long\", \"value\": 5 } }")]          // unknown type tag
    [InlineData("{ \"Coins\": { \"type\": \"int\", \"value\": \"5\" } }")]       // value of the wrong kind
    [InlineData("{ \"Coins\": { \"type\": \"int\", \"value\": 5, \"note\": 1 } }")] // a field that would be dropped
    [InlineData("{ \"A\": { \"type\": \"int\", \"value\": 1 }, \"A\": { \"type\": \"int\", \"value\": 2 } }")]
    // One bad entry among good ones: the whole file is kept aside, so the good ones are not saved without it.
    [InlineData("{ \"A\": { \"type\": \"int\", \"value\": 1 }, \"B\": { \"type\": \"int\", \"value\": 1.5 } }")]
    public void An_unreadable_file_is_moved_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(PrefsPath, content);

        var store = Open();

        string aside = PrefsPath + ".corrupt-20260102-030405";
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(PrefsPath));
        // In the last case "A" is a valid entry, yet it must be missing too: one bad entry rejects
        // the whole file.
        Assert.False(store.HasKey("A"));
        Assert.Equal(-1, store.GetInt("Coins", -1));
        Assert.Contains(_log.Lines, l => l.StartsWith("Error:") && l.Contains("prefs.json.corrupt-20260102-030405"));

        // The next save must make a fresh file and leave the one set aside untouched, since that
        // is the last copy of the player's data.
        store.SetInt("Coins", 1);
        store.Flush();
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(1, Open().GetInt("Coins"));
    }

    [Fact]
    public void A_second_bad_file_in_the_same_second_gets_a_numbered_name()
    {
        // The name is exact to the second, so the taken name forces a "-1" suffix; without it the
        // older copy would be overwritten.
        File.WriteAllText(PrefsPath + ".corrupt-20260102-030405", "older");
        File.WriteAllText(PrefsPath, "bad");

        Open();

        Assert.Equal("older", File.ReadAllText(PrefsPath + ".corrupt-20260102-030405"));
        Assert.Equal("bad", File.ReadAllText(PrefsPath + ".corrupt-20260102-030405-1"));
        Assert.True(_log.Contains("prefs.json.corrupt-20260102-030405-1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // as the game saves: on a worker thread
    public void A_failing_save_keeps_the_changes_and_succeeds_once_the_disk_allows(bool onWorker)
    {
        var store = Open(onWorker);
        store.SetInt("Coins", 1);
        store.Flush();
        Assert.False(store.SavesFailing);

        // The data folder is replaced by a file: no save can succeed.
        Directory.Delete(_dir.Path, recursive: true);
        File.WriteAllText(_dir.Path, "in the way");
        store.SetInt("Coins", 2);
        store.Flush();
        // Five seconds of ticks leave room for repeated attempts while the path is still blocked.
        for (int i = 1; i <= 300; i++) store.Tick(i / 60.0);
        store.Flush(); // takes the outcome of a save still under way on the worker

        Assert.True(store.HasUnsavedChanges);
        Assert.True(store.SavesFailing);
        Assert.Equal(2, store.GetInt("Coins"));
        // Two flushes and the ticks between them may fail many times over, but the log must carry
        // a single error line for it.
        Assert.Single(_log.Lines, l => l.StartsWith("Error:"));

        // This takes away the obstacle but does not bring the folder back, so the store has to
        // create it again when it saves.
        File.Delete(_dir.Path);
        // Counts on from 301 so that the time given to Tick never runs backwards.
        for (int i = 301; i <= 500; i++) store.Tick(i / 60.0);
        store.Flush();

        Assert.False(store.HasUnsavedChanges);
        Assert.False(store.SavesFailing);
        Assert.Equal(2, Open().GetInt("Coins"));
        Assert.True(_log.Contains("saved prefs.json again"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]   // the folder turns up while the game runs
    [InlineData(true, true)]
    public void A_folder_in_the_temporary_files_place_is_cleared_so_saves_succeed(bool withContent, bool later)
    {
        string temp = PrefsPath + ".tmp";
        void MakeFolder()
        {
            Directory.CreateDirectory(temp);
            if (withContent) File.WriteAllText(Path.Combine(temp, "note.txt"), "kept");
        }
        if (!later) MakeFolder();
        var store = Open();
        // The store is already open here, so clearing the place when opening is not enough; saving
        // has to do it as well.
        if (later) MakeFolder();

        store.SetInt("Coins", 3);
        store.Flush();

        Assert.False(store.SavesFailing);
        Assert.Equal(3, Open().GetInt("Coins"));
        Assert.False(Directory.Exists(temp));
        string aside = temp + ".stale-20260102-030405";
        // Covers both outcomes: a folder with content is moved aside with its note, while an empty
        // one is removed, so no note can be found.
        Assert.Equal(withContent, File.Exists(Path.Combine(aside, "note.txt")));
        Assert.DoesNotContain(_log.Lines, l => l.StartsWith("Error:"));
        // Exactly one line, and not an error, says which of the two happened.
        Assert.Single(_log.Lines, l => l.Contains("prefs.json.tmp") && l.Contains(withContent ? "moved" : "removed"));
    }
}
