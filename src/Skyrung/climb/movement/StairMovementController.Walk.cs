using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class StairMovementController
{
    /// <summary>
    /// The walk: one stair per step for as long as <see cref="doMove"/> holds, tested at every step boundary, so a
    /// lifted touch still finishes the step it is in. A step takes <see cref="stairMovementSpeed"/> ÷ mult seconds.
    /// However the walk ends, even by a failing step, the surface is told that no walk is under way any more.
    /// </summary>
    private IEnumerator CharacterMove()
    {
        yield return Wait.EndOfFrame;
        float dur = stairMovementSpeed;
        var input = Input;
        var level = Level;
        try
        {
            while (doMove)
            {
                dur -= stairMovementSpeed;
                input.once = true;
                while (dur <= stairMovementSpeed)
                {
                    float dt = Engine.Time.DeltaTime;
                    characterParent.Transform.Position -= level.direction * (dt / stairMovementSpeed * level.mult);
                    yield return Wait.EndOfFrame;
                    dur += Engine.Time.DeltaTime * level.mult;
                }
                CompleteWalkStep();
            }
        }
        finally
        {
            input.once = false;
        }
    }

    private void CompleteWalkStep()
    {
        var input = Input;
        var level = Level;
        MoveStairForward(isWalk: true);
        SetCategoryPanelDataOnPlayerTouch(Stairs[10]);
        if (!input.hasGameStarted) return;

        Post(Notification.HapticNormal);
        Post(Notification.WalkSoundPlay);
        int age = Age;
        CountStepUp(age);
        CheckLastStation(age);
        ApproachHeaven();
        int score = VariablesManager.CurrentScore;
        if (score >= level.totalStepsToReachHeaven)
        {
            input.StopMovement();
            input.isWalkingStopped = true;
            level.hasCompletedLife = true;
            Post(Notification.HeavenSoundPlay);
            Post(Notification.LifeStageOver);
        }
        if (_stationaryStairBackward != null && score - level.previousAgeTargetScore > 9) DestroyBackwardStation();
        if (!doMove) characterParent.Transform.Position = Stairs[9].playerPos.Transform.Position;
        RefreshStepsLeft();
        DoStairTouchEffect(Stairs[10].SceneObject, Stairs[10].stairColor);
    }
}
