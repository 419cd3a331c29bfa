using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// On a page of the heaven book as the touch surface turns it (its hinge, whose angle goes from 0 for a page still
/// to turn to about -45 for a turned one): lays the visible leaf over from the right of the spine to its left as
/// the hinge turns, and shows the leaf while the page is shown.
/// </summary>
public sealed class PageLeaf : Component
{
    /// <summary>The hinge angle of a page turned all the way.</summary>
    public const float TurnedAngle = 45f;

    public SceneObject? leaf;

    protected override void OnEnable() => leaf?.SetActive(true);

    protected override void OnDisable() => leaf?.SetActive(false);

    protected override void LateUpdate()
    {
        if (leaf == null) return;
        float turn = Math.Clamp(-Transform.LocalEulerAngles.X / TurnedAngle, 0f, 1f);
        leaf.Transform.LocalEulerAngles = new Vector3(0f, -180f * turn, 0f);
    }

    /// <summary>The hinge angles of page <paramref name="page"/> turned (as the touch surface leaves them) or still to turn.</summary>
    public static Vector3 HingeAngles(int page, bool turned) =>
        turned ? new Vector3((page + 0.5f) * 0.5f - 45f, 90f, 90f) : new Vector3(0f, 90f, 90f);
}
