using Skyrung.Platform;
using Skyrung.Tests.Support;
using Skyrung.Platform.Tweening;

namespace Skyrung.Tests.Platform.Tweening;

/// <summary>A headless engine with one empty live scene, stepped at a fixed 1/60 s.</summary>
internal sealed class TweenWorld
{
    public const float Frame = 1f / 60f;

    public TweenWorld()
    {
        Log = new MemoryLog();
        Engine = new Engine(new EngineServices(Log, new MemoryKeyValueStore(), new TestDevice(),
            new ManualWallClock(new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc)), new Random(1), ""));
        Engine.Scenes.Register("Test", _ => { });
        Scene = Engine.Scenes.LoadNow("Test");
    }

    public MemoryLog Log { get; }
    public Engine Engine { get; }
    public Scene Scene { get; }
    public TweenRunner Tweens => Engine.Tweens;

    public SceneObject Create(string name) => Scene.Create(name);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Step(Frame);
    }

    /// <summary>A linear 0 to 10 tween over 0.5 s of a plain number.</summary>
    public FloatTween Number(Box box, float end = 10f, float duration = 0.5f) =>
        Tweens.To(() => box.Value, v => box.Value = v, end, duration).SetEase(Ease.Linear);

    public sealed class Box
    {
        public float Value;
    }
}
