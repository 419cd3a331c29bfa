namespace Skyrung;

// The step every rewarded callback ends with.
public sealed partial class ButtonController
{
    /// <summary>
    /// Tells the climb a reward was granted (the listeners read <c>adLevel</c> and the gifted coins first), then
    /// clears both.
    /// </summary>
    public void PostRewardedCall()
    {
        Post(Notification.PostRewardedScore);
        var level = Level;
        level.adLevel = 0;
        level.godGiftedCoinAmount = 0;
    }
}
