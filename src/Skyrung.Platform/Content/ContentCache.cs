using System.Collections.Concurrent;

namespace Skyrung.Platform;

/// <summary>
/// Content read once a run and kept: each entry is read the first time it is asked for, or ahead of time on a
/// worker thread when the host prefetches it while the window opens. Asking for an entry still being read waits
/// for it. What is kept is shared: hand out copies of anything a scene changes.
/// </summary>
public sealed class ContentCache
{
    private readonly ConcurrentDictionary<string, Lazy<object>> _entries = new(StringComparer.Ordinal);

    /// <summary>Starts reading an entry on a worker thread unless it is read or being read.</summary>
    public void Prefetch<T>(string key, Func<T> read) where T : class
    {
        var entry = Entry(key, read);
        if (entry.IsValueCreated) return;
        ThreadPool.UnsafeQueueUserWorkItem(static e =>
        {
            try
            {
                _ = e.Value;
            }
            catch (Exception)
            {
                // Kept in the entry: whoever asks for it gets the same exception.
            }
        }, entry, preferLocal: false);
    }

    /// <summary>The entry, read now (or awaited) the first time.</summary>
    public T Get<T>(string key, Func<T> read) where T : class =>
        Entry(key, read).Value as T ?? throw new InvalidCastException($"content '{key}' is not a {typeof(T).Name}");

    public bool Contains(string key) => _entries.TryGetValue(key, out var entry) && entry.IsValueCreated;

    private Lazy<object> Entry<T>(string key, Func<T> read) where T : class =>
        _entries.GetOrAdd(key, static (_, read) => new Lazy<object>(() => read(), LazyThreadSafetyMode.ExecutionAndPublication), read);
}
