using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A memory card: its pair number (<see cref="_cardValue"/>, −1 when not in play), its place (<see cref="id"/>), the
/// picture it shows face up (<see cref="_cardBack"/>) and face down (<see cref="_cardFace"/>, the cover). A turn is two
/// half-turns: the card narrows by the cosine of its angle to nothing while it shrinks to 0.88, the picture changes,
/// and it widens back, so a face-up picture is never mirrored. A press is taken only while the card can be turned:
/// face down, not turning, and the game taking presses; <see cref="CardClicked"/> follows 0.5 s after it.
/// </summary>
public sealed class CardElement : Component
{
    public const float PressTurnSeconds = 0.15f;
    /// <summary>From a press until the card reports its value.</summary>
    public const float ClickDelay = 0.5f;
    /// <summary>A card is drawn this much smaller when it is edge-on.</summary>
    public const float TurnScale = 0.88f;

    public int _cardValue = -1;
    public int id;
    public UiImage? _image;
    public string? _cardBack;
    public string? _cardFace;
    public bool flipped;
    public bool turning;
    public MemoryGameController? handler;
    /// <summary>Holds the card's presses back (without fading it) while it cannot be turned.</summary>
    public OpacityGroup? gate;

    public event Action<int, int>? CardClicked;

    private float _turnSeconds;
    private float _progress;
    private bool _secondHalf;
    private float _clickIn = -1f;

    /// <summary>Shows the card face down with this pair's picture behind it.</summary>
    public void SetPictures(int value, string picture, string cover)
    {
        _cardValue = value;
        _cardBack = picture;
        _cardFace = cover;
        flipped = turning = false;
        _clickIn = -1f;
        Transform.LocalScale = Vector3.One;
        if (_image != null) _image.Picture = cover;
        RefreshLive();
    }

    /// <summary>Out of play: hidden, with no value.</summary>
    public void Retire()
    {
        _cardValue = -1;
        turning = false;
        _clickIn = -1f;
        SceneObject.SetActive(false);
    }

    /// <summary>Turns the card over with half-turns of <paramref name="time"/> seconds.</summary>
    public void Flip(float time)
    {
        turning = true;
        _turnSeconds = Math.Max(time, 1e-3f);
        _progress = 0f;
        _secondHalf = false;
        RefreshLive();
    }

    /// <summary>The press of the card.</summary>
    public void CardBtn()
    {
        if (flipped || turning || handler is not { canClick: true }) return;
        Flip(PressTurnSeconds);
        _clickIn = ClickDelay;
    }

    /// <summary>Takes presses exactly while the card can be turned.</summary>
    public void RefreshLive()
    {
        if (gate != null) gate.AcceptsInput = !flipped && !turning && handler is { canClick: true };
    }

    protected override void Awake()
    {
        if (GetComponent<UiButton>() is { } button) button.Clicked += CardBtn;
    }

    protected override void Update()
    {
        float dt = Engine.Time.DeltaTime;
        if (turning) Turn(dt);
        if (_clickIn >= 0f)
        {
            _clickIn -= dt;
            if (_clickIn <= 1e-4f)
            {
                _clickIn = -1f;
                CardClicked?.Invoke(_cardValue, id);
            }
        }
    }

    private void Turn(float dt)
    {
        _progress = Math.Min(1f, _progress + dt / _turnSeconds);
        // First half: angle 0 to 90 degrees, scale 1 to 0.88; second half: back again with the other picture.
        float angle = (_secondHalf ? 1f + _progress : _progress) * MathF.PI / 2f;
        float scale = _secondHalf ? TurnScale + (1f - TurnScale) * _progress : 1f - (1f - TurnScale) * _progress;
        Transform.LocalScale = new Vector3(MathF.Abs(MathF.Cos(angle)) * scale, scale, 1f);
        if (_progress < 1f) return;
        if (!_secondHalf)
        {
            _secondHalf = true;
            _progress = 0f;
            flipped = !flipped;
            if (_cardValue != -1 && _image != null) _image.Picture = flipped ? _cardBack : _cardFace;
            return;
        }
        turning = false;
        Transform.LocalScale = Vector3.One;
        RefreshLive();
    }

    protected override void OnDisable()
    {
        turning = false;
        _clickIn = -1f;
        Transform.LocalScale = Vector3.One;
    }
}
