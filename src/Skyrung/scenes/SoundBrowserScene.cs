using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>The scene "sounds": every sound of the game to play by hand, for authors (opened with --scene sounds).</summary>
internal static class SoundBrowserScene
{
    public static void Register(Engine engine) => engine.Scenes.Register(SceneNames.Sounds, Build);

    public static void Build(Scene scene)
    {
        LocalizationManager.KeepOne(scene);
        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = Palette.Skies.BrowserTop;
        sky.Bottom = Palette.Skies.BrowserBottom;
        var canvas = UiKit.Canvas(scene);
        SoundBrowserView.Build(canvas, SoundLibrary.For(scene.Engine.ContentRoot, scene.Engine.Log), scene);
    }
}
