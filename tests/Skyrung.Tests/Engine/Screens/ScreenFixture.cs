using Skyrung.Platform;

namespace Skyrung.Tests.Framework;

/// <summary>
/// A bus with the pause flag, the screen handler, the pop-up controller and the button controller, and three
/// screens, all hidden: "Play" (GamePlay) and "Menu" (MainMenu), and the pop-up screen "Options" (Settings) over
/// its backdrop. A show switches the screen on, then brings its objects a, b, c in one by one with waits 0.1, 0.2
/// and 0.3 s (1.0 s in all); a hide takes them out the same way in the other order, then switches the screen off. A pop-up "Card"
/// (Settings) and a backdrop for the pop-up controller. A recorder first in the list.
/// </summary>
internal sealed class ScreenFixture
{
    public ScreenFixture()
    {
        BusScene.Build(Game, (controllers, app) =>
        {
            Recorder = BusScene.Recorder(controllers, app, "rec", new List<string>());
            BusScene.Add<PauseResumeController>(controllers, app, "Pause", ControllerType.PauseResumeController);
            Screens = BusScene.Add<UiScreenHandler>(controllers, app, "Screens");
            PopUps = BusScene.Add<PopUpController>(controllers, app, "PopUps");
            Buttons = BusScene.Add<ButtonController>(controllers, app, "Buttons", ControllerType.ButtonController);
            var scene = controllers.Scene!;
            Screens.screens.Add(Screen(scene, "Play", ScreenType.GamePlay, popUp: false));
            Screens.screens.Add(Screen(scene, "Menu", ScreenType.MainMenu, popUp: false));
            Screens.screens.Add(Screen(scene, "Options", ScreenType.Settings, popUp: true));
            Screens.popUpPanel = Hidden(scene.Create("ScreenBackdrop"));
            PopUps.bgPanel = Hidden(scene.Create("Backdrop"));
            PopUps.popUps.Add(new PopUp(PopUpType.Settings, Hidden(scene.Create("Card"))));
            App = app;
        });
        Game.Step();
    }

    public HeadlessEngine Game { get; } = new(installGame: false);
    public ApplicationGame App { get; private set; } = null!;
    public RecordingController Recorder { get; private set; } = null!;
    public UiScreenHandler Screens { get; private set; } = null!;
    public PopUpController PopUps { get; private set; } = null!;
    public ButtonController Buttons { get; private set; } = null!;

    public bool Shown(string name) => Game.Find(name).ActiveSelf;

    public int Count(Notification n) => Recorder.Seen.Count(s => s == n);

    public void Post(Notification n, int value)
    {
        var param = new NotificationParam(NotificationParam.Mode.intData);
        param.intData.Add(value);
        App.GetNotificationCenter().Notify(n, param);
    }

    public void Post(Notification n) => App.GetNotificationCenter().Notify(n);

    private static UiScreen Screen(Scene scene, string name, ScreenType type, bool popUp)
    {
        var root = scene.Create(name);
        var screen = root.AddComponent<UiScreen>();
        screen.screenType = type;
        screen.isPopUp = popUp;
        var whole = new UiElement();
        whole.elements.Add(root);
        var parts = new UiElement { waitBefore = 0.1f, waitInBetween = 0.2f, waitAfter = 0.3f };
        foreach (string part in new[] { "a", "b", "c" })
            parts.elements.Add(Hidden(root.AddChild(name + "." + part)));
        var show = new UiScreenElements();
        show.elements.Add(whole);
        show.elements.Add(parts);
        screen.showOrderElements.Add(show);
        var out_ = new UiElement { waitBefore = 0.1f, waitInBetween = 0.2f, waitAfter = 0.3f };
        for (int i = parts.elements.Count - 1; i >= 0; i--) out_.elements.Add(parts.elements[i]);
        var hide = new UiScreenElements();
        hide.elements.Add(out_);
        hide.elements.Add(whole);
        screen.hideOrderElements.Add(hide);
        Hidden(root);
        return screen;
    }

    private static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
