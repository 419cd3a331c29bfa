/*
 * Checks the one-time move of two old JSON records, "SavedData" and "HeavenData_New", into
 * VariablesManager's properties. MapOldData reads each record on its own, skips one it can't read,
 * and then sets isOldDataMapped, which turns later calls into no-ops. The tests write the records
 * to the store first, run the mapping directly or through the loading scene, and read the results
 * back through the properties.
 */
namespace Skyrung.Tests.Framework;

public sealed class OldSaveMappingTests
{
    private readonly HeadlessEngine _game = new();

    // Written by the old release: field names as the record has them, music off but effects on.
    private const string OldSave =
        "{\"version\":\"1.4.2\",\"currentLevel\":3,\"currentScore\":137,\"nextLevel\":4,\"currentLevelActual\":3," +
        "\"areLevelsExhausted\":false,\"isIntroVideoOver\":true,\"currentTutorialValue\":2,\"isTutorialOver\":true," +
        "\"coins\":-40,\"keys\":2,\"adsInactive\":false,\"isMusicOn\":false,\"isSfxOn\":true,\"isVibrationOn\":false," +
        "\"lastAdLevel\":0,\"totalMoney\":0,\"currentMoney\":0,\"isPromptShown\":true,\"hasReachedToHeaven\":true," +
        "\"currentQuestionIndex\":12,\"currentAgeStartingPointScore\":90,\"currentHonestyScore\":31," +
        "\"currentHappinessScore\":18,\"currentWisdomScore\":25,\"currentTriviaQuestionIndex\":5," +
        "\"currentMiniGameIndex\":1,\"currentLifeStageActual\":2,\"isWisdomWarned\":true,\"isHonestyWarned\":false," +
        "\"isKindnessWarned\":true,\"heavenBookImageIndexList\":[1,2],\"isCoinActivated\":true," +
        "\"isWisdomActivated\":true,\"isHonestyActivated\":false,\"isKindnessActivated\":true,\"playerTypeIndex\":3," +
        "\"selectedPlayerObjectIndex\":[2,1,1,1,0,0],\"playerProgress\":[750,12,0,137,0,0]," +
        "\"activePlayerIndex\":[7,1,0,2,0,0],\"isMaleDogOpened\":true,\"isFemaleDogOpened\":false," +
        "\"genderSelectionStatus\":1,\"isGenderSelected\":true,\"isPlayingForFirstTime\":true,\"isFirstTimeLoaded\":true}";

    /// <summary>
    /// The switches here are all off, while the other record has effects on. As the test expects
    /// effects to be on afterwards, this record's switches must not win, and its 500 coins must not
    /// reach Coins either.
    /// </summary>
    private const string OldHeaven =
        "{\"currentIndex\":9,\"heavenIslandIndex\":2,\"isFirstTimeReachedHeaven\":true,\"coinAmount\":500," +
        "\"isSfxOn\":false,\"isMusicOn\":false,\"isVibrationOn\":false,\"hasComeByCompletingLife\":true}";

    [Fact]
    public void The_first_start_copies_the_old_records_through_the_properties()
    {
        _game.Store.SetString("SavedData", OldSave);
        _game.Store.SetString("HeavenData_New", OldHeaven);

        VariablesManager.MapOldData();

        Assert.Equal("1.4.2", VariablesManager.Version);
        Assert.Equal(137, VariablesManager.CurrentScore);
        Assert.True(VariablesManager.IsTutorialOver);
        Assert.Equal(0, VariablesManager.Coins); // clamped on the way in
        Assert.Equal(2, VariablesManager.Keys);
        Assert.False(VariablesManager.IsMusicOn);
        Assert.True(VariablesManager.IsSfxOn); // copied after the music switch wrote it
        Assert.False(VariablesManager.IsVibrationOn);
        Assert.True(VariablesManager.HasReachedToHeaven);
        Assert.Equal(12, VariablesManager.CurrentQuestionIndex);
        // The three scores differ, so a mapping that swapped two of them would be caught.
        Assert.Equal((31, 18, 25), (VariablesManager.CurrentHonestyScore, VariablesManager.CurrentHappinessScore,
            VariablesManager.CurrentWisdomScore));
        Assert.Equal(5, VariablesManager.CurrentTriviaQuestionIndex);
        Assert.Equal(1, VariablesManager.CurrentMiniGameIndex);
        Assert.Equal(2, VariablesManager.CurrentLifeStageActual);
        Assert.True(VariablesManager.IsWisdomWarned);
        Assert.False(VariablesManager.IsHonestyWarned);
        Assert.True(VariablesManager.IskindnessWarned);
        Assert.Equal((true, true, false, true), (VariablesManager.IsCoinActivated, VariablesManager.IsWisdomActivated,
            VariablesManager.IsHonestyActivated, VariablesManager.IsKindnessActivated));
        // Some names change on the way: playerTypeIndex arrives here, and activePlayerIndex
        // becomes ActivePlayerIndexes.
        Assert.Equal(3, VariablesManager.CurrentPlayerCategoryIndex);
        Assert.Equal(new[] { 2, 1, 1, 1, 0, 0 }, VariablesManager.SelectedPlayerObjectIndex);
        Assert.Equal(new[] { 750, 12, 0, 137, 0, 0 }, VariablesManager.PlayerProgress);
        Assert.Equal(new[] { 7, 1, 0, 2, 0, 0 }, VariablesManager.ActivePlayerIndexes);
        Assert.True(VariablesManager.IsMaleDogOpened);
        Assert.False(VariablesManager.IsFemaleDogOpened);
        Assert.Equal(1, VariablesManager.CurrentGenderSelectionStatus);
        Assert.True(VariablesManager.IsGenderSelected);
        Assert.True(VariablesManager.IsGoingToHeavenFirstTime);
        Assert.True(VariablesManager.IsFirstTimeLoaded);
        // The 9 is the heaven record's currentIndex, so this and the next line show that the
        // second record was read as well.
        Assert.Equal(9, VariablesManager.heavenItemIndex);
        Assert.Equal(2, VariablesManager.heavenIslandIndex);
        Assert.True(VariablesManager.hasComeByCompletingLife);
        Assert.True(VariablesManager.isOldDataMapped);
        // The flag must reach the store and not just the property, or the next launch would copy
        // the old values over newer ones.
        Assert.Equal(1, _game.Store.GetInt("isOldDataMapped", 0));
    }

    [Fact]
    public void A_second_start_copies_nothing_again()
    {
        _game.Store.SetString("SavedData", OldSave);
        // Loading this scene and stepping once runs the mapping, as the 2 keys from the record
        // show.
        _game.Load(SceneNames.Loading);
        _game.Step();
        Assert.Equal(2, VariablesManager.Keys);

        // Differs from the record's 2, so a second copy by the scene or by the direct call would
        // show as the old value coming back.
        VariablesManager.Keys = 5;
        _game.Load(SceneNames.Loading);
        _game.Step();
        VariablesManager.MapOldData();

        Assert.Equal(5, VariablesManager.Keys);
    }

    [Fact]
    public void Without_old_records_the_mapping_only_marks_itself_done()
    {
        VariablesManager.MapOldData();

        Assert.True(VariablesManager.isOldDataMapped);
        // No old record means no writes: the mapping must not fill the store with defaults. The 20
        // below is what the wisdom score reads as when nothing has been stored.
        Assert.False(_game.Store.HasKey("Coins"));
        Assert.Equal(20, VariablesManager.CurrentWisdomScore);
    }

    /// <summary>
    /// The cases cover text that isn't JSON, a JSON null, a field of the wrong type and an array
    /// where an object belongs. A single bad field makes the whole record unreadable.
    /// </summary>
    [Theory]
    [InlineData("SavedData", "{not json")]
    [InlineData("SavedData", "null")]
    [InlineData("SavedData", "{\"coins\":\"lots\"}")]
    [InlineData("HeavenData_New", "[1,2]")]
    public void An_unreadable_old_record_is_skipped_and_the_mapping_still_completes(string key, string text)
    {
        _game.Store.SetString(key, text);
        // The other key gets a good record, so the test can tell that one failure doesn't stop the
        // other copy: 9 comes from OldHeaven, 2 from OldSave.
        _game.Store.SetString(key == "SavedData" ? "HeavenData_New" : "SavedData",
            key == "SavedData" ? OldHeaven : OldSave);

        VariablesManager.MapOldData();

        Assert.True(VariablesManager.isOldDataMapped);
        Assert.Contains(_game.Log.Lines, l => l.Contains($"\"{key}\" is not a readable record"));
        if (key == "SavedData") Assert.Equal(9, VariablesManager.heavenItemIndex);
        else Assert.Equal(2, VariablesManager.Keys);
    }

    [Fact]
    public void An_old_record_with_an_empty_list_maps_and_the_list_then_reads_as_its_default()
    {
        _game.Store.SetString("SavedData", "{\"coins\":70,\"selectedPlayerObjectIndex\":[]}");

        VariablesManager.MapOldData();

        Assert.Equal(70, VariablesManager.Coins);
        // An empty list can't be indexed per player category, so reading it yields the six default
        // entries instead, while the coins from the same record still arrive.
        Assert.Equal(new[] { 1, 1, 0, 0, 0, 0 }, VariablesManager.SelectedPlayerObjectIndex);
    }
}
