namespace Skyrung.Platform.Tweening;

/// <summary>
/// Something that plays over time: a value animation, a counter, a text reveal or a <see cref="Sequence"/> of them.
/// Made by the factories of <see cref="TweenRunner"/> and <see cref="TweenExtensions"/>, which start it at once;
/// it advances from the runner's next update. Settings are chained (<see cref="TweenSettings"/>):
/// <c>panel.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.1f).OnComplete(ShowText)</c>.
/// A finished tween is dropped (unless <see cref="TweenSettings.SetAutoKill{T}"/> keeps it for a later restart).
/// A tween inside a sequence is driven by that sequence only: its own controls do nothing.
/// </summary>
public abstract partial class Tween
{
    private bool _killed;
    private bool _paused;

    private protected Tween(TweenRunner runner)
    {
        Runner = runner;
        Ease = runner.DefaultEase;
    }

    public TweenRunner Runner { get; }

    /// <summary>Seconds of one round, without delay and loops.</summary>
    public virtual float Duration => BaseDuration;
    public float Delay { get; internal set; }
    /// <summary>Rounds to play; -1 loops forever (once when inside a sequence).</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    public Ease Ease { get; internal set; }
    public object? Id { get; internal set; }
    /// <summary>The object this tween animates; when it is destroyed the tween is killed.</summary>
    public SceneObject? Target { get; internal set; }
    /// <summary>Advances on real time, so it runs on while the game's time scale is 0.</summary>
    public bool IsIndependentOfTimeScale { get; internal set; }
    /// <summary>Drop the tween when it completes (true by default).</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>The sequence that drives this tween, if any.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>Seconds played after the delay, across loops.</summary>
    public float Elapsed => (float)Math.Max(0.0, _position - Delay);
    /// <summary>Until killed, or dropped after completing.</summary>
    public bool IsActive => !_killed && (Parent == null || Parent.IsActive);
    public bool IsPlaying => !_killed && !_paused && !_completed && (Parent == null || Parent.IsPlaying);
    public bool IsPaused => _paused;
    /// <summary>The last round has ended (or <see cref="Complete"/> was called).</summary>
    public bool IsComplete => _completed;
    /// <summary>Past the delay: start values have been read.</summary>
    public bool HasStarted => _started;

    internal float BaseDuration;
    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;
    /// <summary>Held in the runner's list (possibly already killed, until the runner compacts it).</summary>
    internal bool Registered;
    internal bool IsKilled => _killed;

    public void Pause()
    {
        if (Parent == null) _paused = true;
    }

    public void Play()
    {
        if (Parent == null) _paused = false;
    }

    /// <summary>
    /// Jumps to the end: start values are read if the delay had not passed, the final value is set, callbacks
    /// of a sequence still ahead run, then OnComplete. A tween that loops forever ends its current round.
    /// </summary>
    public void Complete()
    {
        if (_killed || _completed || Parent != null) return;
        Goto(0.0, finish: true);
    }

    /// <summary>Stops the tween for good; OnComplete runs only when <paramref name="complete"/> is set; OnKill runs.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed || Parent != null) return;
        if (complete) Complete();
        if (!_killed) KillCore();
    }

    /// <summary>
    /// Plays again from the beginning (delay included) with the start values read the first time; revives a tween
    /// that completed or was killed.
    /// </summary>
    public void Restart()
    {
        if (Parent != null) return;
        _version++;
        _killed = false;
        _paused = false;
        Rewind();
        if (!Registered) Runner.Register(this);
    }

    internal void KillCore()
    {
        _killed = true;
        _paused = false;
        _version++;
        KillCallback?.Invoke();
    }

    /// <summary>Kills without callbacks (after a callback failed).</summary>
    internal void KillQuietly()
    {
        _killed = true;
        _version++;
    }
}
