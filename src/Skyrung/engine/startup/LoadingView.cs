using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The loading screen, "LoadingScreen": the game's name, a six-step stair with a dot hopping up it a step every
/// 0.2 s, and "Loading…" in the player's language.
/// </summary>
internal static class LoadingView
{
    public const string RootName = "LoadingScreen";
    public const float TitleSize = 140f;
    public const int Steps = 6;
    public static readonly Vector2 StepSize = new(110f, 44f);

    public static SceneObject Build(SceneObject canvas)
    {
        var root = UiKit.Stretched(canvas, RootName);
        UiKit.Text(root, "LoadingTitle", "Skyrung", TitleSize, new Vector2(0f, -360f), new Vector2(1000f, 220f), Color.White);

        var stair = UiKit.Box(root, "LoadingStair", new Vector2(0f, 80f), new Vector2(Steps * StepSize.X, Steps * StepSize.Y + 80f));
        var places = new Vector2[Steps];
        float floor = Steps * StepSize.Y / 2f + 40f;
        for (int i = 0; i < Steps; i++)
        {
            // Rising to the right from a common floor, the first step at the bottom left.
            float height = (i + 1) * StepSize.Y;
            var at = new Vector2((i - (Steps - 1) / 2f) * StepSize.X, floor - height / 2f);
            UiKit.Plate(stair, "LoadingStep" + i, at, new Vector2(StepSize.X + 2f, height),
                Color.Lerp(Palette.Ivory, Palette.Gold, i / (float)(Steps - 1)), 10f, Palette.Ink.WithAlpha(0.5f), 4f);
            places[i] = new Vector2(at.X, floor - height - 30f);
        }
        var dot = UiKit.Disc(stair, "LoadingDot", places[0], 48f, Color.White);
        dot.OutlineColor = Palette.Gold;
        dot.OutlineWidth = 6f;
        dot.SceneObject.AddComponent<HoppingDot>().places = places;

        UiTexts.Localize(UiKit.Label(root, "LoadingMessage", "", TextSize.Body, UiKit.Middle, new Vector2(0f, 380f),
            new Vector2(900f, 120f)), TextKeys.LoadingScreen.T1);
        return root;
    }
}
