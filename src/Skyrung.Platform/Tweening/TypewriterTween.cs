using Skyrung.Platform.UI;

namespace Skyrung.Platform.Tweening;

/// <summary>
/// Reveals a text letter by letter through <see cref="UiText.MaxVisibleCharacters"/>: it is hidden from the moment
/// the tween is made, shows one more character every 1 / <see cref="CharactersPerSecond"/> seconds, and when done the
/// limit is lifted (<see cref="int.MaxValue"/>) so later changes of the text show in full.
/// The length is taken when the tween is made.
/// </summary>
public sealed class TypewriterTween : Tween
{
    private readonly UiText _text;
    private readonly int _length;

    internal TypewriterTween(TweenRunner runner, UiText text, float charactersPerSecond) : base(runner)
    {
        _text = text;
        _length = text.Text.Length;
        CharactersPerSecond = charactersPerSecond;
        Ease = Ease.Linear;
        BaseDuration = charactersPerSecond > 0f && float.IsFinite(charactersPerSecond) ? _length / charactersPerSecond : 0f;
        text.MaxVisibleCharacters = 0;
    }

    public UiText Text => _text;
    public float CharactersPerSecond { get; }

    /// <summary>Shows the whole text now and completes.</summary>
    public void Skip() => Complete();

    private protected override void Apply(int loop, float time)
    {
        float e = EasedProgress(loop, time);
        _text.MaxVisibleCharacters = e >= 1f ? int.MaxValue : (int)(_length * Math.Max(0f, e));
    }
}
