using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The scene "content": the content browser, for authors and reviewers, with the language pop-up. It keeps a
/// localization manager of its own, so that it can be opened directly.
/// </summary>
internal static class ContentBrowserScene
{
    public static void Register(Engine engine) => engine.Scenes.Register(SceneNames.Content, Build);

    public static void Build(Scene scene)
    {
        var manager = LocalizationManager.KeepOne(scene);
        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = Palette.Skies.BrowserTop;
        sky.Bottom = Palette.Skies.BrowserBottom;

        var content = QuestionContentLoader.Load(scene.Engine);
        var canvas = UiKit.Canvas(scene);
        var view = ContentBrowserView.Build(canvas);
        LanguagePopupBuilder.Build(canvas, reloadScene: false);

        var browser = scene.Create("ContentBrowserController").AddComponent<ContentBrowser>();
        browser.Bind(new BrowserPages(content, new BrowserTexts(manager)), view);
    }
}
