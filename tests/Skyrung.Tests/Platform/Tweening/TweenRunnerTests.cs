/*
 * Checks how the runner manages many tweens at once: killing and restarting by id or target, and
 * staying consistent while callbacks change its tweens. Most tests use the linear 0 to 10 number
 * tween from TweenWorld, which gains a third each frame and ends after 30, so a value tells how
 * many updates a tween received. ActiveCount shows whether finished or killed tweens have left the
 * runner. Counters in OnComplete and OnKill tell a finish from a kill.
 */
using System.Numerics;
using Skyrung.Platform.Tweening;

namespace Skyrung.Tests.Platform.Tweening;

public class TweenRunnerTests
{
    private readonly TweenWorld _world = new();
    private readonly TweenWorld.Box _a = new(), _b = new(), _c = new();

    [Fact]
    public void KillByIdStopsOnlyThatId()
    {
        int completed = 0, killed = 0;
        _world.Number(_a).SetId("pop").OnComplete(() => completed++).OnKill(() => killed++);
        _world.Number(_b).SetId("pop").OnComplete(() => completed++).OnKill(() => killed++);
        _world.Number(_c).SetId("fade");
        _world.Step(15);

        Assert.Equal(2, _world.Tweens.KillById("pop"));
        // The first call already removed both tweens, so the same id now matches nothing.
        Assert.Equal(0, _world.Tweens.KillById("pop"));
        Assert.Equal((0, 2), (completed, killed));
        Assert.Equal(1, _world.Tweens.ActiveCount);

        Assert.Equal(1, _world.Tweens.KillById("fade", complete: true));
        // Killing with complete set jumps to the end value, although only half the time has
        // passed.
        Assert.Equal(10f, _c.Value);
        _world.Step(30);
        // Still the value of frame 15: a killed tween keeps what it last wrote and is not advanced
        // again.
        Assert.Equal(5f, _a.Value, 3);
        Assert.Equal(0, _world.Tweens.ActiveCount);
    }

    [Fact]
    public void RestartByIdReplaysRunningAndKeptTweens()
    {
        int completed = 0;
        // Without auto-kill the tween stays in the runner after finishing, still counts as active
        // and can be found by its id.
        _world.Number(_a).SetId("word").SetAutoKill(false).OnComplete(() => completed++);
        _world.Number(_b).SetId("word");
        _world.Step(30);
        Assert.Equal(1, completed);
        Assert.Equal(1, _world.Tweens.ActiveCount); // the auto-killed one is gone

        Assert.Equal(1, _world.Tweens.RestartById("word"));
        Assert.Equal(0f, _a.Value);
        _world.Step(15);
        Assert.Equal(5f, _a.Value, 3);
        Assert.Equal(1, _world.Tweens.RestartById("word")); // mid-play: back to the start
        _world.Step(30);
        Assert.Equal(10f, _a.Value);
        // Two completions from three runs, since the restart in mid-play dropped the second run
        // before its end.
        Assert.Equal(2, completed);
    }

    [Fact]
    public void DestroyedTargetKillsItsTweens()
    {
        var obj = _world.Create("Pulse");
        int completed = 0, killed = 0;
        // An endless loop cannot finish by itself, so only the destroyed target can end this
        // tween.
        var tween = obj.ScaleTo(2f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed++).OnKill(() => killed++);
        _world.Step(10);

        obj.Destroy();
        _world.Step(); // the object goes at the end of this frame
        Assert.True(obj.IsDestroyed);
        var scale = obj.Transform.LocalScale;
        _world.Step(10);
        Assert.False(tween.IsActive);
        Assert.Equal(scale, obj.Transform.LocalScale);
        Assert.Equal((0, 1), (completed, killed));
        Assert.Equal(0, _world.Tweens.ActiveCount);
    }

    [Fact]
    public void KillTargetStopsEveryTweenOfTheObject()
    {
        var obj = _world.Create("Mark");
        var other = _world.Create("Other");
        obj.ScaleTo(1.2f, 0.6f);
        obj.LocalMoveTo(Vector3.One, 0.6f);
        other.ScaleTo(0.7f, 0.6f);
        Assert.Equal(2, _world.Tweens.KillTarget(obj));
        Assert.Equal(1, _world.Tweens.ActiveCount);
    }

    [Fact]
    public void TweensMadeInCallbacksStartOnTheNextUpdate()
    {
        float made = -1f;
        // A zero duration makes the outer tween complete in the very next update, so the inner one
        // is created while the runner is updating.
        _world.Number(_a, duration: 0f).OnComplete(() =>
            _world.Tweens.To(() => 0f, v => made = v, 1f, 0.5f).SetEase(Ease.Linear));
        _world.Step();
        Assert.Equal(-1f, made); // not advanced in the update that made it
        _world.Step();
        // One frame of 1/60 s out of 0.5 s is 1/30 of the way from 0 to 1.
        Assert.Equal(1f / 30f, made, 4);
    }

    [Fact]
    public void CallbacksMayKillAndRestartTweensSafely()
    {
        int selfKilledCompletes = 0, restarts = 0;
        var selfKilled = _world.Number(_a).OnComplete(() => selfKilledCompletes++);
        // Five is due on frame 15, but rounding may leave the sum just below it; the kill then
        // comes a frame later at about 5.33, which the range below allows.
        selfKilled.OnUpdate(() => { if (_a.Value >= 5f) selfKilled.Kill(); });

        var later = _world.Number(_c, duration: 2f);
        var restarting = _world.Number(_b, duration: 0.25f);
        restarting.OnComplete(() =>
        {
            later.Kill();
            // Restarting from its own OnComplete must keep the tween alive. Three runs of 15
            // frames fit into the 60 stepped.
            if (++restarts < 3) restarting.Restart();
        });

        _world.Step(60);
        Assert.Equal(0, selfKilledCompletes);
        Assert.InRange(_a.Value, 5f, 5.5f);
        Assert.Equal(3, restarts);
        Assert.Equal(10f, _b.Value);
        // The range admits just 15 updates: 14 would give about 1.17 and 16 about 1.33.
        Assert.InRange(_c.Value, 1.2f, 1.3f); // stopped at 0.25 s of 2 s
        Assert.Equal(0, _world.Tweens.ActiveCount);
    }

    [Fact]
    public void FailingCallbackIsLoggedAndKillsOnlyItsTween()
    {
        // The exception must stay inside the runner: it ends this tween, while the next one runs
        // on to its full value.
        _world.Number(_a).OnUpdate(() => throw new InvalidOperationException("boom"));
        _world.Number(_b);
        _world.Step(30);
        Assert.True(_world.Log.Contains("failed"));
        Assert.Equal(10f, _b.Value);
        Assert.Equal(0, _world.Tweens.ActiveCount);
    }
}
