/*
 * Tests the download and unpacking of the question picture archive, using an in-process HTTP
 * handler and zips built in memory. The work has two halves: the fetch runs on the thread pool and
 * is awaited through DownloadAsync or PendingDownload, while unpacking and the callback wait for
 * the next game step. A test therefore awaits first and steps afterwards, then looks at the
 * temporary folders, the log and the callback count. Failed runs must leave the earlier picture
 * folder as it was.
 */
using System.Net;

namespace Skyrung.Tests.Panels.Archive;

public sealed class QuestionImageArchiveTests
{
    /// <summary>
    /// A small real PNG; its length also sets the unpacking limit in one of the failure cases.
    /// </summary>
    private static readonly byte[] Cat = TinyPng.Gradient(2, 3, out _);

    [Fact]
    public async Task GoodArchive_UnpacksOnTheMainLoop_SkipsUnsafeEntries_AndCallsBackOnce()
    {
        // Filled in later, because one entry needs an absolute path under the fixture's root. The
        // handler's lambda captures the variable, not its value, so the request serves the
        // finished zip.
        byte[] zip = [];
        using var f = new ArchiveFixture(new StubHttpHandler(_ => Task.FromResult(StubHttpHandler.Ok(zip))));
        string absolute = Path.Combine(f.Root, "outside", "x");
        // Other programs share /tmp, so a file that was there beforehand must not count as written
        // by the unpacking.
        bool tmpXWasThere = File.Exists("/tmp/x");
        zip = TestZip.Build(
            [
                ("cat.png", Cat),
                ("sub/dog.png", Cat),
                ("../evil.txt", [1]),
                ("sub/../../evil2.txt", [2]),
                (absolute, [3]),
                ("/tmp/x", [4]),
            ],
            symbolicLinks: [("link.png", "/etc/passwd")]);

        await f.DownloadAsync();

        // The thread-pool part only fetched the file; nothing is unpacked or called back until a frame runs.
        Assert.Equal(0, f.CallBacks);
        Assert.False(Directory.Exists(f.ImageFolder));
        f.Game.Step();
        Assert.Equal(1, f.CallBacks);
        // Further frames must not run the callback again.
        f.Game.Step(5);
        Assert.Equal(1, f.CallBacks);

        Assert.Equal(Cat, File.ReadAllBytes(Path.Combine(f.ImageFolder, "cat.png")));
        Assert.True(File.Exists(Path.Combine(f.ImageFolder, "sub", "dog.png")));
        Assert.False(File.Exists(Path.Combine(f.ImageFolder, "link.png")));
        Assert.True(tmpXWasThere || !File.Exists("/tmp/x"));
        // Lists everything outside the image folder. An escaped entry, such as evil.txt beside the
        // data folder, would add a line here; the downloaded archive itself stays.
        Assert.Equal(["data", Path.Combine("data", QuestionImageArchive.ArchiveFileName)], f.FilesOutsideImageFolder());

        Assert.True(f.Log.Contains("'../evil.txt' skipped: its path leads outside"));
        Assert.True(f.Log.Contains("'sub/../../evil2.txt' skipped: its path leads outside"));
        Assert.True(f.Log.Contains($"'{absolute}' skipped: its path is absolute"));
        Assert.True(f.Log.Contains("'link.png' skipped: it is a symbolic link"));
        Assert.True(f.Log.Contains("image archive download 100%"));
        Assert.Equal(1, f.Handler.Requests);
    }

    [Fact]
    public async Task NewArchive_AddsToTheFolder_ReplacingPicturesOfTheSameName_AndLeavesNoWorkFolders()
    {
        var newer = "newer picture"u8.ToArray();
        using var f = new ArchiveFixture(StubHttpHandler.Serving(TestZip.Build(("cat.png", Cat), ("sub/old.png", newer))));
        // Puts old.png at the top of the folder, where the new archive has nothing. The
        // sub/old.png written next does have a newer version, so the same file name is both kept
        // and replaced, depending on its folder.
        f.PlaceOldPicture();
        Directory.CreateDirectory(Path.Combine(f.ImageFolder, "sub"));
        File.WriteAllText(Path.Combine(f.ImageFolder, "sub", "old.png"), "earlier archive");

        await f.DownloadAsync();
        f.Game.Step();

        Assert.Equal(1, f.CallBacks);
        // A picture the newer archive lacks stays; one it has again is replaced.
        Assert.Equal(["cat.png", "old.png"], Directory.GetFiles(f.ImageFolder).Select(Path.GetFileName).Order());
        Assert.Equal("earlier archive", File.ReadAllText(Path.Combine(f.ImageFolder, "old.png")));
        Assert.Equal(Cat, File.ReadAllBytes(Path.Combine(f.ImageFolder, "cat.png")));
        Assert.Equal(newer, File.ReadAllBytes(Path.Combine(f.ImageFolder, "sub", "old.png")));
        // The image folder is the only one left in the data folder, so the folders used while
        // unpacking are gone.
        Assert.Equal([QuestionImageArchive.FolderName], Directory.GetDirectories(f.DataDir).Select(Path.GetFileName));
    }

    /// <summary>
    /// The first text selects the setup in Build, whose switch throws for a name it does not know;
    /// the second is a piece of the log line that failure must leave. A new case needs an entry in
    /// both places.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "server error", "HTTP 500" },
        { "connection fails", "no route to the pictures" },
        { "body shorter than its length header", "stopped after" },
        { "download larger than allowed", "at most 64 allowed" },
        { "truncated zip", "could not be unpacked" },
        { "not a zip", "could not be unpacked" },
        { "entry fails after others were written", "could not be unpacked" },
        { "too many entries", "entries, at most 2 allowed" },
        { "declared size too large", "would unpack to" },
        { "a folder where the image folder has a file", "'old.png' is a file in the image folder, a folder in the archive" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task FailedDownloadOrUnpacking_KeepsTheOldFolder_AndDropsTheCallback(string failure, string logged)
    {
        using var f = Build(failure);
        f.PlaceOldPicture();

        await f.DownloadAsync();
        // Some failures end in the fetch and others only when a frame unpacks the file, so a few
        // frames run before the checks.
        f.Game.Step(3);

        Assert.Equal(0, f.CallBacks);
        Assert.True(f.Log.Contains(logged), string.Join("\n", f.Log.Lines));
        // The old picture is alone in the folder: entries unpacked before the failure must not
        // have reached it.
        Assert.Equal(["old.png"], Directory.GetFiles(f.ImageFolder).Select(Path.GetFileName));
        Assert.Equal("earlier archive", File.ReadAllText(Path.Combine(f.ImageFolder, "old.png")));
        Assert.Equal([QuestionImageArchive.FolderName], Directory.GetDirectories(f.DataDir).Select(Path.GetFileName));
        // Neither a partial download nor the busy state may outlive a failure, or it could get in
        // the way of the next request.
        Assert.False(File.Exists(f.Archive.ArchivePath + ".part"));
        Assert.False(f.Archive.IsBusy);
    }

    private static ArchiveFixture Build(string failure)
    {
        // Three entries, so this zip breaks a limit of two entries and, at three times Cat's
        // length, a limit of twice that length.
        var good = TestZip.Build(("a.png", Cat), ("b.png", Cat), ("c.png", Cat));
        var settings = new ImageArchiveSettings { ArchiveUrl = ArchiveFixture.Address };
        // Each arm spoils one thing. Cutting 30 bytes removes the zip's end record, which takes 22
        // bytes without a comment, so the file list cannot be found. With "a.png" followed by
        // "a.png/b.png", the first entry is written as a file and the second then needs a folder
        // of the same name, so the failure comes midway. The arms that use "settings with" change
        // a copy and leave the address as it is.
        return failure switch
        {
            "server error" => new(StubHttpHandler.Status(HttpStatusCode.InternalServerError)),
            "connection fails" => new(new StubHttpHandler(_ => throw new HttpRequestException("no route to the pictures"))),
            "body shorter than its length header" => new(StubHttpHandler.Serving(good[..(good.Length / 2)], claimedLength: good.Length)),
            "download larger than allowed" => new(StubHttpHandler.Serving(good), settings with { MaxDownloadBytes = 64 }),
            "truncated zip" => new(StubHttpHandler.Serving(good[..(good.Length - 30)])),
            "entry fails after others were written" =>
                new(StubHttpHandler.Serving(TestZip.Build(("a.png", Cat), ("a.png/b.png", Cat)))),
            "not a zip" => new(StubHttpHandler.Serving("<html>maintenance</html>"u8.ToArray())),
            "too many entries" => new(StubHttpHandler.Serving(good), settings with { MaxEntries = 2 }),
            "declared size too large" => new(StubHttpHandler.Serving(good), settings with { MaxUnpackedBytes = Cat.Length * 2 }),
            "a folder where the image folder has a file" => new(StubHttpHandler.Serving(TestZip.Build(("old.png/x.png", Cat)))),
            _ => throw new ArgumentOutOfRangeException(nameof(failure)),
        };
    }

    [Fact]
    public async Task ArchiveWhoseHeadersUnderstateItsSize_NeverWritesPastTheLimit()
    {
        // The header check cannot see a lie; whatever the zip reader does with one, no more than the limit lands.
        var liar = TestZip.WithClaimedSize(TestZip.Build(("bomb.png", new byte[100_000])), claimed: 100);
        // The entry claims 100 bytes, well under the limit of 10,000, but holds 100,000, ten times
        // the limit.
        using var f = new ArchiveFixture(StubHttpHandler.Serving(liar),
            new ImageArchiveSettings { ArchiveUrl = ArchiveFixture.Address, MaxUnpackedBytes = 10_000 });

        await f.DownloadAsync();
        f.Game.Step();

        // Adds up every file under the data folder except the archive, so bytes left in a work
        // folder count too. Zero is accepted, since the zip reader may reject the entry outright.
        long written = 0;
        foreach (var file in Directory.EnumerateFiles(f.DataDir, "*", SearchOption.AllDirectories))
            if (file != f.Archive.ArchivePath) written += new FileInfo(file).Length;
        Assert.InRange(written, 0, 10_000);
    }

    [Theory]
    [InlineData("", "no image archive address is set")]
    [InlineData("   ", "no image archive address is set")]
    [InlineData("ftp://pictures.test/QuestionImages.zip", "not an http or https address")]
    [InlineData("file:///etc/passwd", "not an http or https address")]
    [InlineData("pictures.test/QuestionImages.zip", "not an http or https address")]
    public void NoUsableAddress_FetchesNothing(string address, string logged)
    {
        // The handler would serve a good zip, so the absence of pictures can only come from the
        // address being refused.
        using var f = new ArchiveFixture(StubHttpHandler.Serving(TestZip.Build(("cat.png", Cat))),
            new ImageArchiveSettings { ArchiveUrl = address });

        f.Archive.DownLoadSpriteData(f.CountCallBack);
        f.Game.Step(3);

        // No task was started, so there is nothing to await, and stepping the game must not bring
        // a callback either.
        Assert.Null(f.Archive.PendingDownload);
        Assert.Equal(0, f.Handler.Requests);
        Assert.Equal(0, f.CallBacks);
        Assert.True(f.Log.Contains(logged));
        Assert.False(File.Exists(f.Archive.ArchivePath));
    }

    [Fact]
    public async Task RequestWhileDownloading_IsIgnored_AndTheFirstCallbackRunsOnce()
    {
        // Holds the response back until the test releases it. The option keeps SetResult from
        // running the download's continuation inline on the test's own thread.
        var release = new TaskCompletionSource<HttpResponseMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var f = new ArchiveFixture(new StubHttpHandler(_ => release.Task));
        int second = 0;

        f.Archive.DownLoadSpriteData(f.CountCallBack);
        var first = f.Archive.PendingDownload!;
        f.Archive.DownLoadSpriteData(() => second++);
        f.Game.Step(3);
        Assert.True(f.Archive.IsBusy);
        // The same task object shows that the second request neither replaced nor restarted the
        // download.
        Assert.Same(first, f.Archive.PendingDownload);

        release.SetResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(TestZip.Build(("cat.png", Cat))) });
        await first;
        f.Game.Step();

        Assert.Equal(1, f.CallBacks);
        // The second callback is dropped, not queued: it does not run even after the first
        // download succeeds.
        Assert.Equal(0, second);
        Assert.Equal(1, f.Handler.Requests);
        Assert.True(f.Log.Contains("already downloading"));
    }
}
