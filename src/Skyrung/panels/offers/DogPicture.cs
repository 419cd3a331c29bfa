/*
 * Assembles each dog from flat shapes in its own 380-unit box and returns the box, which
 * DogPanelsView places in a holder and stores for the controller to show. Stray and Corgi draw
 * body, legs, head and ears themselves, then call Face last so that the features lie on top. The
 * two share only the face, whose parts are placed relative to the head's centre.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The two dogs of the dog panels, drawn from shapes: a scruffy brown stray and a sandy corgi with big ears.</summary>
internal static class DogPicture
{
    private static readonly Color StrayCoat = Color.Hex("#A0703F");
    private static readonly Color StrayPatch = Color.Hex("#6E4A27");
    private static readonly Color CorgiCoat = Color.Hex("#E8963A");
    private static readonly Color Cream = Color.Hex("#FFF1DC");
    private static readonly Color Nose = Color.Hex("#2B2140");

    public static SceneObject Stray(SceneObject parent, string name, Vector2 center)
    {
        var dog = UiKit.Box(parent, name, center, 380f);
        UiKit.Bar(dog, "Tail", new Vector2(140f, 40f), new Vector2(30f, 120f), StrayCoat, 40f);
        UiKit.Image(dog, "Body", new Vector2(40f, 70f), new Vector2(260f, 150f), StrayCoat, ImageShape.Ellipse);
        UiKit.Image(dog, "Patch", new Vector2(80f, 50f), new Vector2(90f, 70f), StrayPatch, ImageShape.Ellipse);
        // Legs stand at x -50, 5, 60 and 115. They start at y 105, above the body's lower edge at
        // 145, and share its colour, so the overlap reads as one shape.
        for (int i = 0; i < 4; i++)
            UiKit.Bar(dog, $"Leg{i}", new Vector2(-50f + i * 55f, 150f), new Vector2(34f, 90f), StrayCoat);
        UiKit.Disc(dog, "Head", new Vector2(-80f, -40f), 170f, StrayCoat);
        // The ears lie 88 units either side of the head's centre at x -80, just beyond its radius
        // of 85, so they hang at its sides. Their tilt is set on the transform after creation,
        // with opposite signs to mirror them.
        UiKit.Image(dog, "EarLeft", new Vector2(-168f, -25f), new Vector2(52f, 110f), StrayPatch, ImageShape.Ellipse)
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, 15f);
        UiKit.Image(dog, "EarRight", new Vector2(8f, -25f), new Vector2(52f, 110f), StrayPatch, ImageShape.Ellipse)
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, -15f);
        // The point must equal the centre of the head disc above; moving the head means changing
        // this point and the ears too.
        Face(dog, new Vector2(-80f, -40f), Cream);
        return dog;
    }

    public static SceneObject Corgi(SceneObject parent, string name, Vector2 center)
    {
        var dog = UiKit.Box(parent, name, center, 380f);
        UiKit.Image(dog, "Body", new Vector2(40f, 80f), new Vector2(290f, 140f), CorgiCoat, ImageShape.Ellipse);
        UiKit.Image(dog, "Chest", new Vector2(-40f, 95f), new Vector2(120f, 100f), Cream, ImageShape.Ellipse);
        // These legs are 56 long against the stray's 90, which gives the corgi its low stance.
        for (int i = 0; i < 4; i++)
            UiKit.Bar(dog, $"Leg{i}", new Vector2(-60f + i * 62f, 150f), new Vector2(36f, 56f), CorgiCoat);
        UiKit.Disc(dog, "Head", new Vector2(-90f, -30f), 170f, CorgiCoat);
        // The corgi's tall pointed ears.
        UiKit.Image(dog, "EarLeft", new Vector2(-150f, -130f), new Vector2(60f, 120f), CorgiCoat, ImageShape.Ellipse)
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, -20f);
        UiKit.Image(dog, "EarRight", new Vector2(-30f, -130f), new Vector2(60f, 120f), CorgiCoat, ImageShape.Ellipse)
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f);
        // Drawn after the head but before the face, so the pale stripe runs under the eyes and
        // nose.
        UiKit.Image(dog, "Blaze", new Vector2(-90f, -10f), new Vector2(70f, 110f), Cream, ImageShape.Ellipse);
        Face(dog, new Vector2(-90f, -30f), Cream);
        return dog;
    }

    private static void Face(SceneObject dog, Vector2 head, Color muzzle)
    {
        // All offsets are added to the head's centre: with the stray's head at (-80, -40) the
        // muzzle lands at (-80, 0) and the nose at (-80, -18). The muzzle must come first, since
        // the nose and tongue overlap it.
        UiKit.Image(dog, "Muzzle", head + new Vector2(0f, 40f), new Vector2(100f, 70f), muzzle, ImageShape.Ellipse);
        UiKit.Disc(dog, "Nose", head + new Vector2(0f, 22f), 34f, Nose);
        UiKit.Disc(dog, "EyeLeft", head + new Vector2(-35f, -20f), 26f, Nose);
        UiKit.Disc(dog, "EyeRight", head + new Vector2(35f, -20f), 26f, Nose);
        UiKit.Disc(dog, "Glint", head + new Vector2(-31f, -25f), 8f, Color.White);
        // Spans 54 to 90 below the head's centre while the muzzle ends at 75, so the last 15 units
        // hang out under it.
        UiKit.Image(dog, "Tongue", head + new Vector2(8f, 72f), new Vector2(30f, 36f), Color.Hex("#FF8FA0"), ImageShape.Ellipse);
    }
}
