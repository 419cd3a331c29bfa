using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class StairMovementController
{

    /// <summary>Shows the model of the current age and takes its pace, animator and question-stair looks.</summary>
    public void SetNewCharacterDataStatus()
    {
        var level = Level;
        var players = level.players;
        int age = Age;
        if (isFirstTimePlaying)
        {
            for (int i = 0; i < players.Count; i++) players[i].activeObject.SetActive(false);
        }
        else if (age > 0) players[age - 1].activeObject.SetActive(false);
        var player = players[age];
        player.activeObject.SetActive(true);
        stairMovementSpeed = player.speed;
        usedStairMat.Clear();
        dummyStairColor.Clear();
        var looks = App.GetStageData().ageData[age].colorData;
        for (int i = 0; i < looks.Length; i++)
        {
            usedStairMat.Add(looks[i].stairMaterial);
            dummyStairColor.Add(looks[i].dummyStairColor);
        }
        Input.playerAnim = player.jumpAnim;
        isFirstTimePlaying = false;
    }

    /// <summary>The next age stage begins: its model, its offers and its schedule from the current stair on.</summary>
    private void OnAgeUpgraded()
    {
        SetNewCharacterDataStatus();
        Level.hasReachedToLastStation = false;
        Show(Ui.bubbleRvTransform, true);
        Show(Ui.wouldYouRatherObject, true);
        NumberAndDressAhead(10, Age);
        StartRoutine(SetCameraData());
        Input.isGhostMoving = false;
        Post(Notification.StartGhostMovement);
    }

    /// <summary>Binds the climb's cameras to the current age model, 0.1 s from now.</summary>
    private IEnumerator SetCameraData()
    {
        var cameras = App.GetCameraCommonData();
        if (cameras == null) yield break;
        yield return CameraBinding.SetCameraData(cameras, CurrentMovable);
    }

    private SceneObject? CurrentMovable() =>
        Age >= 0 && Age < Level.players.Count ? Level.players[Age].movableObject : null;
}
