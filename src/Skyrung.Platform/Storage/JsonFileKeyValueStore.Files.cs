namespace Skyrung.Platform;

public sealed partial class JsonFileKeyValueStore
{
    private void DiscardTornTemp()
    {
        ClearTempFolder();
        if (!File.Exists(TempPath)) return;
        // A save that was cut short leaves its temporary file behind; the main file is still the last whole save.
        try
        {
            File.Delete(TempPath);
            _log.Warn($"prefs: deleted {Path.GetFileName(TempPath)} left by an interrupted save; using {FileName}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warn($"prefs: ignoring {Path.GetFileName(TempPath)} left by an interrupted save (could not delete it: {e.Message})");
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside($"could not be read ({e.Message})");
            return;
        }

        if (PrefsFileFormat.TryRead(bytes, out var table, out string error)) _table = table;
        else SetAside(error);
    }

    /// <summary>Moves an unreadable settings file out of the way so that saving never replaces it.</summary>
    private void SetAside(string problem)
    {
        string target = CorruptPath();
        try
        {
            File.Move(FilePath, target);
            _log.Error($"prefs: {FileName} {problem}; moved it aside as {Path.GetFileName(target)} and starting with default settings");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving now would replace a file nobody has looked at (on some systems a file another program holds
            // open can be neither read nor moved); keep this session's settings in memory only.
            _savingBlocked = true;
            _log.Error($"prefs: {FileName} {problem}, and it could not be moved aside ({e.Message}); " +
                "starting with default settings and saving nothing this session so the file is kept");
        }
    }

    /// <summary>
    /// A folder where the temporary file goes would fail every save (a person or a tool made it, or a file system
    /// repair left it); an empty one is removed, one with anything in it moved aside as
    /// <c>prefs.json.tmp.stale-&lt;time&gt;</c>. Checked at start and before each save.
    /// </summary>
    private void ClearTempFolder()
    {
        if (!Directory.Exists(TempPath)) return;
        string name = Path.GetFileName(TempPath);
        try
        {
            if (!Directory.EnumerateFileSystemEntries(TempPath).Any())
            {
                Directory.Delete(TempPath);
                _log.Warn($"prefs: removed the empty folder {name}, which was in the way of saving");
                return;
            }
            string aside = AsidePath(TempPath, "stale");
            Directory.Move(TempPath, aside);
            _log.Warn($"prefs: moved the folder {name}, which was in the way of saving, aside as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The save that follows fails, and says so.
        }
    }

    private string CorruptPath() => AsidePath(FilePath, "corrupt");

    private string AsidePath(string path, string tag) => AtomicFile.AsidePath(path, tag, _clock);

    private bool TrySave() => Settle(Write(Serialize()));

    /// <summary>
    /// The file's bytes for the values as they are now (the window's thread), in a buffer kept from save to save:
    /// one save is under way at a time, and the next is serialized only once it is over.
    /// </summary>
    private ReadOnlyMemory<byte> Serialize()
    {
        _serialized.ResetWrittenCount();
        _writer ??= PrefsFileFormat.NewWriter(_serialized);
        PrefsFileFormat.Write(_writer, _serialized, _table, _scratchKeys);
        return _serialized.WrittenMemory;
    }

    /// <summary>Writes the file's bytes, forced to disk, over the file; the failure, or null. Any thread.</summary>
    private Exception? Write(ReadOnlyMemory<byte> bytes)
    {
        ClearTempFolder();
        try
        {
            Directory.CreateDirectory(_directory);
            AtomicFile.Write(FilePath, bytes);
            return null;
        }
        catch (Exception e)
        {
            // Whatever went wrong (disk full, read-only, a folder in the way), the frame goes on and the data stays.
            return e;
        }
    }

    /// <summary>Takes the outcome of a save; true when it was saved.</summary>
    private bool Settle(Exception? failure)
    {
        if (failure != null)
        {
            _dirty = true;
            if (!_failing)
            {
                _failing = true;
                _log.Error($"prefs: could not save {FilePath} ({failure.GetType().Name}: {failure.Message}); " +
                    "keeping the changes in memory and trying again");
            }
            return false;
        }
        // What changed while the file was being written waits its half second again.
        _dirty = _changedWhileSaving;
        _dirtySeenAt = double.NaN;
        if (_failing)
        {
            _failing = false;
            _log.Info($"prefs: saved {FileName} again");
        }
        RaiseSaved();
        return true;
    }

    // What is kept beside the store must not stop the store.
    private void RaiseSaved()
    {
        try
        {
            Saved?.Invoke();
        }
        catch (Exception e)
        {
            _log.Error($"prefs: a file written after the save failed ({e.GetType().Name}: {e.Message})");
        }
    }
}
