/*
 * Checks the gradual reveal of text, both as a tween started on the runner and as a
 * TypewriterEffect component. Progress is read from MaxVisibleCharacters, which counts up from 0
 * and becomes int.MaxValue once the reveal is over, lifting the limit. The expected counts are
 * elapsed seconds times speed, rounded down, at 60 frames a second.
 */
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Platform.Tweening;

public class TypewriterTests
{
    private readonly TweenWorld _world = new();

    private UiText MakeText(string text)
    {
        var obj = _world.Create("Question");
        var ui = obj.AddComponent<UiText>();
        ui.Text = text;
        return ui;
    }

    // 12 characters at 25 per second take 0.48 s.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 3)]
    [InlineData(20, 8)]
    [InlineData(28, 11)]
    [InlineData(29, int.MaxValue)]
    public void RevealsCharactersOverTime(int frames, int visible)
    {
        var text = MakeText("Hello, world");
        _world.Tweens.Typewrite(text, 25f);
        _world.Step(frames);
        Assert.Equal(visible, text.MaxVisibleCharacters);
    }

    [Fact]
    public void SkipShowsEverythingAndCompletesOnce()
    {
        var text = MakeText("Are you sure?");
        int completed = 0;
        var reveal = _world.Tweens.Typewrite(text, 10f).OnComplete(() => completed++);
        _world.Step(5);
        reveal.Skip();
        // The second skip finds the reveal finished and must not run OnComplete again.
        reveal.Skip();
        _world.Step(5);
        Assert.Equal(int.MaxValue, text.MaxVisibleCharacters);
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void FollowsTheTimeScaleUnlessIndependent(bool independent, int visible)
    {
        var text = MakeText("Paused game");
        _world.Engine.Time.TimeScale = 0f;
        _world.Tweens.Typewrite(text, 20f).SetUpdate(independent);
        // 16 frames at 20 characters a second give 5.33, so 5 show when the zero time scale is
        // ignored.
        _world.Step(16);
        Assert.Equal(visible, text.MaxVisibleCharacters);
    }

    [Fact]
    public void EffectReplaysEachTimeItsObjectIsShown()
    {
        var text = MakeText("Steps to heaven");
        int completed = 0;
        var effect = text.SceneObject.AddComponent(new TypewriterEffect { CharactersPerSecond = 30f, OnComplete = () => completed++ });
        // The text is hidden as soon as the component is added, before any frame runs, so the full
        // text does not flash up.
        Assert.Equal(0, text.MaxVisibleCharacters);
        _world.Step(11);
        Assert.Equal(5, text.MaxVisibleCharacters);
        Assert.True(effect.IsRevealing);

        text.SceneObject.SetActive(false);
        // The 15 characters need 30 frames in all, so a reveal still running while hidden would
        // have finished here.
        _world.Step(30);
        Assert.Equal(5, text.MaxVisibleCharacters); // hidden: stopped where it was
        text.SceneObject.SetActive(true);
        Assert.Equal(0, text.MaxVisibleCharacters);

        _world.Step(3);
        effect.Skip();
        Assert.Equal(int.MaxValue, text.MaxVisibleCharacters);
        Assert.False(effect.IsRevealing);
        // Only the skipped run counts; the one cut off by hiding did not report completion.
        Assert.Equal(1, completed);
        Assert.Equal(0, _world.Tweens.ActiveCount);
    }
}
