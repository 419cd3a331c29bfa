/*
 * Checks that a stored prefs file survives loading and saving. OpenCopy puts the fixture into a
 * temporary folder, and Open lays a JsonFileKeyValueStore over it and starts a HeadlessEngine on
 * that store. From then on the static properties of VariablesManager read and write through the
 * store opened last, so the order of Open calls and property reads matters. The tests reach those
 * properties by name, through reflection, with Saved giving the names and the expected texts.
 */
using System.Reflection;
using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Framework;

/// <summary>
/// Fixtures/prefs.json was saved by the game from a returning player's state (a category in progress, lists,
/// switches off, heaven half decorated). Every release must read it to the same values and write it back unchanged.
/// </summary>
public sealed class SavedPrefsFileTests : IDisposable
{
    /// <summary>
    /// Looked up beside the test binaries, so the build has to copy the JSON there.
    /// </summary>
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "Engine", "Fixtures", "prefs.json");

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the folder, log and clock are not
    /// shared between tests.
    /// </summary>
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();
    /// <summary>
    /// Starts at a fixed date and does not follow the machine's clock, so the day of the run has no
    /// effect on the store.
    /// </summary>
    private readonly ManualWallClock _clock = new(HeadlessEngine.StartDate);
    /// <summary>
    /// Null until Open runs; a second Open replaces it.
    /// </summary>
    private HeadlessEngine? _game;

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// The keys are property names of VariablesManager with their exact case, since the lookup is
    /// case-sensitive: IskindnessWarned and heavenItemIndex must stay as they are. The values are
    /// in the form Text produces, such as "True" or "2,1,1,0,0,0".
    /// </summary>
    public static TheoryData<string, string> Saved => new()
    {
        { "Version", "1.2.0" },
        { "CurrentScore", "137" },
        { "IsFirstTimeLoaded", "True" },
        { "HasReachedToHeaven", "True" },
        { "CurrentQuestionIndex", "21" },
        { "CurrentHonestyScore", "14" },
        { "CurrentHappinessScore", "33" },
        { "CurrentWisdomScore", "8" },
        { "CurrentTriviaQuestionIndex", "3" },
        { "CurrentMiniGameIndex", "1" },
        { "IsWisdomWarned", "True" },
        { "IsHonestyWarned", "True" },
        { "IskindnessWarned", "True" },
        { "SelectedPlayerObjectIndex", "2,1,1,0,0,0" },
        { "IsCoinActivated", "True" },
        { "IsWisdomActivated", "True" },
        { "IsHonestyActivated", "True" },
        { "IsKindnessActivated", "True" },
        { "HasRated", "True" },
        { "Coins", "1250" },
        { "Keys", "2" },
        { "IsTutorialOver", "True" },
        { "IsMusicOn", "False" },
        { "IsSfxOn", "False" },
        { "IsVibrationOn", "False" },
        { "CurrentLifeStageActual", "1" },
        { "CurrentPlayerCategoryIndex", "2" },
        { "PlayerProgress", "750,12,137,0,0,0" },
        { "ActivePlayerIndexes", "7,0,3,0,0,0" },
        { "IsMaleDogOpened", "True" },
        { "IsFemaleDogOpened", "False" },
        { "IsMaleCorvyDogOpened", "True" },
        { "IsFemaleCorvyDogOpened", "False" },
        { "CurrentGenderSelectionStatus", "0" },
        { "MaleCorgiDogFindGap", "4" },
        { "FemaleCorgiDogFindGap", "0" },
        { "HasShownNoMoreText_M", "False" },
        { "HasShownNoMoreText_F", "True" },
        { "IsGenderSelected", "True" },
        { "IsGoingToHeavenFirstTime", "True" },
        { "heavenItemIndex", "9" },
        { "heavenIslandIndex", "1" },
        { "hasComeByCompletingLife", "True" },
        { "isOldDataMapped", "True" },
        { "CurrentScene", "1" },
        { "IsRated", "True" },
        { "currentLanguageID", "4" },
        { "RewardedWatched", "6" },
        { "RewardedClicked", "2" },
        { "QuestionAnsweredCount", "19" },
        { "InstallDate", "2026-02-20" },
        { "IsD3Sent", "True" },
        { "IsD7Sent", "False" },
        { "HasUserConsented", "True" },
        { "analyticsDataOn", "False" },
        { "advertsDataOn", "True" },
    };

    /// <summary>
    /// The store gets a copy, so a flush cannot alter the fixture for other tests. File.Copy throws
    /// if the target exists, which allows one call per test.
    /// </summary>
    private JsonFileKeyValueStore OpenCopy()
    {
        File.Copy(Fixture, _dir.File(JsonFileKeyValueStore.FileName));
        return Open(_dir.Path);
    }

    /// <summary>The game installed on a file store in that folder, as the desktop host does it.</summary>
    private JsonFileKeyValueStore Open(string folder)
    {
        var store = new JsonFileKeyValueStore(folder, _log, _clock);
        // The engine takes the store when it is built, so the store has to come first.
        _game = new HeadlessEngine(store: store);
        return store;
    }

    /// <summary>
    /// GetProperty returns null for an unknown name; throwing here puts the bad key in the message.
    /// </summary>
    private static PropertyInfo Property(string key) =>
        typeof(VariablesManager).GetProperty(key, BindingFlags.Public | BindingFlags.Static)
        ?? throw new InvalidOperationException($"no property {key}");

    private static object? Read(string key) => Property(key).GetValue(null);

    /// <summary>
    /// A list needs the encoder because its ToString gives only the type name. The list 750, 12,
    /// 137, 0, 0, 0 becomes "750,12,137,0,0,0", and a true switch becomes "True".
    /// </summary>
    private static string Text(object? value) =>
        value is List<int> list ? VariablesManager.EncodeList(list) : Convert.ToString(value)!;

    [Fact]
    public void The_saved_file_reads_back_every_value_without_a_warning()
    {
        OpenCopy();

        foreach (var row in Saved)
        {
            string key = (string)row[0], expected = (string)row[1];
            // Assert.True with a message, so that a failure names the key as well as the two
            // values.
            Assert.True(expected == Text(Read(key)), $"{key}: expected {expected}, read {Text(Read(key))}");
        }
        // The store reports to _log and the game to its own log, so both have to be empty.
        Assert.Empty(_log.Lines);
        Assert.Empty(_game!.Log.Lines);
    }

    [Fact]
    public void The_values_written_again_into_a_new_folder_make_the_same_file()
    {
        var saved = OpenCopy();
        // Read in full before the second Open, because after it the same static properties answer
        // from the new, empty store.
        var values = new List<(PropertyInfo property, object? value)>();
        foreach (var row in Saved)
        {
            string key = (string)row[0];
            // A key the file does not hold still reads as some value; writing that back would add
            // an entry the fixture lacks.
            if (saved.HasKey(key)) values.Add((Property(key), Read(key)));
        }
        // This entry is not in Saved, so its text is carried across as it stands.
        string record = saved.GetString("SavedData");

        using var fresh = new TempDirectory();
        var store = Open(fresh.Path);
        foreach (var (property, value) in values) property.SetValue(null, value);
        store.SetString("SavedData", record);
        // The file is read on the next statement, so the writes must have reached the disk by
        // then.
        store.Flush();

        Assert.Equal(File.ReadAllText(Fixture), File.ReadAllText(fresh.File(JsonFileKeyValueStore.FileName)));
    }
}
