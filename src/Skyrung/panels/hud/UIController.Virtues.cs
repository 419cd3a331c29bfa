using System.Collections;
using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The virtue pop by a HUD counter, the counter counting to its new value, and the warning marks at the start.
public sealed partial class UIController
{
    /// <summary>Seconds between two steps of a counting counter.</summary>
    public const float CounterStepSeconds = 0.02f;
    /// <summary>Seconds from the pop to the counter's first step.</summary>
    public const float CounterStartSeconds = 1.2f;
    /// <summary>Seconds the pop stays before it is put back.</summary>
    public const float PopSeconds = 2.5f;

    private static readonly WaitInstruction CounterStep = Wait.Seconds(CounterStepSeconds);
    private static readonly WaitInstruction CounterStart = Wait.Seconds(CounterStartSeconds);
    private static readonly WaitInstruction PopStay = Wait.Seconds(PopSeconds);

    // One counting routine and one pop per virtue: a new pop of a virtue takes over from the one before.
    private readonly RoutineHandle?[] _counting = new RoutineHandle?[3];
    private readonly RoutineHandle?[] _popping = new RoutineHandle?[3];

    /// <summary>
    /// The virtue pop: after <paramref name="delay"/> seconds the change ("+10 ", "-3 ") rises from the virtue's
    /// counter and fades while the counter counts from <paramref name="tempVal"/> to <paramref name="currentVal"/>.
    /// A virtue left at 0 or below then opens the life warning.
    /// </summary>
    public void StatusScoreShowOnDisappear(float delay, Virtue virtue, int point, int tempVal, int currentVal)
    {
        int i = (int)virtue;
        _popping[i]?.Stop();
        _popping[i] = StartRoutine(VirtuePop(delay, virtue, point, tempVal, currentVal));
    }

    private IEnumerator VirtuePop(float delay, Virtue virtue, int point, int tempVal, int currentVal)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        var ui = Ui;
        Level.adLevel = 0;
        var pop = Virtues.Pop(ui, virtue, gain: point > 0);
        if (point < 0)
        {
            if (pop?.text != null) pop.text.Text = "-" + (-point).ToString(CultureInfo.InvariantCulture) + " ";
            Post(Notification.NegativeSoundPlay);
            Post(Notification.HapticFailure);
        }
        else if (point > 0)
        {
            if (pop?.text != null) pop.text.Text = "+" + point.ToString(CultureInfo.InvariantCulture) + " ";
            Post(Notification.PositiveSoundPlay);
            Post(Notification.HapticSuccess);
        }
        if (Virtues.Counter(ui, virtue) is { } counter) counter.Text = ScoreText.Of(tempVal);
        if (pop != null && pop.GetComponent<RectTransform>() is { } rect)
        {
            Engine.Tweens.KillTarget(pop.SceneObject);
            rect.AnchoredPosition = pop.original;
            if (pop.cg != null) pop.cg.Alpha = 1f;
            pop.SceneObject.SetActive(true);
            rect.AnchorMoveTo(pop.target, 0.8f).SetEase(Ease.OutSine);
            pop.cg?.FadeTo(0f, 0.3f).SetDelay(0.5f).SetEase(Ease.OutBack);
        }
        int i = (int)virtue;
        _counting[i]?.Stop();
        _counting[i] = StartRoutine(DoScore(virtue, tempVal, currentVal));

        yield return PopStay;
        SetDefaultStatusScore(pop);
    }

    /// <summary>
    /// The counter steps one by one towards its end value (whichever side the start lies on), then a virtue at 0
    /// or below opens the life warning.
    /// </summary>
    private IEnumerator DoScore(Virtue virtue, int from, int to)
    {
        yield return CounterStart;
        var counter = Virtues.Counter(Ui, virtue);
        int shown = from;
        while (shown != to)
        {
            shown += to > shown ? 1 : -1;
            if (counter != null) counter.Text = ScoreText.Of(shown);
            yield return CounterStep;
        }
        if (counter != null) counter.Text = ScoreText.Of(to);
        _counting[(int)virtue] = null;
        if (Virtues.RunOut() != null) Post(Notification.AppearWarningPanel);
    }

    private void SetDefaultStatusScore(VirtuePop? pop)
    {
        if (pop != null)
        {
            Engine.Tweens.KillTarget(pop.SceneObject);
            pop.SceneObject.SetActive(false);
            if (pop.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = pop.original;
            if (pop.cg != null) pop.cg.Alpha = 1f;
        }
        isQuestionPanelOpened = false;
    }

    /// <summary>The counter shows the virtue's value at once, with no count (a second virtue an answer changed).</summary>
    private void ShowVirtueNow(Virtue virtue)
    {
        int i = (int)virtue;
        _counting[i]?.Stop();
        _counting[i] = null;
        if (Virtues.Counter(Ui, virtue) is { } counter) counter.Text = ScoreText.Of(Virtues.Get(virtue));
    }

    /// <summary>At the start of play each warned virtue that is still low shows its warning again.</summary>
    private void ShowWarningMarks()
    {
        var ui = Ui;
        for (int i = 0; i < 3; i++)
        {
            var virtue = (Virtue)i;
            if (Virtues.IsWarned(virtue) && Virtues.Get(virtue) <= Virtues.WarnAtOrBelow)
                ui.DoWarning(Virtues.WarningMark(ui, virtue), Virtues.Counter(ui, virtue));
        }
    }
}
