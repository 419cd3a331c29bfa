using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Rendering;

namespace Skyrung;

// Placeholder models built from primitives, with the names and components the climb relies on.
internal static partial class ClimbScene
{
    private static readonly Color Skin = Color.Hex("#F1C9A5");
    private static readonly Color[] CategoryColors =
    {
        Color.Hex("#4F7BD9"), Color.Hex("#E0607E"), Color.Hex("#2F2F3A"),
        Color.Hex("#C9A227"), Color.Hex("#8E44AD"), Color.Hex("#FF6FB5"),
    };
    private static readonly float[] AgeHeights = { 0.45f, 0.6f, 0.75f, 0.9f, 1f, 1f, 0.96f, 0.9f };
    private static readonly float[] AgeSpeeds = { 0.42f, 0.38f, 0.34f, 0.32f, 0.32f, 0.34f, 0.38f, 0.42f };

    private static MeshRenderer Part(SceneObject parent, string name, MeshShape shape, Vector3 size, Vector3 position,
        Material material)
    {
        var obj = parent.AddChild(name);
        obj.Transform.LocalPosition = position;
        var mesh = obj.AddComponent<MeshRenderer>();
        mesh.Mesh = shape;
        mesh.Size = size;
        mesh.Material = material;
        return mesh;
    }

    /// <summary>The model of one category at one age: a capsule body and a sphere head that grow with the age.</summary>
    private static Player PlayerModel(SceneObject parent, int category, int age, Material skin)
    {
        var model = parent.AddChild($"Age{age}");
        var body = new Material($"Body{category}", CategoryColors[category]);
        float h = AgeHeights[age];
        Part(model, "Body", MeshShape.Capsule, new Vector3(0.45f, 0.9f, 0.45f) * h, new Vector3(0f, 0.45f * h, 0f), body);
        Part(model, "Head", MeshShape.Sphere, new Vector3(0.38f) * (0.6f + 0.4f * h), new Vector3(0f, 1.02f * h, 0f), skin);
        var chest = model.AddChild("Chest");
        chest.Transform.LocalPosition = new Vector3(0f, 0.6f * h, 0f);
        var player = model.AddComponent<Player>();
        player.jumpAnim = model.AddComponent<Animator>();
        player.speed = AgeSpeeds[age];
        player.movableObject = chest;
        player.activeObject = model;
        model.SetActive(false);
        return player;
    }

    /// <summary>A small four-legged companion.</summary>
    private static SceneObject DogModel(SceneObject parent, string name, Color coat, float size)
    {
        var dog = parent.AddChild(name);
        var fur = new Material(name + "Coat", coat);
        Part(dog, "Body", MeshShape.Cube, new Vector3(0.25f, 0.22f, 0.5f) * size, new Vector3(0f, 0.22f * size, 0f), fur);
        Part(dog, "Head", MeshShape.Cube, new Vector3(0.22f) * size, new Vector3(0f, 0.4f * size, -0.3f * size), fur);
        return dog;
    }

    private static SceneObject KeyModel(SceneObject parent)
    {
        var key = parent.AddChild("Key");
        var gold = new Material("KeyGold", UiBuild.Gold) { Emission = Color.Hex("#5A4000") };
        Part(key, "Bow", MeshShape.Cylinder, new Vector3(0.3f, 0.06f, 0.3f), new Vector3(0f, 0.75f, 0f), gold);
        Part(key, "Blade", MeshShape.Cube, new Vector3(0.08f, 0.08f, 0.5f), new Vector3(0f, 0.75f, 0.35f), gold);
        return key;
    }

    /// <summary>The landing at the end of an age stage: one per category (children 0 to 5) and a shared arch.</summary>
    private static Template ForwardStationTemplate() => new("StationaryStairForward", () =>
    {
        var root = new SceneObject("StationaryStairForward");
        var ghosts = root.AddComponent<GhostCharacters>();
        var soul = new Material("Soul", Color.Hex("#F4F7FF").WithAlpha(0.8f)) { Emission = Color.Hex("#30384A") };
        for (int c = 0; c < CategoryColors.Length; c++)
        {
            var landing = root.AddChild($"Landing{c}");
            var stone = new Material($"Landing{c}", Color.Lerp(Color.Hex("#EDE6D6"), CategoryColors[c], 0.25f));
            Part(landing, "Platform", MeshShape.Cube, new Vector3(3.6f, 0.3f, 2.4f), new Vector3(0f, 1.91f, -1.6f), stone);
            var atma = new AtmaClass();
            for (int a = 0; a < AgeHeights.Length; a++)
            {
                float h = AgeHeights[a];
                var figure = Part(landing, $"Soul{a}", MeshShape.Capsule, new Vector3(0.4f, 0.9f, 0.4f) * h,
                    new Vector3(0.9f, 2.06f + 0.45f * h, -1.9f), soul).SceneObject;
                atma.atmas.Add(figure);
            }
            ghosts.atmaObjects.Add(atma);
        }
        var arch = root.AddChild("Arch");
        var white = new Material("ArchStone", Color.Hex("#FFFDF5"));
        var pillar = new Vector3(0.25f, 2.4f, 0.25f);
        Part(arch, "PillarLeft", MeshShape.Cylinder, pillar, new Vector3(-1.6f, 3.26f, -2.6f), white);
        Part(arch, "PillarRight", MeshShape.Cylinder, pillar, new Vector3(1.6f, 3.26f, -2.6f), white);
        Part(arch, "Lintel", MeshShape.Cube, new Vector3(3.6f, 0.25f, 0.3f), new Vector3(0f, 4.5f, -2.6f), white);
        return root;
    });

    /// <summary>The landing the character starts an age stage from.</summary>
    private static Template BackwardStationTemplate() => new("StationaryStairBackward", () =>
    {
        var root = new SceneObject("StationaryStairBackward");
        var stone = new Material("BackwardLanding", Color.Hex("#E9E1CF"));
        Part(root, "Platform", MeshShape.Cube, new Vector3(3.6f, 0.3f, 2.4f), new Vector3(0f, 1.91f, 1.2f), stone);
        return root;
    });

    /// <summary>The heaven gate: two pillars, a lintel and two doors turning on their outer edges.</summary>
    private static Template HeavenGateTemplate() => new("HeavenGate", () =>
    {
        var root = new SceneObject("HeavenGate");
        var gold = new Material("GateGold", UiBuild.Gold) { Emission = Color.Hex("#6B5200") };
        var pearl = new Material("GatePearl", Color.Hex("#FFF8E7")) { Emission = Color.Hex("#403A2A") };
        Part(root, "PillarLeft", MeshShape.Cylinder, new Vector3(0.35f, 3.2f, 0.35f), new Vector3(-1.5f, 1.6f, 0f), pearl);
        Part(root, "PillarRight", MeshShape.Cylinder, new Vector3(0.35f, 3.2f, 0.35f), new Vector3(1.5f, 1.6f, 0f), pearl);
        Part(root, "Lintel", MeshShape.Cube, new Vector3(3.4f, 0.35f, 0.4f), new Vector3(0f, 3.3f, 0f), gold);
        var gate = root.AddComponent<Heaven>();
        gate.leftDoor = Door(root, "LeftDoor", -1.3f, 0.65f, gold);
        gate.rightDoor = Door(root, "RightDoor", 1.3f, -0.65f, gold);
        return root;
    });

    private static SceneObject Door(SceneObject gate, string name, float hingeX, float panelX, Material material)
    {
        var hinge = gate.AddChild(name);
        hinge.Transform.LocalPosition = new Vector3(hingeX, 0f, 0f);
        Part(hinge, "Panel", MeshShape.Cube, new Vector3(1.3f, 2.9f, 0.12f), new Vector3(panelX, 1.45f, 0f), material);
        return hinge;
    }

    /// <summary>The touch effect: a thin copy of a stair drawn in the shared effect material.</summary>
    private static Template TouchEffectTemplate(Material effect) => new("ExpendedDummyStair", () =>
    {
        var root = new SceneObject("ExpendedDummyStair");
        var mesh = root.AddComponent<MeshRenderer>();
        mesh.Mesh = MeshShape.Cube;
        mesh.Size = new Vector3(StairSize.X, 0.06f, StairSize.Z);
        mesh.Offset = new Vector3(0f, StairSize.Y * 0.5f, 0f);
        mesh.Material = effect;
        return root;
    });
}
