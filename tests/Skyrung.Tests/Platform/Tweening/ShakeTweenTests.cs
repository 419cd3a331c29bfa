/*
 * Checks scale shakes by running them in a headless world and looking at the recorded frames.
 * Shake starts a seeded shake on a new box, collects the local scale at each update and steps the
 * world for the whole duration, so a test receives a finished run. The tests then judge the list:
 * its bounds, its last value, its repeatability by seed, its fading and its direction. xUnit
 * builds a new class instance for each test, so the world is shared only by shakes within one
 * test.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung.Tests.Platform.Tweening;

public class ShakeTweenTests
{
    private readonly TweenWorld _world = new();

    // The scale of every frame of a shake (strength 0.75, 12 shakes a second; 0.3 s unless told), and the shake.
    private (List<Vector3> frames, ShakeTween tween) Shake(int seed, float randomness = 90f, bool fadeOut = true,
        int frameCount = 18)
    {
        var box = _world.Create("Box");
        var frames = new List<Vector3>();
        // The duration is the frame count over 60, so the Step below plays the shake exactly to
        // its end and the last recorded frame is the resting scale.
        var tween = box.ShakeScale(new Vector3(0.75f), frameCount / 60f, vibrato: 12, randomness, fadeOut, new Random(seed))
            .OnUpdate(() => frames.Add(box.Transform.LocalScale));
        _world.Step(frameCount);
        return (frames, tween);
    }

    [Fact]
    public void ShakesWithinItsStrengthAndEndsWhereItBegan()
    {
        var (frames, tween) = Shake(seed: 3);
        Assert.Equal(4, tween.Points); // 12 a second for 0.3 s
        Assert.Equal(Vector3.One, frames[^1]);
        Assert.Contains(frames, f => Vector3.Distance(f, Vector3.One) > 0.3f);
        foreach (var f in frames)
        {
            // The bounds are the resting scale 1 plus and minus the strength 0.75, with a little
            // room for rounding.
            Assert.InRange(f.X, 0.25f - 1e-5f, 1.75f + 1e-5f);
            Assert.InRange(f.Y, 0.25f - 1e-5f, 1.75f + 1e-5f);
            Assert.Equal(1f, f.Z); // flat: the depth never shakes
        }
    }

    [Fact]
    public void TheSameSeedShakesTheSameWay()
    {
        var first = Shake(seed: 7).frames;
        var again = Shake(seed: 7).frames;
        var other = Shake(seed: 8).frames;
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void FadingOutEveryShakeIsSmallerThanTheOneBefore()
    {
        // A third of a second: four points, and the timeline (start, the points, start) in parts of four frames.
        var fading = Reach(Shake(seed: 5, frameCount: 20));
        Assert.Equal(new[] { 1f, 0.75f, 0.5f, 0.25f }, fading, (a, b) => MathF.Abs(a - b) < 1e-3f);
        var steady = Reach(Shake(seed: 5, fadeOut: false, frameCount: 20));
        Assert.All(steady, r => Assert.Equal(1f, r, 3));

        static float[] Reach((List<Vector3> frames, ShakeTween tween) shake)
        {
            Assert.Equal(4, shake.tween.Points);
            var reach = new float[4];
            for (int k = 0; k < 4; k++)
            {
                // Five parts of four frames put point k on frame 4 * (k + 1), which is list index
                // 3, 7, 11 or 15. Dividing the distance by the strength gives 1, 0.75, 0.5, 0.25
                // when fading.
                var d = shake.frames[4 * (k + 1) - 1] - Vector3.One;
                reach[k] = new Vector2(d.X, d.Y).Length() / 0.75f;
            }
            return reach;
        }
    }

    [Fact]
    public void WithoutRandomnessItGoesStraightBackAndForth()
    {
        var (frames, _) = Shake(seed: 11, randomness: 0f);
        // Five parts share 18 frames, so the third frame is still on the way to the first point
        // and gives a direction that is not zero.
        var line = Vector2.Normalize(new Vector2(frames[2].X - 1f, frames[2].Y - 1f));
        foreach (var f in frames)
        {
            var d = new Vector2(f.X - 1f, f.Y - 1f);
            // The 2D cross product is zero exactly when both vectors are parallel, whichever way
            // they point.
            Assert.Equal(0f, line.X * d.Y - line.Y * d.X, 4); // on one line through the start
        }
    }

    [Fact]
    public void ObjectOutsideAnySceneCannotShake() =>
        Assert.Throws<InvalidOperationException>(() => new SceneObject("Loose").ShakeScale(Vector3.One, 0.3f));
}
