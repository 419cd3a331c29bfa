using Skyrung.Desktop.Rendering;

namespace Skyrung.Tests.Desktop;

public class VertexWelderTests
{
    // Position, normal, texture coordinate.
    private static float[] V(float x, float y, float nz = 1f, float u = 0f) => new[] { x, y, 0f, 0f, 0f, nz, u, 0f };

    [Fact]
    public void Two_triangles_of_a_square_share_their_diagonal_and_draw_the_same_corners()
    {
        float[][] corners = { V(0, 0), V(1, 0), V(1, 1), V(0, 0), V(1, 1), V(0, 1) };
        var input = corners.SelectMany(c => c).ToArray();

        var welded = VertexWelder.Weld(input);

        Assert.Equal(4, welded.VertexCount);
        Assert.Equal(new ushort[] { 0, 1, 2, 0, 2, 3 }, welded.Indices);
        var redrawn = welded.Indices.SelectMany(i => welded.Vertices.Skip(i * VertexWelder.Stride).Take(VertexWelder.Stride)).ToArray();
        Assert.Equal(input, redrawn);
    }

    [Theory]
    [InlineData(-1f, 0f, 2)]    // the same corner on two faces with other normals (a cube's edge) stays two
    [InlineData(1f, 0.5f, 2)]   // so does a texture seam
    [InlineData(1f, 0f, 1)]     // the very same corner is one
    public void Only_corners_equal_in_every_attribute_merge(float otherNormal, float otherU, int expected)
    {
        var input = V(0, 0).Concat(V(0, 0, otherNormal, otherU)).ToArray();

        Assert.Equal(expected, VertexWelder.Weld(input).VertexCount);
    }
}
