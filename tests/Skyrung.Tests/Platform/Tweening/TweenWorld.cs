using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung.Tests.Platform.Tweening;

/// <summary>A bare headless engine with one empty live scene, and a plain number to tween.</summary>
internal sealed class TweenWorld
{
    public HeadlessEngine Game { get; } = HeadlessEngine.Bare();
    public Engine Engine => Game.Engine;
    public MemoryLog Log => Game.Log;
    public TweenRunner Tweens => Engine.Tweens;

    public SceneObject Create(string name) => Game.Scene!.Create(name);

    public void Step(int frames = 1) => Game.Step(frames);

    /// <summary>A linear 0 to 10 tween over 0.5 s of a plain number.</summary>
    public FloatTween Number(Box box, float end = 10f, float duration = 0.5f) =>
        Tweens.To(() => box.Value, v => box.Value = v, end, duration).SetEase(Ease.Linear);

    public sealed class Box
    {
        public float Value;
    }
}
