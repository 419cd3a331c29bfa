using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A panel shown and hidden through one state. <see cref="Show"/> and <see cref="Hide"/> only set it; the pop-in
/// (a short swell from a little smaller, out-back, while it fades in) and the pop-out (a fade, in-sine, then the
/// object switches off) play the change. Needs an <see cref="OpacityGroup"/> on the same object.
/// </summary>
public sealed class PopPanel : Component
{
    public float popInSeconds = 0.3f;
    public float popOutSeconds = 0.22f;
    /// <summary>The scale the pop-in starts from.</summary>
    public float startScale = 0.9f;

    private OpacityGroup? _group;
    private Action? _deactivate;

    public bool IsShown { get; private set; }

    private OpacityGroup Group => _group ??= GetComponent<OpacityGroup>() ?? SceneObject.AddComponent<OpacityGroup>();

    public void Show()
    {
        IsShown = true;
        SceneObject.SetActive(true);
        PopIn();
    }

    public void Hide()
    {
        if (!IsShown && !SceneObject.ActiveSelf) return;
        IsShown = false;
        PopOut();
    }

    /// <summary>Hidden at once, with no fade (under a full-screen fade, for instance).</summary>
    public void HideNow()
    {
        IsShown = false;
        Engine.Tweens.KillTarget(SceneObject);
        Group.Alpha = 1f;
        Transform.LocalScale = Vector3.One;
        SceneObject.SetActive(false);
    }

    private void PopIn()
    {
        Engine.Tweens.KillTarget(SceneObject);
        Transform.LocalScale = new Vector3(startScale);
        Group.Alpha = 0f;
        SceneObject.ScaleTo(1f, popInSeconds).SetEase(Ease.OutBack);
        Group.FadeTo(1f, popInSeconds * 0.7f).SetEase(Ease.OutSine);
    }

    private void PopOut()
    {
        Engine.Tweens.KillTarget(SceneObject);
        _deactivate ??= Deactivate;
        Group.FadeTo(0f, popOutSeconds).SetEase(Ease.InSine).OnComplete(_deactivate);
    }

    private void Deactivate()
    {
        if (IsShown) return;
        SceneObject.SetActive(false);
        Group.Alpha = 1f;
        Transform.LocalScale = Vector3.One;
    }
}
