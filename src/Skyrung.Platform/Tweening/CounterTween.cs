namespace Skyrung.Platform.Tweening;

/// <summary>
/// Counts an integer from one value to another (coin counters). The callback hears each new integer once, the
/// first one when the count starts; the count only passes a number once it has reached it, and ends on the
/// end value.
/// </summary>
public sealed class CounterTween : Tween
{
    private readonly Action<int> _onValue;
    private int _shown;
    private bool _hasShown;

    internal CounterTween(TweenRunner runner, int from, int to, float duration, Action<int> onValue) : base(runner)
    {
        From = from;
        To = to;
        BaseDuration = ValueTween<float>.SanitizeDuration(duration);
        _onValue = onValue;
    }

    public int From { get; }
    public int To { get; }
    /// <summary>The last value handed to the callback.</summary>
    public int Value => _hasShown ? _shown : From;

    private protected override void Apply(int loop, float time)
    {
        float e = EasedProgress(loop, time);
        int from = From, to = To;
        if (LoopType == LoopType.Incremental && loop > 0)
        {
            from += (To - From) * loop;
            to += (To - From) * loop;
        }
        int value = e == 1f ? to : e == 0f ? from : from + (int)((double)(to - from) * e);
        if (_hasShown && value == _shown) return;
        _shown = value;
        _hasShown = true;
        _onValue(value);
    }
}
