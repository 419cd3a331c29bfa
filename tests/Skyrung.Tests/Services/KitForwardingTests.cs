/*
 * Checks what becomes of a kit event as it is passed on to the other analytics services. The kit
 * writes its own copy, the event-analytics service gets parameters typed by reading their text,
 * and the app-events service gets that text unchanged. Each test logs directly on the kit and
 * compares the files, so the manager's queue plays no part in delivering these events.
 */
namespace Skyrung.Tests.Services;

public sealed class KitForwardingTests
{
    /// <summary>
    /// Whole numbers are tried first, then floating ones, then plain text. "500" fits int64 and
    /// "-1.25" becomes a double. The 21 digit number is beyond the int64 limit of about 9.2E+18, so
    /// it becomes a double and keeps only about 17 digits.
    /// </summary>
    [Theory]
    // The god step's coins travel as text and reach the event-analytics service as an integer.
    [InlineData("GOLDEN_STEP", "Gained_Coins", "500", "int64", "500")]
    [InlineData("VOLCANO_STEP", "value", "devil_came", "string", "devil_came")]
    [InlineData("ratio", "share", "-1.25", "double", "-1.25")]
    // Too big for 64 bits: a floating number.
    [InlineData("huge", "n", "123456789012345678901", "double", "1.2345678901234568E+20")]
    // Not plain numbers: they stay text.
    [InlineData("grouped", "n", "1,000", "string", "1,000")]
    [InlineData("not_a_number", "n", "NaN", "string", "NaN")]
    [InlineData("padded", "n", " 7", "string", " 7")]
    [InlineData("blank", "n", "", "string", "")]
    public async Task Text_parameters_reach_the_event_analytics_service_typed(string name, string key, string text,
        string kind, string typedText)
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();

        rig.Kit.LogCustomEvent(name, key, text);

        var typed = (await rig.EventsAsync("event-analytics")).Single(e => e.Name == name);
        Assert.Equal((key, kind, typedText), typed.Parameters!.Single());
        // The app-events service gets the kit's map as it was logged.
        var plain = (await rig.EventsAsync("app-events")).Single(e => e.Name == name);
        Assert.Equal((key, "string", text), plain.Parameters!.Single());
    }

    [Fact]
    public async Task Typed_overloads_and_bare_events_are_forwarded_by_their_text()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();

        rig.Kit.LogCustomEvent("counted", "times", 7);
        rig.Kit.LogCustomEvent("measured", "seconds", 2.5f);
        rig.Kit.LogCustomEvent("scores", new Dictionary<string, int> { ["wisdom"] = 3, ["honesty"] = -2 });
        rig.Kit.LogCustomEvent("empty_map", new Dictionary<string, string>());
        rig.Kit.LogCustomEvent("bare");

        // The manager sends app_version by itself once the services are ready, so it is taken out
        // before the order is compared.
        var forwarded = (await rig.EventsAsync("event-analytics")).Where(e => e.Name != "app_version").ToList();
        Assert.Equal(new[] { "counted", "measured", "scores", "empty_map", "bare" }, forwarded.Select(e => e.Name));
        Assert.Equal(("times", "int64", "7"), forwarded[0].Parameters!.Single());
        Assert.Equal(("seconds", "double", "2.5"), forwarded[1].Parameters!.Single());
        Assert.Equal(new[] { ("wisdom", "int64", "3"), ("honesty", "int64", "-2") }, forwarded[2].Parameters);
        // An empty map is forwarded like a bare event, with no parameters at all instead of an
        // empty list.
        Assert.Null(forwarded[3].Parameters);
        Assert.Null(forwarded[4].Parameters);
        var kit = (await rig.EventsAsync("kit")).Single(e => e.Name == "counted");
        // The kit keeps the int as int32, while the forwarded copy is int64 because its type is
        // worked out again from the text "7".
        Assert.Equal(("times", "int32", "7"), kit.Parameters!.Single());
    }

    [Fact]
    public async Task Kit_events_logged_before_the_services_are_ready_are_kept_by_the_kit_only()
    {
        using var rig = new ServicesRig();
        rig.Game.Step();
        // Logged on the kit and not through AnalyticsManager, so nothing queues it for the
        // services that are not ready yet, and it is not sent to them later.
        rig.Kit.LogCustomEvent("too_early");
        await rig.StartAsync();

        Assert.Contains("too_early", await rig.NamesAsync("kit"));
        Assert.DoesNotContain("too_early", await rig.NamesAsync("event-analytics"));
    }
}
