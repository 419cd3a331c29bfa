/*
 * Renders UI trees by acting as visitor to UiTreeWalker, which calls Enter before an object's
 * children and Exit after them. Draw stores the letterbox and counters that those callbacks read,
 * opens the clip, walks the canvases and lays the focus ring on top. Enter pushes the object's
 * rotation and then draws its components; the push stays open while the children are drawn, and
 * Exit pops it. Rectangles arrive in canvas units and pass through ToWindow before anything is
 * drawn.
 */
using System.Numerics;
using Raylib_cs;
using Skyrung.Desktop.Rendering;
using Skyrung.Desktop.Text;
using Skyrung.Desktop.Ui.Pictures;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Ui;

/// <summary>
/// Draws the canvases straight into the window, scaled into the letterbox and clipped to it: each tree in
/// hierarchy order, images and texts faded by their opacity groups and tinted by the button on their object,
/// turned by their object's Z rotation about the pivot (children turn with their parent).
/// </summary>
internal sealed class UiRenderer : IUiVisitor, IDisposable
{
    /// <summary>
    /// Objects at depths 0 to 63 are entered, so a depth always fits as an index into _rotated.
    /// </summary>
    private const int MaxDepth = 64;

    private readonly ImageDrawer _images;
    private readonly TextDrawer _texts;
    private readonly ScissorStack _scissor = new();
    /// <summary>
    /// One flag per depth is enough: the walk is depth-first, so only one object at each depth is
    /// open at a time.
    /// </summary>
    private readonly bool[] _rotated = new bool[MaxDepth];
    private int _matrixPushes;
    private Letterbox _box;
    private DrawCounts _counts = new();

    public UiRenderer(FontSet fonts, PictureRegistry pictures, ILog log)
    {
        _images = new ImageDrawer(pictures, _scissor, log);
        _texts = new TextDrawer(fonts, log);
    }

    public void Dispose() => _texts.Dispose();

    public TextDrawer Texts => _texts;

    /// <param name="canvases">In drawing order (lowest sort order first).</param>
    /// <param name="focus">Whose focus ring is drawn over everything.</param>
    public void Draw(List<Canvas> canvases, in Letterbox box, FocusNavigator focus, DrawCounts counts)
    {
        if (box.IsEmpty) return;
        _box = box;
        _counts = counts;
        Rlgl.DisableBackfaceCulling();
        _scissor.Begin(box.X, box.Y, box.Width, box.Height);
        for (int i = 0; i < canvases.Count; i++) UiTreeWalker.Walk(canvases[i], this);
        // Drawn after the walks to lie over every canvas, and before the scissor ends to stay
        // clipped to the letterbox.
        DrawFocusRing(focus);
        _scissor.End();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>A ring just outside the focused button, in its shape: round for a round button, else rounded.</summary>
    private void DrawFocusRing(FocusNavigator focus)
    {
        const float gap = 18f, width = 10f, edge = 4f;
        if (focus.Focused is not { } button || button.GetComponent<RectTransform>() is not { } rect) return;
        var frame = rect.Frame;
        var c = frame.CanvasRect;
        float pad = gap + width;
        var outer = ToWindow(new UiRect(c.X - pad - edge, c.Y - pad - edge, c.Width + 2 * (pad + edge), c.Height + 2 * (pad + edge)));
        var ring = ToWindow(new UiRect(c.X - pad, c.Y - pad, c.Width + 2 * pad, c.Height + 2 * pad));
        // In canvas units the edge band is 10 + 2 * 4 = 18 wide and starts 32 outside the button;
        // the ring is 10 wide and starts 28 outside. For the rounded shape the edge spans 32 to 14
        // and the ring 28 to 18, so 4 units of edge show on both sides.
        float ringWidth = width * _box.Scale, edgeWidth = (width + 2 * edge) * _box.Scale;
        var image = button.GetComponent<UiImage>();
        if (image is { Shape: ImageShape.Ellipse })
        {
            Shapes.EllipseRing(Centre(outer), outer.Width / 2, outer.Height / 2, edgeWidth, Colors.ToRaylib(focus.RingEdgeColor, 0.85f));
            Shapes.EllipseRing(Centre(ring), ring.Width / 2, ring.Height / 2, ringWidth, Colors.ToRaylib(focus.RingColor));
            return;
        }
        // The radius grows by the same distance as the rectangle, which keeps the curves parallel:
        // a corner of 12 gives 40 for the ring and 44 for the edge. Without a rounded image the
        // corner counts as 0.
        float corner = image is { Shape: ImageShape.RoundedRectangle } ? image.CornerRadius * MathF.Abs(frame.Scale.Y) : 0f;
        RoundedRing(outer, (corner + pad + edge) * _box.Scale, edgeWidth, Colors.ToRaylib(focus.RingEdgeColor, 0.85f));
        RoundedRing(ring, (corner + pad) * _box.Scale, ringWidth, Colors.ToRaylib(focus.RingColor));
    }

    // The window's rounded outline grows outwards from its rectangle: it is drawn inset by its width.
    private static void RoundedRing(Rectangle r, float radius, float width, Raylib_cs.Color color)
    {
        var inner = new Rectangle(r.X + width, r.Y + width, MathF.Max(0, r.Width - 2 * width), MathF.Max(0, r.Height - 2 * width));
        float min = MathF.Min(inner.Width, inner.Height);
        // Raylib takes roundness as the radius over half the shorter side. A 120 by 80 rectangle
        // with width 10 and radius 30 leaves 100 by 60 inside and a radius of 20, so 2 * 20 / 60 =
        // 0.67. An inner rectangle with no size gets 0, which avoids dividing by zero.
        float roundness = min <= 0 ? 0 : Math.Clamp(2 * MathF.Max(radius - width, 0) / min, 0f, 1f);
        Raylib.DrawRectangleRoundedLinesEx(inner, roundness, 0, width, color);
    }

    private static Vector2 Centre(Rectangle r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);

    public bool Enter(SceneObject obj, in UiNode node)
    {
        var r = ToWindow(node.Frame.CanvasRect);
        // Must come before the drawing below, or the object's own components would miss the turn
        // its children get.
        BeginRotation(obj, node, r);

        float alpha = node.Alpha, brightness = 1f;
        if (node.Button is { } button)
        {
            // The tint fades a button that looks disabled but darkens or lightens one that looks
            // enabled, so it acts on alpha or brightness, not both.
            if (!button.LooksInteractable) alpha *= button.Tint;
            else brightness = button.Tint;
        }

        var components = obj.Components;
        // List order is drawing order: a text listed after an image on the same object lies over
        // it.
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is UiImage image)
            {
                // The smaller axis is used, without its sign: a box scale of 0.5 and a frame scale
                // of (2, -1) give 0.5.
                float ppu = _box.Scale * MathF.Min(MathF.Abs(node.Frame.Scale.X), MathF.Abs(node.Frame.Scale.Y));
                _images.Draw(image, r, ppu, alpha, brightness);
                _counts.Images++;
            }
            else if (c is UiPolyline line)
            {
                float ppu = _box.Scale * MathF.Min(MathF.Abs(node.Frame.Scale.X), MathF.Abs(node.Frame.Scale.Y));
                PolylineDrawer.Draw(line, r, ppu, Colors.ToRaylib(line.Color, alpha, brightness));
            }
            else if (c is UiText text)
            {
                var scale = _box.Scale * node.Frame.Scale;
                _counts.Texts++;
                _counts.Glyphs += Math.Min(text.Text?.Length ?? 0, text.MaxVisibleCharacters);
                _texts.Draw(text, node.Frame, r, scale, Colors.ToRaylib(text.Color, alpha, brightness),
                            Colors.ToRaylib(text.OutlineColor, alpha, brightness));
            }
        }
        // Refuses children at the depth limit; the walker still calls Exit for this object, so its
        // rotation is popped.
        return node.Depth + 1 < MaxDepth;
    }

    public void Exit(SceneObject obj, in UiNode node)
    {
        if (node.Depth < MaxDepth && _rotated[node.Depth])
        {
            Rlgl.PopMatrix();
            _rotated[node.Depth] = false;
            _matrixPushes--;
        }
    }

    /// <summary>Turns this object and its children about its pivot (counter-clockwise for a positive angle).</summary>
    private void BeginRotation(SceneObject obj, in UiNode node, Rectangle r)
    {
        if (node.Depth >= MaxDepth) return;
        // Cleared before the early return, so that Exit pops only what this call pushed.
        _rotated[node.Depth] = false;
        float angle = obj.Transform.LocalEulerAngles.Z;
        if (angle == 0f || node.Rect == null || _matrixPushes >= 24) return; // the window's matrix stack is 32 deep
        var pivot = node.Rect.Pivot;
        float px = r.X + r.Width * pivot.X, py = r.Y + r.Height * pivot.Y;
        Rlgl.PushMatrix();
        // The last transform reaches the vertices first: they move so the pivot is at the origin,
        // turn, and move back. The angle is negated because window Y grows downwards, where a
        // positive turn looks clockwise.
        Rlgl.Translatef(px, py, 0);
        Rlgl.Rotatef(-angle, 0, 0, 1);
        Rlgl.Translatef(-px, -py, 0);
        _rotated[node.Depth] = true;
        _matrixPushes++;
    }

    /// <summary>
    /// The letterbox offset moves positions but not sizes: with an offset of 100 and a scale of
    /// 0.5, X 40 becomes 120 and width 40 becomes 20.
    /// </summary>
    private Rectangle ToWindow(UiRect c) =>
        new(_box.X + c.X * _box.Scale, _box.Y + c.Y * _box.Scale, c.Width * _box.Scale, c.Height * _box.Scale);
}
