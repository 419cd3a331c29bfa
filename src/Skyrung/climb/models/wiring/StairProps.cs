using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The props a stair shows for its category of the moment: the floating question mark over a moral question that
/// is within <see cref="SignReach"/> of the character (further up it would be a speck), and the dark crust and
/// embers on a lava stair while it glows.
/// </summary>
public sealed class StairProps : Component
{
    public Stair stair = null!;
    public SceneObject questionSign = null!;
    public SceneObject lavaCrust = null!;
    /// <summary>The character, whose distance decides whether the question mark shows.</summary>
    public SceneObject? character;
    /// <summary>How far from the character a question mark still shows, in world units.</summary>
    public float SignReach { get; set; } = 12f;

    protected override void Update()
    {
        float category = stair.stairCategoryIndex;
        bool near = character == null
            || Vector3.DistanceSquared(Transform.Position, character.Transform.Position) <= SignReach * SignReach;
        Show(questionSign, near && category == (float)StairCategory.Question);
        Show(lavaCrust, category == (float)StairCategory.Lava);
    }

    private static void Show(SceneObject prop, bool shown)
    {
        if (prop.ActiveSelf != shown) prop.SetActive(shown);
    }
}
