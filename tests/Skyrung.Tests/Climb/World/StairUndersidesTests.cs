/*
 * Checks when the box under a stair is drawn: a view from behind needs only the two end boxes,
 * while a side view or a displaced stair needs them all.
 */
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Climb.World;

public sealed class StairUndersidesTests
{
    /// <summary>
    /// The wait for the camera blend matters because the boxes depend on the view; a camera still
    /// on its way could give another answer.
    /// </summary>
    private static ClimbRig Walking()
    {
        var f = ClimbRig.ForStairs(score: 250, age: 4, schedule: ClimbRig.Plain(40, 90, 160, 250, 360, 480, 610, 750));
        f.Walk(3);
        f.Game.RunUntil(() => !f.Game.Engine.Cameras.IsBlending, 300);
        f.Game.Step();
        return f;
    }

    /// <summary>
    /// Follows the track's current order, so index 0 is the bottom stair even after the stairs have
    /// moved round.
    /// </summary>
    private static bool[] Shown(ClimbRig f) => f.Stairs.Select(s => s.downStair.Enabled).ToArray();

    [Fact]
    public void Filmed_from_behind_only_the_boxes_at_the_ends_of_the_track_are_drawn_as_the_stairs_move_round()
    {
        var f = Walking();
        var bottom = f.Stairs[0];

        var shown = Shown(f);
        Assert.True(shown[0] && shown[^1], "the ends of the band keep their boxes");
        Assert.All(shown[1..^1], Assert.False);

        f.Walk(1);
        f.Game.Step();
        Assert.Same(bottom, f.Stairs[^1]);           // the old bottom stair went to the top...
        Assert.True(f.Stairs[0].downStair.Enabled);  // ...and the new bottom one shows its box
        Assert.All(Shown(f)[1..^1], Assert.False);
    }

    [Fact]
    public void A_view_from_the_side_brings_every_box_back()
    {
        var f = Walking();

        CameraSwitch.ShowJump(f.App._cameraCommonData);
        f.Game.Step(2);

        Assert.All(Shown(f), Assert.True);
    }

    [Fact]
    public void Stairs_out_of_their_places_bring_every_box_back()
    {
        var f = Walking();

        // The camera stays behind the character here, so only the moved stair can bring the boxes
        // back.
        f.Track.GenerateForwardedObject(f.Stairs[20], 21);  // the stairs beyond a landing are lowered
        f.Game.Step();

        Assert.All(Shown(f), Assert.True);
    }
}
