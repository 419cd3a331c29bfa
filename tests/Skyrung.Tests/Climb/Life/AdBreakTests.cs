/*
 * Covers the timers that decide when an ad break is due. A counter runs for its set time and
 * raises isInterstitialReadyToLoad; the test then clears that flag and posts InterstitialCall, as
 * the button controller does, which starts the next counter. The timer lengths are static values
 * that the ad service's remote settings can replace.
 */
namespace Skyrung.Tests.Climb.Life;

public sealed class AdBreakTests : IDisposable
{
    /// <summary>
    /// The timers are static and outlive a test, so they are reset before each one and again in
    /// Dispose, which keeps a changed value from reaching other test classes.
    /// </summary>
    public AdBreakTests() => AdBreakRemoteValues.ResetForNewRun();

    public void Dispose() => AdBreakRemoteValues.ResetForNewRun();

    [Fact]
    public void The_first_turn_comes_49_seconds_after_the_start_and_the_next_39_seconds_after_it_was_taken()
    {
        var f = ClimbRig.ForLifeFlow();
        f.Game.Engine.Time.TimeScale = 0.5f;

        // The turn comes one second before the timer's full length: the default of 50 gives 49,
        // and the 40 used below gives 39. Both count real seconds, as the time scale of 0.5 does
        // not delay them.
        f.Game.StepSeconds(48.9f);
        Assert.False(f.Level.isInterstitialReadyToLoad);
        f.Game.StepSeconds(0.2f);
        Assert.True(f.Level.isInterstitialReadyToLoad && f.Gameplay.isInterstitial);

        // A call while a turn is still pending starts nothing.
        f.Post(Notification.InterstitialCall);
        Assert.False(f.Gameplay.once);

        // The button controller takes the turn: it clears the flag and calls.
        f.Level.isInterstitialReadyToLoad = false;
        f.Post(Notification.InterstitialCall);
        Assert.True(f.Gameplay.once);
        Assert.Equal(40f, GameplayController.frequency);
        f.Game.StepSeconds(38.9f);
        Assert.False(f.Level.isInterstitialReadyToLoad);
        f.Game.StepSeconds(0.2f);
        Assert.True(f.Level.isInterstitialReadyToLoad);
        Assert.False(f.Gameplay.once);

        // The first counter ran once: no turn comes back on its own.
        f.Level.isInterstitialReadyToLoad = false;
        // Sixty seconds is longer than either timer, so a counter that restarted without a call
        // would show up here.
        f.Game.StepSeconds(60f);
        Assert.False(f.Level.isInterstitialReadyToLoad);
    }

    [Theory]
    [InlineData("", "", 50f, 40f)]        // empty remote values keep the defaults
    [InlineData("30", "20", 30f, 20f)]
    [InlineData("soon", "20", 50f, 20f)]  // a value that is not a number keeps its default
    public void The_ad_services_remote_values_set_the_two_timers(string start, string delay, float startTimer, float freq)
    {
        var ads = new Skyrung.Tests.Services.FakeAdMediation();
        ads.Remote[AdPlacementController.AdStartTimeKey] = start;
        ads.Remote[AdPlacementController.AdDelayKey] = delay;
        var f = ClimbRig.ForLifeFlow();
        // The fake service has to be in place before Init, which reads the two remote values from
        // it.
        f.Game.Engine.FindComponent<AdPlacementController>()!.mediation = ads;

        f.Game.Engine.FindComponent<AdPlacementController>()!.Init();

        Assert.Equal((startTimer, freq), (GameplayController.interstitialStartTimer, GameplayController.remoteConfig_freq));
    }

    [Fact]
    public void A_shorter_remote_start_timer_brings_the_first_turn_of_the_next_start_sooner()
    {
        // Set before the rig is built so that the start counts with it: 30 less one second puts
        // the turn between 28.9 and 29.1.
        GameplayController.interstitialStartTimer = 30f;
        var f = ClimbRig.ForLifeFlow();

        f.Game.StepSeconds(28.9f);
        Assert.False(f.Level.isInterstitialReadyToLoad);
        f.Game.StepSeconds(0.2f);
        Assert.True(f.Level.isInterstitialReadyToLoad);
    }
}
