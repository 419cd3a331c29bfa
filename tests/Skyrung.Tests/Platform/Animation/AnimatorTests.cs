/*
 * Tests Animator as a store of named parameters and as a play head, on a bare engine with a single
 * object. Build has to run first in each test, because its scene callback fills _anim. Parameters
 * are read straight back without a step, while the play head is tested by stepping the engine.
 */
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Platform.Animation;

public sealed class AnimatorTests
{
    private Animator _anim = null!;

    private HeadlessEngine Build() => HeadlessEngine.Bare(s => _anim = s.Create("Hero").AddComponent<Animator>());

    [Fact]
    public void Parameters_keep_their_values_and_their_type()
    {
        var world = Build();
        _anim.SetInteger("move", 1);
        _anim.SetInteger("fall", -1);
        _anim.SetBool("grounded", true);
        _anim.SetFloat("blend", 0.25f);
        Assert.Equal(1, _anim.GetInteger("move"));
        Assert.Equal(-1, _anim.GetInteger("fall"));
        Assert.True(_anim.GetBool("grounded"));
        Assert.Equal(0.25f, _anim.GetFloat("blend"));
        // A name that was never set reads as 0 and does not throw.
        Assert.Equal(0, _anim.GetInteger("unknown"));

        _anim.SetBool("move", true); // "move" is an integer: refused, and said so
        Assert.Equal(1, _anim.GetInteger("move"));
        // Reading through the wrong type gives false, although the integer under that name is 1.
        Assert.False(_anim.GetBool("move"));
        Assert.True(world.Log.Contains("'move' is a Int parameter"));

        for (int i = 0; i < 20; i++) _anim.SetInteger("p" + i, i); // grows past its first arrays
        Assert.Equal(19, _anim.GetInteger("p19"));
        // A value stored before the arrays grew must survive the growth.
        Assert.Equal(1, _anim.GetInteger("move"));
    }

    [Fact]
    public void A_trigger_is_consumed_once()
    {
        Build();
        Assert.False(_anim.ConsumeTrigger("jump"));
        _anim.SetTrigger("jump");
        // A trigger is a flag and not a count: set twice, it can still be consumed only once.
        _anim.SetTrigger("jump");
        Assert.True(_anim.IsTriggerSet("jump"));
        Assert.True(_anim.ConsumeTrigger("jump"));
        Assert.False(_anim.ConsumeTrigger("jump"));
        _anim.SetTrigger("jump");
        _anim.ResetTrigger("jump");
        Assert.False(_anim.ConsumeTrigger("jump"));
    }

    [Fact]
    public void Changes_bump_the_version_and_repeats_do_not()
    {
        Build();
        _anim.SetInteger("move", 1);
        // Read after the first change, so the test does not depend on the number the version
        // starts from.
        int v = _anim.Version;
        _anim.SetInteger("move", 1);
        Assert.Equal(v, _anim.Version);
        _anim.SetInteger("move", 0);
        Assert.Equal(v + 1, _anim.Version);
    }

    [Fact]
    public void The_play_head_follows_speed_and_the_chosen_clock()
    {
        var world = Build();
        world.Engine.Time.TimeScale = 0.5f;
        _anim.Speed = 2f;
        world.Step(60); // one real second, half a game second, at double speed
        Assert.Equal(1f, _anim.Phase, 3);

        _anim.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        _anim.CycleLength = 0.8f;
        world.Step(30); // half a real second at double speed
        // The phase carries on across the switch of clock: 1 + 0.5 * 2 = 2 seconds. The new cycle
        // length alters only the normalized time.
        Assert.Equal(2f, _anim.Phase, 3);
        Assert.Equal(0.5f, _anim.NormalizedTime, 3); // 2 s over 0.8 s loops is 2.5 loops
    }
}
