using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A short note at the bottom of the screen: it fades in, stays, fades out and switches off. Showing another
/// note while one shows replaces it and starts its time again. Timed on real seconds.
/// </summary>
public sealed class Toast : GameElement
{
    public const float InSeconds = 0.2f;
    public const float HoldSeconds = 2f;
    public const float OutSeconds = 0.3f;

    public UiText? label;
    public OpacityGroup? group;

    private Action? _hidden;

    /// <summary>The key of the note that shows now; empty when none.</summary>
    public string ShownKey { get; private set; } = "";

    public void Show(string key)
    {
        ShownKey = key;
        if (label != null) label.Text = UiTexts.Get(key);
        SceneObject.SetActive(true);
        if (group == null) return;
        _hidden ??= Hidden;
        Engine.Tweens.KillTarget(SceneObject);
        group.Alpha = 0f;
        var fades = Engine.Tweens.Sequence().SetTarget(SceneObject).SetUpdate(true);
        fades.Append(group.FadeTo(1f, InSeconds).SetEase(Ease.OutSine));
        fades.AppendInterval(HoldSeconds);
        fades.Append(group.FadeTo(0f, OutSeconds).SetEase(Ease.InSine));
        fades.OnComplete(_hidden);
    }

    private void Hidden()
    {
        ShownKey = "";
        SceneObject.SetActive(false);
    }
}
