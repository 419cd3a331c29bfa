using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The pop of a bubble: each time it is shown a ring spreads and fades and droplets fly apart.</summary>
public sealed class PopBurst : Component
{
    public const int Droplets = 6;
    /// <summary>Seconds the pop takes.</summary>
    public float duration = 0.45f;
    /// <summary>How far the droplets fly, in canvas units.</summary>
    public float reach = 190f;

    public UiImage? ring;
    public readonly UiImage?[] droplets = new UiImage?[Droplets];

    private float _elapsed;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        Apply(0f);
    }

    protected override void Update()
    {
        if (_elapsed >= duration) return;
        _elapsed += Engine.Time.UnscaledDeltaTime;
        Apply(Math.Min(1f, _elapsed / duration));
    }

    private void Apply(float t)
    {
        float fade = 1f - t;
        if (ring != null)
        {
            float s = 0.7f + 0.6f * t;
            ring.Transform.LocalScale = new Vector3(s, s, 1f);
            ring.OutlineColor = ring.OutlineColor.WithAlpha(fade);
        }
        float spread = reach * (1f - (1f - t) * (1f - t));
        for (int i = 0; i < Droplets; i++)
        {
            if (droplets[i] is not { } drop) continue;
            float angle = MathF.PI * 2f * i / Droplets;
            drop.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * spread;
            drop.Color = drop.Color.WithAlpha(fade);
        }
    }
}
