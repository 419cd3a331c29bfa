/*
 * Checks the attribution integration: the install date it stores, the day 3 and day 7 retention
 * events counted from it, and what the attribution service writes on start, after a device is
 * forgotten and for milestones. Time moves only as far as a test advances the rig's clock, and
 * results are read from the stored variables, the log and the back ends' files. Tests that span
 * two runs pass one folder and one key-value store to two rigs in turn, which acts as one
 * installation opened twice.
 */
using System.Globalization;
using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Services;

public sealed class AttributionTests
{
    // Nine hours east of universal time: the local date runs ahead of the universal one each evening.
    private static readonly TimeZoneInfo Tokyo = TimeZoneInfo.CreateCustomTimeZone("Test+09", TimeSpan.FromHours(9), "Test+09", "Test+09");

    /// <summary>
    /// Looked up on each use rather than kept, so a test that builds a second rig talks to the
    /// instance of that rig.
    /// </summary>
    private static AttributionIntegration Integration => AttributionIntegration.Instance!;

    /// <summary>
    /// Days are differences between local dates, not spans of 24 hours. Installed on 1 March at
    /// 23:00, a check 49 hours later falls at 00:00 on 4 March, three dates on, so day 3 counts
    /// although little more than two days have passed.
    /// </summary>
    [Theory]
    // Installed at this local time, checked this long after: the retention events the check sends.
    [InlineData("2026-03-01 23:00", 2 * 24 + 0.9, new string[0])]                       // 23:54 on day 2: not yet
    [InlineData("2026-03-01 23:00", 2 * 24 + 1.0, new[] { "d3_retained" })]             // 00:00 of day 3 counts
    [InlineData("2026-03-01 08:00", 10 * 24, new[] { "d3_retained", "d7_retained" })]   // back after 10 days: both, day 3 first
    [InlineData("2026-03-01 08:00", 6 * 24 + 15.9, new[] { "d3_retained" })]             // 23:54 on day 6
    public async Task The_retention_check_counts_whole_local_days_from_the_install_day(string installedAt, double hoursLater,
        string[] expected)
    {
        using var rig = new ServicesRig();
        var local = DateTime.ParseExact(installedAt, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        rig.Game.Clock.LocalZone = Tokyo;
        // Local 23:00 becomes 14:00 universal time. The 49 hour case then ends at 15:00 universal
        // time on 3 March, only two dates on, so counting by universal dates would miss day 3 and
        // fail the test.
        rig.Game.Clock.UtcNow = local - TimeSpan.FromHours(9);
        await rig.StartAsync();
        // A check on the install day itself. It must send nothing, since the expected list holds
        // only what the later check sends.
        Integration.SentEvents();

        rig.Game.Clock.Advance(TimeSpan.FromHours(hoursLater));
        Integration.SentEvents();
        Integration.SentEvents(); // a second check the same day sends nothing more
        rig.Game.Step();

        // The first ten characters are the date alone; the stored value carries no time of day.
        Assert.Equal(installedAt[..10], VariablesManager.InstallDate);
        Assert.Equal(expected, (await rig.NamesAsync("kit")).Where(n => n.EndsWith("_retained")));
        var tracked = (await rig.EventsAsync("attribution")).Select(e => e.Line.GetProperty("role").GetString());
        // The attribution line gives the role in capitals, D3_RETAINED, while the kit's event is
        // d3_retained.
        Assert.Equal(expected.Select(e => e.ToUpperInvariant()), tracked);
        Assert.Equal(expected.Contains("d3_retained"), VariablesManager.IsD3Sent);
        Assert.Equal(expected.Contains("d7_retained"), VariablesManager.IsD7Sent);
    }

    [Theory]
    [InlineData("th-TH")] // a Buddhist calendar: the year reads 2569
    [InlineData("ar-SA")] // an Islamic calendar, and other digits
    [InlineData("de-DE")]
    public async Task The_install_date_is_written_and_read_the_same_under_any_culture(string culture)
    {
        // Put back in the finally block, so code that runs later in the same context does not
        // inherit the test culture even when an assertion throws.
        var before = CultureInfo.CurrentCulture;
        try
        {
            using var rig = new ServicesRig();
            await rig.StartAsync();
            CultureInfo.CurrentCulture = new CultureInfo(culture);

            var date = Integration.InstallDate;
            // With the clock a day on, a second read that took today's date instead of parsing the
            // stored text would give 2 March and fail the last assertion.
            rig.Game.Clock.Advance(TimeSpan.FromDays(1));

            Assert.Equal("2026-03-01", VariablesManager.InstallDate);
            Assert.Equal(new DateTime(2026, 3, 1), date);
            Assert.Equal(date, Integration.InstallDate);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public async Task An_unreadable_install_date_is_logged_and_counting_starts_today()
    {
        using var rig = new ServicesRig();
        // Stored before the services start, and not in the yyyy-MM-dd form. Reading the date must
        // log the key with the rejected text, then store today's date in its place so that later
        // reads agree.
        VariablesManager.InstallDate = "01/03/2026 09:00";
        await rig.StartAsync();

        Assert.Equal(new DateTime(2026, 3, 1), Integration.InstallDate);
        Assert.Equal("2026-03-01", VariablesManager.InstallDate);
        Assert.Contains(rig.Game.Log.Lines, l => l.Contains("\"InstallDate\" is \"01/03/2026 09:00\""));
    }

    [Fact]
    public async Task The_service_starts_without_its_token_and_reports_an_organic_install_once_per_installation()
    {
        using var folder = new TempDirectory();
        var store = new MemoryKeyValueStore();
        foreach (int run in new[] { 1, 2 })
        {
            using var rig = new ServicesRig(folder: folder, store: store);
            await rig.StartAsync();
            // This call is what writes the start line; StartAsync alone leaves none. The file is
            // appended to across runs, so it holds one start line after run 1 and two after run 2.
            Integration.StartService();
            rig.Game.Step(2);

            var attribution = await rig.EventsAsync("attribution");
            var start = attribution.Where(e => e.Name == "start").ToList();
            Assert.Equal(run, start.Count);
            Assert.Equal(AttributionSettings.Environment, start[0].Line.GetProperty("environment").GetString());
            Assert.Equal(AttributionSettings.LogLevel, start[0].Line.GetProperty("logLevel").GetString());
            Assert.DoesNotContain(AttributionSettings.AppToken, File.ReadAllText(rig.Runtime.FileOf("attribution")!));
            var organic = (await rig.EventsAsync("game-events")).Where(e => e.Name == "kelvoAttribution").ToList();
            // The game-events file also spans both runs, so a single line in run 2 means that the
            // second start reported no further install.
            Assert.Single(organic);
            Assert.Equal("Organic", organic[0].Text("klvAttrNetwork"));
            Assert.Equal("Organic", organic[0].Text("acquisitionChannel"));
        }
    }

    [Fact]
    public async Task A_forgotten_device_is_tracked_no_more_in_this_run_or_the_next()
    {
        using var folder = new TempDirectory();
        var store = new MemoryKeyValueStore();
        using (var rig = new ServicesRig(folder: folder, store: store))
        {
            await rig.StartAsync();
            rig.Runtime.Attribution.ForgetDevice();
            // Neither this event nor the sharing request below may leave a line: the final list
            // has only forget_device from this run and start from the next.
            AttributionIntegration.LogEvent(AttributionEventTokens.question_answered_10, "", "");
            rig.Runtime.Attribution.DisableThirdPartySharing();
        }
        using (var again = new ServicesRig(folder: folder, store: store))
        {
            await again.StartAsync();
            Integration.StartService();
            // Reads the install date before the clock moves, so the four days below are counted
            // from a known date and day 3 is due when SentEvents runs.
            _ = Integration.InstallDate;
            again.Game.Step(2);
            again.Game.Clock.Advance(TimeSpan.FromDays(4));
            Integration.SentEvents();

            Assert.Equal(new[] { "forget_device", "start" }, await again.NamesAsync("attribution"));
            Assert.DoesNotContain("kelvoAttribution", await again.NamesAsync("game-events"));
            Assert.Contains("d3_retained", await again.NamesAsync("kit")); // the kit still hears of it
        }
    }

    [Fact]
    public async Task A_milestone_with_a_callback_parameter_carries_it()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();

        AttributionIntegration.LogEvent(AttributionEventTokens.watch_rewarded_5, "placement", "Golden_key");
        AttributionIntegration.LogEvent(AttributionEventTokens.watch_rewarded_15, "", "ignored");

        var tracked = await rig.EventsAsync("attribution");
        Assert.Equal("Golden_key", tracked[0].Line.GetProperty("callbackParameters").GetProperty("placement").GetString());
        // The property has to be absent from the line altogether, not merely present and empty.
        Assert.False(tracked[1].Line.TryGetProperty("callbackParameters", out _));
    }

    [Fact]
    public async Task A_deferred_deep_link_is_only_logged()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();

        Integration.DeferredDeeplinkCallback("skyrung://heaven");

        Assert.Contains("Deeplink URL: skyrung://heaven", rig.Game.Log.Lines);
    }
}
