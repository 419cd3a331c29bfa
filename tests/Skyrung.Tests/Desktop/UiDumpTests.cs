/*
 * Builds a small UI tree in a headless scene, collects it into a SceneSnapshot and compares the
 * text UiDump writes from the snapshot's canvases with the expected lines, whole and in order. The
 * tree pairs elements with the rules checked: scaling, inherited opacity, a node without a
 * rectangle, hidden elements and a nested canvas. Collect has to run before Write, which works on
 * the canvases it gathered.
 */
using System.Numerics;
using Skyrung.Desktop.Rendering;
using Skyrung.Desktop.Ui;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Desktop;

/// <summary>The UI walk behind drawing and --dump-ui: frames laid out top-down, groups fading, hidden parts left out.</summary>
public class UiDumpTests
{
    [Fact]
    public void Lists_the_visible_tree_with_rectangles_opacity_and_texts()
    {
        var world = HeadlessEngine.Bare(scene =>
        {
            var canvas = scene.Create("Canvas");
            canvas.AddComponent<Canvas>();
            var panel = Element(canvas, "Panel", new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(800, 400));
            panel.AddComponent<OpacityGroup>().Alpha = 0.5f;
            // The scale reaches the children too: Title's left edge is 400 - 300 = 100 units into
            // the panel, so it lands at 340 + 50 = 390.
            panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
            var title = Element(panel, "Title", new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(600, 100));
            title.AddComponent<UiText>().Text = "Hello\nthere";
            var plain = panel.AddChild("Group");                      // no rectangle: passes its parent's frame on
            Element(plain, "Inner", Vector2.Zero, new Vector2(100, 100), new Vector2(200, 200));
            // Off is left out for being inactive, Gone below for its zero opacity, so neither name
            // may appear in the expected lines.
            Element(canvas, "Off", Vector2.Zero, Vector2.Zero, new Vector2(10, 10)).SetActive(false);
            var gone = Element(canvas, "Gone", Vector2.Zero, Vector2.Zero, new Vector2(10, 10));
            gone.AddComponent<OpacityGroup>().Alpha = 0f;
            // Being a canvas overrides the 10x10 size: Popup is listed at the full 1080x1920, as a
            // root after Canvas and not indented under it.
            var popup = Element(canvas, "Popup", Vector2.Zero, Vector2.Zero, new Vector2(10, 10));
            popup.AddComponent<Canvas>().SortOrder = 5;                // a canvas of its own, drawn later
        });
        var snapshot = new SceneSnapshot();
        snapshot.Collect(world.Engine);

        // Title's line break is written escaped, so splitting at line ends still gives one entry
        // per element.
        string[] lines = new UiDump().Write(snapshot.Canvases).TrimEnd().Split(Environment.NewLine);

        Assert.Equal(new[]
        {
            "canvas Canvas (sort order 0)",
            "  Canvas  0,0 1080x1920",
            "    Panel  340,200 400x200  alpha 0.5",            // scaled by half about its pivot (540, 300)
            "      Title  390,200 300x50  alpha 0.5  \"Hello\\nthere\"",
            "      Group  340,200 400x200  alpha 0.5",
            "        Inner  340,200 100x100  alpha 0.5",
            "canvas Canvas/Popup (sort order 5)",
            "  Popup  0,0 1080x1920",
        }, lines);
    }

    private static SceneObject Element(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Place(anchor, position, size);
        return obj;
    }
}
