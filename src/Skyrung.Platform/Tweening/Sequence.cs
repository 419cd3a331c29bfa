namespace Skyrung.Platform.Tweening;

/// <summary>
/// Tweens, pauses and callbacks laid out on one timeline and played as one tween, with its own delay, loops,
/// ease (on the sequence's time; linear by default), id and callbacks. <see cref="Append"/> places after everything so far,
/// <see cref="Join"/> at the start of the item placed last, <see cref="Insert"/> at a given second. A tween
/// added here is taken from the runner and driven by the sequence only; it reads its start values when the
/// sequence reaches it. Callbacks run when the sequence's time passes them (both ways in a yoyo).
/// </summary>
public sealed class Sequence : Tween
{
    private struct Item
    {
        public float Start;
        public Tween? Tween;
        public Action? Callback;
    }

    private readonly List<Item> _items = new();
    private float _intervalsEnd;
    private float _lastStart;
    // The sequence time shown last; below 0 before the first frame of a round, so callbacks at 0 run.
    private float _cursor = -1f;

    internal Sequence(TweenRunner runner) : base(runner) => Ease = Ease.Linear;

    /// <summary>The end of the last item, in seconds (one round).</summary>
    public override float Duration
    {
        get
        {
            float end = _intervalsEnd;
            for (int i = 0; i < _items.Count; i++)
            {
                var item = _items[i];
                if (item.Tween != null) end = Math.Max(end, item.Start + (float)item.Tween.Span);
            }
            return end;
        }
    }

    public int Count => _items.Count;

    public Sequence Append(Tween tween) => Place(Duration, tween, remember: true);

    /// <summary>Plays <paramref name="tween"/> together with the item added last (not counting joins).</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween, remember: false);

    public Sequence Insert(float atSeconds, Tween tween) => Place(Math.Max(0f, atSeconds), tween, remember: true);

    /// <summary>Moves everything later by the tween's length and plays it first.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        Shift((float)tween.Span);
        _items.Insert(0, new Item { Start = 0f, Tween = tween });
        _lastStart = 0f;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        float start = Duration;
        _intervalsEnd = start + Math.Max(0f, seconds);
        _lastStart = start;
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        Shift(Math.Max(0f, seconds));
        _lastStart = 0f;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        float at = Math.Max(0f, atSeconds);
        _items.Add(new Item { Start = at, Callback = callback });
        _intervalsEnd = Math.Max(_intervalsEnd, at);
        _lastStart = at;
        return this;
    }

    private Sequence Place(float start, Tween tween, bool remember)
    {
        Adopt(tween);
        _items.Add(new Item { Start = start, Tween = tween });
        if (remember) _lastStart = start;
        return this;
    }

    private void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.Runner != Runner) throw new ArgumentException("the tween belongs to another runner", nameof(tween));
        if (tween.Parent != null) throw new ArgumentException("the tween is already in a sequence", nameof(tween));
        if (tween.IsKilled) throw new ArgumentException("the tween was killed", nameof(tween));
        for (Tween? s = this; s != null; s = s.Parent)
            if (s == tween) throw new ArgumentException("a sequence cannot contain itself", nameof(tween));
        tween.Parent = this;
    }

    private void Shift(float seconds)
    {
        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            item.Start += seconds;
            _items[i] = item;
        }
        _intervalsEnd += seconds;
        _lastStart += seconds;
    }

    private protected override void Apply(int loop, float time)
    {
        float duration = Duration;
        float s = 0f;
        if (duration > 0f)
        {
            float p = Math.Clamp(time / duration, 0f, 1f);
            if (LoopType == LoopType.Yoyo && (loop & 1) == 1) p = 1f - p;
            float e = Easing.Evaluate(Ease, p);
            s = e >= 1f ? duration : Math.Clamp(duration * e, 0f, duration);
        }
        Render(s);
    }

    private protected override void BeginLoop()
    {
        if (LoopType != LoopType.Yoyo) RewindItems();
    }

    // Children go back in reverse order, so a value animated twice ends on the start of the first tween.
    private protected override void ShowStart() => RewindItems();

    private void RewindItems()
    {
        for (int i = _items.Count - 1; i >= 0; i--) _items[i].Tween?.Rewind();
        _cursor = -1f;
    }

    /// <summary>Shows sequence time <paramref name="s"/>: moves every reached tween, runs the callbacks passed.</summary>
    private void Render(float s)
    {
        float previous = _cursor;
        _cursor = s;
        bool forward = s >= previous;
        int count = _items.Count;
        for (int n = 0; n < count && n < _items.Count; n++)
        {
            int version = Version;
            var item = _items[forward ? n : count - 1 - n];
            if (item.Callback != null)
            {
                bool passed = forward
                    ? previous < item.Start && item.Start <= s
                    : s <= item.Start && item.Start < previous;
                if (passed) item.Callback();
            }
            else if (item.Tween is { } tween && tween.Target is not { IsDestroyed: true })
            {
                double local = (double)s - item.Start;
                if (local < 0.0)
                {
                    if (!tween.HasStarted) continue;
                    local = 0.0;
                }
                local = Math.Min(local, tween.Span);
                if (tween.HasStarted && local == tween.Position) continue;
                tween.Goto(local);
            }
            if (version != Version) return; // a callback restarted or killed this sequence
        }
    }
}
