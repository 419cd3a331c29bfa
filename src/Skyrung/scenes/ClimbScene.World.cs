using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Particles;
using Skyrung.Platform.Rendering;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class ClimbScene
{
    public const int StairCount = StairMovementController.StairCount;
    public static readonly Vector3 StairSize = new(3f, 0.5f, 1f);
    /// <summary>From one stair to the next: one step up and one step back.</summary>
    public static readonly Vector3 StairStep = new(0f, 0.5f, -1f);
    /// <summary>The stand point on a stair: its top face.</summary>
    public static readonly Vector3 StandPoint = new(0f, StairSize.Y * 0.5f, 0f);
    /// <summary>Where a companion walks, from the character: at its right hand, on the same stair.</summary>
    public static readonly Vector3 CompanionPlace = new(0.8f, 0f, 0.1f);
    /// <summary>Where a dog waits on its stair, in the stair's space: to the side, facing down the stair.</summary>
    public static readonly Vector3 WaitingDogPlace = new(0.85f, StairDressing.StairTop, 0f);

    private static void BuildWorld(Scene scene, ApplicationGame app)
    {
        var level = app.levelCommonData;
        var track = ControllerOf<StairMovementController>(app);
        level.mult = 1f;

        var sky = scene.Create("DummyQuad").AddComponent<SkyBackdrop>();
        sky.Top = ModelPalette.SkyTop;
        sky.Bottom = ModelPalette.SkyBottom;
        level.dummyQuad = sky.SceneObject;
        var glow = scene.Create("Quad").AddComponent<SkyBackdrop>();
        glow.Top = ModelPalette.HeavenGlowTop;
        glow.Bottom = ModelPalette.HeavenGlowBottom;
        level.quad = glow.SceneObject;
        level.quad.SetActive(false);

        SetUpLooks(level, app.stageData);
        BuildCharacter(scene, level, track);
        BuildTrack(scene, level, track, app._cameraCommonData);
        BuildHolders(scene, track);
        BuildClouds(scene, level, track);

        level.stationaryStairForward = ForwardStationTemplate();
        level.stationaryStairBackward = BackwardStationTemplate();
        app._uiData.heavenGate = HeavenGateTemplate();
        var effectSource = scene.Create("TouchEffectSource").AddComponent<MeshRenderer>();
        effectSource.Material = StairDressing.TouchEffectMaterial();
        effectSource.SceneObject.SetActive(false);
        level.expendedMeshRenderer = effectSource;
        level.expendedDummyStair = TouchEffectTemplate(effectSource.Material);

        track.par = scene.Create("HellFallParent");
    }

    private static T ControllerOf<T>(ApplicationGame app) where T : Controller
    {
        for (int i = 0; i < app.controllers.Count; i++)
            if (app.controllers[i] is T found) return found;
        throw new InvalidOperationException($"the climb has no {typeof(T).Name}");
    }

    // The stair skins of the three character kinds, the special stairs and the question stairs of each age.
    private static void SetUpLooks(LevelCommonData level, StageData stages)
    {
        level.generalMaterial = new Material("GeneralStone", ModelPalette.GeneralStone);
        level.billionaireMaterial = new Material("BillionaireMarble", ModelPalette.BillionaireMarble)
        {
            Emission = ModelPalette.BillionaireGlint,
        };
        level.celebrityMaterial = new Material("CelebrityRose", ModelPalette.CelebrityRose) { Emission = ModelPalette.CelebrityGlint };
        level.normalMat = level.generalMaterial;
        level.lavaColor = StairDressing.LavaColor;
        level.lavaMat = StairDressing.LavaMaterial();
        level.triviaMat = new Material("Trivia", StairMovementController.TriviaYellow);
        level.miniGameStairColor = ModelPalette.MiniGameTeal;
        level.miniGameMat = new Material("MiniGame", level.miniGameStairColor);
        level.godStairColor = ModelPalette.GodGold;
        level.godStairMat = new Material("GodStair", level.godStairColor) { Emission = ModelPalette.GodGlint };
        level.testStairColor = ModelPalette.PersonalityTestViolet;
        level.testStairMat = new Material("PersonalityTest", level.testStairColor);

        var questionColors = ModelPalette.QuestionStairs;
        stages.ageData = new AgeDataClass[questionColors.Length];
        for (int age = 0; age < questionColors.Length; age++)
        {
            var color = questionColors[age];
            stages.ageData[age] = new AgeDataClass
            {
                colorData = new[]
                {
                    new ColorDataClass { stairMaterial = new Material($"Question{age}", color), dummyStairColor = color },
                },
                questionBgColor = Color.Lerp(color, Color.White, 0.6f),
            };
        }
    }

    // Forty stairs, each with its lower part, the character's stand point and the props it shows for a moral question
    // and while it glows as lava. The lower parts show only where something could see them.
    private static void BuildTrack(Scene scene, LevelCommonData level, StairMovementController track, CameraCommonData cameras)
    {
        var stairs = scene.Create("Stairs");
        level.stairParent = stairs;
        for (int i = 0; i < StairCount; i++)
        {
            var obj = stairs.AddChild($"Stair{i:00}");
            obj.Transform.LocalPosition = StairStep * i;
            var surface = obj.AddComponent<MeshRenderer>();
            surface.Mesh = MeshShape.Cube;
            surface.Size = StairSize;
            surface.Material = level.normalMat!;
            var lower = MeshKit.Box(obj, "DownStair", new Vector3(0f, -1.25f, 0f), new Vector3(StairSize.X, 2f, StairSize.Z),
                level.normalMat!).GetComponent<MeshRenderer>()!;
            var stand = obj.AddChild("PlayerPos");
            stand.Transform.LocalPosition = StandPoint;
            var stair = obj.AddComponent<Stair>();
            stair.stairMesh = surface;
            stair.downStair = lower;
            stair.playerPos = stand;
            track.stairMeshes.Add(surface);
            track.stairMeshes.Add(lower);

            var props = obj.AddComponent<StairProps>();
            props.stair = stair;
            props.questionSign = HiddenProp(obj, StairDressing.BuildQuestionSign());
            props.lavaCrust = HiddenProp(obj, StairDressing.BuildLavaCrust(i));
            props.character = track.characterParent;
        }
        var undersides = stairs.AddComponent<StairUndersides>();
        undersides.track = track;
        undersides.cameras = cameras;
        undersides.step = StairStep;
    }

    private static SceneObject HiddenProp(SceneObject stair, SceneObject prop)
    {
        prop.SetParent(stair);
        prop.SetActive(false);
        return prop;
    }

    // The character rests on the stand point of the tenth stair. Under it wait the six categories' eight age models
    // (only the current category's object is shown, and in it only the current age; the others are made when the
    // climb first switches to them), and the two companions.
    private static void BuildCharacter(Scene scene, LevelCommonData level, StairMovementController track)
    {
        var character = scene.Create("CharacterParent");
        character.Transform.Position = StairStep * 9 + StandPoint;
        track.characterParent = character;

        int current = Math.Clamp(VariablesManager.CurrentPlayerCategoryIndex, 0, CharacterModels.CategoryCount - 1);
        for (int c = 0; c < CharacterModels.CategoryCount; c++)
        {
            var kind = character.AddChild(CharacterModels.CategoryName(c));
            var reference = kind.AddComponent<PlayerReference>();
            int category = c;
            reference.build = age => PlayerModel(kind, category, age);
            level.playerTypes.Add(reference);
            kind.SetActive(c == current);
        }
        level.players.AddRange(level.playerTypes[current].players);
        int shownAge = Math.Clamp(VariablesManager.ActivePlayerIndexOf(current), 0, CharacterModels.AgeCount - 1);
        level.players[shownAge].activeObject.SetActive(true);

        level.dog = Companion(character, CompanionModels.BuildStrayDog());
        level.corgiDog = Companion(character, CompanionModels.BuildCorgi());

        var pacer = character.AddComponent<StridePacer>();
        pacer.track = track;
        pacer.level = level;
    }

    // A companion beside the character, hidden until earned. The stair shows and hides it both as the level's dog
    // and as the object of the animator the walk drives, so both name its visual part, where that animator sits.
    private static SceneObject Companion(SceneObject character, SceneObject dog)
    {
        dog.SetParent(character);
        dog.Transform.LocalPosition = CompanionPlace;
        var visual = dog.Find("Visual")!;
        visual.SetActive(false);
        return visual;
    }

    private static Animator? CompanionAnimator(SceneObject? companion) => companion?.GetComponent<Animator>();

    // What the stair attaches to a dressed stair: the golden key, and the stray dog and the corgi sitting at the
    // side, facing the character coming up.
    private static void BuildHolders(Scene scene, StairMovementController track)
    {
        track.keyParent = scene.Create("KeyHolder");
        StairDressing.BuildGoldenKey().SetParent(track.keyParent);
        track.dogParent = WaitingDog(scene, "DogHolder", CompanionModels.BuildStrayDog());
        track.corgiParent = WaitingDog(scene, "CorgiHolder", CompanionModels.BuildCorgi());
        track.keyParent.SetActive(false);
    }

    private static SceneObject WaitingDog(Scene scene, string name, SceneObject dog)
    {
        var holder = scene.Create(name);
        dog.SetParent(holder);
        dog.Transform.LocalPosition = WaitingDogPlace;
        dog.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        holder.SetActive(false);
        return holder;
    }

    // Clouds beside the stair and more below it, from behind the camera to far up the stair: a pair beside it in
    // every stretch of the belt and a pair below it in every other, so both sides always have some. They stay where
    // they are while the character climbs past and move on ahead once left behind the camera; out of the lane along
    // the stair none comes into view near the camera.
    private static void BuildClouds(Scene scene, LevelCommonData level, StairMovementController track)
    {
        const float ahead = 20f, depth = 30f, stretch = 10f;
        var start = track.characterParent.Transform.Position;
        var clouds = scene.Create("Clouds");
        for (int k = 0; k < (int)(2f * depth / stretch); k++)
        {
            float z = start.Z - ahead + depth - stretch * (k + 0.5f);
            var at = new Vector3(0f, start.Y, z);
            CloudLayer(clouds, CloudModels.BuildSky(20 + k, 2, at + new Vector3(0f, -0.5f, 0f),
                new Vector3(11f, 3f, stretch * 0.5f), clearHalfWidth: 4f), start.Z);
            if (k % 2 == 0)
                CloudLayer(clouds, CloudModels.BuildSky(40 + k, 2, at + new Vector3(0f, -6f, -stretch * 0.5f),
                    new Vector3(9f, 2f, stretch), clearHalfWidth: 2f), start.Z);
        }
        var axis = Vector3.Normalize(StairStep);
        float perDepth = 1f / MathF.Abs(axis.Z);
        var belt = clouds.AddComponent<CloudBelt>();
        belt.Follow = track.characterParent;
        belt.Track = level.stairParent;
        belt.Axis = axis;
        belt.Length = 2f * depth * perDepth;
        belt.Lead = ahead * perDepth;
    }

    // Moves a sky's clouds into the belt, laying them along the stair's slope so the far clouds sit as high above or
    // below the stair as the near ones.
    private static void CloudLayer(SceneObject belt, SceneObject sky, float startZ)
    {
        float rise = StairStep.Y / -StairStep.Z;
        var clouds = sky.Children;
        for (int i = clouds.Count - 1; i >= 0; i--)
        {
            var cloud = clouds[i];
            var p = cloud.Transform.LocalPosition;
            cloud.SetParent(belt);
            cloud.Transform.LocalPosition = p with { Y = p.Y + (startZ - p.Z) * rise };
        }
    }

    /// <summary>The heaven texts and the run blocker on the HUD, and the touch surface's companions.</summary>
    private static void BuildStairHud(ApplicationGame app)
    {
        var ui = app._uiData;
        var level = app.levelCommonData;
        var screen = ui.gamePlayScreen!;
        level.input.dogAnim = CompanionAnimator(level.dog);
        level.input.corgiDogAnim = CompanionAnimator(level.corgiDog);

        // Narrow enough that the 1.25x swell of each new text stays on the canvas; long texts shrink to fit.
        ui.scoreText = UiKit.Label(screen, "ScoreText", "", TextSize.Headline, new Vector2(0.5f, 0.3f), Vector2.Zero,
            new Vector2(820f, 220f));
        ui.scoreText.SceneObject.SetActive(false);

        var blocker = UiKit.Stretched(screen, "InvisibleObject").AddComponent<UiImage>();
        blocker.Color = Color.Clear;
        ui.invisibleObject = blocker.SceneObject;
        ui.invisibleObject.SetActive(false);
        var scene = app.SceneObject.Scene!;
        var clouds = scene.Create("CloudParticle").AddComponent<ParticleEmitter>();
        clouds.StartColor = Color.White.WithAlpha(0.5f);
        clouds.SpawnRadius = 6f;
        ui.cloudParticle = clouds.SceneObject;
        var smoke = scene.Create("SmokeParticle").AddComponent<ParticleEmitter>();
        smoke.StartColor = ModelPalette.Smoke;
        ui.smokeParticle = smoke.SceneObject;
        ui.smokeParticle.SetActive(false);
    }
}
