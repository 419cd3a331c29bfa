using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The coin burst of the climb screen: whenever the holder is shown its coins burst out in a ring, fly together to
/// the coin counter and the holder hides itself. Coin i of n leaves at about i × 360 / n degrees, clockwise from
/// straight up.
/// </summary>
public sealed class CoinHolder : GameElement
{
    public const float SpreadSeconds = 0.5f;
    /// <summary>Seconds from the burst to the flight to the counter.</summary>
    public const float FlightDelay = 0.8f;
    public const float FlightSeconds = 1f;
    public const float MinRadius = 25f;
    public const float MaxRadius = 50f;

    public RectTransform[] coins = Array.Empty<RectTransform>();
    /// <summary>Where the coins fly to: the coin counter.</summary>
    public RectTransform? endPoint;
    public AudioSource? source;

    /// <summary>The angle each coin left at, in degrees, as drawn at the last burst.</summary>
    public float[] angles = Array.Empty<float>();

    protected override void OnEnable()
    {
        // Like every sound, whatever the effect switch says: the master volume silences it.
        source?.Play();
        int n = coins.Length;
        if (angles.Length != n) angles = new float[n];
        for (int i = 0; i < n; i++) StartRoutine(Spread(i, i * 360f / n));
    }

    private IEnumerator Spread(int i, float angle)
    {
        var random = Engine.Random;
        var coin = coins[i];
        angle = angle * 0.9f + random.NextSingle() * angle * 0.2f;
        angles[i] = angle;
        coin.AnchoredPosition = Vector2.Zero;
        float r = MinRadius + random.NextSingle() * (MaxRadius - MinRadius);
        float radians = angle * MathF.PI / 180f;
        // Canvas y points down: straight up is negative y.
        var ring = new Vector2(r * MathF.Sin(radians), -r * MathF.Cos(radians));
        StartRoutine(MoveTo(coin, ring, SpreadSeconds, EaseOutCubic));
        yield return Wait.Seconds(FlightDelay);
        var end = EndPointOffset();
        StartRoutine(MoveTo(coin, end, FlightSeconds, EaseOutQuad));
        yield return Wait.Seconds(FlightSeconds);
        coin.AnchoredPosition = end;
        SceneObject.SetActive(false);
    }

    // The end point's centre in the holder's own units, measured from the holder's centre where the coins sit.
    private Vector2 EndPointOffset()
    {
        if (endPoint == null) return Vector2.Zero;
        var holder = GetComponent<RectTransform>();
        if (holder == null) return Vector2.Zero;
        var frame = holder.Frame;
        var scale = new Vector2(frame.Scale.X != 0f ? frame.Scale.X : 1f, frame.Scale.Y != 0f ? frame.Scale.Y : 1f);
        return (endPoint.CanvasRect.Center - frame.CanvasRect.Center) / scale;
    }

    private IEnumerator MoveTo(RectTransform coin, Vector2 to, float seconds, Func<float, float> ease)
    {
        var from = coin.AnchoredPosition;
        for (float t = 0f; t < seconds; t += Engine.Time.DeltaTime)
        {
            coin.AnchoredPosition = Vector2.Lerp(from, to, ease(t / seconds));
            yield return null;
        }
        coin.AnchoredPosition = to;
    }

    private static float EaseOutCubic(float t)
    {
        float u = 1f - t;
        return 1f - u * u * u;
    }

    private static float EaseOutQuad(float t) => 1f - (1f - t) * (1f - t);
}
