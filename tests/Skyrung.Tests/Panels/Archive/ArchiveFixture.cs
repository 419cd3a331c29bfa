using Skyrung.Platform;

namespace Skyrung.Tests.Panels.Archive;

/// <summary>
/// A temporary data folder inside a temporary root (so "outside the data folder" can be checked), a headless game
/// whose scene carries an <see cref="ImageArchivePump"/>, and an archive on an in-process HTTP layer.
/// </summary>
public sealed class ArchiveFixture : IDisposable
{
    public const string Address = "https://pictures.test/QuestionImages.zip";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("skyrung-archive-");

    public ArchiveFixture(StubHttpHandler handler, ImageArchiveSettings? settings = null)
    {
        Handler = handler;
        DataDir = Path.Combine(Root, "data");
        Directory.CreateDirectory(DataDir);
        Archive = new QuestionImageArchive(DataDir, Game.Log, settings ?? new ImageArchiveSettings { ArchiveUrl = Address }, handler);
        Game.Load("Archive", scene =>
            scene.Create("ImageArchive").AddComponent<ImageArchivePump>().Archive = Archive);
        Game.Step();
    }

    public string Root => _root.FullName;
    public string DataDir { get; }
    public string ImageFolder => Path.Combine(DataDir, QuestionImageArchive.FolderName);
    public HeadlessEngine Game { get; } = new();
    public MemoryLog Log => Game.Log;
    public StubHttpHandler Handler { get; }
    public QuestionImageArchive Archive { get; }
    public int CallBacks { get; private set; }

    public void CountCallBack() => CallBacks++;

    /// <summary>Starts the download and waits for its thread-pool part to end, without stepping a frame.</summary>
    public async Task DownloadAsync()
    {
        Archive.DownLoadSpriteData(CountCallBack);
        await Archive.PendingDownload!;
    }

    /// <summary>A file set up as the result of an earlier, good download.</summary>
    public void PlaceOldPicture()
    {
        Directory.CreateDirectory(ImageFolder);
        File.WriteAllText(Path.Combine(ImageFolder, "old.png"), "earlier archive");
    }

    /// <summary>Every path under the root except those inside the image folder.</summary>
    public List<string> FilesOutsideImageFolder()
    {
        var found = new List<string>();
        foreach (var path in Directory.EnumerateFileSystemEntries(Root, "*", SearchOption.AllDirectories))
        {
            if (path == ImageFolder || path.StartsWith(ImageFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal)) continue;
            found.Add(Path.GetRelativePath(Root, path));
        }
        found.Sort(StringComparer.Ordinal);
        return found;
    }

    public void Dispose()
    {
        Archive.Dispose();
        Handler.Dispose();
        _root.Delete(recursive: true);
    }
}
