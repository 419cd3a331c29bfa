using System.Reflection;
using Skyrung.Platform;

namespace Skyrung.Tests.Framework;

/// <summary>
/// Stored indexes and balances outside what the game can use read as their defaults (heaven's progress counts as
/// their nearer end), logged once.
/// </summary>
public sealed class StoredRangeTests
{
    private readonly HeadlessEngine _game = new();

    // key, lowest and highest value a read keeps, the default, whether a value outside reads as the nearer end
    // instead; list keys are tried at one entry.
    public static TheoryData<string, int, int, int, bool> Ranged => new()
    {
        { "CurrentPlayerCategoryIndex", 0, 5, 0, false },
        { "ActivePlayerIndexes", 0, 7, 0, false },
        { "SelectedPlayerObjectIndex", 0, 3, 0, false },
        { "CurrentGenderSelectionStatus", 0, 1, 0, false },
        { "CurrentQuestionIndex", 0, int.MaxValue, 0, false },
        { "CurrentTriviaQuestionIndex", 0, int.MaxValue, 0, false },
        { "CurrentMiniGameIndex", 0, int.MaxValue, 0, false },
        { "heavenItemIndex", 0, 24, 0, true },
        { "heavenIslandIndex", 0, 2, 0, true },
        { "CurrentScene", 0, 1, 0, false },
        { "currentLanguageID", -1, 4, -1, false },
        { "Coins", 0, int.MaxValue, 0, false },
        { "Keys", 0, int.MaxValue, 0, false },
    };

    private const int Entry = 2; // the list entry tried; every list default holds 0 there

    private void Store(string key, int value)
    {
        if (IsList(key))
        {
            var list = new List<int> { 1, 1, 0, 0, 0, 0 };
            list[Entry] = value;
            _game.Store.SetString(key, VariablesManager.EncodeList(list));
        }
        else _game.Store.SetInt(key, value);
    }

    private static bool IsList(string key) => Property(key).PropertyType == typeof(List<int>);

    private static int Read(string key) => Property(key).GetValue(null) switch
    {
        List<int> list => list[Entry],
        var v => (int)v!,
    };

    private static PropertyInfo Property(string key) =>
        typeof(VariablesManager).GetProperty(key, BindingFlags.Public | BindingFlags.Static)!;

    [Theory]
    [MemberData(nameof(Ranged))]
    public void A_value_outside_the_range_reads_as_the_default_with_one_line_naming_key_and_value(string key, int lowest,
        int highest, int fallback, bool nearerEnd)
    {
        var tried = new List<long> { -1, 99, lowest - 1L, lowest, highest, highest + 1L }
            .Where(v => v is >= int.MinValue and <= int.MaxValue).Select(v => (int)v).Distinct();
        foreach (int value in tried)
        {
            var log = new MemoryLog();
            VariablesManager.Bind(_game.Store, log); // a new start: every key may report again
            Store(key, value);
            bool usable = value >= lowest && value <= highest;

            int first = Read(key), second = Read(key);

            int expected = usable ? value : nearerEnd ? Math.Clamp(value, lowest, highest) : fallback;
            Assert.True(expected == first, $"{key} = {value} read {first}");
            Assert.Equal(first, second);
            if (usable) Assert.Empty(log.Lines);
            else Assert.Single(log.Lines, l => l.StartsWith("Warning:") && l.Contains($"\"{key}\"") && l.Contains(value.ToString()));
            if (!usable) Assert.Single(log.Lines);
        }
    }

    [Theory]
    [InlineData("Coins", -50)]
    [InlineData("Keys", -3)]
    public void A_balance_is_never_written_below_zero(string key, int value)
    {
        Property(key).SetValue(null, value);
        Assert.Equal(0, _game.Store.GetInt(key, -9));
    }

    [Fact]
    public void A_key_written_again_after_a_bad_value_reads_the_new_value_and_reports_a_later_bad_one()
    {
        _game.Store.SetInt("CurrentPlayerCategoryIndex", 99);
        Assert.Equal(0, VariablesManager.CurrentPlayerCategoryIndex);
        VariablesManager.CurrentPlayerCategoryIndex = 3;
        Assert.Equal(3, VariablesManager.CurrentPlayerCategoryIndex);
        _game.Store.SetInt("CurrentPlayerCategoryIndex", -1);
        Assert.Equal(0, VariablesManager.CurrentPlayerCategoryIndex);

        Assert.Equal(2, _game.Log.Lines.Count(l => l.Contains("\"CurrentPlayerCategoryIndex\"")));
    }

    [Theory]
    [InlineData("99", "0,0,0,0,0,0")]          // the category a returning player plays
    [InlineData("-1", "0,0,0,0,0,0")]
    [InlineData("0", "99,0,0,0,0,0")]          // the age of that category
    [InlineData("0", "-1,0,0,0,0,0")]
    [InlineData("99", "99,-1,0,0,0,0")]
    public void A_stored_category_or_age_the_game_has_not_no_longer_stops_the_climb(string category, string ages)
    {
        var rig = ReturningPlayer(() =>
        {
            _game.Store.SetInt("CurrentPlayerCategoryIndex", int.Parse(category));
            _game.Store.SetString("ActivePlayerIndexes", ages);
        });
        rig.WaitForWalking();

        // A touch on the open sky walks the general male baby up the stair.
        rig.Down();
        _game.RunUntil(() => rig.Score >= 3, 60 * 10);
        rig.Up();
        _game.StepSeconds(1f);

        Assert.Equal(0, VariablesManager.CurrentPlayerCategoryIndex);
        Assert.Equal(0, VariablesManager.ActivePlayerIndexes[0]);
        Assert.Equal("General_Male", rig.Level.lifeMode);
        rig.AssertNoErrors();
    }

    [Fact]
    public void A_broken_list_is_reported_once_however_often_the_climb_reads_it()
    {
        var rig = ReturningPlayer(() => _game.Store.SetString("PlayerProgress", "12,x"));

        _game.Step(300);
        rig.Down();
        _game.Step(120);

        Assert.Single(_game.Log.Lines, l => l.Contains("\"PlayerProgress\""));
    }

    // The climb as the game builds it for a returning player, on this test's store; one frame has run.
    private ClimbRig ReturningPlayer(Action storedState)
    {
        var rig = new ClimbRig(() =>
        {
            VariablesManager.IsTutorialOver = true;
            VariablesManager.IsGenderSelected = true;
            storedState();
        }, game: _game);
        _game.Step();
        return rig;
    }
}
