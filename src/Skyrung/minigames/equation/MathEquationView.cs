using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the equation over the climb, hidden: the card "Equation" with its heading, the row of the equation (up to
/// seven places: numbers, operators, "=" and the result) and the answers "Answer0" to "Answer3".
/// </summary>
internal static class MathEquationView
{
    public const int Places = 7;
    public const float NumberWidth = 150f;
    public const float SignWidth = 80f;
    public const float RowY = -170f;

    public static MiniGameScreen Build(SceneObject canvas, MathEquationController handler)
    {
        var screen = MiniGameViews.Screen(canvas, MiniGameKind.Equation, new Vector2(1000f, 1160f), new Vector2(0f, -40f));
        screen.showSeconds = MathEquationController.PopSeconds;
        screen.showDelay = MathEquationController.PopDelay;
        var card = screen.content!;
        handler.screen = screen;
        UiTexts.Localize(UiKit.InkText(card, "EquationHeading", "", TextSize.Title, new Vector2(0f, -440f), new Vector2(900f, 120f)),
            TextKeys.Minigames.Equation);
        var row = UiKit.Box(card, "EquationRow", new Vector2(0f, RowY), new Vector2(960f, 200f));
        for (int i = 0; i < Places; i++)
        {
            var place = UiKit.Plate(row, "Place" + i, Vector2.Zero, new Vector2(NumberWidth, 180f), Color.Clear, 36f);
            handler.equationTokens.Add(UiKit.OneLine(UiKit.InkText(place.SceneObject, "PlaceText", "", TextSize.Heading,
                Vector2.Zero, new Vector2(NumberWidth, 170f))));
        }
        MiniGameViews.Answers(card, 130f, handler.answerButtons, handler.answerTexts, handler.PressAnswer);
        for (int i = 0; i < handler.answerButtons.Count; i++)
        {
            var element = handler.answerButtons[i].SceneObject.AddComponent<AnsElement>();
            element.answerText = handler.answerTexts[i];
            handler.ansElements.Add(element);
        }
        return screen;
    }

    /// <summary>
    /// Sizes and centres the places of the row in use: a number place wide, a sign narrow, the result on a gold plate.
    /// </summary>
    public static void Arrange(List<UiText> places, int used, int result)
    {
        var rects = new List<RectTransform>(used);
        for (int i = 0; i < places.Count; i++)
        {
            var plate = places[i].SceneObject.Parent!;
            var rect = plate.GetComponent<RectTransform>()!;
            bool sign = places[i].Text.Length == 1 && !char.IsAsciiDigit(places[i].Text[0]) && i != result;
            float width = sign ? SignWidth : NumberWidth;
            rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
            places[i].GetComponent<RectTransform>()!.SizeDelta = new Vector2(width, 170f);
            if (plate.GetComponent<UiImage>() is { } image)
            {
                image.Color = i == result ? Palette.MiniGame.Unknown : Color.Clear;
                image.OutlineWidth = i == result ? 6f : 0f;
                image.OutlineColor = Palette.Ink;
            }
            plate.SetActive(i < used);
            rects.Add(rect);
        }
        MiniGameLayout.CenterRow(rects, 0, used, 12f, 0f);
    }
}
