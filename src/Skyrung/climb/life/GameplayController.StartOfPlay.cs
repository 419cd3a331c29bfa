using System.Collections;
using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

public sealed partial class GameplayController
{
    private static readonly WaitInstruction TutorialFirstWait = Wait.Seconds(0.1f);
    private static readonly WaitInstruction TutorialCameraWait = Wait.Seconds(1.2f);
    private static readonly WaitInstruction TutorialHintWait = Wait.Seconds(1f);

    private Action? _discardFade;

    /// <summary>
    /// Play starts in the current category: its step total and age model, then a new life after heaven, the
    /// heaven-gate view in the last steps, or the ordinary climb; a newcomer gets the tutorial.
    /// </summary>
    private void StartGame()
    {
        var ui = Ui;
        var level = Level;
        Show(ui.gamePlayScreen, true);
        GameDataSet();
        PlayerDataSetInGame();
        if (VariablesManager.IsTutorialOver)
        {
            if (VariablesManager.HasReachedToHeaven) BeginNewLife(ui);
            else if (level.totalStepsToReachHeaven - VariablesManager.CurrentScore <= 10) ShowHeavenGateView(ui, level);
            else ShowOrdinaryClimb(ui, level);
            Selection?.ListGender(VariablesManager.CurrentGenderSelectionStatus);
        }
        else
        {
            Input.StopMovement();
            Input.isWalkingStopped = true;
            Show(level.quad, true);
            Show(level.dummyQuad, false);
            StartRoutine(DoTutorialPart());
        }
    }

    /// <summary>The step total of the current category's life.</summary>
    public void GameDataSet()
    {
        var stages = App.GetLifeData().lifeStages;
        int category = Category;
        if (category >= 0 && category < stages.Length)
            Level.totalStepsToReachHeaven = stages[category].targetScoreToReachHeaven;
    }

    /// <summary>Only the model of the current age is shown, and the touch surface animates it.</summary>
    public void PlayerDataSetInGame()
    {
        var players = Level.players;
        for (int i = 0; i < players.Count; i++) Show(players[i].activeObject, false);
        int age = Age;
        if (age < 0 || age >= players.Count) return;
        Show(players[age].activeObject, true);
        Input.playerAnim = players[age].jumpAnim;
    }

    /// <summary>
    /// Back from heaven (or the life-complete screen's button): the current category starts again at the first age
    /// with fresh virtues. Every start until the new life's category is chosen comes here again, so the life is
    /// counted at that choice, not here.
    /// </summary>
    internal void BeginNewLife(UIData ui)
    {
        var ages = VariablesManager.ActivePlayerIndexes;
        ages[Category] = 0;
        VariablesManager.ActivePlayerIndexes = ages;
        VariablesManager.CurrentHappinessScore = 20;
        VariablesManager.CurrentHonestyScore = 20;
        VariablesManager.CurrentWisdomScore = 20;
        string fresh = 20.ToString(CultureInfo.InvariantCulture);
        if (ui.happinessScoreText != null) ui.happinessScoreText.Text = fresh;
        if (ui.honestyScoreText != null) ui.honestyScoreText.Text = fresh;
        if (ui.wisdomPointScore != null) ui.wisdomPointScore.Text = fresh;

        if (ui.heavenOpenSceneImage is { } image)
        {
            image.SceneObject.SetActive(true);
            _discardFade ??= DiscardFade;
            sq?.Kill();
            sq = Engine.Tweens.Sequence()
                .Append(image.FadeTo(1f, 0.3f).SetEase(Ease.OutSine))
                .AppendInterval(0.4f)
                .Append(image.FadeTo(0f, 0.5f).SetEase(Ease.OutSine))
                .OnComplete(_discardFade);
        }
        Show(ui.gradientObject, true);
        Post(Notification.ResetNewLife);
        if (AllVirtuesEarned) Show(ui.virtueBg, true);
    }

    private void DiscardFade()
    {
        sq?.Kill();
        sq = null;
    }

    // The heaven gate is in sight: its glow, and no counters or hint over it.
    private void ShowHeavenGateView(UIData ui, LevelCommonData level)
    {
        Show(level.quad, true);
        Show(level.dummyQuad, false);
        Show(Input.goPart, false);
        Show(ui.currentLifeScoreText?.SceneObject, false);
        Show(ui.currentLifeScoreActivatedObject, false);
        Show(ui.stepsToHeavenText?.SceneObject, false);
        Show(ui.stepsActivatedObj, false);
    }

    private void ShowOrdinaryClimb(UIData ui, LevelCommonData level)
    {
        CameraSwitch.ShowClimbRig(mainCam, tutorialCam);
        var input = Input;
        input.isUiOpened = false;
        input.Holder(true);
        Show(ui.gradientObject, true);
        Show(level.quad, false);
        Show(level.dummyQuad, true);
        ResetButtons();
        ShowStepsCounter(ui);
        Show(ui.stepsToHeavenText?.SceneObject, true);
        Show(ui.stepsActivatedObj, true);
        if (AllVirtuesEarned) Show(ui.virtueBg, true);
    }

    /// <summary>The steps-left counter and its plate; switched off and on so its appear effect plays again.</summary>
    private static void ShowStepsCounter(UIData ui)
    {
        if (ui.currentLifeScoreText?.SceneObject is { } counter)
        {
            counter.SetActive(false);
            counter.SetActive(true);
        }
        Show(ui.currentLifeScoreActivatedObject, true);
    }

    /// <summary>The newcomer's first climb: the climb rig, the "tap" hint and the settings button's nudge.</summary>
    private IEnumerator DoTutorialPart()
    {
        yield return TutorialFirstWait;
        CameraSwitch.ShowClimbRig(mainCam, tutorialCam);
        yield return TutorialCameraWait;
        var level = Level;
        var ui = Ui;
        Show(level.dummyQuad, true);
        Show(level.quad, false);
        if (ui.tutorialPart?.GetComponent<Panel>() is { } tutorial) tutorial.Show();
        else Show(ui.tutorialPart, true);
        if (ui.settingButtonObject is { } settings) Nudge(settings, 1.3f);
        yield return TutorialHintWait;
        Input.isWalkingStopped = false;
        VariablesManager.IsTutorialOver = true;
        VariablesManager.IsGenderSelected = true;
    }

    /// <summary>Swells to <paramref name="peak"/> and settles back to 1.</summary>
    private void Nudge(SceneObject obj, float peak)
    {
        Engine.Tweens.Sequence()
            .Append(obj.ScaleTo(peak, 0.25f).SetEase(Ease.OutBack))
            .Append(obj.ScaleTo(1f, 0.18f).SetEase(Ease.InBack));
    }
}
