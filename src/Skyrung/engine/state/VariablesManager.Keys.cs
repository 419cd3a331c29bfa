namespace Skyrung;

public sealed partial class VariablesManager
{
    // The player's state, one property per key, named as the key.

    public static string Version
    {
        get => GetString("Version", "0.0.0");
        set => SetString("Version", value);
    }

    public static int CurrentScore
    {
        get => GetInt("CurrentScore", 0);
        set => SetInt("CurrentScore", value);
    }

    public static bool IsFirstTimeLoaded
    {
        get => GetBool("IsFirstTimeLoaded", false);
        set => SetBool("IsFirstTimeLoaded", value);
    }

    public static bool HasReachedToHeaven
    {
        get => GetBool("HasReachedToHeaven", false);
        set => SetBool("HasReachedToHeaven", value);
    }

    public static int CurrentQuestionIndex
    {
        get => GetInt("CurrentQuestionIndex", 0);
        set => SetInt("CurrentQuestionIndex", value);
    }

    public static int CurrentHonestyScore
    {
        get => GetInt("CurrentHonestyScore", 20);
        set => SetInt("CurrentHonestyScore", value);
    }

    public static int CurrentHappinessScore
    {
        get => GetInt("CurrentHappinessScore", 20);
        set => SetInt("CurrentHappinessScore", value);
    }

    public static int CurrentWisdomScore
    {
        get => GetInt("CurrentWisdomScore", 20);
        set => SetInt("CurrentWisdomScore", value);
    }

    public static int CurrentTriviaQuestionIndex
    {
        get => GetInt("CurrentTriviaQuestionIndex", 0);
        set => SetInt("CurrentTriviaQuestionIndex", value);
    }

    public static int CurrentMiniGameIndex
    {
        get => GetInt("CurrentMiniGameIndex", 0);
        set => SetInt("CurrentMiniGameIndex", value);
    }

    public static bool IsWisdomWarned
    {
        get => GetBool("IsWisdomWarned", false);
        set => SetBool("IsWisdomWarned", value);
    }

    public static bool IsHonestyWarned
    {
        get => GetBool("IsHonestyWarned", false);
        set => SetBool("IsHonestyWarned", value);
    }

    public static bool IskindnessWarned
    {
        get => GetBool("IskindnessWarned", false);
        set => SetBool("IskindnessWarned", value);
    }

    public static List<int> SelectedPlayerObjectIndex
    {
        get => GetList("SelectedPlayerObjectIndex", SelectedPlayerObjectIndexDefault);
        set => SetList("SelectedPlayerObjectIndex", value);
    }

    public static bool IsCoinActivated
    {
        get => GetBool("IsCoinActivated", false);
        set => SetBool("IsCoinActivated", value);
    }

    public static bool IsWisdomActivated
    {
        get => GetBool("IsWisdomActivated", false);
        set => SetBool("IsWisdomActivated", value);
    }

    public static bool IsHonestyActivated
    {
        get => GetBool("IsHonestyActivated", false);
        set => SetBool("IsHonestyActivated", value);
    }

    public static bool IsKindnessActivated
    {
        get => GetBool("IsKindnessActivated", false);
        set => SetBool("IsKindnessActivated", value);
    }

    public static bool HasRated
    {
        get => GetBool("HasRated", false);
        set => SetBool("HasRated", value);
    }

    public static int Coins
    {
        get => GetInt("Coins", 0);
        set => SetInt("Coins", value < 0 ? 0 : value); // a negative balance is stored as 0
    }

    public static int Keys
    {
        get => GetInt("Keys", 0);
        set => SetInt("Keys", value);
    }

    public static bool IsTutorialOver
    {
        get => GetBool("IsTutorialOver", false);
        set => SetBool("IsTutorialOver", value);
    }

    public static bool IsMusicOn
    {
        get => GetBool("IsMusicOn", true);
        set
        {
            // Music off silences the sound effects too.
            SetBool("IsSfxOn", value);
            SetBool("IsMusicOn", value);
        }
    }

    public static bool IsSfxOn
    {
        get => GetBool("IsSfxOn", true);
        set => SetBool("IsSfxOn", value);
    }

    public static bool IsVibrationOn
    {
        get => GetBool("IsVibrationOn", true);
        set => SetBool("IsVibrationOn", value);
    }

    public static int CurrentLifeStageActual
    {
        get => GetInt("CurrentLifeStageActual", 0);
        set => SetInt("CurrentLifeStageActual", value);
    }

    public static int CurrentPlayerCategoryIndex
    {
        get => GetInt("CurrentPlayerCategoryIndex", 0);
        set => SetInt("CurrentPlayerCategoryIndex", value);
    }

    public static List<int> PlayerProgress
    {
        get => GetList("PlayerProgress", PlayerProgressDefault);
        set => SetList("PlayerProgress", value);
    }

    public static List<int> ActivePlayerIndexes
    {
        get => GetList("ActivePlayerIndexes", ActivePlayerIndexesDefault);
        set => SetList("ActivePlayerIndexes", value);
    }

    public static bool IsMaleDogOpened
    {
        get => GetBool("IsMaleDogOpened", false);
        set => SetBool("IsMaleDogOpened", value);
    }

    public static bool IsFemaleDogOpened
    {
        get => GetBool("IsFemaleDogOpened", false);
        set => SetBool("IsFemaleDogOpened", value);
    }

    public static bool IsMaleCorvyDogOpened
    {
        get => GetBool("IsMaleCorvyDogOpened", false);
        set => SetBool("IsMaleCorvyDogOpened", value);
    }

    public static bool IsFemaleCorvyDogOpened
    {
        get => GetBool("IsFemaleCorvyDogOpened", false);
        set => SetBool("IsFemaleCorvyDogOpened", value);
    }

    public static int CurrentGenderSelectionStatus
    {
        get => GetInt("CurrentGenderSelectionStatus", 0);
        set => SetInt("CurrentGenderSelectionStatus", value);
    }

    public static int MaleCorgiDogFindGap
    {
        get => GetInt("MaleCorgiDogFindGap", 0);
        set => SetInt("MaleCorgiDogFindGap", value);
    }

    public static int FemaleCorgiDogFindGap
    {
        get => GetInt("FemaleCorgiDogFindGap", 0);
        set => SetInt("FemaleCorgiDogFindGap", value);
    }

    public static bool HasShownNoMoreText_M
    {
        get => GetBool("HasShownNoMoreText_M", false);
        set => SetBool("HasShownNoMoreText_M", value);
    }

    public static bool HasShownNoMoreText_F
    {
        get => GetBool("HasShownNoMoreText_F", false);
        set => SetBool("HasShownNoMoreText_F", value);
    }

    public static bool IsGenderSelected
    {
        get => GetBool("IsGenderSelected", false);
        set => SetBool("IsGenderSelected", value);
    }

    public static bool IsGoingToHeavenFirstTime
    {
        get => GetBool("IsGoingToHeavenFirstTime", false);
        set => SetBool("IsGoingToHeavenFirstTime", value);
    }

    public static int heavenItemIndex
    {
        get => GetInt("heavenItemIndex", 0);
        set => SetInt("heavenItemIndex", value);
    }

    public static int heavenIslandIndex
    {
        get => GetInt("heavenIslandIndex", 0);
        set => SetInt("heavenIslandIndex", value);
    }

    public static bool hasComeByCompletingLife
    {
        get => GetBool("hasComeByCompletingLife", false);
        set => SetBool("hasComeByCompletingLife", value);
    }

    public static bool isOldDataMapped
    {
        get => GetBool("isOldDataMapped", false);
        set => SetBool("isOldDataMapped", value);
    }
}
