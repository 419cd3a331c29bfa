/*
 * Checks that one painter can be used again and again, with the shipped pictures as its load. The
 * first test compares its output with that of a new painter for each picture, so leftovers from an
 * earlier drawing show as a byte difference. The second paints everything once to warm up, then
 * repeats the same work and expects no memory to be allocated.
 */
using Skyrung.Platform.Pictures;

namespace Skyrung.Tests.Platform.Pictures;

public sealed class PicturePainterTests
{
    private static readonly string PicturesFolder = Path.Combine(AppContext.BaseDirectory, "content", "pictures");

    // Large then small, square then not: whatever one picture leaves in the buffers, the next must not see.
    private static readonly (int Width, int Height)[] Sizes = [(256, 256), (64, 64), (200, 120), (31, 47)];

    private static List<SvgPicture> CommittedPictures()
    {
        var pictures = new List<SvgPicture>();
        foreach (string file in SvgPicture.FilesUnder(PicturesFolder))
        {
            Assert.True(SvgPicture.TryLoad(file, out SvgPicture? picture, out string error), error);
            pictures.Add(picture);
        }
        return pictures;
    }

    [Fact]
    public void One_painter_draws_every_picture_byte_for_byte_as_a_fresh_one_does()
    {
        var painter = new PicturePainter();
        var pictures = CommittedPictures();

        for (int i = 0; i < pictures.Count; i++)
        {
            // The sizes take turns: picture 0 is drawn at 256 x 256, picture 1 at 64 x 64, picture
            // 4 at 256 x 256 again.
            var (width, height) = Sizes[i % Sizes.Length];
            RgbaImage reused = painter.Paint(pictures[i], width, height);
            RgbaImage fresh = new PicturePainter().Paint(pictures[i], width, height);
            Assert.True(fresh.Pixels.AsSpan().SequenceEqual(reused.Pixels), $"picture {i} at {width}x{height}");
        }
    }

    [Fact]
    public void Once_warm_a_painter_draws_into_given_pixels_without_allocating()
    {
        var painter = new PicturePainter();
        var pictures = CommittedPictures();
        var images = new RgbaImage[Sizes.Length];
        for (int s = 0; s < Sizes.Length; s++) images[s] = new RgbaImage(Sizes[s].Width, Sizes[s].Height);
        foreach (SvgPicture picture in pictures)
        {
            // The warm-up runs the same pairs of picture and size as the measured loop, so buffers
            // have reached the size they need before counting starts.
            foreach (RgbaImage image in images) painter.Paint(picture, image);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (SvgPicture picture in pictures)
        {
            foreach (RgbaImage image in images) painter.Paint(picture, image);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
