namespace Skyrung.Platform.Tweening;

/// <summary>
/// Animates one value of type <typeparamref name="T"/> on a host object (a transform, a graphic, a getter/setter
/// pair) from its value when the tween starts to an end value. The host is reached through two static accessors,
/// so a frame allocates nothing.
/// </summary>
public abstract class ValueTween<T> : Tween where T : struct
{
    private object _host = null!;
    private Func<object, T> _read = null!;
    private Action<object, T> _write = null!;
    private T _start;
    private T _end;
    private T _from;
    private bool _hasFrom;
    private bool _relative;

    private protected ValueTween(TweenRunner runner) : base(runner) { }

    /// <summary>The value the tween started from (valid once started).</summary>
    public T StartValue => _start;
    /// <summary>The value of the end of the first round.</summary>
    public T EndValue => _end;

    /// <summary>Starts from this value instead of the host's value at the start.</summary>
    public ValueTween<T> From(T start)
    {
        _from = start;
        _hasFrom = true;
        return this;
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public ValueTween<T> SetRelative(bool relative = true)
    {
        _relative = relative;
        return this;
    }

    internal void Bind(object host, Func<object, T> read, Action<object, T> write, T end, float duration)
    {
        _host = host;
        _read = read;
        _write = write;
        _end = end;
        BaseDuration = SanitizeDuration(duration);
    }

    internal static float SanitizeDuration(float seconds) => seconds > 0f && float.IsFinite(seconds) ? seconds : 0f;

    private protected override void Begin()
    {
        _start = _hasFrom ? _from : _read(_host);
        if (_relative) _end = Add(_start, _end);
    }

    private protected override void Apply(int loop, float time)
    {
        float e = EasedProgress(loop, time);
        T from = _start, to = _end;
        if (LoopType == LoopType.Incremental && loop > 0)
        {
            var round = Scale(Subtract(_end, _start), loop);
            from = Add(_start, round);
            to = Add(_end, round);
        }
        _write(_host, Compute(from, to, e));
    }

    /// <summary>The value at eased progress <paramref name="e"/>; exactly the ends at 0 and 1.</summary>
    private protected virtual T Compute(T from, T to, float e) => e == 1f ? to : e == 0f ? from : Lerp(from, to, e);

    private protected abstract T Lerp(T a, T b, float t);
    private protected abstract T Add(T a, T b);
    private protected abstract T Subtract(T a, T b);
    private protected abstract T Scale(T a, float k);
}
