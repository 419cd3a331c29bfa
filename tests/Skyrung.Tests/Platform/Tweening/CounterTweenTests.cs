/*
 * Checks that a counter tween reports whole numbers as it passes them, in either direction,
 * without repeats. The tests collect the callbacks in a list while stepping a world at 60 frames a
 * second.
 */
using Skyrung.Platform.Tweening;

namespace Skyrung.Tests.Platform.Tweening;

public class CounterTweenTests
{
    private readonly TweenWorld _world = new();

    [Theory]
    [InlineData(0, 5, 0.5f, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(10, 7, 0.5f, new[] { 10, 9, 8, 7 })]
    [InlineData(3, 3, 0.5f, new[] { 3 })]
    [InlineData(0, 250, 0f, new[] { 250 })]
    public void CallsBackOncePerNewInteger(int from, int to, float duration, int[] expected)
    {
        var heard = new List<int>();
        var counter = _world.Tweens.Counter(from, to, duration, heard.Add).SetEase(Ease.Linear);
        // 40 frames are about 0.67 s, enough to finish the longest case of 0.5 s.
        _world.Step(40);
        Assert.Equal(expected, heard);
        Assert.Equal(to, counter.Value);
    }

    [Fact]
    public void ShowsOnlyNumbersItHasReached()
    {
        var heard = new List<int>();
        _world.Tweens.Counter(0, 100, 1f, heard.Add).SetEase(Ease.Linear);
        _world.Step();
        Assert.Equal(new[] { 1 }, heard); // 1.67 coins in: shows 1, not 2
        _world.Step(29);
        // 30 frames are half of the second, so the linear count stands at 50.
        Assert.Equal(50, heard[^1]);
        for (int i = 1; i < heard.Count; i++) Assert.True(heard[i] > heard[i - 1]);
    }
}
