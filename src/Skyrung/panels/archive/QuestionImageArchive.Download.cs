/*
 * Streams the zip into a temporary file beside the archive and moves it into place only once the
 * body is complete, so a failed fetch leaves an earlier archive untouched. FetchAsync returns
 * refusals as text, and DownloadAsync turns its exceptions into text too. The outcome lands in
 * _failure, and the change to Finished hands it to Poll on the main loop.
 */
namespace Skyrung;

// The part of the archive that runs on the thread pool: it writes only the download file and this object's fields.
public sealed partial class QuestionImageArchive
{
    private async Task DownloadAsync(Uri address, CancellationToken stop)
    {
        string partial = ArchivePath + ".part";
        string? failure;
        try
        {
            failure = await FetchAsync(address, partial, stop).ConfigureAwait(false);
            if (failure == null) File.Move(partial, ArchivePath, overwrite: true);
        }
        catch (Exception e)
        {
            // Anything thrown here would otherwise leave the archive busy for good.
            failure = e is OperationCanceledException ? "cancelled" : e.Message;
        }
        if (failure != null) TryDelete(partial);
        _failure = failure;
        // Written last, so a Poll that reads Finished also sees the _failure stored before it.
        Volatile.Write(ref _state, Finished);
    }

    /// <returns>Null when the whole body is in <paramref name="partial"/>; otherwise what went wrong.</returns>
    private async Task<string?> FetchAsync(Uri address, string partial, CancellationToken stop)
    {
        Directory.CreateDirectory(PersistentDir);
        using var response = await _http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode) return $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";

        long? length = response.Content.Headers.ContentLength;
        long max = _settings.MaxDownloadBytes;
        // With no declared length this comparison is false, and only the running count in the loop
        // limits the body.
        if (length > max) return $"the archive has {length} bytes, at most {max} allowed";
        Interlocked.Exchange(ref _total, length ?? -1);

        long received = 0;
        await using (var body = await response.Content.ReadAsStreamAsync(stop).ConfigureAwait(false))
        await using (var file = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None, 81920, useAsync: true))
        {
            var buffer = new byte[81920];
            int n;
            while ((n = await body.ReadAsync(buffer, stop).ConfigureAwait(false)) > 0)
            {
                received += n;
                // Checked before the write, so the partial file never grows past the limit.
                if (received > max) return $"the archive is larger than {max} bytes";
                await file.WriteAsync(buffer.AsMemory(0, n), stop).ConfigureAwait(false);
                Interlocked.Exchange(ref _received, received);
            }
        }
        if (length is { } expected && received != expected) return $"the download stopped after {received} of {expected} bytes";
        return null;
    }

    private static void TryDelete(string path)
    {
        // DownloadAsync calls this outside its try, so an escaping exception would keep the state
        // from reaching Finished; FileMode.Create overwrites a leftover next time.
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
