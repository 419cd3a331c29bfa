using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>Stands in for the heaven scene until its rooms exist: a sky, a title and a way back to the climb.</summary>
internal static class HeavenPlaceholderScene
{
    public static void Build(Scene scene)
    {
        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = Color.Hex("#FFF4D6");
        sky.Bottom = Color.Hex("#BFD9F2");

        var canvas = UiBuild.Canvas(scene);
        var title = UiBuild.Label(canvas, "HeavenText", "Heaven", 120f, new Vector2(0.5f, 0.3f), Vector2.Zero,
            new Vector2(900, 200));
        title.Color = UiBuild.Gold;

        var back = UiBuild.Button(canvas, "BackToClimb", "Back to the stair", new Vector2(0.5f, 0.75f), Vector2.Zero,
            new Vector2(720, 160));
        var engine = scene.Engine;
        back.GetComponent<UiButton>()!.Clicked += () =>
        {
            // Leaving heaven for the climb: the next launch opens the climb.
            VariablesManager.CurrentScene = 0;
            engine.Scenes.Load(SceneNames.Climb);
        };
    }
}
