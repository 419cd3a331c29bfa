/*
 * Typed static access to the settings store for the keys of single features, such as scene choice,
 * language, window and consent flags. Each property passes its matching StoredKeys entry to Get or
 * Set, so defaults and ranges come from that table and are not repeated here.
 */
namespace Skyrung;

public sealed partial class VariablesManager
{
    // Keys of single features (scene choice, settings, language, ads, analytics, retention, consent).

    public static int CurrentScene
    {
        // The key accepts 0 to 1 and sets no clamp flag, so a stored 2 reads as the default 0.
        get => Get(StoredKeys.CurrentScene);
        set => Set(StoredKeys.CurrentScene, value);
    }

    public static bool IsRated
    {
        get => Get(StoredKeys.IsRated);
        set => Set(StoredKeys.IsRated, value);
    }

    public static string LifeStoryToShow
    {
        get => Get(StoredKeys.LifeStoryToShow);
        set => Set(StoredKeys.LifeStoryToShow, value);
    }

    public static bool PauseOnFocusLoss
    {
        get => Get(StoredKeys.PauseOnFocusLoss);
        set => Set(StoredKeys.PauseOnFocusLoss, value);
    }

    public static bool IsFullscreen
    {
        get => Get(StoredKeys.IsFullscreen);
        set => Set(StoredKeys.IsFullscreen, value);
    }

    /// <summary>
    /// Only the lower end is bounded: a stored -5 reads as 0, the same value as before any size was
    /// saved.
    /// </summary>
    public static int WindowWidth
    {
        get => Get(StoredKeys.WindowWidth);
        set => Set(StoredKeys.WindowWidth, value);
    }

    public static int WindowHeight
    {
        get => Get(StoredKeys.WindowHeight);
        set => Set(StoredKeys.WindowHeight, value);
    }

    /// <summary>
    /// The default is also the lowest accepted value, so an id outside the table's range reads as
    /// not chosen rather than as some language.
    /// </summary>
    public static int currentLanguageID
    {
        get => Get(StoredKeys.currentLanguageID);
        set => Set(StoredKeys.currentLanguageID, value);
    }

    public static int RewardedWatched
    {
        get => Get(StoredKeys.RewardedWatched);
        set => Set(StoredKeys.RewardedWatched, value);
    }

    public static int RewardedClicked
    {
        get => Get(StoredKeys.RewardedClicked);
        set => Set(StoredKeys.RewardedClicked, value);
    }

    public static int QuestionAnsweredCount
    {
        get => Get(StoredKeys.QuestionAnsweredCount);
        set => Set(StoredKeys.QuestionAnsweredCount, value);
    }

    public static string InstallDate
    {
        get => Get(StoredKeys.InstallDate);
        set => Set(StoredKeys.InstallDate, value);
    }

    public static bool IsD3Sent
    {
        get => Get(StoredKeys.IsD3Sent);
        set => Set(StoredKeys.IsD3Sent, value);
    }

    public static bool IsD7Sent
    {
        get => Get(StoredKeys.IsD7Sent);
        set => Set(StoredKeys.IsD7Sent, value);
    }

    public static bool HasUserConsented
    {
        get => Get(StoredKeys.HasUserConsented);
        set => Set(StoredKeys.HasUserConsented, value);
    }

    /// <summary>
    /// Reads as true until a value is stored. It has its own key, so writing HasUserConsented
    /// leaves it unchanged.
    /// </summary>
    public static bool analyticsDataOn
    {
        get => Get(StoredKeys.analyticsDataOn);
        set => Set(StoredKeys.analyticsDataOn, value);
    }

    public static bool advertsDataOn
    {
        get => Get(StoredKeys.advertsDataOn);
        set => Set(StoredKeys.advertsDataOn, value);
    }
}
