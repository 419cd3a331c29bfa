/*
 * Pins the JSON that SaveGame and SaveHeavenDataClass turn into under SaveJson.Options. Two tests
 * compare whole strings, so a renamed, moved, added or dropped field fails them. The third goes to
 * text and back and compares values instead.
 */
using System.Text.Json;

namespace Skyrung.Tests.Framework;

public sealed class SaveRecordTests
{
    /// <summary>
    /// Compared as one exact string, so the order and spelling of the names count as much as the
    /// values. The four lists must come out as [] and version as an empty string, not as null.
    /// </summary>
    public const string DefaultRecord =
        "{\"version\":\"\",\"currentLevel\":0,\"currentScore\":0,\"nextLevel\":0,\"currentLevelActual\":0," +
        "\"areLevelsExhausted\":false,\"isIntroVideoOver\":false,\"currentTutorialValue\":0,\"isTutorialOver\":false," +
        "\"coins\":0,\"keys\":0,\"adsInactive\":false,\"isMusicOn\":false,\"isSfxOn\":false,\"isVibrationOn\":false," +
        "\"lastAdLevel\":0,\"totalMoney\":0,\"currentMoney\":0,\"isPromptShown\":false,\"hasReachedToHeaven\":false," +
        "\"currentQuestionIndex\":0,\"currentAgeStartingPointScore\":0,\"currentHonestyScore\":0," +
        "\"currentHappinessScore\":0,\"currentWisdomScore\":0,\"currentTriviaQuestionIndex\":0," +
        "\"currentMiniGameIndex\":0,\"currentLifeStageActual\":0,\"isWisdomWarned\":false,\"isHonestyWarned\":false," +
        "\"isKindnessWarned\":false,\"heavenBookImageIndexList\":[],\"isCoinActivated\":false," +
        "\"isWisdomActivated\":false,\"isHonestyActivated\":false,\"isKindnessActivated\":false,\"playerTypeIndex\":0," +
        "\"selectedPlayerObjectIndex\":[],\"playerProgress\":[],\"activePlayerIndex\":[],\"isMaleDogOpened\":false," +
        "\"isFemaleDogOpened\":false,\"genderSelectionStatus\":0,\"isGenderSelected\":false," +
        "\"isPlayingForFirstTime\":false,\"isFirstTimeLoaded\":false}";

    [Fact]
    public void A_default_record_is_written_with_every_field_in_order()
    {
        Assert.Equal(DefaultRecord, JsonSerializer.Serialize(new SaveGame(), SaveJson.Options));
    }

    [Fact]
    public void A_record_reads_back_what_was_written()
    {
        // Each value differs from its default, so a field lost on the way would show up as an
        // empty string, 0, false or [].
        var save = new SaveGame { version = "2.0", coins = 40, isMusicOn = true, playerProgress = new() { 1, 2, 3 } };

        var back = JsonSerializer.Deserialize<SaveGame>(JsonSerializer.Serialize(save, SaveJson.Options), SaveJson.Options)!;

        Assert.Equal(("2.0", 40, true), (back.version, back.coins, back.isMusicOn));
        // Checked outside the tuple above, which would compare two lists by reference; here the
        // elements are compared.
        Assert.Equal(new[] { 1, 2, 3 }, back.playerProgress);
    }

    [Fact]
    public void The_heaven_record_keeps_its_field_order()
    {
        // isSfxOn stands before isMusicOn here, the reverse of DefaultRecord, so the two records
        // cannot share one field order.
        Assert.Equal(
            "{\"currentIndex\":0,\"heavenIslandIndex\":0,\"isFirstTimeReachedHeaven\":false,\"coinAmount\":0," +
            "\"isSfxOn\":false,\"isMusicOn\":false,\"isVibrationOn\":false,\"hasComeByCompletingLife\":false}",
            JsonSerializer.Serialize(new SaveHeavenDataClass(), SaveJson.Options));
    }
}
