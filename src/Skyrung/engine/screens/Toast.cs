using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A short note at the bottom of the screen, as a panel that takes no taps and no keys: it fades in in 0.2 s, stays
/// 2 s and fades out in 0.3 s. Another note while one shows replaces it and starts its time again.
/// </summary>
public sealed class Toast : Panel
{
    public const float InSeconds = 0.2f;
    public const float HoldSeconds = 2f;
    public const float OutSeconds = 0.3f;

    public UiText? label;

    private Tween? _hold;
    private Action? _hide;

    public Toast()
    {
        motion = PanelMotion.Fade;
        showSeconds = InSeconds;
        hideSeconds = OutSeconds;
        showEase = Ease.OutSine;
        hideEase = Ease.InSine;
        Keyboard = false;
    }

    /// <summary>The key of the note last said.</summary>
    public string SaidKey { get; private set; } = "";

    /// <summary>Shows the text of <paramref name="key"/> for its while.</summary>
    public void Say(string key)
    {
        SaidKey = key;
        if (label != null) label.Text = UiTexts.Get(key);
        _hold?.Kill();
        Show();
        _hide ??= HideNote;
        _hold = Engine.Tweens.DelayedCall(InSeconds + HoldSeconds, _hide).SetTarget(SceneObject).SetUpdate(true);
    }

    private void HideNote()
    {
        _hold = null;
        Hide();
    }
}
