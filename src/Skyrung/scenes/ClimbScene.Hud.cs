using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class ClimbScene
{
    // The climb canvas, bottom to top: the touch surface, the HUD ("GameplayScreen"), the blocker, the tutorial
    // hint, the minigames with their result card, the gameplay panels with the floating change texts over them, the
    // selection screen, the pop-ups' backdrop, the settings, the rate-us offer, the language list (it opens over the
    // settings), the note at the bottom and the two fades.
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
        RatherView.Build(canvas, ui);
        GoldenKeyView.Build(canvas, ui);
        DevilAndAngelView.Build(canvas, ui);
        DogPanelsView.Build(canvas, ui);
        RewardOfferView.Build(canvas, ui);
        NotEnoughCoinsView.Build(canvas, ui);
        AgeUpgradeView.Build(canvas, ui);
        AgeUpgradeView.BuildVictoryFigures(ControllerOf<StairMovementController>(app).characterParent, ui);
        LifeWarningView.Build(canvas, ui);
        HellView.Build(canvas, ui);
        ConfettiBurst.BuildCommon(canvas, ui);
        HeavenBookView.Build(canvas, ui);
        HudBuilder.BuildFloatingTexts(canvas, ui);
        SelectionView.Build(canvas, ui, level);
        ui.popUpBackdrop = PopUpBackdrop(canvas);
        var engine = scene.Engine;
        var privacy = ServicesSetup.PrivacyOf(engine);
        var settings = SettingsPanelBuilder.Build(canvas, ui, ServicesSetup.LinksOf(engine), privacy, engine.Device.AppVersion);
        RateUsPanelBuilder.Build(canvas, ui);
        LanguagePopupBuilder.Build(canvas, reloadScene: false);
        ui.toast = ToastBuilder.Build(canvas);
        OverlayBuilder.BuildFades(canvas, ui);
        WireScreens(app, ui, settings, privacy);
    }

    private static SceneObject PopUpBackdrop(SceneObject canvas)
    {
        var backdrop = UiKit.Stretched(canvas, "PopUpBackdrop");
        backdrop.AddComponent<UiImage>().Color = Color.Black.WithAlpha(0.55f);
        backdrop.SetActive(false);
        return backdrop;
    }

    // The switches belong to the toggle handler; the HUD is the GamePlay screen and the settings panel the Settings
    // screen and pop-up of the presets, which nothing in the flow asks for; the privacy button shows where consent applies.
    private static void WireScreens(ApplicationGame app, UIData ui, SettingsPanelBuilder.Parts settings, IPrivacyConsent privacy)
    {
        var toggles = ControllerOf<ToggleHandler>(app);
        toggles.toggles.AddRange(settings.Switches);
        settings.Screen.toggles = toggles;

        var main = ControllerOf<MainController>(app);
        main.privacy = privacy;
        main.privacyButton = settings.Privacy;

        var screens = ControllerOf<UiScreenHandler>(app);
        screens.popUpPanel = ui.popUpBackdrop;
        screens.screens.Add(Screen(ui.gamePlayScreen!, ScreenType.GamePlay, popUp: false));
        screens.screens.Add(Screen(ui.settingsScreen!, ScreenType.Settings, popUp: true));
        var popUps = ControllerOf<PopUpController>(app);
        popUps.bgPanel = ui.popUpBackdrop;
        popUps.popUps.Add(new PopUp(PopUpType.Settings, ui.settingsScreen));
    }

    // A screen whose sequences show and hide its own object, at once.
    private static UiScreen Screen(SceneObject root, ScreenType type, bool popUp)
    {
        var screen = root.AddComponent<UiScreen>();
        screen.screenType = type;
        screen.isPopUp = popUp;
        foreach (var order in new[] { screen.showOrderElements, screen.hideOrderElements })
        {
            var step = new UiElement();
            step.elements.Add(root);
            var group = new UiScreenElements();
            group.elements.Add(step);
            order.Add(group);
        }
        return screen;
    }

    // The life flow switches between the tutorial's and the climb's camera rigs, which the cameras build later.
    private static void WireLifeFlow(Scene scene, ApplicationGame app)
    {
        var gameplay = ControllerOf<GameplayController>(app);
        gameplay.mainCam = scene.Find("CameraRig/MainCam");
        gameplay.tutorialCam = scene.Find("CameraRig/TutorialCam");
    }
}
