using Skyrung.Platform;

namespace Skyrung.Tests.Localization;

internal static class LanguageScene
{
    /// <summary>Registers a scene that keeps the language manager and has the given objects, builds it, runs one frame.</summary>
    public static LocalizationManager StartScene(this HeadlessEngine game, string name, Action<Scene> build)
    {
        game.Load(name, scene =>
        {
            LocalizationManager.KeepOne(scene);
            build(scene);
        });
        game.Step();
        return LocalizationManager.Instance!;
    }
}
