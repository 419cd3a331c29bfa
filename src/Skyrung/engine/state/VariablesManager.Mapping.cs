/*
 * Carries a player's old progress into the per-key store, so the rest of the class only ever reads
 * keys. Start calls MapOldData after aligning the effect switch, and Bind must have run before
 * that. Each record is read whole before its first value is assigned, so unreadable JSON leaves
 * the keys as they were.
 */
using Skyrung.Platform;
using System.Text.Json;

namespace Skyrung;

public sealed partial class VariablesManager
{
    /// <summary>
    /// Copies the old JSON records ("SavedData", "HeavenData_New") into the keys, once per installation.
    /// Copies go through the properties, so coins are clamped and the music switch writes the effect switch first.
    /// </summary>
    public static void MapOldData()
    {
        // A second run would overwrite newer progress with the old record's values.
        if (isOldDataMapped) return;
        // Testing the key first keeps an installation without the record from logging a warning.
        if (Store.HasKey("SavedData") && ReadRecord<SaveGame>("SavedData") is { } save) CopySaveGame(save);
        if (Store.HasKey("HeavenData_New") && ReadRecord<SaveHeavenDataClass>("HeavenData_New") is { } heaven)
        {
            heavenItemIndex = heaven.currentIndex;
            heavenIslandIndex = heaven.heavenIslandIndex;
            hasComeByCompletingLife = heaven.hasComeByCompletingLife;
        }
        // Set last, so an exception that escapes the copying leaves the mapping to be run again;
        // also set when neither record exists.
        isOldDataMapped = true;
    }

    // A record that does not parse is skipped: the mapping still completes, or the loader would wait forever.
    private static T? ReadRecord<T>(string key) where T : class
    {
        string reason;
        try
        {
            if (JsonSerializer.Deserialize<T>(Store.GetString(key, ""), SaveJson.Options) is { } record) return record;
            // The JSON text "null" deserializes to null without throwing, so it needs its own
            // reason.
            reason = "it is null";
        }
        catch (JsonException e)
        {
            reason = e.Message;
        }
        Log.Warn($"\"{key}\" is not a readable record, not mapped: {reason}");
        return null;
    }

    private static void CopySaveGame(SaveGame save)
    {
        Version = save.version ?? "";
        CurrentScore = save.currentScore;
        IsTutorialOver = save.isTutorialOver;
        Coins = save.coins;
        Keys = save.keys;
        IsMusicOn = save.isMusicOn;
        // Must follow IsMusicOn, whose write would replace this value; it lasts until the next
        // Start aligns the two switches again.
        IsSfxOn = save.isSfxOn;
        IsVibrationOn = save.isVibrationOn;
        HasReachedToHeaven = save.hasReachedToHeaven;
        CurrentQuestionIndex = save.currentQuestionIndex;
        CurrentHonestyScore = save.currentHonestyScore;
        CurrentHappinessScore = save.currentHappinessScore;
        CurrentWisdomScore = save.currentWisdomScore;
        CurrentTriviaQuestionIndex = save.currentTriviaQuestionIndex;
        CurrentMiniGameIndex = save.currentMiniGameIndex;
        CurrentLifeStageActual = save.currentLifeStageActual;
        IsWisdomWarned = save.isWisdomWarned;
        IsHonestyWarned = save.isHonestyWarned;
        IskindnessWarned = save.isKindnessWarned;
        IsCoinActivated = save.isCoinActivated;
        IsWisdomActivated = save.isWisdomActivated;
        IsHonestyActivated = save.isHonestyActivated;
        IsKindnessActivated = save.isKindnessActivated;
        CurrentPlayerCategoryIndex = save.playerTypeIndex;
        // A missing list is stored empty; it splits into one piece, not six, so it reads as the
        // key's default.
        SelectedPlayerObjectIndex = save.selectedPlayerObjectIndex ?? new List<int>();
        PlayerProgress = save.playerProgress ?? new List<int>();
        ActivePlayerIndexes = save.activePlayerIndex ?? new List<int>();
        IsMaleDogOpened = save.isMaleDogOpened;
        IsFemaleDogOpened = save.isFemaleDogOpened;
        CurrentGenderSelectionStatus = save.genderSelectionStatus;
        IsGenderSelected = save.isGenderSelected;
        IsGoingToHeavenFirstTime = save.isPlayingForFirstTime;
        IsFirstTimeLoaded = save.isFirstTimeLoaded;
    }
}
