using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

public sealed partial class StairMovementController
{
    /// <summary>
    /// The character has reached this stair (after every step of a walk): opens the stair's event, ends the age stage
    /// on a landing, and clears the stair at the end of the frame so a special stair acts once.
    /// </summary>
    public void SetCategoryPanelDataOnPlayerTouch(Stair stair)
    {
        float c = stair.stairCategoryIndex;
        var level = Level;
        if (c == (float)StairCategory.Lava)
        {
            Post(Notification.OpenLavaPanel);
            GameAnalytics.VolcanoStep();
        }
        else if (c == (float)StairCategory.Question) ArriveOnQuestion(stair);
        else if (c == (float)StairCategory.Trivia)
        {
            VariablesManager.IsWisdomActivated = true;
            VariablesManager.CurrentTriviaQuestionIndex = stair.answerIndex;
            Post(Notification.OpenTriviaQuestion);
        }
        else if (c == (float)StairCategory.MiniGame)
        {
            VariablesManager.IsCoinActivated = true;
            VariablesManager.CurrentMiniGameIndex = stair.answerIndex;
            Post(Notification.MiniGameStart);
        }
        else if (c == (float)StairCategory.God)
        {
            Post(Notification.OpenGodPanel);
            GameAnalytics.GoldenStep(level.godGiftedCoinAmount);
        }
        else if (c == (float)StairCategory.GoldenKey) Post(Notification.OpenGoldenKeyPanel);
        else if (c == (float)StairCategory.PersonalityTest)
        {
            level.currentTestQuestionIndex = stair.answerIndex;
            Post(Notification.OpenPersonalityTestScreen);
        }
        else if (c == (float)StairCategory.Dog) ArriveOnDog(stair.answerIndex);

        if (stair.isStationaryStair)
        {
            Input.StopMovement();
            Input.isWalkingStopped = true;
            Post(Notification.ShowUpgradeAgePanel);
        }
        StartRoutine(OnTouchDefaultStair(stair));
    }

    private void ArriveOnQuestion(Stair stair)
    {
        VariablesManager.CurrentQuestionIndex = stair.answerIndex;
        int question = stair.answerIndex;
        if (stair.isHeavenStair)
        {
            Level.isHeavenBookReadyToOpen = true;
            if (question == 2 && VariablesManager.CurrentLifeStageActual == 0 && Ui.lifeTransforms.Count > 4)
                RevealHeavenBookIndicator(Ui.lifeTransforms[4]);
        }
        if (!VariablesManager.HasRated && question is 4 or 5 or 265 or 328 or 395) Post(Notification.OpenRateUsPanel);
        Post(Notification.OpenQuestionPanel);
    }

    private static void RevealHeavenBookIndicator(SceneObject indicator)
    {
        indicator.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack);
        if (indicator.GetComponent<OpacityGroup>() is { } group)
        {
            group.Alpha = 1f;
            group.Interactable = true;
        }
    }

    // Only the two general characters have dogs: category 0 uses the male values, category 1 the female ones.
    private void ArriveOnDog(int subKind)
    {
        int category = Category;
        if (category != 0 && category != 1) return;
        bool male = category == 0;
        bool dogOpened = male ? VariablesManager.IsMaleDogOpened : VariablesManager.IsFemaleDogOpened;
        bool corgiOpened = male ? VariablesManager.IsMaleCorvyDogOpened : VariablesManager.IsFemaleCorvyDogOpened;
        if (subKind == 0 && !dogOpened) Post(Notification.OpenStrayDogScreen);
        else if (subKind == 1 && !corgiOpened)
        {
            if (male && VariablesManager.IsMaleDogOpened) VariablesManager.MaleCorgiDogFindGap += 1;
            if (!male && VariablesManager.IsFemaleDogOpened) VariablesManager.FemaleCorgiDogFindGap += 1;
            if ((VariablesManager.MaleCorgiDogFindGap > 2 && !VariablesManager.IsMaleCorvyDogOpened)
                || (VariablesManager.FemaleCorgiDogFindGap > 2 && !VariablesManager.IsFemaleCorvyDogOpened))
            {
                Show(Ui.dogNoMoreTextObject, true);
                Post(Notification.OpenCorvyDogPanel);
            }
        }
        else if (subKind == 2)
        {
            Show(Ui.dogNoMoreTextObject, false);
            Post(Notification.OpenCorvyDogPanel);
        }
    }

    /// <summary>
    /// At the end of the frame the arrived stair becomes plain and gives up its key or dog. The walk arrives while
    /// the frame ends, so its stairs are cleared as the next frame ends, after its touch effect took the colour.
    /// </summary>
    private IEnumerator OnTouchDefaultStair(Stair stair)
    {
        yield return Wait.EndOfFrame;
        bool hadKey = stair.isKeyStair, hadDog = stair.isDogStair;
        ClearStair(stair);
        if (Level.normalMat is { } plain) stair.downStair.Material = plain;
        if (hadKey) HideHolder(keyParent);
        if (hadDog)
        {
            HideHolder(dogParent);
            HideHolder(corgiParent);
        }
    }
}
