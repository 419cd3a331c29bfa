/*
 * Follows the privacy consent dialog from the loading scene until the game opens, and again from
 * heaven's settings. Each test starts the game on a device of a given region, with stored answers
 * set before the first scene loads, then taps through the screens by name. The outcome is read
 * from the stored switches, the privacy and ad services, and the screens that are up. While the
 * dialog waits for an answer, the loading scene stays open.
 */
using Skyrung.Tests.Islands;

namespace Skyrung.Tests.Startup;

public sealed class ConsentTests
{
    /// <summary>
    /// Codes are trimmed and compared without regard to case, and "UK" counts as well as "GB".
    /// </summary>
    [Theory]
    [InlineData("de", true)]
    [InlineData("DE", true)]
    [InlineData(" gb ", true)]
    [InlineData("UK", true)]
    [InlineData("US", false)]
    [InlineData("", false)]
    public void A_region_code_is_a_consent_region_in_any_case(string code, bool consentRegion) =>
        Assert.Equal(consentRegion, GDPRCountryManager.IsConsentRegion(code));

    [Fact]
    public void A_first_start_in_a_consent_region_asks_with_the_request()
    {
        using var rig = new StartupRig(region: "DE");
        rig.Game.StepSeconds(1f);

        Assert.True(rig.Up("ConsentScreen1") && rig.Up("ConsentTint"));
        Assert.False(rig.Up("ConsentScreen2") || rig.Up("ConsentScreen3"));
        // A second would be enough to leave the loading scene, as the next test gets to the climb
        // within 40 frames; the open request is what holds it.
        Assert.Equal(SceneNames.Loading, rig.SceneName);
    }

    [Fact]
    public void Consented_earlier_with_both_switches_on_the_dialog_finishes_at_once()
    {
        using var rig = new StartupRig(region: "DE", before: () => VariablesManager.HasUserConsented = true);

        rig.RunUntilOpen(SceneNames.Climb, maxFrames: 40);

        Assert.False(rig.Dialog.IsShowing);
        Assert.Contains("GDPR finished --> StartGame", rig.Game.Log.Lines);
    }

    [Fact]
    public void Consented_earlier_with_advertising_off_both_switches_go_back_on_and_the_request_comes_again()
    {
        using var rig = new StartupRig(region: "DE", before: () =>
        {
            VariablesManager.HasUserConsented = true;
            VariablesManager.advertsDataOn = false;
        });
        rig.Game.StepSeconds(1f);

        Assert.True(rig.Up("ConsentScreen1"));
        Assert.True(VariablesManager.analyticsDataOn && VariablesManager.advertsDataOn);
        // The earlier consent is withdrawn along with the reset of the switches, so it can't stand
        // in for the answer now being asked for.
        Assert.False(VariablesManager.HasUserConsented);
    }

    [Fact]
    public void Accepting_with_analytics_off_warns_and_I_understand_finishes_with_advertising_as_stored()
    {
        using var rig = new StartupRig(region: "DE");
        rig.Tap("UserManageSettings");
        rig.Tap("UserManageSettingsNext");
        rig.Tap("ToggleAnalytics");
        Assert.False(VariablesManager.analyticsDataOn);

        rig.Tap("UserAccepts");
        // Gives the old screen time to go. A panel still hiding already counts as down, but the
        // new one must have come up as well.
        rig.Game.StepSeconds(0.3f);
        Assert.True(rig.Up("ConsentScreen4") && !rig.Up("ConsentScreen3"));
        rig.Tap("UserBackToSettings");             // the way back to the switches, and forward again
        rig.Game.StepSeconds(0.3f);
        Assert.True(rig.Up("ConsentScreen3") && !rig.Up("ConsentScreen4"));
        rig.Tap("UserAccepts");
        rig.Tap("UserUnderStands");

        Assert.True(VariablesManager.HasUserConsented);
        // Only analytics was switched off, so the ad service still receives consent. The dialog as
        // a whole counts as answered even with one switch off.
        Assert.True(rig.Runtime.LocalAds!.HasUserConsent);
        Assert.False(rig.Runtime.Privacy.AnalyticsConsentGranted);
        Assert.True(rig.Up("ConsentScreen5"));
        rig.RunUntilOpen(SceneNames.Climb);
    }

    [Fact]
    public void The_closing_notice_takes_the_whole_dialog_away_with_it()
    {
        using var rig = new StartupRig(region: "DE");
        rig.Tap("UserManageSettings");
        rig.Tap("UserManageSettingsNext");
        rig.Tap("ToggleAdverts");
        rig.Tap("UserAccepts");
        rig.Tap("UserUnderStands");
        Assert.True(rig.Up("ConsentScreen5"));

        // The extra 0.3 s leaves room for the closing animation after the notice has run its time.
        rig.Game.StepSeconds(GDPR_Manager.ClosingNoticeSeconds + 0.3f);

        // Each object's own flag is read, because a check through the hierarchy would pass for all
        // of them as soon as the root was off.
        Assert.False(rig.Game.Find("ConsentTint").ActiveSelf);
        Assert.False(rig.Game.Find("ConsentScreen5").ActiveSelf);
        Assert.False(rig.Game.Find(ConsentDialogView.RootName).ActiveSelf);
        Assert.False(rig.Runtime.LocalAds!.HasUserConsent);
    }

    [Theory]
    [InlineData("DE", true)]
    [InlineData("US", false)]
    public async Task Heavens_privacy_button_shows_only_where_consent_applies_and_reopens_the_switches(string region, bool applies)
    {
        using var rig = new StartupRig(region: region, target: SceneNames.Heaven,
            before: () =>
            {
                // With consent already stored and both switches on, the dialog finishes by itself
                // at startup and doesn't block the way to heaven in the consent region.
                VariablesManager.HasUserConsented = true;
                VariablesManager.IsGoingToHeavenFirstTime = true;
            });
        rig.RunUntilOpen(SceneNames.Heaven);
        var heaven = new OpenedHeaven(rig.Game);
        heaven.Tap("HeavenSettingButton");
        heaven.RunUntilReady("HeavenSettingsPanel", maxFrames: 30);

        Assert.Equal(applies, heaven.Shown("HeavenPrivacyButton"));
        if (!applies) return;
        heaven.Game.Tap("HeavenPrivacyButton");
        // The analytics switch was on until now, so one tap turns it off, and accepting then leads
        // through the warning to the button tapped last.
        rig.Tap("ToggleAnalytics");
        rig.Tap("UserAccepts");
        rig.Tap("UserUnderStands");

        Assert.False(rig.Runtime.Privacy.AnalyticsConsentGranted);
        Assert.Contains("forget_device", await rig.NamesAsync("attribution")); // at once, not at the next start
    }
}
