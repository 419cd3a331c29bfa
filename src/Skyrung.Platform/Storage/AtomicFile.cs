using System.Globalization;

namespace Skyrung.Platform;

/// <summary>
/// Files that are never seen half written: a write goes to <c>&lt;path&gt;.tmp</c>, is forced to disk and then moved
/// over the old file, so after a crash either the old or the new file is there. A file that cannot be read is moved
/// aside under a free name beside it, so nothing saves over it.
/// </summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    /// <summary>
    /// Writes <paramref name="path"/> through its temporary file. A failure (disk full, read-only, a folder in the
    /// way) removes the temporary file and reaches the caller; the old file is left as it was.
    /// </summary>
    public static void Write(string path, Action<Stream> write) =>
        Write(path, write, static (stream, write) => write(stream));

    /// <summary>Writes these bytes as <paramref name="path"/>, through its temporary file, as above.</summary>
    public static void Write(string path, ReadOnlyMemory<byte> bytes) =>
        Write(path, bytes, static (stream, bytes) => stream.Write(bytes.Span));

    /// <summary>As above, with what the writer needs handed to it (nothing is captured, nothing allocated).</summary>
    public static void Write<TState>(string path, TState state, Action<Stream, TState> write)
    {
        string temp = path + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream, state);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// A free name beside <paramref name="path"/>: <c>&lt;path&gt;.&lt;tag&gt;-&lt;time&gt;</c> (universal time to the
    /// second), numbered when taken.
    /// </summary>
    public static string AsidePath(string path, string tag, IWallClock clock)
    {
        string stamp = clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string basePath = $"{path}.{tag}-{stamp}";
        string candidate = basePath;
        for (int n = 1; File.Exists(candidate) || Directory.Exists(candidate); n++) candidate = $"{basePath}-{n}";
        return candidate;
    }

    /// <summary>Deletes a file if it can; a file that stays is dealt with at the next start.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
