/*
 * Models the head as simple shapes on the head joint, so everything here turns and nods with it.
 * Build calls BuildHead, BuildHair, BuildHeadwear and BuildFace in turn; they share no results,
 * only the joint, the design and the head-radius scale. Hair and most headwear stay on a ghost
 * because they change its outline, while facial features are skipped. Styles are tested
 * independently, so one character can combine several pieces.
 */
using System.Numerics;
using Skyrung.Platform.Rendering;
using T = Skyrung.CharacterTraits;

namespace Skyrung;

// The head: skull, face, hair and what is worn on it. Positions are in head radii from the neck (r up is the
// centre of the skull; -Z is the face).
internal sealed partial class CharacterBuilder
{
    private float R => _b.HeadRadius;
    /// <summary>
    /// Scales sizes as well as positions, so a head keeps its proportions at any radius. Sizes are
    /// full widths: 2 is the skull's diameter.
    /// </summary>
    private Vector3 H(float x, float y, float z) => new(x * R, y * R, z * R);

    private void BuildHead()
    {
        MeshKit.Ball(_head, "Skull", H(0f, 1f, 0f), H(2f, 2f, 2f), M(_c.Skin));
        if (!Detail) return;
        // BuildFace repeats this expression to line up glasses and moustache, so change both
        // together. The comparison relies on AgeCategory being ordered from youngest to oldest.
        float eyeY = _b.Crawls || _d.Age <= AgeCategory.Toddler ? 0.95f : 1.1f;
        float eye = _d.Age <= AgeCategory.Toddler ? 0.26f : 0.2f;
        // The eye is mostly sunk into the skull: at the 0.2 size its front reaches z -0.95, while
        // the skull's surface there is near -0.93. Moving it back even slightly would hide it.
        MeshKit.Ball(_head, "EyeL", H(-0.36f, eyeY, -0.88f), H(eye, eye * 1.15f, eye * 0.7f), M("#1E1A1A"));
        MeshKit.Ball(_head, "EyeR", H(0.36f, eyeY, -0.88f), H(eye, eye * 1.15f, eye * 0.7f), M("#1E1A1A"));
        MeshKit.Ball(_head, "Nose", H(0f, eyeY - 0.22f, -0.98f), H(0.24f, 0.22f, 0.24f), M(_c.Skin));
    }

    private void BuildHair()
    {
        var hair = M(_c.Hair);
        // A shared shell under six styles, a little wider than the skull but shifted up and back.
        // Its front stops at z -0.8 while the skull reaches -1, which leaves the face bare.
        if (_d.Has(T.ShortHair) || _d.Has(T.LongHair) || _d.Has(T.Ponytail) || _d.Has(T.Pigtails) || _d.Has(T.Bun)
            || _d.Has(T.Quiff))
            MeshKit.Ball(_head, "Hair", H(0f, 1.3f, 0.3f), H(2.16f, 1.72f, 2.2f), hair);
        // Glow knows nothing of ghosts, so the ghost case is picked here; hair already holds the
        // ghost material then.
        if (_d.Has(T.SlickHair))
            MeshKit.Ball(_head, "SlickHair", H(0f, 1.42f, 0.26f), H(2.14f, 1.45f, 2.18f), _ghost ? hair : ModelPalette.Glow(_c.Hair, 0.15f));
        if (_d.Has(T.Quiff))
            MeshKit.Part(_head, "Quiff", MeshShape.Sphere, H(0f, 1.95f, -0.55f), H(1.35f, 0.62f, 1.1f), hair, new Vector3(-25f, 0f, 0f));
        // The top of this ball is at 1.375 and the skull's is at 2, so the crown stays bare and
        // hair shows round the sides and back.
        if (_d.Has(T.Bald))
            MeshKit.Ball(_head, "Fringe", H(0f, 0.95f, 0.42f), H(2.14f, 0.85f, 1.6f), hair);
        // Reaches from 1.8 down to -0.9, below the neck joint, and sits back so it falls behind
        // the shoulders.
        if (_d.Has(T.LongHair))
            MeshKit.Part(_head, "LongHair", MeshShape.Capsule, H(0f, 0.45f, 0.62f), H(2.0f, 2.7f, 0.95f), hair);
        if (_d.Has(T.Ponytail))
        {
            // The rod's thickness is a plain length that does not pass through H, so it is
            // multiplied by R here.
            MeshKit.Rod(_head, "Ponytail", MeshShape.Capsule, H(0f, 1.55f, 1.05f), H(0f, -0.1f, 1.45f), 0.6f * R, hair);
            if (Detail) MeshKit.Ball(_head, "HairTie", H(0f, 1.45f, 1.12f), H(0.42f, 0.42f, 0.42f), M(_c.Accent));
        }
        if (_d.Has(T.Pigtails))
        {
            MeshKit.Ball(_head, "PigtailL", H(-1.1f, 0.95f, 0.25f), H(0.7f, 1.0f, 0.7f), hair);
            MeshKit.Ball(_head, "PigtailR", H(1.1f, 0.95f, 0.25f), H(0.7f, 1.0f, 0.7f), hair);
        }
        if (_d.Has(T.Bun))
            MeshKit.Ball(_head, "Bun", H(0f, 1.95f, 0.62f), H(0.95f, 0.95f, 0.95f), hair);
        // Large enough (0.125 to 2.075 high) to cover the head without the shared shell above.
        if (_d.Has(T.BobHair))
            MeshKit.Ball(_head, "BobHair", H(0f, 1.1f, 0.3f), H(2.4f, 1.95f, 2.3f), hair);
        if (_d.Has(T.GlamHair))
        {
            MeshKit.Ball(_head, "GlamHair", H(0f, 1.4f, 0.42f), H(2.55f, 2.15f, 2.45f), hair);
            MeshKit.Part(_head, "CurlsL", MeshShape.Capsule, H(-1.02f, 0.45f, 0.3f), H(0.85f, 2.1f, 0.95f), hair);
            MeshKit.Part(_head, "CurlsR", MeshShape.Capsule, H(1.02f, 0.45f, 0.3f), H(0.85f, 2.1f, 0.95f), hair);
        }
        if (_d.Has(T.Tuft))
            MeshKit.Ball(_head, "Tuft", H(0f, 2.0f, -0.1f), H(0.5f, 0.4f, 0.5f), hair);
    }

    /// <summary>
    /// Pieces that alter the silhouette are built for ghosts too; only the bow's knot and the hat
    /// band are detail.
    /// </summary>
    private void BuildHeadwear()
    {
        if (_d.Has(T.Bow))
        {
            var pink = M("#FF5FA2");
            MeshKit.Part(_head, "BowL", MeshShape.Sphere, H(-0.32f, 1.95f, -0.05f), H(0.55f, 0.38f, 0.25f), pink, new Vector3(0f, 0f, 18f));
            MeshKit.Part(_head, "BowR", MeshShape.Sphere, H(0.32f, 1.95f, -0.05f), H(0.55f, 0.38f, 0.25f), pink, new Vector3(0f, 0f, -18f));
            if (Detail) MeshKit.Ball(_head, "BowKnot", H(0f, 1.96f, -0.07f), H(0.22f, 0.22f, 0.22f), M("#E0347F"));
        }
        if (_d.Has(T.Crown))
        {
            var gold = Shine(_c.Metal, 0.5f);
            MeshKit.Part(_head, "Crown", MeshShape.Cylinder, H(0f, 1.95f, 0f), H(1.15f, 0.35f, 1.15f), gold);
            for (int i = 0; i < 3; i++)
            {
                // Angles -0.7, 0 and 0.7 radians put the three points round the front half of the
                // ring. Their bases start at 2.05, below the ring's top at 2.125, so no gap shows.
                float a = (i - 1) * 0.7f;
                MeshKit.Part(_head, "CrownPoint" + i, MeshShape.Cone, H(MathF.Sin(a) * 0.5f, 2.25f, -MathF.Cos(a) * 0.5f),
                    H(0.28f, 0.4f, 0.28f), gold);
            }
        }
        if (_d.Has(T.Cap))
        {
            var cap = M(_c.Accent);
            MeshKit.Ball(_head, "Cap", H(0f, 1.5f, 0.05f), H(2.18f, 1.25f, 2.2f), cap);
            MeshKit.Box(_head, "CapBrim", H(0f, 1.5f, -1.12f), H(1.4f, 0.1f, 0.95f), cap);
        }
        if (_d.Has(T.TopHat))
        {
            var hat = M("#15151C");
            MeshKit.Part(_head, "TopHatBrim", MeshShape.Cylinder, H(0f, 1.82f, 0.05f), H(2.6f, 0.1f, 2.6f), hat);
            // The hat's body starts at 1.825, inside the brim that ends at 1.87, which hides the
            // join. The band is 0.05 wider than the body so that it shows.
            MeshKit.Part(_head, "TopHat", MeshShape.Cylinder, H(0f, 2.6f, 0.05f), H(1.65f, 1.55f, 1.65f), hat);
            if (Detail)
                MeshKit.Part(_head, "HatBand", MeshShape.Cylinder, H(0f, 2.0f, 0.05f), H(1.7f, 0.28f, 1.7f), Shine(_c.Metal));
        }
        if (_d.Has(T.Headphones))
        {
            var phones = M(_c.Accent);
            MeshKit.Box(_head, "HeadphoneBand", H(0f, 2.12f, 0.05f), H(2.0f, 0.18f, 0.28f), phones);
            // Turning the cylinder 90 degrees about Z points its axis sideways, so the 0.3 becomes
            // the cup's thickness.
            MeshKit.Part(_head, "EarCupL", MeshShape.Cylinder, H(-1.02f, 1.0f, 0.05f), H(0.6f, 0.3f, 0.6f), phones, new Vector3(0f, 0f, 90f));
            MeshKit.Part(_head, "EarCupR", MeshShape.Cylinder, H(1.02f, 1.0f, 0.05f), H(0.6f, 0.3f, 0.6f), phones, new Vector3(0f, 0f, 90f));
        }
    }

    /// <summary>
    /// Returns early for a ghost, which is why the direct Glow calls below need no ghost check.
    /// </summary>
    private void BuildFace()
    {
        if (!Detail) return;
        float eyeY = _b.Crawls || _d.Age <= AgeCategory.Toddler ? 0.95f : 1.1f;
        var hair = M(_c.Hair);
        if (_d.Has(T.Beard))
            MeshKit.Ball(_head, "Beard", H(0f, 0.42f, -0.48f), H(1.75f, 1.0f, 1.2f), hair);
        if (_d.Has(T.Moustache))
            MeshKit.Box(_head, "Moustache", H(0f, eyeY - 0.42f, -0.96f), H(0.85f, 0.18f, 0.22f), hair);
        if (_d.Has(T.Goatee))
            MeshKit.Ball(_head, "Goatee", H(0f, 0.22f, -0.84f), H(0.5f, 0.6f, 0.42f), hair);
        if (_d.Has(T.Pacifier))
        {
            // Turned 90 degrees about X so the flat disc faces forward; the 0.45 then becomes its
            // height on the face.
            MeshKit.Part(_head, "Pacifier", MeshShape.Cylinder, H(0f, 0.5f, -0.98f), H(0.6f, 0.1f, 0.45f), M("#7FD1FF"),
                new Vector3(90f, 0f, 0f));
            MeshKit.Ball(_head, "PacifierKnob", H(0f, 0.5f, -1.1f), H(0.26f, 0.26f, 0.26f), M("#FFFFFF"));
        }
        if (_d.Has(T.Glasses))
        {
            // Pale lenses under a dark brow bar read as spectacles, not as shades.
            var lens = ModelPalette.Glow("#DDF1FF", 0.25f);
            var rim = M("#3A2A20");
            // The lens front lies at z -0.995, ahead of even a toddler's larger eyes at about
            // -0.97. A lens is 0.44 high, so the bar placed 0.22 above its centre runs along its
            // top edge.
            MeshKit.Part(_head, "GlassesL", MeshShape.Cylinder, H(-0.37f, eyeY, -0.97f), H(0.5f, 0.05f, 0.44f), lens, new Vector3(90f, 0f, 0f));
            MeshKit.Part(_head, "GlassesR", MeshShape.Cylinder, H(0.37f, eyeY, -0.97f), H(0.5f, 0.05f, 0.44f), lens, new Vector3(90f, 0f, 0f));
            MeshKit.Box(_head, "GlassesBridge", H(0f, eyeY + 0.22f, -1.0f), H(1.35f, 0.09f, 0.08f), rim);
        }
        if (_d.Has(T.Sunglasses))
            MeshKit.Box(_head, "Sunglasses", H(0f, eyeY, -0.95f), H(1.6f, 0.36f, 0.16f), ModelPalette.Glow("#101018", 0.1f));
        if (_d.Has(T.Earrings))
        {
            var gold = Shine(_c.Metal, 0.5f);
            MeshKit.Ball(_head, "EarringL", H(-1.0f, 0.7f, 0f), H(0.2f, 0.2f, 0.2f), gold);
            MeshKit.Ball(_head, "EarringR", H(1.0f, 0.7f, 0f), H(0.2f, 0.2f, 0.2f), gold);
        }
    }
}
