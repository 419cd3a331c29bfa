using Skyrung.Platform;
using Skyrung.Platform.UI;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Panels.Hud;

/// <summary>The climb on the desktop's file store, in a folder the test can make unwritable and mend again.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly HeadlessEngine _game;
    private readonly JsonFileKeyValueStore _store;

    public SaveNoticeTests()
    {
        _store = new JsonFileKeyValueStore(_dir.Path, new MemoryLog(), new ManualWallClock(HeadlessEngine.StartDate));
        _game = new HeadlessEngine(store: _store);
    }

    // A returning player's climb, as the game builds it.
    private void StartClimb() => new ClimbRig(() =>
    {
        VariablesManager.IsTutorialOver = true;
        VariablesManager.IsGenderSelected = true;
    }, game: _game);

    public void Dispose() => _dir.Dispose();

    private string Prefs => _dir.File(JsonFileKeyValueStore.FileName);

    private void Seconds(float seconds) => _game.StepSeconds(seconds);

    private bool NoticeShown => _game.Engine.Find("SaveNoticePlate") is { ActiveInHierarchy: true };

    [Fact]
    public void The_notice_shows_while_saves_fail_and_goes_once_one_succeeds()
    {
        StartClimb();
        Seconds(1f);
        Assert.False(NoticeShown);

        // Something the player cannot see takes the save's place: a folder named like the save, with a file in it.
        File.Delete(Prefs);
        Directory.CreateDirectory(Prefs);
        File.WriteAllText(Path.Combine(Prefs, "in-the-way"), "");
        VariablesManager.Coins = 40;
        Seconds(1f);

        Assert.True(NoticeShown);
        Assert.Equal("Progress can't be saved", _game.Get<UiText>("SaveNoticeText").Text);
        Assert.False(_game.Get<UiImage>("SaveNoticePlate").RaycastTarget); // touches pass to the climb

        Directory.Delete(Prefs, recursive: true);
        Seconds((float)JsonFileKeyValueStore.RetryDelay + 0.5f);

        Assert.False(NoticeShown);
        Assert.Contains("\"Coins\"", File.ReadAllText(Prefs));
    }

    [Fact]
    public void A_folder_left_where_the_temporary_save_goes_no_longer_stops_saving()
    {
        Directory.CreateDirectory(Prefs + ".tmp");
        File.WriteAllText(Path.Combine(Prefs + ".tmp", "left-over"), "");
        StartClimb();

        VariablesManager.Coins = 40;
        Seconds(2f);

        Assert.False(NoticeShown);
        Assert.False(_store.SavesFailing);
        Assert.Contains("\"Coins\"", File.ReadAllText(Prefs));
    }
}
