using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung;

/// <summary>
/// The heaven book's opening and closing, played by its animator's "open" flag: the book grows in and its cover
/// swings open to the left, or the cover closes and the book shrinks away. It follows its own clock, so it plays the
/// same while the game is paused.
/// </summary>
public sealed class HeavenBookMotion : Component
{
    /// <summary>Seconds the opening (or the closing) takes.</summary>
    public const float Seconds = 1.5f;
    /// <summary>The open cover's angle: a little past flat, so that it lies under the turned pages.</summary>
    public const float OpenCoverAngle = -186f;

    public SceneObject? cover;

    private Animator? _animator;
    private float _progress;

    /// <summary>0 closed and small, 1 grown with the cover open.</summary>
    public float Progress => _progress;

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        if (_animator == null) return;
        float target = _animator.GetBool(HeavenBookObject.OpenParameter) ? 1f : 0f;
        float step = Engine.Time.UnscaledDeltaTime / Seconds;
        _progress = target > _progress ? Math.Min(target, _progress + step) : Math.Max(target, _progress - step);
        Apply();
    }

    private void Apply()
    {
        float grow = Smooth(Math.Clamp(_progress / 0.4f, 0f, 1f));
        float s = 0.2f + 0.8f * grow;
        Transform.LocalScale = new Vector3(s, s, s);
        if (cover != null)
            cover.Transform.LocalEulerAngles = new Vector3(0f, OpenCoverAngle * Smooth(Math.Clamp((_progress - 0.35f) / 0.65f, 0f, 1f)), 0f);
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
