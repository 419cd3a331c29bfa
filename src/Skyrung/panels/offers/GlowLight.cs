using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A soft light drawn as rings of glow behind a figure: its intensity (0 none, 1 full, above 1 brighter and wider)
/// sets how strong and how far the rings shine, and it breathes a little while shown.
/// </summary>
public sealed class GlowLight : Component
{
    public readonly List<UiImage> rings = new();
    public Color color = Palette.Gold;

    private float _intensity;
    private float _time;

    public float Intensity
    {
        get => _intensity;
        set
        {
            _intensity = Math.Max(0f, value);
            Apply();
        }
    }

    protected override void Update()
    {
        _time += Engine.Time.UnscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        float breath = 1f + 0.04f * MathF.Sin(_time * 2.2f);
        float reach = (0.8f + 0.2f * Math.Min(_intensity, 1.5f)) * breath;
        for (int i = 0; i < rings.Count; i++)
        {
            var ring = rings[i];
            float share = 1f - i / (float)Math.Max(1, rings.Count);
            ring.Color = color.WithAlpha(Math.Clamp(0.22f * share * _intensity, 0f, 1f));
            ring.Transform.LocalScale = new System.Numerics.Vector3(reach, reach, 1f);
        }
    }
}
