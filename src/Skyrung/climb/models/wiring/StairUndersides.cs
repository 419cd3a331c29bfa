using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Leaves out the boxes under the stairs while nothing could show them. The stairs in their places form an
/// unbroken band along the slope; every box under a stair lies below it, and its only faces that are not hidden
/// by the stair below are its sides. So while the climb camera films from behind the character (between the sides,
/// above the band) and no stair is out of its place, only the boxes of the lowest and the highest stair, at the
/// ends of the band, are drawn. Side views and a broken track get them all back.
/// </summary>
public sealed class StairUndersides : Component
{
    /// <summary>How far a stair may sit from its place in the band and still count as in it.</summary>
    public const float PlaceTolerance = 0.001f;

    public StairMovementController track = null!;
    public CameraCommonData cameras = null!;
    /// <summary>From one stair to the next, in the track's space.</summary>
    public Vector3 step;

    /// <summary>Whether the boxes between the ends are left out this frame.</summary>
    public bool Hidden { get; private set; }

    protected override void LateUpdate()
    {
        Hidden = FilmedFromBehind() && InPlace();
        var stairs = track.Stairs;
        // The stairs move round as the character climbs: the ends change from step to step.
        for (int i = 0; i < stairs.Count; i++) Show(stairs[i], !Hidden || i == 0 || i == stairs.Count - 1);
    }

    protected override void OnDisable()
    {
        Hidden = false;
        var stairs = track.Stairs;
        for (int i = 0; i < stairs.Count; i++) Show(stairs[i], true);
    }

    private static void Show(Stair stair, bool shown)
    {
        if (stair.downStair.Enabled != shown) stair.downStair.Enabled = shown;
    }

    // The climb camera sits behind the character, on the stair's centre line and well above it; while it blends to
    // another view, that view may be beside the stair.
    private bool FilmedFromBehind()
    {
        var brain = Engine.Cameras;
        return cameras.mainVCam != null && brain.ActiveCamera == cameras.mainVCam && !brain.IsBlending;
    }

    private bool InPlace()
    {
        var stairs = track.Stairs;
        if (stairs.Count < 3) return false;
        for (int i = 0; i < stairs.Count; i++)
        {
            var stair = stairs[i];
            if (!stair.SceneObject.ActiveInHierarchy) return false;
            if (i > 0 && Vector3.DistanceSquared(stair.Transform.LocalPosition - stairs[i - 1].Transform.LocalPosition, step)
                > PlaceTolerance * PlaceTolerance) return false;
        }
        return true;
    }
}
