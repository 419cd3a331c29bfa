using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds memorize the colour over the climb, hidden: the card "MemorizeColor" (in at 0.94 of its size) with the
/// heading, the colour to remember "ColorToMemorize", the "MemorizeNext" button and, off the card to the right until
/// Next, the row of colour buttons "Color0" to "Color5".
/// </summary>
internal static class MemorizeColorView
{
    public const int Buttons = 6;
    public const float ColourSize = 250f;

    private static readonly Vector2 Home = new(0f, -30f);

    public static MiniGameScreen Build(SceneObject canvas, MemorizeColorController handler)
    {
        var screen = MiniGameViews.Screen(canvas, MiniGameKind.MemorizeColor, new Vector2(1000f, 1320f), Vector2.Zero);
        screen.fullScale = MemorizeColorController.FullScale;
        screen.showSeconds = MemorizeColorController.PopSeconds;
        screen.showDelay = MemorizeColorController.PopDelay;
        screen.showEase = Ease.OutBack;
        var card = screen.content!;
        handler.screen = screen;
        handler.headingText = UiKit.InkText(card, "Heading", "", TextSize.Title, new Vector2(0f, -540f), new Vector2(920f, 130f));

        var colour = UiKit.Plate(card, MiniGameNames.ColourToMemorize, Home, new Vector2(560f), Color.White, 60f, Palette.Ink, 8f);
        handler.bgImage = colour;

        var next = UiKit.Plate(card, MiniGameNames.MemorizeNext, new Vector2(0f, 460f), new Vector2(480f, 150f), Palette.Gold, 48f,
            Palette.Ink, 6f);
        next.RaycastTarget = true;
        next.SceneObject.AddComponent<UiButton>().Clicked += handler.OnNextButtonPressed;
        UiTexts.Localize(UiKit.InkText(next.SceneObject, "MemorizeNextText", "", TextSize.Body, Vector2.Zero, new Vector2(440f, 130f)),
            TextKeys.SharedButtons.Next);
        handler.nextButtonObj = next.SceneObject;

        var row = UiKit.Box(card, "ColorRow", Home, new Vector2(900f, 600f));
        handler.ansColorHolder = row;
        for (int i = 0; i < Buttons; i++)
        {
            var plate = UiKit.Plate(row, MiniGameNames.Colour(i), Vector2.Zero, new Vector2(ColourSize), Color.White, 50f,
                Palette.Ink, 8f);
            plate.RaycastTarget = true;
            var element = plate.SceneObject.AddComponent<ColorElement>();
            element.memorizeColorController = handler;
            var button = plate.SceneObject.AddComponent<UiButton>();
            button.Clicked += element.OnTapColor;
            handler.colorElements.Add(element);
            handler.colorButtons.Add(button);
        }
        // The colour leaves to the left and the row comes in from the right, both beyond the card's edge.
        handler.colourHome = Home;
        handler.colourAway = Home + new Vector2(-1150f, 0f);
        handler.rowAway = Home + new Vector2(1150f, 0f);
        handler.rowHome = Home;
        return screen;
    }

    /// <summary>The stage's buttons in rows of three, as even as they go (five: three and two).</summary>
    public static void Arrange(List<ColorElement> elements, int count)
    {
        var rects = new List<RectTransform>(elements.Count);
        foreach (var e in elements) rects.Add(e.GetComponent<RectTransform>()!);
        MiniGameLayout.Rows(rects, Math.Min(count, rects.Count), 3, 40f, ColourSize + 40f);
    }
}
