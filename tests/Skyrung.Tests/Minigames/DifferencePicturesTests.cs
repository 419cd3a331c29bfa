using Skyrung.Platform;
using Skyrung.Platform.Pictures;

namespace Skyrung.Tests.Minigames;

/// <summary>
/// The shipped picture pairs of find the difference, drawn as a player at 540 x 960 sees them (half size): the two
/// pictures differ plainly inside every spot and nowhere outside the spots, so every difference can be seen and
/// every visible difference can be tapped.
/// </summary>
public sealed class DifferencePicturesTests
{
    private const int Width = 480, Height = 360;
    private const float Scale = Width / FindDifferenceData.PictureWidth;
    // Anti-aliased edges of a change may spill this many pixels past its spot.
    private const int Spill = 3;
    // Changed pixels a spot must hold at half size: a patch of about 14 x 14.
    private const int Plain = 200;

    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        var levels = FindDifferenceContent.Load(HeadlessEngine.ContentRoot, new MemoryLog()).levels;
        for (int i = 0; i < levels.Count; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_pictures_differ_inside_every_spot_and_nowhere_else(int index)
    {
        var level = FindDifferenceContent.Load(HeadlessEngine.ContentRoot, new MemoryLog()).levels[index]!;
        var top = Draw(level.top);
        var bottom = Draw(level.bottom);

        var changed = new bool[Width * Height];
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                changed[y * Width + x] = Differs(top.GetPixel(x, y), bottom.GetPixel(x, y));

        var stray = 0;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (changed[y * Width + x] && !InsideAnySpot(level, x, y, Spill)) stray++;
        Assert.True(stray == 0, $"{level.name}: {stray} pixels differ outside every spot");

        foreach (var spot in level.spots)
        {
            if (spot!.picture != 0) continue;
            int inside = 0;
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                    if (changed[y * Width + x] && Inside(spot, x, y, 0)) inside++;
            Assert.True(inside >= Plain, $"{level.name}: difference {spot.index} changes only {inside} pixels at half size");
        }
    }

    private static RgbaImage Draw(string name)
    {
        var path = Path.Combine(HeadlessEngine.ContentRoot, ContentChecks.PicturesRoot, name + ".svg");
        Assert.True(SvgPicture.TryLoad(path, out var picture, out string error), error);
        return picture.Rasterize(Width, Height);
    }

    // Coarse, so the anti-aliasing of shared edges does not count.
    private static bool Differs(uint a, uint b)
    {
        for (int shift = 8; shift < 32; shift += 8)
            if (Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)) > 24) return true;
        return false;
    }

    private static bool InsideAnySpot(DifferenceLevel level, int x, int y, int margin)
    {
        foreach (var spot in level.spots)
            if (Inside(spot!, x, y, margin)) return true;
        return false;
    }

    private static bool Inside(DifferenceSpot spot, int x, int y, int margin) =>
        MathF.Abs(x + 0.5f - spot.x * Scale) <= spot.width * Scale / 2 + margin
        && MathF.Abs(y + 0.5f - spot.y * Scale) <= spot.height * Scale / 2 + margin;
}
