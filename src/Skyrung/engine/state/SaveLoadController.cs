using System.Text.Json;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Loads the old save record when the climb starts (a default one when it is missing or unreadable) and reports
/// <see cref="Notification.GameLoaded"/>, which starts play.
/// </summary>
public sealed class SaveLoadController : Controller
{
    private const string SavedDataKey = "SavedData";

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        if (notification != Notification.LoadGame) return;
        Engine.Log.Info("Notification.LoadGame");
        LoadData();
        Post(Notification.GameLoaded);
    }

    public void LoadData()
    {
        var level = LevelData;
        if (Engine.Store.HasKey(SavedDataKey))
        {
            try
            {
                level.SetData(Engine.Store.GetString(SavedDataKey, ""));
                return;
            }
            catch (JsonException)
            {
                // An unreadable record is treated as a missing one.
            }
        }
        Engine.Log.Info("NO DATA.. SETTING DEFAULTS");
        level.SetDefault();
        SaveData();
    }

    public void SaveData() => Engine.Store.SetString(SavedDataKey, LevelData.GetDataInString());

    private LevelCommonData LevelData => App.GetData().GetComponent<LevelCommonData>()
        ?? throw new InvalidOperationException("the common data object carries no LevelCommonData");
}
