using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The full-screen layers of the climb canvas besides the HUD: the touch blocker under the selection screen,
/// the tutorial hint, and the two fades (the soft white between the selection and the climb, the bright white of
/// heaven's door), which draw above everything.
/// </summary>
internal static class OverlayBuilder
{
    /// <summary>An invisible full-screen image that takes the taps meant for what lies under it.</summary>
    public static void BuildBlocker(SceneObject canvas, UIData ui)
    {
        var blocker = UiKit.Stretched(canvas, "VirtueInvisibleImage").AddComponent<UiImage>();
        blocker.Color = Color.Clear;
        blocker.SceneObject.SetActive(false);
        ui.virtueInvisibleImage = blocker.SceneObject;
    }

    /// <summary>
    /// The tutorial's hint: an angel's note and a pressing hand over the lower stair. It lets every touch through
    /// to the touch surface, whose first touch takes it away.
    /// </summary>
    public static void BuildTutorial(SceneObject canvas, UIData ui)
    {
        var tutorial = UiKit.Panel(canvas, "TutorialPanel");
        tutorial.Group.BlocksRaycasts = false;
        tutorial.motion = PanelMotion.Swell;
        tutorial.hideSeconds = 0.22f;
        tutorial.hideEase = Ease.InSine;
        tutorial.Keyboard = false; // a hint: the keys stay with the climb
        var panel = tutorial.SceneObject;

        var note = UiKit.Placed(panel, "AngelText", Vector2.Zero, new Vector2(540f, 1020f), new Vector2(820f, 170f));
        var card = UiKit.Plate(note, "Card", Vector2.Zero, new Vector2(820f, 170f), Palette.Cream, 85f,
            Palette.Gold, 8f);
        card.RaycastTarget = false;
        Angel(note, new Vector2(-330f, -20f));
        var text = UiKit.InkText(note, "Text", "", TextSize.Body, new Vector2(60f, 0f), new Vector2(640f, 120f));
        UiTexts.Localize(text, TextKeys.ClimbScreen.T5);
        ui.angelText = note;

        var hint = UiKit.Placed(panel, "TutorialHand", Vector2.Zero, new Vector2(800f, 1330f), new Vector2(240f, 280f));
        var pulse = hint.AddComponent<HintPulse>();
        pulse.hand = UiKit.Icon(hint, "Hand", new Vector2(0f, 20f), 240f, "hand_tap");

        ui.tutorialPart = panel;
    }

    /// <summary>The soft white the screen passes through when play starts in a chosen category.</summary>
    public static void BuildFades(SceneObject canvas, UIData ui)
    {
        var initial = UiKit.Stretched(canvas, "InitialAnimatedImage").AddComponent<UiImage>();
        initial.Color = Palette.FadeWhite.WithAlpha(0f);
        initial.SceneObject.SetActive(false);
        ui.initialAnimatedImage = initial;

        var heaven = UiKit.Stretched(canvas, "HeavenOpenSceneImage").AddComponent<UiImage>();
        heaven.Color = Color.White.WithAlpha(0f);
        heaven.RaycastTarget = false;
        ui.heavenOpenSceneImage = heaven;
    }

    // A little angel: a round face under a golden halo, with two wings.
    private static void Angel(SceneObject parent, Vector2 center)
    {
        var angel = UiKit.Box(parent, "Angel", center, 150f);
        var wing = Palette.Angel.Wing;
        UiKit.Image(angel, "WingLeft", new Vector2(-44f, 26f), new Vector2(62f, 92f), wing, ImageShape.Ellipse);
        UiKit.Image(angel, "WingRight", new Vector2(44f, 26f), new Vector2(62f, 92f), wing, ImageShape.Ellipse);
        UiKit.Plate(angel, "Robe", new Vector2(0f, 44f), new Vector2(64f, 70f), Color.White, 28f, Palette.Angel.RobeEdge, 4f);
        UiKit.Disc(angel, "Face", new Vector2(0f, -10f), 66f, Palette.Angel.Face);
        UiKit.Ring(angel, "Halo", new Vector2(0f, -58f), 56f, Palette.Gold, 9f).Transform.LocalScale = new Vector3(1f, 0.4f, 1f);
    }
}
