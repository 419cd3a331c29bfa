/*
 * Plays the drop into hell as a timed split of the stair. StartHellFall stops the walk, sets a
 * look-alike beside the real track and slides the two apart, while HellFallStop waits out the same
 * time and then restores the track. The two waits, 1.2 + 3.3 seconds, match the tweens' 1.5 delay
 * + 3, so changing one side means changing the other.
 */
using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

public sealed partial class StairMovementController
{
    private const float HellTrackX = -1.91f;
    private const float HellCopyX = 2.07f;
    private const float HellSplit = 1.55f;

    private static readonly WaitInstruction HellFallAnimationDelay = Wait.Seconds(1.2f);
    private static readonly WaitInstruction HellFallDuration = Wait.Seconds(3.3f);

    private Tween? _hellTrackSplit;

    /// <summary>The life is dedicated: the stair splits in two under the character, who drops into hell.</summary>
    private void StartHellFall()
    {
        var level = Level;
        var input = Input;
        isFirstTimePlaying = true;
        DestroyForwardStation();
        DestroyBackwardStation();
        Show(level.heaven, false);

        input.StopMovement();
        input.isGhostMoving = input.isWalkingStopped = input.isUiOpened = true;
        input.Holder(false);
        Show(App.GetCameraCommonData()?.hellCam?.SceneObject, true);

        var track = level.stairParent!;
        var copy = TrackCopy.Build(track, par ?? track.Scene!.Create("HellFallParent"));
        // Read before the track is shifted, so both halves keep its height and depth.
        var at = track.Transform.Position;
        copy.Transform.LocalEulerAngles = Vector3.Zero;
        copy.Transform.Position = new Vector3(HellCopyX, at.Y, at.Z);
        track.Transform.Position = at with { X = HellTrackX };

        // The track goes from -1.91 to -3.46 and the copy from 2.07 to 3.62, widening the gap by
        // 3.1.
        _hellTrackSplit = track.MoveTo(track.Transform.Position + new Vector3(-HellSplit, 0f, 0f), 3f).SetDelay(1.5f);
        copy.MoveTo(copy.Transform.Position + new Vector3(HellSplit, 0f, 0f), 3f).SetDelay(1.5f);
        Post(Notification.StopGhostMovement);
        StartRoutine(HellFallStop(copy));
    }

    private IEnumerator HellFallStop(SceneObject copy)
    {
        yield return HellFallAnimationDelay;
        // At age 0 the fall animation is not started, yet the waits stay the same.
        if (Age != 0) Input.SetOnAnimators("fall", 3);
        yield return HellFallDuration;
        Input.SetOnAnimators("fall", -1);
        Post(Notification.StopHellFall);
        // The split ends in this same frame; it must not move the track again once it is back in place.
        _hellTrackSplit?.Kill();
        _hellTrackSplit = null;
        var track = Level.stairParent!.Transform;
        // X returns to 0 before the stair reset is posted, so its receivers find the track
        // centred.
        track.Position = track.Position with { X = 0f };
        Post(Notification.ResetStairsOnGameOver);
        copy.Destroy();
    }
}
