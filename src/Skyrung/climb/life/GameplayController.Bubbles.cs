using System.Collections;
using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

public sealed partial class GameplayController
{
    /// <summary>The coins a coin bubble can offer, drawn with equal chance.</summary>
    public static readonly int[] BubbleCoinAmounts = { 400, 600, 800 };

    // Real-time waits of the offer timers: 60 to 64 s and 100 to 119 s, drawn anew every time.
    private static readonly WaitInstruction[] OfferWaits = RealSecondsFrom(60, 64);
    private static readonly WaitInstruction[] WouldYouRatherWaits = RealSecondsFrom(100, 119);

    private readonly List<RoutineHandle> _wouldYouRatherTimers = new();
    private RoutineHandle? _offerTimer;

    private static WaitInstruction[] RealSecondsFrom(int first, int last)
    {
        var waits = new WaitInstruction[last - first + 1];
        for (int i = 0; i < waits.Length; i++) waits[i] = Wait.RealSeconds(first + i);
        return waits;
    }

    /// <summary>Starts the rewarded-offer timer once per scene: at the start of play, or when a new life begins.</summary>
    private void StartRewardedOfferTimer()
    {
        if (_offerTimer is { IsRunning: true }) return;
        _offerTimer = StartRoutine(RewardedOfferTimer());
    }

    /// <summary>Launches the rewarded-offer bubble every 60 to 64 s of real time while no life has just ended.</summary>
    private IEnumerator RewardedOfferTimer()
    {
        while (true)
        {
            yield return OfferWaits[Engine.Random.Next(OfferWaits.Length)];
            if (!VariablesManager.HasReachedToHeaven) Post(Notification.AppearLongStepRandomRv);
        }
    }

    /// <summary>The bubble sets off with one of its two offers: 400, 600 or 800 coins, or a long walk of 50 steps.</summary>
    private void AppearLongStepRandomRv()
    {
        var ui = Ui;
        var level = Level;
        var input = Input;
        if (input.isUiOpened && input.isHeavenBookOpened && input.isWalkingStopped && input.isHeavenSceneOpened)
        {
            Show(ui.bubbleRvTransform, false);
            Show(ui.wouldYouRatherObject, false);
            return;
        }
        // A pop whose video never came leaves the bubble burst; a new launch brings it back whole.
        Show(ui.bubbleObject, true);
        Show(ui.bubbleBlastObject, false);
        if (Engine.Random.Next(2) == 1)
        {
            Show(ui.longStepObj, false);
            Show(ui.bubbleCoinObj, true);
            level.bubbleCoinAmount = BubbleCoinAmounts[Engine.Random.Next(BubbleCoinAmounts.Length)];
            if (ui.bubbleCoinAmountText != null)
                ui.bubbleCoinAmountText.Text = level.bubbleCoinAmount.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            Show(ui.longStepObj, true);
            Show(ui.bubbleCoinObj, false);
        }
        if (ui.bubbleRvTransform is not { } bubble || startPositions.Count == 0 || endPositions.Count == 0) return;
        DoMoveRandomly(bubble, RandomOf(startPositions), RandomOf(endPositions), 40f + 5f * Engine.Random.NextSingle());
    }

    /// <summary>The bubble waits again at an entry point: x and y each of a random one.</summary>
    private void ResetBubbleRvPosition()
    {
        if (Ui.bubbleRvTransform?.GetComponent<RectTransform>() is not { } bubble || startPositions.Count == 0) return;
        Engine.Tweens.KillTarget(bubble.SceneObject);
        float x = PositionOf(RandomOf(startPositions)).X;
        float y = PositionOf(RandomOf(startPositions)).Y;
        bubble.AnchoredPosition = new System.Numerics.Vector2(x, y);
    }

    private void StartWouldYouRatherTimer() => _wouldYouRatherTimers.Add(StartRoutine(WouldYouRatherTimer()));

    private void StopWouldYouRatherTimers()
    {
        for (int i = 0; i < _wouldYouRatherTimers.Count; i++) _wouldYouRatherTimers[i].Stop();
        _wouldYouRatherTimers.Clear();
    }

    private IEnumerator WouldYouRatherTimer()
    {
        while (true)
        {
            yield return WouldYouRatherWaits[Engine.Random.Next(WouldYouRatherWaits.Length)];
            if (!VariablesManager.HasReachedToHeaven) Post(Notification.AppearWyrRv);
        }
    }

    private void AppearWyrRv()
    {
        var ui = Ui;
        if (ui.wouldYouRatherObject is not { } bubble) return;
        if (ui.wouldYouRatherOriginalPosition.Count == 0 || ui.wouldYouRatherTargetPosition.Count == 0) return;
        var start = RandomOf(ui.wouldYouRatherOriginalPosition);
        var end = RandomOf(ui.wouldYouRatherTargetPosition);
        DoMoveRandomly(bubble, start, end, Engine.Random.Next(30, 35));
    }

    /// <summary>
    /// Sends a bubble from <paramref name="startPos"/> to <paramref name="endPos"/> over <paramref name="dur"/>
    /// seconds. It shows only while no panel is open, and never in the last steps before a station or at the last age.
    /// </summary>
    public void DoMoveRandomly(SceneObject objTransform, SceneObject startPos, SceneObject endPos, float dur)
    {
        if (objTransform.GetComponent<RectTransform>() is not { } rect) return;
        Engine.Tweens.KillTarget(objTransform);
        rect.AnchoredPosition = PositionOf(startPos);
        if (!Input.isUiOpened) objTransform.SetActive(true);
        if (Level.hasReachedToLastStation || Age == 7) objTransform.SetActive(false);
        rect.AnchorMoveTo(PositionOf(endPos), dur).SetEase(Ease.Linear);
    }

    private SceneObject RandomOf(List<SceneObject> points) => points[Engine.Random.Next(points.Count)];

    private static System.Numerics.Vector2 PositionOf(SceneObject point) =>
        point.GetComponent<RectTransform>()?.AnchoredPosition ?? System.Numerics.Vector2.Zero;
}
