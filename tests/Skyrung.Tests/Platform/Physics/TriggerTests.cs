/*
 * Checks trigger areas in two ways: by asking directly whether areas overlap, and by stepping the
 * engine so that a listener hears enter and exit. An area depends on the position, scale or
 * rectangle of its scene object, so triggers are attached to objects before they are compared.
 * Direct queries see a moved object at once, while the listener test steps after each change.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Physics;
using Skyrung.Platform.UI;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Platform.Physics;

public sealed class TriggerTests
{
    /// <summary>
    /// Each read builds new triggers. The touching circles show that a distance equal to the radii,
    /// 1 + 1 = 2, counts as overlap. In the corner case the circle's bounding square would reach
    /// the box, but the corner (1, 1) is about 1.13 from the centre, more than the radius 1.
    /// </summary>
    public static TheoryData<string, Trigger2D, Vector2, Trigger2D, Vector2, bool> Pairs => new()
    {
        { "circles apart", Circle(1), new(0, 0), Circle(1), new(2.1f, 0), false },
        { "circles touching", Circle(1), new(0, 0), Circle(1), new(2, 0), true },
        { "circle inside circle", Circle(3), new(0, 0), Circle(0.5f), new(1, 1), true },
        { "boxes overlapping on both axes", Box(2, 2), new(0, 0), Box(2, 2), new(1.5f, 1.5f), true },
        { "boxes apart on y only", Box(2, 2), new(0, 0), Box(2, 2), new(0, 2.5f), false },
        { "circle near a box corner, outside", Circle(1), new(1.8f, 1.8f), Box(2, 2), new(0, 0), false },
        { "circle over a box edge", Box(2, 2), new(0, 0), Circle(1), new(1.9f, 0), true },
        { "offset moves the area", Circle(1, offset: new(5, 0)), new(0, 0), Circle(1), new(5, 0), true },
    };

    private static Trigger2D Circle(float r, Vector2 offset = default) => new() { Shape = TriggerShape.Circle, Radius = r, Offset = offset };
    private static Trigger2D Box(float w, float h) => new() { Shape = TriggerShape.Box, Size = new(w, h) };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Overlap_table(string name, Trigger2D a, Vector2 at, Trigger2D b, Vector2 bt, bool expected)
    {
        HeadlessEngine.Bare(s =>
        {
            s.Create("A").AddComponent(a).Transform.Position = new Vector3(at, 7);
            s.Create("B").AddComponent(b).Transform.Position = new Vector3(bt, -3); // depth plays no part
        });
        // The case name is the failure message, so a failing row can be told apart. The second
        // check swaps the arguments, as the order must not matter.
        Assert.True(expected == Trigger2D.Overlaps(a, b), name);
        Assert.Equal(expected, Trigger2D.Overlaps(b, a));
    }

    [Fact]
    public void Scale_grows_the_area_and_spaces_do_not_mix()
    {
        Trigger2D big = null!, probe = null!, ui = null!;
        var world = HeadlessEngine.Bare(s =>
        {
            var parent = s.Create("Parent");
            // The parent's scale turns Big's radius of 1 into 3. The probe reaches from 2.4 to
            // 2.6, so it would miss the unscaled circle.
            parent.Transform.LocalScale = new Vector3(3, 3, 1);
            big = parent.AddChild("Big").AddComponent(new Trigger2D { Radius = 1 });
            probe = s.Create("Probe").AddComponent(new Trigger2D { Radius = 0.1f });
            probe.Transform.Position = new Vector3(2.5f, 0, 0);
            ui = s.Create("Ui").AddComponent(new Trigger2D { Space = TriggerSpace.Canvas, Radius = 100 });
        });
        Assert.True(Trigger2D.Overlaps(big, probe));
        Assert.False(Trigger2D.Overlaps(big, ui));

        var found = new List<Trigger2D>();
        // The count leaves out the probe itself and the canvas trigger, whose radius of 100 would
        // otherwise reach it.
        Assert.Equal(1, Physics2D.OverlapAll(world.Engine, probe, found));
        Assert.Same(big, found[0]);
        big.Enabled = false;
        Assert.Equal(0, Physics2D.OverlapAll(world.Engine, probe, found));
    }

    [Fact]
    public void Canvas_triggers_use_the_rectangle_of_their_element()
    {
        Trigger2D shelf = null!, item = null!;
        HeadlessEngine.Bare(s =>
        {
            var canvas = UiFixture.Canvas(s);
            var shelfObj = UiFixture.Rect(canvas, "Shelf", 100, 100, 400, 100);
            // With a zero Size the box takes the element's rectangle, here 100 to 500 across and
            // 100 to 200 down.
            shelf = shelfObj.AddComponent(new Trigger2D { Space = TriggerSpace.Canvas, Shape = TriggerShape.Box, Size = Vector2.Zero });
            var itemObj = UiFixture.Rect(canvas, "Item", 480, 190, 20, 20);
            item = itemObj.AddComponent(new Trigger2D { Space = TriggerSpace.Canvas, Radius = 5 });
        });
        Assert.True(Trigger2D.Overlaps(shelf, item)); // item centre (490, 200) on the shelf's bottom edge
        // Puts the centre at (490, 220), so the circle's top is at 215, clear of the shelf's edge
        // at 200.
        item.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(480, 210);
        Assert.False(Trigger2D.Overlaps(shelf, item));
    }

    [Fact]
    public void Listeners_hear_enter_once_and_exit_when_the_other_leaves_or_is_switched_off()
    {
        Trigger2D mover = null!, zone = null!;
        var heard = new List<string>();
        var world = HeadlessEngine.Bare(s =>
        {
            var moverObj = s.Create("Mover");
            mover = moverObj.AddComponent(new Trigger2D { Radius = 0.5f });
            moverObj.AddComponent(new Listener(heard));
            moverObj.Transform.Position = new Vector3(-5, 0, 0);
            zone = s.Create("Zone").AddComponent(new Trigger2D { Shape = TriggerShape.Box, Size = new(2, 2) });
        });

        // This step runs with the two apart and must report nothing.
        world.Step();
        mover.Transform.Position = Vector3.Zero;
        // Three steps inside the zone give one enter only, so staying is not reported again.
        world.Step(3);
        mover.Transform.Position = new Vector3(5, 0, 0);
        world.Step();
        mover.Transform.Position = Vector3.Zero;
        world.Step();
        zone.SceneObject.Destroy();
        // Destroying the zone counts as leaving, and its name can still be read in the exit call.
        // The second step shows that the exit is not repeated.
        world.Step(2);
        Assert.Equal(new[] { "enter Zone", "exit Zone", "enter Zone", "exit Zone" }, heard);
    }

    /// <summary>
    /// Sits on the mover's object and notes the name of the other trigger. The zone has no
    /// listener, so the list holds one side of each meeting.
    /// </summary>
    private sealed class Listener : Component, ITriggerListener
    {
        private readonly List<string> _heard;
        public Listener(List<string> heard) => _heard = heard;
        public void OnTriggerEnter2D(Trigger2D other) => _heard.Add("enter " + other.Name);
        public void OnTriggerExit2D(Trigger2D other) => _heard.Add("exit " + other.Name);
    }
}
