using System.Text;
using System.Threading.Channels;

namespace Skyrung;

/// <summary>
/// Appends lines to a file from a background task, so the frame never waits on the disk. Posting only queues
/// the line; at most <see cref="Capacity"/> lines wait at once and further ones are dropped and counted.
/// <see cref="FlushAsync"/> completes once every line posted before it is on disk. Write errors are kept for
/// the main thread to report (<see cref="TakeProblem"/>).
/// </summary>
public sealed class JsonLinesFile
{
    public const int DefaultCapacity = 4096;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Channel<object> _channel =
        Channel.CreateUnbounded<object>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Task _worker;
    private int _waiting;
    private long _dropped;
    private long _reportedDropped;
    private string? _problem;

    public JsonLinesFile(string path, int capacity = DefaultCapacity)
    {
        FilePath = path;
        Capacity = Math.Max(1, capacity);
        _worker = Task.Run(DrainAsync);
    }

    public string FilePath { get; }
    public int Capacity { get; }
    public long Dropped => Interlocked.Read(ref _dropped);

    /// <summary>Queues a line (without its line break); false when the queue is full and the line is dropped.</summary>
    public bool Post(string line)
    {
        if (Interlocked.Increment(ref _waiting) > Capacity)
        {
            Interlocked.Decrement(ref _waiting);
            Interlocked.Increment(ref _dropped);
            return false;
        }
        if (_channel.Writer.TryWrite(line)) return true;
        Interlocked.Decrement(ref _waiting);
        return false;
    }

    /// <summary>Completes when every line posted so far has been written (or failed to be).</summary>
    public Task FlushAsync()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!_channel.Writer.TryWrite(done)) return _worker;
        return done.Task;
    }

    /// <summary>Writes what is queued and stops taking lines.</summary>
    public Task CloseAsync()
    {
        _channel.Writer.TryComplete();
        return _worker;
    }

    /// <summary>A message about a write error or dropped lines since the last call, or null; for the main thread.</summary>
    public string? TakeProblem()
    {
        string? problem = Interlocked.Exchange(ref _problem, null);
        long dropped = Dropped;
        if (dropped != _reportedDropped)
        {
            problem = (problem == null ? "" : problem + "; ") +
                $"{dropped - _reportedDropped} lines dropped (more than {Capacity} waiting)";
            _reportedDropped = dropped;
        }
        return problem == null ? null : $"{FilePath}: {problem}";
    }

    private async Task DrainAsync()
    {
        var reader = _channel.Reader;
        var lines = new List<string>();
        var flushes = new List<TaskCompletionSource>();
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            while (reader.TryRead(out var item))
            {
                if (item is string line) lines.Add(line);
                else flushes.Add((TaskCompletionSource)item);
            }
            Write(lines);
            Interlocked.Add(ref _waiting, -lines.Count);
            lines.Clear();
            for (int i = 0; i < flushes.Count; i++) flushes[i].TrySetResult();
            flushes.Clear();
        }
    }

    private void Write(List<string> lines)
    {
        if (lines.Count == 0) return;
        try
        {
            if (Path.GetDirectoryName(FilePath) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            using var writer = new StreamWriter(stream, Utf8);
            for (int i = 0; i < lines.Count; i++)
            {
                writer.Write(lines[i]);
                writer.Write('\n');
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Interlocked.Exchange(ref _problem, $"{lines.Count} lines not written: {e.Message}");
        }
    }
}
