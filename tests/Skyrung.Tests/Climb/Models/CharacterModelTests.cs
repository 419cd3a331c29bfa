/*
 * Builds the character models for six categories and eight ages and inspects the finished scene
 * trees: named parts, bounds, meshes and materials. Most tests walk through
 * ModelProbe.AllCharacters or loop over the ages, so a new category or age has to satisfy the same
 * rules. Odd categories are women and even ones men, and several checks rely on that parity. Parts
 * are recognised by object name, which makes those names a contract between the builder, the
 * animation and these tests.
 */
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Rendering;

namespace Skyrung.Tests.Climb.Models;

public sealed class CharacterModelTests
{
    /// <summary>
    /// CharacterAnimationTests reads several of these joints by the same names, so renaming one in
    /// the builder breaks both classes.
    /// </summary>
    private static readonly string[] Joints = { "Pose", "Tumble", "Body", "Hips", "Torso", "Head", "ArmL", "ArmR", "LegL", "LegR" };

    [Fact]
    public void Every_model_has_the_parts_the_climb_uses_and_stands_on_the_floor()
    {
        foreach (var (c, a) in ModelProbe.AllCharacters())
        {
            var root = CharacterModels.Build(c, a);
            string who = root.Name;
            Assert.Equal($"{CharacterModels.CategoryName(c)}_{(AgeCategory)a}", who);

            var model = root.GetComponent<CharacterModel>()!;
            Assert.Equal(c, model.Category);
            Assert.Equal((AgeCategory)a, model.Age);
            var parts = model.Parts;
            Assert.Same(root.Find("Movable"), parts.MovableObject);
            Assert.Same(root.Find("Visual"), parts.ActiveObject);
            Assert.Same(parts.ActiveObject.GetComponent<Animator>(), parts.JumpAnim);
            Assert.NotNull(parts.ActiveObject.GetComponent<CharacterAnimation>());
            Assert.Equal(CharacterModels.StepSeconds(a), parts.Speed);
            Assert.Empty(parts.MovableObject.Components); // nothing to draw: the cameras only follow it
            foreach (var joint in Joints) Assert.True(parts.ActiveObject.FindDeep(joint) != null, $"{who} has no {joint}");

            var (min, max) = ModelProbe.Bounds(root);
            // The lowest point may sink 0.035 below the floor or hover 0.02 above it, which leaves
            // room for rounded soles.
            Assert.InRange(min.Y, -0.035f, 0.02f);
            float chest = parts.MovableObject.Transform.Position.Y;
            // The followed point is judged relative to the model's height, so one range fits
            // babies and adults: for a top at 1.6 it allows 0.56 to 1.28.
            Assert.InRange(chest / max.Y, 0.35f, 0.8f);
            Assert.InRange(ModelProbe.Meshes(root).Count, 12, 39);
        }
    }

    [Theory]
    [InlineData(0, 0.55f)]
    [InlineData(1, 0.45f)]
    [InlineData(2, 0.35f)]
    [InlineData(3, 0.3f)]
    [InlineData(4, 0.3f)]
    [InlineData(5, 0.33f)]
    [InlineData(6, 0.4f)]
    [InlineData(7, 0.5f)]
    public void A_step_takes_longer_for_the_youngest_and_the_oldest(int age, float seconds)
    {
        // The duration is checked in the table and again on a built model, so the value must also
        // reach Parts.Speed.
        Assert.Equal(seconds, CharacterModels.StepSeconds(age));
        Assert.Equal(seconds, CharacterModels.Build(0, age).GetComponent<CharacterModel>()!.Parts.Speed);
    }

    [Fact]
    public void Characters_grow_up_to_adult_height_and_stoop_when_very_old()
    {
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
        {
            var h = new float[8];
            var head = new float[8];
            for (int a = 0; a < 8; a++)
            {
                var model = CharacterModels.Build(c, a);
                h[a] = ModelProbe.Height(model);
                // The top of the skull is kept apart from the full height, which hair or a hat can
                // raise and so hide a stoop.
                head[a] = ModelProbe.Bounds(new[] { model.FindDeep("Skull")!.GetComponent<MeshRenderer>()! }).Max.Y;
            }
            // Growth is demanded from age 0 to 4 only, by more than 0.12 a step; later ages are
            // free to level off or shrink.
            for (int a = 1; a <= 4; a++) Assert.True(h[a] > h[a - 1] + 0.12f, $"category {c}: age {a} is not clearly taller than age {a - 1}");
            Assert.InRange(h[0], 0.3f, 0.6f);   // a crawling baby
            Assert.InRange(h[4], 1.45f, 1.85f); // an adult is about 1.6 on the stair's scale
            Assert.True(head[7] < head[4] - 0.15f, $"category {c}: the very old do not stoop");
        }
    }

    [Fact]
    public void No_two_of_the_48_models_look_alike()
    {
        var seen = new Dictionary<string, string>();
        foreach (var (c, a) in ModelProbe.AllCharacters())
        {
            var root = CharacterModels.Build(c, a);
            // Combines the height to two decimals with the part names, so two models may share one
            // of these as long as the other differs.
            string signature = $"{ModelProbe.Height(root):0.00}|{string.Join(",", ModelProbe.PartNames(root))}";
            Assert.False(seen.TryGetValue(signature, out var twin), $"{root.Name} looks like {twin}");
            seen[signature] = root.Name;
        }
    }

    [Fact]
    public void Age_and_gender_show_in_the_parts()
    {
        string[] longHair = { "LongHair", "Ponytail", "PigtailL", "Bun", "BobHair", "GlamHair", "BowL" };
        foreach (var (c, a) in ModelProbe.AllCharacters())
        {
            var root = CharacterModels.Build(c, a);
            string who = root.Name;
            bool female = c % 2 == 1;
            bool dressed = ModelProbe.HasPart(root, "Skirt") || ModelProbe.HasPart(root, "Gown");
            // Babies are checked for the diaper alone. From age 1 on, a skirt or gown must be
            // present for women and absent for men.
            if (a == 0) Assert.True(ModelProbe.HasPart(root, "Diaper"), $"{who} wears no diaper");
            else Assert.Equal(female, dressed);
            // Comparing two booleans works both ways: a woman needs at least one of these hair
            // parts and a man may have none.
            Assert.True(female == longHair.Any(p => ModelProbe.HasPart(root, p)), $"{who}: hair does not tell the gender");
            Assert.Equal(a == 7, ModelProbe.HasPart(root, "WalkingStick"));
            if (a >= 6)
            {
                var hair = HairColour(root);
                // Grey means bright, with red and blue nearly equal: 0.8 and 0.78 pass, while a
                // blond 0.8 and 0.4 fails.
                Assert.True(hair.R > 0.6f && MathF.Abs(hair.R - hair.B) < 0.05f, $"{who}'s hair is not grey or white");
            }
        }
    }

    [Fact]
    public void Each_category_wears_its_own_look()
    {
        // Starts at 1, which leaves babies out of the category looks.
        for (int a = 1; a < 8; a++)
        {
            var billionaire = CharacterModels.Build(2, a);
            Assert.True(new[] { "Tie", "BowTieL", "TopHat" }.Any(p => ModelProbe.HasPart(billionaire, p)), $"{billionaire.Name} has no tie or hat");
            var lady = CharacterModels.Build(3, a);
            Assert.True(ModelProbe.HasPart(lady, "Pearl0") || ModelProbe.HasPart(lady, "EarringL"), $"{lady.Name} wears no pearls");
            foreach (int c in new[] { 4, 5 })
            {
                var star = CharacterModels.Build(c, a);
                // One of the four items is enough, so the star's outfit can change with age.
                Assert.True(new[] { "Sunglasses", "StarPin", "Sparkle0", "EarCupL" }.Count(p => ModelProbe.HasPart(star, p)) >= 1,
                    $"{star.Name} does not look like a celebrity");
            }
        }
        Assert.NotEqual(SkinColour(CharacterModels.Build(0, 4)), SkinColour(CharacterModels.Build(4, 4)));
    }

    [Fact]
    public void Models_share_one_material_per_colour()
    {
        // Compares by reference, so the set counts material instances even if two of them hold
        // equal values.
        var materials = new HashSet<Material>(ReferenceEqualityComparer.Instance);
        int meshes = 0;
        foreach (var (c, a) in ModelProbe.AllCharacters())
            foreach (var m in ModelProbe.Meshes(CharacterModels.Build(c, a)))
            {
                materials.Add(m.Material);
                meshes++;
            }
        // No two materials are alike: a colour is made once and shared.
        var looks = materials.Select(m => (m.Color, m.Emission, m.Unlit)).Distinct().Count();
        // Two instances with the same colour, emission and unlit flag would collapse in Distinct
        // and make looks the smaller number.
        Assert.Equal(looks, materials.Count);
        Assert.True(materials.Count * 5 < meshes, $"{materials.Count} materials for {meshes} meshes");
        // Ages 3 and 5 come from separate Build calls, so sharing has to reach across models and
        // not just within one.
        Assert.Same(SkinMaterial(CharacterModels.Build(0, 3)), SkinMaterial(CharacterModels.Build(0, 5)));
    }

    /// <summary>
    /// Each row lies one step outside the valid ranges of 0 to 5 for categories and 0 to 7 for
    /// ages, with the other argument kept valid.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(6, 0)]
    [InlineData(0, -1)]
    [InlineData(0, 8)]
    public void Unknown_categories_and_ages_are_refused(int category, int age)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => CharacterModels.Build(category, age));
    }

    [Fact]
    public void A_ghost_is_the_outline_in_see_through_white()
    {
        var ghost = CharacterModels.BuildGhost(1, 7);
        var meshes = ModelProbe.Meshes(ghost);
        // White at 128 / 255, about half opacity, and unlit on every mesh, so no part keeps its
        // own colour.
        Assert.All(meshes, m => Assert.True(m.Material.Unlit && m.Material.Color == new Color(1f, 1f, 1f, 128 / 255f)));
        // Category 1 at age 7 is a very old woman, so the ghost must keep her bun, stick and
        // skirt; details such as the eyes and the followed point are dropped.
        Assert.True(ModelProbe.HasPart(ghost, "Bun") && ModelProbe.HasPart(ghost, "WalkingStick") && ModelProbe.HasPart(ghost, "Skirt"));
        Assert.False(ModelProbe.HasPart(ghost, "EyeL"));
        Assert.Null(ghost.FindDeep("Movable"));
        Assert.Equal(ModelProbe.Height(CharacterModels.Build(1, 7)), ModelProbe.Height(ghost), 2);
    }

    /// <summary>
    /// Tries the names in order and takes the first one that has a mesh, since styles differ in
    /// which hair parts they build. A model with none of them throws, so a missing part is not
    /// mistaken for a wrong colour.
    /// </summary>
    private static Color HairColour(SceneObject root)
    {
        foreach (var name in new[] { "Hair", "Bun", "GlamHair", "Fringe", "BobHair" })
            if (root.FindDeep(name)?.GetComponent<MeshRenderer>() is { } m) return m.Material.Color;
        throw new InvalidOperationException($"{root.Name} has no hair");
    }

    /// <summary>
    /// The skull's material stands for the skin of the whole model, which also lets the sharing
    /// test compare instances.
    /// </summary>
    private static Material SkinMaterial(SceneObject root) => root.FindDeep("Skull")!.GetComponent<MeshRenderer>()!.Material;
    private static Color SkinColour(SceneObject root) => SkinMaterial(root).Color;
}
