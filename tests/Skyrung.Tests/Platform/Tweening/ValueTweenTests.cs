/*
 * Checks the life of a single value tween: start, delay, loops, pause, restart, kill and
 * completion. The tests step a headless world at 60 frames a second, so the usual 0.5 s tween
 * takes 30 frames and the linear number tween stands at 5 after 15. Values in mid-flight are
 * compared with a tolerance, while end values must match exactly. Counters in the callbacks make
 * sure that completion and kill are reported once and not mixed up.
 */
using System.Numerics;
using Skyrung.Platform.Tweening;

namespace Skyrung.Tests.Platform.Tweening;

public class ValueTweenTests
{
    private readonly TweenWorld _world = new();
    private readonly TweenWorld.Box _box = new();

    [Fact]
    public void MoveEndsExactlyOnItsValueAtItsDuration()
    {
        var obj = _world.Create("Coin");
        // None of these decimals has an exact float form, so adding the difference to the start
        // could miss the end by a rounding error. The exact comparison below demands that the end
        // value itself is written.
        obj.Transform.LocalPosition = new Vector3(0.1f, 0.7f, -3.3f);
        var end = new Vector3(1.3f, -0.7f, 2.9f);
        int completed = 0;
        var tween = obj.LocalMoveTo(end, 0.5f).SetEase(Ease.InOutSine).OnComplete(() => completed++);

        // One frame short of the 30, so the tween must still be running and OnComplete must not
        // have been called.
        _world.Step(29);
        Assert.NotEqual(end, obj.Transform.LocalPosition);
        Assert.Equal(0, completed);
        Assert.True(tween.IsPlaying);

        _world.Step();
        Assert.Equal(end, obj.Transform.LocalPosition);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        Assert.Equal(0, _world.Tweens.ActiveCount);

        _world.Step(30);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void StartValueIsReadWhenTheDelayEnds()
    {
        var obj = _world.Create("Panel");
        // The delay is 15 frames, so the first 10 steps leave the tween waiting and the scale free
        // for other code to change.
        var tween = obj.ScaleTo(2f, 0.5f).SetEase(Ease.Linear).SetDelay(0.25f);

        _world.Step(10);
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
        Assert.False(tween.HasStarted);
        obj.Transform.LocalScale = Vector3.Zero; // set up by other code while the tween waits

        // Five frames finish the delay and 15 play half the tween. From the new start 0 to 2 that
        // gives 1; a start read at creation would give 1.5.
        _world.Step(5 + 15);
        Assert.Equal(Vector3.Zero, tween.StartValue);
        Assert.Equal(1f, obj.Transform.LocalScale.X, 3);

        _world.Step(15);
        Assert.Equal(new Vector3(2f), obj.Transform.LocalScale);
        Assert.True(tween.IsComplete);
    }

    [Theory]
    [InlineData(1f, false, 10f)]
    [InlineData(0.5f, false, 5f)]
    [InlineData(0.5f, true, 10f)]
    [InlineData(0f, false, 0f)]
    [InlineData(0f, true, 10f)]
    [InlineData(2f, false, 10f)]
    public void TimeScaleSlowsOnlyScaledTweens(float timeScale, bool independent, float after30Frames)
    {
        // The scale multiplies the time a tween receives: at 0.5, 30 frames count as 0.25 s and
        // reach 5, while at 2 the tween is over early and rests at 10. An independent tween
        // reaches 10 whatever the scale.
        _world.Engine.Time.TimeScale = timeScale;
        _world.Number(_box).SetUpdate(independent);
        _world.Step(30);
        Assert.Equal(after30Frames, _box.Value, 3);
    }

    [Theory]
    [InlineData(LoopType.Yoyo, 15, 5f, false)]
    [InlineData(LoopType.Yoyo, 45, 5f, false)]
    [InlineData(LoopType.Yoyo, 60, 0f, true)]         // two rounds of a yoyo end back on the start
    [InlineData(LoopType.Restart, 45, 5f, false)]
    [InlineData(LoopType.Restart, 60, 10f, true)]
    [InlineData(LoopType.Incremental, 45, 15f, false)]
    [InlineData(LoopType.Incremental, 60, 20f, true)]
    public void TwoLoopsOfEachKind(LoopType type, int frames, float expected, bool done)
    {
        int completed = 0;
        // One round is 30 frames, so frame 45 is half way through the second. Yoyo is then coming
        // back from 10 to 5, Restart is going up from 0 to 5 again, and Incremental starts its
        // round at 10 and stands at 15.
        _world.Number(_box).SetLoops(2, type).OnComplete(() => completed++);
        _world.Step(frames);
        if (done) Assert.Equal(expected, _box.Value);
        else Assert.Equal(expected, _box.Value, 3);
        Assert.Equal(done ? 1 : 0, completed);
    }

    [Fact]
    public void EndlessLoopNeverCompletesUntilCompletedByHand()
    {
        int completed = 0;
        var tween = _world.Number(_box).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed++);

        _world.Step(615); // 20.5 rounds: half way up a forward round
        Assert.True(tween.IsPlaying);
        Assert.Equal(5f, _box.Value, 3);
        Assert.Equal(0, completed);

        // Completing by hand ends even an endless loop, here on the end value of the forward round
        // it was in.
        tween.Complete();
        Assert.Equal(10f, _box.Value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void KillRunsOnCompleteOnlyWhenAsked()
    {
        int completed = 0, killed = 0;
        var plain = _world.Number(_box).OnComplete(() => completed++).OnKill(() => killed++);
        _world.Step(15);
        plain.Kill();
        // A second kill does nothing, so OnKill is counted once.
        plain.Kill();
        _world.Step(30);
        Assert.Equal((0, 1), (completed, killed));
        Assert.Equal(5f, _box.Value, 3);

        var other = new TweenWorld.Box();
        // Killed before any update, the tween still jumps to its end value and runs OnComplete as
        // well as OnKill.
        _world.Number(other, end: 3f).OnComplete(() => completed++).OnKill(() => killed++).Kill(complete: true);
        Assert.Equal(3f, other.Value);
        Assert.Equal((1, 2), (completed, killed));
    }

    [Fact]
    public void ZeroDurationCompletesOnItsFirstUpdate()
    {
        int completed = 0;
        _world.Number(_box, end: 7f, duration: 0f).OnComplete(() => completed++);
        // Creating the tween does not write the value, even with no duration; that waits for the
        // first update.
        Assert.Equal(0f, _box.Value);
        // With time stopped the update brings no elapsed time, yet a zero duration must still
        // complete.
        _world.Engine.Time.TimeScale = 0f;
        _world.Step();
        Assert.Equal(7f, _box.Value);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void PauseHoldsAndRestartGoesBackToTheStart()
    {
        var tween = _world.Number(_box);
        _world.Step(15);
        tween.Pause();
        _world.Step(15);
        Assert.Equal(5f, _box.Value, 3);

        // The pause is lifted before the restart, so this test does not settle whether Restart
        // would resume a paused tween by itself.
        tween.Play();
        tween.Restart();
        Assert.Equal(0f, _box.Value);
        // After 15 frames played earlier, a full 30 are needed again, which shows that the elapsed
        // time was reset too.
        _world.Step(29);
        Assert.True(tween.IsPlaying);
        _world.Step();
        Assert.Equal(10f, _box.Value);
    }

    [Fact]
    public void RelativeAndFromValues()
    {
        var obj = _world.Create("Hint");
        obj.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        // A relative end is an offset from the start: (5, 0, 0) plus (0, 2, 0) ends at (5, 2, 0).
        obj.LocalMoveTo(new Vector3(0f, 2f, 0f), 0.5f).SetRelative();
        // From replaces the object's current scale 1 as the start; without it the tween would run
        // from 1 to 1 and the half-way check would not see 0.5.
        obj.ScaleTo(1f, 0.5f).From(Vector3.Zero).SetEase(Ease.Linear);
        _world.Step(15);
        Assert.Equal(0.5f, obj.Transform.LocalScale.X, 3);
        _world.Step(15);
        Assert.Equal(new Vector3(5f, 2f, 0f), obj.Transform.LocalPosition);
    }
}
