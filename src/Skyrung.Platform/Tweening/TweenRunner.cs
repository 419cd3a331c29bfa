using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung.Platform.Tweening;

/// <summary>
/// Advances every running tween once a frame, after routines, on the scaled or the real clock as each tween asks.
/// Tweens made while the runner updates (in callbacks) advance from the next update. A tween whose target object
/// is destroyed is killed. A callback that throws is logged and kills its tween; the frame goes on.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = new();
    private readonly ILog _log;

    public TweenRunner(ILog log) => _log = log;

    /// <summary>The ease of new tweens that do not set one; sequences, typewriters and punches start linear.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens held by the runner and not killed (playing, paused, waiting, or completed but kept).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _tweens.Count; i++)
                if (IsLive(_tweens[i])) n++;
            return n;
        }
    }

    public FloatTween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Make(new FloatTween(this), getter, setter, end, duration);

    public Vector2Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Make(new Vector2Tween(this), getter, setter, end, duration);

    public Vector3Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Make(new Vector3Tween(this), getter, setter, end, duration);

    public ColorTween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Make(new ColorTween(this), getter, setter, end, duration);

    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/>, calling back on each new integer.</summary>
    public CounterTween Counter(int from, int to, float duration, Action<int> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        return Register(new CounterTween(this, from, to, duration, onValue));
    }

    /// <summary>Hides the text now and reveals it at <paramref name="charactersPerSecond"/> (tied to its object).</summary>
    public TypewriterTween Typewrite(UiText text, float charactersPerSecond)
    {
        ArgumentNullException.ThrowIfNull(text);
        var tween = new TypewriterTween(this, text, charactersPerSecond);
        tween.Target = text.SceneObject;
        return Register(tween);
    }

    public Sequence Sequence() => Register(new Sequence(this));

    /// <summary>Calls back after <paramref name="seconds"/> of game time (or real time with SetUpdate(true)).</summary>
    public Sequence DelayedCall(float seconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Sequence().AppendInterval(seconds).OnComplete(callback);
    }

    /// <summary>Kills every tween with this id; returns how many.</summary>
    public int KillById(object id, bool complete = false)
    {
        int n = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count && i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!IsLive(t) || !Equals(t.Id, id)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Restarts every tween with this id from its beginning; returns how many.</summary>
    public int RestartById(object id)
    {
        int n = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count && i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!IsLive(t) || !Equals(t.Id, id)) continue;
            t.Restart();
            n++;
        }
        return n;
    }

    /// <summary>Restarts from its beginning every tween with this id tied to this object; returns how many.</summary>
    public int RestartTarget(SceneObject target, object id)
    {
        int n = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count && i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!IsLive(t) || t.Target != target || !Equals(t.Id, id)) continue;
            t.Restart();
            n++;
        }
        return n;
    }

    /// <summary>Kills every tween tied to this object; returns how many.</summary>
    public int KillTarget(SceneObject target, bool complete = false)
    {
        int n = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count && i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!IsLive(t) || t.Target != target) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Kills every tween; returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        int n = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count && i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!IsLive(t)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>True while a tween with this id is playing.</summary>
    public bool IsTweening(object id)
    {
        for (int i = 0; i < _tweens.Count; i++)
            if (IsLive(_tweens[i]) && _tweens[i].IsPlaying && Equals(_tweens[i].Id, id)) return true;
        return false;
    }

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        int count = _tweens.Count; // tweens made during this pass wait for the next one
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!IsLive(t)) continue;
            try
            {
                if (t.Target is { IsDestroyed: true }) t.Kill();
                else if (t.IsPlaying) t.Advance(t.IsIndependentOfTimeScale ? unscaledDeltaTime : deltaTime);
            }
            catch (Exception e)
            {
                _log.Error($"tween of '{t.Target?.Path ?? "no object"}' failed: {e}");
                t.KillQuietly();
            }
        }
        Compact();
    }

    internal T Register<T>(T tween) where T : Tween
    {
        tween.Registered = true;
        _tweens.Add(tween);
        return tween;
    }

    private TTween Make<TTween, T>(TTween tween, Func<T> getter, Action<T> setter, T end, float duration)
        where TTween : ValueTween<T> where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        tween.Bind(new FreeAccessor<T>(getter, setter), FreeAccessor<T>.Read, FreeAccessor<T>.Write, end, duration);
        return Register(tween);
    }

    private static bool IsLive(Tween t) => !t.IsKilled && t.Parent == null;

    // Drops killed tweens and those taken into sequences, keeping the order of the rest.
    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!IsLive(t))
            {
                t.Registered = false;
                continue;
            }
            _tweens[kept++] = t;
        }
        if (kept < _tweens.Count) _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
