/*
 * Builds a fixed scene from hard-coded numbers. Register hands Build to the engine's scenes under
 * Name, and Build fills two separate roots: BuildWorld makes the 3D objects and BuildCanvas the 2D
 * ones. The canvas is put together with Element, Image and Text, which return what they made so
 * that the caller can set the rest. The class keeps no state between builds; what changes
 * afterwards comes from the attached components, such as ClickCounter, Spinner, TypewriterLoop and
 * the particle emitter.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Demo;

/// <summary>
/// The host's own test card (--scene demo): a spiral stair of 40 cubes climbing into the sky around a pole,
/// a soul giving off sparkles,
/// and a canvas with an outlined title, a wrapped paragraph, a button counting clicks, a disabled button,
/// a progress bar at 0.6, a radial fill, a turning square, a missing picture, a half-faded group and a
/// typewriter line.
/// </summary>
internal static class DemoScene
{
    public const string Name = "demo";

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        BuildWorld(scene.Create("World"));
        BuildCanvas(scene.Create("Canvas"));
    }

    /// <summary>
    /// The positions are worked out by hand from the stair's radius 1.45, its base height -5.6, its
    /// rise of 0.27 and its turn of 18 degrees. The soul, the floor and the marker repeat some of
    /// these numbers, so changing the stair means changing them too.
    /// </summary>
    private static void BuildWorld(SceneObject world)
    {
        var sky = world.AddComponent<SkyBackdrop>();
        sky.Top = Color.Hex("#3F7FD8");
        sky.Bottom = Color.Hex("#F8D9B4");

        var stone = Color.Hex("#C9A27A");
        var gold = Color.Hex("#FFF3C4");
        const int steps = 40;
        for (int i = 0; i < steps; i++)
        {
            // Runs from 0 on the first step to exactly 1 on the last, which is why the divisor is
            // steps - 1; Step20 (i = 19) gets 19/39, about 0.49.
            float t = i / (float)(steps - 1);
            // Twenty steps of 18 degrees make a full turn, so the 40 steps go round twice.
            float angle = i * 18f;
            float rad = angle * MathF.PI / 180f;
            var step = world.AddChild($"Step{i + 1}");
            // The height climbs from -5.6 to -5.6 + 39 * 0.27 = 4.93. The sine is negated so that
            // the position turns the same way as the rotation about Y set next, in a right-handed
            // system; each step's long X side then points out from the pole.
            step.Transform.LocalPosition = new Vector3(1.45f * MathF.Cos(rad), -5.6f + i * 0.27f, -1.45f * MathF.Sin(rad));
            step.Transform.LocalEulerAngles = new Vector3(0, angle, 0);
            var mesh = step.AddComponent<MeshRenderer>();
            // The thickness of 0.22 is less than the 0.27 rise, which leaves 0.05 of height
            // between one step and the next.
            mesh.Size = new Vector3(1.5f, 0.22f, 0.62f);
            // A material for each step, because the colour shifts from stone to gold with t.
            mesh.Material = new Material("step", Color.Lerp(stone, gold, t));
        }

        var pole = world.AddChild("Pole").AddComponent<MeshRenderer>();
        pole.Mesh = MeshShape.Cylinder;
        pole.Size = new Vector3(0.45f, 12f, 0.45f);
        pole.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        pole.Material = new Material("pole", Color.Hex("#E8E2F0"));

        var soul = world.AddChild("Soul");
        // The stair's own formula with i = 8, which is Step9, raised by 0.5 to stand above it: 144
        // degrees round and y = -5.6 + 2.16 + 0.5 = -2.94.
        soul.Transform.LocalPosition = new Vector3(1.45f * MathF.Cos(8 * 18f * MathF.PI / 180f), -5.6f + 8 * 0.27f + 0.5f,
                                                   -1.45f * MathF.Sin(8 * 18f * MathF.PI / 180f));
        var body = soul.AddComponent<MeshRenderer>();
        body.Mesh = MeshShape.Capsule;
        body.Size = new Vector3(0.35f, 0.8f, 0.35f);
        body.Material = new Material("soul", Color.Hex("#FFFFFF")) { Emission = Color.Hex("#403820") };

        var sparkles = soul.AddComponent<Skyrung.Platform.Particles.ParticleEmitter>();
        sparkles.Rate = 30f;
        sparkles.Lifetime = 1.6f;
        // Thirty a second living 1.6 seconds come to about 48 at a time, so the limit of 64 leaves
        // room to spare.
        sparkles.MaxParticles = 64;
        sparkles.SpawnRadius = 0.25f;
        sparkles.VelocityMin = new Vector3(-0.3f, 0.6f, -0.3f);
        sparkles.VelocityMax = new Vector3(0.3f, 1.4f, 0.3f);
        sparkles.StartSize = 0.28f;
        sparkles.EndSize = 0.05f;
        sparkles.StartColor = Color.Hex("#FFF2A8");
        sparkles.EndColor = Color.Hex("#FFFFFF00");

        var halo = world.AddChild("Halo").AddComponent<MeshRenderer>();
        halo.Mesh = MeshShape.Sphere;
        halo.Size = new Vector3(1.2f, 1.2f, 1.2f);
        halo.Transform.LocalPosition = new Vector3(1.7f, 3.4f, -5f);
        halo.Material = new Material("halo", Color.Hex("#FFE9A0")) { Unlit = true };

        var cloud = world.AddChild("Cloud").AddComponent<MeshRenderer>();
        cloud.Mesh = MeshShape.Sphere;
        cloud.Size = new Vector3(2.6f, 0.7f, 1.2f);
        cloud.Transform.LocalPosition = new Vector3(-1.9f, 2.6f, -2f);
        cloud.Material = new Material("cloud", Color.White) { Emission = Color.Hex("#303038") };

        var floor = world.AddChild("CloudFloor").AddComponent<MeshRenderer>();
        floor.Mesh = MeshShape.Plane;
        floor.Size = new Vector3(9f, 1f, 9f);
        // Just under the first step, whose centre is at -5.6 and whose underside is at about
        // -5.71.
        floor.Transform.LocalPosition = new Vector3(0, -5.75f, 0);
        floor.Material = new Material("floor", Color.Hex("#FFFFFFC0"));

        var sign = world.AddChild("Sign").AddComponent<MeshRenderer>();
        sign.Mesh = MeshShape.Quad;
        sign.Size = new Vector3(0.9f, 0.6f, 1f);
        sign.Transform.LocalPosition = new Vector3(-1.2f, -4.2f, 1.2f);
        sign.Transform.LocalEulerAngles = new Vector3(0, 25f, 0);
        sign.Material = new Material("sign", Color.Hex("#6FB3E8"));

        var cone = world.AddChild("Marker").AddComponent<MeshRenderer>();
        cone.Mesh = MeshShape.Cone;
        cone.Size = new Vector3(0.5f, 0.7f, 0.5f);
        // Angle 0 on the stair's circle, so the marker stands over the first step, 0.6 above its
        // centre.
        cone.Transform.LocalPosition = new Vector3(1.45f, -5.6f + 0.6f, 0);
        cone.Material = new Material("marker", Color.Hex("#E05A4F"));
    }

    /// <summary>
    /// Most elements hang from the edge at anchor y 0 and move into the canvas as y grows. The
    /// typewriter line is anchored to the opposite edge, at 1, so its offset is negative.
    /// </summary>
    private static void BuildCanvas(SceneObject root)
    {
        root.AddComponent<Canvas>();
        root.AddComponent<RectTransform>().Stretch();

        var title = Text(root, "Title", new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(1000, 200), "Skyrung", 150);
        title.OutlineColor = Color.Hex("#1C2E5A");
        title.OutlineWidth = 7;

        var panel = Element(root, "ParagraphPanel", new Vector2(0.5f, 0), new Vector2(0, 420), new Vector2(960, 300));
        Image(panel, Color.Hex("#10182CB0"), ImageShape.RoundedRectangle, 36);
        var paragraph = Text(panel, "Paragraph", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 260),
            "A soul climbs a stair through one life, meets questions on the way and ends each life in heaven. " +
            "This paragraph wraps by words to the width of its panel.", 44);
        paragraph.Alignment = TextAlign.TopLeft;

        var button = Element(root, "CountButton", new Vector2(0.5f, 0), new Vector2(-230, 680), new Vector2(440, 140));
        // A radius of 70 is half the button's height of 140, so both ends become half circles; the
        // progress bar does the same with 35 of 70.
        var face = Image(button, Color.Hex("#F28C28"), ImageShape.RoundedRectangle, 70);
        face.OutlineColor = Color.Hex("#FFFFFF");
        face.OutlineWidth = 6;
        button.AddComponent<UiButton>();
        var label = Text(button, "Label", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 120), "Clicks: 0", 60);
        // The counter must sit on the button's own object, since its Start looks for the UiButton
        // there. The label is a child, so it has to be handed over.
        button.AddComponent<ClickCounter>().Label = label;

        var disabled = Element(root, "DisabledButton", new Vector2(0.5f, 0), new Vector2(250, 680), new Vector2(400, 140));
        Image(disabled, Color.Hex("#4FA3E0"), ImageShape.RoundedRectangle, 30);
        disabled.AddComponent<UiButton>().Interactable = false;
        Text(disabled, "Label", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380, 120), "Disabled", 60);

        var bar = Element(root, "ProgressBar", new Vector2(0.5f, 0), new Vector2(0, 860), new Vector2(900, 70));
        Image(bar, Color.Hex("#1A1A2AC0"), ImageShape.RoundedRectangle, 35);
        // As large as the bar behind it: the fill amount, not the size, decides how much of it
        // shows.
        var fill = Element(bar, "ProgressFill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 70));
        var fillImage = Image(fill, Color.Hex("#7ED957"), ImageShape.RoundedRectangle, 35);
        fillImage.FillAmount = 0.6f;
        // Fixed text, not read from the fill, so it has to be changed together with the 0.6 above.
        Text(bar, "Percent", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 70), "60%", 44);

        var radial = Element(root, "RadialTimer", new Vector2(0.5f, 0), new Vector2(-330, 1090), new Vector2(240, 240));
        var ring = Image(radial, Color.Hex("#FFFFFF40"), ImageShape.Ellipse, 0);
        ring.OutlineColor = Color.Hex("#FFFFFF");
        ring.OutlineWidth = 8;
        // The sector is 200 across inside a ring of 240, which leaves a margin of 20 all round.
        var sector = Element(radial, "RadialFill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        var sectorImage = Image(sector, Color.Hex("#FFD23F"), ImageShape.Ellipse, 0);
        sectorImage.FillMethod = FillMethod.Radial;
        sectorImage.FillAmount = 0.7f;

        var spinner = Element(root, "Spinner", new Vector2(0.5f, 0), new Vector2(0, 1090), new Vector2(200, 90));
        Image(spinner, Color.Hex("#E0457B"), ImageShape.Rectangle, 0);
        // At 20 degrees a second a full turn takes 18 seconds.
        spinner.AddComponent<Spinner>().DegreesPerSecond = 20f;

        var picture = Element(root, "MissingPicture", new Vector2(0.5f, 0), new Vector2(330, 1090), new Vector2(220, 220));
        Image(picture, Color.Hex("#FFFFFF"), ImageShape.Rectangle, 0).Picture = "demo-star";

        var faded = Element(root, "FadedGroup", new Vector2(0.5f, 0), new Vector2(0, 1330), new Vector2(900, 150));
        // Set on the object that carries the background and is the parent of the text, so that one
        // value fades both.
        faded.AddComponent<OpacityGroup>().Alpha = 0.5f;
        Image(faded, Color.Hex("#000000"), ImageShape.RoundedRectangle, 24);
        Text(faded, "FadedText", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860, 130), "This group is at half opacity", 52);

        var typed = Text(root, "Typewriter", new Vector2(0.5f, 1), new Vector2(0, -110), new Vector2(960, 120),
            "Hold to climb, release to stop on the next step.", 46);
        typed.OutlineColor = Color.Hex("#00000099");
        typed.OutlineWidth = 3;
        // Added to the text's own object, because TypewriterLoop looks for its UiText there.
        typed.SceneObject.AddComponent<TypewriterLoop>();
    }

    /// <summary>
    /// Adds a child with a placed rectangle and nothing to draw; callers add the image, text or
    /// behaviour to the object returned.
    /// </summary>
    private static SceneObject Element(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Place(anchor, position, size);
        return obj;
    }

    /// <summary>
    /// Adds the image to the given object itself, unlike Text, which makes a child. Outline, fill
    /// and picture keep their defaults unless the caller sets them on the result; shapes without
    /// rounded corners pass a radius of 0.
    /// </summary>
    private static UiImage Image(SceneObject obj, Color color, ImageShape shape, float radius)
    {
        var image = obj.AddComponent<UiImage>();
        image.Color = color;
        image.Shape = shape;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>
    /// Creates its own child element, so a caption has a rectangle separate from its parent's.
    /// Components meant for the text go on the SceneObject of the result, not on the parent passed
    /// in.
    /// </summary>
    private static UiText Text(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string text, float fontSize)
    {
        var obj = Element(parent, name, anchor, position, size);
        var t = obj.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = fontSize;
        t.Color = Color.White;
        return t;
    }
}
