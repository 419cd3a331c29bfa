using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class ClimbScene
{
    // The climb canvas, bottom to top: the touch surface, the HUD ("GameplayScreen"), the blocker, the tutorial
    // hint, the minigames with their result card, the gameplay panels with the floating change texts over them, the
    // selection screen and the two fades.
    private static void BuildHud(Scene scene, ApplicationGame app)
    {
        var level = app.levelCommonData;
        var ui = app._uiData;
        var canvas = UiKit.Canvas(scene);

        // The touch surface lies under the HUD: it takes the touches no HUD element takes.
        var touch = UiKit.Stretched(canvas, "InputScreen");
        touch.AddComponent<TouchSurface>();
        var input = touch.AddComponent<InputScreen>();
        level.input = input;
        var hint = UiKit.Label(touch, "TapHint", UiTexts.Get(TextKeys.ClimbScreen.T5), TextSize.Mark, new Vector2(0.5f, 0.78f), Vector2.Zero,
            new Vector2(800, 120));
        hint.SceneObject.SetActive(false);
        input.goPart = hint.SceneObject;

        var screen = UiKit.Stretched(canvas, "GameplayScreen");
        ui.gamePlayScreen = screen;
        ui.canvasObject = screen;
        HudBuilder.Build(screen, ui, ControllerOf<GameplayController>(app));

        OverlayBuilder.BuildBlocker(canvas, ui);
        OverlayBuilder.BuildTutorial(canvas, ui);
        MiniGameSetup.Build(canvas, app);
        QuestionView.Build(canvas, ui);
        TriviaView.Build(canvas, ui);
        PersonalityView.Build(canvas, ui);
        AgeUpgradeView.Build(canvas, ui);
        AgeUpgradeView.BuildVictoryFigures(ControllerOf<StairMovementController>(app).characterParent, ui);
        LifeWarningView.Build(canvas, ui);
        HellView.Build(canvas, ui);
        ConfettiBurst.BuildCommon(canvas, ui);
        HudBuilder.BuildFloatingTexts(canvas, ui);
        SelectionView.Build(canvas, ui, level);
        LanguagePopupBuilder.Build(canvas, reloadScene: false);
        OverlayBuilder.BuildFades(canvas, ui);
    }

    // The life flow switches between the tutorial's and the climb's camera rigs, which the cameras build later.
    private static void WireLifeFlow(Scene scene, ApplicationGame app)
    {
        var gameplay = ControllerOf<GameplayController>(app);
        gameplay.mainCam = scene.Find("CameraRig/MainCam");
        gameplay.tutorialCam = scene.Find("CameraRig/TutorialCam");
    }
}
