using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

public sealed partial class StairMovementController
{
    /// <summary>The trivia stair's yellow.</summary>
    public static readonly Color TriviaYellow = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>
    /// Dresses a stair for a category; a blink it had as lava ends. Nothing is dressed while a landing or the gate
    /// stands on the track.
    /// </summary>
    public void SetStairData(Stair _currentStair, int currentStairType)
    {
        if (Level.onceGenerated) return;
        var stair = _currentStair;
        var level = Level;
        StopLava(stair);
        switch ((StairCategory)currentStairType)
        {
            case StairCategory.Plain:
                Paint(stair, StairCategory.Plain, Color.White, level.normalMat);
                break;
            case StairCategory.Lava:
                stair.stairCategoryIndex = (float)StairCategory.Lava;
                stair.isLava = true;
                stair.lavaBlink = StartRoutine(SetLavaMechanism(stair));
                break;
            case StairCategory.Question:
                var questionColor = dummyStairColor.Count > 0 ? dummyStairColor[0].WithAlpha(1f) : Color.White;
                Paint(stair, StairCategory.Question, questionColor, usedStairMat.Count > 0 ? usedStairMat[0] : null);
                break;
            case StairCategory.Trivia:
                Paint(stair, StairCategory.Trivia, TriviaYellow, level.triviaMat);
                break;
            case StairCategory.MiniGame:
                Paint(stair, StairCategory.MiniGame, level.miniGameStairColor, level.miniGameMat);
                break;
            case StairCategory.God:
                Paint(stair, StairCategory.God, level.godStairColor, level.godStairMat);
                break;
            case StairCategory.PersonalityTest:
                Paint(stair, StairCategory.PersonalityTest, level.testStairColor, level.testStairMat);
                break;
            case StairCategory.GoldenKey:
                stair.stairCategoryIndex = (float)StairCategory.GoldenKey;
                stair.stairColor = Color.White;
                stair.isKeyStair = true;
                AttachHolder(keyParent, stair);
                break;
            case StairCategory.Dog:
                stair.stairCategoryIndex = (float)StairCategory.Dog;
                stair.isDogStair = true;
                stair.stairColor = Color.White;
                DressDogStair(stair);
                break;
        }
    }

    private void DressDogStair(Stair stair)
    {
        int category = Category;
        bool maleDog = VariablesManager.IsMaleDogOpened, femaleDog = VariablesManager.IsFemaleDogOpened;
        if ((category == 0 && !maleDog) || (category == 1 && !femaleDog)) AttachHolder(dogParent, stair);
        bool maleSearch = maleDog && VariablesManager.MaleCorgiDogFindGap > 1 && !VariablesManager.IsMaleCorvyDogOpened;
        bool femaleSearch = femaleDog && VariablesManager.FemaleCorgiDogFindGap > 1 && !VariablesManager.IsFemaleCorvyDogOpened;
        if ((maleSearch && category == 0) || (femaleSearch && category == 1))
            AttachHolder(corgiParent, stair);
    }

    private static void Paint(Stair stair, StairCategory category, Color color, Material? material)
    {
        stair.stairCategoryIndex = (float)category;
        stair.stairColor = color;
        if (material != null) stair.stairMesh.Material = material;
    }

    /// <summary>Back to a plain white stair with no lava or heaven flag, key or dog.</summary>
    private void ClearStair(Stair stair)
    {
        StopLava(stair);
        Paint(stair, StairCategory.Plain, Color.White, Level.normalMat);
        stair.isHeavenStair = stair.isKeyStair = stair.isDogStair = false;
    }

    /// <summary>
    /// The stair is no longer lava: its blink ends at once, in whichever half it is, so it never repaints a stair
    /// that has been cleared, recycled or dressed for something else since; a stair left glowing goes plain.
    /// </summary>
    private void StopLava(Stair stair)
    {
        stair.isLava = false;
        stair.lavaBlink?.Stop();
        stair.lavaBlink = null;
        if (stair.stairCategoryIndex == (float)StairCategory.Lava)
            Paint(stair, StairCategory.Plain, Color.White, Level.normalMat);
    }

    /// <summary>A lava stair glows and goes dark in turns, on game time, until it stops being lava.</summary>
    private IEnumerator SetLavaMechanism(Stair stair)
    {
        float d = 2.5f + Engine.Random.NextSingle();
        var wait = Wait.Seconds(d);
        var level = Level;
        while (stair.isLava)
        {
            Paint(stair, StairCategory.Lava, level.lavaColor, level.lavaMat);
            yield return wait;
            Paint(stair, StairCategory.Plain, Color.White, level.normalMat);
            yield return wait;
        }
    }

    private static void AttachHolder(SceneObject? holder, Stair stair)
    {
        if (holder == null) return;
        holder.SetParent(stair.SceneObject);
        holder.Transform.LocalPosition = Vector3.Zero;
        holder.Transform.LocalScale = Vector3.One;
        holder.SetActive(true);
    }

    private static void HideHolder(SceneObject? holder)
    {
        if (holder == null) return;
        holder.SetActive(false);
        holder.SetParent(null);
    }

    /// <summary>The character category's skin: general, billionaire or celebrity stone on every stair surface.</summary>
    private void SetStairFBXData()
    {
        var level = Level;
        var skin = Category switch
        {
            0 or 1 => level.generalMaterial,
            2 or 3 => level.billionaireMaterial,
            4 or 5 => level.celebrityMaterial,
            _ => null,
        };
        if (skin == null) return;
        level.normalMat = skin;
        for (int i = 0; i < stairMeshes.Count; i++) stairMeshes[i].Material = skin;
    }
}
