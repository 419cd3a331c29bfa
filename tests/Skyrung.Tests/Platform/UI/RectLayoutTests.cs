/*
 * Checks how a RectTransform turns anchors, pivot, offsets and scales into a rectangle in canvas
 * units, and that hit testing uses the same result. Each test builds a small tree inside the
 * HeadlessEngine.Bare callback, keeps the elements it needs in local variables and reads
 * CanvasRect or asks UiRaycaster afterwards, without stepping a frame. The expected numbers rest
 * on a canvas of 1080 x 1920 with its origin at the top left and y growing downwards. Rectangles
 * are written as x, y, width, height.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Platform.UI;

public sealed class RectLayoutTests
{
    /// <summary>
    /// One element laid out inside a parent panel that is centred on the canvas at 400 x 400 (so its own rectangle
    /// is 340,760 400x400) and scaled by <see cref="ParentScale"/> about its centre.
    /// </summary>
    public sealed record Case(string Name, float ParentScale, Action<RectTransform> Setup, UiRect Expected)
    {
        /// <summary>
        /// xUnit shows a theory argument through ToString; the text a record generates would list
        /// all its members instead of just the name.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The parent spans 340 to 740 across and 760 to 1160 down. For the inset bottom-right case,
    /// the anchor is the corner (740, 1160), the position (-10, -20) moves the pivot to (730,
    /// 1140), and the pivot at the element's own bottom right puts its top left at (630, 1090). At
    /// half scale the parent shrinks about its centre to 440,860 200x200, and margins shrink with
    /// it: 10 becomes 5, giving 445,865 190x190. In the last case the width is the anchor span 400
    /// plus the size delta -20, so 380.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("stretch with margins", 1f, r => r.Stretch(left: 10, top: 20, right: 30, bottom: 40),
            new UiRect(350, 780, 360, 340)),
        new("top-left corner, pivot top-left", 1f, r => Corner(r, new(0, 0), new(0, 0), new(5, 6), new(100, 50)),
            new UiRect(345, 766, 100, 50)),
        new("bottom-right corner, pivot bottom-right, inset", 1f, r => Corner(r, new(1, 1), new(1, 1), new(-10, -20), new(100, 50)),
            new UiRect(630, 1090, 100, 50)),
        new("centre anchor, centre pivot", 1f, r => r.Place(new(0.5f, 0.5f), Vector2.Zero, new(100, 60)),
            new UiRect(490, 930, 100, 60)),
        new("centre anchor, pivot top-left", 1f, r => { r.Place(new(0.5f, 0.5f), Vector2.Zero, new(100, 60)); r.Pivot = Vector2.Zero; },
            new UiRect(540, 960, 100, 60)),
        new("own scale 2 about a centre pivot", 1f, r => { r.Place(new(0.5f, 0.5f), Vector2.Zero, new(100, 60)); r.Transform.LocalScale = new(2, 2, 1); },
            new UiRect(440, 900, 200, 120)),
        new("own scale 2 about a top-left pivot", 1f, r => { Corner(r, new(0, 0), new(0, 0), Vector2.Zero, new(100, 50)); r.Transform.LocalScale = new(2, 2, 1); },
            new UiRect(340, 760, 200, 100)),
        new("stretch inside a parent at half scale", 0.5f, r => r.Stretch(10, 10, 10, 10),
            new UiRect(445, 865, 190, 190)),
        new("corner inside a parent at half scale", 0.5f, r => Corner(r, new(0, 0), new(0, 0), Vector2.Zero, new(100, 50)),
            new UiRect(440, 860, 50, 25)),
        new("horizontal stretch, fixed height at the top", 1f, r => { r.AnchorMin = new(0, 0); r.AnchorMax = new(1, 0); r.Pivot = new(0.5f, 0); r.SizeDelta = new(-20, 80); r.AnchoredPosition = Vector2.Zero; },
            new UiRect(350, 760, 380, 80)),
    };

    private static void Corner(RectTransform r, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        // With both anchors on one point there is no span to stretch over, so SizeDelta is the
        // size itself and the position is the offset from that point to the pivot.
        r.AnchorMin = r.AnchorMax = anchor;
        r.Pivot = pivot;
        r.AnchoredPosition = position;
        r.SizeDelta = size;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Elements_are_placed_in_canvas_units(Case c)
    {
        // Assigned inside the callback below, which has run by the time Bare returns; until then
        // the variable is null.
        RectTransform child = null!;
        HeadlessEngine.Bare(s =>
        {
            var canvas = UiFixture.Canvas(s);
            var parent = canvas.AddChild("Parent");
            parent.AddComponent<RectTransform>().Place(new(0.5f, 0.5f), Vector2.Zero, new(400, 400));
            // The scale works about the parent's pivot at its centre, so the parent stays centred
            // on (540, 960) whatever the case asks for.
            parent.Transform.LocalScale = new Vector3(c.ParentScale, c.ParentScale, 1);
            child = parent.AddChild("Child").AddComponent<RectTransform>();
            c.Setup(child);
        });

        AssertRect(c.Expected, child.CanvasRect);
    }

    [Fact]
    public void Plain_objects_between_elements_are_passed_over()
    {
        RectTransform inGroup = null!, underCanvasObject = null!;
        HeadlessEngine.Bare(s =>
        {
            var canvas = UiFixture.Canvas(s);
            var panel = UiFixture.Rect(canvas, "Panel", 100, 200, 300, 300);
            var group = panel.AddChild("Group"); // no rectangle of its own
            // The group has no rectangle, so the margins count from the panel at 100,200 300x300,
            // giving 110,210 280x280.
            inGroup = group.AddChild("Item").AddComponent<RectTransform>().Stretch(10, 10, 10, 10);

            var bare = s.Create("BareCanvas");
            bare.AddComponent<Canvas>(); // a canvas object without a rectangle
            underCanvasObject = bare.AddChild("Corner").AddComponent<RectTransform>();
            // Anchors and pivot at (1, 1) pin the element to the canvas's bottom-right corner:
            // 1080 - 100 = 980 and 1920 - 100 = 1820. This holds only if the full canvas size
            // stands in for the rectangle the canvas object lacks.
            underCanvasObject.AnchorMin = underCanvasObject.AnchorMax = underCanvasObject.Pivot = Vector2.One;
            underCanvasObject.SizeDelta = new Vector2(100, 100);
        });

        AssertRect(new UiRect(110, 210, 280, 280), inGroup.CanvasRect);
        AssertRect(new UiRect(980, 1820, 100, 100), underCanvasObject.CanvasRect);
    }

    [Fact]
    public void Hit_areas_follow_the_layout_including_parent_scale()
    {
        SceneObject button = null!;
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = UiFixture.Canvas(s);
            var parent = canvas.AddChild("Parent");
            parent.AddComponent<RectTransform>().Place(new(0.5f, 0.5f), Vector2.Zero, new(400, 400));
            parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
            button = parent.AddChild("Button");
            button.AddComponent<RectTransform>().Stretch(10, 10, 10, 10);
            button.AddComponent<UiImage>();
        });

        // The button covers 445 to 635 across and 865 to 1055 down, so this point lies one unit
        // inside its top-left corner and the last one below lies one unit outside the opposite
        // corner.
        Assert.Same(button, UiRaycaster.TopmostAt(world.Engine, new Vector2(446, 866)));
        // The point is still within the scaled parent, which starts at x 440, but the parent has
        // no image and is not reported either.
        Assert.Null(UiRaycaster.TopmostAt(world.Engine, new Vector2(444, 866))); // inside the unscaled rectangle only
        Assert.Null(UiRaycaster.TopmostAt(world.Engine, new Vector2(636, 1056)));
    }

    private static void AssertRect(UiRect expected, UiRect actual)
    {
        // Scaling and halving in floats can leave tiny errors, so each side may differ by less
        // than a thousandth of a unit.
        Assert.True(Math.Abs(expected.X - actual.X) < 1e-3f && Math.Abs(expected.Y - actual.Y) < 1e-3f
                    && Math.Abs(expected.Width - actual.Width) < 1e-3f && Math.Abs(expected.Height - actual.Height) < 1e-3f,
            $"expected {expected}, got {actual}");
    }
}
