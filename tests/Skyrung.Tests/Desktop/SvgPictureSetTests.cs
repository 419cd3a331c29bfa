using Skyrung.Desktop.Ui.Pictures;
using Skyrung.Platform;

namespace Skyrung.Tests.Desktop;

public sealed class SvgPictureSetTests
{
    [Fact]
    public void Every_committed_picture_is_registered_by_its_path_and_its_name_without_a_texture_yet()
    {
        var registry = new PictureRegistry();
        var log = new MemoryLog();
        using var set = SvgPictureSet.Load(HeadlessEngine.ContentRoot, registry, log);

        int files = Directory.GetFiles(Path.Combine(HeadlessEngine.ContentRoot, SvgPictureSet.Folder), "*.svg", SearchOption.AllDirectories).Length;
        Assert.Equal(files, set.Count);
        Assert.Empty(log.Lines);
        Assert.True(registry.TryGet("questions/family", out var family));
        Assert.True(registry.TryGet("family", out var same));
        Assert.Same(family, same);
        Assert.Equal(1f, family.AspectRatio);
        Assert.Equal(0, set.TextureBytes); // nothing is uploaded before it is drawn
        foreach (var q in QuestionContentLoader.Load(HeadlessEngine.ContentRoot, log).questions)
            Assert.True(registry.Contains(BrowserPages.PictureFolder + q.questionSpriteName), q.contentId);
    }

    [Fact]
    public void A_file_that_is_not_an_svg_is_skipped_with_a_warning()
    {
        using var dir = new Skyrung.Tests.Platform.Storage.TempDirectory();
        Directory.CreateDirectory(Path.Combine(dir.Path, "pictures", "questions"));
        File.WriteAllText(Path.Combine(dir.Path, "pictures", "questions", "broken.svg"), "<svg><rect");
        File.WriteAllText(Path.Combine(dir.Path, "pictures", "questions", "fine.svg"),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 200 100\"><rect width=\"200\" height=\"100\"/></svg>");
        var registry = new PictureRegistry();
        var log = new MemoryLog();

        using var set = SvgPictureSet.Load(dir.Path, registry, log);

        Assert.Equal(1, set.Count);
        Assert.False(registry.Contains("questions/broken"));
        Assert.True(registry.TryGet("questions/fine", out var fine));
        Assert.Equal(2f, fine.AspectRatio);
        Assert.Contains(log.Lines, l => l.Contains("skipped pictures/questions/broken.svg", StringComparison.Ordinal));
    }

    [Theory]
    // picture width, height -> texture width, height
    [InlineData(256f, 256f, 256, 256)]   // icons and question pictures as they were
    [InlineData(200f, 100f, 256, 128)]   // small pictures are drawn at least 256 across
    [InlineData(960f, 720f, 960, 720)]   // a find-the-difference scene at its own size, sharp on the screen
    [InlineData(720f, 960f, 720, 960)]
    [InlineData(4000f, 3000f, 1024, 768)] // the largest texture is 1024 across
    public void A_picture_becomes_a_texture_of_its_own_size_within_bounds(float width, float height, int textureWidth, int textureHeight) =>
        Assert.Equal((textureWidth, textureHeight), SvgTexturePicture.TextureSize(width, height));
}
