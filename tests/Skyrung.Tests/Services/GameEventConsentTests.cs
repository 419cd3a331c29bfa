/*
 * Checks which analytics events depend on the player's consent and how game events are written.
 * Game events need both the privacy consent and the game's own analytics switch, while kit events
 * and their forwarded copies are written in either case. Calls go in through GameAnalytics or
 * straight to the rig's GameEvents, and the tests read each back end's file.
 */
namespace Skyrung.Tests.Services;

public sealed class GameEventConsentTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    // The game's own analytics switch off is a refusal too.
    [InlineData(true, false, false)]
    public async Task Game_events_need_analytics_consent_while_kit_events_always_flow(bool consentGranted,
        bool analyticsSwitchOn, bool recorded)
    {
        // Both conditions are set before the services start, so no event can slip through under an
        // earlier setting.
        using var rig = new ServicesRig(o => o with { Privacy = new TestConsent { AnalyticsConsentGranted = consentGranted } });
        VariablesManager.analyticsDataOn = analyticsSwitchOn;
        await rig.StartAsync();

        GameAnalytics.QuestionShown(12, "Return the wallet?", "General_Male", 700);
        GameAnalytics.LifeSelected("Celebrity_Female", 750);
        rig.GameEvents.RecordAttribution("organic", null, "", "spring", null, "organic", "tracker", "abc123");
        rig.Game.Step();

        var gameEvents = await rig.NamesAsync("game-events");
        Assert.Equal(recorded ? new[] { "question_start", "life_select", "kelvoAttribution" } : Array.Empty<string>(), gameEvents);
        // One QuestionShown call feeds both paths: question_start to the game events, subject to
        // consent, and QUESTION_ANSWERED with the question's text to the kit, whatever the
        // consent.
        var kit = (await rig.EventsAsync("kit")).Single(e => e.Name == "QUESTION_ANSWERED");
        Assert.Equal(("question", "string", "Return the wallet?"), kit.Parameters!.Single());
        Assert.Contains("QUESTION_ANSWERED", await rig.NamesAsync("event-analytics"));
    }

    [Fact]
    public async Task Game_events_carry_their_parameters_in_table_order_with_integers_as_integers()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();

        rig.GameEvents.RecordQuestionComplete(12, "Return the wallet?", 2, "Maybe", "Billionaire_Male", 9, 650);
        rig.GameEvents.RecordAttribution("organic", null, "", "spring", null, "organic", "tracker", "abc123");

        var events = await rig.EventsAsync("game-events");
        Assert.Equal(new[]
        {
            ("question_id", "int32", "12"), ("question_detail", "string", "Return the wallet?"),
            ("choice_chosen", "int32", "2"), ("choice_detail", "string", "Maybe"),
            ("life_mode", "string", "Billionaire_Male"), ("completion_duration", "int32", "9"),
            ("steps_to_heaven", "int32", "650"),
        }, events[0].Parameters);
        // Missing values are written as empty text and not dropped, so all eight parameters keep
        // their positions.
        Assert.Equal(
            new[] { "organic", "", "", "spring", "", "organic", "tracker", "abc123" },
            events[1].Parameters!.Select(p => p.Text));
        // Checking the first and last names ties the ends of the list of values above to their
        // keys.
        Assert.Equal("acquisitionChannel", events[1].Parameters![0].Key);
        Assert.Equal("klvAttrTrackerToken", events[1].Parameters![7].Key);
    }
}
