using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The pause screen, made once and kept across scene loads on a canvas above everything else: "PauseScreen", a
/// panel with a dim over the whole screen (it takes every touch while it shows), the title, "Resume" (also its Esc)
/// and the key hint. It comes and goes at once. The fullscreen key lives beside it, in every scene too.
/// </summary>
public static class PauseScreenBuilder
{
    public const string CanvasName = "PauseCanvas";
    public const string RootName = "PauseScreen";
    public const string ResumeName = "Resume";
    public const int SortOrder = 2000;

    private static readonly Vector2 ResumeSize = new(600f, 160f);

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

        var view = UiKit.Panel(canvas, RootName, Color.Black.WithAlpha(0.6f));
        var root = view.SceneObject;
        UiTexts.Localize(UiKit.Label(root, "PauseTitle", "", TextSize.Heading, UiKit.Middle, new Vector2(0f, -230f),
            new Vector2(960f, 150f)), TextKeys.PauseScreen.T1);
        var resume = UiKit.ToolButton(root, ResumeName, "", UiKit.Middle, Vector2.Zero, ResumeSize);
        UiTexts.Localize(resume.SceneObject.GetComponentInChildren<UiText>(includeInactive: true)!, TextKeys.PauseScreen.T2);
        resume.Clicked += pause.Resume;
        view.CloseButton = resume;
        UiTexts.Localize(UiKit.Label(root, "PauseHint", "", TextSize.Hint, UiKit.Middle, new Vector2(0f, 170f),
            new Vector2(960f, 70f)), TextKeys.PauseScreen.T3);
        pause.view = view;

        scenes.KeepAcrossLoads(canvas);
        return pause;
    }
}
