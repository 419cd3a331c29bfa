using System.Numerics;

namespace Skyrung.Platform.Particles;

/// <summary>
/// Emits particles into world space at its object's position: <see cref="Rate"/> a second while playing,
/// plus <see cref="BurstCount"/> at the start of every cycle and any <see cref="Burst"/> on demand. Each lives
/// <see cref="Lifetime"/> seconds, starts with a velocity drawn between <see cref="VelocityMin"/> and
/// <see cref="VelocityMax"/>, falls with <see cref="Gravity"/>, and goes from the start size and colour to the
/// end ones over its life. A cycle lasts <see cref="Duration"/> seconds; a looping emitter starts the next one,
/// otherwise emission stops and the live particles fade out. The pool holds <see cref="MaxParticles"/>;
/// particles beyond it are not made. Randomness comes from the engine's seeded source. The renderer draws
/// <see cref="Particles"/>.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] _pool = new Particle[64];
    private float _cycleTime;
    private float _emitDebt;

    public float Rate { get; set; } = 10f;
    /// <summary>Particles emitted at once at the start of every cycle.</summary>
    public int BurstCount { get; set; }
    public float Lifetime { get; set; } = 1f;
    public Vector3 VelocityMin { get; set; } = new(-0.5f, 1f, -0.5f);
    public Vector3 VelocityMax { get; set; } = new(0.5f, 2f, 0.5f);
    /// <summary>World acceleration, in units per second squared.</summary>
    public Vector3 Gravity { get; set; }
    /// <summary>New particles start this far (at most) from the emitter, in a sphere.</summary>
    public float SpawnRadius { get; set; }
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    public bool Loop { get; set; } = true;
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;
    /// <summary>Starts playing whenever the object is shown (the usual way to fire an effect).</summary>
    public bool PlayOnEnable { get; set; } = true;
    /// <summary>Simulate on real time instead of game time.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Pool size. Changing it drops the live particles.</summary>
    public int MaxParticles
    {
        get => _pool.Length;
        set
        {
            int size = Math.Max(1, value);
            if (size == _pool.Length) return;
            _pool = new Particle[size];
            AliveCount = 0;
        }
    }

    public int AliveCount { get; private set; }
    /// <summary>True while the emitter makes new particles.</summary>
    public bool IsEmitting { get; private set; }
    /// <summary>True while emitting or while particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || AliveCount > 0;

    /// <summary>The live particles, for drawing; valid until the next update.</summary>
    public ReadOnlySpan<Particle> Particles => new(_pool, 0, AliveCount);

    /// <summary>Starts a new cycle (its burst included); live particles stay.</summary>
    public void Play()
    {
        IsEmitting = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        if (BurstCount > 0 && SceneObject.Scene?.IsLive == true) Burst(BurstCount);
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles go too.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) Clear();
    }

    public void Clear() => AliveCount = 0;

    /// <summary>Emits <paramref name="count"/> particles now (fewer when the pool is full).</summary>
    public void Burst(int count)
    {
        var random = Engine.Random;
        var origin = Transform.Position;
        for (int i = 0; i < count && AliveCount < _pool.Length; i++) Spawn(random, origin);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        Clear();
    }

    protected override void Update()
    {
        float dt = UseUnscaledTime ? Engine.Time.UnscaledDeltaTime : Engine.Time.DeltaTime;
        Simulate(dt);
        if (IsEmitting) Emit(dt);
    }

    private void Simulate(float dt)
    {
        var gravity = Gravity;
        int i = 0;
        while (i < AliveCount)
        {
            ref var p = ref _pool[i];
            p.Age += dt;
            if (p.Age + 1e-5f >= p.Lifetime) // frame steps add up with rounding: 60 of 1/60 s make a second
            {
                _pool[i] = _pool[--AliveCount]; // the last one takes this slot and is looked at next
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            Shade(ref p);
            i++;
        }
    }

    private void Emit(float dt)
    {
        var random = Engine.Random;
        var origin = Transform.Position;
        float remaining = Duration - _cycleTime;
        float emitting = Math.Min(dt, Math.Max(remaining, 0f));
        _emitDebt += Rate * emitting;
        int count = (int)(_emitDebt + 1e-4f);
        _emitDebt -= count;
        for (int k = 0; k < count && AliveCount < _pool.Length; k++) Spawn(random, origin);

        _cycleTime += dt;
        if (_cycleTime + 1e-5f < Duration) return;
        if (Loop && Duration > 0f)
        {
            _cycleTime -= Duration;
            if (BurstCount > 0) Burst(BurstCount);
        }
        else IsEmitting = false;
    }

    private void Spawn(Random random, Vector3 origin)
    {
        ref var p = ref _pool[AliveCount++];
        p.Position = origin + (SpawnRadius > 0f ? InsideSphere(random) * SpawnRadius : Vector3.Zero);
        p.Velocity = new Vector3(
            Between(random, VelocityMin.X, VelocityMax.X),
            Between(random, VelocityMin.Y, VelocityMax.Y),
            Between(random, VelocityMin.Z, VelocityMax.Z));
        p.Age = 0f;
        p.Lifetime = Math.Max(Lifetime, 1e-3f);
        Shade(ref p);
    }

    private void Shade(ref Particle p)
    {
        float t = p.LifeFraction;
        p.Size = StartSize + (EndSize - StartSize) * t;
        p.Color = Color.Lerp(StartColor, EndColor, t);
    }

    private static float Between(Random random, float a, float b) => a + (b - a) * random.NextSingle();

    private static Vector3 InsideSphere(Random random)
    {
        while (true)
        {
            var v = new Vector3(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f);
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
