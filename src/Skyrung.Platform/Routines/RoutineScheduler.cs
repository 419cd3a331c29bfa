using System.Collections;

namespace Skyrung.Platform;

/// <summary>
/// Runs iterator routines between frames. Each routine waits on one instruction at a time:
/// a frame, game seconds, real seconds, the end of the frame, a condition, another routine or a nested iterator.
/// Game-time waits are measured against the scaled clock, real-time waits against the unscaled one.
/// </summary>
public sealed class RoutineScheduler
{
    // A wait is met when the clock is within this of its deadline, so 60 steps of 1/60 s make a second.
    private const double Epsilon = 1e-6;

    private sealed class Routine
    {
        public readonly Stack<IEnumerator> Stack = new();
        public RoutineHandle Handle = null!;
        public byte Kind; // 0 next frame, 1 game seconds, 2 real seconds, 3 end of frame, 4 until, 5 other routine
        public double Deadline;
        public Func<bool>? Condition;
        public RoutineHandle? Awaited;
        public long ResumeFrame;
    }

    private readonly GameTime _time;
    private readonly ILog _log;
    private readonly List<Routine> _routines = new();

    public RoutineScheduler(GameTime time, ILog log)
    {
        _time = time;
        _log = log;
    }

    public int Count => _routines.Count;

    public RoutineHandle Start(Component? owner, IEnumerator routine)
    {
        var r = new Routine { Handle = new RoutineHandle(owner) };
        r.Stack.Push(routine);
        Advance(r);
        if (r.Handle.IsRunning) _routines.Add(r);
        return r.Handle;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0; i < _routines.Count; i++)
            if (_routines[i].Handle.Owner == owner) _routines[i].Handle.IsRunning = false;
    }

    public void StopAll()
    {
        for (int i = 0; i < _routines.Count; i++) _routines[i].Handle.IsRunning = false;
        _routines.Clear();
    }

    /// <summary>Resumes routines waiting on frames, time or conditions (after the update phase).</summary>
    internal void ResumeFrame() => Resume(endOfFrame: false);

    /// <summary>Resumes routines waiting for the end of the frame.</summary>
    internal void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        int count = _routines.Count; // routines started while resuming wait for the next pass
        for (int i = 0; i < count && i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (!r.Handle.IsRunning || (r.Handle.Owner is { IsDestroyed: true })) { r.Handle.IsRunning = false; continue; }
            if (endOfFrame != (r.Kind == 3)) continue;
            if (Ready(r)) Advance(r);
        }
        _routines.RemoveAll(static r => !r.Handle.IsRunning);
    }

    private bool Ready(Routine r) => r.Kind switch
    {
        0 => _time.FrameCount >= r.ResumeFrame,
        1 => _time.Time + Epsilon >= r.Deadline,
        2 => _time.RealTime + Epsilon >= r.Deadline,
        3 => true,
        4 => r.Condition!(),
        5 => !r.Awaited!.IsRunning,
        _ => true,
    };

    private void Advance(Routine r)
    {
        while (r.Handle.IsRunning)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                _log.Error($"routine of '{r.Handle.Owner?.SceneObject?.Path ?? "engine"}' failed: {e}");
                r.Handle.IsRunning = false;
                return;
            }
            if (!moved)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0) { r.Handle.IsRunning = false; return; }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    r.Kind = 0; r.ResumeFrame = _time.FrameCount + 1; return;
                case IEnumerator nested:
                    r.Stack.Push(nested); continue;
                case WaitSeconds w:
                    r.Kind = w.RealTime ? (byte)2 : (byte)1;
                    r.Deadline = (w.RealTime ? _time.RealTime : _time.Time) + w.Seconds;
                    return;
                case WaitEndOfFrame:
                    r.Kind = 3; return;
                case WaitUntil u:
                    if (u.Condition()) continue;
                    r.Kind = 4; r.Condition = u.Condition; return;
                case RoutineHandle h:
                    if (!h.IsRunning) continue;
                    r.Kind = 5; r.Awaited = h; return;
                default:
                    r.Kind = 0; r.ResumeFrame = _time.FrameCount + 1; return;
            }
        }
    }
}
