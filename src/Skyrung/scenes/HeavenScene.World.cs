using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Particles;
using Skyrung.Platform.Rendering;

namespace Skyrung;

internal static partial class HeavenScene
{
    /// <summary>Where the islands float: the lounge nearest, the dining room higher to the right, the bedroom highest and furthest.</summary>
    public static readonly Vector3[] IslandPlaces =
    {
        new(-2.8f, 0f, 6f), new(3.6f, 1.8f, -1.5f), new(-2.6f, 3.6f, -9f),
    };

    /// <summary>Where the saint stands, in front of the gate, to the right of the nearest island.</summary>
    public static readonly Vector3 SaintPlace = new(9.5f, -1.2f, 15.5f);

    /// <summary>Builds the sky, clouds, islands with their decorations, the gate and the saint; returns the islands' root.</summary>
    private static SceneObject BuildWorld(Scene scene, HeavenRoomData data)
    {
        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = Color.Hex("#8EC5F2");
        sky.Bottom = Color.Hex("#FFF1D6");

        // A few sphere clouds float below and beside the islands; the sky's gradient does the rest.
        var clouds = scene.Create("Clouds");
        for (int i = 0; i < CloudPlaces.Length; i++) Cloud(clouds, "Cloud" + i, CloudPlaces[i]);

        var islands = scene.Create("Islands");
        for (int room = 0; room < HeavenRooms.RoomCount; room++)
        {
            var pivot = islands.AddChild("IslandPivot" + room);
            pivot.Transform.LocalPosition = IslandPlaces[room];
            var bob = pivot.AddChild("IslandBob" + room);
            var hover = bob.AddComponent<Hover>();
            hover.BobHeight = 0.18f;
            hover.BobPeriod = 5f + room * 0.7f;
            var island = IslandModels.Build(room);
            island.SetParent(bob);
            for (int i = HeavenRooms.FirstOf(room); i < HeavenRooms.FirstOf(room) + HeavenRooms.PerRoom; i++)
            {
                var decoration = DecorationModels.Build(i);
                decoration.SetParent(island);
                decoration.SetActive(false);
                data.heavenElements.Add(decoration);
            }
            data.confetties[room * 2] = Confetti(bob, "ConfettiL" + room, new Vector3(-1.6f, 3.2f, 1.2f));
            data.confetties[room * 2 + 1] = Confetti(bob, "ConfettiR" + room, new Vector3(1.6f, 3.2f, 1.2f));
        }

        var gate = HeavenGateModels.Build();
        gate.Transform.LocalPosition = SaintPlace + new Vector3(0f, 0f, -1.6f);
        // The gate stands open behind the saint: the soul has come through.
        var doors = HeavenGateModels.PartsOf(gate);
        doors.LeftDoor.Transform.LocalEulerAngles = new Vector3(0f, 65f, 0f);
        doors.RightDoor.Transform.LocalEulerAngles = new Vector3(0f, -65f, 0f);
        // The gate and the saint are only seen during his welcome: they stand in the world only then.
        var gateGroup = scene.Create("SaintGate");
        gate.SetParent(gateGroup);
        var saint = SaintModels.Build();
        saint.Transform.LocalPosition = SaintPlace;
        saint.SetParent(gateGroup);
        gateGroup.SetActive(false);
        data.saintGroup = gateGroup;
        return islands;
    }

    /// <summary>Where the clouds float (x, y, z) and their size.</summary>
    private static readonly Vector4[] CloudPlaces =
    {
        new(-9f, -3.5f, 8f, 1.6f), new(8.5f, -2.5f, 4f, 1.4f), new(-7f, 5.5f, -14f, 1.8f), new(9f, 7f, -18f, 2f),
        new(1f, -6f, -6f, 2.2f),
    };

    // Three flattened puffs, the middle one biggest.
    private static void Cloud(SceneObject parent, string name, Vector4 place)
    {
        var cloud = parent.AddChild(name);
        cloud.Transform.LocalPosition = new Vector3(place.X, place.Y, place.Z);
        cloud.Transform.LocalScale = new Vector3(place.W);
        var white = ModelPalette.Glow("#FFFFFF", 0.35f);
        var shade = ModelPalette.Glow("#EAF0FA", 0.25f);
        MeshKit.Ball(cloud, "PuffL", new Vector3(-1.1f, -0.1f, 0f), new Vector3(1.6f, 0.9f, 1.2f), shade);
        MeshKit.Ball(cloud, "PuffM", new Vector3(0f, 0.15f, 0f), new Vector3(2.0f, 1.3f, 1.5f), white);
        MeshKit.Ball(cloud, "PuffR", new Vector3(1.1f, -0.05f, 0.1f), new Vector3(1.5f, 0.85f, 1.1f), white);
    }

    // A burst of coloured paper over a pavilion, played when a decoration is placed.
    private static ParticleEmitter Confetti(SceneObject parent, string name, Vector3 at)
    {
        var obj = parent.AddChild(name);
        obj.Transform.LocalPosition = at;
        var confetti = obj.AddComponent<ParticleEmitter>();
        confetti.PlayOnEnable = false;
        confetti.Loop = false;
        confetti.Rate = 0f;
        confetti.BurstCount = 40;
        confetti.MaxParticles = 48;
        confetti.Duration = 0.1f;
        confetti.Lifetime = 1.6f;
        confetti.VelocityMin = new Vector3(-2.2f, 1.5f, -1.5f);
        confetti.VelocityMax = new Vector3(2.2f, 4.5f, 1.5f);
        confetti.Gravity = new Vector3(0f, -4f, 0f);
        confetti.StartSize = 0.14f;
        confetti.EndSize = 0.1f;
        confetti.StartColor = Color.Hex("#FFD25A");
        confetti.EndColor = Color.Hex("#F47FB5").WithAlpha(0f);
        return confetti;
    }
}
