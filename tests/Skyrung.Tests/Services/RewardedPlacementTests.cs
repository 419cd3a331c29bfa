/*
 * Checks how the placement controller turns ad events into reward and close callbacks, muting,
 * button states, load retries and ad break timings. Most tests put the hand-driven ad service into
 * the rig, start the services, raise events such as loaded, displayed or hidden in a chosen order,
 * and read the journal that the callbacks write to. Order matters: a video must be loaded before
 * an offer can show it, and the callbacks handed over with the offer wait for the events that
 * follow. The last test uses the local ad service instead, because it needs values read from a
 * real file.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Services;

/// <summary>The placement controller's state machine against an ad service the test drives by hand.</summary>
public sealed class RewardedPlacementTests : IDisposable
{
    private readonly FakeAdMediation _ads = new();
    /// <summary>
    /// Built in the constructor, since a field initializer can't refer to another instance field
    /// such as the ad service. xUnit makes a new instance for each case, so the journal starts
    /// empty every time.
    /// </summary>
    private readonly ServicesRig _rig;
    private readonly List<string> _journal = new();

    public RewardedPlacementTests() => _rig = new ServicesRig(o => o with { Mediation = _ads });

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Both callbacks write to the same journal, so one comparison shows which of them ran, how
    /// often and in what order.
    /// </summary>
    private void Show(string placement = AdPlacements.WatchVideoCoins) =>
        _rig.Placements.ShowReward(() => _journal.Add("reward"), placement, () => _journal.Add("close"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Reward_and_hidden_in_either_order_run_each_operation_once(bool rewardFirst)
    {
        await _rig.StartAsync();
        _ads.Loaded();
        Show(AdPlacements.SortItSkip);
        _ads.Displayed();
        Assert.Equal(0f, _rig.Volume);

        if (rewardFirst) { _ads.Rewarded(); _ads.Hidden(); }
        else { _ads.Hidden(); _ads.Rewarded(); }
        // The second pair repeats events already handled. A callback that was not dropped after
        // its first run would add a third entry to the journal.
        _ads.Rewarded();
        _ads.Hidden();
        _rig.Game.Step();

        Assert.Equal(rewardFirst ? new[] { "reward", "close" } : new[] { "close", "reward" }, _journal);
        Assert.Equal(1f, _rig.Volume);
        // Sent as the table has it, though it looks swapped.
        var placements = (await _rig.EventsAsync("kit")).Where(e => e.Name == "RV_Placement").ToList();
        Assert.All(placements, e => Assert.Equal("Would_You_Rather", e.Text("RV_Type")));
        Assert.Equal(new[] { AdPlacements.SortItSkip }, _ads.Shown);
    }

    [Fact]
    public async Task With_no_video_loaded_nothing_is_granted_or_counted()
    {
        await _rig.StartAsync();

        Show();
        _rig.Game.Step();

        Assert.Contains("Rewarded not loaded", _rig.Game.Log.Lines);
        // A callback kept from a refused offer could be paid out by the reward of some later
        // video.
        Assert.Null(_rig.Placements.rewardCallBack);
        Assert.Empty(_journal);
        Assert.Empty(_ads.Shown);
        Assert.Equal(0, VariablesManager.RewardedWatched);
        Assert.DoesNotContain("RV_Placement", await _rig.NamesAsync("kit"));
    }

    [Fact]
    public void Loads_that_fail_at_once_are_retried_after_a_growing_wait_instead_of_spinning()
    {
        _ads.FailLoadsAtOnce = true;

        // The waits double from 1 s to 16 s, and the sixth is capped at 30 s instead of 32, which
        // puts the seventh request at 31 + 30 = 61 s, just outside this minute.
        _rig.Game.StepSeconds(60f);

        // Requests at about 0, 1, 3, 7, 15 and 31 s; the next waits until 61 s.
        Assert.Equal(6, _ads.LoadRequests);
        Assert.Equal(AdPlacementController.MaxRetrySeconds, _rig.Placements.RetryDelay);

        _ads.FailLoadsAtOnce = false;
        // Moves the clock to 90 s, past the request due at 61 s. That one is left unanswered until
        // the test reports it loaded, which also clears the wait, so a later failure starts again
        // from the short end.
        _rig.Game.StepSeconds(30f);
        _ads.Loaded();
        Assert.Equal(7, _ads.LoadRequests);
        Assert.Equal(0f, _rig.Placements.RetryDelay);
    }

    [Theory]
    [InlineData(true, 1f)]
    // A player with music off stays silent after a video.
    [InlineData(false, 0f)]
    public async Task The_volume_after_a_video_follows_the_music_switch(bool musicOn, float after)
    {
        VariablesManager.IsMusicOn = musicOn;
        await _rig.StartAsync();
        _ads.Loaded();

        Show();
        _ads.Displayed();
        Assert.Equal(0f, _rig.Volume);
        _ads.Hidden();
        Assert.Equal(after, _rig.Volume);

        // The second round ends in a display failure after the sound was already muted. No hidden
        // event comes here, so the failure path has to bring the volume back by itself.
        Show();
        _ads.Displayed();
        _ads.FailedToDisplay();
        Assert.Equal(after, _rig.Volume);
    }

    [Fact]
    public async Task Offer_buttons_follow_the_video_and_gone_ones_are_passed_over()
    {
        await _rig.StartAsync();
        var scene = _rig.Game.Scene!;
        var kept = scene.Create("Offer").AddComponent<UiButton>();
        var gone = scene.Create("GoneOffer").AddComponent<UiButton>();
        kept.Interactable = gone.Interactable = false;
        // Three kinds of entry in one array: a live button, an empty slot and a button whose
        // object is destroyed before the next ad event. The live one must still be switched.
        _rig.Placements.rewardButton = new[] { kept, null, gone };
        gone.SceneObject.Destroy();
        _rig.Game.Step();

        _ads.Loaded();
        Assert.True(kept.Interactable);
        Show();
        _ads.Displayed();
        Assert.False(kept.Interactable);

        // With no array at all the handlers must simply get through; an exception here is what
        // would fail the test.
        _rig.Placements.rewardButton = null;
        _ads.Loaded();
        _ads.Displayed();
    }

    [Fact]
    public async Task A_failed_show_grants_nothing_until_a_later_show_replaces_the_offer()
    {
        await _rig.StartAsync();
        _ads.Loaded();

        Show(AdPlacements.GoldenKey);
        _ads.FailedToDisplay();
        Assert.Empty(_journal);

        // No close callback is passed this time. A "close" or a first "reward" in the journal
        // would therefore have to come from the failed offer, whose callbacks must be replaced as
        // a pair.
        _rig.Placements.ShowReward(() => _journal.Add("second reward"), AdPlacements.StrayDog);
        _ads.Displayed();
        _ads.Rewarded();
        _ads.Hidden();

        Assert.Equal(new[] { "second reward" }, _journal);
    }

    /// <summary>
    /// The defaults are 50 s for the start timer and 40 s for the frequency. Each value stands
    /// alone: in the last row "soon" leaves the start at 50 while the delay still becomes 30.
    /// </summary>
    [Theory]
    [InlineData("12.5", "", 12.5f, 40f)]
    [InlineData("", "25", 50f, 25f)]
    // A value that is not a number keeps the default, with a warning.
    [InlineData("soon", "30", 50f, 30f)]
    public void Remote_values_replace_the_ad_break_timings_when_set(string start, string delay, float startTimer,
        float frequency)
    {
        _ads.Remote["ad_start_time"] = start;
        _ads.Remote["ad_delay"] = delay;

        _rig.Game.Step(3);

        Assert.True(_ads.IsInitialized);
        Assert.Equal(startTimer, AdBreakRemoteValues.interstitialStartTimer);
        Assert.Equal(frequency, AdBreakRemoteValues.remoteConfig_freq);
        Assert.Equal(start == "soon", _rig.Game.Log.Contains("remote value \"ad_start_time\" is \"soon\""));
    }

    /// <summary>
    /// The first string is the raw JSON token put into the file, the second the text expected in
    /// the warning. A quoted "12.5" is accepted like a bare number, while 0 and 3601 fall just
    /// outside the accepted 1 and 3600.
    /// </summary>
    [Theory]
    [InlineData("-5", "-5", false)]
    [InlineData("0", "0", false)]
    [InlineData("3601", "3601", false)]
    [InlineData("1e400", "1e400", false)]       // beyond a float: it would read as infinity
    [InlineData("\"NaN\"", "NaN", false)]
    [InlineData("\"-Infinity\"", "-Infinity", false)]
    [InlineData("1", "1", true)]
    [InlineData("3600", "3600", true)]
    [InlineData("\"12.5\"", "12.5", true)]
    public void A_remote_timing_is_taken_only_as_a_finite_number_of_seconds_up_to_an_hour(string json, string text, bool taken)
    {
        // The shipped local ad service, reading the remote values from the data folder as the desktop game does.
        using var rig = new ServicesRig(o =>
        {
            // Written inside the options callback because the rig has made its folder by then but
            // not yet the engine, so the file is there before the services start.
            File.WriteAllText(Path.Combine(o.DataDirectory!, "remote-config.json"),
                $"{{\"ad_start_time\": {json}, \"ad_delay\": {json}}}");
            return o;
        });

        rig.Game.Step(3);

        float seconds = taken ? float.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : float.NaN;
        Assert.Equal(taken ? (seconds, seconds) : (50f, 40f),
            (AdBreakRemoteValues.interstitialStartTimer, AdBreakRemoteValues.remoteConfig_freq));
        var warnings = rig.Game.Log.Lines.Where(l => l.Contains("remote value")).ToList();
        if (taken) Assert.Empty(warnings);
        else
        {
            Assert.Equal(2, warnings.Count);
            // The two warnings are compared by position: the start time is reported before the
            // delay.
            Assert.Contains($"remote value \"ad_start_time\" is \"{text}\"", warnings[0]);
            Assert.Contains($"remote value \"ad_delay\" is \"{text}\"", warnings[1]);
        }
    }
}
