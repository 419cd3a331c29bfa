using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

// The age models, and the templates the stair copies (the landings, the heaven gate, the touch effect), built from
// the climb's models and given the components the stair reads.
internal static partial class ClimbScene
{
    /// <summary>One age model of a category, its visual part hidden until the stair shows it.</summary>
    private static Player PlayerModel(SceneObject parent, int category, int age)
    {
        var model = CharacterModels.Build(category, age);
        model.SetParent(parent);
        var parts = model.GetComponent<CharacterModel>()!.Parts;
        var player = model.AddComponent<Player>();
        player.jumpAnim = parts.JumpAnim;
        player.speed = parts.Speed;
        player.movableObject = parts.MovableObject;
        player.activeObject = parts.ActiveObject;
        parts.ActiveObject.SetActive(false);
        return player;
    }

    /// <summary>
    /// The landing at the end of an age stage: children 0 to 5 are the category landings and the last child the
    /// halo; its <see cref="GhostCharacters"/> lists each category's waiting figures by age.
    /// </summary>
    private static Template ForwardStationTemplate() => new("StationaryStairForward", ForwardStation);

    private static SceneObject ForwardStation()
    {
        var station = LandingModels.BuildForward();
        var figures = station.GetComponent<LandingFigures>()!;
        var ghosts = station.AddComponent<GhostCharacters>();
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
        {
            var atma = new AtmaClass();
            var byAge = figures.FiguresOf(c);
            for (int age = 0; age < byAge.Count; age++) atma.atmas.Add(byAge[age]);
            ghosts.atmaObjects.Add(atma);
        }
        return station;
    }

    /// <summary>The landing the character starts an age stage from, dressed for the category of the moment.</summary>
    private static Template BackwardStationTemplate() => new("StationaryStairBackward",
        () => LandingModels.BuildBackward(VariablesManager.CurrentPlayerCategoryIndex));

    /// <summary>The heaven gate, its <see cref="Heaven"/> holding the two doors the approach opens.</summary>
    private static Template HeavenGateTemplate() => new("HeavenGate", HeavenGate);

    private static SceneObject HeavenGate()
    {
        var gate = HeavenGateModels.Build();
        var parts = HeavenGateModels.PartsOf(gate);
        var heaven = gate.AddComponent<Heaven>();
        heaven.leftDoor = parts.LeftDoor;
        heaven.rightDoor = parts.RightDoor;
        return gate;
    }

    /// <summary>The touch effect: a glowing outline of the stair, every side in the shared effect material.</summary>
    private static Template TouchEffectTemplate(Material effect) => new("ExpendedDummyStair", () =>
    {
        var copy = StairDressing.BuildTouchEffect(effect);
        copy.Name = "ExpendedDummyStair";
        copy.AddComponent<StairTouchEffect>();
        return copy;
    });
}
