using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class ClimbScene
{
    private static void BuildHud(Scene scene, LevelCommonData level, UIData ui)
    {
        var canvas = UiBuild.Canvas(scene);

        // The touch surface lies under the HUD: it takes the touches no HUD element takes.
        var touch = UiBuild.Stretched(canvas, "InputScreen");
        touch.AddComponent<TouchSurface>();
        var input = touch.AddComponent<InputScreen>();
        level.input = input;
        var hint = UiBuild.Label(touch, "TapHint", "Tap to climb", 72f, new Vector2(0.5f, 0.78f), Vector2.Zero,
            new Vector2(800, 120));
        hint.SceneObject.SetActive(false);
        input.goPart = hint.SceneObject;

        var screen = UiBuild.Stretched(canvas, "GameplayScreen");
        ui.gamePlayScreen = screen;
        ui.currentCoinText = BuildCoinPanel(screen);
    }

    // The coin counter at the top right: a coin and the balance on a dark plate.
    private static UiText BuildCoinPanel(SceneObject screen)
    {
        var panel = screen.AddChild("CoinPanel");
        var rect = panel.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(1f, 0f);
        rect.AnchoredPosition = new Vector2(-36f, 48f);
        rect.SizeDelta = new Vector2(340f, 120f);
        var plate = panel.AddComponent<UiImage>();
        plate.Shape = ImageShape.RoundedRectangle;
        plate.CornerRadius = 60f;
        plate.Color = UiBuild.Ink.WithAlpha(0.55f);

        var icon = UiBuild.Placed(panel, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(66f, 0f), new Vector2(92f, 92f))
            .AddComponent<UiImage>();
        icon.Shape = ImageShape.Ellipse;
        icon.Color = UiBuild.Gold;
        icon.OutlineColor = Color.Hex("#B8860B");
        icon.OutlineWidth = 6f;
        icon.RaycastTarget = false;

        return UiBuild.Label(panel, "CoinText", "0", 64f, new Vector2(1f, 0.5f), new Vector2(-120f, 0f),
            new Vector2(200f, 100f), TextAlign.Right);
    }
}
