namespace Skyrung;

/// <summary>
/// Proportions of one character: lengths from joint to joint, thicknesses, and the rest angles of the
/// joints in degrees (negative pitch leans forward, toward -Z).
/// </summary>
internal readonly record struct BodyShape(
    float Leg, float LegThickness, float HipHalf,
    float Torso, float TorsoWidth, float TorsoDepth,
    float Neck, float HeadRadius,
    float Arm, float ArmThickness,
    float Stoop, float HeadPitch, float ArmPitch, float LegPitch,
    bool Crawls)
{
    /// <summary>Proportions by age, male; a woman is a little slimmer in the shoulders and wider in the hips.</summary>
    public static BodyShape For(AgeCategory age, bool female)
    {
        var b = age switch
        {
            // A baby crawls on all fours: the torso lies forward, arms and legs reach down to the floor.
            AgeCategory.Baby => new BodyShape(0.17f, 0.1f, 0.06f, 0.24f, 0.24f, 0.2f, 0.02f, 0.14f, 0f, 0.08f,
                -78f, 70f, 78f, -28f, true),
            AgeCategory.Toddler => new BodyShape(0.27f, 0.1f, 0.06f, 0.25f, 0.27f, 0.2f, 0.02f, 0.13f, 0.24f, 0.075f,
                0f, 0f, 4f, 0f, false),
            AgeCategory.Children => new BodyShape(0.47f, 0.1f, 0.065f, 0.33f, 0.28f, 0.18f, 0.035f, 0.125f, 0.37f, 0.075f,
                0f, 0f, 3f, 0f, false),
            AgeCategory.TeenAged => new BodyShape(0.69f, 0.11f, 0.075f, 0.43f, 0.33f, 0.19f, 0.05f, 0.118f, 0.55f, 0.08f,
                0f, 0f, 2f, 0f, false),
            AgeCategory.Adult => new BodyShape(0.78f, 0.12f, 0.085f, 0.5f, 0.38f, 0.22f, 0.06f, 0.12f, 0.62f, 0.09f,
                0f, 0f, 2f, 0f, false),
            AgeCategory.MiddleAged => new BodyShape(0.76f, 0.125f, 0.09f, 0.5f, 0.41f, 0.25f, 0.05f, 0.12f, 0.6f, 0.095f,
                -3f, 2f, 4f, 0f, false),
            AgeCategory.Old => new BodyShape(0.73f, 0.115f, 0.085f, 0.47f, 0.37f, 0.23f, 0.045f, 0.118f, 0.58f, 0.088f,
                -14f, 10f, 18f, 0f, false),
            _ => new BodyShape(0.69f, 0.11f, 0.085f, 0.45f, 0.35f, 0.23f, 0.04f, 0.115f, 0.56f, 0.085f,
                -30f, 22f, 34f, 0f, false),
        };
        if (!female) return b;
        bool grown = age >= AgeCategory.TeenAged;
        float s = grown ? 0.96f : 1f;
        return b with
        {
            Leg = b.Leg * s,
            Torso = b.Torso * s,
            Arm = b.Arm * s,
            TorsoWidth = b.TorsoWidth * (grown ? 0.86f : 0.95f),
            HipHalf = b.HipHalf * 1.08f,
            ArmThickness = b.ArmThickness * 0.9f,
            LegThickness = b.LegThickness * 0.95f,
        };
    }
}
