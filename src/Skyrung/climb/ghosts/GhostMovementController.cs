using System.Collections;
using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Sends small waves of ghosts past the climber: every 5 s of real time from a StartGhostMovement until the next
/// StopGhostMovement, one or two ghosts appear near the character and float up the stair.
/// </summary>
public sealed class GhostMovementController : Controller
{
    /// <summary>Real seconds between waves.</summary>
    public const int WaveSeconds = 5;

    private static readonly WaitInstruction OneRealSecond = Wait.RealSeconds(1f);

    /// <summary>The ghosts of the last wave.</summary>
    public SceneObject[] spawnGhosts = Array.Empty<SceneObject>();
    /// <summary>Size of the last wave.</summary>
    public int noOfSpawnedGhosts;
    /// <summary>Waves are running.</summary>
    public bool hasSpawnStarted;

    private readonly List<RoutineHandle> _counters = new();
    private readonly List<Ghost> _ghosts = new();
    private Vector3 _direction = -ClimbScene.StairStep;

    // The stairs are recycled once the climb moves, so the way up is read while they stand in order.
    protected override void Awake() => _direction = StairDirection(Level);

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.StartGhostMovement:
                hasSpawnStarted = true;
                // A second start while waves run adds a second timer; a stop ends them all.
                _counters.Add(StartRoutine(StartCounter()));
                break;
            case Notification.StopGhostMovement:
                hasSpawnStarted = false;
                for (int i = 0; i < _counters.Count; i++) _counters[i].Stop();
                _counters.Clear();
                DestroyGhosts();
                break;
        }
    }

    private IEnumerator StartCounter()
    {
        int t = 0;
        while (hasSpawnStarted)
        {
            yield return OneRealSecond;
            if (!hasSpawnStarted) yield break;
            t++;
            if (t % WaveSeconds == 0) OnGhostSpawn();
        }
    }

    /// <summary>Spawns one wave of one or two ghosts around the character.</summary>
    public void OnGhostSpawn()
    {
        var data = App.GetGhostdata();
        if (data.ghosts.Count == 0 || data.ghostSpawnPos.Count == 0 || data.xPos.Count == 0) return;
        var random = Engine.Random;
        var character = CharacterPosition();

        int n = random.Next(1, 3);
        noOfSpawnedGhosts = n;
        spawnGhosts = new SceneObject[n];
        for (int i = 0; i < n; i++)
        {
            var s = data.ghostSpawnPos[random.Next(data.ghostSpawnPos.Count)];
            var template = data.ghosts[random.Next(data.ghosts.Count)];
            float x = data.xPos[random.Next(data.xPos.Count)];
            var copy = template.Instantiate(data.ghostSpawnParent, SceneObject.Scene);
            copy.Transform.Position = new Vector3(x, character.Y + s.y, character.Z + s.z);
            copy.Transform.EulerAngles = Vector3.Zero;
            if (copy.GetComponent<Ghost>() is { } ghost) ghost.direction = _direction;
            spawnGhosts[i] = copy;
        }
    }

    private void DestroyGhosts()
    {
        for (int i = 0; i < spawnGhosts.Length; i++) spawnGhosts[i]?.Destroy();
        _ghosts.Clear();
        Engine.FindComponents(_ghosts);
        for (int i = 0; i < _ghosts.Count; i++) _ghosts[i].SceneObject.Destroy();
        _ghosts.Clear();
    }

    // The part of the current age model the cameras are bound to; before the first binding, the model itself.
    private Vector3 CharacterPosition()
    {
        if (App.GetCameraCommonData().followTarget is { IsDestroyed: false } bound) return bound.Transform.Position;
        var level = Level;
        int category = VariablesManager.CurrentPlayerCategoryIndex;
        int age = category >= 0 && category < VariablesManager.ListLength ? VariablesManager.ActivePlayerIndexOf(category) : 0;
        if (age >= 0 && age < level.players.Count) return level.players[age].Transform.Position;
        return Vector3.Zero;
    }

    // One step down the stair: the lowest stair minus the one above it.
    private static Vector3 StairDirection(LevelCommonData? level)
    {
        if (level?.stairParent is { Children.Count: >= 2 } stairs)
            return stairs.Children[0].Transform.Position - stairs.Children[1].Transform.Position;
        return -ClimbScene.StairStep;
    }
}
