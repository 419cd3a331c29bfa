using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// One touch effect: a flat copy of a stair's outline that widens over <see cref="WidenSeconds"/> and fades out over
/// <see cref="FadeSeconds"/>, then hides until it is played again. The copies are kept and played again from step to
/// step, so a walk makes nothing new once there are as many as overlap. All of them share one material: the one
/// played last sets its alpha.
/// </summary>
public sealed class StairTouchEffect : Component
{
    public const float WidenSeconds = 0.3f;
    public const float FadeSeconds = 0.5f;
    public const float StartAlpha = 0.5f;
    public static readonly Vector3 Widened = new(1.5f, 1f, 1.5f);

    private Material? _material;
    private float _seconds;
    private int _turn;
    private int[] _latest = new int[1];

    /// <summary>Playing now (the copy shows).</summary>
    public bool IsPlaying => SceneObject.ActiveSelf;

    /// <summary>
    /// Shows the copy at <paramref name="localPosition"/> under <paramref name="parent"/> and starts it; the first
    /// frame's fade is applied at once. <paramref name="latest"/> is shared by the copies of one track.
    /// </summary>
    public void Play(SceneObject parent, Vector3 localPosition, Material material, int[] latest)
    {
        _material = material;
        _latest = latest;
        _turn = ++latest[0];
        _seconds = 0f;
        var obj = SceneObject;
        obj.SetParent(parent);
        obj.Transform.LocalPosition = localPosition;
        obj.Transform.LocalScale = Vector3.One;
        obj.SetActive(true);
        Advance(Engine.Time.DeltaTime);
    }

    protected override void Update() => Advance(Engine.Time.DeltaTime);

    private void Advance(float delta)
    {
        _seconds += delta;
        float widen = Easing.Evaluate(Ease.OutSine, MathF.Min(_seconds / WidenSeconds, 1f));
        SceneObject.Transform.LocalScale = Vector3.Lerp(Vector3.One, Widened, widen);
        float faded = MathF.Min(_seconds / FadeSeconds, 1f);
        if (_material != null && _turn == _latest[0]) _material.Color = _material.Color.WithAlpha(StartAlpha - StartAlpha * faded);
        if (_seconds > FadeSeconds) SceneObject.SetActive(false);
    }
}
