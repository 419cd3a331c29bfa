using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the climb HUD on the gameplay screen, laid out on the 1080 x 1920 canvas (positions are canvas points,
/// centres of the elements): the shade at the top, the settings and character buttons on the left, coins, keys and
/// the open-heaven button on the right, the steps-left counter in the middle, the five indicators down the left
/// edge and the two floating bubbles.
/// </summary>
internal static partial class HudBuilder
{
    private static readonly Vector2 TopLeft = Vector2.Zero;

    public static void Build(SceneObject screen, UIData ui, GameplayController gameplay)
    {
        ui.gradientObject = BuildGradient(screen);
        BuildTopBar(screen, ui);
        BuildStepsCounter(screen, ui);
        BuildIndicators(screen, ui);
        BuildPops(screen, ui);
        BuildBubbles(screen, ui, gameplay);
        SaveNoticeBuilder.Build(screen);
    }

    /// <summary>
    /// A soft shade behind the top bar, so its white texts read over a bright sky: ink fading out downwards, quickly
    /// at first and gently at its end.
    /// </summary>
    private static SceneObject BuildGradient(SceneObject screen)
    {
        var shade = UiKit.Placed(screen, "GradientObject", TopLeft, new Vector2(540f, 210f), new Vector2(1080f, 420f))
            .AddComponent<UiImage>();
        shade.Color = Palette.Ink.WithAlpha(0.28f);
        shade.GradientBottom = Palette.Ink.WithAlpha(0f);
        shade.GradientEase = Ease.OutQuad;
        shade.RaycastTarget = false;
        return shade.SceneObject;
    }

    /// <summary>A placed element centred at a canvas point.</summary>
    private static SceneObject At(SceneObject parent, string name, Vector2 point, Vector2 size) =>
        UiKit.Placed(parent, name, TopLeft, point, size);
}
