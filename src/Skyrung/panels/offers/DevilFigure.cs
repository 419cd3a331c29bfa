/*
 * Assembles a devil from flat shapes inside one 460-unit box and returns that box, so a caller can
 * move or hide the whole figure at once. The kicking flag selects the right leg, the arms, the
 * fork and the mouth; the other parts are common to both poses. Shapes are added from back to
 * front, so the order of the calls decides what covers what. The figure is returned active, and
 * DevilAndAngelView hides it.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The little devil of the volcano, drawn from shapes: kicking (one leg up, fork raised) or laughing (arms up, mouth open).</summary>
internal static class DevilFigure
{
    private static readonly Color Skin = Color.Hex("#D93A2B");
    private static readonly Color Dark = Color.Hex("#5A1010");
    private static readonly Color Fork = Color.Hex("#3B3B46");

    public static SceneObject Build(SceneObject parent, string name, Vector2 center, bool kicking)
    {
        var devil = UiKit.Box(parent, name, center, 460f);
        // The tail behind the body, ending in a point.
        UiKit.Bar(devil, "Tail", new Vector2(120f, 120f), new Vector2(24f, 170f), Skin, -55f);
        UiKit.Bar(devil, "TailTip", new Vector2(190f, 60f), new Vector2(44f, 44f), Dark, 45f);

        // Legs: standing, or one kicking out.
        UiKit.Bar(devil, "LegLeft", new Vector2(-45f, 175f), new Vector2(46f, 130f), Skin);
        if (kicking) UiKit.Bar(devil, "LegRight", new Vector2(95f, 140f), new Vector2(46f, 140f), Skin, -70f);
        else UiKit.Bar(devil, "LegRight", new Vector2(45f, 175f), new Vector2(46f, 130f), Skin);

        // A corner radius of 90 on a width of 200 is close to the half width of 100, so the body
        // is almost fully round at top and bottom.
        UiKit.Image(devil, "Body", new Vector2(0f, 70f), new Vector2(200f, 220f), Skin, ImageShape.RoundedRectangle, 90f);
        UiKit.Image(devil, "Belly", new Vector2(0f, 85f), new Vector2(120f, 140f), Color.Hex("#F07A5E"), ImageShape.Ellipse);

        // Arms: one holding the fork up while kicking, both thrown up while laughing.
        if (kicking)
        {
            UiKit.Bar(devil, "ArmLeft", new Vector2(-120f, 40f), new Vector2(40f, 130f), Skin, 50f);
            UiKit.Bar(devil, "ArmRight", new Vector2(120f, 10f), new Vector2(40f, 130f), Skin, -30f);
            // The fork is four separate bars with no common parent, so moving or tilting it means
            // changing all four together. It is added after the right arm and therefore lies over
            // the hand.
            UiKit.Bar(devil, "ForkShaft", new Vector2(165f, -60f), new Vector2(20f, 300f), Fork, 10f);
            UiKit.Bar(devil, "ForkMiddle", new Vector2(190f, -215f), new Vector2(18f, 70f), Fork, 10f);
            UiKit.Bar(devil, "ForkLeft", new Vector2(158f, -205f), new Vector2(18f, 60f), Fork, -10f);
            UiKit.Bar(devil, "ForkRight", new Vector2(222f, -215f), new Vector2(18f, 60f), Fork, 30f);
        }
        else
        {
            UiKit.Bar(devil, "ArmLeft", new Vector2(-125f, -20f), new Vector2(40f, 140f), Skin, -35f);
            UiKit.Bar(devil, "ArmRight", new Vector2(125f, -20f), new Vector2(40f, 140f), Skin, 35f);
        }

        // Head with horns, wicked eyes and a grin (open when laughing).
        UiKit.Bar(devil, "HornLeft", new Vector2(-62f, -215f), new Vector2(36f, 104f), Dark, -22f);
        UiKit.Bar(devil, "HornRight", new Vector2(62f, -215f), new Vector2(36f, 104f), Dark, 22f);
        // Drawn after the horns so that it covers their bases: the head's top edge is at -110 - 95
        // = -205, and the horns reach below that.
        UiKit.Disc(devil, "Head", new Vector2(0f, -110f), 190f, Skin);
        UiKit.Disc(devil, "EyeLeft", new Vector2(-38f, -130f), 44f, Color.White);
        UiKit.Disc(devil, "EyeRight", new Vector2(38f, -130f), 44f, Color.White);
        // The pupils sit 6 units nearer the middle than the eyes (32 against 38) and 4 lower,
        // which gives the figure its cross, downward stare.
        UiKit.Disc(devil, "PupilLeft", new Vector2(-32f, -126f), 20f, Palette.Ink);
        UiKit.Disc(devil, "PupilRight", new Vector2(32f, -126f), 20f, Palette.Ink);
        UiKit.Bar(devil, "BrowLeft", new Vector2(-38f, -160f), new Vector2(54f, 14f), Dark, -22f);
        UiKit.Bar(devil, "BrowRight", new Vector2(38f, -160f), new Vector2(54f, 14f), Dark, 22f);
        if (kicking) UiKit.Bar(devil, "Grin", new Vector2(0f, -70f), new Vector2(90f, 16f), Dark);
        else
        {
            UiKit.Image(devil, "Mouth", new Vector2(0f, -65f), new Vector2(90f, 60f), Dark, ImageShape.Ellipse);
            // The tongue spans y -62 to -38 and the mouth -95 to -35, so it rests low inside the
            // mouth without crossing its lower edge.
            UiKit.Image(devil, "Tongue", new Vector2(0f, -50f), new Vector2(44f, 24f), Color.Hex("#FF8FA0"), ImageShape.Ellipse);
        }
        return devil;
    }
}
