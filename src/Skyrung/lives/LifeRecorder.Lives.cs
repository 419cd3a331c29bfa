using Skyrung.Platform;
using System.Globalization;

namespace Skyrung;

// Lives: begun when play starts in a category without one, ended in heaven or in hell.
public sealed partial class LifeRecorder
{
    /// <summary>The life the category in play is living; begun now when none is kept.</summary>
    private LifeRecord Ensure()
    {
        int category = Category;
        if (Book.RunningOf(category) is { } running) return running;
        var now = LifeDates.Now(Engine.Clock);
        var life = new LifeRecord
        {
            Id = LifeDates.IdOf(Engine.Clock, category),
            Category = category,
            LifeMode = LifeModes.ForCategory(category),
            Gender = category % 2 == 0 ? LifeDates.Male : LifeDates.Female,
            Started = now,
            // The steps the category has climbed (the score itself follows the choice of a category only later).
            StartStep = VariablesManager.PlayerProgress[category],
            Start = LifeVirtues.Now(),
        };
        var stages = App.GetLifeData().lifeStages;
        if (category < stages.Length)
        {
            life.TotalSteps = stages[category].targetScoreToReachHeaven;
            foreach (var stage in stages[category].individualData) life.StageTargets.Add(stage.targetScore);
        }
        else life.TotalSteps = Level.totalStepsToReachHeaven;
        Book.Begin(life);
        Engine.Log.Info($"lives: a life of {life.LifeMode} is kept from step {life.StartStep}");
        return life;
    }

    /// <summary>The life is given up at the warning: the warning's choice, and the dedication itself.</summary>
    private void Dedicated()
    {
        Choose(LifeEntryKind.Warning, LifeChoice.Declined);
        Close(LifeEntryKind.Warning);
        Open(LifeEntryKind.Dedication, -1);
        Close(LifeEntryKind.Dedication);
        CommitClosed();
    }

    /// <summary>The fall into hell is over: its entry (the steps it takes back) ends the life.</summary>
    private void FellIntoHell()
    {
        CommitAll();
        var life = Ensure();
        int score = VariablesManager.CurrentScore;
        var entry = new LifeEntry
        {
            Step = score,
            Age = Age,
            Kind = LifeEntryKind.HellFall,
            Steps = -score,
        };
        Stamp(entry);
        life.Entries.Add(entry);
        Finish(life, LifeEnd.Hell);
    }

    /// <summary>The walk has reached heaven: the life is over, and heaven tells its story before the rooms.</summary>
    private void ReachedHeaven()
    {
        CommitAll();
        var life = Ensure();
        Finish(life, LifeEnd.Heaven);
        VariablesManager.LifeStoryToShow = life.Id;
    }

    private void Finish(LifeRecord life, LifeEnd end)
    {
        life.End = end;
        life.Ended = LifeDates.Now(Engine.Clock);
        life.Final = LifeVirtues.Now();
        // The lives completed before this one, plus one; a life given up leaves the count as it is.
        life.Number = VariablesManager.CurrentLifeStageActual + 1;
        Book.Finish(life);
        // The store writes at the end of the frame, with what the life flow stores for the life's end.
        _flushStore = true;
        Engine.Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"lives: life {life.Number} ended in {end} with {life.Entries.Count} entries"));
    }
}
