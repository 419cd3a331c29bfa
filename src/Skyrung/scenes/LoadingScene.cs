using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>The first scene: prepares the stored state, then the loader opens the climb or heaven.</summary>
internal static class LoadingScene
{
    public static void Build(Scene scene)
    {
        LocalizationManager.KeepOne(scene);
        // The state is prepared before the loader's first check; both start in this order.
        scene.Create("VariablesManager").AddComponent<VariablesManager>();
        scene.Create("GameLoader").AddComponent<GameLoader>();

        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = Color.Hex("#3E6FB8");
        sky.Bottom = Color.Hex("#F3C9A0");

        var canvas = UiBuild.Canvas(scene);
        UiBuild.Label(canvas, "LoadingText", "Skyrung", 120f, new Vector2(0.5f, 0.45f), Vector2.Zero,
            new Vector2(900, 200));
        ServicesSetup.AddTo(scene);
    }
}
