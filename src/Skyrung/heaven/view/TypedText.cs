using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Types its text out letter by letter each time it shows. The typing starts after the frame's updates, once the
/// text has its words in the player's language, and before anything is drawn.
/// </summary>
public sealed class TypedText : Component
{
    public float lettersPerSecond = 40f;

    private Tween? _typing;
    private bool _pending;

    protected override void OnEnable() => _pending = true;

    protected override void LateUpdate()
    {
        if (!_pending || GetComponent<UiText>() is not { } text) return;
        _pending = false;
        _typing?.Kill();
        _typing = Engine.Tweens.Typewrite(text, lettersPerSecond);
    }

    protected override void OnDisable()
    {
        _pending = false;
        _typing?.Kill(complete: true);
        _typing = null;
    }
}
