/*
 * Loads the climb scene on a headless engine and checks what the start of play leaves behind: the
 * notification order, the controller list, the stored record, the level data, the volume and the
 * scene layout. Tests set the store or the static switches first and then load. Where the start
 * chain matters they also step one frame, because it runs in that step and not in the load. Two
 * recorders at different places in the controller list share one journal, which shows how nested
 * posts unwind.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Framework;

public sealed class ClimbStartTests
{
    private readonly HeadlessEngine _game = new();

    /// <summary>
    /// Hands back a loaded scene that has not been stepped yet, so the journal catches the start
    /// chain from its first post. Anything the start should read from the store has to be written
    /// before this call.
    /// </summary>
    private (ApplicationGame app, List<string> journal) LoadClimbWithRecorders()
    {
        // A returning player, whose start goes straight to play.
        var climb = new ClimbRig(() => VariablesManager.IsTutorialOver = true, game: _game);
        var journal = new List<string>();
        var first = climb.Recorder;
        var last = _game.Scene!.Create("Last").AddComponent<RecordingController>();
        (first.Label, first.Journal, last.Label, last.Journal) = ("first", journal, "last", journal);
        // Dispatch follows the order of this list, so appending here makes "last" hear each post
        // after the scene's own controllers.
        climb.App.controllers.Add(last);
        return (climb.App, journal);
    }

    /// <summary>
    /// Keeps the journal's order and cuts the label with its colon: for "first", "first:LoadGame"
    /// loses 5 + 1 characters and becomes "LoadGame". Matching the colon too keeps apart labels
    /// where one begins with the other.
    /// </summary>
    private static List<string> Of(List<string> journal, string label) =>
        journal.Where(l => l.StartsWith(label + ":")).Select(l => l[(label.Length + 1)..]).ToList();

    [Fact]
    public void The_start_of_play_runs_inside_the_load_post_depth_first()
    {
        var (_, journal) = LoadClimbWithRecorders();

        _game.Step();

        // A controller before MainController sees the chain in posting order (the switches are set from the store
        // once the toggle handler, after MainController, gets GameLoaded: music, effects, vibration, fullscreen,
        // pause in the background)...
        string[] switches = { "ToggleOn", "ToggleOn", "ToggleOn", "ToggleOff", "ToggleOn" };
        // GameResumed closes both lists, even the one where LoadGame arrives late, so it is posted
        // after the LoadGame dispatch has unwound and not inside it.
        Assert.Equal(new[] { "LoadGame", "GameLoaded", "PlayGame", "StartGame", "ActiveWYRpart" }.Concat(switches)
            .Append("GameResumed"), Of(journal, "first"));
        // ...one at the end sees the innermost post first.
        Assert.Equal(new[] { "ActiveWYRpart", "StartGame", "PlayGame" }.Concat(switches)
            .Concat(new[] { "GameLoaded", "LoadGame", "GameResumed" }), Of(journal, "last"));
        Assert.True(MainController.isGdprAccepted);
        Assert.Contains("Notification.LoadGame", _game.Log.Lines);
    }

    [Fact]
    public void The_scene_lists_its_controllers_in_dispatch_order_with_the_two_looked_up_types()
    {
        _game.Load(SceneNames.Climb);
        var app = _game.Engine.FindComponent<ApplicationGame>()!;

        // The order is part of the contract: a controller moved in this list hears nested posts at
        // a different moment, which changes the journals checked above.
        Assert.Equal(new[]
        {
            "MainController", "SaveLoadController", "PauseResumeController", "UiScreenHandler", "PopUpController",
            "ToggleHandler", "AudioController", "HapticFeedbackController", "AndroidHapticManager",
            "PositionRegistryController", "LifeRecorder", "GameplayController", "StairMovementController",
            "GhostMovementController", "CameraFollow", "UIController", "ButtonController", "MinigameController",
        }, app.controllers.Select(c => c.GetType().Name));
        Assert.IsType<ButtonController>(app.GetController(ControllerType.ButtonController));
        Assert.IsType<PauseResumeController>(app.GetController(ControllerType.PauseResumeController));
        // Both must hold the same list instance, because a controller added to the app is then
        // reached by the center without a second registration.
        Assert.Same(app.GetAllControllers(), app.GetNotificationCenter().controllers);
        Assert.NotNull(app.GetData().SceneObject.GetComponent<LevelCommonData>());
    }

    [Fact]
    public void A_fresh_climb_stores_a_default_record_and_shows_the_stored_coins()
    {
        // The coins shown come from their own key and not from the record: writing the default
        // record under "SavedData" leaves 345 on the counter.
        _game.Store.SetInt("Coins", 345);
        _game.Load(SceneNames.Climb);

        _game.Step();

        Assert.Contains("NO DATA.. SETTING DEFAULTS", _game.Log.Lines);
        Assert.Equal(SaveRecordTests.DefaultRecord, _game.Store.GetString("SavedData", ""));
        Assert.Equal("345", _game.Get<UiText>("CoinText").Text);
    }

    [Fact]
    public void A_stored_record_is_loaded_into_the_level_data()
    {
        // Two fields are enough for a usable record. The missing log line at the end proves that
        // the values did not come by way of the defaults.
        _game.Store.SetString("SavedData", "{\"version\":\"1.2\",\"coins\":15}");
        _game.Load(SceneNames.Climb);

        _game.Step();

        var level = _game.Engine.FindComponent<LevelCommonData>()!;
        Assert.Equal(("1.2", 15), (level.GetCurrentData().version, level.game.coins));
        Assert.DoesNotContain("NO DATA.. SETTING DEFAULTS", _game.Log.Lines);
    }

    /// <summary>
    /// Text that breaks off, a JSON null and an array fail in different ways, yet each has to end
    /// in the default record without stopping the start chain.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("")]
    public void An_unreadable_record_is_replaced_by_a_default_and_play_still_starts(string stored)
    {
        _game.Store.SetString("SavedData", stored);
        var (_, journal) = LoadClimbWithRecorders();

        _game.Step();

        Assert.Contains("NO DATA.. SETTING DEFAULTS", _game.Log.Lines);
        Assert.Equal(SaveRecordTests.DefaultRecord, _game.Store.GetString("SavedData", ""));
        Assert.Contains("StartGame", Of(journal, "first"));
    }

    [Fact]
    public void The_level_data_reports_changes_and_the_applications_version()
    {
        // No frame is stepped here, so the journal holds DataChanged alone; a step would add the
        // whole start chain and break the exact comparison.
        var (_, journal) = LoadClimbWithRecorders();
        var level = _game.Engine.FindComponent<LevelCommonData>()!;

        level.DataChanged();

        Assert.True(level.isDataChanged);
        Assert.Equal(new[] { "DataChanged" }, Of(journal, "first"));
        Assert.Equal("1.0.0", level.version);
        Assert.Equal("1.0.0", level._versionNumber);
    }

    [Fact]
    public void After_a_scene_change_components_find_the_new_app_object()
    {
        _game.Load(SceneNames.Climb);
        _game.Step();
        // Taken before the second load, since the static Instance points to the new scene's
        // controller afterwards.
        var oldApp = MainController.Instance!.App;

        _game.Load(SceneNames.Climb);
        _game.Step();
        var newApp = MainController.Instance!.App;

        Assert.True(oldApp.IsDestroyed);
        Assert.NotSame(oldApp, newApp);
        Assert.Same(_game.Engine.FindComponent<ApplicationGame>(), newApp);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void The_master_volume_follows_the_music_switch(bool musicOn, float volume)
    {
        VariablesManager.IsMusicOn = musicOn;
        // Half volume matches neither expected result, so a start that left the volume alone would
        // fail both cases.
        _game.Engine.Audio.MasterVolume = 0.5f;
        _game.Load(SceneNames.Climb);

        _game.Step();

        Assert.Equal(volume, _game.Engine.Audio.MasterVolume);
    }

    [Fact]
    public void The_privacy_button_is_hidden_unless_consent_applies()
    {
        _game.Load(SceneNames.Climb);
        var button = _game.Scene!.Create("PrivacyButton");
        // Assigned between the load and the step, because the start of play in that first step is
        // what hides the button.
        MainController.Instance!.privacyButton = button;

        _game.Step();

        Assert.False(button.ActiveSelf);
    }

    [Fact]
    public void The_stair_is_forty_blocks_each_a_step_up_and_back()
    {
        _game.Load(SceneNames.Climb);
        var stairs = _game.Find("Stairs");

        Assert.Equal(40, stairs.Children.Count);
        for (int i = 0; i < 40; i++)
        {
            var stair = stairs.Children[i];
            Assert.Equal($"Stair{i:00}", stair.Name);
            // Block 3 sits at (0, 1.5, -3) and block 39 at (0, 19.5, -39). The rise of 0.5 and the
            // step back of 1 equal the block's height and depth, so neighbours meet edge to edge
            // without a gap or an overlap.
            Assert.Equal(new System.Numerics.Vector3(0, 0.5f * i, -i), stair.Transform.Position);
            Assert.Equal(new System.Numerics.Vector3(3, 0.5f, 1), stair.GetComponent<Skyrung.Platform.Rendering.MeshRenderer>()!.Size);
        }
        Assert.Same(stairs, _game.Engine.FindComponent<LevelCommonData>()!.stairParent);
    }

    [Fact]
    public void The_coin_counter_sits_at_the_top_right_in_a_readable_size()
    {
        _game.Load(SceneNames.Climb);
        var text = _game.Get<UiText>("CoinText");
        var panel = _game.Get<RectTransform>("CoinPanel").CanvasRect;

        Assert.True(text.FontSize >= 56f);
        // The panel's right edge must fall within the last 100 canvas units and may touch the
        // canvas edge but not cross it.
        Assert.True(panel.Right > Canvas.Width - 100 && panel.Right <= Canvas.Width);
        Assert.True(panel.Y >= 0 && panel.Y < 200);
        Assert.Same(text, _game.Engine.FindComponent<UIData>()!.currentCoinText);
    }
}
