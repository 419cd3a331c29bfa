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
    public static readonly string[] LifeModes =
        { "General_Male", "General_Female", "Billionaire_Male", "Billionaire_Female", "Celebrity_Male", "Celebrity_Female" };

    private static void BuildWorld(Scene scene, ApplicationGame app)
    {
        var level = app.levelCommonData;
        var track = ControllerOf<StairMovementController>(app);
        level.mult = 1f;

        var sky = scene.Create("DummyQuad").AddComponent<SkyBackdrop>();
        sky.Top = Color.Hex("#4C86D6");
        sky.Bottom = Color.Hex("#F8D9B4");
        level.dummyQuad = sky.SceneObject;
        var glow = scene.Create("Quad").AddComponent<SkyBackdrop>();
        glow.Top = Color.Hex("#FFE9A8");
        glow.Bottom = Color.Hex("#FFFFFF");
        level.quad = glow.SceneObject;
        level.quad.SetActive(false);

        SetUpLooks(level, app.stageData);
        BuildTrack(scene, level, track);
        BuildCharacter(scene, level, track);

        level.stationaryStairForward = ForwardStationTemplate();
        level.stationaryStairBackward = BackwardStationTemplate();
        app._uiData.heavenGate = HeavenGateTemplate();
        var effectSource = scene.Create("TouchEffectSource").AddComponent<MeshRenderer>();
        effectSource.Material = new Material("TouchEffect", Color.White.WithAlpha(0.5f)) { Unlit = true };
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
        level.generalMaterial = new Material("GeneralStone", Color.Hex("#D8C3A0"));
        level.billionaireMaterial = new Material("BillionaireMarble", Color.Hex("#F3EFE6"))
        {
            Emission = Color.Hex("#3A2C08"), // a glint of gold in the marble
        };
        level.celebrityMaterial = new Material("CelebrityRose", Color.Hex("#F29AC8")) { Emission = Color.Hex("#2A0A36") };
        level.normalMat = level.generalMaterial;
        level.lavaColor = Color.Hex("#FF4A1C");
        level.lavaMat = new Material("Lava", level.lavaColor) { Emission = Color.Hex("#FF5A00") };
        level.triviaMat = new Material("Trivia", StairMovementController.TriviaYellow);
        level.miniGameStairColor = Color.Hex("#33C3B5");
        level.miniGameMat = new Material("MiniGame", level.miniGameStairColor);
        level.godStairColor = Color.Hex("#F5C542");
        level.godStairMat = new Material("GodStair", level.godStairColor) { Emission = Color.Hex("#6B4A00") };
        level.testStairColor = Color.Hex("#8E6CEF");
        level.testStairMat = new Material("PersonalityTest", level.testStairColor);

        string[] questionColors = { "#9AD0F5", "#8FE3C0", "#B9E36B", "#FFB562", "#FF8A7A", "#C98BDB", "#8FA3BF", "#D9DEE6" };
        stages.ageData = new AgeDataClass[questionColors.Length];
        for (int age = 0; age < questionColors.Length; age++)
        {
            var color = Color.Hex(questionColors[age]);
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

    private static void BuildTrack(Scene scene, LevelCommonData level, StairMovementController track)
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
            var lower = Part(obj, "DownStair", MeshShape.Cube, new Vector3(StairSize.X, 2f, StairSize.Z),
                new Vector3(0f, -1.25f, 0f), level.normalMat!);
            var stand = obj.AddChild("PlayerPos");
            stand.Transform.LocalPosition = StandPoint;
            var stair = obj.AddComponent<Stair>();
            stair.stairMesh = surface;
            stair.downStair = lower;
            stair.playerPos = stand;
            track.stairMeshes.Add(surface);
            track.stairMeshes.Add(lower);
        }
    }

    // The character rests on the stand point of the tenth stair; the models of every category wait under it.
    private static void BuildCharacter(Scene scene, LevelCommonData level, StairMovementController track)
    {
        var character = scene.Create("CharacterParent");
        character.Transform.Position = StairStep * 9 + StandPoint;
        track.characterParent = character;

        int current = Math.Clamp(VariablesManager.CurrentPlayerCategoryIndex, 0, LifeModes.Length - 1);
        var skin = new Material("Skin", Skin);
        for (int c = 0; c < LifeModes.Length; c++)
        {
            var kind = character.AddChild(LifeModes[c]);
            var reference = kind.AddComponent<PlayerReference>();
            for (int age = 0; age < AgeHeights.Length; age++) reference.players.Add(PlayerModel(kind, c, age, skin));
            level.playerTypes.Add(reference);
            kind.SetActive(c == current);
        }
        level.players.AddRange(level.playerTypes[current].players);

        level.dog = DogModel(character, "Dog", Color.Hex("#8B5A2B"), 1f);
        level.dog.Transform.LocalPosition = new Vector3(0.9f, 0f, 0.2f);
        level.dog.AddComponent<Animator>();
        level.dog.SetActive(false);
        level.corgiDog = DogModel(character, "CorgiDog", Color.Hex("#E8913A"), 0.85f);
        level.corgiDog.Transform.LocalPosition = new Vector3(-0.9f, 0f, 0.2f);
        level.corgiDog.AddComponent<Animator>();
        level.corgiDog.SetActive(false);

        track.keyParent = scene.Create("KeyHolder");
        KeyModel(track.keyParent);
        track.dogParent = scene.Create("DogHolder");
        DogModel(track.dogParent, "StrayDog", Color.Hex("#8B5A2B"), 1f);
        track.corgiParent = scene.Create("CorgiHolder");
        DogModel(track.corgiParent, "Corgi", Color.Hex("#E8913A"), 0.85f);
        track.keyParent.SetActive(false);
        track.dogParent.SetActive(false);
        track.corgiParent.SetActive(false);
    }

    /// <summary>The climb's counters, the heaven texts and the HUD indicators, and the touch surface's companions.</summary>
    private static void BuildStairHud(ApplicationGame app)
    {
        var ui = app._uiData;
        var level = app.levelCommonData;
        var screen = ui.gamePlayScreen!;
        level.input.dogAnim = level.dog?.GetComponent<Animator>();
        level.input.corgiDogAnim = level.corgiDog?.GetComponent<Animator>();

        var steps = UiBuild.Placed(screen, "StepsPanel", new Vector2(0.5f, 0f), new Vector2(0f, 170f),
            new Vector2(420f, 220f));
        var dim = UiBuild.Ink.WithAlpha(0.55f);
        ui.currentLifeScoreActivatedObject = Plate(steps, "CurrentLifeScoreActivatedObject", 0f, 0f, 420f, 150f, dim);
        ui.currentLifeScoreText = UiBuild.Label(steps, "CurrentLifeScoreText", "", 96f, new Vector2(0.5f, 0.5f),
            new Vector2(0f, -10f), new Vector2(400f, 130f));
        ui.stepsToHeavenText = UiBuild.Label(steps, "StepsToHeavenText", "steps to heaven", 40f, new Vector2(0.5f, 1f),
            new Vector2(0f, -20f), new Vector2(420f, 60f));
        ui.stepsActivatedObj = Plate(steps, "StepsActivatedObj", -180f, -10f, 54f, 54f, UiBuild.Gold);

        ui.scoreText = UiBuild.Label(screen, "ScoreText", "", 120f, new Vector2(0.5f, 0.3f), Vector2.Zero,
            new Vector2(1000f, 220f));
        ui.scoreText.SceneObject.SetActive(false);

        ui.virtueBg = Plate(screen, "VirtueBg", -470f, 0f, 130f, 560f, UiBuild.Ink.WithAlpha(0.4f));
        ui.virtueBg.SetActive(false);
        string[] indicators =
            { "CoinIndicator", "WisdomIndicator", "HonestyIndicator", "KindnessIndicator", "HeavenBookIndicator" };
        for (int i = 0; i < indicators.Length; i++)
        {
            var indicator = Plate(screen, indicators[i], -470f, -260f + 130f * i, 110f, 110f, UiBuild.Gold);
            indicator.GetComponent<UiImage>()!.Shape = ImageShape.Ellipse;
            var group = indicator.AddComponent<OpacityGroup>();
            group.Alpha = 0.2f;
            group.Interactable = false;
            ui.lifeTransforms.Add(indicator);
        }
        ui.openHeavenButtonObject = Plate(screen, "OpenHeavenButton", 470f, -700f, 120f, 120f, Color.Hex("#FFF4D6"));

        ui.wouldYouRatherObject = Plate(screen, "WouldYouRatherBubble", 300f, -300f, 200f, 200f, Color.Hex("#8FD3FF"));
        ui.wouldYouRatherObject.SetActive(false);
        ui.bubbleRvTransform = Plate(screen, "BubbleRv", -300f, -300f, 200f, 200f, Color.Hex("#FFD36E"));
        ui.bubbleRvTransform.SetActive(false);
        ui.dogNoMoreTextObject = UiBuild.Label(screen, "DogNoMoreText", "No more corgi here", 56f,
            new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(900f, 100f)).SceneObject;
        ui.dogNoMoreTextObject.SetActive(false);

        var blocker = UiBuild.Stretched(screen, "InvisibleObject").AddComponent<UiImage>();
        blocker.Color = Color.Clear;
        ui.invisibleObject = blocker.SceneObject;
        ui.invisibleObject.SetActive(false);
        ui.heavenOpenSceneImage = UiBuild.Stretched(screen, "HeavenOpenSceneImage").AddComponent<UiImage>();
        ui.heavenOpenSceneImage.Color = Color.White.WithAlpha(0f);
        ui.heavenOpenSceneImage.RaycastTarget = false;

        var scene = app.SceneObject.Scene!;
        var clouds = scene.Create("CloudParticle").AddComponent<ParticleEmitter>();
        clouds.StartColor = Color.White.WithAlpha(0.5f);
        clouds.SpawnRadius = 6f;
        ui.cloudParticle = clouds.SceneObject;
        var smoke = scene.Create("SmokeParticle").AddComponent<ParticleEmitter>();
        smoke.StartColor = Color.Hex("#FFF4D6");
        ui.smokeParticle = smoke.SceneObject;
        ui.smokeParticle.SetActive(false);
    }

    /// <summary>A rounded plate centred at (x, y) from the parent's centre.</summary>
    private static SceneObject Plate(SceneObject parent, string name, float x, float y, float width, float height,
        Color color)
    {
        var rect = UiBuild.Placed(parent, name, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(width, height));
        var image = rect.AddComponent<UiImage>();
        image.Shape = ImageShape.RoundedRectangle;
        image.Color = color;
        image.RaycastTarget = false;
        return rect;
    }
}
