using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Rendering;

namespace Skyrung;

internal static partial class ClimbScene
{
    // The ghosts: two translucent figures, a plain one and a funny one, that spawn beside the stair near the
    // character and float up ahead of it.
    private static void BuildGhosts(Scene scene, ApplicationGame app)
    {
        var data = app.ghostData;
        data.ghostSpawnParent = scene.Create("Ghosts");
        var body = new Material("GhostBody", new Color(1f, 1f, 1f, 0.55f)) { Emission = new Color(0.22f, 0.24f, 0.3f) };
        var funnyBody = new Material("FunnyGhostBody", new Color(0.86f, 0.96f, 1f, 0.5f)) { Emission = new Color(0.2f, 0.28f, 0.32f) };
        var eyes = new Material("GhostEyes", new Color(0.17f, 0.13f, 0.25f, 0.85f)) { Unlit = true };
        var tongue = new Material("GhostTongue", new Color(1f, 0.55f, 0.65f, 0.8f));
        data.ghosts.Add(new Template("Ghost", () => GhostFigure("Ghost", body, eyes, tongue: null)));
        data.ghosts.Add(new Template("FunnyGhost", () => GhostFigure("FunnyGhost", funnyBody, eyes, tongue)));
        // Heights and depths from the character: level with it, a little ahead, and further up the stair.
        data.ghostSpawnPos.Add(new GhostSpawnPos(1.0f, 0.5f));
        data.ghostSpawnPos.Add(new GhostSpawnPos(1.2f, -0.5f));
        data.ghostSpawnPos.Add(new GhostSpawnPos(1.5f, -1.5f));
        data.ghostSpawnPos.Add(new GhostSpawnPos(2.0f, -2.5f));
        // Just beside the stair's edges (it is 3 wide), clear of the character in the middle.
        data.xPos.AddRange(new[] { -2.0f, -1.5f, 1.5f, 2.0f });
    }

    // A funny ghost (one with a tongue) plays the funny animations.
    private static SceneObject GhostFigure(string name, Material body, Material eyes, Material? tongue)
    {
        bool funny = tongue != null;
        var root = new SceneObject(name);
        var animator = root.AddComponent<Animator>();
        var ghost = root.AddComponent<Ghost>();
        ghost.ghostAnim = animator;
        ghost.isFunnyGhost = funny;
        var look = root.AddComponent<GhostLook>();
        look.animator = animator;

        var figure = root.AddChild("Figure");
        look.figure = figure;
        GhostPart(figure, "Head", MeshShape.Sphere, new Vector3(0f, 0.28f, 0f), new Vector3(0.5f, 0.5f, 0.5f), body);
        GhostPart(figure, "Body", MeshShape.Capsule, new Vector3(0f, -0.05f, 0f), new Vector3(0.52f, 0.62f, 0.5f), body);
        GhostPart(figure, "Tail", MeshShape.Sphere, new Vector3(0.06f, -0.38f, 0.04f), new Vector3(0.3f, 0.3f, 0.3f), body);
        GhostPart(figure, "ArmLeft", MeshShape.Capsule, new Vector3(-0.3f, 0f, 0.05f), new Vector3(0.13f, 0.34f, 0.13f), body)
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, -35f);
        GhostPart(figure, "ArmRight", MeshShape.Capsule, new Vector3(0.3f, 0f, 0.05f), new Vector3(0.13f, 0.34f, 0.13f), body)
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, funny ? 60f : 35f);
        // Eyes on the side the camera sees (down the stair); a funny ghost's are big and it sticks its tongue out.
        float eye = funny ? 0.12f : 0.08f;
        GhostPart(figure, "EyeLeft", MeshShape.Sphere, new Vector3(-0.1f, 0.32f, 0.22f), new Vector3(eye, eye * 1.3f, eye), eyes);
        GhostPart(figure, "EyeRight", MeshShape.Sphere, new Vector3(0.1f, 0.32f, 0.22f), new Vector3(eye, eye * 1.3f, eye), eyes);
        if (tongue != null)
            GhostPart(figure, "Tongue", MeshShape.Capsule, new Vector3(0f, 0.16f, 0.24f), new Vector3(0.08f, 0.12f, 0.05f), tongue);
        return root;
    }

    private static SceneObject GhostPart(SceneObject parent, string name, MeshShape shape, Vector3 position, Vector3 size, Material material)
    {
        var part = parent.AddChild(name);
        part.Transform.LocalPosition = position;
        var mesh = part.AddComponent<MeshRenderer>();
        mesh.Mesh = shape;
        mesh.Size = size;
        mesh.Material = material;
        return part;
    }
}
