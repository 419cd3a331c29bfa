using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Flames drawn from plain shapes: each tongue stretches, sways and flickers on its own beat, worked out from the
/// time alone, on real time.
/// </summary>
public sealed class Flames : Component
{
    public readonly List<UiImage> tongues = new();

    private float _time;

    protected override void Update()
    {
        _time = (_time + Engine.Time.UnscaledDeltaTime) % 600f;
        for (int i = 0; i < tongues.Count; i++)
        {
            float beat = _time * (2.2f + 0.37f * (i % 5)) + i * 1.7f;
            float stretch = 1f + 0.18f * MathF.Sin(beat) + 0.08f * MathF.Sin(beat * 2.9f);
            float sway = 6f * MathF.Sin(beat * 0.8f + i);
            var t = tongues[i].Transform;
            t.LocalScale = new Vector3(1f - 0.06f * MathF.Sin(beat * 1.3f), stretch, 1f);
            t.LocalEulerAngles = new Vector3(0f, 0f, sway);
        }
    }

    private static readonly Color Red = Color.Hex("#D7261E");
    private static readonly Color Orange = Color.Hex("#FF7A1A");
    private static readonly Color Yellow = Color.Hex("#FFD23F");

    /// <summary>A row of flames across <paramref name="width"/>, rising from a line <paramref name="y"/> below the parent's centre.</summary>
    internal static Flames Build(SceneObject parent, string name, float y, float width, int count)
    {
        var row = UiKit.Box(parent, name, new Vector2(0f, y), new Vector2(width, 10f));
        var flames = row.AddComponent<Flames>();
        float step = width / count;
        for (int i = 0; i < count; i++)
        {
            float x = -width / 2f + step * (i + 0.5f);
            float h = 300f + 140f * ((i * 7) % 3);
            flames.tongues.Add(Tongue(row, $"Flame{i}", new Vector2(x, 0f), new Vector2(step * 1.3f, h)));
        }
        return flames;
    }

    // One tongue: red, then orange, then a yellow heart, each a tall ellipse standing on the line.
    private static UiImage Tongue(SceneObject row, string name, Vector2 foot, Vector2 size)
    {
        var outer = UiKit.Image(row, name, foot - new Vector2(0f, size.Y / 2f), size, Red.WithAlpha(0.9f), ImageShape.Ellipse);
        outer.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 1f);
        outer.GetComponent<RectTransform>()!.AnchoredPosition = foot;
        UiKit.Image(outer.SceneObject, "Middle", new Vector2(0f, size.Y * 0.12f), size * new Vector2(0.7f, 0.72f), Orange, ImageShape.Ellipse);
        UiKit.Image(outer.SceneObject, "Heart", new Vector2(0f, size.Y * 0.24f), size * new Vector2(0.38f, 0.42f), Yellow, ImageShape.Ellipse);
        return outer;
    }
}
