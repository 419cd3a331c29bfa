using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The author scenes "minigame:&lt;name&gt;" and "minigame:&lt;name&gt;:&lt;level&gt;" (every name of
/// <see cref="MiniGameCatalog"/>; level 0 unless named): the climb with the outside services and the languages, for a
/// returning player, which, once play starts, plays that minigame at that level as a minigame step would; the climb goes on
/// after it. Registered for every level the content has when the game is installed.
/// </summary>
internal static class MiniGameScenes
{
    public const string Prefix = "minigame:";

    public static void Register(Engine engine)
    {
        foreach (var minigame in MiniGameCatalog.Built)
        {
            int levels = string.IsNullOrEmpty(engine.ContentRoot) ? 0 : minigame.LevelCount(engine.ContentRoot, new MemoryLog());
            var kind = minigame.Kind;
            engine.Scenes.Register(Prefix + minigame.Name, scene => Build(scene, kind, 0));
            for (int level = 0; level < levels; level++)
            {
                int l = level;
                engine.Scenes.Register($"{Prefix}{minigame.Name}:{l}", scene => Build(scene, kind, l));
            }
        }
    }

    private static void Build(Scene scene, MiniGameKind kind, int level)
    {
        LocalizationManager.KeepOne(scene);
        ServicesSetup.AddTo(scene);
        ClimbScene.Build(scene);
        PanelReviewer.SetUpReturningPlayer();
        if (scene.FindComponent<MinigameController>() is { } host) host.playOnStart = new Vector3Int((int)kind, level, 0);
    }
}
