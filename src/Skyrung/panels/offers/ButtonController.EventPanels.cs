/*
 * Brings up the reward offer and takes the offer and event panels off the screen. Apart from the
 * golden key's, the hiding methods pass a Gone method to the panel's Hide, which resets objects,
 * scales and light once the panel has left; if there is no panel, the Gone method runs at once, so
 * the reset happens either way. The volcano and the god share one panel and one reset, and the two
 * dogs share HideDog and ShrinkAway.
 */
using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The views of the offer and event panels' rows: each panel goes the way it came, taking no second press on the way.
public sealed partial class ButtonController
{
    /// <summary>
    /// These callbacks are made on first use by ??= and kept, so repeated hides pass the same
    /// delegate.
    /// </summary>
    private Action? _offerGone;
    private Action? _groundGone;
    private Action? _strayDogGone;
    private Action? _corgiGone;
    private Action? _notEnoughGone;

    /// <summary>The HUD offer for <paramref name="code"/>: what it gives and how much, over its blocker; "No thanks" fades in.</summary>
    partial void ShowRewardOffer(int code)
    {
        var ui = Ui;
        // Title, picture and amount are chosen together; a code that is none of the three virtue
        // offers gives coins.
        var level = Level;
        (string title, string sprite, int amount) = code switch
        {
            WisdomOfferCode => (TextKeys.ClimbScreen.T2, ui.wisdomSprite, level.rewardedWisdomAmount),
            HonestyOfferCode => (TextKeys.ClimbScreen.T3, ui.honestySprite, level.rewardedHonestyAmount),
            KindnessOfferCode => (TextKeys.ClimbScreen.T4, ui.kindnessSprite, level.rewardedKindnessAmount),
            _ => (TextKeys.OffersAndEventPanels.General_Popup_T1, ui.coinSprite, level.rewardedCoinAmount),
        };
        Show(ui.virtueInvisibleImage, true);
        if (ui.rvText != null) ui.rvText.Text = UiTexts.Get(title);
        if (ui.rvButtonText != null)
            ui.rvButtonText.Text = UiTexts.Get(TextKeys.OffersAndEventPanels.General_Popup_T2, amount.ToString(CultureInfo.InvariantCulture));
        if (ui.rvImage != null) ui.rvImage.Picture = sprite;
        if (ui.rvButtonImage != null) ui.rvButtonImage.Picture = sprite;
        ui.RewardOfferPanel?.Show();
        if (ui.noThanksButtonCanvasGroup is { } no)
        {
            // A fade left over from an earlier showing would go on writing the alpha, so it is
            // stopped before the reset. The new one waits 0.5 s and takes 0.3 s, ending 0.8 s
            // after it is started.
            Engine.Tweens.KillTarget(no.SceneObject);
            no.Alpha = 0f;
            no.FadeTo(1f, 0.3f).SetDelay(0.5f).SetEase(Ease.OutBack).SetUpdate(true);
        }
    }

    /// <summary>The HUD offer shrinks away and its blocker goes.</summary>
    partial void HideRewardOffer()
    {
        var ui = Ui;
        _offerGone ??= OfferGone;
        Show(ui.virtueInvisibleImage, false);
        if (ui.RewardOfferPanel is { } panel) panel.Hide(_offerGone);
        else OfferGone();
    }

    private void OfferGone()
    {
        if (Ui.noThanksButtonCanvasGroup is { } no) no.Alpha = 0f;
    }

    partial void HideGoldenKey()
    {
        var ui = Ui;
        // No callback is passed: the button below is scaled to nothing straight away, without
        // waiting for the panel.
        ui.GoldenKeyPanel?.Hide();
        if (ui.noThanksButtonObject is { } no)
        {
            Engine.Tweens.KillTarget(no);
            no.Transform.LocalScale = System.Numerics.Vector3.Zero;
        }
    }

    /// <summary>The volcano fades away in half a second; the devil goes at once.</summary>
    partial void HideVolcano()
    {
        Show(Ui.devilGroup, false);
        HideGround(0.5f);
    }

    partial void HideGod() => HideGround(0.3f);

    private void HideGround(float seconds)
    {
        _groundGone ??= GroundGone;
        if (Ui.DevilAndAngelPanel is { } ground)
        {
            // Set before each hide because the volcano (0.5 s) and the god (0.3 s) use the same
            // panel, which would otherwise keep the time of the last one.
            ground.hideSeconds = seconds;
            ground.Hide(_groundGone);
        }
        else GroundGone();
    }

    /// <summary>
    /// Clears the objects of both scenes, whichever was up, so neither shows through when the
    /// shared panel is next used. Doing it before the fade ends would empty the panel while it is
    /// still in view.
    /// </summary>
    private void GroundGone()
    {
        var ui = Ui;
        Show(ui.devilKickObj, false);
        Show(ui.devilLaughObj, false);
        Show(ui.devilGroup, false);
        for (int i = 0; i < ui.lavaPanels.Count; i++) ui.lavaPanels[i].SetActive(false);
        Show(ui.volcanoPanel, false);
        Show(ui.godPanel, false);
        if (ui.godLight != null) ui.godLight.Intensity = 0f;
    }

    partial void HideStrayDog()
    {
        _strayDogGone ??= StrayDogGone;
        HideDog(Ui.StrayDogPanel, _strayDogGone);
    }

    partial void HideCorgi()
    {
        _corgiGone ??= CorgiGone;
        HideDog(Ui.CorgiPanel, _corgiGone);
    }

    private static void HideDog(Panel? panel, Action gone)
    {
        if (panel != null) panel.Hide(gone);
        else gone();
    }

    private void StrayDogGone()
    {
        var ui = Ui;
        ShrinkAway(ui.noThanksStrayDogButton);
        Show(ui.strayDogObject, false);
        Show(ui.strayDog, false);
    }

    private void CorgiGone()
    {
        var ui = Ui;
        ShrinkAway(ui.noThanksCorgiDogButton);
        Show(ui.corgiDogObject, false);
        Show(ui.corgiDog, false);
    }

    /// <summary>
    /// Works at once, without animation. Tweens on the button are stopped first, as one still
    /// running could write its own scale over the zero; a button that is in no scene skips only
    /// that step.
    /// </summary>
    private static void ShrinkAway(SceneObject? button)
    {
        if (button == null) return;
        button.Scene?.Engine.Tweens.KillTarget(button);
        button.Transform.LocalScale = System.Numerics.Vector3.Zero;
        button.SetActive(false);
    }

    /// <summary>The not-enough-coins pop-up fades away; its close cross goes back to nothing.</summary>
    partial void HideNotEnoughCoins()
    {
        _notEnoughGone ??= NotEnoughGone;
        if (Ui.NotEnoughCoinsPopUp is { } popUp) popUp.Hide(_notEnoughGone);
        else NotEnoughGone();
    }

    private void NotEnoughGone()
    {
        // Unlike the dogs' buttons, the cross is only scaled to nothing and isn't deactivated, so
        // its scale alone keeps it out of sight.
        if (Ui.backButton is { } close)
        {
            Engine.Tweens.KillTarget(close);
            close.Transform.LocalScale = System.Numerics.Vector3.Zero;
        }
    }
}
