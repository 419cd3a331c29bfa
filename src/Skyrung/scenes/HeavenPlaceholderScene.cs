using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Stands in for the heaven scene until its rooms exist: a sky, a title and a way back to the climb, both in the
/// current language. It keeps a localization manager of its own, so that it can be opened directly.
/// </summary>
internal static class HeavenPlaceholderScene
{
    public static void Build(Scene scene)
    {
        LocalizationManager.KeepOne(scene);
        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = Palette.Skies.HeavenTop;
        sky.Bottom = Palette.Skies.HeavenBottom;

        var canvas = UiKit.Canvas(scene);
        var title = Localized(UiKit.Label(canvas, "HeavenText", "", TextSize.Headline, new Vector2(0.5f, 0.3f), Vector2.Zero,
            new Vector2(900, 200)), TextKeys.ClimbScreen.T9);
        title.Color = Palette.Gold;

        var back = UiKit.ToolButton(canvas, "BackToClimb", "", new Vector2(0.5f, 0.75f), Vector2.Zero,
            new Vector2(720, 160));
        Localized(back.SceneObject.GetComponentInChildren<UiText>()!, TextKeys.HeavenPlaceholder.Back);
        var engine = scene.Engine;
        back.Clicked += () =>
        {
            // Leaving heaven for the climb: the next launch opens the climb.
            VariablesManager.CurrentScene = 0;
            engine.Scenes.Load(SceneNames.Climb);
        };
    }

    private static UiText Localized(UiText text, string key)
    {
        text.SceneObject.AddComponent<LocalizationUIText>().key = key;
        return text;
    }
}
