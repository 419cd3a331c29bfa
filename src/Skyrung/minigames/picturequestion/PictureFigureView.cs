/*
 * Draws a PictureFigure by adjusting shapes that are made once. Build creates the bottle, the pie
 * and the clock under one root, keeps references to the parts that change, and leaves all three
 * hidden. Show then activates one of them and sets its fill amount or its rotations, so it needs a
 * view that came from Build. Positions are offsets from the frame's centre with y growing
 * downwards, and a clockwise turn is a negative z angle.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The picture of a picture question, drawn from shapes in an 800x600 frame: a bottle with a scale and its fill,
/// a pie on a plate with its slices marked, a clock face with two hands. <see cref="Show"/> draws a figure.
/// </summary>
public sealed class PictureFigureView
{
    public const float Width = 800f;
    public const float Height = 600f;
    /// <summary>
    /// The number of slice lines built, and the upper bound Show clamps to; PictureFigure.Problem
    /// accepts pies up to the same 16, so the two limits must move together.
    /// </summary>
    public const int MaxSlices = 16;

    private static readonly Color Ink = Color.Hex("#2B2140");

    /// <summary>
    /// The null! fields are filled by Build and its helpers; a view made with a bare constructor
    /// would fail in Show.
    /// </summary>
    public SceneObject root = null!;
    public SceneObject bottle = null!;
    public UiImage bottleFill = null!;
    public SceneObject pie = null!;
    public UiImage pieFill = null!;
    public readonly List<SceneObject> sliceLines = new();
    public SceneObject clock = null!;
    public SceneObject hourHand = null!;
    public SceneObject minuteHand = null!;

    /// <summary>Shows the figure: only its own shape, with its numbers.</summary>
    public void Show(PictureFigure figure)
    {
        // Both pie kinds share one drawing; they differ only in the question and the answer, not
        // in the picture.
        bool isPie = figure.Kind is PictureFigure.Shape.PieEaten or PictureFigure.Shape.PieLeft;
        bottle.SetActive(figure.Kind == PictureFigure.Shape.Bottle);
        pie.SetActive(isPie);
        clock.SetActive(figure.Kind == PictureFigure.Shape.Clock);
        switch (figure.Kind)
        {
            case PictureFigure.Shape.Bottle:
                bottleFill.FillAmount = Math.Clamp(figure.Percent / 100f, 0f, 1f);
                break;
            case PictureFigure.Shape.Clock:
                // The figure's angles are clockwise, hence the minus signs: 4:30 gives 4 * 30 + 30
                // * 0.5 = 135 and 30 * 6 = 180, set as -135 and -180.
                hourHand.Transform.LocalEulerAngles = new Vector3(0f, 0f, -figure.HourAngle);
                minuteHand.Transform.LocalEulerAngles = new Vector3(0f, 0f, -figure.MinuteAngle);
                break;
            default:
                // At least 1, so the divisions below cannot be by zero.
                int slices = Math.Clamp(figure.Slices, 1, MaxSlices);
                // The fill is the part left, for either pie kind: 8 slices with 3 gone give 5 / 8
                // = 0.625.
                pieFill.FillAmount = Math.Clamp((slices - figure.Gone) / (float)slices, 0f, 1f);
                for (int i = 0; i < sliceLines.Count; i++)
                {
                    sliceLines[i].SetActive(i < slices);
                    sliceLines[i].Transform.LocalEulerAngles = new Vector3(0f, 0f, -360f * i / slices);
                }
                break;
        }
    }

    /// <summary>Builds the three figures, hidden, in an 800x600 frame under <paramref name="parent"/>.</summary>
    public static PictureFigureView Build(SceneObject parent, string name, Vector2 anchor, Vector2 position)
    {
        var view = new PictureFigureView { root = Placed(parent, name, anchor, position, new Vector2(Width, Height)) };
        BuildBottle(view);
        BuildPie(view);
        BuildClock(view);
        view.bottle.SetActive(false);
        view.pie.SetActive(false);
        view.clock.SetActive(false);
        return view;
    }

    private static void BuildBottle(PictureFigureView view)
    {
        var bottle = view.bottle = Placed(view.root, "Bottle", Center, Vector2.Zero, new Vector2(Width, Height));
        Shape(bottle, "BottleCap", new Vector2(0f, -262f), new Vector2(120f, 44f), ImageShape.RoundedRectangle, Color.Hex("#F25F5C"), 6f);
        Shape(bottle, "BottleNeck", new Vector2(0f, -210f), new Vector2(100f, 70f), ImageShape.Rectangle, Color.Hex("#E8F4FC"), 6f);
        Shape(bottle, "BottleGlass", new Vector2(0f, 40f), new Vector2(280f, 440f), ImageShape.RoundedRectangle, Color.Hex("#E8F4FC"), 0f);
        // Same position and size as the glass, so that the fill amount is a share of the full
        // glass height and agrees with the scale marks.
        var fill = Shape(bottle, "BottleFill", new Vector2(0f, 40f), new Vector2(280f, 440f), ImageShape.RoundedRectangle, Color.Hex("#4FA3E0"), 0f);
        fill.FillMethod = FillMethod.Vertical;
        view.bottleFill = fill;
        Shape(bottle, "BottleOutline", new Vector2(0f, 40f), new Vector2(280f, 440f), ImageShape.RoundedRectangle, Color.Clear, 8f);
        // A scale on the side: a mark at every tenth, longer at the empty, half and full marks.
        for (int p = 0; p <= 100; p += 10)
        {
            bool main = p % 50 == 0;
            // The glass is 440 high around y 40, so 0% lies at its bottom edge, 260, 50% at 40 and
            // 100% at its top edge, -180.
            float y = 40f + 220f - 440f * p / 100f;
            // Short marks shift 10 left to make up for being 20 narrower, so all marks begin at x
            // 160.
            Shape(bottle, $"BottleMark{p}", new Vector2(190f + (main ? 0f : -10f), y), new Vector2(main ? 60f : 40f, main ? 8f : 5f),
                ImageShape.Rectangle, Ink, 0f);
        }
    }

    private static void BuildPie(PictureFigureView view)
    {
        var pie = view.pie = Placed(view.root, "Pie", Center, Vector2.Zero, new Vector2(Width, Height));
        Shape(pie, "Plate", Vector2.Zero, new Vector2(560f, 560f), ImageShape.Ellipse, Color.Hex("#F4F1EA"), 6f);
        Shape(pie, "PieShadow", Vector2.Zero, new Vector2(460f, 460f), ImageShape.Ellipse, Color.Hex("#E3DCCB"), 0f);
        var fill = Shape(pie, "PieFill", Vector2.Zero, new Vector2(460f, 460f), ImageShape.Ellipse, Color.Hex("#E9A23B"), 0f);
        fill.FillMethod = FillMethod.Radial;
        view.pieFill = fill;
        // Shape gives any outline the ink colour, so the jam ring's own colour has to be set
        // afterwards.
        Shape(pie, "PieJam", Vector2.Zero, new Vector2(300f, 300f), ImageShape.Ellipse, Color.Clear, 10f).OutlineColor = Color.Hex("#C65B3F");
        Shape(pie, "PieOutline", Vector2.Zero, new Vector2(460f, 460f), ImageShape.Ellipse, Color.Clear, 8f);
        for (int i = 0; i < MaxSlices; i++)
        {
            var line = Shape(pie, $"SliceLine{i}", Vector2.Zero, new Vector2(8f, 230f), ImageShape.Rectangle, Ink, 0f);
            // The pivot is the line's lower end, placed on the pie's centre; at 230 long, the line
            // reaches the rim of the 460 wide pie and turns about the centre.
            line.SceneObject.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 1f);
            view.sliceLines.Add(line.SceneObject);
        }
    }

    private static void BuildClock(PictureFigureView view)
    {
        var clock = view.clock = Placed(view.root, "Clock", Center, Vector2.Zero, new Vector2(Width, Height));
        Shape(clock, "ClockFace", Vector2.Zero, new Vector2(540f, 540f), ImageShape.Ellipse, Color.White, 12f);
        for (int h = 0; h < 12; h++)
        {
            bool main = h % 3 == 0;
            var tick = Shape(clock, $"ClockTick{h}", Vector2.Zero, new Vector2(main ? 16f : 8f, main ? 46f : 30f), ImageShape.Rectangle, Ink, 0f);
            // A pivot beyond 1 lies below the tick itself. Multiplied by the height it is 240 for
            // both sizes, so outer ends line up 240 from the centre: long ticks run inwards to
            // 194, short ones to 210.
            var rect = tick.SceneObject.GetComponent<RectTransform>()!;
            // The tick hangs from the centre with a gap, at the rim.
            rect.Pivot = new Vector2(0.5f, 240f / (main ? 46f : 30f));
            tick.Transform.LocalEulerAngles = new Vector3(0f, 0f, -30f * h);
        }
        view.hourHand = Hand(clock, "HourHand", new Vector2(22f, 150f));
        view.minuteHand = Hand(clock, "MinuteHand", new Vector2(14f, 215f));
        Shape(clock, "ClockPin", Vector2.Zero, new Vector2(40f, 40f), ImageShape.Ellipse, Color.Hex("#F25F5C"), 6f);
    }

    private static SceneObject Hand(SceneObject clock, string name, Vector2 size)
    {
        var hand = Shape(clock, name, Vector2.Zero, size, ImageShape.RoundedRectangle, Ink, 0f);
        hand.CornerRadius = size.X / 2f;
        // The pivot sits half a width above the lower end, at the centre of the rounded cap, so
        // the hand turns about that point. The hour hand, 22 by 150, pivots 11 from its end and
        // reaches 139 from the clock's centre.
        hand.SceneObject.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 1f - size.X / 2f / size.Y);
        return hand.SceneObject;
    }

    private static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>
    /// Adds the RectTransform to every object made here, which is why callers can fetch it with
    /// GetComponent and assume it is there.
    /// </summary>
    private static SceneObject Placed(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Place(anchor, position, size);
        return obj;
    }

    private static UiImage Shape(SceneObject parent, string name, Vector2 position, Vector2 size, ImageShape shape, Color color,
        float outline)
    {
        var image = Placed(parent, name, Center, position, size).AddComponent<UiImage>();
        image.Shape = shape;
        image.Color = color;
        image.RaycastTarget = false;
        // With 0 the outline properties stay untouched; otherwise it is ink, and a clear fill
        // colour leaves just the ring.
        if (outline > 0f)
        {
            image.OutlineColor = Ink;
            image.OutlineWidth = outline;
        }
        return image;
    }
}
