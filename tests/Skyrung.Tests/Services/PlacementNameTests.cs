/*
 * Pins the text of each AdPlacements constant and follows it from a show request to the reports.
 * The Names table pairs a constant's name with its expected text. One test uses reflection to
 * check that the table and the class list the same constants, and the other runs each row through
 * ServicesRig with a hand-driven ad service. A new placement therefore needs a row here before the
 * tests pass.
 */
using System.Reflection;

namespace Skyrung.Tests.Services;

/// <summary>Every rewarded placement's name, letter for letter as the reports expect it.</summary>
public sealed class PlacementNameTests
{
    /// <summary>
    /// The expected texts are written out as literals, so changing a constant's value fails its row
    /// instead of changing both sides together.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { nameof(AdPlacements.WatchVideoCoins), "Get_coins" },
        { nameof(AdPlacements.WatchVideoWisdom), "Get_wisdom" },
        { nameof(AdPlacements.WatchVideoHonesty), "Get_Honesty" },
        { nameof(AdPlacements.WatchVideoKindness), "get_kindness" },
        { nameof(AdPlacements.LowScoreWarning), "Virtue_Warned" },
        { nameof(AdPlacements.AgeCompleteBonus), "Get_coins_On_Age_Complete" },
        { nameof(AdPlacements.NotEnoughCoins), "Purchased_Heaven_item_2" },
        { nameof(AdPlacements.VolcanoSaveYourself), "Volcano_Step" },
        { nameof(AdPlacements.GodGiftedCoins), "Golden_Step" },
        // These two look swapped; the reports expect them so.
        { nameof(AdPlacements.SortItSkip), "Would_You_Rather" },
        { nameof(AdPlacements.WouldYouRatherLongStep), "Skip_MiniGame" },
        { nameof(AdPlacements.GoldenKey), "Golden_key" },
        { nameof(AdPlacements.PersonalityTest), "Personality_test" },
        { nameof(AdPlacements.StrayDog), "Dog_Rv" },
        { nameof(AdPlacements.CorgiDog), "Corgi_claimed" },
        { nameof(AdPlacements.BubbleLongWalk), "Bubble_Rv_50_Steps" },
        { nameof(AdPlacements.BubbleCoins), "Bubble_Coin" },
        { nameof(AdPlacements.WordPictureSkip), "Skip_PuzzleGame" },
        { nameof(AdPlacements.HeavenUpgrade), "NewHeaven_upgrade" },
        { nameof(AdPlacements.HeavenCoins), "Heaven_Coins" },
        { nameof(AdPlacements.TestVideo), "Test_Video" },
    };

    /// <summary>
    /// Reads the constant's value by its name. A name that is not a public constant of AdPlacements
    /// makes the calling test throw.
    /// </summary>
    private static string ValueOf(string constant) =>
        (string)typeof(AdPlacements).GetField(constant, BindingFlags.Public | BindingFlags.Static)!.GetRawConstantValue()!;

    [Fact]
    public void The_table_names_every_placement_once()
    {
        // IsLiteral keeps only const fields, so a static readonly field would not be expected in
        // the table.
        var constants = typeof(AdPlacements).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).Select(f => f.Name).Order();
        var rows = Names.Select(row => (string)row[0]).ToList();

        Assert.Equal(constants, rows.Order());
        // The values must differ as well as the names: two placements with the same text could not
        // be told apart in the reports.
        Assert.Equal(rows.Count, rows.Select(ValueOf).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_rewarded_video_reaches_the_ad_service_and_the_analytics_under_its_name(string constant, string name)
    {
        var ads = new FakeAdMediation();
        using var rig = new ServicesRig(o => o with { Mediation = ads });
        await rig.StartAsync();
        // Makes a video ready before it is asked for; the fake never loads one by itself.
        ads.Loaded();

        // Passes the constant's real value, while the assertions below compare with the table's
        // text, so a mismatch shows up at the ad service and in both reports.
        rig.Placements.ShowReward(() => { }, ValueOf(constant));
        ads.Displayed();
        ads.Rewarded();
        ads.Hidden();
        rig.Game.Step();

        Assert.Equal(new[] { name }, ads.Shown);
        var reported = (await rig.EventsAsync("kit")).Single(e => e.Name == AnalyticsEvents.RvPlacement);
        Assert.Equal(name, reported.Text(AnalyticsEvents.RvType));
        // Spelled out here, unlike the kit check above, so renaming the event or its key through
        // the AnalyticsEvents constants fails this test.
        var typed = (await rig.EventsAsync("event-analytics")).Single(e => e.Name == "RV_Placement");
        Assert.Equal(("RV_Type", "string", name), typed.Parameters!.Single());
    }
}
