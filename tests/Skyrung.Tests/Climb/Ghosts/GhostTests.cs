/*
 * Covers the ghosts of the climb: when their waves come, how a stop clears them, and the course of
 * a single ghost from spawn to destruction. The wave tests post a notification and step the
 * headless engine through real seconds, while the other tests call OnGhostSpawn directly and take
 * the new ghost from the controller's list. xUnit builds the class anew for every test, so each
 * one starts from its own rig.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung.Tests.Climb;

public sealed class GhostTests
{
    private readonly ClimbRig _climb = ClimbRig.ForTouch();

    /// <summary>
    /// Destroyed scene objects are filtered out here, so the count does not depend on whether the
    /// engine's search still returns them.
    /// </summary>
    private int LiveGhosts()
    {
        var ghosts = new List<Ghost>();
        _climb.Engine.FindComponents(ghosts);
        return ghosts.Count(g => !g.SceneObject.IsDestroyed);
    }

    private GhostMovementController Controller => _climb.Engine.FindComponent<GhostMovementController>()!;

    [Fact]
    public void Waves_come_every_five_real_seconds_even_while_the_game_runs_fast()
    {
        _climb.Engine.Time.TimeScale = 1.8f;
        _climb.Post(Notification.StartGhostMovement);

        // At a time scale of 1.8 these 4.9 real seconds are 8.82 game seconds, so a wave timed on
        // game time would already have come and the zero below would fail.
        _climb.Game.StepSeconds(4.9f);
        Assert.Equal(0, LiveGhosts());
        _climb.Game.StepSeconds(0.15f);
        int firstWave = LiveGhosts();
        Assert.InRange(firstWave, 1, 2);
        Assert.Equal(firstWave, Controller.noOfSpawnedGhosts);

        // This reaches 10.05 seconds, just past the second wave. The first wave must still be
        // alive for the range to hold, as the second adds one or two ghosts to it.
        _climb.Game.StepSeconds(5f);
        Assert.InRange(LiveGhosts(), firstWave + 1, firstWave + 2);
    }

    [Fact]
    public void A_stop_removes_every_ghost_of_every_wave_and_ends_the_waves()
    {
        _climb.Post(Notification.StartGhostMovement);
        // Waves at 5 and 10 seconds with at least one ghost each give the minimum of two.
        _climb.Game.StepSeconds(10.1f);
        Assert.True(LiveGhosts() >= 2);

        _climb.Post(Notification.StopGhostMovement);
        _climb.Game.Step();
        Assert.Equal(0, LiveGhosts());

        // Twelve seconds would have room for two more waves if the stop had only removed the
        // ghosts.
        _climb.Game.StepSeconds(12f);
        Assert.Equal(0, LiveGhosts());
        Assert.False(Controller.hasSpawnStarted);
    }

    [Fact]
    public void A_ghost_spawns_beside_the_character_floats_up_the_stair_then_jumps_away_and_is_gone()
    {
        var model = _climb.Game.Scene!.Create("Movable");
        // The position has to be set and the model bound before the spawn, because the ghost's
        // height and depth are checked relative to it.
        model.Transform.Position = new Vector3(0f, 4.75f, -9f);
        CameraBinding.Bind(_climb.App._cameraCommonData, model);
        var data = _climb.App.ghostData;

        Controller.OnGhostSpawn();
        var ghost = Controller.spawnGhosts[0];
        var start = ghost.Transform.Position;
        Assert.Contains(start.X, data.xPos);
        // X is one of the xPos values as it stands, while Y and Z are offsets added to the model's
        // 4.75 and -9. One and the same entry has to match both.
        Assert.Contains(data.ghostSpawnPos, s => MathF.Abs(model.Transform.Position.Y + s.y - start.Y) < 1e-4f
                                                 && MathF.Abs(model.Transform.Position.Z + s.z - start.Z) < 1e-4f);
        Assert.Same(data.ghostSpawnParent, ghost.Parent);

        // Up the stair (the way the steps rise), at one stair per 0.634 / speed seconds.
        _climb.Game.StepSeconds(1f);
        var moved = ghost.Transform.Position - start;
        float stairs = moved.Length() / ClimbScene.StairStep.Length();
        float speed = ghost.GetComponent<Ghost>()!.speed;
        Assert.InRange(speed, Ghost.MinSpeed, Ghost.MaxSpeed);
        // After one second the stairs covered equal speed / SecondsPerStair, give or take 5
        // percent: a speed of 1 would give 1 / 0.634, about 1.58 stairs.
        Assert.InRange(stairs, 0.95f * speed / Ghost.SecondsPerStair, 1.05f * speed / Ghost.SecondsPerStair);
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), Vector3.Normalize(ClimbScene.StairStep)) > 0.999f);

        // The checks from here on bracket the end of the ghost: still floating at 10 seconds,
        // jumping by 13.1, faded by 15.1 and destroyed by 19.7.
        _climb.Game.StepSeconds(9f);
        Assert.False(ghost.GetComponent<Ghost>()!.ghostAnim!.GetBool("isJumping"));
        _climb.Game.StepSeconds(3.1f);
        Assert.True(ghost.GetComponent<Ghost>()!.ghostAnim!.GetBool("isJumping"));
        _climb.Game.StepSeconds(2f);
        var renderers = new List<MeshRenderer>();
        ghost.GetComponentsInChildren(renderers);
        Assert.All(renderers, r => Assert.True(r.Tint.A < 0.01f, "a ghost that jumped away has faded out"));

        _climb.Game.StepSeconds(4.6f);
        Assert.True(ghost.IsDestroyed);
    }

    [Fact]
    public void Ghosts_are_translucent_figures()
    {
        Controller.OnGhostSpawn();
        var renderers = new List<MeshRenderer>();
        Controller.spawnGhosts[0].GetComponentsInChildren(renderers);

        Assert.True(renderers.Count >= 4);
        // The bounds shut out both an opaque and an invisible part, and they look at the
        // material's own alpha, not at the tint that the fade-out changes.
        Assert.All(renderers, r => Assert.InRange(r.Material.Color.A, 0.05f, 0.95f));
        Assert.Contains(renderers, r => r.Mesh == MeshShape.Sphere);
        Assert.Contains(renderers, r => r.Mesh == MeshShape.Capsule);
    }
}
