/*
 * Checks how round meshes pick their detail from their radius in pixels. Level 0 is the finest and
 * higher levels are coarser; the outline's error is the radius times ErrorPerRadius for the number
 * of sides.
 */
using Skyrung.Desktop.Rendering;

namespace Skyrung.Tests.Desktop;

public class MeshDetailTests
{
    [Theory]
    [InlineData(1f, 3)]       // a hand far away: the coarsest sphere
    [InlineData(6f, 2)]
    [InlineData(12f, 1)]
    [InlineData(40f, 0)]      // a head close to the camera: the full sphere
    [InlineData(float.MaxValue, 0)]
    public void A_sphere_takes_the_coarsest_level_that_keeps_its_outline_within_half_a_pixel(float radius, int level)
    {
        Assert.Equal(level, MeshDetail.SphereLevel(radius));
    }

    [Fact]
    public void No_level_strays_more_than_half_a_pixel_where_a_finer_one_is_left()
    {
        // Growing by a tenth each step samples small and large radii evenly in proportion, in
        // about sixty steps.
        for (float radius = 0.25f; radius < 100f; radius *= 1.1f)
        {
            int sphere = MeshDetail.SphereLevel(radius);
            // Level 0 is exempt: no finer mesh is left, so a big enough radius may exceed the
            // limit there.
            if (sphere > 0)
                Assert.True(radius * MeshDetail.ErrorPerRadius(MeshDetail.SphereSides(MeshDetail.SphereLevels[sphere])) <= MeshDetail.MaxErrorPixels);
            // The next coarser level must break the limit, otherwise the choice wasted detail.
            if (sphere < MeshDetail.SphereLevels.Length - 1)
                Assert.True(radius * MeshDetail.ErrorPerRadius(MeshDetail.SphereSides(MeshDetail.SphereLevels[sphere + 1])) > MeshDetail.MaxErrorPixels);

            // RoundLevels holds side counts directly, whereas a sphere level goes through
            // SphereSides first.
            int round = MeshDetail.RoundLevel(radius);
            if (round > 0) Assert.True(radius * MeshDetail.ErrorPerRadius(MeshDetail.RoundLevels[round]) <= MeshDetail.MaxErrorPixels);
            if (round < MeshDetail.RoundLevels.Length - 1)
                Assert.True(radius * MeshDetail.ErrorPerRadius(MeshDetail.RoundLevels[round + 1]) > MeshDetail.MaxErrorPixels);
        }
    }
}
