/*
 * Builds the small plates that show a virtue's gain or loss beside its indicator. Pop places each
 * one from the indicator's index, stores its start and end points in a VirtuePop, and leaves it
 * inactive with an empty text for other code to fill and show.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HudBuilder
{
    /// <summary>How far a virtue's pop rises as it fades.</summary>
    public const float PopRise = 70f;

    // Beside each virtue's indicator, two pops: the gain in green and the loss in red, each with the virtue's icon.
    private static void BuildPops(SceneObject screen, UIData ui)
    {
        ui.wisdomScorePos = Pop(screen, "WisdomPop", 1, "star", Palette.Gain);
        ui.wisdomScorePosNeg = Pop(screen, "WisdomPopNeg", 1, "star", Palette.Loss);
        ui.honestyScorePos = Pop(screen, "HonestyPop", 2, "shield", Palette.Gain);
        ui.honestyScorePosNeg = Pop(screen, "HonestyPopNeg", 2, "shield", Palette.Loss);
        ui.happinessScorePos = Pop(screen, "KindnessPop", 3, "heart", Palette.Gain);
        ui.happinessScorePosNeg = Pop(screen, "KindnessPopNeg", 3, "heart", Palette.Loss);
    }

    private static VirtuePop Pop(SceneObject screen, string name, int indicator, string icon, Color colour)
    {
        // For wisdom, 92 + 62 + 110 gives x = 264, so the 200-wide plate begins 10 units right of
        // the disc. A virtue's gain and loss share this point.
        var at = IndicatorPoint(indicator) + new Vector2(IndicatorSize / 2f + 110f, 0f);
        var obj = At(screen, name, at, new Vector2(200f, 90f));
        var pop = obj.AddComponent<VirtuePop>();
        pop.original = at;
        // Y grows downwards, so subtracting moves the pop up: wisdom goes from 750 to 680.
        pop.target = at - new Vector2(0f, PopRise);
        pop.cg = obj.AddComponent<OpacityGroup>();
        pop.cg.BlocksRaycasts = false;
        var plate = UiKit.Plate(obj, "Plate", Vector2.Zero, new Vector2(200f, 90f), Color.White.WithAlpha(0.92f), 45f, colour, 5f);
        // Right-aligned to end at x = 30, right beside the icon, however short the number.
        pop.text = UiKit.OneLine(UiKit.Plain(UiKit.Text(plate.SceneObject, "Text", "", TextSize.Body, new Vector2(-30f, 0f),
            new Vector2(120f, 80f), colour, TextAlign.Right)));
        UiKit.Icon(plate.SceneObject, "Icon", new Vector2(58f, 0f), 60f, icon);
        obj.SetActive(false);
        return pop;
    }
}
