/*
 * Checks that a reader runs once for a key, however many callers ask for it, and that a failed
 * read is kept and thrown again to later askers. Both tests call Prefetch first and then Get, so
 * the answers have to come from the read that the prefetch began.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Content;

public class ContentCacheTests
{
    [Fact]
    public void An_entry_is_read_once_whether_prefetched_or_asked_for_from_several_threads()
    {
        var cache = new ContentCache();
        int reads = 0;
        // Holds the read open until the askers have been queued, so they can meet it unfinished;
        // the ten-second limit in Read keeps a closed gate from hanging the test.
        using var release = new ManualResetEventSlim();
        string Read()
        {
            Interlocked.Increment(ref reads);
            release.Wait(TimeSpan.FromSeconds(10));
            return "parsed";
        }

        cache.Prefetch("file", Read);
        var askers = Enumerable.Range(0, 4).Select(_ => Task.Run(() => cache.Get("file", Read))).ToArray();
        release.Set();

        Assert.All(askers, t => Assert.Equal("parsed", t.Result));
        Assert.Equal("parsed", cache.Get("file", Read));
        Assert.Equal(1, reads);
        Assert.True(cache.Contains("file"));
    }

    [Fact]
    public void A_read_that_failed_fails_every_asker_the_same_way()
    {
        var cache = new ContentCache();
        string Broken() => throw new InvalidDataException("cut short");

        cache.Prefetch("file", Broken);

        Assert.Equal("cut short", Assert.Throws<InvalidDataException>(() => cache.Get("file", Broken)).Message);
        // This reader would succeed if it ran, so the exception shows that the stored failure
        // answers for the key.
        Assert.Throws<InvalidDataException>(() => cache.Get<string>("file", () => "never read"));
    }
}
