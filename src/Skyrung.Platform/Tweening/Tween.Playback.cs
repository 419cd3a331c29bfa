namespace Skyrung.Platform.Tweening;

// The timeline of a tween: [delay][round 0][round 1]... A tween is moved to a point of it with Goto, which applies
// the round and the time inside it. Subclasses only say how to apply a time (Apply), what to read when they start
// (Begin), what a new round resets (BeginLoop) and how the start looks after a rewind (ShowStart).
public abstract partial class Tween
{
    // Within this of a boundary counts as on it, so 30 steps of 1/60 s finish a 0.5 s tween.
    private const double Epsilon = 1e-5;

    private double _position;
    private int _loop;
    private bool _started;
    private bool _completed;
    // Bumped by Restart and Kill, so a playback step notices when a callback changed this tween under it.
    private int _version;

    internal double Position => _position;
    internal int Version => _version;

    /// <summary>Delay plus every round; infinite for endless loops.</summary>
    internal double Span => SpanOf(Duration, LoopsOf(Duration));

    /// <summary>Rounds as played: an endless tween plays once inside a sequence, or when it has no length.</summary>
    private int LoopsOf(float duration) => Loops < 0 && (Parent != null || duration <= 0f) ? 1 : Loops;

    private double SpanOf(float duration, int loops) =>
        loops < 0 ? double.PositiveInfinity : Delay + (double)duration * loops;

    internal void Advance(float seconds) => Goto(_position + seconds);

    /// <summary>Moves to a point of the timeline (seconds from the beginning, delay included) and applies it.</summary>
    internal void Goto(double position, bool finish = false)
    {
        int version = _version;
        float duration = Duration;
        int loops = LoopsOf(duration);
        double end = SpanOf(duration, loops);
        double previous = _position;

        if (position < 0.0) position = 0.0;
        if (position + Epsilon >= end) position = end;
        bool atEnd = finish || position >= end;
        if (finish) position = loops < 0 ? Delay + (double)duration * (_loop + 1) : end;
        _position = position;

        if (!atEnd && position + Epsilon < Delay)
        {
            // Waiting out the delay. A parent going backward may bring a started tween back here: show its start.
            if (_started && previous + Epsilon >= Delay)
            {
                _loop = 0;
                _completed = false;
                Apply(0, 0f);
            }
            return;
        }

        if (!_started)
        {
            _started = true;
            Begin();
            StartCallback?.Invoke();
            if (version != _version) return;
        }

        int loop;
        float time;
        if (atEnd)
        {
            loop = loops < 0 ? _loop : loops - 1;
            time = duration;
        }
        else
        {
            double local = Math.Max(0.0, position - Delay);
            loop = (int)Math.Floor((local + Epsilon) / duration);
            time = (float)Math.Max(0.0, local - (double)loop * duration);
        }

        if (loop > _loop)
        {
            Apply(_loop, duration); // the end of the round we were in
            if (version != _version) return;
            if (loop - _loop > 1)
            {
                // A long step passed whole rounds: play only the last of them.
                _loop = loop - 1;
                BeginLoop();
                Apply(_loop, duration);
                if (version != _version) return;
            }
            _loop = loop;
            BeginLoop();
        }
        else if (loop < _loop)
        {
            _loop = loop;
        }

        Apply(_loop, time);
        if (version != _version) return;
        UpdateCallback?.Invoke();
        if (version != _version) return;

        if (!atEnd)
        {
            _completed = false;
            return;
        }
        if (_completed) return;
        _completed = true;
        CompleteCallback?.Invoke();
        if (version == _version && AutoKill && Parent == null) KillCore();
    }

    /// <summary>Back to the beginning of the timeline; a started tween shows its start again.</summary>
    internal virtual void Rewind()
    {
        _position = 0.0;
        _loop = 0;
        _completed = false;
        if (_started) ShowStart();
    }

    /// <summary>Shows the start after a rewind.</summary>
    private protected virtual void ShowStart() => Apply(0, 0f);

    /// <summary>Progress of a round in 0..1 after yoyo and ease (the value to show).</summary>
    private protected float EasedProgress(int loop, float time)
    {
        float duration = Duration;
        float p = duration > 0f ? Math.Clamp(time / duration, 0f, 1f) : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) p = 1f - p;
        return Easing.Evaluate(Ease, p);
    }

    /// <summary>Reads what the tween starts from; called once, when the delay has passed.</summary>
    private protected virtual void Begin() { }

    /// <summary>A new round begins (after the previous one was applied to its end).</summary>
    private protected virtual void BeginLoop() { }

    /// <summary>Shows round <paramref name="loop"/> at <paramref name="time"/> seconds into it (0..Duration).</summary>
    private protected abstract void Apply(int loop, float time);
}
