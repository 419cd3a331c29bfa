using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HudBuilder
{
    /// <summary>Letters a second of the counter's appear effect.</summary>
    public const float CounterRevealSpeed = 14f;

    // The steps left in the middle of the top bar, with its plate, its stair mark and the label under it. All of
    // them start hidden: the start of play shows them (after the tutorial's first touch for a newcomer).
    private static void BuildStepsCounter(SceneObject screen, UIData ui)
    {
        var panel = At(screen, "StepsPanel", new Vector2(540f, 160f), new Vector2(380f, 260f));
        var plate = UiKit.Plate(panel, "CurrentLifeScoreActivatedObject", new Vector2(0f, -30f),
            new Vector2(380f, 150f), Palette.Shade, 75f, Color.White.WithAlpha(0.35f), 4f);
        ui.currentLifeScoreActivatedObject = plate.SceneObject;

        ui.stepsActivatedObj = HudIcons.Stairs(panel, "StepsActivatedObj", new Vector2(-126f, -30f), 80f, Palette.Gold);

        var counter = UiKit.Text(panel, "CurrentLifeScoreText", "", TextSize.Counter, new Vector2(36f, -30f),
            new Vector2(260f, 130f), Color.White);
        counter.OutlineWidth = 6f;
        counter.SceneObject.AddComponent<TypewriterEffect>().CharactersPerSecond = CounterRevealSpeed;
        ui.currentLifeScoreText = counter;

        var dummy = UiKit.Text(panel, "CurrentDummyScoreText", "", TextSize.Counter, new Vector2(36f, -30f),
            new Vector2(260f, 130f), Color.White);
        dummy.OutlineWidth = 6f;
        ui.currentDummyScoreText = dummy;

        var label = UiKit.Text(panel, "StepsToHeavenText", "", TextSize.Label, new Vector2(0f, 84f), new Vector2(520f, 64f),
            Color.White);
        label.OutlineWidth = 5f;
        ui.stepsToHeavenText = UiTexts.Localize(label, TextKeys.ClimbScreen.T1);

        plate.SceneObject.SetActive(false);
        ui.stepsActivatedObj.SetActive(false);
        counter.SceneObject.SetActive(false);
        dummy.SceneObject.SetActive(false);
        label.SceneObject.SetActive(false);
    }
}
