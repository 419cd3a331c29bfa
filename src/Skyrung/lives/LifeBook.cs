using System.Globalization;
using System.Runtime.CompilerServices;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The lives of a data folder, in <c>&lt;data-dir&gt;/lives/</c>: "current.json" holds the lives being lived (one for
/// each category that has one) and is written whenever the store writes, so a killed game loses no more of a life
/// than of the rest of its progress; a finished life gets a file of its own, "&lt;number&gt;.json" ("2-2.json" for a
/// second life 2: a life given up in hell keeps the count). Every file is written atomically; like the store's, the
/// writes of the game's own book go to a worker thread, one batch at a time, the bytes made on the game's thread.
/// An unreadable file is moved aside as "&lt;name&gt;.corrupt-&lt;time&gt;" with one log line and the others still
/// count; a torn temporary file is ignored. Without a data folder (tests, scenes opened on their own) the lives are
/// kept in memory only. One book for each engine, made at its first use.
/// </summary>
public sealed partial class LifeBook
{
    public const string FolderName = "lives";
    public const string CurrentName = "current.json";

    private static readonly ConditionalWeakTable<Engine, LifeBook> Books = new();

    private readonly ILog _log;
    private readonly IWallClock _clock;
    private readonly bool _writeOnWorker;
    private readonly List<LifeRecord> _running = new();
    private readonly List<PastLife> _finished = new();
    /// <summary>Finished lives whose own file is not written yet; "current.json" keeps them meanwhile.</summary>
    private readonly List<PastLife> _unfiled = new();
    private Task<Exception?>? _writing;
    private List<PastLife>? _filing;
    private bool _dirty;
    private bool _failing;

    /// <param name="writeOnWorker">Write the files on a worker thread (the game); tests write on the calling thread.</param>
    public LifeBook(string? folder, ILog log, IWallClock clock, bool writeOnWorker = false)
    {
        _log = log;
        _clock = clock;
        _writeOnWorker = writeOnWorker;
        Folder = folder == null ? null : Path.GetFullPath(folder);
        if (Folder == null) return;
        ReadFinished();
        ReadCurrent();
        if (_dirty) Flush();
    }

    /// <summary>The lives folder; null when the lives are kept in memory only.</summary>
    public string? Folder { get; }

    /// <summary>
    /// The book of this engine's data folder (the one the host gave the services), made at the first call; it writes
    /// "current.json" whenever the engine's store saves, on a worker when the store does.
    /// </summary>
    public static LifeBook Of(Engine engine)
    {
        if (Books.TryGetValue(engine, out var book)) return book;
        string? data = ServicesSetup.OptionsOf(engine).DataDirectory;
        book = new LifeBook(data == null ? null : Path.Combine(data, FolderName), engine.Log, engine.Clock,
            engine.Store is JsonFileKeyValueStore { SavesOnWorker: true });
        engine.Store.Saved += book.Save;
        Books.AddOrUpdate(engine, book);
        return book;
    }

    /// <summary>The life the category is living, if one is kept.</summary>
    public LifeRecord? RunningOf(int category)
    {
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Category == category) return _running[i];
        return null;
    }

    /// <summary>The lives being lived.</summary>
    public IReadOnlyList<LifeRecord> Running => _running;

    /// <summary>Every finished life, newest first.</summary>
    public IReadOnlyList<PastLife> PastLives => _finished;

    /// <summary>The finished life with this id, if the book has it.</summary>
    public PastLife? Find(string id)
    {
        for (int i = 0; i < _finished.Count; i++)
            if (_finished[i].Life.Id == id) return _finished[i];
        return null;
    }

    /// <summary>Keeps a life that has just begun.</summary>
    public void Begin(LifeRecord life)
    {
        _running.Add(life);
        Changed();
    }

    /// <summary>A life being lived has changed; the next save writes it.</summary>
    public void Changed() => _dirty = true;

    /// <summary>
    /// The life is over: it joins the past lives at once and its own file is written now (on a worker, or at the next
    /// save when a write is under way; until its file is there "current.json" keeps it).
    /// </summary>
    public void Finish(LifeRecord life)
    {
        _running.Remove(life);
        var past = new PastLife(FreeName(life.Number), life);
        AddFinished(past);
        if (Folder != null) _unfiled.Add(past);
        _dirty = true;
        Save();
    }

    /// <summary>
    /// Writes what changed: the files of the lives that are over, then "current.json". Runs whenever the store has
    /// saved. A failure is logged once and tried again at the next save; nothing is lost from memory.
    /// </summary>
    public void Save()
    {
        if (_writing is { IsCompleted: true }) Collect();
        if (_writing != null || !_dirty) return;
        if (Folder == null)
        {
            _dirty = false;
            return;
        }
        // The bytes are made here; a worker only writes them. A life that is over goes first into "current.json" as
        // finished, then into its own file, then out of "current.json": stopped anywhere, the game has it once.
        var filing = new List<PastLife>(_unfiled);
        var files = new List<(string Path, byte[] Bytes)>();
        if (filing.Count > 0) files.Add((CurrentPath, CurrentBytes(filing)));
        foreach (var past in filing) files.Add((PathOf(past.Name), Bytes(past.Life)));
        files.Add((CurrentPath, CurrentBytes(null)));
        _dirty = false;
        _filing = filing;
        string folder = Folder;
        if (_writeOnWorker) _writing = Task.Run(() => Write(folder, files));
        else Settle(Write(folder, files));
    }

    /// <summary>Waits for a write under way and writes what is left, at once (the game quits).</summary>
    public void Flush()
    {
        if (_writing != null)
        {
            _writing.Wait();
            Collect();
        }
        if (!_dirty || Folder == null) return;
        Save();
        if (_writing == null) return;
        _writing.Wait();
        Collect();
    }

    private void Collect()
    {
        var writing = _writing!;
        _writing = null;
        Settle(writing.Result);
    }

    private static Exception? Write(string folder, List<(string Path, byte[] Bytes)> files)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var (path, bytes) in files) AtomicFile.Write(path, stream => stream.Write(bytes));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
    }

    private void Settle(Exception? failure)
    {
        var filing = _filing ?? new List<PastLife>();
        _filing = null;
        if (failure != null)
        {
            _dirty = true;
            if (!_failing) _log.Error($"lives: could not write {Folder} ({failure.Message}); keeping the lives in memory and trying again");
            _failing = true;
            return;
        }
        foreach (var past in filing)
        {
            _unfiled.Remove(past);
            _log.Info($"lives: life {past.Life.Number} ({past.Life.LifeMode}, {past.Life.End}) kept as {FolderName}/{past.Name}.json");
        }
        if (_failing) _log.Info("lives: written again");
        _failing = false;
    }

    private static byte[] Bytes(LifeRecord life)
    {
        using var buffer = new MemoryStream();
        LifeFileFormat.Write(buffer, life);
        return buffer.ToArray();
    }

    /// <summary>"current.json": the lives being lived, and the finished ones given.</summary>
    private byte[] CurrentBytes(List<PastLife>? finished)
    {
        var current = new LifeFileFormat.RunningLives();
        current.Running.AddRange(_running);
        if (finished != null)
            foreach (var past in finished) current.Running.Add(past.Life);
        using var buffer = new MemoryStream();
        LifeFileFormat.Write(buffer, current);
        return buffer.ToArray();
    }

    private string CurrentPath => Path.Combine(Folder!, CurrentName);

    private string PathOf(string name) => Path.Combine(Folder!, name + ".json");

    /// <summary>"3", or "3-2", "3-3" when a life of that number is kept already (a life given up keeps the count).</summary>
    private string FreeName(int number)
    {
        string first = number.ToString(CultureInfo.InvariantCulture);
        string name = first;
        for (int n = 2; HasName(name) || (Folder != null && File.Exists(PathOf(name))); n++)
            name = first + "-" + n.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    private bool HasName(string name)
    {
        for (int i = 0; i < _finished.Count; i++)
            if (_finished[i].Name == name) return true;
        return false;
    }

    // Newest first: by the end's date and time, then by number.
    private void AddFinished(PastLife life)
    {
        int at = 0;
        while (at < _finished.Count && !IsNewer(life.Life, _finished[at].Life)) at++;
        _finished.Insert(at, life);
    }

    private static bool IsNewer(LifeRecord a, LifeRecord b)
    {
        var ea = EndOf(a);
        var eb = EndOf(b);
        if (ea != eb) return ea > eb;
        return a.Number > b.Number;
    }

    private static DateTimeOffset EndOf(LifeRecord life) =>
        DateTimeOffset.TryParse(life.Ended ?? life.Started, CultureInfo.InvariantCulture, DateTimeStyles.None, out var at)
            ? at
            : DateTimeOffset.MinValue;
}
