using Skyrung.Desktop.Demo;
using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>Registers the game's scenes, and the host's own test card, with the engine.</summary>
internal static class GameInstaller
{
    /// <summary>The scene a run starts in unless --scene names another.</summary>
    public const string FirstScene = SkyrungGame.FirstScene;

    public static void Install(Engine engine)
    {
        SkyrungGame.Install(engine);
        DemoScene.Register(engine);
    }
}
