/*
 * Plays the local ad service's five-second videos through the overlay, from the offer to the
 * reward or the close, by stepping a headless game. Most tests build a services-only rig, wait
 * until a video is ready, show an offer and then tap, press keys or let time pass. What they
 * compare is the journal of callbacks, the overlay's visibility, the master volume and the logged
 * events. The two developer key tests start the whole game instead, because they need the climb
 * scene.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Services;

/// <summary>The local ad service's videos, played through the overlay as a player would see them.</summary>
public sealed class RewardedVideoOverlayTests
{
    private readonly List<string> _journal = new();

    private void Show(ServicesRig rig, string placement = AdPlacements.GodGiftedCoins) =>
        rig.Placements.ShowReward(() => _journal.Add("reward"), placement, () => _journal.Add("close"));

    [Fact]
    public async Task Closing_early_only_hides_the_video()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();
        rig.RunUntilVideoReady();

        Show(rig);
        Assert.True(rig.Overlay.IsVisible);
        Assert.Equal("Golden_Step", rig.Overlay.Placement);
        // Two seconds is well short of the video's end, so closing now must give the close
        // callback without the reward.
        rig.Game.StepSeconds(2f);
        Assert.Equal(0f, rig.Volume);
        rig.Game.Tap(RewardedVideoOverlay.CloseButtonName);

        Assert.Equal(new[] { "close" }, _journal);
        Assert.False(rig.Overlay.IsVisible);
        Assert.Equal(1f, rig.Volume);
        Assert.DoesNotContain("RV_Placement", await rig.NamesAsync("kit"));
    }

    [Fact]
    public async Task Keyboard_players_move_the_ring_over_the_video_and_close_it_with_escape()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();
        rig.RunUntilVideoReady();

        Show(rig);
        var keys = rig.Game.Engine.Keyboard;
        // The scope check at the top of the second pass also proves that Space left the video
        // open. Each press and release gets its own step, so the game sees two separate key
        // presses.
        foreach (var key in new[] { "Space", "Escape" })
        {
            Assert.True(rig.Game.Engine.Focus.HasOpenScope);
            keys.SetDown(key, true);
            rig.Game.Step();
            keys.SetDown(key, false);
            rig.Game.Step();
        }

        Assert.Equal(new[] { "close" }, _journal); // Space put the ring on the first button; Esc closed
        Assert.False(rig.Overlay.IsVisible);
        Assert.False(rig.Game.Engine.Focus.HasOpenScope);
    }

    [Fact]
    public async Task Watching_to_the_end_rewards_then_hides_and_loads_the_next_video()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();
        rig.RunUntilVideoReady();
        // Taken before the show, so that the check at the end counts only the load that follows
        // this video.
        int requests = rig.Ads.LoadRequests;

        Show(rig);
        // Half of the five seconds: the bar stands at 0.5, and the 2.5 s left are shown rounded
        // up, as 3.
        rig.Game.StepSeconds(2.5f);
        Assert.Equal(0f, rig.Volume);
        Assert.Equal(0.5f, rig.Overlay.BarFill, 2);
        Assert.Equal("3", rig.Game.Get<UiText>("RewardedVideoSeconds").Text);
        Assert.Empty(_journal);
        rig.Game.StepSeconds(2.5f);

        Assert.Equal(new[] { "reward", "close" }, _journal);
        Assert.False(rig.Overlay.IsVisible);
        Assert.Equal(1f, rig.Volume);
        var rewarded = (await rig.EventsAsync("kit")).Single(e => e.Name == "RV_Placement");
        Assert.Equal(("RV_Type", "string", "Golden_Step"), rewarded.Parameters!.Single());
        Assert.Equal(requests + 1, rig.Ads.LoadRequests);
        // A request alone would not prove much; this waits until the next video can really be
        // shown.
        rig.RunUntilVideoReady();
    }

    [Fact]
    public async Task The_overlay_speaks_the_language_of_the_moment_and_english_without_a_localization_manager()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();
        rig.RunUntilVideoReady();

        // No localization manager exists in the services-only scene yet, so the overlay has to
        // fall back to English.
        Show(rig);
        Assert.Equal(("Rewarded video", "Learn more"), Words(rig.Game));
        rig.Game.Tap(RewardedVideoOverlay.CloseButtonName);

        // Set before the manager is created, so German is its starting language. Japanese is then
        // chosen on the running manager, which shows that the words are looked up again for each
        // show.
        VariablesManager.currentLanguageID = LanguageIds.German;
        LocalizationManager.KeepOne(rig.Game.Scene!);
        rig.RunUntilVideoReady();
        Show(rig);
        Assert.Equal(("Belohnungsvideo", "Mehr erfahren"), Words(rig.Game));
        rig.Game.Tap(RewardedVideoOverlay.CloseButtonName);

        LocalizationManager.Instance!.ChangeLanguage(LanguageIds.Japanese);
        rig.RunUntilVideoReady();
        Show(rig);
        Assert.Equal(("リワード動画", "詳しく見る"), Words(rig.Game));
    }

    [Fact]
    public async Task The_call_to_action_counts_a_click_and_the_video_plays_on()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();
        rig.RunUntilVideoReady();

        Show(rig);
        rig.Game.Tap(RewardedVideoOverlay.CallToActionName);

        Assert.Equal(1, VariablesManager.RewardedClicked);
        Assert.True(rig.Overlay.IsVisible);
    }

    [Fact]
    public async Task Without_any_video_the_offer_logs_and_grants_nothing()
    {
        using var rig = new ServicesRig(o => o with { Ads = AdsMode.Never });
        await rig.StartAsync();
        rig.Game.StepSeconds(10f);

        Show(rig);

        Assert.Contains("Rewarded not loaded", rig.Game.Log.Lines);
        Assert.False(rig.Overlay.IsVisible);
        Assert.Empty(_journal);
        // A load that gets no answer is not a failed one: ten seconds pass without a second
        // request, where failures would have been retried several times.
        Assert.Equal(1, rig.Ads.LoadRequests);
    }

    [Fact]
    public async Task A_video_that_cannot_show_restores_the_volume_and_grants_nothing()
    {
        using var rig = new ServicesRig(o => o with { Ads = AdsMode.FailShow });
        await rig.StartAsync();
        rig.RunUntilVideoReady();
        // An odd volume before the show tells two behaviours apart: restoring the earlier level
        // would give 0.3, but the result must be 1, the level for music switched on.
        rig.Game.Engine.Audio.MasterVolume = 0.3f;

        Show(rig);
        // Longer than a whole video, so a reward arriving late would still be caught.
        rig.Game.StepSeconds(6f);

        Assert.False(rig.Overlay.IsVisible);
        Assert.Empty(_journal);
        Assert.Equal(1f, rig.Volume);
    }

    [Fact]
    public void Failing_loads_are_asked_for_again_less_and_less_often()
    {
        using var rig = new ServicesRig(o => o with { Ads = AdsMode.FailLoad });

        rig.Game.StepSeconds(60f);

        // Each load fails after a second; the waits between are 1, 2, 4, 8 and 16 s.
        Assert.Equal(6, rig.Ads.LoadRequests);
    }

    [Fact]
    public void With_developer_keys_F8_in_the_climb_opens_a_test_video_drawn_over_everything()
    {
        using var folder = new Platform.Storage.TempDirectory();
        var game = new HeadlessEngine(services: new ServicesOptions(folder.Path) { DeveloperKeys = true });
        game.Load(SkyrungGame.FirstScene);
        game.RunUntil(() => game.Scene!.Name == SceneNames.Climb, maxFrames: 30);

        var ads = ServicesSetup.RuntimeOf(game.Engine)!;
        game.RunUntil(() => ads.Mediation.IsRewardedAdReady(AdSettings.RewardedKey), maxFrames: 120);
        PressF8(game);

        var overlay = game.Engine.FindComponent<RewardedVideoOverlay>()!;
        Assert.True(overlay.IsVisible);
        Assert.Equal(AdPlacements.TestVideo, overlay.Placement);
        var canvases = new List<Canvas>();
        Canvas.CollectInDrawOrder(game.Engine, canvases);
        // Over everything but the pause screen's canvas, which stays above it so a pause can cover a video.
        Assert.Equal(PauseScreenBuilder.CanvasName, canvases[^1].SceneObject.Name);
        Assert.Same(overlay.SceneObject, canvases[^2].SceneObject);
        // A press on an empty part of the screen must land on the overlay's dim layer, not on the
        // climb beneath it.
        Assert.Equal("RewardedVideoDim", UiRaycaster.TopmostAt(game.Engine, new System.Numerics.Vector2(540, 300))!.Name);

        game.StepSeconds(5f);
        Assert.True(game.Log.Contains("test video rewarded"));
        Assert.False(overlay.IsVisible);
        // Has to come before the file check and before the folder is deleted, as it waits for the
        // background checks and closes the service files.
        ServicesRig.EndBackgroundWork(game.Engine);
        Assert.True(File.Exists(Path.Combine(folder.Path, "analytics", "kit.jsonl")));
    }

    [Fact]
    public void Without_developer_keys_F8_does_nothing()
    {
        using var folder = new Platform.Storage.TempDirectory();
        var game = new HeadlessEngine(services: new ServicesOptions(folder.Path));
        game.Load(SkyrungGame.FirstScene);
        game.RunUntil(() => game.Scene!.Name == SceneNames.Climb, maxFrames: 30);
        var ads = ServicesSetup.RuntimeOf(game.Engine)!;
        // With a video ready, an overlay that stays hidden can only mean that the key was ignored,
        // not that there was nothing to play.
        game.RunUntil(() => ads.Mediation.IsRewardedAdReady(AdSettings.RewardedKey), maxFrames: 120);

        PressF8(game);
        game.StepSeconds(6f);

        Assert.False(game.Engine.FindComponent<RewardedVideoOverlay>()!.IsVisible);
        Assert.Equal(0, VariablesManager.RewardedWatched);
        Assert.False(game.Log.Contains("test video rewarded"));
        ServicesRig.EndBackgroundWork(game.Engine);
    }

    private static (string Title, string CallToAction) Words(HeadlessEngine game) =>
        (game.Get<UiText>("RewardedVideoTitle").Text, game.Get<UiText>(RewardedVideoOverlay.CallToActionName + "Text").Text);

    /// <summary>
    /// The key is held for two steps so that the game sees it go down; the release is noticed by
    /// whatever steps the caller runs next.
    /// </summary>
    private static void PressF8(HeadlessEngine game)
    {
        game.Engine.Keyboard.SetDown(RewardedVideoDebugKey.Key, true);
        game.Step(2);
        game.Engine.Keyboard.SetDown(RewardedVideoDebugKey.Key, false);
    }
}
