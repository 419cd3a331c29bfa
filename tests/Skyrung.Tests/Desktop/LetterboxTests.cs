using System.Numerics;
using Skyrung.Desktop.Rendering;

namespace Skyrung.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0, 540, 960)]      // the design size: no bars
    [InlineData(1080, 960, 0.5f, 270, 0, 540, 960)]   // wide window: bars left and right
    [InlineData(540, 1200, 0.5f, 0, 120, 540, 960)]   // tall window: bars above and below
    [InlineData(541, 960, 0.5f, 0, 0, 540, 960)]      // an odd pixel goes to the right bar
    public void Fits_the_canvas_uniformly_and_centres_it(int w, int h, float scale, int x, int y, int bw, int bh)
    {
        Assert.Equal(new Letterbox(scale, x, y, bw, bh), Letterbox.Fit(w, h));
    }

    [Fact]
    public void Maps_window_points_to_the_canvas_and_back()
    {
        var box = Letterbox.Fit(1080, 960);

        Assert.Equal(new Vector2(540, 960), box.ToCanvas(new Vector2(540, 480)));
        Assert.Equal(new Vector2(540, 480), box.ToWindow(new Vector2(540, 960)));
        Assert.True(box.Contains(new Vector2(270, 0)));
        Assert.False(box.Contains(new Vector2(269, 480)));   // in the left bar
        Assert.False(box.Contains(new Vector2(810, 480)));   // in the right bar
    }

    [Fact]
    public void A_minimised_window_has_no_canvas()
    {
        var box = Letterbox.Fit(0, 0);

        Assert.True(box.IsEmpty);
        Assert.Equal(Vector2.Zero, box.ToCanvas(new Vector2(10, 10)));
    }
}
