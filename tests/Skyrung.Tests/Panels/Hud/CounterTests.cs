/*
 * Checks how coin and key balances are shortened to text, first on the formatter alone and then on
 * the real counters in a scene. The second test writes balances straight into the store before the
 * scene is built, steps one frame and reads the labels.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Hud;

public sealed class CounterTests
{
    /// <summary>
    /// The cases sit on both sides of each limit. Short forms keep one decimal below a hundred
    /// million and none from there to a billion: 12,345,678 gives "12.3M" and 123,456,789 gives
    /// "123M". Negative counts show as "0".
    /// </summary>
    [Theory]
    [InlineData(-50, "0")]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(9_999_999, "9999999")]
    [InlineData(10_000_000, "10.0M")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(99_999_999, "99.9M")]          // cut, not rounded up to a hundred
    [InlineData(123_456_789, "123M")]
    [InlineData(999_999_999, "999M")]
    [InlineData(1_000_000_000, "1.0B")]
    [InlineData(int.MaxValue, "2.1B")]
    public void A_count_is_written_in_full_up_to_seven_digits_and_short_beyond(int count, string text)
    {
        Assert.Equal(text, CounterText.Format(count));
    }

    [Theory]
    [InlineData(-50, -3, "0", "0")]
    [InlineData(9_999_999, 9_999_999, "9999999", "9999999")]
    [InlineData(12_345_678, 2_000_000_000, "12.3M", "2.0B")]
    public void The_climb_and_selection_counters_show_the_stored_balances_on_one_line(int coins, int keys, string coinText, string keyText)
    {
        // Created before the rig, because the setup callback below writes to this engine's store.
        var game = new HeadlessEngine();
        var rig = new ClimbRig(() =>
        {
            VariablesManager.IsTutorialOver = true;
            VariablesManager.IsGenderSelected = true;
            // Written by key and not through VariablesManager, so that a negative balance really
            // reaches the store.
            game.Store.SetInt("Coins", coins);
            game.Store.SetInt("Keys", keys);
        }, game: game);
        game.Step();

        var counters = new[] { game.Get<UiText>("CoinText"), game.Get<UiText>("KeyText"), game.Get<UiText>("KeyUIText") };
        Assert.Same(rig.Ui.keyUIText, counters[2]);
        Assert.Equal(new[] { coinText, keyText, keyText }, counters.Select(c => c.Text));
        Assert.All(counters, c => Assert.False(c.Wrap));
        // Reading through VariablesManager raises a negative stored balance to zero: -50 coins and
        // -3 keys come back as 0 and 0.
        Assert.Equal((Math.Max(coins, 0), Math.Max(keys, 0)), (VariablesManager.Coins, VariablesManager.Keys));
    }
}
