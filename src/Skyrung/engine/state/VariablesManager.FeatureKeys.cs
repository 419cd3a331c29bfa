namespace Skyrung;

public sealed partial class VariablesManager
{
    // Keys of single features (scene choice, settings, language, ads, analytics, retention, consent).

    public static int CurrentScene
    {
        get => GetInt("CurrentScene", 0);
        set => SetInt("CurrentScene", value);
    }

    public static bool IsRated
    {
        get => GetBool("IsRated", false);
        set => SetBool("IsRated", value);
    }

    /// <summary>The desktop pauses the game when its window loses the focus.</summary>
    public static bool PauseOnFocusLoss
    {
        get => GetBool("PauseOnFocusLoss", true);
        set => SetBool("PauseOnFocusLoss", value);
    }

    /// <summary>The desktop window fills the screen.</summary>
    public static bool IsFullscreen
    {
        get => GetBool("IsFullscreen", false);
        set => SetBool("IsFullscreen", value);
    }

    /// <summary>The desktop window's size when the game last quit; 0 until then.</summary>
    public static int WindowWidth
    {
        get => GetInt("WindowWidth", 0);
        set => SetInt("WindowWidth", value);
    }

    public static int WindowHeight
    {
        get => GetInt("WindowHeight", 0);
        set => SetInt("WindowHeight", value);
    }

    public static int currentLanguageID
    {
        get => GetInt("currentLanguageID", -1);
        set => SetInt("currentLanguageID", value);
    }

    public static int RewardedWatched
    {
        get => GetInt("RewardedWatched", 0);
        set => SetInt("RewardedWatched", value);
    }

    public static int RewardedClicked
    {
        get => GetInt("RewardedClicked", 0);
        set => SetInt("RewardedClicked", value);
    }

    public static int QuestionAnsweredCount
    {
        get => GetInt("QuestionAnsweredCount", 0);
        set => SetInt("QuestionAnsweredCount", value);
    }

    public static string InstallDate
    {
        get => GetString("InstallDate", "");
        set => SetString("InstallDate", value);
    }

    public static bool IsD3Sent
    {
        get => GetBool("IsD3Sent", false);
        set => SetBool("IsD3Sent", value);
    }

    public static bool IsD7Sent
    {
        get => GetBool("IsD7Sent", false);
        set => SetBool("IsD7Sent", value);
    }

    public static bool HasUserConsented
    {
        get => GetBool("HasUserConsented", false);
        set => SetBool("HasUserConsented", value);
    }

    public static bool analyticsDataOn
    {
        get => GetBool("analyticsDataOn", true);
        set => SetBool("analyticsDataOn", value);
    }

    public static bool advertsDataOn
    {
        get => GetBool("advertsDataOn", true);
        set => SetBool("advertsDataOn", value);
    }
}
