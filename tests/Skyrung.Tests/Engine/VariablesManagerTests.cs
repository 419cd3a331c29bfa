using System.Reflection;

namespace Skyrung.Tests.Framework;

public sealed class VariablesManagerTests
{
    private readonly HeadlessEngine _game = new();

    public static TheoryData<string, string, string> Keys => new()
    {
        // key (= property name), kind, default as text
        { "Version", "string", "0.0.0" },
        { "CurrentScore", "int", "0" },
        { "IsFirstTimeLoaded", "bool", "False" },
        { "HasReachedToHeaven", "bool", "False" },
        { "CurrentQuestionIndex", "int", "0" },
        { "CurrentHonestyScore", "int", "20" },
        { "CurrentHappinessScore", "int", "20" },
        { "CurrentWisdomScore", "int", "20" },
        { "CurrentTriviaQuestionIndex", "int", "0" },
        { "CurrentMiniGameIndex", "int", "0" },
        { "IsWisdomWarned", "bool", "False" },
        { "IsHonestyWarned", "bool", "False" },
        { "IskindnessWarned", "bool", "False" },
        { "SelectedPlayerObjectIndex", "list", "1,1,0,0,0,0" },
        { "IsCoinActivated", "bool", "False" },
        { "IsWisdomActivated", "bool", "False" },
        { "IsHonestyActivated", "bool", "False" },
        { "IsKindnessActivated", "bool", "False" },
        { "HasRated", "bool", "False" },
        { "Coins", "int", "0" },
        { "Keys", "int", "0" },
        { "IsTutorialOver", "bool", "False" },
        { "IsMusicOn", "bool", "True" },
        { "IsSfxOn", "bool", "True" },
        { "IsVibrationOn", "bool", "True" },
        { "CurrentLifeStageActual", "int", "0" },
        { "CurrentPlayerCategoryIndex", "int", "0" },
        { "PlayerProgress", "list", "0,0,0,0,0,0" },
        { "ActivePlayerIndexes", "list", "0,0,0,0,0,0" },
        { "IsMaleDogOpened", "bool", "False" },
        { "IsFemaleDogOpened", "bool", "False" },
        { "IsMaleCorvyDogOpened", "bool", "False" },
        { "IsFemaleCorvyDogOpened", "bool", "False" },
        { "CurrentGenderSelectionStatus", "int", "0" },
        { "MaleCorgiDogFindGap", "int", "0" },
        { "FemaleCorgiDogFindGap", "int", "0" },
        { "HasShownNoMoreText_M", "bool", "False" },
        { "HasShownNoMoreText_F", "bool", "False" },
        { "IsGenderSelected", "bool", "False" },
        { "IsGoingToHeavenFirstTime", "bool", "False" },
        { "heavenItemIndex", "int", "0" },
        { "heavenIslandIndex", "int", "0" },
        { "hasComeByCompletingLife", "bool", "False" },
        { "isOldDataMapped", "bool", "False" },
        // keys of single features
        { "CurrentScene", "int", "0" },
        { "IsRated", "bool", "False" },
        { "currentLanguageID", "int", "-1" },
        { "RewardedWatched", "int", "0" },
        { "RewardedClicked", "int", "0" },
        { "QuestionAnsweredCount", "int", "0" },
        { "InstallDate", "string", "" },
        { "IsD3Sent", "bool", "False" },
        { "IsD7Sent", "bool", "False" },
        { "HasUserConsented", "bool", "False" },
        { "analyticsDataOn", "bool", "True" },
        { "advertsDataOn", "bool", "True" },
        // the desktop window
        { "PauseOnFocusLoss", "bool", "True" },
        { "IsFullscreen", "bool", "False" },
        { "WindowWidth", "int", "0" },
        { "WindowHeight", "int", "0" },
    };

    private static PropertyInfo Property(string key) =>
        typeof(VariablesManager).GetProperty(key, BindingFlags.Public | BindingFlags.Static)
        ?? throw new InvalidOperationException($"no property {key}");

    private static string Text(object? value) =>
        value is List<int> list ? VariablesManager.EncodeList(list) : Convert.ToString(value)!;

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_key_reads_its_default_on_a_fresh_store_and_maps_to_its_own_key(string key, string kind, string defaultText)
    {
        var property = Property(key);
        Assert.Equal(defaultText, Text(property.GetValue(null)));

        // Reading what the store holds under the key.
        switch (kind)
        {
            case "int": _game.Store.SetInt(key, 7); break;
            case "bool": _game.Store.SetInt(key, defaultText == "True" ? 0 : 1); break;
            case "string": _game.Store.SetString(key, "x"); break;
            case "list": _game.Store.SetString(key, "2,3,4,5,6,7"); break;
        }
        string stored = kind switch
        {
            "int" => "7",
            "bool" => defaultText == "True" ? "False" : "True",
            "string" => "x",
            _ => "2,3,4,5,6,7",
        };
        Assert.Equal(stored, Text(property.GetValue(null)));

        // Writing goes to the same key at once.
        _game.Store.DeleteAll();
        property.SetValue(null, property.GetValue(null));
        Assert.True(_game.Store.HasKey(key));
        Assert.Equal(defaultText, Text(property.GetValue(null)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    public void A_boolean_is_true_whenever_the_stored_integer_is_not_zero(int stored, bool expected)
    {
        _game.Store.SetInt("IsTutorialOver", stored);
        Assert.Equal(expected, VariablesManager.IsTutorialOver);
    }

    [Fact]
    public void Booleans_are_stored_as_one_and_zero()
    {
        VariablesManager.IsTutorialOver = true;
        Assert.Equal(1, _game.Store.GetInt("IsTutorialOver", -9));
        VariablesManager.IsVibrationOn = false;
        Assert.Equal(0, _game.Store.GetInt("IsVibrationOn", -9));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(250, 250)]
    public void A_negative_coin_balance_is_stored_as_zero(int set, int read)
    {
        VariablesManager.Coins = set;
        Assert.Equal(read, VariablesManager.Coins);
        Assert.Equal(read, _game.Store.GetInt("Coins", -9));
    }

    [Fact]
    public void Switching_music_writes_the_effect_switch_too_but_not_the_other_way_round()
    {
        VariablesManager.IsMusicOn = false;
        Assert.False(VariablesManager.IsSfxOn);

        VariablesManager.IsSfxOn = true;
        Assert.False(VariablesManager.IsMusicOn);

        VariablesManager.IsMusicOn = true;
        Assert.True(VariablesManager.IsSfxOn);
    }

    [Fact]
    public void A_list_is_stored_as_comma_joined_decimals_and_one_changed_entry_keeps_the_others()
    {
        VariablesManager.SelectedPlayerObjectIndex = VariablesManager.SelectedPlayerObjectIndex;
        Assert.Equal("1,1,0,0,0,0", _game.Store.GetString("SelectedPlayerObjectIndex", ""));

        var progress = VariablesManager.PlayerProgress;
        progress[3] = 412;
        VariablesManager.PlayerProgress = progress;
        progress[0] = 99; // the read handed out a fresh list; changing it stores nothing

        Assert.Equal(new[] { 0, 0, 0, 412, 0, 0 }, VariablesManager.PlayerProgress);
        Assert.Equal("0,0,0,412,0,0", _game.Store.GetString("PlayerProgress", ""));

        VariablesManager.ActivePlayerIndexes = new List<int> { -1, 7, 0, 0, 0, 2 };
        Assert.Equal(new[] { -1, 7, 0, 0, 0, 2 }, VariablesManager.ActivePlayerIndexes);
    }

    [Theory]
    // An empty old list copied by the mapping.
    [InlineData("")]
    [InlineData("1,,0,0,0,0")]
    [InlineData("1,1,0,0,0,x")]
    [InlineData("1, 1,0,0,0,0")]
    [InlineData("1.5,1,0,0,0,0")]
    [InlineData("1,1,0")]
    [InlineData("1,1,0,0,0,0,0")]
    [InlineData("1,1,0,0,0,0,")]
    public void A_list_text_that_is_not_six_decimals_reads_as_the_default_and_is_logged(string stored)
    {
        _game.Store.SetString("SelectedPlayerObjectIndex", stored);

        Assert.Equal(new[] { 1, 1, 0, 0, 0, 0 }, VariablesManager.SelectedPlayerObjectIndex);
        Assert.Contains(_game.Log.Lines, l => l.Contains("\"SelectedPlayerObjectIndex\"") && l.Contains("default 1,1,0,0,0,0"));
        Assert.Equal(stored, _game.Store.GetString("SelectedPlayerObjectIndex", "?"));
    }

    [Fact]
    public void At_start_the_effect_switch_follows_the_music_switch_even_if_it_was_changed_alone()
    {
        _game.Store.SetInt("IsMusicOn", 0);
        _game.Store.SetInt("IsSfxOn", 1);
        _game.Store.SetInt("isOldDataMapped", 1);
        _game.Load(SceneNames.Loading);

        _game.Step();

        Assert.False(VariablesManager.IsSfxOn);
    }
}
