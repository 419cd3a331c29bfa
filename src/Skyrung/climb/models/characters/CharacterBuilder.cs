using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;
using T = Skyrung.CharacterTraits;

namespace Skyrung;

/// <summary>
/// Builds one character from its design. The skeleton is a chain of joints whose origins sit at the
/// body's pivots, so rotating a joint swings the limb about the right point:
/// <code>
/// Visual
///   Pose            at the feet: bob, hop, squash, spin, drop
///     Tumble        at the middle of the body: rolls
///       Body        (undoes Tumble's offset)
///         Hips      at the hip joints
///           LegL, LegR     at the hip joints
///           Torso          at the waist; leans for the old
///             Head         at the top of the neck
///             ArmL, ArmR   at the shoulders
/// </code>
/// The character faces -Z; its left side is -X. A ghost keeps only the outline, in the ghost material.
/// </summary>
internal sealed partial class CharacterBuilder
{
    private readonly CharacterDesign _d;
    private readonly BodyShape _b;
    private readonly CharacterLook _c;
    private readonly bool _ghost;
    private float _arm;
    private SceneObject _hips = null!, _torso = null!, _head = null!, _armL = null!, _armR = null!, _legL = null!, _legR = null!;

    public CharacterBuilder(CharacterDesign design, bool ghost)
    {
        _d = design;
        _b = design.Body;
        _c = design.Look;
        _ghost = ghost;
    }

    /// <summary>Seconds a step takes at this age, at walking pace.</summary>
    public static float StepSeconds(AgeCategory age) => age switch
    {
        AgeCategory.Baby => 0.55f,
        AgeCategory.Toddler => 0.45f,
        AgeCategory.Children => 0.35f,
        AgeCategory.TeenAged => 0.3f,
        AgeCategory.Adult => 0.3f,
        AgeCategory.MiddleAged => 0.33f,
        AgeCategory.Old => 0.4f,
        _ => 0.5f,
    };

    /// <summary>Height of the hip joints above the floor.</summary>
    public float HipHeight => _b.Crawls
        ? (_b.Leg - _b.LegThickness * 0.5f) * MathF.Cos(_b.LegPitch * MathF.PI / 180f) + _b.LegThickness * 0.5f
        : _b.Leg;

    /// <summary>Height of the chest, where the cameras aim.</summary>
    public float ChestHeight => _b.Crawls ? HipHeight + 0.08f : _b.Leg + _b.Torso * 0.65f;

    /// <summary>Builds the skeleton and the meshes under <paramref name="visual"/>.</summary>
    public void Build(SceneObject visual)
    {
        float hip = HipHeight;
        float middle = _b.Crawls ? hip : hip + _b.Torso * 0.5f;
        var pose = MeshKit.Joint(visual, "Pose", Vector3.Zero);
        var tumble = MeshKit.Joint(pose, "Tumble", new Vector3(0f, middle, 0f));
        var body = MeshKit.Joint(tumble, "Body", new Vector3(0f, -middle, 0f));
        _hips = MeshKit.Joint(body, "Hips", new Vector3(0f, hip, 0f));
        _torso = MeshKit.Joint(_hips, "Torso", new Vector3(0f, 0.02f, 0f), new Vector3(_b.Stoop, 0f, 0f));
        _head = MeshKit.Joint(_torso, "Head", new Vector3(0f, _b.Torso + _b.Neck, 0f), new Vector3(_b.HeadPitch, 0f, 0f));

        float shoulderX = _b.TorsoWidth * 0.5f + _b.ArmThickness * 0.3f;
        float shoulderY = _b.Torso - _b.ArmThickness * 0.6f;
        float spread = _d.Has(T.Gown) ? 9f : _d.Has(T.Belly) ? 8f : 5f;
        _armL = MeshKit.Joint(_torso, "ArmL", new Vector3(-shoulderX, shoulderY, 0f), new Vector3(_b.ArmPitch, 0f, -spread));
        float rightPitch = _d.Has(T.WalkingStick) ? _b.ArmPitch + 22f : _b.ArmPitch;
        _armR = MeshKit.Joint(_torso, "ArmR", new Vector3(shoulderX, shoulderY, 0f), new Vector3(rightPitch, 0f, spread));
        _legL = MeshKit.Joint(_hips, "LegL", new Vector3(-_b.HipHalf, 0f, 0f), new Vector3(_b.LegPitch, 0f, 0f));
        _legR = MeshKit.Joint(_hips, "LegR", new Vector3(_b.HipHalf, 0f, 0f), new Vector3(_b.LegPitch, 0f, 0f));

        // A crawling baby's arms reach from the shoulder to the floor.
        _arm = _b.Crawls ? ShoulderHeight() - _b.ArmThickness * 0.6f : _b.Arm;

        BuildTorso();
        BuildLegs();
        BuildArms();
        BuildHead();
        BuildHair();
        BuildHeadwear();
        BuildFace();
        BuildClothes();
        BuildJewellery();
        if (_d.Has(T.WalkingStick)) BuildWalkingStick();
    }

    private float ShoulderHeight() => _armL.Transform.TransformPoint(Vector3.Zero).Y;

    private Material M(string hex) => _ghost ? ModelPalette.Ghost : ModelPalette.Solid(hex);
    private Material Shine(string hex, float strength = 0.35f) => _ghost ? ModelPalette.Ghost : ModelPalette.Glow(hex, strength);

    /// <summary>Parts that only add detail are left off the ghost outline.</summary>
    private bool Detail => !_ghost;

    private string LegColour => _d.Has(T.Trousers) ? _c.Bottom : _c.Skin;

    private void BuildTorso()
    {
        float w = _b.TorsoWidth, d = _b.TorsoDepth, t = _b.Torso;
        MeshKit.Part(_torso, "Chest", MeshShape.Capsule, new Vector3(0f, t * 0.5f, 0f),
            new Vector3(w, t + d * 0.4f, d), M(_c.Top));
        float pelvisWidth = w * (_d.Female ? 1.02f : 0.92f);
        bool skirted = _d.Has(T.Skirt) || _d.Has(T.Gown);
        string pelvis = _d.Has(T.Diaper) ? "#FFFFFF" : _d.Has(T.Shorts) || _d.Has(T.Trousers) || skirted ? _c.Bottom : _c.Top;
        MeshKit.Ball(_hips, _d.Has(T.Diaper) ? "Diaper" : "Pelvis", Vector3.Zero,
            new Vector3(pelvisWidth * (_d.Has(T.Diaper) ? 1.15f : 1f), Math.Max(0.12f, t * 0.42f), d * 1.08f), M(pelvis));
        if (_b.Neck > 0.03f && Detail)
            MeshKit.Part(_torso, "Neck", MeshShape.Cylinder, new Vector3(0f, t + _b.Neck * 0.5f, 0f),
                new Vector3(_b.HeadRadius * 0.75f, _b.Neck + 0.06f, _b.HeadRadius * 0.75f), M(_c.Skin));
        if (_d.Has(T.Belly))
            MeshKit.Ball(_torso, "Belly", new Vector3(0f, t * 0.3f, -d * 0.22f), new Vector3(w * 0.92f, t * 0.55f, d * 0.95f), M(_c.Top));
    }

    private void BuildLegs()
    {
        float l = _b.Leg, th = _b.LegThickness;
        foreach (var (leg, side) in new[] { (_legL, "L"), (_legR, "R") })
        {
            MeshKit.Part(leg, "Leg" + side, MeshShape.Capsule, new Vector3(0f, -l * 0.5f, 0f), new Vector3(th, l, th), M(LegColour));
            if (_d.Has(T.Shorts))
                MeshKit.Part(leg, "Shorts" + side, MeshShape.Capsule, new Vector3(0f, -l * 0.2f, 0f), new Vector3(th * 1.3f, l * 0.5f, th * 1.3f),
                    M(_c.Bottom));
            if (!_b.Crawls)
            {
                float sole = Math.Min(0.07f, th * 0.6f);
                MeshKit.Box(leg, "Shoe" + side, new Vector3(0f, -l + sole * 0.5f, -th * 0.3f), new Vector3(th * 1.1f, sole, th * 1.7f),
                    M(_c.Shoes));
            }
        }
    }

    private void BuildArms()
    {
        float a = _arm, th = _b.ArmThickness;
        bool bareArms = _d.Has(T.TShirt) || _b.Crawls || (_d.Female && (_d.Has(T.Skirt) || _d.Has(T.Gown)) && !_d.Has(T.Hoodie) && !_d.Has(T.Shawl));
        foreach (var (arm, side) in new[] { (_armL, "L"), (_armR, "R") })
        {
            MeshKit.Part(arm, "Arm" + side, MeshShape.Capsule, new Vector3(0f, -a * 0.5f, 0f), new Vector3(th, a, th),
                M(bareArms ? _c.Skin : _c.Top));
            if (bareArms && !_b.Crawls && Detail)
                MeshKit.Part(arm, "Sleeve" + side, MeshShape.Capsule, new Vector3(0f, -a * 0.16f, 0f),
                    new Vector3(th * 1.3f, a * 0.36f, th * 1.3f), M(_c.Top));
            MeshKit.Ball(arm, "Hand" + side, new Vector3(0f, -a, 0f), new Vector3(th * 1.3f, th * 1.3f, th * 1.3f), M(_c.Skin));
        }
    }

    private void BuildWalkingStick()
    {
        // From the right hand straight down to the floor a little ahead of it.
        var hand = new Vector3(0f, -_arm, 0f);
        var handWorld = _armR.Transform.TransformPoint(hand);
        var floor = new Vector3(handWorld.X + 0.02f, 0f, handWorld.Z - 0.06f);
        Matrix4x4.Invert(_armR.Transform.LocalToWorld, out var toArm);
        var floorLocal = Vector3.Transform(floor, toArm);
        string wood = _d.Category / 2 == 1 ? "#2B1B12" : "#8B5A2B";
        MeshKit.Rod(_armR, "WalkingStick", MeshShape.Cylinder, hand, floorLocal, 0.045f, M(wood));
        if (Detail)
        {
            string handle = _d.Category / 2 == 1 ? _c.Metal : wood;
            MeshKit.Ball(_armR, "StickHandle", hand + new Vector3(0f, 0.02f, 0f), new Vector3(0.07f, 0.05f, 0.09f),
                _d.Category / 2 == 1 ? Shine(handle) : M(handle));
        }
    }
}
