namespace Skyrung.Platform;

/// <summary>
/// The settings store of the desktop game: every value lives in memory (loaded once here) and is saved to
/// <c>&lt;directory&gt;/prefs.json</c>, a file a person can read, seed and repair (see <see cref="PrefsFileFormat"/>).
/// <para>Saving: a change is written once it is <see cref="SaveDelay"/> seconds old, checked on each
/// <see cref="Tick"/>, so the file is never much more than half a second behind; <see cref="Flush"/> saves at once.
/// A save writes a temporary file, forces it to disk and moves it over the old one, so after a crash either the old
/// or the new file is there, never a torn one. A failed save never throws: it is logged once, the changes stay in
/// memory, <see cref="SavesFailing"/> is true and the save is tried again every <see cref="RetryDelay"/> seconds.</para>
/// <para>The game's own store writes on a worker thread (forcing a file to disk can take a frame or two): the values
/// are turned into the file's bytes at the tick, one save is under way at a time, and its outcome is taken at a later
/// tick. <see cref="Flush"/> waits for it and saves what came after, at once.</para>
/// <para>A file that cannot be read is moved aside as <c>prefs.json.corrupt-&lt;time&gt;</c> and the store starts
/// empty; it is never saved over. One bad entry counts as a bad file: the other entries could be read, but saving
/// them would drop the bad one, so the file is kept whole for a person to look at.</para>
/// </summary>
public sealed partial class JsonFileKeyValueStore : IKeyValueStore
{
    public const string FileName = "prefs.json";
    /// <summary>How old, in real seconds, the first unsaved change is before a tick saves it.</summary>
    public const double SaveDelay = 0.5;
    /// <summary>Real seconds between attempts while saving fails.</summary>
    public const double RetryDelay = 2.0;

    private readonly ILog _log;
    private readonly IWallClock _clock;
    private readonly string _directory;
    private readonly List<string> _scratchKeys = new();
    private readonly System.Buffers.ArrayBufferWriter<byte> _serialized = new(8192);
    private System.Text.Json.Utf8JsonWriter? _writer;
    private KeyValueTable _table = new();

    private bool _dirty;
    private double _dirtySeenAt = double.NaN; // real time of the first tick that saw the unsaved change
    private double _nextAttemptAt;
    private bool _failing;
    private bool _savingBlocked;
    private readonly bool _saveOnWorker;
    private Task<Exception?>? _saving;      // the save under way on a worker
    private bool _changedWhileSaving;

    /// <param name="saveOnWorker">Write the file on a worker thread (the game); tests save on the calling thread.</param>
    public JsonFileKeyValueStore(string directory, ILog log, IWallClock clock, bool saveOnWorker = false)
    {
        _saveOnWorker = saveOnWorker;
        ArgumentException.ThrowIfNullOrEmpty(directory);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);
        _log = log;
        _clock = clock;
        _directory = Path.GetFullPath(directory);
        FilePath = Path.Combine(_directory, FileName);
        TempPath = FilePath + ".tmp";

        try
        {
            Directory.CreateDirectory(_directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"prefs: could not create the folder {_directory} ({e.Message}); saving will be retried");
        }
        DiscardTornTemp();
        Load();
    }

    public string FilePath { get; }
    public string TempPath { get; }

    /// <summary>The file is written on a worker thread (the game's own store).</summary>
    public bool SavesOnWorker => _saveOnWorker;

    /// <summary>True while some change is not yet in the file.</summary>
    public bool HasUnsavedChanges => _dirty;

    public bool SavesFailing => _failing || _savingBlocked;

    public event Action? Saved;

    public bool HasKey(string key) => _table.HasKey(key);
    public int GetInt(string key, int defaultValue = 0) => _table.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => _table.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => _table.GetString(key, defaultValue);

    public void SetInt(string key, int value) => Changed(_table.Set(key, StoredValue.Of(value)));
    public void SetFloat(string key, float value) => Changed(_table.Set(key, StoredValue.Of(value)));
    public void SetString(string key, string value) => Changed(_table.Set(key, StoredValue.Of(value)));
    public void DeleteKey(string key) => Changed(_table.Remove(key));
    public void DeleteAll() => Changed(_table.Clear());

    public void Flush()
    {
        if (_saving != null)
        {
            _saving.Wait();
            Collect(double.NaN);
        }
        if (!_dirty || _savingBlocked) return;
        TrySave();
    }

    public void Tick(double realTime)
    {
        if (_saving != null)
        {
            if (!_saving.IsCompleted) return;
            Collect(realTime);
        }
        if (!_dirty || _savingBlocked) return;
        // A store outlives an engine whose clock starts again from zero; measure from the new clock then.
        if (double.IsNaN(_dirtySeenAt) || realTime < _dirtySeenAt)
        {
            _dirtySeenAt = realTime;
            _nextAttemptAt = realTime + SaveDelay;
        }
        if (realTime < _nextAttemptAt) return;
        if (_saveOnWorker) StartSaving(Serialize());
        else if (!TrySave()) _nextAttemptAt = realTime + RetryDelay;
    }

    // Apart from Tick, so that the closure is made only when a save starts, not on every tick.
    private void StartSaving(ReadOnlyMemory<byte> bytes)
    {
        _changedWhileSaving = false;
        _saving = Task.Run(() => Write(bytes));
    }

    /// <summary>Takes the outcome of the save that was under way.</summary>
    private void Collect(double realTime)
    {
        var saving = _saving!;
        _saving = null;
        bool saved = Settle(saving.Result);
        _changedWhileSaving = false;
        if (!saved && !double.IsNaN(realTime)) _nextAttemptAt = realTime + RetryDelay;
    }

    private void Changed(bool changed)
    {
        if (!changed) return;
        if (_saving != null) _changedWhileSaving = true;
        if (_dirty) return;
        _dirty = true;
        _dirtySeenAt = double.NaN;
    }
}
