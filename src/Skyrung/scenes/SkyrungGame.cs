using Skyrung.Platform;

namespace Skyrung;

/// <summary>Hooks the game into an engine: binds the persistent state and registers the scenes.</summary>
public static class SkyrungGame
{
    /// <summary>The scene the host opens first.</summary>
    public const string FirstScene = SceneNames.Loading;

    /// <summary>Has the first scene open <paramref name="sceneName"/> once the services have started (the host's --scene).</summary>
    public static void StartIn(Engine engine, string sceneName) => LoadingScene.SetTarget(engine, sceneName);

    public static void Install(Engine engine)
    {
        VariablesManager.Bind(engine.Store, engine.Log);
        // The sounds are made while the first scene loads; the climb waits for them only if they are not ready.
        SoundLibrary.Preload(engine.ContentRoot);
        Singletons.Bind(engine);
        // Every scene can be paused: the pause screen is made with the first scene and kept.
        engine.Scenes.SceneLoaded += scene => PauseScreenBuilder.KeepOne(scene);
        // The keyboard's focus ring: ink with a white edge, so it reads on the light cards and over the sky alike and
        // is not taken for the gold mark of the category being played.
        engine.Focus.RingColor = Palette.Ink;
        engine.Focus.RingEdgeColor = Color.White;
        engine.Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        engine.Scenes.Register(SceneNames.Climb, ClimbScene.Build);
        engine.Scenes.Register(SceneNames.Heaven, HeavenScene.Build);
        engine.Scenes.Register(ConsentScene.Name, ConsentScene.Build);
        ContentBrowserScene.Register(engine);
        SoundBrowserScene.Register(engine);
        ModelGallery.Register(engine);
        MiniGameScenes.Register(engine);
        LifeStoryScenes.Register(engine);
    }

    /// <summary>
    /// Starts reading, on worker threads, the content the climb needs (the question files and the life schedule),
    /// so that it is ready when the climb is built. The desktop host calls it while its window opens.
    /// </summary>
    public static void Prefetch(Engine engine)
    {
        QuestionSources.Prefetch(engine);
        LifeScheduleLoader.Prefetch(engine);
    }
}
