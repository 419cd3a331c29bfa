using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class ClimbScene
{
    // Tunes the touch surface the HUD made and turns its hint into a pressing hand over "Tap and hold to climb".
    private static void BuildInput(ApplicationGame app)
    {
        var input = app.levelCommonData.input;
        input.timeScale = 1f;
        input.spinMultiplier = 0.2f;
        input.swipeValue = 600f;
        input.lastPos = new Vector3(0f, 90f, 90f);

        if (input.goPart is not { } hint) return;
        if (hint.GetComponent<UiText>() is { } caption)
        {
            caption.Text = "Tap and hold to climb";
            caption.FontSize = TextSize.Body;
            caption.RaycastTarget = false;
        }
        var pulse = hint.AddComponent<HintPulse>();
        var hand = UiKit.Placed(hint, "TapHintHand", new Vector2(0.5f, 0f), new Vector2(0f, -150f), new Vector2(220f, 260f));
        pulse.hand = hand;
        pulse.ring = Shape(hand, "TapHintRing", new Vector2(0f, -70f), new Vector2(150f, 150f), ImageShape.Ellipse, Color.Clear);
        pulse.ring.OutlineColor = Color.White;
        pulse.ring.OutlineWidth = 8f;

        // A finger pointing up out of a fist, with the thumb tucked at the side.
        Shape(hand, "TapHintThumb", new Vector2(-62f, 46f), new Vector2(48f, 96f), ImageShape.RoundedRectangle, Color.White);
        Shape(hand, "TapHintPalm", new Vector2(10f, 78f), new Vector2(150f, 124f), ImageShape.RoundedRectangle, Color.White);
        Shape(hand, "TapHintFinger", new Vector2(-12f, -18f), new Vector2(58f, 156f), ImageShape.RoundedRectangle, Color.White);

        // An arrow up the stair above the fingertip: a stack of bars narrowing to a point, then its shaft.
        var arrow = UiKit.Placed(hint, "TapHintArrow", new Vector2(0.5f, 0f), new Vector2(150f, -260f), new Vector2(90f, 150f));
        for (int i = 0; i < 5; i++)
        {
            float width = 18f + 18f * i;
            Shape(arrow, $"TapHintArrow{i}", new Vector2(0f, -60f + 14f * i), new Vector2(width, 16f),
                ImageShape.RoundedRectangle, Palette.Gold).CornerRadius = 6f;
        }
        Shape(arrow, "TapHintArrowShaft", new Vector2(0f, 30f), new Vector2(26f, 80f), ImageShape.RoundedRectangle, Palette.Gold)
            .CornerRadius = 10f;
    }

    private static UiImage Shape(SceneObject parent, string name, Vector2 position, Vector2 size, ImageShape shape, Color color)
    {
        var image = UiKit.Placed(parent, name, new Vector2(0.5f, 0.5f), position, size).AddComponent<UiImage>();
        image.Shape = shape;
        image.Color = color;
        image.CornerRadius = Math.Min(size.X, size.Y) / 2f;
        image.OutlineColor = Palette.Ink;
        image.OutlineWidth = shape == ImageShape.Ellipse ? 0f : 5f;
        image.RaycastTarget = false;
        return image;
    }
}
