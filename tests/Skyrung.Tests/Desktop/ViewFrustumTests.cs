using System.Numerics;
using Skyrung.Desktop.Rendering;

namespace Skyrung.Tests.Desktop;

public class ViewFrustumTests
{
    // A camera at the origin looking down -Z, 90 degrees up and down, on a portrait picture half as wide as tall:
    // at a distance d it sees y within ±d and x within ±d/2.
    private static readonly ViewFrustum Frustum = ViewFrustum.From(
        Matrix4x4.CreateLookAt(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveOffCenter(-0.05f, 0.05f, -0.1f, 0.1f, 0.1f, 2000f));

    [Theory]
    [InlineData(0f, 0f, -10f, 0.5f, true)]     // straight ahead
    [InlineData(0f, 9f, -10f, 0.5f, true)]     // near the top edge
    [InlineData(0f, 12f, -10f, 0.5f, false)]   // above the picture
    [InlineData(4f, 0f, -10f, 0.5f, true)]     // within the narrow width
    [InlineData(7f, 0f, -10f, 0.5f, false)]    // beside the picture: the portrait shape counts
    [InlineData(7f, 0f, -10f, 3f, true)]       // a large mesh across the edge is drawn
    [InlineData(0f, 0f, 5f, 1f, false)]        // behind the camera
    [InlineData(0f, 0f, 0.5f, 1f, true)]       // round the camera
    public void Leaves_out_only_what_lies_wholly_outside_the_picture(float x, float y, float z, float radius, bool seen)
    {
        Assert.Equal(seen, Frustum.Intersects(new Vector3(x, y, z), radius));
    }
}
