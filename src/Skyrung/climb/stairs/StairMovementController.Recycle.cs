namespace Skyrung;

public sealed partial class StairMovementController
{
    /// <summary>
    /// One step forward: the lowest stair goes to the top, one higher than the stair below it, and is dressed from
    /// the schedule. Behind a raised landing it sinks with the others (it is placed on the sunk stair below it) and
    /// joins them in <see cref="dummyStairs"/>. The fast run passes stairs without arriving on them, so it takes a
    /// key or dog off the stair it leaves behind.
    /// </summary>
    public void MoveStairForward(bool isWalk)
    {
        var top = Stairs[0];
        Stairs.RemoveAt(0);
        Stairs.Add(top);
        top.Transform.Position = Stairs[StairCount - 2].Transform.Position - Level.direction;
        dummyStairs.Remove(top);
        if (canBeAdded) dummyStairs.Add(top);
        top.index = Stairs[StairCount - 2].index + 1;

        int age = Age;
        var stage = StageOf(age);
        var entries = stage.questionType;
        for (int e = 0; e < entries.Count; e++)
        {
            var entry = entries[e];
            if (top.index == entry.questionTypesWithStage.Z)
            {
                SetStairData(top, entry.questionTypesWithStage.X);
                top.answerIndex = entry.questionTypesWithStage.Y;
                if (entry.isHeavenBookRelated) top.isHeavenStair = true;
            }
            if (Stairs[10].index == stage.targetScore && !Level.onceGenerated && age != 7)
                GenerateForwardedObject(Stairs[20], 21);
        }

        var bottom = Stairs[0];
        bool hadKey = bottom.isKeyStair, hadDog = bottom.isDogStair;
        ClearStair(bottom);
        if (isWalk) return;
        bottom.index = 0;
        if (hadKey) HideHolder(keyParent);
        if (hadDog)
        {
            HideHolder(dogParent);
            HideHolder(corgiParent);
        }
    }

    /// <summary>One step back: the highest stair goes to the bottom, plain and numbered 0; nothing is dressed.</summary>
    public void MoveStairBackward()
    {
        var bottom = Stairs[StairCount - 1];
        Stairs.RemoveAt(StairCount - 1);
        Stairs.Insert(0, bottom);
        bottom.Transform.Position = Stairs[1].Transform.Position + Level.direction;
        dummyStairs.Remove(bottom);
        Stairs[StairCount - 1].index = Stairs[StairCount - 2].index + 1;

        bool hadKey = bottom.isKeyStair, hadDog = bottom.isDogStair;
        ClearStair(bottom);
        bottom.index = 0;
        if (hadKey) HideHolder(keyParent);
        if (hadDog)
        {
            HideHolder(dogParent);
            HideHolder(corgiParent);
        }
    }
}
