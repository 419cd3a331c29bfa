using System.Collections;
using System.Globalization;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class StairMovementController
{
    private static readonly WaitInstruction LayoutDelay = Wait.Seconds(0.1f);

    /// <summary>Start of play: takes the track, edits the dog entries, lays the stairs out and shows the age model.</summary>
    private void StartUp()
    {
        SetStairFBXData();
        var track = Level.stairParent!;
        Stairs.Clear();
        for (int i = 0; i < track.Children.Count; i++)
            if (track.Children[i].GetComponent<Stair>() is { } stair) Stairs.Add(stair);
        ResetDogStair();
        Level.direction = track.Children[0].Transform.Position - track.Children[1].Transform.Position;
        StartRoutine(SetStationaryStairData());
        SetNewCharacterDataStatus();
        StartRoutine(SetCameraData());
        VariablesManager.CurrentScore = VariablesManager.PlayerProgressOf(Category);
        RefreshStepsLeft();
    }

    /// <summary>Layout: numbers and dresses the stairs ahead, then raises the landings and the gate in reach.</summary>
    private IEnumerator SetStationaryStairData()
    {
        yield return LayoutDelay;
        int age = Age;
        SetPreviousAgeTargetScore(age);
        ShowAllStairs();
        NumberAndDressAhead(11, age);
        NumberBehind();
        RaiseLandingsInReach(age);
    }

    /// <summary>Fresh layout after a category or a new life is chosen: clears the whole track first.</summary>
    private IEnumerator SetNewStairData()
    {
        yield return LayoutDelay;
        int age = Age;
        SetPreviousAgeTargetScore(age);
        ShowCompanionsForFreshLayout();
        ShowAllStairs();
        DestroyForwardStation();
        Level.onceGenerated = false;
        DestroyBackwardStation();
        stairMovementSpeed = Level.players[age].speed;
        for (int i = 0; i < Stairs.Count; i++)
        {
            var stair = Stairs[i];
            stair.index = 0;
            stair.answerIndex = 0;
            stair.stairCategoryIndex = (float)StairCategory.Plain;
            StopLava(stair);
            stair.isKeyStair = stair.isStationaryStair = stair.isHeavenStair = stair.isDogStair = false;
            stair.stairColor = Color.White;
        }
        HideHolder(keyParent);
        HideHolder(dogParent);
        HideHolder(corgiParent);
        NumberAndDressAhead(11, age);
        NumberBehind();
        bool nearStation = StageOf(age).targetScore - VariablesManager.CurrentScore <= 3 && age != 7;
        Level.hasReachedToLastStation = nearStation;
        Show(Ui.wouldYouRatherObject, !nearStation);
        Show(Ui.bubbleRvTransform, !nearStation);
        yield return Wait.EndOfFrame;
        RaiseLandingsInReach(age);
    }

    private void SetPreviousAgeTargetScore(int age) =>
        Level.previousAgeTargetScore = age == 0 ? 0 : StageOf(age - 1).targetScore;

    private void ShowAllStairs()
    {
        for (int i = 0; i < Stairs.Count; i++)
            if (!Stairs[i].SceneObject.ActiveSelf) Stairs[i].SceneObject.SetActive(true);
    }

    /// <summary>Numbers positions <paramref name="from"/> to 39 from the score and dresses the scheduled ones.</summary>
    private void NumberAndDressAhead(int from, int age)
    {
        var entries = StageOf(age).questionType;
        int score = VariablesManager.CurrentScore;
        for (int p = from; p < StairCount; p++)
        {
            var stair = Stairs[p];
            stair.index = p + score;
            DressFromSchedule(stair, entries);
        }
    }

    /// <summary>Applies every schedule entry of this stair's number, in list order: the later entry wins.</summary>
    private void DressFromSchedule(Stair stair, List<QuestionTypeWithStage> entries)
    {
        for (int e = 0; e < entries.Count; e++)
        {
            var entry = entries[e];
            if (stair.index != entry.questionTypesWithStage.Z) continue;
            SetStairData(stair, entry.questionTypesWithStage.X);
            stair.answerIndex = entry.questionTypesWithStage.Y;
            if (entry.isHeavenBookRelated) stair.isHeavenStair = true;
        }
    }

    // Behind the character the stairs count down from the score (they are only walked over in a fall).
    private void NumberBehind()
    {
        int score = VariablesManager.CurrentScore;
        for (int p = 9; p >= 1; p--) Stairs[p].index = p - score;
    }

    /// <summary>The forward landing, the backward landing and the heaven gate, where the score puts them in reach.</summary>
    private void RaiseLandingsInReach(int age)
    {
        int score = VariablesManager.CurrentScore;
        int t = StageOf(age).targetScore - score;
        if (t <= 9 && age != 7)
        {
            Input.isGhostMoving = true;
            GenerateForwardedObject(Stairs[TrackPosition(t + 10, "forward landing")],
                TrackPosition(t + 11, "first lowered stair"));
        }
        int previous = Level.previousAgeTargetScore;
        if (score - previous <= 5 && age != 0 && !VariablesManager.HasReachedToHeaven)
            GenerateBackwardObject(Stairs[TrackPosition(previous - score + 10, "backward landing")]);
        int h = Level.totalStepsToReachHeaven - score;
        if (h <= 10) RaiseHeavenGate(h);
    }

    /// <summary>
    /// The heaven gate, with <paramref name="stepsLeft"/> steps to go: on the stair the soul will rest on when the
    /// life ends, so it stands in the same place whether the soul walked all the way, came by a long run or started
    /// near it. Eleven steps out (where a walk raises it) that is ten stairs ahead.
    /// </summary>
    private void RaiseHeavenGate(int stepsLeft)
    {
        int at = TrackPosition(stepsLeft + 9, "heaven gate");
        GenerateHeaven(Stairs[at], at + 1);
    }

    /// <summary>
    /// A position computed from the score and the schedule. The schedule should keep these on the track; one that is
    /// not (a long fall right at the start of a stage can reach 40) is brought onto it and logged.
    /// </summary>
    private int TrackPosition(int position, string what)
    {
        if (position >= 0 && position < StairCount) return position;
        int clamped = Math.Clamp(position, 0, StairCount - 1);
        Engine.Log.Warn($"stair position {position} for the {what} is off the track; using {clamped}");
        return clamped;
    }

    private void RefreshStepsLeft()
    {
        if (Ui.currentLifeScoreText is { } counter)
        {
            int left = Level.totalStepsToReachHeaven - VariablesManager.CurrentScore;
            counter.Text = left.ToString(CultureInfo.InvariantCulture);
        }
    }
}
