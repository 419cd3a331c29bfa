/*
 * Checks that landings, gate, key and dogs are placed on the right stair and dressed for the
 * category and age in play. Each test picks a start score or schedule entries that bring one prop
 * within the track, then finds it through the track or level field that holds it. Parents and door
 * or figure links are compared by identity, because a lookalike object would not react when the
 * game moves or shows the real one.
 */
using Skyrung.Platform;
using Skyrung.Platform.Rendering;
using Skyrung.Tests.Climb.Stairs;

namespace Skyrung.Tests.Climb.World;

public sealed class TemplateWiringTests
{
    /// <summary>
    /// End scores of the eight ages, indexed by age.
    /// </summary>
    private static readonly int[] Targets = { 40, 90, 160, 250, 360, 480, 610, 750 };

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    [InlineData(5, 6)]
    public void The_raised_landing_shows_the_categorys_deck_halo_and_the_soul_of_the_age_to_come(int category, int age)
    {
        // Seven steps short of the age's target, such as 33 for age 0 or 153 for age 2. The
        // landing's index is target - score + 10, here 40 - 33 + 10 = 17.
        int score = Targets[age] - 7;
        var f = ClimbRig.ForStairs(score: score, age: age, category: category, schedule: ClimbRig.Plain(Targets));
        var station = f.Track._stationaryStairForward!;
        Assert.Same(f.Stairs[17].SceneObject, station.Parent);

        // Children 0 to 5 are the category landings, the last the halo; the stair shows its category's and the halo.
        var children = station.Children;
        // One landing for each category plus the halo, which must stay last because it is looked
        // up from the end.
        Assert.Equal(CharacterModels.CategoryCount + 1, children.Count);
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
        {
            Assert.Equal(CharacterModels.CategoryName(c), children[c].Name);
            Assert.Equal(c == category, children[c].ActiveSelf);
        }
        Assert.Equal(("Halo", true), (children[^1].Name, children[^1].ActiveSelf));

        // GhostCharacters lists every landing's figures by age, the very objects the landing holds.
        var figures = station.GetComponent<LandingFigures>()!;
        var ghosts = station.GetComponent<GhostCharacters>()!;
        Assert.Equal(CharacterModels.CategoryCount, ghosts.atmaObjects.Count);
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
            Assert.Equal(figures.FiguresOf(c), ghosts.atmaObjects[c].atmas);
        var atmas = ghosts.atmaObjects[category].atmas;
        // The index is the age still being played: the row (3, 2) lights atmas[2] of category 3
        // and no other figure of that landing.
        for (int a = 0; a < atmas.Count; a++) Assert.Equal(a == age, atmas[a].ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0, "#79C25C")] // meadow grass
    [InlineData(3, "#FBF8F2")] // marble terrace
    public void The_backward_landing_is_dressed_for_the_category_being_played(int category, string deckTop)
    {
        // Two steps past the first target of 40, the landing left behind is at 40 - 42 + 10 = 8.
        var f = ClimbRig.ForStairs(score: 42, age: 1, category: category, schedule: ClimbRig.Plain(Targets));
        var station = f.Track._stationaryStairBackward!;
        Assert.Same(f.Stairs[8].SceneObject, station.Parent);
        // Comparing by identity works only while ModelPalette.Solid hands out one shared material
        // per colour.
        Assert.Same(ModelPalette.Solid(deckTop), station.Find("DeckTop")!.GetComponent<MeshRenderer>()!.Material);
    }

    [Fact]
    public void The_gate_rises_with_its_doors_in_heaven_and_they_swing_open_two_steps_from_the_end()
    {
        var f = ClimbRig.ForStairs(score: 742, age: 7, schedule: ClimbRig.Plain(Targets));
        var gate = f.Level.heaven!;
        // On the stair the soul will rest on after the last eight steps.
        Assert.Same(f.Stairs[17].SceneObject, gate.Parent);
        var heaven = gate.GetComponent<Heaven>()!;
        Assert.Same(gate.Find("LeftDoor"), heaven.leftDoor);
        Assert.Same(gate.Find("RightDoor"), heaven.rightDoor);
        Assert.Equal(0f, heaven.leftDoor.Transform.LocalEulerAngles.Y);

        // Six steps from 742 reach 748, two short of the end at 750. The 1.6 seconds after them
        // leave time for the swing to finish.
        f.Walk(6);
        f.Game.StepSeconds(1.6f);
        Assert.Equal(65f, heaven.leftDoor.Transform.LocalEulerAngles.Y, 1);
        // The doors turn by the same angle in opposite directions.
        Assert.Equal(-65f, heaven.rightDoor.Transform.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void The_key_and_the_waiting_dogs_sit_on_their_stairs_facing_the_character()
    {
        // The third value is the stair's position, which equals the index in f.Stairs at a score
        // of 0. Kind 6 brings the key to stair 15 and kind 8 the dogs to stair 17.
        var entries = new (int, int, int, bool)[] { (6, 0, 15, false), (8, 0, 17, false) };
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, entries, Targets));
        var key = f.Track.keyParent!;
        var dogs = f.Track.dogParent!;
        Assert.Same(f.Stairs[15].SceneObject, key.Parent);
        Assert.Same(f.Stairs[17].SceneObject, dogs.Parent);
        Assert.True(key.ActiveInHierarchy && dogs.ActiveInHierarchy);
        Assert.NotNull(key.Find("GoldenKey/Key"));

        var dog = dogs.Find("StrayDog")!;
        Assert.Equal(ClimbScene.WaitingDogPlace, dog.Transform.LocalPosition);
        Assert.True(dog.Transform.Forward.Z > 0.99f, "the dog faces down the stair");
        f.Game.StepSeconds(1f);
        Assert.True(dog.Find("Visual")!.GetComponent<DogAnimation>()!.SitWeight > 0.9f);
        // Single also fails when a second child hangs under the corgi's parent.
        Assert.Equal("Corgi", f.Track.corgiParent!.Children.Single().Name);
    }
}
