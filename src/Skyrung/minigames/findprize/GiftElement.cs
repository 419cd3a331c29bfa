using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A box of find the prize: its picture (<see cref="giftBox"/>) over the prize's (<see cref="prizeItem"/>, shown only
/// on the box that hides it), its place in its layout (<see cref="index"/>) and the two ways a tap can end. A tap is
/// taken only while the game is ready for one; it shakes the box, then calls <see cref="OnRightFound"/> on the prize
/// box or <see cref="OnWrongFound"/> on any other.
/// </summary>
public sealed class GiftElement : Component
{
    public const float ShakeSeconds = 0.3f;
    public const float ShakeStrength = 0.75f;
    public const int ShakeVibrato = 12;
    public const float ShakeRandomness = 90f;

    public UiImage? giftBox;
    public UiImage? prizeItem;
    public int index;
    public bool _isPrizeAvailable;
    public DonutGameController? handler;
    /// <summary>Holds the box's taps back (without fading it) while it cannot be tapped.</summary>
    public OpacityGroup? gate;

    public event Action<int, GiftElement>? OnRightFound;
    public event Action? OnWrongFound;

    private Action? _shaken;

    /// <summary>Where the box stands when a play begins (set once, by the view).</summary>
    public RectTransform Rect => GetComponent<RectTransform>()!;

    /// <summary>Takes taps (true) or holds them back.</summary>
    public bool Live
    {
        set { if (gate != null) gate.AcceptsInput = value; }
    }

    /// <summary>Shows box <paramref name="i"/> of the level: its picture, and the prize under it when it is the prize box.</summary>
    public void SetData(DonutStageData level, int i)
    {
        Clear();
        index = i;
        if (giftBox != null)
        {
            giftBox.Picture = level.items[i]!.imagePath;
            giftBox.Color = Color.White;
            giftBox.SceneObject.SetActive(true);
        }
        bool prize = i == level.prizeIndex;
        _isPrizeAvailable = prize;
        if (prizeItem != null)
        {
            prizeItem.Picture = prize ? level.prizePath : null;
            prizeItem.SceneObject.SetActive(prize);
        }
    }

    /// <summary>Empties the box: no pictures, no prize.</summary>
    public void Clear()
    {
        index = 0;
        _isPrizeAvailable = false;
        if (giftBox != null) giftBox.Picture = null;
        if (prizeItem != null)
        {
            prizeItem.Picture = null;
            prizeItem.SceneObject.SetActive(false);
        }
    }

    /// <summary>The press of the box.</summary>
    public void Tap()
    {
        if (handler == null || !handler.TakeTap()) return;
        _shaken ??= Shaken;
        SceneObject.ShakeScale(new System.Numerics.Vector3(ShakeStrength), ShakeSeconds, ShakeVibrato, ShakeRandomness)
            .OnComplete(_shaken);
    }

    protected override void Awake()
    {
        if (GetComponent<UiButton>() is { } button) button.Clicked += Tap;
    }

    protected override void OnDisable() => Clear();

    private void Shaken()
    {
        Transform.LocalScale = System.Numerics.Vector3.One;
        if (_isPrizeAvailable) OnRightFound?.Invoke(index, this);
        else OnWrongFound?.Invoke();
    }
}
