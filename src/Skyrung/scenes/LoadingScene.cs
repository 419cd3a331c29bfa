using System.Runtime.CompilerServices;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The first scene: the language tables, the stored state, the outside services and the scene fade (all kept
/// across loads), and the loader, which opens the climb, heaven, or the scene the host asked for.
/// </summary>
internal static class LoadingScene
{
    private static readonly ConditionalWeakTable<Engine, string> Targets = new();

    /// <summary>Has the loader open this scene instead of the stored one (the host's --scene).</summary>
    public static void SetTarget(Engine engine, string sceneName) => Targets.AddOrUpdate(engine, sceneName);

    public static void Build(Scene scene)
    {
        LocalizationManager.KeepOne(scene);
        // The state is prepared before the loader's first check; both start in this order.
        scene.Create("VariablesManager").AddComponent<VariablesManager>();
        var loader = scene.Create("GameLoader").AddComponent<GameLoader>();
        if (Targets.TryGetValue(scene.Engine, out var target) && target != SceneNames.Loading)
        {
            loader.targetScene = target;
            Targets.Remove(scene.Engine);
        }

        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = Palette.Skies.LoadingTop;
        sky.Bottom = Palette.Skies.LoadingBottom;

        LoadingView.Build(UiKit.Canvas(scene));
        ServicesSetup.AddTo(scene);
        SceneFade.KeepOne(scene);
    }
}
