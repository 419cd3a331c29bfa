/*
 * Pins down the order of life-cycle calls and the rules for objects in a scene: waking, hiding,
 * destroying, finding, copying and placing them. Most tests put Recorders that share one journal
 * into a scene, step the engine and compare the journal with the exact list expected. The journal
 * is often cleared after the first frame, so the comparison covers just the calls that the tested
 * action causes. The last tests look at paths, template copies and transforms instead.
 */
using System.Numerics;
using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Core;

public class LifecycleTests
{
    [Fact]
    public void Scene_built_by_code_wakes_after_build_then_runs_phases_in_order()
    {
        var journal = new List<string>();
        var world = HeadlessEngine.Bare(scene =>
        {
            var a = scene.Create("A");
            a.AddComponent(new Recorder { Label = "a", Journal = journal });
            var b = a.AddChild("B");
            b.AddComponent(new Recorder { Label = "b", Journal = journal });
            journal.Add("built");
        });

        // "built" comes first because no component wakes while the build code is still running.
        // Each object then gets Awake and OnEnable as a pair, the parent ahead of its child.
        Assert.Equal(new[] { "built", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable" }, journal);
        journal.Clear();
        world.Step();
        // Start comes right before the component's own first Update, so b starts after a has
        // already updated. LateUpdate waits until both have updated.
        Assert.Equal(new[] { "a.Start", "a.Update", "b.Start", "b.Update", "a.LateUpdate", "b.LateUpdate" }, journal);
    }

    [Fact]
    public void The_quit_notice_reaches_each_live_component_once_and_not_the_hidden_or_gone()
    {
        var journal = new List<string>();
        SceneObject gone = null!;
        var world = HeadlessEngine.Bare(scene =>
        {
            scene.Create("Live").AddComponent(new Recorder { Label = "live", Journal = journal });
            var hidden = scene.Create("Hidden");
            hidden.AddComponent(new Recorder { Label = "hidden", Journal = journal });
            // Hidden while the scene is still being built, so this component has never been awake
            // when the notice is sent.
            hidden.SetActive(false);
            gone = scene.Create("Gone");
            gone.AddComponent(new Recorder { Label = "gone", Journal = journal });
        });
        world.Step();
        gone.Destroy();
        // Destroy takes effect at the end of a frame, so this step is needed before the object is
        // really gone.
        world.Step();
        journal.Clear();

        // Sent twice on purpose: the journal must still hold a single entry.
        world.Engine.NotifyQuitting();
        world.Engine.NotifyQuitting();

        Assert.Equal(new[] { "live.OnApplicationQuit" }, journal);
        Assert.True(world.Engine.IsQuitting);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_does_not_wake_twice()
    {
        var journal = new List<string>();
        SceneObject parent = null!;
        var world = HeadlessEngine.Bare(scene =>
        {
            parent = scene.Create("P");
            parent.AddChild("C").AddComponent(new Recorder { Label = "c", Journal = journal });
        });
        world.Step();
        journal.Clear();

        parent.SetActive(false);
        world.Step();
        parent.SetActive(true);

        // Nothing but this pair: the step while hidden adds no Update, and showing the object
        // again brings no second Awake.
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable" }, journal);
    }

    [Fact]
    public void Object_that_starts_inactive_wakes_when_first_shown()
    {
        var journal = new List<string>();
        SceneObject hidden = null!;
        var world = HeadlessEngine.Bare(scene =>
        {
            hidden = scene.Create("Hidden");
            hidden.AddComponent(new Recorder { Label = "h", Journal = journal });
            hidden.SetActive(false);
        });
        world.Step();
        // A whole frame has passed and not even Awake was called, since the object was hidden
        // before the scene woke.
        Assert.Empty(journal);

        hidden.SetActive(true);
        world.Step();
        Assert.Equal(new[] { "h.Awake", "h.OnEnable", "h.Start", "h.Update", "h.LateUpdate" }, journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_end_of_frame_with_children()
    {
        var journal = new List<string>();
        SceneObject root = null!;
        var world = HeadlessEngine.Bare(s =>
        {
            root = s.Create("Root");
            root.AddComponent(new Recorder { Label = "r", Journal = journal });
            root.AddChild("Kid").AddComponent(new Recorder { Label = "k", Journal = journal });
        });
        world.Step();
        journal.Clear();

        root.Destroy();
        // Runs the frame's two halves separately to look at the state between them; the object is
        // removed in EndFrame, not in Tick.
        world.Engine.Tick(HeadlessEngine.FrameSeconds);
        Assert.Contains("r.Update", journal);            // still alive during the frame
        Assert.False(root.IsDestroyed);
        world.Engine.EndFrame();

        Assert.True(root.IsDestroyed);
        Assert.Null(world.Scene!.Find("Root"));
        // The child is taken down completely before its parent. The filter drops both Update and
        // LateUpdate entries, as both names end the same way.
        Assert.Equal(new[] { "k.OnDisable", "k.OnDestroy", "r.OnDisable", "r.OnDestroy" },
            journal.Where(j => !j.EndsWith("Update")).ToArray());
        journal.Clear();
        world.Step();
        Assert.Empty(journal);
    }

    [Fact]
    public void Find_by_path_and_by_name()
    {
        // Two objects share the name "Yes", so a path must follow its own branch, while the bare
        // name gives the one under Panel, which was created first.
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.AddChild("Panel").AddChild("Yes");
            canvas.AddChild("Other").AddChild("Yes");
        });
        Assert.Equal("Canvas/Panel/Yes", world.Scene!.Find("Canvas/Panel/Yes")!.Path);
        Assert.Equal("Canvas/Other/Yes", world.Scene!.Find("Canvas/Other/Yes")!.Path);
        Assert.Null(world.Scene!.Find("Canvas/Missing/Yes"));
        Assert.Equal("Canvas/Panel/Yes", world.Engine.Find("Yes")!.Path);
    }

    [Fact]
    public void Template_copies_get_fresh_component_state()
    {
        var template = new Template("Coin", () =>
        {
            var o = new SceneObject("Coin");
            o.AddComponent<Counter>();
            return o;
        });
        SceneObject holder = null!;
        var world = HeadlessEngine.Bare(s => holder = s.Create("Holder"));

        var first = template.Instantiate(holder);
        world.Step();
        var second = template.Instantiate(holder);
        world.Step();

        // The first copy lives through both steps and the second through the last one only. Shared
        // state would show up as equal or higher counts.
        Assert.Equal(2, first.GetComponent<Counter>()!.Updates);
        Assert.Equal(1, second.GetComponent<Counter>()!.Updates);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void World_position_follows_parent_rotation_and_scale()
    {
        var scene = HeadlessEngine.Bare().Scene!;
        var parent = scene.Create("P");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = parent.AddChild("C");
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // The child's (1, 0, 0) is scaled by 2 to (2, 0, 0), turned to (0, 0, -2) and moved by the
        // parent's (10, 0, 0), which gives (10, 0, -2).
        var p = child.Transform.Position;
        Assert.Equal(10f, p.X, 3);
        Assert.Equal(-2f, p.Z, 3);   // +X turned 90 degrees about Y points to -Z

        // Setting the world position works backwards: less the parent's position it is (0, 4, 0),
        // the turn about Y leaves that alone, and halving for the scale gives (0, 2, 0).
        child.Transform.Position = new Vector3(10, 4, 0);
        Assert.Equal(new Vector3(0, 2, 0), Round(child.Transform.LocalPosition));
    }

    /// <summary>
    /// Takes out the small float errors left by the rotation, so vectors can be compared exactly.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    private sealed class Counter : Component
    {
        public int Updates { get; private set; }
        protected override void Update() => Updates++;
    }
}
