/*
 * Hangs clothing and jewellery meshes on the joints that Build has already made, so the pieces
 * move with the body when those joints are posed. BuildClothes runs first and BuildJewellery after
 * it; each trait is tested on its own, so several can apply to one character. Positions are
 * fractions of the torso's width, depth and height measured from the joint, with the front at -Z.
 * Skirts, hood, shawl and backpack also shape a ghost's outline, while front trimmings and
 * jewellery are left off it.
 */
using System.Numerics;
using Skyrung.Platform.Rendering;
using T = Skyrung.CharacterTraits;

namespace Skyrung;

// Clothes and jewellery: skirts and gowns, jackets, ties, hoods, bags, gold and glitter.
internal sealed partial class CharacterBuilder
{
    private void BuildClothes()
    {
        float w = _b.TorsoWidth, d = _b.TorsoDepth, t = _b.Torso;
        // The skirt top sits 0.1 above the hip joints, so the added 0.1 cancels out and the hem
        // falls 42% of the way down the leg. The gown's hem ends at 0.02 - 0.93 * Leg: for a leg
        // of 0.8 that is -0.724, just clear of the floor.
        if (_d.Has(T.Skirt)) Skirt("Skirt", 0.1f + _b.Leg * 0.42f, 1.75f, _c.Bottom);
        if (_d.Has(T.Gown)) Skirt("Gown", 0.08f + _b.Leg * 0.93f, 2.1f, _c.Bottom);
        if (_d.Has(T.Hoodie))
        {
            MeshKit.Ball(_torso, "Hood", new Vector3(0f, t * 0.98f, d * 0.42f), new Vector3(w * 0.72f, t * 0.32f, d * 0.7f), M(_c.Top));
            if (Detail)
                MeshKit.Box(_torso, "Pocket", new Vector3(0f, t * 0.26f, -d * 0.5f), new Vector3(w * 0.55f, t * 0.22f, 0.03f),
                    M(Darker(_c.Top)));
        }
        if (_d.Has(T.Suit) && Detail)
            MeshKit.Box(_torso, "ShirtFront", new Vector3(0f, t * 0.74f, -d * 0.5f), new Vector3(w * 0.3f, t * 0.42f, 0.03f),
                M("#FAFAFA"));
        if (_d.Has(T.Tie) && Detail)
        {
            var tie = M(_c.Accent);
            // Tie and knot are stepped forward so they show over the shirt front: the front faces
            // lie 0.015 (shirt), 0.022 (tie) and 0.029 (knot) beyond -d * 0.5.
            MeshKit.Box(_torso, "Tie", new Vector3(0f, t * 0.64f, -d * 0.5f - 0.012f), new Vector3(w * 0.11f, t * 0.5f, 0.02f), tie);
            MeshKit.Box(_torso, "TieKnot", new Vector3(0f, t * 0.92f, -d * 0.5f - 0.014f), new Vector3(w * 0.13f, t * 0.09f, 0.03f), tie);
        }
        if (_d.Has(T.BowTie) && Detail)
        {
            var bow = M(_c.Accent);
            MeshKit.Part(_torso, "BowTieL", MeshShape.Sphere, new Vector3(-w * 0.07f, t * 0.92f, -d * 0.5f - 0.01f),
                new Vector3(w * 0.16f, t * 0.11f, 0.035f), bow);
            MeshKit.Part(_torso, "BowTieR", MeshShape.Sphere, new Vector3(w * 0.07f, t * 0.92f, -d * 0.5f - 0.01f),
                new Vector3(w * 0.16f, t * 0.11f, 0.035f), bow);
        }
        // Integer division pairs the categories, so 4 and 5 get pink. The accent test matches the
        // exact string CharacterColours gives category 3; changing it there turns this shawl
        // brown.
        if (_d.Has(T.Shawl))
            MeshKit.Ball(_torso, "Shawl", new Vector3(0f, t * 0.86f, 0.005f), new Vector3(w * 1.28f, t * 0.36f, d * 1.45f),
                M(_d.Category / 2 == 2 ? "#FF7AC8" : _c.Accent == "#F5F0E6" ? "#E9E1D0" : "#B58E6B"));
        // The pack is w * 0.4 deep but its centre is only w * 0.18 behind the back, so it sinks in
        // by w * 0.02 and leaves no gap.
        if (_d.Has(T.Backpack))
            MeshKit.Box(_torso, "Backpack", new Vector3(0f, t * 0.55f, d * 0.5f + w * 0.18f), new Vector3(w * 0.8f, t * 0.68f, w * 0.4f),
                M(_c.Accent));
    }

    /// <summary>
    /// A cone whose tip hides inside the chest: the part that shows flares from the waist down to
    /// <paramref name="length"/> below it, <paramref name="flare"/> torso widths wide at the hem.
    /// </summary>
    private void Skirt(string name, float length, float flare, string colour)
    {
        float w = _b.TorsoWidth, d = _b.TorsoDepth;
        // Upright, the tip rises well into the chest. Bent over, the chest leans off it, so the skirt starts
        // narrower and its tip stays low, in the hips that show above it.
        float hem = w * flare, waist = w * (_b.Stoop < -5f ? 0.45f : 0.98f);
        // A cone narrows evenly to its tip, so the width at the waist is hem * (1 - length /
        // height); this solves that for height. With flare 1.75 an upright body gives 1 - 0.56,
        // about 2.27 times length, and a stooped one about 1.35 times. The flare must stay above
        // the waist factor, or the division gives zero or a negative height.
        float height = length / (1f - waist / hem);
        float waistY = 0.1f;
        float hemY = waistY - length;
        // Parented to the hips rather than the torso, so a leaning chest does not tilt the skirt.
        MeshKit.Part(_hips, name, MeshShape.Cone, new Vector3(0f, hemY + height * 0.5f, 0f),
            new Vector3(hem, height, d * flare * 1.05f), M(colour));
    }

    /// <summary>
    /// Needs _arm, which Build sets before the parts are made, to place the watch near the wrist.
    /// </summary>
    private void BuildJewellery()
    {
        if (!Detail) return;
        float w = _b.TorsoWidth, d = _b.TorsoDepth, t = _b.Torso;
        var gold = Shine(_c.Metal, 0.45f);
        if (_d.Has(T.Watch))
            MeshKit.Part(_armL, "Watch", MeshShape.Cylinder, new Vector3(0f, -_arm * 0.84f, 0f),
                new Vector3(_b.ArmThickness * 1.35f, 0.04f, _b.ArmThickness * 1.35f), gold);
        if (_d.Has(T.Chain))
        {
            var front = -d * 0.5f - 0.01f;
            MeshKit.Rod(_torso, "ChainL", MeshShape.Cylinder, new Vector3(-w * 0.2f, t * 0.98f, front + 0.02f),
                new Vector3(0f, t * 0.68f, front), 0.014f, gold);
            MeshKit.Rod(_torso, "ChainR", MeshShape.Cylinder, new Vector3(w * 0.2f, t * 0.98f, front + 0.02f),
                new Vector3(0f, t * 0.68f, front), 0.014f, gold);
            MeshKit.Ball(_torso, "Medallion", new Vector3(0f, t * 0.66f, front - 0.01f), new Vector3(0.06f, 0.06f, 0.025f), gold);
        }
        if (_d.Has(T.Pearls))
        {
            var pearl = ModelPalette.Glow("#FFFDF5", 0.25f);
            // The lower limit takes over when the torso is narrower than about 0.33, keeping
            // pearls visible on small bodies.
            float size = Math.Max(0.028f, w * 0.085f);
            for (int i = 0; i < 5; i++)
            {
                // Angles run from -1.1 to 1.1 radians. The middle pearl (cosine 1) hangs lowest, w
                // * 0.14 below the neckline, and the outer two only about w * 0.06.
                float a = (i - 2) * 0.55f;
                var at = new Vector3(w * 0.24f * MathF.Sin(a), t * 0.97f - w * 0.14f * MathF.Cos(a), -d * 0.36f - 0.02f * MathF.Cos(a));
                MeshKit.Ball(_torso, "Pearl" + i, at, new Vector3(size, size, size), pearl);
            }
        }
        if (_d.Has(T.StarPin))
        {
            var star = ModelPalette.Glow("#FFD700", 0.8f);
            var at = new Vector3(-w * 0.24f, t * 0.72f, -d * 0.5f - 0.015f);
            float s = Math.Max(0.05f, w * 0.2f);
            // Two equal squares, one turned 45 degrees, overlap into an eight-pointed star.
            MeshKit.Box(_torso, "StarPin", at, new Vector3(s, s, 0.02f), star, new Vector3(0f, 0f, 45f));
            MeshKit.Box(_torso, "StarPinPoints", at, new Vector3(s, s, 0.02f), star);
        }
        if (_d.Has(T.Sparkles))
        {
            var sparkle = ModelPalette.Glow("#FFF6FF", 0.9f);
            for (int i = 0; i < 5; i++)
            {
                // Spread over the front of the dress (or, on a baby, over the back).
                float x = (i - 2) * w * 0.2f;
                // The remainder of i by 3 puts sparkles at 8, 15 or 22% of the leg, and z moves
                // further forward with each drop to follow the flaring skirt. On a crawler they
                // run from the hips towards the head instead.
                float y = _b.Crawls ? 0.02f * i : -_b.Leg * (0.08f + 0.07f * (i % 3));
                float z = _b.Crawls ? -0.05f * i : -d * (0.62f + 0.1f * (i % 2)) - _b.Leg * 0.08f * (i % 3);
                MeshKit.Ball(_hips, "Sparkle" + i, new Vector3(x, y, z), new Vector3(0.03f, 0.03f, 0.03f), sparkle);
            }
        }
    }

    /// <summary>
    /// Takes three quarters of each channel, rounding down: #FF4FA3 becomes #BF3B7A. Expects
    /// "#RRGGBB"; a shorter string throws.
    /// </summary>
    private static string Darker(string hex)
    {
        int Channel(int i) => Convert.ToInt32(hex.Substring(1 + i * 2, 2), 16) * 3 / 4;
        return $"#{Channel(0):X2}{Channel(1):X2}{Channel(2):X2}";
    }
}
