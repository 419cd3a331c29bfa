/*
 * Builds a dog as a tree of joints with meshes hung on them, from the proportions and colours of a
 * DogShape. The public methods differ only in the shape they pass to Build, which makes the trunk,
 * lets BuildHead, BuildTail and Leg add to the same Body joint, and attaches the moving components
 * last. DogAnimation finds the joints by name and works from the same hip height and body sizes as
 * the meshes, so names and measures must change in both together. FloppyEars chooses more than
 * ears: markings, tongue, tail tip and step time follow it too.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The dogs that can walk beside the character. A dog stands with its paws at its origin, facing -Z, and is built as
/// <code>
/// Visual (Animator, DogAnimation)
///   Pose                 at the floor
///     Body               at the rear hips: the dog sits by tipping up about them
///       Head, Tail, LegFL, LegFR (shoulders), LegBL, LegBR (hips)
/// </code>
/// </summary>
public static class CompanionModels
{
    /// <summary>
    /// Its long legs make it sit steeply: DogAnimation gets (0.3 - 0.125) / 0.5 = 0.35, whose
    /// arcsine tips the body up by about 20.5 degrees.
    /// </summary>
    public static SceneObject BuildStrayDog() => Build(DogShape.StrayDog);

    /// <summary>
    /// Its belly is almost on the floor already: (0.13 - 0.115) / 0.52 is about 0.029, or 1.7
    /// degrees, which DogAnimation raises to its minimum of 2.
    /// </summary>
    public static SceneObject BuildCorgi() => Build(DogShape.Corgi);

    private static SceneObject Build(DogShape s)
    {
        var root = new SceneObject(s.Name);
        var visual = root.AddChild("Visual");
        var coat = ModelPalette.Solid(s.Coat);
        var light = ModelPalette.Solid(s.Belly);
        var dark = ModelPalette.Solid(s.Patch);
        var black = ModelPalette.Solid("#17110D");

        var pose = MeshKit.Joint(visual, "Pose", Vector3.Zero);
        // One leg length up, so that a straight leg hanging from Body just reaches the floor at y
        // 0.
        float hip = s.LegLength;
        // Moving the hips back by half a body centres the dog on its origin: for the stray, hips
        // at z 0.25 and shoulders at z -0.25.
        float half = s.BodyLength * 0.5f;
        // Body's origin is at the rear hips; the trunk reaches forward to the shoulders.
        var body = MeshKit.Joint(pose, "Body", new Vector3(0f, hip, half));
        // The capsule's length is its y size, so the 90 degree pitch lays it along the dog. Adding
        // BodyHeight carries the rounded ends past the hips and shoulders.
        MeshKit.Part(body, "Trunk", MeshShape.Capsule, new Vector3(0f, 0.02f, -half), new Vector3(s.BodyWidth, s.BodyLength + s.BodyHeight, s.BodyHeight),
            coat, new Vector3(90f, 0f, 0f));
        MeshKit.Ball(body, "Chest", new Vector3(0f, -0.02f, -s.BodyLength * 0.92f), new Vector3(s.BodyWidth * 0.85f, s.BodyHeight * 0.85f, s.BodyHeight * 0.7f), light);
        if (s.FloppyEars)
        {
            MeshKit.Ball(body, "BackPatch", new Vector3(s.BodyWidth * 0.18f, s.BodyHeight * 0.4f, -half * 0.7f),
                new Vector3(s.BodyWidth * 0.65f, s.BodyHeight * 0.35f, s.BodyLength * 0.4f), dark);
            MeshKit.Ball(body, "Scruff", new Vector3(0f, s.BodyHeight * 0.42f, -s.BodyLength * 0.85f),
                new Vector3(s.BodyWidth * 0.7f, s.BodyHeight * 0.4f, s.BodyHeight * 0.5f), coat);
        }
        else
        {
            MeshKit.Ball(body, "FluffyRear", new Vector3(0f, 0.0f, 0.1f), new Vector3(s.BodyWidth * 0.95f, s.BodyHeight * 0.9f, s.BodyHeight * 0.7f), light);
            MeshKit.Ball(body, "WhiteBelly", new Vector3(0f, -s.BodyHeight * 0.32f, -half), new Vector3(s.BodyWidth * 0.8f, s.BodyHeight * 0.4f, s.BodyLength * 0.85f), light);
        }

        BuildHead(body, s, coat, light, dark, black);
        BuildTail(body, s, coat, light);
        float legX = s.BodyWidth * 0.32f;
        // Body's origin is at the rear hips, so the front legs sit a full BodyLength forward and
        // the back legs at z 0.
        Leg(body, "LegFL", new Vector3(-legX, 0f, -s.BodyLength), s, coat, light);
        Leg(body, "LegFR", new Vector3(legX, 0f, -s.BodyLength), s, coat, light);
        Leg(body, "LegBL", new Vector3(-legX, 0f, 0f), s, coat, light);
        Leg(body, "LegBR", new Vector3(legX, 0f, 0f), s, coat, light);

        visual.AddComponent<Animator>();
        // These must be the measures the meshes were built with: the sit and fold angles come from
        // them, and other values would leave the seated dog floating or sunk. The stride keeps its
        // default.
        visual.AddComponent(new DogAnimation
        {
            HipHeight = hip,
            BodyLength = s.BodyLength,
            BodyHeight = s.BodyHeight,
            StepSeconds = s.FloppyEars ? 0.3f : 0.22f,
        });
        return root;
    }

    private static void BuildHead(SceneObject body, DogShape s, Material coat, Material light, Material dark, Material black)
    {
        float h = s.HeadSize;
        // Child of Body, so it rises when the dog sits; DogAnimation turns it partly back down by
        // 0.7 of the sit angle. Everything on the head but the snout's length scales with
        // HeadSize.
        var head = MeshKit.Joint(body, "Head", new Vector3(0f, s.BodyHeight * 0.45f, -s.BodyLength - s.BodyHeight * 0.25f));
        MeshKit.Ball(head, "Skull", new Vector3(0f, h * 0.4f, -h * 0.2f), new Vector3(h, h * 0.95f, h), coat);
        MeshKit.Part(head, "Snout", MeshShape.Capsule, new Vector3(0f, h * 0.22f, -h * 0.55f - s.SnoutLength * 0.4f),
            new Vector3(h * 0.5f, s.SnoutLength + h * 0.3f, h * 0.42f), light, new Vector3(90f, 0f, 0f));
        MeshKit.Ball(head, "Nose", new Vector3(0f, h * 0.3f, -h * 0.62f - s.SnoutLength * 0.9f), new Vector3(h * 0.2f, h * 0.16f, h * 0.14f), black);
        MeshKit.Ball(head, "EyeL", new Vector3(-h * 0.22f, h * 0.55f, -h * 0.62f), new Vector3(h * 0.13f, h * 0.15f, h * 0.1f), black);
        MeshKit.Ball(head, "EyeR", new Vector3(h * 0.22f, h * 0.55f, -h * 0.62f), new Vector3(h * 0.13f, h * 0.15f, h * 0.1f), black);
        if (s.FloppyEars)
        {
            // Centred at 0.55 h forward against the eye's 0.62 h, so the black eye still shows in
            // front of the patch.
            MeshKit.Ball(head, "EyePatch", new Vector3(h * 0.22f, h * 0.57f, -h * 0.55f), new Vector3(h * 0.38f, h * 0.36f, h * 0.2f), dark);
            // Floppy ears hang from the top of the head and swing with the trot.
            var earL = MeshKit.Joint(head, "EarL", new Vector3(-h * 0.42f, h * 0.78f, -h * 0.15f), new Vector3(0f, 0f, -12f));
            // Centred below its joint, so the flap swings from its top. For a hanging flap, the
            // left joint's -12 degree roll moves the tip outward.
            MeshKit.Ball(earL, "FlapL", new Vector3(0f, -h * 0.32f, 0f), new Vector3(h * 0.18f, h * 0.7f, h * 0.4f), dark);
            var earR = MeshKit.Joint(head, "EarR", new Vector3(h * 0.42f, h * 0.78f, -h * 0.15f), new Vector3(0f, 0f, 12f));
            MeshKit.Ball(earR, "FlapR", new Vector3(0f, -h * 0.32f, 0f), new Vector3(h * 0.18f, h * 0.7f, h * 0.4f), coat);
            MeshKit.Part(head, "Tongue", MeshShape.Capsule, new Vector3(0f, h * 0.02f, -h * 0.6f - s.SnoutLength * 0.5f),
                new Vector3(h * 0.18f, h * 0.3f, h * 0.06f), ModelPalette.Solid("#E86A7A"), new Vector3(-30f, 0f, 0f));
        }
        else
        {
            // Big upright ears.
            var earL = MeshKit.Joint(head, "EarL", new Vector3(-h * 0.3f, h * 0.8f, -h * 0.05f), new Vector3(0f, 0f, 18f));
            // Centred above its joint, which reverses the sense of the roll: an upright left ear
            // needs a positive angle to lean outward.
            MeshKit.Part(earL, "FlapL", MeshShape.Cone, new Vector3(0f, h * 0.38f, 0f), new Vector3(h * 0.42f, h * 0.7f, h * 0.16f), coat);
            var earR = MeshKit.Joint(head, "EarR", new Vector3(h * 0.3f, h * 0.8f, -h * 0.05f), new Vector3(0f, 0f, -18f));
            MeshKit.Part(earR, "FlapR", MeshShape.Cone, new Vector3(0f, h * 0.38f, 0f), new Vector3(h * 0.42f, h * 0.7f, h * 0.16f), coat);
            MeshKit.Ball(head, "Blaze", new Vector3(0f, h * 0.6f, -h * 0.6f), new Vector3(h * 0.2f, h * 0.45f, h * 0.12f), light);
        }
    }

    private static void BuildTail(SceneObject body, DogShape s, Material coat, Material light)
    {
        // DogAnimation records this tilt as the rest pose and adds the wag to it, so the tail can
        // be re-angled here alone.
        var tail = MeshKit.Joint(body, "Tail", new Vector3(0f, s.BodyHeight * 0.3f, s.BodyHeight * 0.3f), new Vector3(-40f, 0f, 0f));
        MeshKit.Part(tail, "TailMesh", MeshShape.Capsule, new Vector3(0f, s.TailLength * 0.45f, 0f),
            new Vector3(s.LegThickness * 0.8f, s.TailLength, s.LegThickness * 0.8f), coat);
        if (!s.FloppyEars)
            MeshKit.Ball(tail, "TailTip", new Vector3(0f, s.TailLength * 0.85f, 0f), new Vector3(s.LegThickness, s.LegThickness * 1.1f, s.LegThickness), light);
    }

    private static void Leg(SceneObject body, string name, Vector3 at, DogShape s, Material coat, Material light)
    {
        // Made without a turn of its own, because DogAnimation overwrites a leg's whole rotation
        // each frame and a rest angle would be lost.
        var leg = MeshKit.Joint(body, name, at);
        MeshKit.Part(leg, name + "Mesh", MeshShape.Capsule, new Vector3(0f, -s.LegLength * 0.5f, 0f),
            new Vector3(s.LegThickness, s.LegLength + s.LegThickness * 0.5f, s.LegThickness), coat);
        // The centre is raised by 0.35 of the thickness, half the paw's 0.7 height, so its
        // underside rests at -LegLength, the floor.
        MeshKit.Ball(leg, name + "Paw", new Vector3(0f, -s.LegLength + s.LegThickness * 0.35f, -s.LegThickness * 0.2f),
            new Vector3(s.LegThickness * 1.2f, s.LegThickness * 0.7f, s.LegThickness * 1.45f), light);
    }
}
