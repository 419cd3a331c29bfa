using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung;

/// <summary>
/// The 48 character models: six categories (0 General_Male, 1 General_Female, 2 Billionaire_Male,
/// 3 Billionaire_Female, 4 Celebrity_Male, 5 Celebrity_Female) at eight ages. A model's root stands with its
/// feet at its origin, facing -Z, and holds:
/// <list type="bullet">
/// <item>"Movable": an empty at chest height for the cameras to follow;</item>
/// <item>"Visual": every mesh, with the <see cref="Animator"/> and the <see cref="CharacterAnimation"/>.</item>
/// </list>
/// The root's <see cref="CharacterModel"/> hands these out as <see cref="ModelParts"/>.
/// </summary>
public static class CharacterModels
{
    public const int CategoryCount = StoredKeys.CategoryCount;
    public const int AgeCount = StoredKeys.AgeCount;

    private static readonly string[] CategoryNames =
        { "General_Male", "General_Female", "Billionaire_Male", "Billionaire_Female", "Celebrity_Male", "Celebrity_Female" };

    /// <summary>The name of a category as the game writes it, e.g. "Billionaire_Female".</summary>
    public static string CategoryName(int category) => CategoryNames[category];

    /// <summary>Seconds one step takes at walking pace for an age (a baby crawls slowly, the very old walk slowly).</summary>
    public static float StepSeconds(int age) => CharacterBuilder.StepSeconds((AgeCategory)Math.Clamp(age, 0, AgeCount - 1));

    /// <summary>Builds the model of a category at an age. Throws for a category outside 0..5 or an age outside 0..7.</summary>
    public static SceneObject Build(int category, int age)
    {
        var design = CharacterDesign.For(category, age);
        var root = new SceneObject($"{CategoryNames[category]}_{design.Age}");
        var builder = new CharacterBuilder(design, ghost: false);

        var movable = MeshKit.Joint(root, "Movable", Vector3.Zero);
        var visual = root.AddChild("Visual");
        builder.Build(visual);
        movable.Transform.LocalPosition = new Vector3(0f, builder.ChestHeight, 0f);

        var animator = visual.AddComponent<Animator>();
        float speed = CharacterBuilder.StepSeconds(design.Age);
        animator.CycleLength = speed * 2f;
        var animation = visual.AddComponent(new CharacterAnimation
        {
            StepSeconds = speed,
            StrideDegrees = design.Body.Crawls ? 22f : design.Age >= AgeCategory.Old ? 18f : 30f,
            ArmSwingDegrees = design.Body.Crawls ? 20f : design.Age >= AgeCategory.Old ? 12f : 26f,
            HopHeight = design.Body.Crawls ? 0.03f : 0.04f + design.Body.Leg * 0.06f,
            RightArmSwing = design.Has(CharacterTraits.WalkingStick) ? 0.25f : 1f,
        });

        var model = root.AddComponent<CharacterModel>();
        model.Category = category;
        model.Age = design.Age;
        model.Animation = animation;
        model.Parts = new ModelParts(animator, speed, movable, visual);
        return root;
    }

    /// <summary>
    /// The outline of a character in the see-through ghost white: the same shape without faces, shoes or
    /// jewellery, and with no animation. It faces -Z like the models.
    /// </summary>
    public static SceneObject BuildGhost(int category, int age)
    {
        var design = CharacterDesign.For(category, age);
        var root = new SceneObject($"Ghost_{CategoryNames[category]}_{design.Age}");
        new CharacterBuilder(design, ghost: true).Build(root);
        return root;
    }
}
