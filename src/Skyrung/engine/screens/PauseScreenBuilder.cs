using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The pause screen, made once and kept across scene loads on a canvas above everything else: a dim over the
/// whole screen (it takes every touch and held key while it shows), the title, "Resume" and the key hint. The
/// fullscreen key lives beside it, in every scene too.
/// </summary>
public static class PauseScreenBuilder
{
    public const string CanvasName = "PauseCanvas";
    public const string RootName = "PauseScreen";
    public const int SortOrder = 2000;

    /// <summary>The pause screen of the engine, made in this scene the first time.</summary>
    public static PauseScreen KeepOne(Scene scene)
    {
        var scenes = scene.Engine.Scenes;
        if (scenes.Persistent.FindComponent<PauseScreen>() is { } kept) return kept;

        var canvas = scene.Create(CanvasName);
        canvas.AddComponent(new Canvas { SortOrder = SortOrder });
        canvas.AddComponent<RectTransform>().Stretch();
        var pause = canvas.AddComponent<PauseScreen>();
        canvas.AddComponent<FullscreenKey>();

        var view = UiBuild.Stretched(canvas, RootName);
        var dim = view.AddComponent<UiImage>();
        dim.Color = Color.Black.WithAlpha(0.6f);
        // Held keys reach the highest touch surface: this one, which does nothing with them.
        view.AddComponent(new TouchSurface { Priority = int.MaxValue });
        UiTexts.Localize(UiBuild.Label(view, "PauseTitle", "", 96f, new Vector2(0.5f, 0.4f), Vector2.Zero,
            new Vector2(900f, 140f)), TextKeys.PauseScreen.T1);
        var resume = UiBuild.Button(view, "Resume", "", new Vector2(0.5f, 0.52f), Vector2.Zero, new Vector2(600f, 160f));
        UiTexts.Localize(resume.GetComponentInChildren<UiText>()!, TextKeys.PauseScreen.T2);
        resume.GetComponent<UiButton>()!.Clicked += pause.Resume;
        UiTexts.Localize(UiBuild.Label(view, "PauseHint", "", 40f, new Vector2(0.5f, 0.62f), Vector2.Zero,
            new Vector2(900f, 80f)), TextKeys.PauseScreen.T3);
        pause.view = view;
        view.SetActive(false);

        scenes.KeepAcrossLoads(canvas);
        return pause;
    }
}
