using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// Plays a ghost's animator parameters on its figure: a plain ghost bobs and sways, a funny one wobbles, spins,
/// stretches or bounces; once "isJumping" is set it hops up and sideways and fades out.
/// </summary>
public sealed class GhostLook : Component
{
    /// <summary>Game seconds of the hop before the ghost has faded out.</summary>
    public const float JumpSeconds = 1.2f;

    public Animator? animator;
    /// <summary>The part of the figure that bobs and hops (a child of the ghost).</summary>
    public SceneObject? figure;

    private readonly List<MeshRenderer> _renderers = new();
    private float _jumpTime = -1f;
    private float _jumpSide = 1f;

    /// <summary>How far the ghost has faded, 0 (solid) to 1 (gone).</summary>
    public float Fade => _jumpTime < 0f ? 0f : Math.Clamp(_jumpTime / JumpSeconds, 0f, 1f);

    protected override void Start()
    {
        SceneObject.GetComponentsInChildren(_renderers, includeInactive: true);
        _jumpSide = Engine.Random.Next(0, 2) == 0 ? -1f : 1f;
    }

    protected override void Update()
    {
        if (animator == null || figure == null) return;
        float phase = animator.Phase * MathF.Tau;
        var position = new Vector3(0f, 0.12f * MathF.Sin(phase / 1.3f), 0f);
        var angles = new Vector3(0f, 0f, 6f * MathF.Sin(phase / 1.7f));
        var scale = Vector3.One;
        switch (animator.HasParameter("Funny") ? animator.GetInteger("Funny") : -1)
        {
            case 0: angles.Z = 18f * MathF.Sin(phase * 1.5f); break;
            case 1: angles.Y = animator.Phase * 240f; break;
            case 2: scale = new Vector3(1f - 0.1f * MathF.Sin(phase * 2f), 1f + 0.15f * MathF.Sin(phase * 2f), 1f); break;
            case 3: position.Y = 0.35f * MathF.Abs(MathF.Sin(phase)); break;
        }

        if (_jumpTime < 0f && animator.GetBool("isJumping")) _jumpTime = 0f;
        if (_jumpTime >= 0f)
        {
            _jumpTime += Engine.Time.DeltaTime;
            float t = Math.Min(_jumpTime / JumpSeconds, 1f);
            // A hop: up fast, then drifting on sideways while it shrinks and fades.
            position += new Vector3(_jumpSide * 1.6f * t, 2.4f * t - 0.9f * t * t, 0f);
            scale *= 1f - 0.6f * t;
            SetAlpha(1f - t);
        }
        figure.Transform.LocalPosition = position;
        figure.Transform.LocalEulerAngles = angles;
        figure.Transform.LocalScale = scale;
    }

    private void SetAlpha(float alpha)
    {
        for (int i = 0; i < _renderers.Count; i++) _renderers[i].Tint = Color.White.WithAlpha(alpha);
    }
}
