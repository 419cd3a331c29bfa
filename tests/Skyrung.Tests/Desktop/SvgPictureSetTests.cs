/*
 * Checks SVG pictures from file to pixels. SvgPictureSet.Load registers the files under a content
 * root and logs those it cannot read, without making textures. PictureBaker then rasterizes
 * pictures as tasks, and SvgTexturePicture picks the texture size from the size drawn.
 */
using Skyrung.Desktop.Ui.Pictures;
using Skyrung.Platform;
using Skyrung.Platform.Pictures;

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
        // Checked before the question loader below, which is given the same log.
        Assert.Empty(log.Lines);
        Assert.True(registry.TryGet("questions/family", out var family));
        Assert.True(registry.TryGet("family", out var same));
        // The path and the bare name lead to one object, so a picture found both ways is not held
        // twice.
        Assert.Same(family, same);
        Assert.Equal(1f, family.AspectRatio);
        Assert.Equal(0, set.TextureBytes); // nothing is uploaded before it is drawn
        // Every question must find its picture under the folder the browser pages use; a failure
        // shows the question's contentId.
        foreach (var q in QuestionContentLoader.Load(HeadlessEngine.ContentRoot, log).questions)
            Assert.True(registry.Contains(BrowserPages.PictureFolder + q.questionSpriteName), q.contentId);
    }

    [Fact]
    public void A_file_that_is_not_an_svg_is_skipped_with_a_warning()
    {
        using var dir = new Skyrung.Tests.Platform.Storage.TempDirectory();
        Directory.CreateDirectory(Path.Combine(dir.Path, "pictures", "questions"));
        // The markup breaks off inside a tag, so it cannot be parsed as XML.
        File.WriteAllText(Path.Combine(dir.Path, "pictures", "questions", "broken.svg"), "<svg><rect");
        File.WriteAllText(Path.Combine(dir.Path, "pictures", "questions", "fine.svg"),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 200 100\"><rect width=\"200\" height=\"100\"/></svg>");
        var registry = new PictureRegistry();
        var log = new MemoryLog();

        using var set = SvgPictureSet.Load(dir.Path, registry, log);

        // One bad file does not stop the load: the good one beside it is still counted and
        // registered, with an aspect of 200 / 100 = 2.
        Assert.Equal(1, set.Count);
        Assert.False(registry.Contains("questions/broken"));
        Assert.True(registry.TryGet("questions/fine", out var fine));
        Assert.Equal(2f, fine.AspectRatio);
        // The warning gives the path relative to the content root, written with forward slashes.
        Assert.Contains(log.Lines, l => l.Contains("skipped pictures/questions/broken.svg", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_worker_draws_each_picture_as_the_painter_does_and_gives_its_memory_back_when_done()
    {
        var baker = new PictureBaker();
        var pictures = new List<SvgPicture>();
        foreach (string file in SvgPicture.FilesUnder(Path.Combine(HeadlessEngine.ContentRoot, SvgPictureSet.Folder)))
            if (pictures.Count < 12 && SvgPicture.TryLoad(file, out var svg, out _)) pictures.Add(svg);
        // The sides go down and then up from job to job, so anything left over from a picture of
        // another size would show in the comparison.
        var sides = new[] { 64, 32, 128 };
        var baking = new List<Task<BakedPixels>>();
        for (int i = 0; i < pictures.Count; i++) baking.Add(baker.Bake(pictures[i], sides[i % 3], sides[i % 3]));
        baker.WaitForAll();

        for (int i = 0; i < pictures.Count; i++)
        {
            var baked = await baking[i];
            Assert.Null(baked.Fault);
            var expected = pictures[i].Rasterize(sides[i % 3], sides[i % 3]);
            // Pixels must match those of a direct Rasterize at the same size, byte for byte. The
            // span is read before Free gives its memory back.
            Assert.True(baked.Span.SequenceEqual(expected.Pixels), $"picture {i}");
            baked.Free();
        }
        // Scratch memory is measured only after WaitForAll and every Free, when no job can still
        // be using it.
        Assert.Equal(0, baker.ScratchBytes);
    }

    /// <summary>
    /// SideFor picks a power of two from 32 to 1024 and keeps the smaller one up to an eighth over:
    /// 64 * 1.125 = 72, so 70 stays at 64 and 73 goes to 128. TextureSize gives that side to the
    /// longer edge and scales the other by the aspect: 960 by 720 at 512 becomes 512 by 384.
    /// </summary>
    [Theory]
    // drawn across (window pixels), picture width, height -> texture width, height
    [InlineData(51f, 256f, 256f, 64, 64)]      // a HUD icon at 540x960
    [InlineData(70f, 256f, 256f, 64, 64)]      // the same icon at the top of its pop: an eighth larger keeps its texture
    [InlineData(73f, 256f, 256f, 128, 128)]
    [InlineData(4f, 256f, 256f, 32, 32)]       // the start of a pop: never below 32
    [InlineData(100f, 200f, 100f, 128, 64)]    // the aspect of the picture
    [InlineData(500f, 960f, 720f, 512, 384)]   // a find-the-difference scene at 540x960
    [InlineData(960f, 720f, 960f, 768, 1024)]  // the same, upright, at 1080x1920
    [InlineData(3000f, 4000f, 3000f, 1024, 768)] // the largest texture is 1024 across
    public void A_picture_becomes_a_texture_of_the_size_it_is_drawn_at(float drawn, float width, float height,
        int textureWidth, int textureHeight) =>
        Assert.Equal((textureWidth, textureHeight),
            SvgTexturePicture.TextureSize(width, height, SvgTexturePicture.SideFor(drawn)));
}
