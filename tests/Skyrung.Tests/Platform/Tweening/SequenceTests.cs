/*
 * Checks how a sequence lays tweens, pauses and callbacks on one timeline and plays them, through
 * loops, restarts, nesting and kills. Run steps the world and counts frames, and Note makes
 * callbacks that record a name with the current frame, so the expected strings check both order
 * and timing. At 60 frames a second, "mid@36" means 0.6 s. Tests must step through Run for the
 * frame numbers to hold.
 */
using System.Numerics;
using Skyrung.Platform.Tweening;

namespace Skyrung.Tests.Platform.Tweening;

public class SequenceTests
{
    private readonly TweenWorld _world = new();
    private readonly List<string> _events = new();
    private int _frame;

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // Raised before the step, so a callback in the first step is recorded as frame 1.
            _frame++;
            _world.Step();
        }
    }

    /// <summary>
    /// The frame is read when the callback runs, not when Note is called.
    /// </summary>
    private Action Note(string name) => () => _events.Add($"{name}@{_frame}");

    [Fact]
    public void ItemsAndCallbacksPlayAtTheirTimes()
    {
        var card = _world.Create("Card");
        var glow = new TweenWorld.Box();
        var seq = _world.Tweens.Sequence()
            .Append(card.LocalMoveTo(new Vector3(1f, 0f, 0f), 0.3f).SetEase(Ease.Linear))
            .Join(_world.Number(glow, end: 1f, duration: 0.5f).OnComplete(Note("glow")))
            .AppendInterval(0.2f)
            .Append(card.LocalMoveTo(new Vector3(3f, 0f, 0f), 0.4f).SetEase(Ease.Linear).OnStart(Note("last")))
            .InsertCallback(0.6f, Note("mid"))
            .AppendCallback(Note("end"));
        seq.OnComplete(Note("done"));

        // The joined glow outlasts the first move and ends at 0.5 s; the pause runs to 0.7 s and
        // the last move to 1.1 s, which is frame 66.
        Assert.Equal(1.1f, seq.Duration, 5);
        Assert.Equal(1, _world.Tweens.ActiveCount); // the parts run only through the sequence

        Run(18);
        Assert.Equal(1f, card.Transform.LocalPosition.X);
        Run(54 - 18);
        Assert.Equal(2f, card.Transform.LocalPosition.X, 3); // the last move read its start (1) at 0.7 s
        Run(66 - 54);
        Assert.Equal(new Vector3(3f, 0f, 0f), card.Transform.LocalPosition);
        Assert.Equal(1f, glow.Value);
        Assert.Equal(new[] { "glow@30", "mid@36", "last@42", "end@66", "done@66" }, _events);
        Assert.False(seq.IsActive);
    }

    [Theory]
    [InlineData(LoopType.Restart, 1f)]
    [InlineData(LoopType.Yoyo, 0f)]
    public void LoopedSequenceReplaysItsCallbacks(LoopType type, float endX)
    {
        var dot = _world.Create("Dot");
        var seq = _world.Tweens.Sequence()
            .Append(dot.LocalMoveTo(Vector3.UnitX, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, Note("quarter"))
            .SetLoops(2, type)
            .OnComplete(Note("done"));

        Run(45);
        // In the yoyo case the second round runs backwards, but 0.25 s is the middle of the round,
        // so both cases pass 0.5 and the callback at frame 45.
        Assert.Equal(0.5f, dot.Transform.LocalPosition.X, 3); // a quarter into the second round, either way
        Run(15);
        Assert.Equal(endX, dot.Transform.LocalPosition.X);
        Assert.Equal(new[] { "quarter@15", "quarter@45", "done@60" }, _events);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void RestartingRoundPutsATwiceAnimatedValueBackOnItsFirstStart()
    {
        var panel = _world.Create("Panel");
        var seq = _world.Tweens.Sequence()
            .Append(panel.ScaleTo(0f, 0.25f).SetEase(Ease.Linear))
            .Append(panel.ScaleTo(2f, 0.25f).SetEase(Ease.Linear))
            .SetLoops(2);

        // Each part takes 15 frames, so frame 29 is 14/15 of the way from 0 to 2.
        Run(29);
        Assert.Equal(2f - 2f / 15f, panel.Transform.LocalScale.X, 3);
        Run(2);
        Assert.Equal(1f - 1f / 15f, panel.Transform.LocalScale.X, 3); // shrinking from 1 again, not from 0
        Run(29);
        Assert.Equal(new Vector3(2f), panel.Transform.LocalScale);

        seq.Restart();
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }

    [Fact]
    public void DelaysOfTheSequenceAndOfItsPartsAddUp()
    {
        var box = new TweenWorld.Box { Value = -1f };
        var seq = _world.Tweens.Sequence()
            .Append(_world.Number(box, end: 1f, duration: 0.2f).SetDelay(0.1f).OnStart(Note("start")))
            .SetDelay(0.2f);
        // The part's delay counts towards the duration (0.1 + 0.2), the sequence's own does not.
        // Both hold back the start: 0.2 + 0.1 = 0.3 s, frame 18.
        Assert.Equal(0.3f, seq.Duration, 5);
        Run(17);
        Assert.Empty(_events);
        Run(13);
        Assert.Equal(1f, box.Value);
        Assert.Equal(new[] { "start@18" }, _events);
    }

    [Fact]
    public void PrependMovesEverythingLater()
    {
        var seq = _world.Tweens.Sequence()
            .Append(_world.Number(new TweenWorld.Box(), duration: 0.2f).OnStart(Note("second")))
            .InsertCallback(0.1f, Note("callback"))
            .Prepend(_world.Number(new TweenWorld.Box(), duration: 0.3f).OnComplete(Note("first")))
            .PrependInterval(0.1f);
        // Prepending 0.3 s and then 0.1 s puts the first tween at 0.1 to 0.4 s, the second at 0.4
        // to 0.6 s, and moves the callback from 0.1 to 0.5 s, frame 30.
        Assert.Equal(0.6f, seq.Duration, 5);
        Run(36);
        Assert.Equal(new[] { "first@24", "second@24", "callback@30" }, _events);
    }

    [Fact]
    public void RestartingASequenceRewindsItsParts()
    {
        var dot = _world.Create("Dot");
        var seq = _world.Tweens.Sequence()
            .Append(dot.LocalMoveTo(Vector3.UnitX, 0.5f))
            .AppendCallback(Note("end"))
            .SetAutoKill(false)
            .SetId("show");
        // Runs past the end at frame 30; with auto-kill off, the finished sequence can still be
        // found by its id.
        Run(40);
        Assert.Equal(Vector3.UnitX, dot.Transform.LocalPosition);
        Assert.True(seq.IsComplete);

        Assert.Equal(1, _world.Tweens.RestartById("show"));
        Assert.Equal(Vector3.Zero, dot.Transform.LocalPosition);
        Run(30);
        Assert.Equal(Vector3.UnitX, dot.Transform.LocalPosition);
        // The restart came after frame 40, so the second end falls 30 frames later, at 70.
        Assert.Equal(new[] { "end@30", "end@70" }, _events);
    }

    [Fact]
    public void CallbackMayKillItsOwnSequence()
    {
        var box = new TweenWorld.Box();
        var seq = _world.Tweens.Sequence();
        seq.Append(_world.Number(box))
            .InsertCallback(0.2f, () => seq.Kill())
            .InsertCallback(0.2f, Note("after kill"))
            .OnComplete(Note("done"));
        Run(60);
        Assert.Empty(_events);
        // The value stays where the kill caught it: 0.2 s of a 0.5 s run to 10 gives 4. The second
        // callback at the same time must not run either.
        Assert.Equal(4f, box.Value, 3);
        Assert.Equal(0, _world.Tweens.ActiveCount);
    }

    [Fact]
    public void NestedSequencesAndCompletingByHand()
    {
        var box = new TweenWorld.Box();
        var inner = _world.Tweens.Sequence().Append(_world.Number(box)).AppendCallback(Note("inner"));
        var outer = _world.Tweens.Sequence().AppendInterval(1f).Append(inner).OnComplete(Note("outer"));
        Assert.Equal(1.5f, outer.Duration, 5);
        Run(10);
        // Completing at frame 10, still inside the pause, must jump the nested sequence to its end
        // and run its callback before the outer one.
        outer.Complete();
        Assert.Equal(10f, box.Value);
        Assert.Equal(new[] { "inner@10", "outer@10" }, _events);
    }

    [Fact]
    public void ATweenBelongsToOneSequenceOnly()
    {
        var tween = _world.Number(new TweenWorld.Box());
        var seq = _world.Tweens.Sequence().Append(tween);
        // A second owner would drive the same tween twice, and a sequence inside itself would
        // never end, so both are refused.
        Assert.Throws<ArgumentException>(() => _world.Tweens.Sequence().Append(tween));
        Assert.Throws<ArgumentException>(() => seq.Append(seq));
        tween.Kill(); // driven by the sequence: its own controls do nothing
        Assert.True(tween.IsActive);
    }
}
