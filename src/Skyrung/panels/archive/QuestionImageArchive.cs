using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Fetches the question image archive into the data folder and unpacks it into its image folder.
/// The download runs on the thread pool and only fills fields of this object; the main loop calls <see cref="Poll"/>
/// (an <see cref="ImageArchivePump"/> does it every frame), which logs the progress and, once the download has
/// finished, runs the unpacking step and the callback on the main thread. A failed download, or a failed unpacking,
/// leaves the image folder as it was and drops the callback.
/// </summary>
public sealed partial class QuestionImageArchive : IDisposable
{
    public const string ArchiveFileName = "QuestionImages.zip";
    public const string FolderName = "QuestionImages";

    private const int Idle = 0;
    private const int Downloading = 1;
    private const int Finished = 2;

    private readonly ILog _log;
    private readonly ImageArchiveSettings _settings;
    private readonly HttpClient _http;
    private readonly CancellationTokenSource _stop = new();

    private int _state;
    private Action? _callBack;
    private string? _failure;
    private long _received;
    private long _total = -1;
    private int _loggedPercent = -1;

    /// <param name="persistentDir">The game's data folder (the host's --data-dir).</param>
    /// <param name="handler">The HTTP layer; the platform's own when not given.</param>
    public QuestionImageArchive(string persistentDir, ILog log, ImageArchiveSettings? settings = null, HttpMessageHandler? handler = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(persistentDir);
        PersistentDir = Path.GetFullPath(persistentDir);
        _log = log;
        _settings = settings ?? new ImageArchiveSettings();
        _http = handler == null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
    }

    public string PersistentDir { get; }
    public string ArchivePath => Path.Combine(PersistentDir, ArchiveFileName);
    public string ImageFolder => Path.Combine(PersistentDir, FolderName);

    /// <summary>True from the start of a download until the main loop has handled its end.</summary>
    public bool IsBusy => Volatile.Read(ref _state) != Idle;

    /// <summary>The running (or last) download, for callers that must wait on it off the frame, such as tests.</summary>
    public Task? PendingDownload { get; private set; }

    /// <summary>Starts downloading the archive; <paramref name="callBack"/> runs on the main loop once it is unpacked.</summary>
    public void DownLoadSpriteData(Action? callBack)
    {
        if (IsBusy)
        {
            _log.Warn("image archive is already downloading; the new request is ignored");
            return;
        }
        if (!TryGetAddress(out var address)) return;

        _callBack = callBack;
        _failure = null;
        Interlocked.Exchange(ref _received, 0);
        Interlocked.Exchange(ref _total, -1);
        _loggedPercent = -1;
        Volatile.Write(ref _state, Downloading);
        _log.Info($"downloading the image archive from {address}");
        var stop = _stop.Token;
        PendingDownload = Task.Run(() => DownloadAsync(address, stop));
    }

    /// <summary>Main-loop step: logs progress and finishes a download that has ended. Allocates nothing while idle.</summary>
    public void Poll()
    {
        int state = Volatile.Read(ref _state);
        if (state == Idle) return;
        LogProgress();
        if (state != Finished) return;

        Volatile.Write(ref _state, Idle);
        if (_failure != null)
        {
            _log.Warn($"image archive download failed: {_failure}");
            _callBack = null;
            return;
        }
        OnCompleteDownLoad();
    }

    /// <summary>
    /// The unpacking step: unpacks the downloaded file into the image folder, then runs the remembered callback.
    /// The callback is not run when there is nothing to unpack or the unpacking fails.
    /// </summary>
    public bool OnCompleteDownLoad()
    {
        if (IsBusy)
        {
            _log.Warn("image archive is still downloading; nothing unpacked yet");
            return false;
        }
        var callBack = _callBack;
        _callBack = null;
        if (!File.Exists(ArchivePath))
        {
            _log.Warn($"no image archive at {ArchivePath} to unpack");
            return false;
        }
        if (!SafeZipUnpacker.Unpack(ArchivePath, ImageFolder, _settings, _log)) return false;
        _log.Info($"image archive unpacked into {ImageFolder}");
        callBack?.Invoke();
        return true;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _http.Dispose();
        _stop.Dispose();
    }

    private bool TryGetAddress(out Uri address)
    {
        address = null!;
        string text = _settings.ArchiveUrl.Trim();
        if (text.Length == 0)
        {
            _log.Info("no image archive address is set; nothing to download");
            return false;
        }
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            _log.Warn($"image archive address '{text}' is not an http or https address; nothing to download");
            return false;
        }
        address = uri;
        return true;
    }

    private void LogProgress()
    {
        long total = Interlocked.Read(ref _total);
        if (total <= 0) return;
        long received = Interlocked.Read(ref _received);
        int percent = (int)(received * 100 / total);
        if (percent == _loggedPercent) return;
        _loggedPercent = percent;
        _log.Info($"image archive download {percent}% ({received} of {total} bytes)");
    }
}
