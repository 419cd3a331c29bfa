using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A burst of confetti: each time it is shown its pieces shoot out from the middle, tumble, fall and fade. Every
/// piece's flight is worked out from its number and the time, so a burst allocates nothing as it plays.
/// </summary>
public sealed class ConfettiBurst : Component
{
    /// <summary>Seconds a burst lasts.</summary>
    public float duration = 1.8f;
    /// <summary>How fast the pieces leave, in canvas units a second, and how fast they then fall.</summary>
    public float speed = 900f;
    public float gravity = 1300f;

    public readonly List<UiImage> pieces = new();

    private float _elapsed;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (_elapsed > duration) return;
        _elapsed += Engine.Time.UnscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        float t = _elapsed;
        float fade = Math.Clamp(1.4f - 1.4f * t / duration, 0f, 1f);
        int n = pieces.Count;
        for (int i = 0; i < n; i++)
        {
            var piece = pieces[i];
            // A fixed spread for piece i: mostly upward, a little different in speed and spin.
            float angle = -MathF.PI / 2f + (i / (float)Math.Max(1, n - 1) - 0.5f) * 2.6f;
            float v = speed * (0.55f + 0.45f * Frac(i * 0.618f));
            var velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * v;
            var at = velocity * t + new Vector2(0f, 0.5f * gravity * t * t);
            piece.GetComponent<RectTransform>()!.AnchoredPosition = at;
            piece.Transform.LocalEulerAngles = new Vector3(0f, 0f, (i % 2 == 0 ? 1f : -1f) * (240f + 60f * i) * t);
            piece.Color = piece.Color.WithAlpha(fade);
        }
    }

    private static float Frac(float x) => x - MathF.Floor(x);

    /// <summary>The colours pieces take in turn.</summary>
    private static readonly Color[] Colours = { Palette.Gold, Palette.Coral, Palette.Mint, Palette.Sky, Palette.Rose, Palette.Lavender };

    /// <summary>
    /// The confetti the result cards share (the question's and the poll's), over every card: three bursts across
    /// the upper part of the screen, shown one after another by the card that celebrates.
    /// </summary>
    internal static void BuildCommon(SceneObject canvas, UIData ui)
    {
        var holder = UiKit.Stretched(canvas, "CommonConfetti");
        float[] x = { -330f, 330f, 0f };
        for (int i = 0; i < x.Length; i++)
            ui.commonConfetti.Add(Build(holder, $"Confetti{i}", new Vector2(x[i], -260f)).SceneObject);
    }

    /// <summary>A burst of <paramref name="count"/> pieces at a point of its parent's centre, hidden.</summary>
    internal static ConfettiBurst Build(SceneObject parent, string name, Vector2 center, int count = 18)
    {
        var holder = UiKit.Box(parent, name, center, 40f);
        var burst = holder.AddComponent<ConfettiBurst>();
        for (int i = 0; i < count; i++)
        {
            var size = i % 3 == 0 ? new Vector2(22f, 34f) : new Vector2(28f, 16f);
            var piece = UiKit.Image(holder, $"Piece{i}", Vector2.Zero, size, Colours[i % Colours.Length], ImageShape.RoundedRectangle, 4f);
            burst.pieces.Add(piece);
        }
        holder.SetActive(false);
        return burst;
    }
}
