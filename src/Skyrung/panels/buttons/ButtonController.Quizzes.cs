using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// Trivia, would-you-rather and the personality test: the rows' state and posts; their panels fill the view hooks.
public sealed partial class ButtonController
{
    public const int RatherLongMoveCode = 16;
    public const int FullTestResultCode = 18;

    private static readonly WaitInstruction RatherOpenWait = Wait.Seconds(1f);

    private Action? _longStepMovement;
    private Action? _watchFurtherTestResult;

    partial void RatherPoll(int part);
    partial void ShowRatherBlocker();
    partial void ShowFullTestResult();
    partial void HideTestTeaser();
    partial void HideFullTestResult();

    /// <summary>Trivia answer <paramref name="index"/>: the panel gives its verdict on PostWisdomStatus.</summary>
    private void TriviaChoice(int index)
    {
        TakeAdBreakTurn();
        Post(Notification.Selection);
        Post(Notification.HapticMild);
        Level.pressedTriviaAnswerIndex = index;
        Post(Notification.PostWisdomStatus);
    }

    /// <summary>The would-you-rather bubble pops; a second later the poll opens.</summary>
    private void WouldYouRatherBubble()
    {
        var ui = Ui;
        Show(ui.wouldYouRatherBubbleObject, false);
        Show(ui.wouldYouRatherBubbleBlastObject, true);
        StartRoutine(SetWYRDefault());
    }

    /// <summary>
    /// The poll opens and the bubble, whole again, waits at an entry point for its next flight. The poll waits its
    /// turn: a walk under way stops, and the step it is in ends on its stair, and a panel the climb met in the
    /// meantime (a stair reached during the pop, or that step's) is finished first, so none is left beneath the poll.
    /// </summary>
    private IEnumerator SetWYRDefault()
    {
        yield return RatherOpenWait;
        var ui = Ui;
        var input = Level.input;
        Level.iswyrActive = false;
        Show(ui.wouldYouRatherObject, false);
        Show(ui.wouldYouRatherBubbleBlastObject, false);
        Show(ui.wouldYouRatherBubbleObject, true);
        var entries = ui.wouldYouRatherOriginalPosition;
        if (entries.Count > 0 && ui.wouldYouRatherObject?.GetComponent<RectTransform>() is { } bubble
            && entries[Engine.Random.Next(entries.Count)].GetComponent<RectTransform>() is { } entry)
            bubble.AnchoredPosition = entry.AnchoredPosition;
        yield return input.PanelTurn();
        Post(Notification.OpenRatherWouldPanel);
    }

    /// <summary>A choice of part <paramref name="part"/> of the poll, once per part.</summary>
    private void RatherChoice(int part)
    {
        var level = Level;
        if (level.isRatherOptionButtonPressed) return;
        level.isRatherOptionButtonPressed = true;
        RatherPoll(part);
    }

    private void RatherNext()
    {
        var level = Level;
        if (level.isRatherNextButtonPressed) return;
        level.isRatherNextButtonPressed = true;
        Post(Notification.ResetRatherPanel);
        ShowRatherBlocker();
    }

    private void LongStepMovementByRv()
    {
        Level.adLevel = RatherLongMoveCode;
        ShowRewardedVideo(_longStepMovement ??= LongStepMovementCallback, AdPlacements.WouldYouRatherLongStep);
    }

    /// <summary>The poll's reward: a long move up the stair; the next bubble is armed.</summary>
    public void LongStepMovementCallback()
    {
        var level = Level;
        level.isRatherMovement = true;
        Post(Notification.LongStairMovement);
        Post(Notification.CloseRatherPanel);
        level.iswyrActive = false;
        Post(Notification.ActiveWYRpart);
        var confetti = Ui.commonConfetti;
        for (int i = 0; i < confetti.Count; i++) confetti[i].SetActive(false);
        PostRewardedCall();
    }

    private void NoThanksRather()
    {
        Post(Notification.CloseRatherPanel);
        Level.iswyrActive = false;
        Post(Notification.ActiveWYRpart);
        Post(Notification.ResetRatherResultPanel);
    }

    private void WatchFurtherTestResult()
    {
        Level.adLevel = FullTestResultCode;
        ShowRewardedVideo(_watchFurtherTestResult ??= WatchFurtherTestResultCallback, AdPlacements.PersonalityTest);
    }

    public void WatchFurtherTestResultCallback()
    {
        ShowFullTestResult();
        PostRewardedCall();
    }

    /// <summary>The teaser is declined: the test goes and the climb resumes, with no coins.</summary>
    private void NoThanksTest()
    {
        HideTestTeaser();
        Post(Notification.ResetGamePlay);
    }

    /// <summary>Past the full result, once: the minigame host's result panel pays the test's coins.</summary>
    private void NextTest()
    {
        var level = Level;
        if (level.isPersonalityNextButtonPressed) return;
        level.isPersonalityNextButtonPressed = true;
        HideFullTestResult();
        level.isMiniGameCorrect = true;
        level.isNotMiniGame = true;
        Post(Notification.AppearMiniGameResultPanel);
    }
}
