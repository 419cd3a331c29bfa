/*
 * Tests how a question's picture is found on disk and decoded. Each test writes files into the
 * archive's picture folder under a fresh temporary directory, calls TryLoad with the data
 * directory and a sprite name, and checks the picture along with the lines in the shared memory
 * log. Success must leave the log empty, while failure must add exactly one line. xUnit builds a
 * new instance for each case, so folder and log start empty each time, and Dispose removes the
 * directory.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Panels.Archive;

public sealed class QuestionPictureLoaderTests : IDisposable
{
    // A 3 x 2 baseline JPEG.
    private static readonly byte[] Jpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgMCAgMDAwMEAwMEBQgFBQQEBQoHBwYIDAoMDAsKCwsNDhIQDQ4RDgsLEBYQERMUFRUVDA8XGBYU" +
        "GBIUFRT/2wBDAQMEBAUEBQkFBQkUDQsNFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBT/wAARCAACAAMD" +
        "ASIAAhEBAxEB/8QAFQABAQAAAAAAAAAAAAAAAAAAAAj/xAAbEAEAAAcAAAAAAAAAAAAAAAAAAgQFFlWT0f/EABUBAQEAAAAAAAAAAAAAAAAAAAcI" +
        "/8QAFBEBAAAAAAAAAAAAAAAAAAAAAP/aAAwDAQACEQMRAD8Age4apkpzfH0A4KNf/9k=");

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("skyrung-pictures-");
    private readonly MemoryLog _log = new();

    private string Folder => Path.Combine(_data.FullName, QuestionImageArchive.FolderName);

    public void Dispose() => _data.Delete(recursive: true);

    private void Place(string fileName, byte[] bytes)
    {
        // Created only when a file is placed, so the case that places nothing also runs without
        // the picture folder.
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Path.Combine(Folder, fileName), bytes);
    }

    [Theory]
    // The file named .jpg holds a 4-wide picture, the .png one a 1-wide one: the width tells which was read.
    [InlineData("cat.png", "jpg png", 4)]
    [InlineData("cat.png", "png", 1)]
    [InlineData("cat.jpg", "png", 1)]
    [InlineData("cat", "jpg png", 4)]
    [InlineData("cat.jpg.png", "png", 1)]
    public void LooksForTheJpgFirst_ThenThePng(string spriteName, string present, int expectedWidth)
    {
        // Both files share the base name "cat", so the extension in the sprite name cannot decide
        // the result: "cat.png" with both present must still give the 4-wide jpg. The loader also
        // has to recognise the content itself, because this .jpg holds PNG bytes.
        if (present.Contains("jpg")) Place("cat.jpg", TinyPng.Gradient(4, 1, out _));
        if (present.Contains("png")) Place("cat.png", TinyPng.Gradient(1, 1, out _));

        Assert.True(QuestionPictureLoader.TryLoad(_data.FullName, spriteName, _log, out var picture));
        Assert.Equal(expectedWidth, picture.Width);
        // Falling back from a missing .jpg to the .png is normal and must not be logged.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void DecodesPngAndJpeg_IntoRgbaOfTheirSize()
    {
        var png = TinyPng.Gradient(5, 3, out var expected);
        Place("dog.png", png);
        Place("owl.jpg", Jpeg);

        Assert.True(QuestionPictureLoader.TryLoad(_data.FullName, "dog", _log, out var dog));
        Assert.True(QuestionPictureLoader.TryLoad(_data.FullName, "owl.jpg", _log, out var owl));

        Assert.Equal((5, 3), (dog.Width, dog.Height));
        Assert.Equal(expected, dog.Rgba);
        Assert.Equal((3, 2), (owl.Width, owl.Height));
        Assert.Equal(3 * 2 * 4, owl.Rgba.Length);
        // JPEG has no alpha channel, so the decoder has to fill it in: the bytes at 3, 7, up to 23
        // must be opaque.
        for (int i = 3; i < owl.Rgba.Length; i += 4) Assert.Equal(255, owl.Rgba[i]);
    }

    [Theory]
    [InlineData(null, "is not in")]
    [InlineData("this is not a picture", "could not be decoded")]
    [InlineData("", "could not be decoded")]
    public void MissingOrBrokenFile_GivesFalse_WithOneLogLine(string? contents, string logged)
    {
        // Null means no file at all, whereas the empty string places a file of zero bytes, which
        // counts as broken and not as missing.
        if (contents != null) Place("cat.png", System.Text.Encoding.UTF8.GetBytes(contents));

        Assert.False(QuestionPictureLoader.TryLoad(_data.FullName, "cat.png", _log, out var picture));
        Assert.Null(picture);
        Assert.Single(_log.Lines);
        Assert.Contains(logged, _log.Lines[0]);
    }
}
