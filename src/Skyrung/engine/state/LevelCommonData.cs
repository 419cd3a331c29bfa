using System.Text.Json;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// Level data of the climb: the old save record, the tuning values set up with the scene, the scene references
/// the climb shares, and the run-time values several controllers read (see LevelCommonData.Shared.cs).
/// </summary>
public sealed partial class LevelCommonData : CommonData
{
    // The save record.
    public SaveGame game = new();
    public bool isDataChanged;
    public string _versionNumber = "";

    // Tuning values, set up with the scene and only read.
    public int rewardedCoinAmount;
    public int rewardedWisdomAmount;
    public int rewardedHonestyAmount;
    public int rewardedKindnessAmount;
    public List<int> winningProbabilityIndexes = new();
    /// <summary>Steps of a whole life; the life flow overwrites it from the schedule.</summary>
    public int totalStepsToReachHeaven;

    // Scene references of the climb.
    public InputScreen input = null!;
    public SceneObject? quad;
    public SceneObject? dummyQuad;
    /// <summary>The age models of the current character category.</summary>
    public List<Player> players = new();
    /// <summary>One entry per character category.</summary>
    public List<PlayerReference> playerTypes = new();
    public List<SceneObject> ageSelectionObjects = new();
    public SceneObject? stairParent;
    public Template? stationaryStairBackward;
    public Template? stationaryStairForward;
    public Material? normalMat;
    public Material? generalMaterial;
    public Material? billionaireMaterial;
    public Material? celebrityMaterial;
    /// <summary>The live heaven gate, or none.</summary>
    public SceneObject? heaven;
    public SceneObject? heavenBook;
    public SceneObject? dog;
    public SceneObject? corgiDog;

    /// <summary>The application's version; also kept in <see cref="_versionNumber"/>.</summary>
    public string version
    {
        get
        {
            _versionNumber = Engine.Device.AppVersion;
            return _versionNumber;
        }
    }

    /// <summary>Marks the record changed and tells the bus (no controller answers).</summary>
    public void DataChanged()
    {
        isDataChanged = true;
        Post(Notification.DataChanged);
    }

    public string GetDataInString() => JsonSerializer.Serialize(game, SaveJson.Options);

    /// <summary>Parses a record into <see cref="game"/>; throws <see cref="JsonException"/> on text that is not one.</summary>
    public void SetData(string dataInString) =>
        game = JsonSerializer.Deserialize<SaveGame>(dataInString, SaveJson.Options)
            ?? throw new JsonException("the record is null");

    public SaveGame GetCurrentData() => game;

    public void LoadData(SaveGame saveGame) => game = saveGame;

    public void SetDefault() => game = new SaveGame();
}
