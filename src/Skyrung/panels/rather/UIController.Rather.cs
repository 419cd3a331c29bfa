using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The would-you-rather poll: three parts of two choices drawn from three different pairs, then the result card.
public sealed partial class UIController
{
    public const int RatherParts = 3;
    /// <summary>Seconds a part's choices stay with their shares before they leave, the first and the second.</summary>
    public const float RatherStaySeconds = 1.8f;
    public const float RatherStaySecondSeconds = 1.9f;
    public const float RatherNoThanksDelay = 2.5f;

    private static readonly string[] PartNumbers = { "1/3", "2/3", "3/3" };

    /// <summary>The three pairs of the poll under way, by their index in the content.</summary>
    public List<int> uniqueNumbers = new();

    private int _ratherLeaving;
    private Action? _firstPartIn;
    private Action? _ratherBlockerOff;
    private Action? _ratherFirstGone;
    private Action? _ratherSecondGone;
    private Action? _ratherLastGone;
    private Action? _ratherCardGone;

    /// <summary>The bubble was popped a second ago: the walk stops (the HUD stays), the poll fills and comes.</summary>
    private void OpenRatherWouldPanel()
    {
        var input = Level.input;
        input.StopMovement();
        input.isWalkingStopped = true;
        HoldForPanel();
        RatherWouldPanelDataSet();
    }

    /// <summary>Three different pairs, the side the choices come from, the texts; then the poll shows.</summary>
    private void RatherWouldPanelDataSet()
    {
        var ui = Ui;
        var level = Level;
        var pairs = App.GetQuestionData().wouldYouRatherChoices;
        if (pairs.Count < RatherParts)
        {
            Engine.Log.Error($"the poll needs {RatherParts} would-you-rather pairs and there are {pairs.Count}; the climb goes on");
            Post(Notification.ResetRatherResultPanel);
            return;
        }
        uniqueNumbers.Clear();
        while (uniqueNumbers.Count < RatherParts)
        {
            int r = Engine.Random.Next(0, pairs.Count);
            if (!uniqueNumbers.Contains(r)) uniqueNumbers.Add(r);
        }
        level.firstAnimIndex = Engine.Random.Next(0, 2);
        level.secondAnimIndex = 1 - level.firstAnimIndex;
        level.isRatherNextButtonPressed = false;
        level.isRatherOptionButtonPressed = false;

        for (int p = 0; p < RatherParts; p++)
        {
            var part = ui.wouldYouRatherAnswers[p];
            var pair = pairs[uniqueNumbers[p]];
            if (part.ratherFirstChoiceText != null) part.ratherFirstChoiceText.Text = UiTexts.Get(pair.firstChoiceKey);
            if (part.ratherSecondChoiceText != null) part.ratherSecondChoiceText.Text = UiTexts.Get(pair.secondChoiceKey);
            Place(part.ratherFirstObj, part.ratherFirstChoiceOriginalTransforms[level.firstAnimIndex]);
            Place(part.ratherSecondObj, part.ratherSecondChoiceOriginalTransforms[level.firstAnimIndex]);
        }
        if (ui.questionNumberText != null) ui.questionNumberText.Text = PartNumbers[0];
        Show(ui.ratherInvisibleObject, true);
        _firstPartIn ??= FirstRatherPartIn;
        if (ui.WouldYouRatherPanel is { } panel) panel.Show(_firstPartIn);
        else FirstRatherPartIn();
    }

    private static void Place(RectTransform? choice, System.Numerics.Vector2 at)
    {
        if (choice == null) return;
        choice.AnchoredPosition = at;
        choice.SceneObject.SetActive(false);
    }

    /// <summary>The first part's choices slide in, the second a little after the first; the poll takes a choice.</summary>
    private void FirstRatherPartIn()
    {
        var part = Ui.wouldYouRatherAnswers[0];
        _ratherBlockerOff ??= RatherBlockerOff;
        Slide(part.ratherFirstObj, part.ratherFirstChoiceTargetTransforms, 0.3f, 0f, _ratherBlockerOff);
        Slide(part.ratherSecondObj, part.ratherSecondChoiceTargetTransforms, 0.3f, 0.12f, null);
    }

    private static void Slide(RectTransform? choice, System.Numerics.Vector2 to, float seconds, float delay, Action? then)
    {
        if (choice == null)
        {
            then?.Invoke();
            return;
        }
        choice.SceneObject.SetActive(true);
        choice.AnchorMoveTo(to, seconds).SetDelay(delay).SetEase(Ease.OutSine).SetUpdate(true).OnComplete(then);
    }

    private void RatherBlockerOff() => Show(Ui.ratherInvisibleObject, false);

    /// <summary>
    /// Part <paramref name="old"/> was answered and its shares shown: they stay a moment, the part leaves to the
    /// other side, and the next part slides in with its number.
    /// </summary>
    private void AppearNextRatherPart(int old)
    {
        var ui = Ui;
        var level = Level;
        level.isRatherOptionButtonPressed = false;
        _ratherLeaving = old;
        var part = ui.wouldYouRatherAnswers[old];
        var next = ui.wouldYouRatherAnswers[old + 1];
        Show(next.ratherFirstObj?.SceneObject, true);
        Show(next.ratherSecondObj?.SceneObject, true);
        _ratherFirstGone ??= RatherFirstGone;
        _ratherSecondGone ??= RatherSecondGone;
        Leave(part.ratherFirstObj, part.ratherFirstChoiceOriginalTransforms[level.secondAnimIndex], RatherStaySeconds, _ratherFirstGone);
        Leave(part.ratherSecondObj, part.ratherSecondChoiceOriginalTransforms[level.secondAnimIndex], RatherStaySecondSeconds,
            _ratherSecondGone);
    }

    private static void Leave(RectTransform? choice, System.Numerics.Vector2 to, float delay, Action then)
    {
        if (choice == null)
        {
            then();
            return;
        }
        choice.AnchorMoveTo(to, 0.4f).SetDelay(delay).SetEase(Ease.OutSine).SetUpdate(true).OnComplete(then);
    }

    private void RatherFirstGone()
    {
        var ui = Ui;
        Show(ui.wouldYouRatherAnswers[_ratherLeaving].ratherFirstObj?.SceneObject, false);
        Show(ui.ratherInvisibleObject, false);
    }

    private void RatherSecondGone()
    {
        var ui = Ui;
        Show(ui.wouldYouRatherAnswers[_ratherLeaving].ratherSecondObj?.SceneObject, false);
        int p = _ratherLeaving + 1;
        var next = ui.wouldYouRatherAnswers[p];
        Slide(next.ratherFirstObj, next.ratherFirstChoiceTargetTransforms, 0.4f, 0f, null);
        Slide(next.ratherSecondObj, next.ratherSecondChoiceTargetTransforms, 0.4f, 0f, null);
        if (ui.questionNumberText != null) ui.questionNumberText.Text = PartNumbers[p];
    }

    /// <summary>"Next" after the third part: its choices stay a moment and leave, the poll resets, the result card comes.</summary>
    private void ResetRatherPanel()
    {
        var ui = Ui;
        var level = Level;
        _ratherLeaving = RatherParts - 1;
        var part = ui.wouldYouRatherAnswers[_ratherLeaving];
        _ratherFirstGone ??= RatherFirstGone;
        _ratherLastGone ??= RatherLastGone;
        Leave(part.ratherFirstObj, part.ratherFirstChoiceOriginalTransforms[level.secondAnimIndex], RatherStaySeconds, _ratherFirstGone);
        Leave(part.ratherSecondObj, part.ratherSecondChoiceOriginalTransforms[level.secondAnimIndex], RatherStaySecondSeconds,
            _ratherLastGone);
    }

    private void RatherLastGone()
    {
        var ui = Ui;
        Show(ui.wouldYouRatherAnswers[RatherParts - 1].ratherSecondObj?.SceneObject, false);
        ui.WouldYouRatherPanel?.HideNow();
        Level.isRatherOptionButtonPressed = false;
        for (int p = 0; p < RatherParts; p++)
        {
            var part = ui.wouldYouRatherAnswers[p];
            Show(part.firstChoicePollText?.SceneObject, false);
            Show(part.secondChoicePollText?.SceneObject, false);
            if (part.firstChoicePollImage != null) part.firstChoicePollImage.FillAmount = 0f;
            if (part.secondChoicePollImage != null) part.secondChoicePollImage.FillAmount = 0f;
        }
        if (ui.nextButton is { } next)
        {
            Engine.Tweens.KillTarget(next);
            next.Transform.LocalScale = System.Numerics.Vector3.Zero;
            next.SetActive(false);
        }
        Post(Notification.RatherGoodChoicePanelShow);
    }

    /// <summary>The result card: praise with 60 or 70 per cent, confetti one after another, "No thanks" after 2.5 s.</summary>
    private void RatherGoodChoicePanelShow()
    {
        var ui = Ui;
        ui.RatherResultCard?.ShowNow();
        Show(ui.ratherInvisibleObject, false);
        if (ui.ratherNoThanksButton is { } no)
        {
            no.Transform.LocalScale = System.Numerics.Vector3.Zero;
            no.SetActive(true);
            no.ScaleTo(1f, 0.3f).SetDelay(RatherNoThanksDelay).SetEase(Ease.OutBack).SetUpdate(true);
        }
        StartRoutine(ShowConfetti());
        string share = (Engine.Random.Next(0, 2) == 0 ? 60 : 70).ToString(CultureInfo.InvariantCulture);
        if (ui.ratherResultText != null) ui.ratherResultText.Text = UiTexts.Get(TextKeys.WouldYouRatherPanel.Smart_Move, share);
    }

    /// <summary>The result card fades away, with its confetti and its "No thanks".</summary>
    private void CloseRatherPanel()
    {
        _ratherCardGone ??= RatherCardGone;
        if (Ui.RatherResultCard is { } card) card.Hide(_ratherCardGone);
        else RatherCardGone();
    }

    private void RatherCardGone()
    {
        var ui = Ui;
        HideConfetti();
        if (ui.ratherNoThanksButton is { } no)
        {
            Engine.Tweens.KillTarget(no);
            no.Transform.LocalScale = System.Numerics.Vector3.Zero;
            no.SetActive(false);
        }
    }

    /// <summary>The poll is over (after the long move, or at once without it): the walk is free again.</summary>
    private void ResetRatherResultPanel()
    {
        uniqueNumbers.Clear();
        var input = Level.input;
        input.isUiOpened = false;
        input.isWalkingStopped = false;
        input.Holder(true);
    }
}
