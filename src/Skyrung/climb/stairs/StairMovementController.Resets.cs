using Skyrung.Platform;

namespace Skyrung;

public sealed partial class StairMovementController
{
    /// <summary>After a life or a hell fall: numbers from the bottom, plain stairs, no lava, no landings, and no dogs.</summary>
    private void ResetStairsOnGameOver()
    {
        HideHolder(keyParent);
        HideHolder(dogParent);
        HideHolder(corgiParent);
        for (int i = 0; i < Stairs.Count; i++) StopLava(Stairs[i]);
        var plain = Level.normalMat;
        for (int p = 10; p < StairCount; p++)
        {
            var stair = Stairs[p];
            stair.index = p;
            if (stair.stairCategoryIndex == (float)StairCategory.Plain) continue;
            stair.stairCategoryIndex = (float)StairCategory.Plain;
            if (plain != null) stair.stairMesh.Material = plain;
            stair.stairColor = Color.White;
        }
        for (int p = 9; p >= 1; p--) Stairs[p].index = p;
        DestroyBackwardStation();
        DestroyForwardStation();
        isFirstTimePlaying = true;
        Level.onceGenerated = false;
        Show(Level.players[Age].activeObject, true);
        UnResetDogStair();
    }

    /// <summary>
    /// Edits the dog entries of the two general lives in memory: once the stray dog is taken the dog stairs offer
    /// the corgi search (or the corgi itself once the "no more" note was shown); with both taken they become plain.
    /// Then shows the companion the current character has earned.
    /// </summary>
    public void ResetDogStair()
    {
        EditDogEntries(0, VariablesManager.IsMaleDogOpened, VariablesManager.IsMaleCorvyDogOpened,
            VariablesManager.HasShownNoMoreText_M);
        EditDogEntries(1, VariablesManager.IsFemaleDogOpened, VariablesManager.IsFemaleCorvyDogOpened,
            VariablesManager.HasShownNoMoreText_F);

        var level = Level;
        int category = Category;
        bool dog = GenderDogOpened(category), corgi = GenderCorgiOpened(category);
        Show(level.dog, dog);
        Show(level.corgiDog, false);
        if (dog && corgi)
        {
            Show(level.dog, false);
            Show(level.corgiDog, true);
        }
        if (dog && !corgi && GenderNoMoreTextShown(category))
        {
            Show(level.dog, false);
            Show(level.corgiDog, false);
        }
    }

    private void EditDogEntries(int lifeStage, bool dogOpened, bool corgiOpened, bool noMoreTextShown)
    {
        var stages = App.GetLifeData().lifeStages;
        if (lifeStage >= stages.Length) return;
        var ages = stages[lifeStage].individualData;
        for (int a = 0; a < ages.Count; a++)
        {
            var entries = ages[a].questionType;
            for (int e = 0; e < entries.Count; e++)
            {
                var entry = entries[e];
                var v = entry.questionTypesWithStage;
                if (v.X != (int)StairCategory.Dog) continue;
                if (dogOpened && !corgiOpened) entry.questionTypesWithStage = v with { Y = noMoreTextShown ? 2 : 1 };
                else if (dogOpened && corgiOpened) entry.questionTypesWithStage = v with { X = (int)StairCategory.Plain };
            }
        }
    }

    /// <summary>
    /// Takes the current gender's dogs away after a life: unlocks, note and find gap go back, and y of the plain
    /// entries returns to 0 (entries that are still dog stairs keep the sub-kind they were given).
    /// </summary>
    public void UnResetDogStair()
    {
        int category = Category;
        if (category == 0)
        {
            VariablesManager.IsMaleDogOpened = false;
            VariablesManager.IsMaleCorvyDogOpened = false;
            VariablesManager.HasShownNoMoreText_M = false;
            VariablesManager.MaleCorgiDogFindGap = 0;
            ResetPlainEntries(0);
        }
        else if (category == 1)
        {
            VariablesManager.IsFemaleDogOpened = false;
            VariablesManager.IsFemaleCorvyDogOpened = false;
            VariablesManager.HasShownNoMoreText_F = false;
            VariablesManager.FemaleCorgiDogFindGap = 0;
            ResetPlainEntries(1);
        }
        Show(Level.dog, false);
        Show(Level.corgiDog, false);
    }

    private void ResetPlainEntries(int lifeStage)
    {
        var stages = App.GetLifeData().lifeStages;
        if (lifeStage >= stages.Length) return;
        var ages = stages[lifeStage].individualData;
        for (int a = 0; a < ages.Count; a++)
        {
            var entries = ages[a].questionType;
            for (int e = 0; e < entries.Count; e++)
            {
                var v = entries[e].questionTypesWithStage;
                if (v.X == (int)StairCategory.Plain) entries[e].questionTypesWithStage = v with { Y = 0 };
            }
        }
    }

    /// <summary>The companions a fresh layout shows beside the character.</summary>
    private void ShowCompanionsForFreshLayout()
    {
        var dog = Input.dogAnim?.SceneObject;
        var corgi = Input.corgiDogAnim?.SceneObject;
        Show(dog, false);
        int category = Category;
        if (category != 0 && category != 1) return;
        bool dogOpened = GenderDogOpened(category), corgiOpened = GenderCorgiOpened(category);
        if (dogOpened && !corgiOpened)
        {
            Show(dog, true);
            Show(corgi, false);
        }
        else if (dogOpened && corgiOpened)
        {
            Show(dog, false);
            Show(corgi, true);
        }
        else if (!dogOpened && !corgiOpened)
        {
            Show(dog, false);
            Show(corgi, false);
        }
    }

    // The dog values of the character's gender; only the two general characters (0 male, 1 female) have dogs.
    private static bool GenderDogOpened(int category) =>
        category == 0 ? VariablesManager.IsMaleDogOpened : category == 1 && VariablesManager.IsFemaleDogOpened;

    private static bool GenderCorgiOpened(int category) =>
        category == 0 ? VariablesManager.IsMaleCorvyDogOpened : category == 1 && VariablesManager.IsFemaleCorvyDogOpened;

    private static bool GenderNoMoreTextShown(int category) =>
        category == 0 ? VariablesManager.HasShownNoMoreText_M : category == 1 && VariablesManager.HasShownNoMoreText_F;
}
