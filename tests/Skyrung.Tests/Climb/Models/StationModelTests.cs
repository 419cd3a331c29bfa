/*
 * Checks the larger places on the track: forward landings with their ghost figures, the backward
 * platform and the heaven gate. Tests of fit build a stair at the origin, hang the station on it
 * at the offset its model class publishes, and compare world-space boxes with the stair's. The
 * track climbs toward -Z, one stair deep (1) and 0.5 up per step, while the arriving character is
 * on the +Z side. Other tests look at the tree alone: child order, which landing and figure are
 * active, and the gate's named parts.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung.Tests.Climb.Models;

public sealed class StationModelTests
{
    /// <summary>
    /// Half of this gives the limits used below: X from -1.5 to 1.5, top at 0.25, Z from -0.5 to
    /// 0.5.
    /// </summary>
    private static readonly Vector3 StairSize = new(3f, 0.5f, 1f);

    /// <summary>A stair at the origin, as the track has them: centre at its position, top at 0.25.</summary>
    private static SceneObject Stair(string name = "Stair")
    {
        var stair = new SceneObject(name);
        var mesh = stair.AddComponent<MeshRenderer>();
        mesh.Size = StairSize;
        return stair;
    }

    /// <summary>
    /// Sets the offset after parenting, so it counts in the stair's space. The stair sits unrotated
    /// at the origin, so the world boxes measured later can be read directly against its size.
    /// </summary>
    private static SceneObject On(SceneObject stair, SceneObject station, Vector3 offset)
    {
        station.SetParent(stair);
        station.Transform.LocalPosition = offset;
        return station;
    }

    [Fact]
    public void The_forward_station_holds_a_landing_per_category_their_figures_and_a_halo_last()
    {
        var station = LandingModels.BuildForward();
        var children = station.Children;
        Assert.Equal(CharacterModels.CategoryCount + 1, children.Count);
        var figures = station.GetComponent<LandingFigures>()!;
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
        {
            Assert.Equal(CharacterModels.CategoryName(c), children[c].Name);
            Assert.Equal(CharacterModels.AgeCount, figures.FiguresOf(c).Count);
            for (int a = 0; a < CharacterModels.AgeCount; a++)
            {
                var figure = figures.Figure(c, a);
                // A figure sits two levels below its landing, with one object in between.
                Assert.Same(children[c], figure.Parent!.Parent);
                Assert.All(ModelProbe.Meshes(figure), m => Assert.Same(ModelPalette.Ghost, m.Material));
            }
        }
        Assert.Same(children[^1], figures.Halo);
        Assert.Equal("Halo", figures.Halo.Name);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 4)]
    [InlineData(5, 6)]
    public void Showing_a_station_leaves_the_category_landing_and_the_figure_of_the_next_age(int category, int age)
    {
        var station = LandingModels.Build(category, age);
        var figures = station.GetComponent<LandingFigures>()!;
        // The landings take the child indices below CategoryCount; the halo comes after them and
        // is checked on its own.
        for (int c = 0; c < CharacterModels.CategoryCount; c++) Assert.Equal(c == category, station.Children[c].ActiveSelf);
        for (int a = 0; a < CharacterModels.AgeCount; a++) Assert.Equal(a == age, figures.Figure(category, a).ActiveSelf);
        Assert.True(figures.Halo.ActiveSelf);

        // The ghost is the outline of the age to come, facing the arriving character (+Z).
        var ghost = figures.Figure(category, age);
        // The landing for age index 3 shows the figure of age 4, hence the + 1. Height gives the
        // top above zero for a ghost built on its own, while the one on the station is measured
        // from its lowest to its highest point, because it stands at the landing's level. The two
        // have to agree to one decimal.
        float expected = ModelProbe.Height(CharacterModels.BuildGhost(category, age + 1));
        var (min, max) = ModelProbe.Bounds(ghost);
        Assert.Equal(expected, max.Y - min.Y, 1);
        Assert.True(ghost.Transform.Forward.Z > 0.99f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_forward_landing_is_flush_with_its_stair_and_covers_the_lowered_stair_beyond(int category)
    {
        var stair = Stair();
        var station = On(stair, LandingModels.Build(category, 2), LandingModels.ForwardOffset);
        var deck = ModelProbe.Bounds(new[] { station.Children[category].Find("DeckTop")!.GetComponent<MeshRenderer>()! });
        // Level with the stair top at 0.25 or at most 0.03 under it; a higher deck would stick out
        // above the stair.
        Assert.InRange(deck.Max.Y, 0.22f, 0.25f);
        Assert.True(deck.Min.X < -3f && deck.Max.X > 3f, "the deck is not wider than the stair");
        // The stair covers Z from 0.5 to -0.5 and the next one from -0.5 to -1.5, so the deck has
        // to reach at least -1.5 to hide it.
        Assert.True(deck.Max.Z >= 0.5f && deck.Min.Z <= -1.5f, "the deck does not run from the stair's front to past the next stair");

        // The stair after the station is lowered by 0.72: it hides under the deck.
        float nextTop = 0.5f - 0.72f + 0.25f;
        Assert.True(nextTop < deck.Max.Y);
        // The ghost stands on the deck.
        var figure = station.GetComponent<LandingFigures>()!.Figure(category, 2);
        Assert.InRange(ModelProbe.Bounds(figure).Min.Y, deck.Max.Y - 0.05f, deck.Max.Y + 0.06f);
    }

    [Fact]
    public void The_backward_station_is_a_platform_flush_with_its_stair_and_reaching_back_down()
    {
        var stair = Stair();
        var station = On(stair, LandingModels.BuildBackward(1), LandingModels.BackwardOffset);
        Assert.Equal("StationaryStairBackward", station.Name);
        Assert.NotNull(station.Find("Signpost"));
        var deck = ModelProbe.Bounds(new[] { station.Find("DeckTop")!.GetComponent<MeshRenderer>()! });
        Assert.InRange(deck.Max.Y, 0.22f, 0.25f);
        // The stair below lies on the +Z side, from 0.5 to 1.5, so this platform extends the
        // opposite way from a forward landing.
        Assert.True(deck.Min.Z <= -0.45f && deck.Max.Z >= 1.4f, "the platform does not cover its stair and the one below");
    }

    [Fact]
    public void The_heaven_gate_doors_hinge_at_the_pillars_and_swing_out_toward_the_soul()
    {
        var stair = Stair();
        var gate = On(stair, HeavenGateModels.Build(), HeavenGateModels.StairOffset);
        var parts = HeavenGateModels.PartsOf(gate);
        Assert.Equal("LeftDoor", parts.LeftDoor.Name);
        Assert.Equal("RightDoor", parts.RightDoor.Name);
        Assert.Equal(0.25f, ModelProbe.Bounds(new[] { gate.Find("Threshold")!.GetComponent<MeshRenderer>()! }).Max.Y, 2);

        // The doors hinge on opposite sides, so they need opposite yaws for both free edges to
        // come toward +Z.
        foreach (var (door, opened) in new[] { (parts.LeftDoor, 65f), (parts.RightDoor, -65f) })
        {
            var edge = door.Find("MeetingStile")!.Transform;
            var hinge = door.Transform.Position;
            // Taken before the door turns: edge is a live transform, and its position changes with
            // the door's angle.
            var closed = edge.Position;
            // Closed, the two doors meet in the middle of the gate.
            Assert.InRange(MathF.Abs(closed.X - gate.Transform.Position.X), 0f, 0.1f);
            door.Transform.LocalEulerAngles = new Vector3(0f, opened, 0f);
            var open = edge.Position;
            Assert.True(open.Z - closed.Z > 1.4f, $"{door.Name}'s far edge does not come toward the viewer");
            // An unchanged distance to the hinge and an unchanged height show that the door turns
            // about its pillar and does not slide or tip.
            Assert.Equal(Vector3.Distance(hinge, closed), Vector3.Distance(hinge, open), 3);
            Assert.Equal(closed.Y, open.Y, 3);
        }
        Assert.True(parts.LeftDoor.Transform.Position.X > parts.RightDoor.Transform.Position.X, "the gate's own left is +X as it faces the soul");
    }

    [Fact]
    public void The_gate_glows_and_stands_on_clouds()
    {
        var gate = HeavenGateModels.Build();
        var meshes = ModelProbe.Meshes(gate);
        // More than half of the shown meshes have to glow: with 41 meshes, at least 21.
        Assert.True(meshes.Count(m => m.Material.Emission.R > 0.2f) > meshes.Count / 2);
        var clouds = gate.Find("Clouds")!;
        Assert.True(clouds.Children.Count >= 8);
        Assert.All(ModelProbe.Meshes(clouds), m => Assert.Equal(MeshShape.Sphere, m.Mesh));
        Assert.NotNull(gate.Find("Arch"));
        Assert.NotNull(gate.Find("PillarL"));
    }
}
