/*
 * Derives the visible character count from engine time each frame, so there is no counter to
 * reset.
 */
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Demo;

/// <summary>Reveals its text a few characters a second, then starts again.</summary>
internal sealed class TypewriterLoop : Component
{
    public float CharactersPerSecond { get; set; } = 20f;
    private UiText? _text;

    protected override void Start() => _text = GetComponent<UiText>();

    protected override void Update()
    {
        if (_text == null) return;
        // The 20 extra characters hold the finished text: 48 characters at 20 a second give 3.4
        // seconds, the last one complete.
        float cycle = (_text.Text.Length + 20) / CharactersPerSecond;
        _text.MaxVisibleCharacters = (int)((float)(Engine.Time.Time % cycle) * CharactersPerSecond);
    }
}
