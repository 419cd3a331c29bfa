using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

// The floating offer bubble: a tap pops it and, after the pop, asks for the offer's video.
public sealed partial class ButtonController
{
    /// <summary>Reward codes of the two bubble offers.</summary>
    public const int LongWalkBubbleCode = 6;
    public const int CoinBubbleCode = 14;

    private static readonly WaitInstruction PopWait = Wait.Seconds(0.75f);

    private Action? _longStairMovementCallback;
    private Action? _startBubbleCallback;

    private void BubblePop(int code)
    {
        var ui = Ui;
        Level.adLevel = code;
        Show(ui.bubbleBlastObject, true);
        Show(ui.bubbleObject, false);
        StartRoutine(StartBubbleRvAd());
    }

    /// <summary>After the pop, the video of whatever offer is pending then.</summary>
    private IEnumerator StartBubbleRvAd()
    {
        yield return PopWait;
        switch (Level.adLevel)
        {
            case LongWalkBubbleCode:
                _longStairMovementCallback ??= LongStairMovementCallback;
                ShowRewardedVideo(_longStairMovementCallback, AdPlacements.BubbleLongWalk);
                break;
            case CoinBubbleCode:
                _startBubbleCallback ??= StartBubbleCallback;
                ShowRewardedVideo(_startBubbleCallback, AdPlacements.BubbleCoins);
                break;
        }
    }

    /// <summary>The long walk up the stair was earned.</summary>
    public void LongStairMovementCallback()
    {
        Post(Notification.LongStairMovement);
        RestBubbles();
    }

    /// <summary>The bubble's coins were earned.</summary>
    public void StartBubbleCallback()
    {
        VariablesManager.Coins += Level.bubbleCoinAmount;
        RestBubbles();
        ShowCoins();
    }

    // Both bubbles leave the screen; the offer bubble is whole again and waits at an entry point.
    private void RestBubbles()
    {
        var ui = Ui;
        Show(ui.bubbleRvTransform, false);
        Show(ui.wouldYouRatherObject, false);
        Show(ui.bubbleObject, true);
        Show(ui.bubbleBlastObject, false);
        Post(Notification.ResetBubbleRvPosition);
    }
}
