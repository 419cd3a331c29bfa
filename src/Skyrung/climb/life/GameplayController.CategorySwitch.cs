using System.Globalization;
using Skyrung.Platform.Tweening;

namespace Skyrung;

public sealed partial class GameplayController
{
    private Action? _hideSelectionUnderFade;
    private Action? _afterFirstChoiceFade;
    private Action? _afterCategoryFade;

    /// <summary>The current category's models: its eight ages become the climb's, only its model group is shown.</summary>
    public void SetPlayerStructure()
    {
        var level = Level;
        int category = Category;
        if (category < 0 || category >= level.playerTypes.Count) return;
        level.players.Clear();
        level.players.AddRange(level.playerTypes[category].players);
        for (int i = 0; i < level.playerTypes.Count; i++) level.playerTypes[i].SceneObject.SetActive(false);
        level.playerTypes[category].SceneObject.SetActive(true);
    }

    /// <summary>The newcomer has chosen the first category: the screen fades through white into play.</summary>
    private void SetPostTutorialData()
    {
        SetPlayerStructure();
        _afterFirstChoiceFade ??= AfterFirstChoiceFade;
        FadeThroughWhite(_afterFirstChoiceFade);
    }

    private void AfterFirstChoiceFade()
    {
        Show(Ui.initialAnimatedImage?.SceneObject, false);
        Post(Notification.StartGame);
    }

    /// <summary>
    /// A category has been chosen after the tutorial (a switch during play, or the category of a new life): play
    /// goes on in it from its stored steps and age, behind the same fade through white.
    /// </summary>
    private void SetNewGameStatus()
    {
        var level = Level;
        var ui = Ui;
        VariablesManager.CurrentScore = VariablesManager.PlayerProgressOf(Category);
        // The total is still the one of the category played before.
        GameAnalytics.LifeSelected(level.lifeMode, level.totalStepsToReachHeaven - VariablesManager.CurrentScore);
        WriteStepsLeft(ui, level);
        GameDataSet();
        SetPlayerStructure();
        PlayerDataSetInGame();
        _afterCategoryFade ??= AfterCategoryFade;
        FadeThroughWhite(_afterCategoryFade);

        if (!VariablesManager.HasReachedToHeaven) return;
        // This choice starts the new life: the one before it is counted now, once.
        VariablesManager.CurrentLifeStageActual += 1;
        Show(ui.openHeavenButtonObject, true);
        Input.isHeavenSceneOpened = false;
        VariablesManager.CurrentScore = VariablesManager.PlayerProgressOf(Category);
        WriteStepsLeft(ui, level);
        ShowStepsCounter(ui);
        if (ui.currentLifeScoreText is { Text.Length: 0 } && ui.currentDummyScoreText is { } dummy)
        {
            dummy.Text = StepsLeft(level);
            dummy.SceneObject.SetActive(true);
        }
        if (ui.settingButtonObject is { } settings) settings.Transform.LocalScale = System.Numerics.Vector3.One;
        VariablesManager.HasReachedToHeaven = false;
        // A start right after a life left the floating offers off while the category was chosen.
        StartRewardedOfferTimer();
        Post(Notification.ActiveWYRpart);
    }

    private void AfterCategoryFade()
    {
        var ui = Ui;
        var input = Input;
        Show(ui.initialAnimatedImage?.SceneObject, false);
        Show(ui.gamePlayScreen, true);
        // The screen's way back to the climb goes with it; the next opening from the HUD brings it again.
        Selection?.PutAway();
        Show(input.SceneObject, true);
        ShowStepsCounter(ui);
        input.isWalkingStopped = false;
        input.Holder(true);
        input.isUiOpened = false;
        input.SetAnimatorSpeeds(1f);
    }

    /// <summary>
    /// The soft white comes up over the selection screen in 0.8 s after 0.2 s, the screen is taken away under it,
    /// the white clears in 1 s and <paramref name="then"/> runs.
    /// </summary>
    private void FadeThroughWhite(Action then)
    {
        var ui = Ui;
        if (ui.initialAnimatedImage is not { } image)
        {
            Selection?.PutAway();
            then();
            return;
        }
        _hideSelectionUnderFade ??= HideSelectionUnderFade;
        image.SceneObject.SetActive(true);
        image.Color = image.Color.WithAlpha(0f);
        sq?.Kill();
        sq = Engine.Tweens.Sequence()
            .AppendInterval(0.2f)
            .Append(image.FadeTo(1f, 0.8f).SetEase(Ease.InOutSine))
            .AppendCallback(_hideSelectionUnderFade)
            .Append(image.FadeTo(0f, 1f).SetEase(Ease.InOutSine))
            .AppendCallback(then);
    }

    private void HideSelectionUnderFade() => Selection?.PutAway();

    private static void WriteStepsLeft(UIData ui, LevelCommonData level)
    {
        if (ui.currentLifeScoreText is { } counter) counter.Text = StepsLeft(level);
    }

    private static string StepsLeft(LevelCommonData level) =>
        (level.totalStepsToReachHeaven - VariablesManager.CurrentScore).ToString(CultureInfo.InvariantCulture);
}
