/*
 * Typed static access to the player's saved state: scores, content indexes, balances, sound
 * switches and progress per character category. A read or write passes a StoredKeys entry to Get
 * or Set, and that entry supplies the default and the limits. Setting IsMusicOn is the exception
 * to one property writing one key, since it writes the sound effects key too. The list properties
 * handle all categories at once, while the methods that take a category go through Entry and
 * SetEntry for a single one.
 */
namespace Skyrung;

public sealed partial class VariablesManager
{
    // The player's state, one property per key of StoredKeys, named as the key.

    public static string Version
    {
        get => Get(StoredKeys.Version);
        set => Set(StoredKeys.Version, value);
    }

    public static int CurrentScore
    {
        get => Get(StoredKeys.CurrentScore);
        set => Set(StoredKeys.CurrentScore, value);
    }

    public static bool IsFirstTimeLoaded
    {
        get => Get(StoredKeys.IsFirstTimeLoaded);
        set => Set(StoredKeys.IsFirstTimeLoaded, value);
    }

    public static bool HasReachedToHeaven
    {
        get => Get(StoredKeys.HasReachedToHeaven);
        set => Set(StoredKeys.HasReachedToHeaven, value);
    }

    /// <summary>
    /// The key has a lower bound only: a stored -1 reads as 0, but an index past the last question
    /// comes back as it is, so the code that uses it must check the list's length.
    /// </summary>
    public static int CurrentQuestionIndex
    {
        get => Get(StoredKeys.CurrentQuestionIndex);
        set => Set(StoredKeys.CurrentQuestionIndex, value);
    }

    /// <summary>
    /// Starts at 20, not 0, and the key has no range, so a score below zero is kept and read back
    /// as negative.
    /// </summary>
    public static int CurrentHonestyScore
    {
        get => Get(StoredKeys.CurrentHonestyScore);
        set => Set(StoredKeys.CurrentHonestyScore, value);
    }

    public static int CurrentHappinessScore
    {
        get => Get(StoredKeys.CurrentHappinessScore);
        set => Set(StoredKeys.CurrentHappinessScore, value);
    }

    public static int CurrentWisdomScore
    {
        get => Get(StoredKeys.CurrentWisdomScore);
        set => Set(StoredKeys.CurrentWisdomScore, value);
    }

    public static int CurrentTriviaQuestionIndex
    {
        get => Get(StoredKeys.CurrentTriviaQuestionIndex);
        set => Set(StoredKeys.CurrentTriviaQuestionIndex, value);
    }

    public static int CurrentMiniGameIndex
    {
        get => Get(StoredKeys.CurrentMiniGameIndex);
        set => Set(StoredKeys.CurrentMiniGameIndex, value);
    }

    public static bool IsWisdomWarned
    {
        get => Get(StoredKeys.IsWisdomWarned);
        set => Set(StoredKeys.IsWisdomWarned, value);
    }

    public static bool IsHonestyWarned
    {
        get => Get(StoredKeys.IsHonestyWarned);
        set => Set(StoredKeys.IsHonestyWarned, value);
    }

    /// <summary>
    /// The lower-case k belongs to the key string that saves hold, so the spelling has to stay.
    /// </summary>
    public static bool IskindnessWarned
    {
        get => Get(StoredKeys.IskindnessWarned);
        set => Set(StoredKeys.IskindnessWarned, value);
    }

    /// <summary>
    /// One entry per category. With nothing stored, the first two categories read 1 and the other
    /// four 0.
    /// </summary>
    public static List<int> SelectedPlayerObjectIndex
    {
        get => Get(StoredKeys.SelectedPlayerObjectIndex);
        // An edited list reaches the store only when it is assigned back here.
        set => Set(StoredKeys.SelectedPlayerObjectIndex, value);
    }

    public static bool IsCoinActivated
    {
        get => Get(StoredKeys.IsCoinActivated);
        set => Set(StoredKeys.IsCoinActivated, value);
    }

    public static bool IsWisdomActivated
    {
        get => Get(StoredKeys.IsWisdomActivated);
        set => Set(StoredKeys.IsWisdomActivated, value);
    }

    public static bool IsHonestyActivated
    {
        get => Get(StoredKeys.IsHonestyActivated);
        set => Set(StoredKeys.IsHonestyActivated, value);
    }

    public static bool IsKindnessActivated
    {
        get => Get(StoredKeys.IsKindnessActivated);
        set => Set(StoredKeys.IsKindnessActivated, value);
    }

    /// <summary>
    /// Stored apart from IsRated, which has its own key; writing one does not change the other.
    /// </summary>
    public static bool HasRated
    {
        get => Get(StoredKeys.HasRated);
        set => Set(StoredKeys.HasRated, value);
    }

    /// <summary>
    /// Check the balance before spending: taking 50 from 30 is not refused, it leaves 0.
    /// </summary>
    public static int Coins
    {
        get => Get(StoredKeys.Coins);
        set => Set(StoredKeys.Coins, value); // a negative balance is stored, and read, as 0
    }

    public static int Keys
    {
        get => Get(StoredKeys.Keys);
        set => Set(StoredKeys.Keys, value); // like coins, never below 0
    }

    public static bool IsTutorialOver
    {
        get => Get(StoredKeys.IsTutorialOver);
        set => Set(StoredKeys.IsTutorialOver, value);
    }

    public static bool IsMusicOn
    {
        get => Get(StoredKeys.IsMusicOn);
        // Works in both directions: switching music on also switches the effects on, even if the
        // player had turned them off alone. To set the two differently, assign IsMusicOn first and
        // IsSfxOn after it.
        set
        {
            // Music off silences the sound effects too.
            Set(StoredKeys.IsSfxOn, value);
            Set(StoredKeys.IsMusicOn, value);
        }
    }

    /// <summary>
    /// Writes its own key only, so effects can be off while music plays.
    /// </summary>
    public static bool IsSfxOn
    {
        get => Get(StoredKeys.IsSfxOn);
        set => Set(StoredKeys.IsSfxOn, value);
    }

    public static bool IsVibrationOn
    {
        get => Get(StoredKeys.IsVibrationOn);
        set => Set(StoredKeys.IsVibrationOn, value);
    }

    public static int CurrentLifeStageActual
    {
        get => Get(StoredKeys.CurrentLifeStageActual);
        set => Set(StoredKeys.CurrentLifeStageActual, value);
    }

    /// <summary>
    /// Accepts 0 to 5. A stored 6 reads as category 0, not as 5, because the key does not clamp
    /// reads.
    /// </summary>
    public static int CurrentPlayerCategoryIndex
    {
        get => Get(StoredKeys.CurrentPlayerCategoryIndex);
        set => Set(StoredKeys.CurrentPlayerCategoryIndex, value);
    }

    /// <summary>
    /// The key sets no range, so entries are not limited. To change one category, use
    /// SetPlayerProgressOf.
    /// </summary>
    public static List<int> PlayerProgress
    {
        get => Get(StoredKeys.PlayerProgress);
        set => Set(StoredKeys.PlayerProgress, value);
    }

    /// <summary>
    /// Entries run from 0 to 7, one per age stage. To change one category's age, read the list,
    /// edit the entry and assign the list back.
    /// </summary>
    public static List<int> ActivePlayerIndexes
    {
        get => Get(StoredKeys.ActivePlayerIndexes);
        set => Set(StoredKeys.ActivePlayerIndexes, value);
    }

    /// <summary>One category's entry of <see cref="PlayerProgress"/>, read without making a list.</summary>
    public static int PlayerProgressOf(int category) => Entry(StoredKeys.PlayerProgress, category);

    /// <summary>Writes one category's entry of <see cref="PlayerProgress"/>.</summary>
    public static void SetPlayerProgressOf(int category, int value) => SetEntry(StoredKeys.PlayerProgress, category, value);

    /// <summary>One category's entry of <see cref="ActivePlayerIndexes"/> (its age), read without making a list.</summary>
    public static int ActivePlayerIndexOf(int category) => Entry(StoredKeys.ActivePlayerIndexes, category);

    public static bool IsMaleDogOpened
    {
        get => Get(StoredKeys.IsMaleDogOpened);
        set => Set(StoredKeys.IsMaleDogOpened, value);
    }

    public static bool IsFemaleDogOpened
    {
        get => Get(StoredKeys.IsFemaleDogOpened);
        set => Set(StoredKeys.IsFemaleDogOpened, value);
    }

    /// <summary>
    /// The key string says Corvy, unlike the Corgi in the gap keys below; saves hold it in this
    /// form.
    /// </summary>
    public static bool IsMaleCorvyDogOpened
    {
        get => Get(StoredKeys.IsMaleCorvyDogOpened);
        set => Set(StoredKeys.IsMaleCorvyDogOpened, value);
    }

    public static bool IsFemaleCorvyDogOpened
    {
        get => Get(StoredKeys.IsFemaleCorvyDogOpened);
        set => Set(StoredKeys.IsFemaleCorvyDogOpened, value);
    }

    public static int CurrentGenderSelectionStatus
    {
        get => Get(StoredKeys.CurrentGenderSelectionStatus);
        set => Set(StoredKeys.CurrentGenderSelectionStatus, value);
    }

    public static int MaleCorgiDogFindGap
    {
        get => Get(StoredKeys.MaleCorgiDogFindGap);
        set => Set(StoredKeys.MaleCorgiDogFindGap, value);
    }

    public static int FemaleCorgiDogFindGap
    {
        get => Get(StoredKeys.FemaleCorgiDogFindGap);
        set => Set(StoredKeys.FemaleCorgiDogFindGap, value);
    }

    public static bool HasShownNoMoreText_M
    {
        get => Get(StoredKeys.HasShownNoMoreText_M);
        set => Set(StoredKeys.HasShownNoMoreText_M, value);
    }

    public static bool HasShownNoMoreText_F
    {
        get => Get(StoredKeys.HasShownNoMoreText_F);
        set => Set(StoredKeys.HasShownNoMoreText_F, value);
    }

    public static bool IsGenderSelected
    {
        get => Get(StoredKeys.IsGenderSelected);
        set => Set(StoredKeys.IsGenderSelected, value);
    }

    public static bool IsGoingToHeavenFirstTime
    {
        get => Get(StoredKeys.IsGoingToHeavenFirstTime);
        set => Set(StoredKeys.IsGoingToHeavenFirstTime, value);
    }

    /// <summary>
    /// This is a count from 0 to 24, so 24 is valid here but lies past the end as an index into 24
    /// decorations. Reads clamp: a stored 30 gives 24 and -1 gives 0.
    /// </summary>
    public static int heavenItemIndex
    {
        get => Get(StoredKeys.heavenItemIndex);
        set => Set(StoredKeys.heavenItemIndex, value);
    }

    /// <summary>
    /// Reads clamp to 0 to 2, so a stored 5 gives the last room instead of the first.
    /// </summary>
    public static int heavenIslandIndex
    {
        get => Get(StoredKeys.heavenIslandIndex);
        set => Set(StoredKeys.heavenIslandIndex, value);
    }

    public static bool hasComeByCompletingLife
    {
        get => Get(StoredKeys.hasComeByCompletingLife);
        set => Set(StoredKeys.hasComeByCompletingLife, value);
    }

    public static bool isOldDataMapped
    {
        get => Get(StoredKeys.isOldDataMapped);
        set => Set(StoredKeys.isOldDataMapped, value);
    }
}
