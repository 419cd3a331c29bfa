/*
 * Builds a small scene in which controllers can be tested on the notification bus: Build wires the
 * app object, then runs the test's callback, which calls Add or Recorder to append controllers to
 * the app's list.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Support;

/// <summary>A bare scene with an app object, its bus and the given controllers in list order.</summary>
public static class BusScene
{
    public static (Engine engine, ApplicationGame app) Build(HeadlessEngine game, Action<SceneObject, ApplicationGame> addControllers)
    {
        game.Load("Bus", scene =>
        {
            var appObject = scene.Create("ApplicationGame");
            var app = appObject.AddComponent<ApplicationGame>();
            app.notificationCenter = appObject.AddComponent<NotificationCenter>();
            var data = scene.Create("CommonData");
            app.commonData = data.AddComponent<CommonData>();
            // Runs last, so the callback finds the notification center and common data already set
            // on the app.
            addControllers(scene.Create("Controllers"), app);
        });
        return (game.Engine, game.Engine.FindComponent<ApplicationGame>()!);
    }

    public static T Add<T>(SceneObject parent, ApplicationGame app, string name, ControllerType type = ControllerType.None)
        where T : Controller, new()
    {
        var c = parent.AddChild(name).AddComponent<T>();
        c.type = type;
        // Appending makes the order of Add calls the list order.
        app.controllers.Add(c);
        return c;
    }

    public static RecordingController Recorder(SceneObject parent, ApplicationGame app, string label, List<string> journal,
        ControllerType type = ControllerType.None)
    {
        // The label also names the scene object.
        var c = Add<RecordingController>(parent, app, label, type);
        c.Label = label;
        c.Journal = journal;
        return c;
    }
}
