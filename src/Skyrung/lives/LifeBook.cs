using System.Globalization;
using System.Runtime.CompilerServices;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The lives of a data folder, in <c>&lt;data-dir&gt;/lives/</c>: "current.json" holds the lives being lived (one for
/// each category that has one) and is written whenever the store writes, so a killed game loses no more of a life
/// than of the rest of its progress; a finished life gets a file of its own, "&lt;number&gt;.json". Every file is
/// written atomically. An unreadable file is moved aside as "&lt;name&gt;.corrupt-&lt;time&gt;" with one log line and
/// the others still count; a torn temporary file is ignored. Without a data folder (tests, scenes opened on their
/// own) the lives are kept in memory only. One book for each engine, made at its first use.
/// </summary>
public sealed partial class LifeBook
{
    public const string FolderName = "lives";
    public const string CurrentName = "current.json";

    private static readonly ConditionalWeakTable<Engine, LifeBook> Books = new();

    private readonly ILog _log;
    private readonly IWallClock _clock;
    private readonly List<LifeRecord> _running = new();
    /// <summary>Finished lives whose own file is not written yet; "current.json" keeps them meanwhile.</summary>
    private readonly List<LifeRecord> _waiting = new();
    private readonly List<PastLife> _finished = new();
    private bool _dirty;
    private bool _failing;

    public LifeBook(string? folder, ILog log, IWallClock clock)
    {
        _log = log;
        _clock = clock;
        Folder = folder == null ? null : Path.GetFullPath(folder);
        if (Folder == null) return;
        ReadFinished();
        ReadCurrent();
        if (_waiting.Count > 0) Save();
    }

    /// <summary>The lives folder; null when the lives are kept in memory only.</summary>
    public string? Folder { get; }

    /// <summary>
    /// The book of this engine's data folder (the one the host gave the services), made at the first call; it writes
    /// "current.json" whenever the engine's store saves.
    /// </summary>
    public static LifeBook Of(Engine engine)
    {
        if (Books.TryGetValue(engine, out var book)) return book;
        string? data = ServicesSetup.OptionsOf(engine).DataDirectory;
        book = new LifeBook(data == null ? null : Path.Combine(data, FolderName), engine.Log, engine.Clock);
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

    /// <summary>Keeps a life that has just begun.</summary>
    public void Begin(LifeRecord life)
    {
        _running.Add(life);
        Changed();
    }

    /// <summary>A life being lived has changed; the next save writes it.</summary>
    public void Changed() => _dirty = true;

    /// <summary>
    /// The life is over: it leaves the running lives and its file is written now (or, should that fail, at the next
    /// save; until then "current.json" keeps it).
    /// </summary>
    public void Finish(LifeRecord life)
    {
        _running.Remove(life);
        _waiting.Add(life);
        _dirty = true;
        Save();
    }

    /// <summary>Every finished life, newest first.</summary>
    public IReadOnlyList<PastLife> PastLives => _finished;

    /// <summary>The finished life with this id, if the book has it.</summary>
    public PastLife? Find(string id)
    {
        for (int i = 0; i < _finished.Count; i++)
            if (_finished[i].Life.Id == id) return _finished[i];
        return null;
    }

    /// <summary>
    /// Writes what changed: the files of the lives that are over, then "current.json". Runs whenever the store has
    /// saved. A failure is logged once and tried again at the next save; nothing is lost from memory.
    /// </summary>
    public void Save()
    {
        if (!_dirty) return;
        if (Folder == null)
        {
            for (int i = 0; i < _waiting.Count; i++) AddFinished(new PastLife(_waiting[i].Id, _waiting[i]));
            _waiting.Clear();
            _dirty = false;
            return;
        }
        try
        {
            Directory.CreateDirectory(Folder);
            while (_waiting.Count > 0)
            {
                var life = _waiting[0];
                string name = FreeName(life.Number);
                AtomicFile.Write(PathOf(name), stream => LifeFileFormat.Write(stream, life));
                _waiting.RemoveAt(0);
                AddFinished(new PastLife(name, life));
                _log.Info($"lives: life {life.Number} ({life.LifeMode}, {life.End}) kept as {FolderName}/{name}.json");
            }
            var current = new LifeFileFormat.RunningLives();
            current.Running.AddRange(_running);
            AtomicFile.Write(CurrentPath, stream => LifeFileFormat.Write(stream, current));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_failing) _log.Error($"lives: could not write {Folder} ({e.Message}); keeping the lives in memory and trying again");
            _failing = true;
            return;
        }
        if (_failing) _log.Info("lives: written again");
        _failing = false;
        _dirty = false;
    }

    private string CurrentPath => Path.Combine(Folder!, CurrentName);

    private string PathOf(string name) => Path.Combine(Folder!, name + ".json");

    /// <summary>"3", or "3-2", "3-3" when a life of that number is kept already (a life given up keeps the count).</summary>
    private string FreeName(int number)
    {
        string first = number.ToString(CultureInfo.InvariantCulture);
        string name = first;
        for (int n = 2; File.Exists(PathOf(name)) || HasName(name); n++)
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
