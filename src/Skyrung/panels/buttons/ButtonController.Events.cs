/*
 * Carries out the choices made on the stair's event panels. A video offer stores its reward code
 * in Level.adLevel, except the corgi's, and passes a callback to ShowRewardedVideo. The callback
 * grants the reward, hides the panel and ends with PostRewardedCall, which announces the reward
 * and clears the code. Refusals and the volcano's price take effect at once, with no video. The
 * Hide methods are partial hooks, so calling one that has no body does nothing.
 */
namespace Skyrung;

// The event panels of the stair: not enough coins, the volcano, the god, the golden key, the heaven book, rate us
// and the two dogs. The panels fill the view hooks; the rows keep the climb's state whether or not one is shown.
public sealed partial class ButtonController
{
    public const int NotEnoughCoinsCode = 11;
    public const int VolcanoEscapeCode = 12;
    public const int GodGiftCode = 13;
    public const int GoldenKeyCode = 17;
    public const int StrayDogCode = 19;
    /// <summary>What the not-enough-coins video pays, and what the volcano costs.</summary>
    public const int NotEnoughCoinsReward = 300;
    public const int VolcanoPrice = 300;

    private Action? _getCoins;
    private Action? _saveYourself;
    private Action? _godGiftedCoin;
    private Action? _claimKey;
    private Action? _strayDog;
    private Action? _corgiDog;
    private Action? _openBook;

    partial void HideNotEnoughCoins();
    partial void HideVolcano();
    partial void HideGod();
    partial void HideGoldenKey();
    partial void HideRateUs();
    partial void HideStrayDog();
    partial void HideCorgi();

    private void GetCoins()
    {
        // Set before the video, since the code is read when the reward is announced. The result of
        // ShowRewardedVideo is not used: with no video ready, the panel stays open and the code
        // stays pending.
        Level.adLevel = NotEnoughCoinsCode;
        ShowRewardedVideo(_getCoins ??= GetCoinsCallback, AdPlacements.NotEnoughCoins);
    }

    public void GetCoinsCallback()
    {
        // The balance changes first because ShowCoins prints the stored value: 250 coins become
        // 550. PostRewardedCall stays last, as it resets the code to 0.
        VariablesManager.Coins += NotEnoughCoinsReward;
        HideNotEnoughCoins();
        ShowCoins();
        PostRewardedCall();
    }

    private void CloseNotEnoughCoins() => HideNotEnoughCoins();

    /// <summary>
    /// The way out of the volcano without coins or a video: the panel closes and the fall itself is
    /// left to the listeners of LavaFall.
    /// </summary>
    private void Fall30StepsDown()
    {
        HideVolcano();
        Post(Notification.LavaFall);
    }

    private void Lose300Coins()
    {
        // No reward code is involved in paying: 450 coins become 150, and play and touch input
        // come back directly.
        VariablesManager.Coins -= VolcanoPrice;
        HideVolcano();
        Post(Notification.ResetGamePlay);
        Show(Level.input.SceneObject, true);
        ShowCoins();
    }

    private void SaveYourself()
    {
        Level.adLevel = VolcanoEscapeCode;
        ShowRewardedVideo(_saveYourself ??= SaveYourselfCallback, AdPlacements.VolcanoSaveYourself);
    }

    public void SaveYourselfCallback()
    {
        HideVolcano();
        Post(Notification.ResetGamePlay);
        // Cleared ahead of PostRewardedCall, so PostRewardedScore goes out with code 0 here,
        // whereas GetCoinsCallback still has its code pending at that point.
        Level.adLevel = 0;
        Show(Level.input.SceneObject, true);
        PostRewardedCall();
    }

    private void ClaimGodGiftedCoin()
    {
        Level.adLevel = GodGiftCode;
        ShowRewardedVideo(_godGiftedCoin ??= GodGiftedCoinCallback, AdPlacements.GodGiftedCoins);
    }

    public void GodGiftedCoinCallback()
    {
        // Must be read before PostRewardedCall, which sets the gift amount to 0.
        VariablesManager.Coins += Level.godGiftedCoinAmount;
        Show(Level.input.SceneObject, true);
        Post(Notification.ResetGamePlay);
        HideGod();
        ShowCoins();
        PostRewardedCall();
    }

    private void NotNeedGiftedCoin()
    {
        Post(Notification.ResetGamePlay);
        HideGod();
        Show(Level.input.SceneObject, true);
    }

    private void ClaimKey()
    {
        Level.adLevel = GoldenKeyCode;
        ShowRewardedVideo(_claimKey ??= ClaimKeyCallback, AdPlacements.GoldenKey);
    }

    /// <summary>A key more: the categories it pays for can be chosen now, and the climb goes on.</summary>
    public void ClaimKeyCallback()
    {
        VariablesManager.Keys += 1;
        KeyCounters.Show(Ui);
        RecheckLockedCategories();
        HideGoldenKey();
        Level.adLevel = 0;
        // ResumeClimb frees the walk and restores the animation speed; unlike RestoreClimb, it
        // neither shows the HUD again nor refreshes the counter of steps left.
        ResumeClimb();
        PostRewardedCall();
    }

    /// <summary>
    /// Sets the button of each category from index 2 on whose state is still 0, skipping those
    /// without a button. Owning exactly the required number is enough: with 3 keys, a category
    /// asking for 3 becomes selectable and posts a notification, while one asking for 4 is shown
    /// locked. No key is spent here.
    /// </summary>
    private void RecheckLockedCategories()
    {
        var buttons = Level.ageSelectionObjects;
        var states = VariablesManager.SelectedPlayerObjectIndex;
        int keys = VariablesManager.Keys;
        for (int i = 2; i < states.Count; i++)
        {
            if (states[i] != 0 || AgeSelection.Of(buttons, i) is not { } button) continue;
            if (keys < button.requiredKey) button.ShowLocked();
            else
            {
                button.ShowSelectable();
                Post(Notification.NotifyUnlockedCharacter);
            }
        }
    }

    private void NoThanksKey()
    {
        HideGoldenKey();
        ResumeClimb();
    }

    /// <summary>The heaven book opens in its turn, and never while a question's picture is on its way into it.</summary>
    private void OpenHeavenBookPages()
    {
        if (Level.isHeavenBookReadyToOpen) return;
        Level.input.OpenInTurn(_openBook ??= OpenBookNow);
    }

    private void OpenBookNow()
    {
        // Checked again because the flag may have been set while the opening waited for its turn.
        if (Level.isHeavenBookReadyToOpen) return;
        Post(Notification.HeavenBookOpen);
        Show(Ui.bubbleRvTransform, false);
        Show(Ui.wouldYouRatherObject, false);
    }

    private void CloseHeavenBookPages()
    {
        Post(Notification.HeavenBookClose);
        Show(Ui.bubbleRvTransform, true);
        Show(Ui.wouldYouRatherObject, true);
    }

    private void CloseRateUs() => HideRateUs();

    private void StrayDogRv()
    {
        Level.adLevel = StrayDogCode;
        ShowRewardedVideo(_strayDog ??= StrayDogCallback, AdPlacements.StrayDog);
    }

    /// <summary>The stray dog joins this life and walks beside the character.</summary>
    public void StrayDogCallback()
    {
        // Categories 0 and 1 have separate flags; for any other the dog still appears, but no flag
        // is set.
        int category = VariablesManager.CurrentPlayerCategoryIndex;
        if (category == 0) VariablesManager.IsMaleDogOpened = true;
        else if (category == 1) VariablesManager.IsFemaleDogOpened = true;
        Show(Level.dog, true);
        HideStrayDog();
        Level.adLevel = 0;
        RestoreClimb();
        Post(Notification.ResetGamePlay);
        Post(Notification.ResetDogStair);
        PostRewardedCall();
    }

    private void NoThanksStrayDog()
    {
        HideStrayDog();
        RestoreClimb();
        Post(Notification.ResetGamePlay);
    }

    /// <summary>The corgi's video sets no reward code: the pending one stays as it was until the reward comes.</summary>
    private void CorgiDogRv() => ShowRewardedVideo(_corgiDog ??= CorgiDogCallback, AdPlacements.CorgiDog);

    /// <summary>The corgi joins this life in the dog's place.</summary>
    public void CorgiDogCallback()
    {
        int category = VariablesManager.CurrentPlayerCategoryIndex;
        if (category == 0)
        {
            VariablesManager.IsMaleCorvyDogOpened = true;
            // Takes back the refusal that NoThanksCorgiDog records for the same category.
            VariablesManager.HasShownNoMoreText_M = false;
        }
        else if (category == 1)
        {
            VariablesManager.IsFemaleCorvyDogOpened = true;
            VariablesManager.HasShownNoMoreText_F = false;
        }
        Show(Level.dog, false);
        Show(Level.corgiDog, true);
        HideCorgi();
        Level.adLevel = 0;
        RestoreClimb();
        Post(Notification.ResetGamePlay);
        Post(Notification.ResetDogStair);
        PostRewardedCall();
    }

    /// <summary>
    /// Records the refusal for category 0 or 1, then restores the climb and resets the dog stair
    /// just as accepting does, but leaves the dogs shown as they were.
    /// </summary>
    private void NoThanksCorgiDog()
    {
        int category = VariablesManager.CurrentPlayerCategoryIndex;
        if (category == 0) VariablesManager.HasShownNoMoreText_M = true;
        else if (category == 1) VariablesManager.HasShownNoMoreText_F = true;
        HideCorgi();
        RestoreClimb();
        Post(Notification.ResetGamePlay);
        Post(Notification.ResetDogStair);
    }
}
