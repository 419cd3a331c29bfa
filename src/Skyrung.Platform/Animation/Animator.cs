namespace Skyrung.Platform.Animation;

/// <summary>
/// Drives a procedural animation: holds named parameters (integers, floats, bools, triggers) that game code
/// sets and animation code reads, and a play head (<see cref="Phase"/>) advanced every update by the frame time
/// times <see cref="Speed"/>. A parameter belongs to the type it was first set with; setting it as another type
/// is refused with a warning and reading it as another type gives the default. Parameters live in small
/// arrays, so setting and reading them allocates nothing once a name has been seen.
/// </summary>
public sealed class Animator : Component
{
    private enum Kind : byte { Int, Float, Bool, Trigger }

    private string[] _names = new string[8];
    private Kind[] _kinds = new Kind[8];
    private int[] _ints = new int[8];
    private float[] _floats = new float[8];
    private int _count;
    private float _cycleLength = 1f;

    /// <summary>Playback speed; 2 plays twice as fast, 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;
    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Animation seconds played so far (frame time times speed, summed).</summary>
    public float Phase { get; set; }

    /// <summary>Seconds of one loop of the animation; <see cref="NormalizedTime"/> wraps at it.</summary>
    public float CycleLength { get => _cycleLength; set => _cycleLength = value > 0f ? value : 1f; }

    /// <summary>Where in the current loop the play head is, 0..1.</summary>
    public float NormalizedTime
    {
        get
        {
            float loops = Phase / _cycleLength;
            return loops - MathF.Floor(loops);
        }
    }

    /// <summary>Animation seconds of this frame: the frame time on the animator's clock (game or real) times its speed.</summary>
    public float FrameSeconds
    {
        get
        {
            var time = Engine.Time;
            return (UpdateMode == AnimatorUpdateMode.UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime) * Speed;
        }
    }

    /// <summary>Goes up by one whenever a parameter changes, so readers can skip frames without changes.</summary>
    public int Version { get; private set; }

    public void SetInteger(string name, int value) => SetInt(name, Kind.Int, value);
    public int GetInteger(string name) => IndexOf(name, Kind.Int) is var i and >= 0 ? _ints[i] : 0;

    public void SetBool(string name, bool value) => SetInt(name, Kind.Bool, value ? 1 : 0);
    public bool GetBool(string name) => IndexOf(name, Kind.Bool) is var i and >= 0 && _ints[i] != 0;

    public void SetFloat(string name, float value)
    {
        int i = Slot(name, Kind.Float);
        if (i < 0 || _floats[i].Equals(value)) return;
        _floats[i] = value;
        Version++;
    }

    public float GetFloat(string name) => IndexOf(name, Kind.Float) is var i and >= 0 ? _floats[i] : 0f;

    /// <summary>Raises a trigger; it stays set until consumed or reset.</summary>
    public void SetTrigger(string name) => SetInt(name, Kind.Trigger, 1);
    public void ResetTrigger(string name) => SetInt(name, Kind.Trigger, 0);
    public bool IsTriggerSet(string name) => IndexOf(name, Kind.Trigger) is var i and >= 0 && _ints[i] != 0;

    /// <summary>True once for each raised trigger: reading it clears it.</summary>
    public bool ConsumeTrigger(string name)
    {
        int i = IndexOf(name, Kind.Trigger);
        if (i < 0 || _ints[i] == 0) return false;
        _ints[i] = 0;
        Version++;
        return true;
    }

    public bool HasParameter(string name) => Find(name) >= 0;

    protected override void Update() => Phase += FrameSeconds;

    private void SetInt(string name, Kind kind, int value)
    {
        int i = Slot(name, kind);
        if (i < 0 || _ints[i] == value) return;
        _ints[i] = value;
        Version++;
    }

    private int Find(string name)
    {
        for (int i = 0; i < _count; i++)
            if (string.Equals(_names[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    private int IndexOf(string name, Kind kind) => Find(name) is var i and >= 0 && _kinds[i] == kind ? i : -1;

    /// <summary>The slot of a parameter, made on first use; -1 when the name is taken by another type.</summary>
    private int Slot(string name, Kind kind)
    {
        int found = Find(name);
        if (found >= 0)
        {
            if (_kinds[found] == kind) return found;
            SceneObject?.Scene?.Engine.Log.Warn($"animator of '{SceneObject.Path}': '{name}' is a {_kinds[found]} parameter, not {kind}");
            return -1;
        }
        if (_count == _names.Length)
        {
            Array.Resize(ref _names, _count * 2);
            Array.Resize(ref _kinds, _count * 2);
            Array.Resize(ref _ints, _count * 2);
            Array.Resize(ref _floats, _count * 2);
        }
        _names[_count] = name;
        _kinds[_count] = kind;
        Version++;
        return _count++;
    }
}
