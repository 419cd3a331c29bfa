using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The author scenes "minigame:&lt;name&gt;" and "minigame:&lt;name&gt;:&lt;level&gt;" (every name of
/// <see cref="MiniGameCatalog"/>; level 0 unless named): the climb with the outside services and the languages, for a
/// returning player, which, once play starts, plays that minigame at that level as a minigame step would; the climb goes on
/// after it. The level scenes are looked up when asked for: a level the content has (its level file is read then).
/// </summary>
internal static class MiniGameScenes
{
    public const string Prefix = "minigame:";

    public static void Register(Engine engine)
    {
        foreach (var minigame in MiniGameCatalog.Built)
        {
            var kind = minigame.Kind;
            engine.Scenes.Register(Prefix + minigame.Name, scene => Build(scene, kind, 0));
        }
        string contentRoot = engine.ContentRoot;
        engine.Scenes.RegisterFamily(Prefix, name => LevelScene(contentRoot, name));
    }

    /// <summary>The builder of "minigame:NAME:LEVEL", or null when there is no such minigame or level.</summary>
    private static Action<Scene>? LevelScene(string contentRoot, string sceneName)
    {
        int colon = sceneName.LastIndexOf(':');
        if (colon <= Prefix.Length - 1 || string.IsNullOrEmpty(contentRoot)) return null;
        string name = sceneName[Prefix.Length..colon];
        string digits = sceneName[(colon + 1)..];
        if (digits.Length is 0 or > 4 || (digits.Length > 1 && digits[0] == '0') || !digits.All(char.IsAsciiDigit)) return null;
        int level = int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
        foreach (var minigame in MiniGameCatalog.Built)
        {
            if (minigame.Name != name) continue;
            if (level >= minigame.LevelCount(contentRoot, new MemoryLog())) return null;
            var kind = minigame.Kind;
            return scene => Build(scene, kind, level);
        }
        return null;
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
