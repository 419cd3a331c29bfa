using Skyrung.Platform;

namespace Skyrung;

// Reading the lives folder when the book is made.
public sealed partial class LifeBook
{
    /// <summary>Every "&lt;name&gt;.json" but "current.json" is a finished life; one that cannot be read is moved aside.</summary>
    private void ReadFinished()
    {
        if (!Directory.Exists(Folder)) return;
        DiscardTornTemps();
        string[] files;
        try
        {
            files = Directory.GetFiles(Folder!, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"lives: could not list {Folder} ({e.Message}); no past lives this time");
            return;
        }
        Array.Sort(files, StringComparer.Ordinal);
        foreach (string path in files)
        {
            string file = Path.GetFileName(path);
            if (file == CurrentName) continue;
            if (ReadFile(path) is not { } bytes) continue;
            if (LifeFileFormat.ReadLife(bytes, out string problem) is { } life)
            {
                if (Find(life.Id) != null) _log.Warn($"lives: {file} repeats a life kept already; left out");
                else AddFinished(new PastLife(Path.GetFileNameWithoutExtension(file), life));
            }
            else SetAside(path, problem);
        }
    }

    /// <summary>
    /// The lives being lived, and lives finished whose file was not written yet (those get it now). A life already
    /// kept in a file of its own (the game was stopped between the two writes) is not lived twice.
    /// </summary>
    private void ReadCurrent()
    {
        string path = CurrentPath;
        if (!File.Exists(path) || ReadFile(path) is not { } bytes) return;
        if (LifeFileFormat.ReadRunning(bytes, out string problem) is not { } current)
        {
            SetAside(path, problem);
            return;
        }
        foreach (var life in current.Running)
        {
            if (Find(life.Id) != null)
            {
                _log.Info($"lives: the life {life.Id} in {CurrentName} is kept in a file already; it is not lived twice");
                _dirty = true;
            }
            else if (life.End != LifeEnd.Running)
            {
                // Finished, but its own file was not written: it is now.
                var past = new PastLife(FreeName(life.Number), life);
                AddFinished(past);
                _unfiled.Add(past);
                _dirty = true;
            }
            else if (RunningOf(life.Category) != null)
            {
                _log.Warn($"lives: {CurrentName} holds two lives of category {life.Category}; the later one is left out");
                _dirty = true;
            }
            else _running.Add(life);
        }
    }

    private byte[]? ReadFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside(path, $"could not be read ({e.Message})");
            return null;
        }
    }

    /// <summary>A write that was cut short leaves its temporary file behind; the file it was for is still the last whole one.</summary>
    private void DiscardTornTemps()
    {
        string[] temps;
        try
        {
            temps = Directory.GetFiles(Folder!, "*" + AtomicFile.TempSuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (string temp in temps)
        {
            string name = Path.GetFileName(temp);
            _log.Warn(AtomicFile.TryDelete(temp)
                ? $"lives: deleted {name} left by an interrupted write"
                : $"lives: ignoring {name} left by an interrupted write (it could not be deleted)");
        }
    }

    /// <summary>Moves an unreadable life file out of the way, so nothing saves over it.</summary>
    private void SetAside(string path, string problem)
    {
        string file = Path.GetFileName(path);
        string target = AtomicFile.AsidePath(path, "corrupt", _clock);
        try
        {
            File.Move(path, target);
            _log.Error($"lives: {file} {problem}; moved it aside as {Path.GetFileName(target)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"lives: {file} {problem}, and it could not be moved aside ({e.Message}); left out");
        }
    }
}
