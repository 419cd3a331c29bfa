using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The review scenes of the lives, over heaven's sky: "lifestory" tells the story of a built-in sample life (made
/// from the content, whatever the data folder holds), "pastlives" lists the data folder's lives. Each keeps a
/// localization manager of its own, so it can be opened directly.
/// </summary>
internal static class LifeStoryScenes
{
    public const string Story = "lifestory";
    public const string List = "pastlives";

    public static void Register(Engine engine)
    {
        engine.Scenes.Register(Story, scene => Build(scene, sample: true));
        engine.Scenes.Register(List, scene => Build(scene, sample: false));
    }

    private static void Build(Scene scene, bool sample)
    {
        LocalizationManager.KeepOne(scene);
        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = Palette.Skies.HeavenTop;
        sky.Bottom = Palette.Skies.HeavenBottom;
        var canvas = UiKit.Canvas(scene);
        var host = scene.Create("LifeStoryReview");
        var review = host.AddComponent<LifeStoryReview>();
        review.lives = LifeStories.Build(canvas, host);
        if (!sample) return;
        var engine = scene.Engine;
        var schedule = string.IsNullOrEmpty(engine.ContentRoot)
            ? LifeScheduleLoader.Empty()
            : LifeScheduleLoader.LoadOrEmpty(Path.Combine(engine.ContentRoot, LifeScheduleLoader.RelativePath), engine.Log);
        review.sample = SampleLife.Build(schedule, QuestionContentLoader.Load(engine.ContentRoot, engine.Log));
    }
}
