using System.Collections;
using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class StairMovementController
{
    private static readonly Vector3 ForwardStationOffset = new(0.002f, -1.81f, 0.55f);
    private static readonly Vector3 BackwardStationFirstOffset = new(0.01f, -2f, -1.19f);
    private static readonly Vector3 BackwardStationOffset = new(0.01f, -1.81f, -0.919998f);
    private static readonly Vector3 HeavenGateOffset = new(-0.099f, 0.14f, -3.25f);
    private static readonly WaitInstruction ClearingDelay = Wait.Seconds(0.3f);

    /// <summary>
    /// The landing at the end of an age stage: the category's landing with the soul of the current age waiting on
    /// it; the stairs from <paramref name="firstDownStairNo"/> up sink behind it.
    /// </summary>
    public void GenerateForwardedObject(Stair stair, int firstDownStairNo)
    {
        var level = Level;
        level.onceGenerated = true;
        Input.isGhostMoving = true;
        if (level.stationaryStairForward is { } template)
        {
            var station = template.Instantiate(stair.SceneObject);
            station.Transform.LocalPosition = ForwardStationOffset;
            station.SetActive(true);
            _stationaryStairForward = station;
            int category = Category, age = Age;
            var children = station.Children;
            for (int i = 0; i < children.Count; i++) children[i].SetActive(false);
            if (category < children.Count) children[category].SetActive(true);
            if (station.GetComponent<GhostCharacters>() is { } ghosts && category < ghosts.atmaObjects.Count)
            {
                var atmas = ghosts.atmaObjects[category].atmas;
                for (int i = 0; i < atmas.Count; i++) atmas[i].SetActive(false);
                if (age < atmas.Count) atmas[age].SetActive(true);
            }
            if (children.Count > 0) children[children.Count - 1].SetActive(true);
        }
        stair.isStationaryStair = true;
        dummyStairs.Clear();
        canBeAdded = true;
        for (int p = firstDownStairNo; p < StairCount; p++)
        {
            Stairs[p].Transform.Position -= Lowered;
            dummyStairs.Add(Stairs[p]);
        }
        Post(Notification.StopGhostMovement);
    }

    /// <summary>The landing the new age stage starts from, behind the character.</summary>
    public void GenerateBackwardObject(Stair stair)
    {
        if (Level.stationaryStairBackward is not { } template) return;
        var station = template.Instantiate(stair.SceneObject);
        station.Transform.LocalPosition = isFirstTimePlaying ? BackwardStationFirstOffset : BackwardStationOffset;
        _stationaryStairBackward = station;
        station.SetActive(true);
    }

    /// <summary>The heaven gate at the end of the life; the stairs from position <paramref name="no"/> up vanish.</summary>
    public void GenerateHeaven(Stair stair, int no)
    {
        var level = Level;
        var ui = Ui;
        Show(App.GetCameraCommonData()?.heavenCamera?.SceneObject, true);
        Show(level.quad, true);
        Show(level.dummyQuad, false);
        Show(ui.openHeavenButtonObject, false);
        Show(ui.smokeParticle, true);
        if (ui.heavenGate is { } gate)
        {
            level.heaven = gate.Instantiate(stair.SceneObject);
            level.heaven.Transform.LocalPosition = HeavenGateOffset;
            level.heaven.SetActive(true);
        }
        level.onceGenerated = true;
        for (int p = no; p < StairCount; p++) Stairs[p].SceneObject.SetActive(false);
        Input.isUiOpened = true;
        Input.Holder(false);
        Post(Notification.StopGhostMovement);
    }

    /// <summary>
    /// The landing goes, and the stairs that sank behind it with it: the track is one even flight again, however
    /// far the stairs have moved round since it rose (runs and walks carry sunk stairs to the top, falls to the
    /// bottom).
    /// </summary>
    private void DestroyForwardStation()
    {
        _stationaryStairForward?.Destroy();
        _stationaryStairForward = null;
        for (int i = 0; i < Stairs.Count; i++) Stairs[i].isStationaryStair = false;
        LevelTrack();
    }

    /// <summary>Places every stair one step above the one below it, from the stair the character rests on.</summary>
    private void LevelTrack()
    {
        dummyStairs.Clear();
        canBeAdded = false;
        if (Stairs.Count < StairCount) return;
        var rest = Stairs[9].Transform.Position;
        var down = Level.direction;
        for (int p = 0; p < StairCount; p++) Stairs[p].Transform.Position = rest + down * (9 - p);
    }

    private void DestroyBackwardStation()
    {
        _stationaryStairBackward?.Destroy();
        _stationaryStairBackward = null;
    }

    /// <summary>After an age stage: the sunken stairs rise, the landing goes and every stair is plain again.</summary>
    private IEnumerator ResetStair()
    {
        yield return ClearingDelay;
        DestroyForwardStation();
        Level.onceGenerated = false;
        // The age-upgrade panel holds the walk by now; it frees it when it goes.
        Input.ReleaseWalking();
        var plain = Level.normalMat;
        for (int i = 0; i < Stairs.Count; i++)
        {
            var stair = Stairs[i];
            stair.stairColor = Color.White;
            if (plain != null) stair.stairMesh.Material = plain;
            stair.stairCategoryIndex = (float)StairCategory.Plain;
            StopLava(stair);
            stair.isKeyStair = stair.isDogStair = stair.isStationaryStair = false;
        }
        HideHolder(keyParent);
        HideHolder(dogParent);
        HideHolder(corgiParent);
    }
}
