namespace Skyrung.Platform;

public enum DataFolderLockState
{
    /// <summary>This process holds the folder until the lock is disposed.</summary>
    Held,
    /// <summary>Another process holds it: that game's saves would be overwritten by this one's.</summary>
    InUse,
    /// <summary>No lock file could be made (a read-only or missing folder); nothing guards the folder.</summary>
    Unavailable,
}

/// <summary>
/// Keeps a second game away from a data folder: <c>skyrung.lock</c> in the folder is held open with no sharing
/// for as long as the game runs, which the system refuses to a second opener (an exclusive lock on Unix, a sharing
/// violation on Windows) and releases by itself when the process ends, even after a crash.
/// The file stays behind empty; only the open handle counts.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "skyrung.lock";
    public const string InUseMessage = "Skyrung is already running with this data folder";

    private FileStream? _file;

    private DataFolderLock(DataFolderLockState state, FileStream? file, string problem)
    {
        State = state;
        _file = file;
        Problem = problem;
    }

    public DataFolderLockState State { get; }

    /// <summary>Why the lock is not held, in words for the log; empty when it is.</summary>
    public string Problem { get; }

    /// <summary>Tries to take the lock; never throws. A folder that does not exist yet is created.</summary>
    public static DataFolderLock Take(string directory)
    {
        string path = Path.Combine(Path.GetFullPath(directory), FileName);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(DataFolderLockState.Held, file, "");
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return new DataFolderLock(DataFolderLockState.InUse, null, $"{path} is held by another process");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return new DataFolderLock(DataFolderLockState.Unavailable, null, $"could not lock {path} ({e.Message})");
        }
    }

    // The lock refusal: EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock violation on Windows.
    private static bool IsHeldElsewhere(IOException e) =>
        e is not (FileNotFoundException or DirectoryNotFoundException or PathTooLongException)
        && e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
