/*
 * Checks that the static properties of VariablesManager and the key table StoredKeys agree with
 * what lies in the store. A test either writes through a property and looks at `_game.Store`, or
 * plants a raw value there and reads it back through the property, so both directions are covered.
 * The per-key theory takes its cases from `StoredKeys.All` and finds the property by reflection
 * under the key's name. The helpers turn values into text and pick values that differ from the
 * default yet stay in range. The remaining tests pin single rules: defaults, booleans, coins, the
 * two sound switches and lists.
 */
using System.Reflection;

namespace Skyrung.Tests.Framework;

public sealed class VariablesManagerTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case begins with its own engine and
    /// store. VariablesManager is static and works on this engine's store; the test of a fresh
    /// installation never names the field, yet depends on it.
    /// </summary>
    private readonly HeadlessEngine _game = new();

    /// <summary>
    /// Hands out names, which Key turns back into table entries. A key added to `StoredKeys.All`
    /// gets its case without a change here.
    /// </summary>
    public static TheoryData<string> Keys()
    {
        var keys = new TheoryData<string>();
        foreach (var key in StoredKeys.All) keys.Add(key.Name);
        return keys;
    }

    /// <summary>
    /// Single throws if the name is missing or occurs twice, so a duplicate in the table also shows
    /// up here.
    /// </summary>
    private static StoredKey Key(string name) => StoredKeys.All.Single(k => k.Name == name);

    /// <summary>
    /// The lookup is case-sensitive: a property must be spelled just as its key, as with
    /// `heavenItemIndex`. The exception names the missing property, where a null would fail later
    /// without saying which.
    /// </summary>
    private static PropertyInfo Property(string key) =>
        typeof(VariablesManager).GetProperty(key, BindingFlags.Public | BindingFlags.Static)
        ?? throw new InvalidOperationException($"no property {key}");

    /// <summary>
    /// Reduces values to text so that lists compare by content, not by reference. Defaults may come
    /// as a read-only list while properties return `List&lt;int&gt;`, hence the two list arms. A
    /// boolean becomes "True" or "False", the same form `(!b).ToString()` gives below.
    /// </summary>
    private static string Text(object? value) => value switch
    {
        List<int> list => VariablesManager.EncodeList(list),
        IReadOnlyList<int> list => VariablesManager.EncodeList(list),
        _ => Convert.ToString(value)!,
    };

    // A number other than the default that the key's range accepts.
    private static int OtherNumber(StoredKey key, int defaultValue) =>
        !key.HasRange ? defaultValue + 7 : key.Min != defaultValue ? key.Min : key.Min + 1;

    // Six entries the key's range accepts, not all default: 1,2,3,... wrapped into the range.
    private static string OtherList(StoredKey key) => VariablesManager.EncodeList(Enumerable.Range(1, VariablesManager.ListLength)
        .Select(i => key.Max == int.MaxValue ? i + 1 : key.Min + i % (key.Max - key.Min + 1)).ToList());

    /// <summary>
    /// Runs three stages on one key: the default from an empty store, a planted value read through
    /// the property, then a write through the property found under the key. For
    /// `currentLanguageID`, with default -1 and range -1 to 4, the planted value is 0, because the
    /// lowest value is the default itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_key_reads_its_default_on_a_fresh_store_and_maps_to_its_own_key(string name)
    {
        var key = Key(name);
        var property = Property(name);
        string defaultText = Text(key.DefaultValue);
        Assert.Equal(defaultText, Text(property.GetValue(null)));

        // Reading what the store holds under the key.
        string stored;
        // The type of the default decides how the value is planted. Booleans go in as integers,
        // and what is neither number, boolean nor string is treated as a list.
        switch (key.DefaultValue)
        {
            case int d:
                int other = OtherNumber(key, d);
                _game.Store.SetInt(name, other);
                stored = other.ToString();
                break;
            case bool b:
                _game.Store.SetInt(name, b ? 0 : 1);
                stored = (!b).ToString();
                break;
            case string:
                _game.Store.SetString(name, "x");
                stored = "x";
                break;
            default:
                // With a range of 0 to 3 this gives 1,2,3,0,1,2; without an upper limit it gives
                // 2,3,4,5,6,7.
                stored = OtherList(key);
                _game.Store.SetString(name, stored);
                break;
        }
        Assert.Equal(stored, Text(property.GetValue(null)));

        // Writing goes to the same key at once.
        _game.Store.DeleteAll();
        // The store is empty again, so the getter supplies the default and the setter writes it.
        // HasKey then shows that even a default value is really stored, and under this name.
        property.SetValue(null, property.GetValue(null));
        Assert.True(_game.Store.HasKey(name));
        Assert.Equal(defaultText, Text(property.GetValue(null)));
        // Holds only while the planted values are within range, since a value outside it would be
        // logged as a warning.
        Assert.Empty(_game.Log.Lines);
    }

    /// <summary>
    /// Compares three sets of names: the fields of StoredKeys, the entries of `StoredKeys.All` and
    /// the public static properties of VariablesManager. Adding a key therefore means adding it in
    /// all three places.
    /// </summary>
    [Fact]
    public void The_table_holds_every_key_once_and_every_property_reads_one()
    {
        var fields = typeof(StoredKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => typeof(StoredKey).IsAssignableFrom(f.FieldType)).Select(f => (StoredKey)f.GetValue(null)!).ToList();
        Assert.Equal(fields.Select(k => k.Name).Order(), StoredKeys.All.Select(k => k.Name).Order());
        // Needed besides the comparison above, which would still pass if two fields shared one
        // name and both were in the table.
        Assert.Equal(StoredKeys.All.Count, StoredKeys.All.Select(k => k.Name).Distinct().Count());

        var properties = typeof(VariablesManager).GetProperties(BindingFlags.Public | BindingFlags.Static);
        Assert.Equal(properties.Select(p => p.Name).Order(), StoredKeys.All.Select(k => k.Name).Order());
        foreach (var key in StoredKeys.All)
        {
            var type = Property(key.Name).PropertyType;
            // Types must match exactly except for lists: the key's default is read-only, while the
            // property gives out a `List<int>` that callers may change.
            Assert.True(key.ValueType == type || (key.ValueType == typeof(IReadOnlyList<int>) && type == typeof(List<int>)),
                $"{key.Name}: the key holds {key.ValueType.Name}, the property is {type.Name}");
        }
    }

    /// <summary>
    /// The values are spelled out here instead of taken from StoredKeys. A default changed in the
    /// table fails this test, while the per-key test would follow the change and pass.
    /// </summary>
    [Fact]
    public void A_fresh_installation_starts_with_the_scores_at_20_the_switches_on_and_two_categories_open()
    {
        Assert.Equal((20, 20, 20), (VariablesManager.CurrentHonestyScore, VariablesManager.CurrentHappinessScore, VariablesManager.CurrentWisdomScore));
        Assert.True(VariablesManager.IsMusicOn && VariablesManager.IsSfxOn && VariablesManager.IsVibrationOn);
        Assert.True(VariablesManager.analyticsDataOn && VariablesManager.advertsDataOn);
        Assert.Equal(new[] { 1, 1, 0, 0, 0, 0 }, VariablesManager.SelectedPlayerObjectIndex);
        Assert.Equal(-1, VariablesManager.currentLanguageID);
        Assert.Equal("0.0.0", VariablesManager.Version);
    }

    /// <summary>
    /// The cases 2 and -1 matter most: a getter that compared with 1 would read them as false.
    /// </summary>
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

    /// <summary>
    /// The -9 is what GetInt returns for a missing key. It differs from both stored forms, so a
    /// value that was not written cannot pass as 0.
    /// </summary>
    [Fact]
    public void Booleans_are_stored_as_one_and_zero()
    {
        VariablesManager.IsTutorialOver = true;
        Assert.Equal(1, _game.Store.GetInt("IsTutorialOver", -9));
        VariablesManager.IsVibrationOn = false;
        Assert.Equal(0, _game.Store.GetInt("IsVibrationOn", -9));
    }

    /// <summary>
    /// The store is checked as well as the property, which shows that the limit is applied on
    /// writing and not merely on reading.
    /// </summary>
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

    /// <summary>
    /// The order carries the proof: the middle step starts with both switches off, so music staying
    /// off shows that the effect switch does not write back.
    /// </summary>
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
        // Looks idle but is not: the getter supplies the default and the setter writes it, so the
        // store now has a text to check.
        VariablesManager.SelectedPlayerObjectIndex = VariablesManager.SelectedPlayerObjectIndex;
        Assert.Equal("1,1,0,0,0,0", _game.Store.GetString("SelectedPlayerObjectIndex", ""));

        var progress = VariablesManager.PlayerProgress;
        // Changing the list alone stores nothing; it has to be assigned back, as on the next line.
        progress[3] = 412;
        VariablesManager.PlayerProgress = progress;
        progress[0] = 99; // the read handed out a fresh list; changing it stores nothing

        Assert.Equal(new[] { 0, 0, 0, 412, 0, 0 }, VariablesManager.PlayerProgress);
        Assert.Equal("0,0,0,412,0,0", _game.Store.GetString("PlayerProgress", ""));

        VariablesManager.ActivePlayerIndexes = new List<int> { 3, 7, 0, 0, 0, 2 };
        Assert.Equal(new[] { 3, 7, 0, 0, 0, 2 }, VariablesManager.ActivePlayerIndexes);
    }

    /// <summary>
    /// Entry numbers count from 0, so entry 3 of 5,6,7,8,9,10 is 8. After the direct write to the
    /// store the same entry must read 4, which a list kept from the earlier write would get wrong.
    /// </summary>
    [Fact]
    public void One_entry_reads_and_writes_as_the_whole_list_does_and_sees_the_store_change_under_it()
    {
        VariablesManager.PlayerProgress = new List<int> { 5, 6, 7, 8, 9, 10 };
        Assert.Equal(8, VariablesManager.PlayerProgressOf(3));

        VariablesManager.SetPlayerProgressOf(3, 412);
        Assert.Equal("5,6,7,412,9,10", _game.Store.GetString("PlayerProgress", ""));
        Assert.Equal(new[] { 5, 6, 7, 412, 9, 10 }, VariablesManager.PlayerProgress);

        _game.Store.SetString("PlayerProgress", "1,2,3,4,5,6"); // written past the properties
        Assert.Equal(4, VariablesManager.PlayerProgressOf(3));

        // An age outside the range reads as the default, logged once until the list is written again.
        _game.Store.SetString("ActivePlayerIndexes", "0,0,9,0,0,0");
        Assert.Equal(0, VariablesManager.ActivePlayerIndexOf(2));
        // The second read is deliberate: together with Single below it shows that a repeated read
        // does not log again.
        Assert.Equal(0, VariablesManager.ActivePlayerIndexOf(2));
        Assert.Single(_game.Log.Lines, l => l.Contains("\"ActivePlayerIndexes\"", StringComparison.Ordinal));
        // ListLength is one past the last entry; such an index throws and does not fall back to a
        // default.
        Assert.Throws<ArgumentOutOfRangeException>(() => VariablesManager.PlayerProgressOf(VariablesManager.ListLength));
    }

    /// <summary>
    /// The rows cover an empty entry, a letter, a space, a decimal point, too few and too many
    /// entries. A trailing comma counts as a seventh, empty entry.
    /// </summary>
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
        // Reading the default leaves the faulty text in the store; only a write replaces it.
        Assert.Equal(stored, _game.Store.GetString("SelectedPlayerObjectIndex", "?"));
    }

    [Fact]
    public void At_start_the_effect_switch_follows_the_music_switch_even_if_it_was_changed_alone()
    {
        // Planted directly in the store, so the IsMusicOn setter, which writes the effect switch
        // too, does not run. By the end of the first frame of the loading scene the two must
        // agree.
        _game.Store.SetInt("IsMusicOn", 0);
        _game.Store.SetInt("IsSfxOn", 1);
        _game.Store.SetInt("isOldDataMapped", 1);
        _game.Load(SceneNames.Loading);

        _game.Step();

        Assert.False(VariablesManager.IsSfxOn);
    }
}
