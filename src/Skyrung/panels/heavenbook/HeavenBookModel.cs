using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Cameras;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// Builds the 3D heaven book, hidden ("HeavenBookModel"): a lavender cover with the book's emblem that swings open,
/// nine pages on the spine (turned by the touch surface's swipes) with a picture on each spread, the sheet under
/// them, and a coloured ground behind, filmed by its own camera ("HeavenBookCamera"). The book opens where the
/// player looks: the panel places it before the camera each time.
/// </summary>
internal static class HeavenBookModel
{
    public const int Pages = 9;
    public const float PageWidth = 0.84f;
    public const float PageHeight = 1.2f;
    /// <summary>How far before the camera the open book floats.</summary>
    public const float Distance = 4f;
    public const int CameraPriority = 25;

    private static readonly Color[] Grounds =
    {
        Color.Hex("#BFD9F2"), Color.Hex("#FFE3B8"), Color.Hex("#CDEBD8"), Color.Hex("#F6CFDF"), Color.Hex("#DCD0FF"),
        Color.Hex("#FFEDB8"), Color.Hex("#CFE6FF"), Color.Hex("#F1DCC8"), Color.Hex("#D8E2F2"),
    };

    public static void Build(Scene scene, ApplicationGame app)
    {
        var root = scene.Create("HeavenBookModel");
        var book = root.AddComponent<HeavenBookObject>();
        var animator = root.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        book.heavenBookAnimator = animator;
        var motion = root.AddComponent<HeavenBookMotion>();

        var ground = new Material("HeavenBookGround", Grounds[0]) { Unlit = true };
        book.bookBackgroundMaterial = ground;
        book.bookBackgroundColor.AddRange(Grounds);
        MeshKit.Part(root, "BookGround", MeshShape.Quad, new Vector3(0f, 0f, -0.6f), new Vector3(6f, 9f, 1f), ground);

        var cover = ModelPalette.Solid("#8E6CE8");
        var edge = ModelPalette.Solid("#F5C542");
        var paper = ModelPalette.Flat("#FFF8EA");
        MeshKit.Box(root, "BackCover", new Vector3(0.46f, 0f, -0.035f), new Vector3(0.94f, 1.3f, 0.04f), cover);
        MeshKit.Box(root, "Spine", new Vector3(0f, 0f, -0.02f), new Vector3(0.07f, 1.3f, 0.07f), edge);

        var last = root.AddChild("LastPage");
        MeshKit.Box(last, "Right", new Vector3(PageWidth / 2f, 0f, 0.001f), new Vector3(PageWidth, PageHeight, 0.004f), paper);
        MeshKit.Box(last, "Left", new Vector3(-PageWidth / 2f, 0f, 0.001f), new Vector3(PageWidth, PageHeight, 0.004f), paper);
        last.SetActive(false);
        book.lasPage = last;

        for (int j = 0; j < Pages; j++) Page(root, book, j, paper);

        // The front cover hinges just under the pages: the pages show only while it lies open beneath them.
        var hinge = MeshKit.Joint(root, "CoverHinge", new Vector3(0f, 0f, -0.02f));
        MeshKit.Box(hinge, "FrontCover", new Vector3(0.47f, 0f, 0f), new Vector3(0.94f, 1.3f, 0.03f), cover);
        MeshKit.Box(hinge, "CoverBand", new Vector3(0.47f, 0.42f, 0.017f), new Vector3(0.8f, 0.05f, 0.005f), edge);
        MeshKit.Part(hinge, "CoverEmblem", MeshShape.Quad, new Vector3(0.47f, -0.02f, 0.02f), new Vector3(0.5f, 0.5f, 1f),
            new Material("HeavenBookEmblem", Color.White) { Unlit = true, Picture = "ui/book" });
        motion.cover = hinge;

        root.SetActive(false);
        app.levelCommonData.heavenBook = root;

        var camera = scene.Create("HeavenBookCamera").AddComponent<VirtualCamera>();
        camera.Priority = CameraPriority;
        camera.LookAt = root;
        camera.FieldOfView = 45f;
        camera.BlendIn = 0.5f;
        camera.SceneObject.SetActive(false);
        app._cameraCommonData.heavenBookCamera = camera;
    }

    // Page j: the hinge the touch surface turns and, beside it, the leaf that follows it, with a picture on each side.
    private static void Page(SceneObject root, HeavenBookObject book, int j, Material paper)
    {
        var at = new Vector3(0f, 0f, 0.004f + (Pages - j) * 0.003f);
        var hinge = MeshKit.Joint(root, $"Page{j}", at, PageLeaf.HingeAngles(j, turned: j <= 2));
        var leaf = MeshKit.Joint(root, $"Leaf{j}", at);
        MeshKit.Box(leaf, "Paper", new Vector3(PageWidth / 2f, 0f, 0f), new Vector3(PageWidth - 0.02f, PageHeight - 0.02f, 0.004f), paper);
        var front = MeshKit.Part(leaf, "Front", MeshShape.Quad, new Vector3(PageWidth / 2f, 0.05f, 0.004f), new Vector3(0.62f, 0.62f, 1f),
            new Material($"HeavenBookPicture{j}", Color.White) { Unlit = true });
        MeshKit.Part(leaf, "Back", MeshShape.Quad, new Vector3(PageWidth / 2f, 0f, -0.004f), new Vector3(0.5f, 0.5f, 1f),
            new Material($"HeavenBookDecoration{j}", Color.White.WithAlpha(0.9f)) { Unlit = true, Picture = "ui/cloud" },
            new Vector3(0f, 180f, 0f));
        leaf.SetActive(false);
        hinge.AddComponent<PageLeaf>().leaf = leaf;
        hinge.SetActive(false);
        book.pageTransforms.Add(hinge);
        // The right side of spread j - 1 is the front of page j.
        if (j > 0) book.pageElements.Add(front.GetComponent<MeshRenderer>()!);
    }
}
