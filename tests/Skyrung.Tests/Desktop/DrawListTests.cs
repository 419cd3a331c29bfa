/*
 * Checks how one frame's renderers are sorted for drawing. A SceneSnapshot collects the renderers
 * of a running engine, a CameraView is taken from its cameras, and DrawList.Build splits them into
 * Opaque and SeeThrough and counts what it culls. Two tests drive a climb to a chosen moment
 * before collecting; the last works out the bounds of a lone box.
 */
using System.Numerics;
using Skyrung.Desktop.Rendering;
using Skyrung.Platform.Rendering;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Desktop;

public class DrawListTests
{
    private const float Portrait = 540f / 960f;

    [Fact]
    public void The_climb_draws_what_the_camera_sees_opaque_nearest_first_then_see_through()
    {
        var f = ClimbRig.ForStairs(score: 250, age: 4, schedule: ClimbRig.Plain(40, 90, 160, 250, 360, 480, 610, 750));
        f.Walk(12);
        var engine = f.Game.Engine;
        var snapshot = new SceneSnapshot();
        snapshot.Collect(engine);
        var view = CameraView.Of(engine.Cameras, Portrait);
        var list = new DrawList();

        list.Build(snapshot.Renderers, view);

        // Stairs recycled behind the camera and clouds out of the picture are left out...
        Assert.True(list.Culled > 0, "nothing was left out");
        // ...but never a part of the character the camera follows, nor the stair it stands on.
        var character = new List<MeshRenderer>();
        f.Level.players[4].activeObject.GetComponentsInChildren(character);
        var drawn = list.Opaque.Concat(list.SeeThrough).ToHashSet();
        // A part with alpha 0 belongs in neither list, as the alpha ranges checked below show, so
        // it is filtered out before the rest are demanded.
        Assert.All(character.Where(r => r.IsActiveAndEnabled && r.Material.Color.A > 0f), r => Assert.Contains(r, drawn));
        Assert.Contains(f.Stairs[9].stairMesh, drawn);

        // Depth is measured along the view direction, not straight from the eye, so moving a mesh
        // sideways does not change its place in the order.
        var depths = list.Opaque.Select(r => Vector3.Dot(DrawList.Bounds(r).Centre - view.Eye, view.Forward)).ToList();
        Assert.Equal(depths.Order(), depths);
        Assert.All(list.Opaque, r => Assert.Equal(1f, (r.Material.Color * r.Tint).A));
        Assert.All(list.SeeThrough, r => Assert.InRange((r.Material.Color * r.Tint).A, 0.001f, 0.999f));
        // Filtering the snapshot keeps the scene's order, so this equality holds only if
        // see-through meshes are left as collected and not sorted by depth.
        var inScene = snapshot.Renderers.Where(list.SeeThrough.Contains).ToList();
        Assert.Equal(inScene, list.SeeThrough);
    }

    [Fact]
    public void The_open_heaven_books_pictures_are_blended_after_the_opaque_meshes_and_the_book_is_in_the_picture()
    {
        var f = ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(400, 500));
        f.WaitForWalking();
        f.Post(Notification.HeavenBookOpen);
        f.Game.StepSeconds(UIController.BookSeconds + 0.2f);
        var engine = f.Game.Engine;
        var snapshot = new SceneSnapshot();
        snapshot.Collect(engine);
        var list = new DrawList();

        list.Build(snapshot.Renderers, CameraView.Of(engine.Cameras, Portrait));

        var book = f.Level.heavenBook!.GetComponent<HeavenBookObject>()!;
        int page = f.Input.currentPageIndex;
        Assert.Contains(book.pageElements[page], list.SeeThrough);
        Assert.DoesNotContain(book.pageElements[page], list.Opaque);
        // The page index counts from zero and the leaf names from one: page 0 is Leaf1.
        var paper = f.Level.heavenBook.Find($"Leaf{page + 1}")!.Find("Paper")!.GetComponent<MeshRenderer>()!;
        Assert.Contains(paper, list.Opaque);
    }

    [Fact]
    public void A_mesh_counts_its_offset_size_and_scale_in_its_bounds()
    {
        var obj = new Skyrung.Platform.SceneObject("Box");
        obj.Transform.LocalPosition = new Vector3(1, 2, 3);
        obj.Transform.LocalScale = new Vector3(1, 4, 1);
        var r = obj.AddComponent<MeshRenderer>();
        r.Size = new Vector3(2, 1, 2);
        r.Offset = new Vector3(0, 0.5f, 0);

        var (centre, radius) = DrawList.Bounds(r);

        // The offset is scaled before it is added: y = 2 + 0.5 * 4 = 4. The radius is half the
        // diagonal, sqrt(4 + 1 + 4) = 3, times the largest axis scale, 4, so 6.
        Assert.Equal(new Vector3(1, 4, 3), centre);
        Assert.Equal(0.5f * 3f * 4f, radius, 4);
    }
}
