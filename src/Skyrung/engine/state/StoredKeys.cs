namespace Skyrung;

/// <summary>
/// Every key the game keeps in the settings store, with its default and, for indexes and balances, the values a
/// read accepts. <see cref="VariablesManager"/> has one property per key, named as the key.
/// </summary>
public static class StoredKeys
{
    /// <summary>Character categories 0 to 5: general, billionaire, celebrity, each male then female.</summary>
    public const int CategoryCount = 6;
    /// <summary>Age stages, Baby (0) to VeryOld (7).</summary>
    public const int AgeCount = 8;
    /// <summary>Heaven's decorations; "heavenItemIndex" counts the ones bought, so it reaches 24 when all are.</summary>
    public const int HeavenDecorationCount = 24;
    /// <summary>Heaven's rooms: lounge, dining room, bedroom.</summary>
    public const int HeavenRoomCount = 3;

    // The player's state.
    public static readonly StoredKey<string> Version = new("Version", "0.0.0");
    public static readonly StoredKey<int> CurrentScore = new("CurrentScore", 0);
    public static readonly StoredKey<bool> IsFirstTimeLoaded = new("IsFirstTimeLoaded", false);
    public static readonly StoredKey<bool> HasReachedToHeaven = new("HasReachedToHeaven", false);
    // The content indexes point into lists of the content files; those lists check the upper end.
    public static readonly StoredKey<int> CurrentQuestionIndex = new("CurrentQuestionIndex", 0) { Min = 0 };
    public static readonly StoredKey<int> CurrentHonestyScore = new("CurrentHonestyScore", 20);
    public static readonly StoredKey<int> CurrentHappinessScore = new("CurrentHappinessScore", 20);
    public static readonly StoredKey<int> CurrentWisdomScore = new("CurrentWisdomScore", 20);
    public static readonly StoredKey<int> CurrentTriviaQuestionIndex = new("CurrentTriviaQuestionIndex", 0) { Min = 0 };
    public static readonly StoredKey<int> CurrentMiniGameIndex = new("CurrentMiniGameIndex", 0) { Min = 0 };
    public static readonly StoredKey<bool> IsWisdomWarned = new("IsWisdomWarned", false);
    public static readonly StoredKey<bool> IsHonestyWarned = new("IsHonestyWarned", false);
    public static readonly StoredKey<bool> IskindnessWarned = new("IskindnessWarned", false);
    /// <summary>Per category: 0 locked, 1 unlocked, 2 a life completed (3 reads like 2).</summary>
    public static readonly StoredKey<IReadOnlyList<int>> SelectedPlayerObjectIndex =
        new("SelectedPlayerObjectIndex", List(1, 1, 0, 0, 0, 0)) { Min = 0, Max = 3 };
    public static readonly StoredKey<bool> IsCoinActivated = new("IsCoinActivated", false);
    public static readonly StoredKey<bool> IsWisdomActivated = new("IsWisdomActivated", false);
    public static readonly StoredKey<bool> IsHonestyActivated = new("IsHonestyActivated", false);
    public static readonly StoredKey<bool> IsKindnessActivated = new("IsKindnessActivated", false);
    public static readonly StoredKey<bool> HasRated = new("HasRated", false);
    public static readonly StoredKey<int> Coins = new("Coins", 0) { Min = 0, ClampsWrites = true };
    public static readonly StoredKey<int> Keys = new("Keys", 0) { Min = 0, ClampsWrites = true };
    public static readonly StoredKey<bool> IsTutorialOver = new("IsTutorialOver", false);
    public static readonly StoredKey<bool> IsMusicOn = new("IsMusicOn", true);
    public static readonly StoredKey<bool> IsSfxOn = new("IsSfxOn", true);
    public static readonly StoredKey<bool> IsVibrationOn = new("IsVibrationOn", true);
    public static readonly StoredKey<int> CurrentLifeStageActual = new("CurrentLifeStageActual", 0);
    public static readonly StoredKey<int> CurrentPlayerCategoryIndex =
        new("CurrentPlayerCategoryIndex", 0) { Min = 0, Max = CategoryCount - 1 };
    public static readonly StoredKey<IReadOnlyList<int>> PlayerProgress = new("PlayerProgress", List(0, 0, 0, 0, 0, 0));
    /// <summary>Per category: the age stage of its life.</summary>
    public static readonly StoredKey<IReadOnlyList<int>> ActivePlayerIndexes =
        new("ActivePlayerIndexes", List(0, 0, 0, 0, 0, 0)) { Min = 0, Max = AgeCount - 1 };
    public static readonly StoredKey<bool> IsMaleDogOpened = new("IsMaleDogOpened", false);
    public static readonly StoredKey<bool> IsFemaleDogOpened = new("IsFemaleDogOpened", false);
    public static readonly StoredKey<bool> IsMaleCorvyDogOpened = new("IsMaleCorvyDogOpened", false);
    public static readonly StoredKey<bool> IsFemaleCorvyDogOpened = new("IsFemaleCorvyDogOpened", false);
    /// <summary>0 male, 1 female.</summary>
    public static readonly StoredKey<int> CurrentGenderSelectionStatus =
        new("CurrentGenderSelectionStatus", 0) { Min = 0, Max = 1 };
    public static readonly StoredKey<int> MaleCorgiDogFindGap = new("MaleCorgiDogFindGap", 0);
    public static readonly StoredKey<int> FemaleCorgiDogFindGap = new("FemaleCorgiDogFindGap", 0);
    public static readonly StoredKey<bool> HasShownNoMoreText_M = new("HasShownNoMoreText_M", false);
    public static readonly StoredKey<bool> HasShownNoMoreText_F = new("HasShownNoMoreText_F", false);
    public static readonly StoredKey<bool> IsGenderSelected = new("IsGenderSelected", false);
    public static readonly StoredKey<bool> IsGoingToHeavenFirstTime = new("IsGoingToHeavenFirstTime", false);
    // Heaven reads a count outside its range as its nearer end: a broken save keeps what was bought.
    public static readonly StoredKey<int> heavenItemIndex =
        new("heavenItemIndex", 0) { Min = 0, Max = HeavenDecorationCount, ClampsReads = true };
    public static readonly StoredKey<int> heavenIslandIndex =
        new("heavenIslandIndex", 0) { Min = 0, Max = HeavenRoomCount - 1, ClampsReads = true };
    public static readonly StoredKey<bool> hasComeByCompletingLife = new("hasComeByCompletingLife", false);
    public static readonly StoredKey<bool> isOldDataMapped = new("isOldDataMapped", false);

    // Keys of single features: scene choice, settings, language, ads, analytics, retention, consent.
    /// <summary>0 the climb, 1 heaven.</summary>
    public static readonly StoredKey<int> CurrentScene = new("CurrentScene", 0) { Min = 0, Max = 1 };
    public static readonly StoredKey<bool> IsRated = new("IsRated", false);
    /// <summary>-1 not chosen yet, else a language id.</summary>
    public static readonly StoredKey<int> currentLanguageID =
        new("currentLanguageID", LanguageIds.NotChosen) { Min = LanguageIds.NotChosen, Max = LanguageIds.Count - 1 };
    public static readonly StoredKey<int> RewardedWatched = new("RewardedWatched", 0);
    public static readonly StoredKey<int> RewardedClicked = new("RewardedClicked", 0);
    public static readonly StoredKey<int> QuestionAnsweredCount = new("QuestionAnsweredCount", 0);
    public static readonly StoredKey<string> InstallDate = new("InstallDate", "");
    public static readonly StoredKey<bool> IsD3Sent = new("IsD3Sent", false);
    public static readonly StoredKey<bool> IsD7Sent = new("IsD7Sent", false);
    public static readonly StoredKey<bool> HasUserConsented = new("HasUserConsented", false);
    public static readonly StoredKey<bool> analyticsDataOn = new("analyticsDataOn", true);
    public static readonly StoredKey<bool> advertsDataOn = new("advertsDataOn", true);
    /// <summary>The id of the finished life whose story heaven shows before its rooms; empty once it has been seen.</summary>
    public static readonly StoredKey<string> LifeStoryToShow = new("LifeStoryToShow", "");

    // The desktop window.
    /// <summary>The game pauses when its window loses the focus.</summary>
    public static readonly StoredKey<bool> PauseOnFocusLoss = new("PauseOnFocusLoss", true);
    public static readonly StoredKey<bool> IsFullscreen = new("IsFullscreen", false);
    /// <summary>The window's size when the game last quit; 0 until then (the host keeps it at least 360x640).</summary>
    public static readonly StoredKey<int> WindowWidth = new("WindowWidth", 0) { Min = 0 };
    public static readonly StoredKey<int> WindowHeight = new("WindowHeight", 0) { Min = 0 };

    /// <summary>The whole table in the order above.</summary>
    public static readonly IReadOnlyList<StoredKey> All = new StoredKey[]
    {
        Version, CurrentScore, IsFirstTimeLoaded, HasReachedToHeaven, CurrentQuestionIndex, CurrentHonestyScore,
        CurrentHappinessScore, CurrentWisdomScore, CurrentTriviaQuestionIndex, CurrentMiniGameIndex, IsWisdomWarned,
        IsHonestyWarned, IskindnessWarned, SelectedPlayerObjectIndex, IsCoinActivated, IsWisdomActivated,
        IsHonestyActivated, IsKindnessActivated, HasRated, Coins, Keys, IsTutorialOver, IsMusicOn, IsSfxOn,
        IsVibrationOn, CurrentLifeStageActual, CurrentPlayerCategoryIndex, PlayerProgress, ActivePlayerIndexes,
        IsMaleDogOpened, IsFemaleDogOpened, IsMaleCorvyDogOpened, IsFemaleCorvyDogOpened, CurrentGenderSelectionStatus,
        MaleCorgiDogFindGap, FemaleCorgiDogFindGap, HasShownNoMoreText_M, HasShownNoMoreText_F, IsGenderSelected,
        IsGoingToHeavenFirstTime, heavenItemIndex, heavenIslandIndex, hasComeByCompletingLife, isOldDataMapped,
        CurrentScene, IsRated, currentLanguageID, RewardedWatched, RewardedClicked, QuestionAnsweredCount, InstallDate,
        IsD3Sent, IsD7Sent, HasUserConsented, analyticsDataOn, advertsDataOn, LifeStoryToShow,
        PauseOnFocusLoss, IsFullscreen, WindowWidth, WindowHeight,
    };

    private static IReadOnlyList<int> List(params int[] values) => Array.AsReadOnly(values);
}
