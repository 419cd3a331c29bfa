/*
 * Adds the props of the three forward deck styles as children of a landing. Forward in the other
 * part of this class lays the slab first and then calls Meadow, Terrace or Stage by style.
 * StageBeams waits for ForwardLights, which runs once the ghost figures exist, because a
 * see-through mesh hides what is drawn after it behind it. Heights count from Top, the walking
 * surface, and z runs from about 0 at the near edge to about -2 at the far one. Nothing is
 * remembered between calls, so a second call on the same landing would add a second set.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

// The props of each forward landing; the middle (|x| < 1.6) stays clear for the character and the ghost.
internal static partial class LandingDecks
{
    private static void Meadow(SceneObject landing)
    {
        var wood = ModelPalette.Solid("#9C6B3F");
        // The joint sits on the deck surface, so the parts below measure their height from the
        // floor, and its 25 degree turn swings the whole bench as one.
        var bench = MeshKit.Joint(landing, "Bench", new Vector3(-2.5f, Top, -1.2f), new Vector3(0f, 25f, 0f));
        MeshKit.Box(bench, "Seat", new Vector3(0f, 0.32f, 0f), new Vector3(1.1f, 0.06f, 0.36f), wood);
        MeshKit.Box(bench, "Backrest", new Vector3(0f, 0.56f, 0.16f), new Vector3(1.1f, 0.26f, 0.05f), wood);
        MeshKit.Box(bench, "BenchLegL", new Vector3(-0.45f, 0.15f, 0f), new Vector3(0.07f, 0.3f, 0.32f), ModelPalette.Solid("#4A4A4A"));
        MeshKit.Box(bench, "BenchLegR", new Vector3(0.45f, 0.15f, 0f), new Vector3(0.07f, 0.3f, 0.32f), ModelPalette.Solid("#4A4A4A"));

        string[] petals = { "#FF5C7A", "#FFD23F", "#FF9EE0", "#FFFFFF", "#B18CFF", "#FF7F3F" };
        var stem = ModelPalette.Solid("#3E8E41");
        // Paired by index with petals: a seventh spot without a seventh colour would run past the
        // end of that array.
        var spots = new[]
        {
            new Vector3(-1.9f, 0f, -0.35f), new Vector3(-3.1f, 0f, -0.5f), new Vector3(-3.2f, 0f, -1.8f),
            new Vector3(1.9f, 0f, -0.3f), new Vector3(2.4f, 0f, -0.75f), new Vector3(3.1f, 0f, -0.4f),
        };
        for (int i = 0; i < spots.Length; i++)
        {
            var flower = MeshKit.Joint(landing, "Flower" + i, spots[i] + new Vector3(0f, Top, 0f));
            MeshKit.Part(flower, "Stem", MeshShape.Cylinder, new Vector3(0f, 0.14f, 0f), new Vector3(0.03f, 0.28f, 0.03f), stem);
            MeshKit.Ball(flower, "Bloom", new Vector3(0f, 0.3f, 0f), new Vector3(0.16f, 0.1f, 0.16f), ModelPalette.Glow(petals[i], 0.15f));
        }
        var tree = MeshKit.Joint(landing, "Tree", new Vector3(2.8f, Top, -1.6f));
        MeshKit.Part(tree, "Trunk", MeshShape.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(0.18f, 1.0f, 0.18f), ModelPalette.Solid("#7A5230"));
        MeshKit.Ball(tree, "Leaves", new Vector3(0f, 1.25f, 0f), new Vector3(1.0f, 0.85f, 1.0f), ModelPalette.Solid("#4FA34A"));
        MeshKit.Ball(tree, "LeavesTop", new Vector3(0.15f, 1.65f, 0.05f), new Vector3(0.65f, 0.55f, 0.65f), ModelPalette.Solid("#63B85A"));
        MeshKit.Ball(landing, "Bush", new Vector3(-1.95f, Top + 0.12f, -1.85f), new Vector3(0.55f, 0.35f, 0.45f), ModelPalette.Solid("#4C9E47"));
    }

    private static void Terrace(SceneObject landing)
    {
        var gold = ModelPalette.Glow("#F4C430", 0.4f);
        var marble = ModelPalette.Solid("#F7F4EE");
        // Its top ends at Top + 0.01, just proud of the deck plate, and at Width + 0.12 it is
        // slightly longer than the plate's Width + 0.1, so the gold isn't buried in it.
        MeshKit.Box(landing, "GoldTrim", new Vector3(0f, Top - 0.02f, -0.02f), new Vector3(Width + 0.12f, 0.06f, 0.06f), gold);
        foreach (float side in new[] { -1f, 1f })
        {
            string s = side < 0 ? "L" : "R";
            // Half the width less 0.12 puts the railings at x = -3.48 and 3.48, just inside the
            // deck's edges.
            float x = side * (Width * 0.5f - 0.12f);
            // Posts stand at z -0.2, -1.05 and -1.9. The rail is centred on the middle one and
            // 1.95 long, so it reaches a little past both outer posts; changing the spacing means
            // changing the rail too.
            for (int i = 0; i < 3; i++)
                MeshKit.Part(landing, $"RailPost{s}{i}", MeshShape.Cylinder, new Vector3(x, Top + 0.27f, -0.2f - 0.85f * i),
                    new Vector3(0.07f, 0.54f, 0.07f), gold);
            MeshKit.Box(landing, "Rail" + s, new Vector3(x, Top + 0.55f, -1.05f), new Vector3(0.07f, 0.07f, 1.95f), gold);
        }

        var fountain = MeshKit.Joint(landing, "Fountain", new Vector3(2.35f, Top, -1.1f));
        MeshKit.Part(fountain, "Basin", MeshShape.Cylinder, new Vector3(0f, 0.14f, 0f), new Vector3(1.15f, 0.28f, 1.15f), marble);
        // The surface ends at 0.295, just above the basin's rim at 0.28, so the marble doesn't
        // cover it.
        MeshKit.Part(fountain, "Water", MeshShape.Cylinder, new Vector3(0f, 0.285f, 0f), new Vector3(1.0f, 0.02f, 1.0f), ModelPalette.Glow("#7FD6FF", 0.35f));
        MeshKit.Part(fountain, "Column", MeshShape.Cylinder, new Vector3(0f, 0.55f, 0f), new Vector3(0.13f, 0.6f, 0.13f), marble);
        MeshKit.Part(fountain, "Bowl", MeshShape.Cylinder, new Vector3(0f, 0.86f, 0f), new Vector3(0.5f, 0.08f, 0.5f), gold);
        // The last two hex digits are alpha. The spray is see-through, so it follows the column
        // and bowl that may stand behind it.
        MeshKit.Ball(fountain, "Spray", new Vector3(0f, 1.02f, 0f), new Vector3(0.22f, 0.34f, 0.22f), ModelPalette.Flat("#BDEBFFB0"));

        var pot = MeshKit.Joint(landing, "Topiary", new Vector3(-2.5f, Top, -1.3f));
        MeshKit.Part(pot, "Pot", MeshShape.Cylinder, new Vector3(0f, 0.18f, 0f), new Vector3(0.4f, 0.36f, 0.4f), gold);
        MeshKit.Ball(pot, "Shrub", new Vector3(0f, 0.62f, 0f), new Vector3(0.6f, 0.6f, 0.6f), ModelPalette.Solid("#3F8E4A"));
        MeshKit.Part(landing, "Urn", MeshShape.Cylinder, new Vector3(-2.0f, Top + 0.2f, -0.35f), new Vector3(0.28f, 0.4f, 0.28f), marble);
    }

    private static void StageBeams(SceneObject landing)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // The same point as the lamp of the matching tower in Stage, written out again here:
            // move a tower and its beam must be moved by hand.
            var from = new Vector3(side * 3.1f, Top + 1.85f, -1.85f);
            MeshKit.Rod(landing, side < 0 ? "BeamL" : "BeamR", MeshShape.Cone, LandingModels.FigureSpot, from, 0.9f,
                ModelPalette.Flat("#FFF4B040"));
        }
    }

    private static void Stage(SceneObject landing)
    {
        // The carpet's top is at Top + 0.016 and the trim's at Top + 0.010, so the red lies over
        // the gold without flicker, and the wider trim shows 0.075 on each side.
        MeshKit.Box(landing, "RedCarpet", new Vector3(0f, Top + 0.008f, -1.05f), new Vector3(1.3f, 0.016f, 2.12f), ModelPalette.Solid("#C8102E"));
        MeshKit.Box(landing, "CarpetTrim", new Vector3(0f, Top + 0.004f, -1.05f), new Vector3(1.45f, 0.012f, 2.12f), ModelPalette.Glow("#F4C430", 0.4f));
        string[] bulbs = { "#FF3B7F", "#FFD23F", "#3BE8FF", "#FF3B7F", "#FFD23F", "#3BE8FF" };
        for (int i = 0; i < bulbs.Length; i++)
        {
            float x = -3.0f + i * 1.2f;
            // Keeps bulbs off the front of the carpet: x runs -3, -1.8, -0.6, 0.6, 1.8, 3, and the
            // two at 0.6 from the middle move out to -1.1 and 1.1. The 0.01 gives an x of exactly
            // 0 a side, since Sign(0) would leave it in place.
            if (MathF.Abs(x) < 0.8f) x += 0.5f * MathF.Sign(x + 0.01f);
            MeshKit.Ball(landing, "Bulb" + i, new Vector3(x, Top - 0.2f, -0.01f), new Vector3(0.11f, 0.11f, 0.08f), ModelPalette.Glow(bulbs[i], 0.9f));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            string s = side < 0 ? "L" : "R";
            var tower = MeshKit.Joint(landing, "Spotlight" + s, new Vector3(side * 3.1f, Top, -1.85f));
            MeshKit.Part(tower, "Pole", MeshShape.Cylinder, new Vector3(0f, 0.9f, 0f), new Vector3(0.08f, 1.8f, 0.08f), ModelPalette.Solid("#2B2B2B"));
            var lamp = new Vector3(0f, 1.85f, 0f);
            // The figure's spot in the tower's own space, for the left tower (3.1, 0, 0.3). Plain
            // subtraction is enough only while the tower has no turn of its own.
            var target = LandingModels.FigureSpot - tower.Transform.LocalPosition;
            MeshKit.Rod(tower, "Lamp", MeshShape.Cylinder, lamp, lamp + Vector3.Normalize(target - lamp) * 0.32f, 0.26f, ModelPalette.Solid("#1A1A1A"));
            // Centred 0.01 beyond the end of the 0.32 long lamp, so its front half bulges out
            // towards the figure.
            MeshKit.Ball(tower, "Lens", lamp + Vector3.Normalize(target - lamp) * 0.33f, new Vector3(0.2f, 0.2f, 0.2f), ModelPalette.Glow("#FFF7C2", 1f));
        }
        var star = ModelPalette.Glow("#FFD700", 0.8f);
        // Two equal squares on one centre, this one turned 45 degrees, together make an
        // eight-pointed star.
        MeshKit.Box(landing, "StarSign", new Vector3(-2.3f, Top + 0.9f, -1.95f), new Vector3(0.45f, 0.45f, 0.05f), star, new Vector3(0f, 0f, 45f));
        MeshKit.Box(landing, "StarSignPoints", new Vector3(-2.3f, Top + 0.9f, -1.95f), new Vector3(0.45f, 0.45f, 0.05f), star);
        MeshKit.Part(landing, "StarPole", MeshShape.Cylinder, new Vector3(-2.3f, Top + 0.35f, -1.95f), new Vector3(0.05f, 0.7f, 0.05f), ModelPalette.Solid("#2B2B2B"));
    }
}
