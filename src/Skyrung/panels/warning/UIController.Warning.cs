using Skyrung.Platform;

namespace Skyrung;

// A virtue has run out: the life warning; after a dedicated life, the hell panel and the life's values reset.
public sealed partial class UIController
{
    /// <summary>
    /// The warning names the virtue that ran out (wisdom before honesty before kindness when several did) and
    /// holds the climb until the player restores it by video or dedicates the life. It comes in its turn: a step under
    /// way ends, and what its stair opens is played through, first.
    /// </summary>
    private void AppearWarningPanel()
    {
        var ui = Ui;
        var level = Level;
        if (Virtues.RunOut() is not { } virtue)
        {
            Engine.Log.Warn("life warning asked for, but no virtue has run out");
            return;
        }
        string sprite = virtue switch { Virtue.Wisdom => ui.wisdomSprite, Virtue.Honesty => ui.honestySprite, _ => ui.kindnessSprite };
        if (ui.lifeTypeTextImage != null) ui.lifeTypeTextImage.Picture = sprite;
        if (ui.lifeTypeButtonImage != null) ui.lifeTypeButtonImage.Picture = sprite;
        if (ui.warningVirtueNameText != null) ui.warningVirtueNameText.Text = UiTexts.Get(Virtues.NameKey(virtue));
        level.adLevel = virtue switch
        {
            Virtue.Wisdom => ButtonController.RestoreWisdomCode,
            Virtue.Honesty => ButtonController.RestoreHonestyCode,
            _ => ButtonController.RestoreKindnessCode,
        };
        var input = level.input;
        input.StopMovement();
        input.isWalkingStopped = true;
        HoldForPanel();
        ui.LifeWarningPanel?.Show();
        Show(ui.bubbleRvTransform, false);
        Show(ui.wouldYouRatherObject, false);
    }

    /// <summary>
    /// The fall into hell is over: the hell panel comes and the category's life is reset: first age, no steps,
    /// virtues back at 20 and no longer warned, the minigames from the first.
    /// </summary>
    private void StopHellFall()
    {
        var ui = Ui;
        ui.HellPanel?.Show();
        int c = VariablesManager.CurrentPlayerCategoryIndex;
        var ages = VariablesManager.ActivePlayerIndexes;
        ages[c] = 0;
        VariablesManager.ActivePlayerIndexes = ages;
        for (int i = 0; i < 3; i++)
        {
            var virtue = (Virtue)i;
            Virtues.Set(virtue, Virtues.Start);
            if (Virtues.Counter(ui, virtue) is { } counter) counter.Text = ScoreText.Of(Virtues.Start);
        }
        VariablesManager.CurrentMiniGameIndex = 0;
        VariablesManager.CurrentScore = 0;
        // The next start takes its score from the progress: a new life must not start at the old step.
        var progress = VariablesManager.PlayerProgress;
        progress[c] = 0;
        VariablesManager.PlayerProgress = progress;
        for (int i = 0; i < 3; i++) Virtues.Unwarn(ui, (Virtue)i);
    }
}
