/*
 * Checks how the climbing character's age models and companion dogs are hung in the scene and
 * driven by the running game. Each test builds its own rig with ClimbRig.ForStairs and then
 * reaches the same objects from several sides, since the level, the input, the track and the
 * camera must all point at one instance. The first two tests look at the scene as it stands after
 * the start; the last two post notifications and step frames before they look. Model counts, step
 * times and pacing ratios are read from CharacterModels and StridePacer, not written out here.
 */
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Rendering;
using Skyrung.Tests.Climb.Stairs;

namespace Skyrung.Tests.Climb.World;

public sealed class CharacterWiringTests
{
    [Fact]
    public void Six_categories_of_eight_age_models_wait_under_the_character_wired_as_the_stair_reads_them()
    {
        var f = ClimbRig.ForStairs();
        var level = f.Level;

        Assert.Equal(CharacterModels.CategoryCount, level.playerTypes.Count);
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
        {
            var reference = level.playerTypes[c];
            Assert.Equal(CharacterModels.CategoryName(c), reference.SceneObject.Name);
            Assert.Same(f.Track.characterParent, reference.SceneObject.Parent);
            // The models of the other categories are hidden through their category object,
            // whatever state their own objects are in.
            Assert.Equal(c == ClimbRig.DefaultCategory, reference.SceneObject.ActiveSelf);
            Assert.Equal(CharacterModels.AgeCount, reference.players.Count);
            for (int age = 0; age < CharacterModels.AgeCount; age++)
            {
                var player = reference.players[age];
                var model = player.SceneObject.GetComponent<CharacterModel>()!;
                Assert.Equal((c, (AgeCategory)age), (model.Category, model.Age));
                Assert.Equal(("Visual", "Movable"), (player.activeObject.Name, player.movableObject.Name));
                Assert.Same(player.SceneObject, player.activeObject.Parent);
                Assert.Same(player.SceneObject, player.movableObject.Parent);
                // The animator must sit on the object that is shown and hidden, not on the model's
                // root or on the movable object beside it.
                Assert.Same(player.activeObject.GetComponent<Animator>(), player.jumpAnim);
                Assert.NotNull(player.activeObject.GetComponent<CharacterAnimation>());
                Assert.Equal(CharacterModels.StepSeconds(age), player.speed);
            }
        }
        // The level's own list holds the chosen category's players, so an index into it is an age.
        Assert.Equal(level.playerTypes[ClimbRig.DefaultCategory].players, level.players);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 3, 200)]
    [InlineData(5, 7, 700)]
    public void After_the_start_only_the_current_age_model_shows_and_it_alone_is_drawn(int category, int age, int score)
    {
        // Each score lies inside the stage of its age: 200 falls between the targets 160 and 250,
        // which is age 3, and 700 between 610 and 750, which is age 7.
        var f = ClimbRig.ForStairs(score: score, category: category, age: age,
            schedule: ClimbRig.Plain(40, 90, 160, 250, 360, 480, 610, 750));
        var level = f.Level;
        var current = level.playerTypes[category].players[age];

        // ActiveInHierarchy also counts hidden parents, so a model left switched on under a hidden
        // category passes, while a second visible one fails.
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
            for (int a = 0; a < CharacterModels.AgeCount; a++)
                Assert.Equal(c == category && a == age, level.playerTypes[c].players[a].activeObject.ActiveInHierarchy);
        // Three other places keep their own link to the current model. A change of age or category
        // has to renew them all, or the input, the walking pace or the camera would follow a
        // hidden model.
        Assert.Same(current.jumpAnim, f.Input.playerAnim);
        Assert.Equal(current.speed, f.Track.stairMovementSpeed);
        Assert.Same(current.movableObject, f.App._cameraCommonData.followTarget);

        var drawn = new List<MeshRenderer>();
        f.Track.characterParent.GetComponentsInChildren(drawn);
        var own = new List<MeshRenderer>();
        current.activeObject.GetComponentsInChildren(own);
        // The companions hang under the same parent, so a dog drawn too early would lengthen this
        // list just as a second age model would.
        Assert.Equal(own, drawn);
    }

    [Fact]
    public void The_companions_walk_beside_the_character_and_take_the_walks_animation_values()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(400));
        var level = f.Level;
        // The level's dog and the object of the animator the walk drives are one: the stair shows it through both.
        Assert.Same(level.dog, f.Input.dogAnim!.SceneObject);
        Assert.Same(level.corgiDog, f.Input.corgiDogAnim!.SceneObject);
        // Both dogs sit in holders at the same local place, one level below the character's
        // parent.
        Assert.All(new[] { level.dog!, level.corgiDog! }, dog =>
        {
            Assert.Equal("Visual", dog.Name);
            Assert.Same(f.Track.characterParent, dog.Parent!.Parent);
            Assert.Equal(ClimbScene.CompanionPlace, dog.Parent.Transform.LocalPosition);
            Assert.False(dog.ActiveInHierarchy);
        });

        // Hidden at the start (no dog yet), then earned: a fresh layout shows it.
        VariablesManager.IsMaleDogOpened = true;
        f.Post(Notification.SetNewGameStatus);
        f.Game.StepSeconds(1f);
        var trot = level.dog!.GetComponent<DogAnimation>()!;
        Assert.True(level.dog.ActiveInHierarchy && trot.SitWeight > 0.9f, "the dog sits by the resting character");
        // Setting the animator's value by hand tests the dog's reaction alone, without starting a
        // walk.
        f.Input.dogAnim.SetInteger("move", 1);
        f.Game.StepSeconds(1f);
        Assert.True(trot.SitWeight < 0.1f, "the dog trots along while the character walks");
    }

    // Legs match the stair when one walking step of the animation (its step length over its animator's speed) lasts
    // as long as one step of the walk (the stair's seconds per step over the multiplier).
    [Theory]
    [InlineData(1f, 1f)]   // a plain walk
    [InlineData(2.5f, 2.5f)] // a held touch: the touch plays the animators at the multiplier
    [InlineData(1f, 2f)]   // the animator left behind the multiplier
    [InlineData(3f, 1.5f)]
    public void During_a_walk_the_legs_take_one_step_per_stair_whatever_the_multiplier(float animatorSpeed, float mult)
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(400));
        var anim = f.Input.playerAnim!;
        var legs = anim.SceneObject.GetComponent<CharacterAnimation>()!;
        var dog = f.Input.dogAnim!.SceneObject.GetComponent<DogAnimation>()!;
        var corgi = f.Input.corgiDogAnim!.SceneObject.GetComponent<DogAnimation>()!;
        float stair = f.Track.stairMovementSpeed;

        f.Post(Notification.DoStairMovement);
        f.Game.Step(3);
        // This flag is true while a walk runs; the end of the test waits for it to fall.
        Assert.True(f.Input.once);
        // The multiplier and the animator's speed are set separately, so they can disagree as in
        // the last two rows. The single step after them lets the pacing take both in.
        f.Level.mult = mult;
        anim.Speed = animatorSpeed;
        f.Game.Step();

        // Solved for the legs, the step length is stair * animatorSpeed / mult. Speed 1 with
        // multiplier 2 halves it, speed 3 with multiplier 1.5 doubles it, and equal values leave
        // it at the stair's own time.
        Assert.Equal(stair / mult, legs.StepSeconds / animatorSpeed, 4);
        Assert.Equal(legs.StepSeconds / StridePacer.DogStepsPerStair, dog.StepSeconds, 4);
        Assert.Equal(legs.StepSeconds / StridePacer.CorgiStepsPerStair, corgi.StepSeconds, 4);

        // Out of a walk the animator's speed alone paces the legs (a fast run plays it at the run's speed).
        f.Post(Notification.DoStairMovementStop);
        // The stop notification does not end the walk at once, so the test waits for the flag and
        // then gives the pacing one more frame.
        f.Game.RunUntil(() => !f.Input.once);
        f.Game.Step();
        Assert.Equal(stair, legs.StepSeconds, 4);
    }
}
