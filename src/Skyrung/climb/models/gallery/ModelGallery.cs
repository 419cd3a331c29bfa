using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Cameras;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// Look-at scenes for the climb's models, for working on them in the window (--scene models...):
/// <list type="bullet">
/// <item>"models": all 48 characters (a row per category, ages left to right), the dogs and the props;</item>
/// <item>"models-back": the same seen from behind, as the climb's cameras see the character;</item>
/// <item>"models-general", "models-billionaire", "models-celebrity": one category pair, close up;</item>
/// <item>"models-age0" .. "models-age7": the six categories at one age, close up, one turned to show its side;</item>
/// <item>"models-landing0" .. "models-landing2": a forward station of each look, seen as the climb sees it;</item>
/// <item>"models-world": the landings, the heaven gate with a door open, the stair props and clouds;</item>
/// <item>"models-motion": characters and dogs walking, falling and at rest.</item>
/// </list>
/// </summary>
public static partial class ModelGallery
{
    public const string Name = "models";

    public static void Register(Engine engine)
    {
        engine.Scenes.Register(Name, s => Characters(s, fromBehind: false));
        engine.Scenes.Register(Name + "-back", s => Characters(s, fromBehind: true));
        engine.Scenes.Register(Name + "-general", s => Pair(s, 0));
        engine.Scenes.Register(Name + "-billionaire", s => Pair(s, 2));
        engine.Scenes.Register(Name + "-celebrity", s => Pair(s, 4));
        for (int age = 0; age < CharacterModels.AgeCount; age++)
        {
            int a = age;
            engine.Scenes.Register(Name + "-age" + a, s => OneAge(s, a));
        }
        for (int style = 0; style < 3; style++)
        {
            int c = style * 2;
            engine.Scenes.Register(Name + "-landing" + style, s => Landing(s, c));
        }
        engine.Scenes.Register(Name + "-world", World);
        engine.Scenes.Register(Name + "-motion", Motion);
    }

    private static void Characters(Scene scene, bool fromBehind)
    {
        Sky(scene);
        var grid = scene.Create("Grid");
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
        {
            float y = (CharacterModels.CategoryCount - 1 - c) * 2.1f;
            Shelf(grid, new Vector3(0f, y, 0f), 9f);
            for (int a = 0; a < CharacterModels.AgeCount; a++)
                Place(grid, CharacterModels.Build(c, a), new Vector3(Across(a - 3.5f, fromBehind) * 1.08f, y, 0f), fromBehind);
        }
        Shelf(grid, new Vector3(0f, -2.1f, 0f), 9f);
        Place(grid, CompanionModels.BuildStrayDog(), new Vector3(Across(-3.4f, fromBehind), -2.1f, 0f), fromBehind);
        Place(grid, CompanionModels.BuildCorgi(), new Vector3(Across(-2.2f, fromBehind), -2.1f, 0f), fromBehind);
        Place(grid, StairDressing.BuildGoldenKey(), new Vector3(Across(-0.8f, fromBehind), -2.1f - StairDressing.StairTop, 0f), fromBehind);
        Place(grid, StairDressing.BuildQuestionSign(), new Vector3(Across(0.4f, fromBehind), -2.1f - StairDressing.StairTop, 0f), fromBehind);
        for (int a = 0; a < 3; a++)
            Place(grid, CharacterModels.BuildGhost(a * 2 + 1, a * 3 + 1), new Vector3(Across(1.6f + a * 1.1f, fromBehind), -2.1f, 0f), fromBehind);
        Camera(scene, new Vector3(0f, 4.9f, fromBehind ? 20.5f : -20.5f), new Vector3(0f, 4.5f, 0f), 45f);
    }

    private static void Pair(Scene scene, int firstCategory)
    {
        Sky(scene);
        var grid = scene.Create("Grid");
        // Four rows: the man young and old, then the woman young and old.
        for (int row = 0; row < 4; row++)
        {
            float y = (3 - row) * 1.95f;
            Shelf(grid, new Vector3(0f, y, 0f), 5f);
            for (int i = 0; i < 4; i++)
            {
                int age = (row % 2) * 4 + i;
                var model = CharacterModels.Build(firstCategory + row / 2, age);
                Place(grid, model, new Vector3(Across(i - 1.5f, false) * 1.15f, y, 0f), false);
                // Every other one turned a little, to show the side.
                model.Transform.LocalEulerAngles = new Vector3(0f, i % 2 == 0 ? 0f : -35f, 0f);
            }
        }
        Camera(scene, new Vector3(0f, 3.6f, -10.5f), new Vector3(0f, 3.2f, 0f), 45f);
    }

    private static void OneAge(Scene scene, int age)
    {
        Sky(scene);
        var grid = scene.Create("Grid");
        float scale = 1.6f / MathF.Max(0.5f, ModelHeight(age));
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
        {
            int row = c / 2, column = c % 2;
            float y = (2 - row) * 2.0f;
            if (column == 0) Shelf(grid, new Vector3(0f, y, 0f), 4f);
            var model = CharacterModels.Build(c, age);
            Place(grid, model, new Vector3(Across(column - 0.5f, false) * 1.5f, y, 0f), false);
            model.Transform.LocalScale = new Vector3(scale, scale, scale);
            model.Transform.LocalEulerAngles = new Vector3(0f, column == 0 ? -20f : 55f, 0f);
        }
        Camera(scene, new Vector3(0f, 3.4f, -8.6f), new Vector3(0f, 2.6f, 0f), 45f);
    }

    private static float ModelHeight(int age) => age switch { 0 => 0.5f, 1 => 0.8f, 2 => 1.1f, 3 => 1.4f, _ => 1.6f };

    /// <summary>Left to right on screen: seen from the front (-Z), +X is on the left.</summary>
    private static float Across(float x, bool fromBehind) => fromBehind ? x : -x;

    private static void Place(SceneObject parent, SceneObject model, Vector3 at, bool fromBehind)
    {
        model.SetParent(parent);
        model.Transform.LocalPosition = at;
        // The models face -Z, toward the front camera.
        model.Transform.LocalEulerAngles = Vector3.Zero;
    }

    private static void Shelf(SceneObject parent, Vector3 at, float width) =>
        MeshKit.Box(parent, "Shelf", at + new Vector3(0f, -0.05f, 0f), new Vector3(width, 0.1f, 1.0f), ModelPalette.Solid("#D5DEEB"));

    private static void Sky(Scene scene)
    {
        var sky = scene.Create("Sky").AddComponent<SkyBackdrop>();
        sky.Top = ModelPalette.SkyTop;
        sky.Bottom = ModelPalette.SkyBottom;
    }

    private static void Camera(Scene scene, Vector3 position, Vector3 target, float fov)
    {
        var look = scene.Create("CameraTarget");
        look.Transform.LocalPosition = target;
        var rig = scene.Create("GalleryCamera");
        rig.Transform.LocalPosition = position;
        var camera = rig.AddComponent<VirtualCamera>();
        camera.LookAt = look;
        camera.FieldOfView = fov;
    }
}
