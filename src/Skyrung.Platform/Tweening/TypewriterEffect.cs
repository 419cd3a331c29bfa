using Skyrung.Platform.UI;

namespace Skyrung.Platform.Tweening;

/// <summary>
/// Reveals a text letter by letter each time this object is shown: on enable it hides the text and types it out.
/// Put it on the text's object, or on another object and point <see cref="Text"/> at the text.
/// Hiding the object stops the reveal where it is.
/// </summary>
public sealed class TypewriterEffect : Component
{
    private readonly Action _finished;
    private TypewriterTween? _tween;

    public TypewriterEffect() => _finished = Finished;

    /// <summary>The text to reveal; the UiText on this object when not set.</summary>
    public UiText? Text { get; set; }
    public float CharactersPerSecond { get; set; } = 40f;
    public bool IndependentOfTimeScale { get; set; }
    /// <summary>Start revealing whenever the component becomes enabled (true by default).</summary>
    public bool PlayOnEnable { get; set; } = true;
    /// <summary>Runs when the whole text shows (after the reveal or <see cref="Skip"/>).</summary>
    public Action? OnComplete { get; set; }

    public bool IsRevealing => _tween is { IsPlaying: true };

    /// <summary>Starts the reveal from the first letter.</summary>
    public void Play()
    {
        _tween?.Kill();
        _tween = null;
        var text = Text ?? GetComponent<UiText>();
        if (text == null)
        {
            Engine.Log.Warn($"typewriter on '{SceneObject.Path}' has no text");
            return;
        }
        _tween = Engine.Tweens.Typewrite(text, CharactersPerSecond)
            .SetUpdate(IndependentOfTimeScale)
            .SetTarget(SceneObject)
            .OnComplete(_finished);
    }

    /// <summary>Shows the whole text now.</summary>
    public void Skip()
    {
        if (_tween is { IsActive: true } tween) tween.Skip();
        else if ((Text ?? GetComponent<UiText>()) is { } text) text.MaxVisibleCharacters = int.MaxValue;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        _tween = null;
    }

    private void Finished()
    {
        _tween = null;
        OnComplete?.Invoke();
    }
}
