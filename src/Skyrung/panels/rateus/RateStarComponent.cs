using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The five stars of the rate-us panel. A press on star k fills stars 0 to k (each pops in turn), opens the store
/// page for four or five stars, swaps the heading for the thanks, records the rating for both the offer and the
/// settings, and fades the panel out after 2 s. The stars answer once per opening: a second press, a double
/// click, changes nothing and opens nothing.
/// </summary>
public sealed class RateStarComponent : GameElement
{
    public const int Stars = 5;
    public const float FadeDelay = 2f;
    public const float FadeSeconds = 0.4f;
    public const float PopSeconds = 0.2f;
    public const float PopGap = 0.05f;
    public const float PopScale = 1.2f;

    /// <summary>The filled star's picture.</summary>
    public string ratedStarSprite = "";
    /// <summary>The five star images, in order.</summary>
    public List<UiImage> rateStarImages = new();
    public SceneObject? headingBgObj;
    public SceneObject? headingTextObj;
    public SceneObject? thanksTextObj;
    public SceneObject? rateButtonObj;

    private readonly List<string?> _emptyLooks = new();
    private Action? _fadeOut;

    /// <summary>A star has been pressed since the panel opened.</summary>
    public bool HasAnswered { get; private set; }

    protected override void Awake()
    {
        for (int i = 0; i < rateStarImages.Count; i++) _emptyLooks.Add(rateStarImages[i].Picture);
    }

    // Every opening starts over: empty stars, the heading, and a star to press.
    protected override void OnEnable()
    {
        HasAnswered = false;
        for (int i = 0; i < rateStarImages.Count && i < _emptyLooks.Count; i++)
        {
            rateStarImages[i].Picture = _emptyLooks[i];
            rateStarImages[i].SceneObject.Transform.LocalScale = Vector3.One;
        }
        Show(headingBgObj, true);
        Show(headingTextObj, true);
        Show(thanksTextObj, false);
        Show(rateButtonObj, true);
    }

    public void OnPressedButton(int buttonIndex)
    {
        if (HasAnswered || buttonIndex < 0 || buttonIndex >= Stars) return;
        HasAnswered = true;
        for (int i = 0; i <= buttonIndex && i < rateStarImages.Count; i++) Fill(rateStarImages[i], i * PopGap);
        if (buttonIndex > 2) Engine.Device.OpenStorePage();
        Show(headingBgObj, false);
        Show(headingTextObj, false);
        Show(thanksTextObj, true);
        Show(rateButtonObj, false);
        VariablesManager.HasRated = true;
        VariablesManager.IsRated = true;
        _fadeOut ??= FadeOut;
        Engine.Tweens.DelayedCall(FadeDelay, _fadeOut).SetTarget(SceneObject).SetUpdate(true);
    }

    /// <summary>The panel's close: nothing of its own (its buttons fade the panel).</summary>
    public void OnPressedClosed() { }

    private void Fill(UiImage star, float delay)
    {
        star.Picture = ratedStarSprite;
        var obj = star.SceneObject;
        Engine.Tweens.KillTarget(obj);
        obj.Transform.LocalScale = Vector3.One;
        var pop = Engine.Tweens.Sequence().SetTarget(obj).SetUpdate(true);
        pop.AppendInterval(delay);
        pop.Append(obj.ScaleTo(PopScale, PopSeconds / 2f).SetEase(Ease.OutSine));
        pop.Append(obj.ScaleTo(1f, PopSeconds / 2f).SetEase(Ease.InSine));
    }

    // The panel fades out in 0.4 s (out-sine) and goes.
    private void FadeOut() => Ui.RateUsScreen?.Hide();
}
