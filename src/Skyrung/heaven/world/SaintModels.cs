using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The saint who keeps the gate: a long white robe with a gold sash, a kind face with a full white beard, a glowing
/// halo and a shepherd's staff. About 2.2 units tall, standing on its origin and facing +Z.
/// </summary>
public static class SaintModels
{
    public const float Height = 2.2f;

    public static SceneObject Build()
    {
        var saint = new SceneObject("Saint");
        var robe = ModelPalette.Solid("#F4F1EA");
        var skin = ModelPalette.Solid("#F1C7A3");
        var beard = ModelPalette.Glow("#FFFFFF", 0.3f);
        var gold = ModelPalette.Glow("#F6D36B", 0.5f);
        var wood = ModelPalette.Solid("#8B5E3C");

        MeshKit.Part(saint, "Robe", MeshShape.Cone, new Vector3(0f, 0.75f, 0f), new Vector3(1.1f, 1.5f, 1.0f), robe);
        MeshKit.Part(saint, "Hem", MeshShape.Cylinder, new Vector3(0f, 0.05f, 0f), new Vector3(1.02f, 0.08f, 0.93f), gold);
        MeshKit.Part(saint, "Chest", MeshShape.Capsule, new Vector3(0f, 1.35f, 0f), new Vector3(0.62f, 0.7f, 0.5f), robe);
        MeshKit.Part(saint, "Sash", MeshShape.Cylinder, new Vector3(0f, 1.1f, 0f), new Vector3(0.66f, 0.08f, 0.56f), gold);
        // The left arm reaches out to the staff; the right rests in front.
        MeshKit.Rod(saint, "ArmL", MeshShape.Capsule, new Vector3(0.3f, 1.55f, 0f), new Vector3(0.58f, 1.3f, 0.26f), 0.18f, robe);
        MeshKit.Ball(saint, "HandL", new Vector3(0.6f, 1.3f, 0.28f), new Vector3(0.14f, 0.14f, 0.14f), skin);
        MeshKit.Rod(saint, "ArmR", MeshShape.Capsule, new Vector3(-0.3f, 1.5f, 0f), new Vector3(-0.45f, 1.15f, 0.3f), 0.18f, robe);

        var head = MeshKit.Joint(saint, "Head", new Vector3(0f, 1.85f, 0f));
        MeshKit.Ball(head, "Face", Vector3.Zero, new Vector3(0.42f, 0.46f, 0.42f), skin);
        MeshKit.Ball(head, "Hair", new Vector3(0f, 0.06f, -0.05f), new Vector3(0.46f, 0.42f, 0.42f), beard);
        // A full beard below the mouth, falling to a point on the chest, and a moustache above it.
        MeshKit.Ball(head, "Beard", new Vector3(0f, -0.2f, 0.1f), new Vector3(0.4f, 0.36f, 0.28f), beard);
        MeshKit.Part(head, "BeardTip", MeshShape.Cone, new Vector3(0f, -0.44f, 0.12f), new Vector3(0.3f, 0.3f, 0.2f), beard,
            new Vector3(180f, 0f, 0f));
        MeshKit.Ball(head, "Moustache", new Vector3(0f, -0.08f, 0.2f), new Vector3(0.22f, 0.07f, 0.08f), beard);
        MeshKit.Ball(head, "Nose", new Vector3(0f, -0.01f, 0.22f), new Vector3(0.07f, 0.08f, 0.07f), skin);
        MeshKit.Ball(head, "EyeL", new Vector3(0.08f, 0.07f, 0.19f), new Vector3(0.05f, 0.05f, 0.03f), ModelPalette.Solid("#3B2A20"));
        MeshKit.Ball(head, "EyeR", new Vector3(-0.08f, 0.07f, 0.19f), new Vector3(0.05f, 0.05f, 0.03f), ModelPalette.Solid("#3B2A20"));
        var halo = MeshKit.Part(head, "Halo", MeshShape.Cylinder, new Vector3(0f, 0.36f, -0.05f), new Vector3(0.62f, 0.03f, 0.62f),
            ModelPalette.Glow("#FFE27A", 1f), new Vector3(-12f, 0f, 0f));
        halo.AddComponent<Hover>().BobHeight = 0.02f;

        var staff = MeshKit.Joint(saint, "Staff", new Vector3(0.62f, 0f, 0.3f));
        MeshKit.Part(staff, "Shaft", MeshShape.Cylinder, new Vector3(0f, 1.1f, 0f), new Vector3(0.07f, 2.2f, 0.07f), wood);
        MeshKit.Rod(staff, "Crook", MeshShape.Cylinder, new Vector3(0f, 2.18f, 0f), new Vector3(0.18f, 2.38f, 0f), 0.07f, wood);
        MeshKit.Ball(staff, "Gem", new Vector3(0.2f, 2.34f, 0f), new Vector3(0.12f, 0.12f, 0.12f), gold);
        return saint;
    }
}
