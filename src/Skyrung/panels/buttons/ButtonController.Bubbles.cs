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
    private Action? _bubbleVideoClosed;
    // The popped bubble's video granted its reward; a video closed without it leaves the bubble to be put back.
    private bool _bubbleRewarded;

    private void BubblePop(int code)
    {
        var ui = Ui;
        Level.adLevel = code;
        Show(ui.bubbleBlastObject, true);
        Show(ui.bubbleObject, false);
        StartRoutine(StartBubbleRvAd());
    }

    /// <summary>
    /// After the pop, the video of whatever offer is pending then, in its turn: a step under way ends and what its
    /// stair opens is played through first. A popped bubble whose video does not come (none ready) or ends without
    /// its reward is whole again at once, waiting at an entry point.
    /// </summary>
    private IEnumerator StartBubbleRvAd()
    {
        yield return PopWait;
        yield return Level.input.PanelTurn();
        _bubbleRewarded = false;
        _bubbleVideoClosed ??= BubbleVideoClosed;
        bool shown;
        switch (Level.adLevel)
        {
            case LongWalkBubbleCode:
                _longStairMovementCallback ??= LongStairMovementCallback;
                shown = ShowRewardedVideo(_longStairMovementCallback, AdPlacements.BubbleLongWalk, _bubbleVideoClosed);
                break;
            case CoinBubbleCode:
                _startBubbleCallback ??= StartBubbleCallback;
                shown = ShowRewardedVideo(_startBubbleCallback, AdPlacements.BubbleCoins, _bubbleVideoClosed);
                break;
            default:
                yield break;
        }
        if (!shown) PutBubbleBack();
    }

    /// <summary>The long walk up the stair was earned.</summary>
    public void LongStairMovementCallback()
    {
        _bubbleRewarded = true;
        Post(Notification.LongStairMovement);
        RestBubbles();
    }

    /// <summary>The bubble's coins were earned.</summary>
    public void StartBubbleCallback()
    {
        _bubbleRewarded = true;
        VariablesManager.Coins += Level.bubbleCoinAmount;
        RestBubbles();
        ShowCoins();
    }

    private void BubbleVideoClosed()
    {
        if (!_bubbleRewarded) PutBubbleBack();
    }

    // No reward came: the bubble is whole again and waits at an entry point for its next flight.
    private void PutBubbleBack()
    {
        var ui = Ui;
        Show(ui.bubbleObject, true);
        Show(ui.bubbleBlastObject, false);
        Post(Notification.ResetBubbleRvPosition);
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
