using System.Globalization;
using System.Text;

namespace Skyrung.Platform;

/// <summary>
/// The desktop log: every line, stamped with the wall-clock time (UTC) and its level, goes to stderr and is
/// appended to <c>&lt;directory&gt;/skyrung.log</c>, flushed line by line so a crash loses nothing.
/// A log file that has grown past <see cref="RollOverBytes"/> is renamed to <c>skyrung.log.1</c> at start
/// (replacing the one before), so the file cannot grow without bound over many sessions.
/// When the file cannot be opened or written, the log says so once on stderr and carries on there.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "skyrung.log";
    public const long RollOverBytes = 1024 * 1024;

    private readonly IWallClock _clock;
    private readonly TextWriter _console;
    private readonly object _gate = new();
    private StreamWriter? _file;

    /// <param name="console">Where lines are echoed; stderr unless given.</param>
    public FileLog(string directory, IWallClock clock, TextWriter? console = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        ArgumentNullException.ThrowIfNull(clock);
        _clock = clock;
        _console = console ?? Console.Error;
        FilePath = Path.Combine(Path.GetFullPath(directory), FileName);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            RollOverIfLarge();
            var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _file = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _console.WriteLine(Format(LogLevel.Warning, $"log: could not open {FilePath} ({e.Message}); logging to stderr only"));
        }
    }

    public string FilePath { get; }

    /// <summary>False once the file could not be opened or written, or after <see cref="Dispose"/>.</summary>
    public bool WritesToFile
    {
        get { lock (_gate) return _file != null; }
    }

    public void Write(LogLevel level, string message)
    {
        string line = Format(level, message);
        lock (_gate)
        {
            _console.WriteLine(line);
            if (_file == null) return;
            try
            {
                _file.WriteLine(line);
                _file.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                CloseFile();
                _console.WriteLine(Format(LogLevel.Warning, $"log: could not write {FilePath} ({e.Message}); logging to stderr only"));
            }
        }
    }

    public void Dispose()
    {
        lock (_gate) CloseFile();
    }

    private string Format(LogLevel level, string message)
    {
        string stamp = _clock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        string label = level switch
        {
            LogLevel.Warning => "WARN ",
            LogLevel.Error => "ERROR",
            _ => "INFO ",
        };
        return $"{stamp} {label} {message}";
    }

    private void RollOverIfLarge()
    {
        try
        {
            var info = new FileInfo(FilePath);
            if (info.Exists && info.Length > RollOverBytes) File.Move(FilePath, FilePath + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Appending to the long file is better than losing this session's lines.
        }
    }

    private void CloseFile()
    {
        try
        {
            _file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing left to flush to; the lines went to the console as well.
        }
        _file = null;
    }
}
