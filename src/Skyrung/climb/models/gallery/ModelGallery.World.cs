/*
 * Fills three of the gallery's scenes: stations, stair props and the open heaven gate together,
 * one flight seen from close by, and shelves of animated characters and dogs.
 * ModelGallery.Register hands these methods to the engine, which passes in the scene to fill. Each
 * sets the sky first, hangs its models from one root object and ends with the camera.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Rendering;

namespace Skyrung;

public static partial class ModelGallery
{
    /// <summary>
    /// The height of 0.5 and depth of 1 equal the rise and step back in the loops below, so
    /// neighbouring stairs meet edge to edge; change them together.
    /// </summary>
    private static readonly Vector3 StairSize = new(3f, 0.5f, 1f);

    private static void World(Scene scene)
    {
        Sky(scene);
        var world = scene.Create("World");
        var plain = ModelPalette.Solid("#F2E6D0");

        // Three short stairs side by side, each with a forward station of one style on its fourth stair.
        for (int style = 0; style < 3; style++)
        {
            var track = MeshKit.Joint(world, "Track" + style, new Vector3((style - 1) * 8f, 0f, 0f));
            for (int i = 0; i < 7; i++)
            {
                // Stairs past the station drop by 0.72: stair 3 sits at 1.5 and stair 4 at 2.0 -
                // 0.72 = 1.28, so it lies 0.22 lower instead of 0.5 higher.
                var stair = MeshKit.Box(track, "Stair" + i, new Vector3(0f, 0.5f * i - (i > 3 ? 0.72f : 0f), -i), StairSize, plain);
                if (i == 3)
                {
                    // Styles 0, 1 and 2 give first arguments 0, 3 and 4, so both even and odd
                    // categories appear.
                    var station = LandingModels.Build(style * 2 + style % 2, 3 + style);
                    station.SetParent(stair);
                    station.Transform.LocalPosition = LandingModels.ForwardOffset;
                }
            }
        }

        // The backward station and the stair props on a short track in front.
        var front = MeshKit.Joint(world, "Front", new Vector3(0f, -3f, 8f));
        for (int i = 0; i < 5; i++)
        {
            var stair = MeshKit.Box(front, "Stair" + i, new Vector3(0f, 0.5f * i, -i), StairSize, plain);
            if (i == 0) Attach(stair, LandingModels.BuildBackward(2), LandingModels.BackwardOffset);
            if (i == 1) Attach(stair, StairDressing.BuildGoldenKey(), Vector3.Zero);
            if (i == 2)
            {
                stair.GetComponent<MeshRenderer>()!.Material = StairDressing.LavaMaterial();
                Attach(stair, StairDressing.BuildLavaCrust(3), Vector3.Zero);
            }
            if (i == 3) Attach(stair, StairDressing.BuildQuestionSign(), Vector3.Zero);
            if (i == 4) Attach(stair, StairDressing.BuildTouchEffect(StairDressing.TouchEffectMaterial()), new Vector3(-0.01f, 0.01f, -0.14f));
        }

        // The heaven gate high up, its left door open.
        var gateStair = MeshKit.Box(world, "GateStair", new Vector3(0f, 7f, -8f), StairSize, plain);
        var gate = HeavenGateModels.Build();
        Attach(gateStair, gate, HeavenGateModels.StairOffset);
        // A turn of 65 swings the left door out toward +Z, where the camera stands; the right one
        // stays at 0, closed.
        HeavenGateModels.PartsOf(gate).LeftDoor.Transform.LocalEulerAngles = new Vector3(0f, 65f, 0f);

        var sky = CloudModels.BuildSky(11, 10, new Vector3(0f, 4f, -6f), new Vector3(16f, 6f, 8f), clearHalfWidth: 5f);
        sky.SetParent(world);
        Camera(scene, new Vector3(0f, 9f, 24f), new Vector3(0f, 3.2f, -2f), 50f);
    }

    private static void Landing(Scene scene, int category)
    {
        Sky(scene);
        var world = scene.Create("World");
        var plain = ModelPalette.Solid("#F2E6D0");
        for (int i = 0; i < 12; i++)
        {
            // Stair 6 sits at 3.0 and stair 7 at 3.5 - 0.72 = 2.78, just below it.
            var stair = MeshKit.Box(world, "Stair" + i, new Vector3(0f, 0.5f * i - (i > 6 ? 0.72f : 0f), -i), StairSize, plain);
            if (i == 6) Attach(stair, LandingModels.Build(category, 3), LandingModels.ForwardOffset);
            if (i == 4)
            {
                var model = CharacterModels.Build(category, 3);
                Attach(stair, model, new Vector3(0f, StairDressing.StairTop, 0f));
            }
        }
        Camera(scene, new Vector3(1.2f, 4.6f, 3.2f), new Vector3(0f, 2.6f, -4.5f), 50f);
    }

    /// <summary>
    /// Hangs a prop from a stair, with the offset in the stair's own space. MeshKit keeps a box's
    /// size on its renderer, not in the transform's scale, so the prop isn't stretched.
    /// </summary>
    private static void Attach(SceneObject stair, SceneObject prop, Vector3 offset)
    {
        prop.SetParent(stair);
        prop.Transform.LocalPosition = offset;
    }

    private static void Motion(Scene scene)
    {
        Sky(scene);
        var stage = scene.Create("Stage");
        // Rows: walking, resting, short fall, long fall, hell fall; with dogs trotting and sitting.
        int[][] states = { new[] { 1, 0 }, new[] { 0, 0 }, new[] { 0, 1 }, new[] { 0, 2 }, new[] { 0, 3 } };
        int[] ages = { 0, 2, 4, 7 };
        for (int row = 0; row < states.Length; row++)
        {
            float y = (states.Length - 1 - row) * 2.2f;
            Shelf(stage, new Vector3(0f, y, 0f), 9f);
            for (int i = 0; i < ages.Length; i++)
            {
                // Even columns take the row's category and odd ones the category three further on,
                // wrapping at 6: row 4 gives 4, 1, 4, 1.
                var model = CharacterModels.Build(i % 2 == 0 ? row % 6 : (row + 3) % 6, ages[i]);
                Place(stage, model, new Vector3(Across(i - 2.5f, false) * 1.3f, y, 0f), false);
                // Place resets the angles to zero, so the turn has to come after it.
                model.Transform.LocalEulerAngles = new Vector3(0f, -50f, 0f);
                Drive(model.GetComponent<CharacterModel>()!.Parts.JumpAnim, states[row]);
            }
            var dog = row % 2 == 0 ? CompanionModels.BuildStrayDog() : CompanionModels.BuildCorgi();
            Place(stage, dog, new Vector3(Across(2.9f, false), y, 0f), false);
            dog.Transform.LocalEulerAngles = new Vector3(0f, -70f, 0f);
            Drive(dog.Find("Visual")!.GetComponent<Animator>()!, states[row]);
        }
        Camera(scene, new Vector3(0f, 5f, -15f), new Vector3(0f, 4.2f, 0f), 45f);
    }

    /// <summary>
    /// Called once per model while the scene is built; JointPose reads integers of these names in
    /// each LateUpdate, so they need no setting again.
    /// </summary>
    private static void Drive(Animator animator, int[] state)
    {
        animator.SetInteger("move", state[0]);
        animator.SetInteger("fall", state[1]);
    }
}
