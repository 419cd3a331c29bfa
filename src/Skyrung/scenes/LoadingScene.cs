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
        sky.Top = Palette.Skies.LoadingTop;
        sky.Bottom = Palette.Skies.LoadingBottom;

        var canvas = UiKit.Canvas(scene);
        UiKit.Label(canvas, "LoadingText", "Skyrung", TextSize.Headline, new Vector2(0.5f, 0.45f), Vector2.Zero,
            new Vector2(900, 200));
        ServicesSetup.AddTo(scene);
    }
}
