using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Hops its UI object from place to place, one every <see cref="hopSeconds"/> of real time along a little arc, and
/// from the last back to the first: the loading screen's dot climbing its stair.
/// </summary>
public sealed class HoppingDot : Component
{
    public Vector2[] places = Array.Empty<Vector2>();
    public float hopSeconds = 0.2f;
    public float hopHeight = 40f;

    private RectTransform? _rect;
    private float _time;

    /// <summary>The place the dot is on (or hopping from).</summary>
    public int Place { get; private set; }

    protected override void Awake() => _rect = GetComponent<RectTransform>();

    protected override void Update()
    {
        if (_rect == null || places.Length == 0) return;
        float step = hopSeconds > 0.01f ? hopSeconds : 0.01f;
        _time += Engine.Time.UnscaledDeltaTime;
        while (_time >= step)
        {
            _time -= step;
            Place = (Place + 1) % places.Length;
        }
        var from = places[Place];
        var to = places[(Place + 1) % places.Length];
        if (Place == places.Length - 1)
        {
            // Back to the bottom at once, not a long hop down across the stair.
            _rect.AnchoredPosition = from;
            return;
        }
        float t = _time / step;
        _rect.AnchoredPosition = Vector2.Lerp(from, to, t) - new Vector2(0f, hopHeight * 4f * t * (1f - t));
    }
}
