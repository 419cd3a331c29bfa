using Skyrung.Platform;
using Skyrung.Platform.UI;
using Skyrung.Tests.Platform.Storage;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Panels.Hud;

/// <summary>The climb on the desktop's file store, in a folder the test can make unwritable and mend again.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();
    private readonly Engine _engine;
    private readonly JsonFileKeyValueStore _store;

    public SaveNoticeTests()
    {
        var clock = new ManualWallClock(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc));
        _store = new JsonFileKeyValueStore(_dir.Path, _log, clock);
        _engine = new Engine(new EngineServices(_log, _store, new TestDevice(), clock, new Random(1), TestGame.ContentRoot));
        SkyrungGame.Install(_engine);
        VariablesManager.IsTutorialOver = true;
        VariablesManager.IsGenderSelected = true;
    }

    public void Dispose() => _dir.Dispose();

    private string Prefs => _dir.File(JsonFileKeyValueStore.FileName);

    private void Seconds(float seconds)
    {
        for (int i = 0; i < (int)(seconds * 60f); i++) _engine.Step(TestGame.FrameSeconds);
    }

    private bool NoticeShown => _engine.Find("SaveNoticePlate") is { ActiveInHierarchy: true };

    [Fact]
    public void The_notice_shows_while_saves_fail_and_goes_once_one_succeeds()
    {
        _engine.Scenes.LoadNow(SceneNames.Climb);
        Seconds(1f);
        Assert.False(NoticeShown);

        // Something the player cannot see takes the save's place: a folder named like the save, with a file in it.
        File.Delete(Prefs);
        Directory.CreateDirectory(Prefs);
        File.WriteAllText(Path.Combine(Prefs, "in-the-way"), "");
        VariablesManager.Coins = 40;
        Seconds(1f);

        Assert.True(NoticeShown);
        Assert.Equal("Progress can't be saved", _engine.Find("SaveNoticeText")!.GetComponent<UiText>()!.Text);
        Assert.False(_engine.Find("SaveNoticePlate")!.GetComponent<UiImage>()!.RaycastTarget); // touches pass to the climb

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
        _engine.Scenes.LoadNow(SceneNames.Climb);

        VariablesManager.Coins = 40;
        Seconds(2f);

        Assert.False(NoticeShown);
        Assert.False(_store.SavesFailing);
        Assert.Contains("\"Coins\"", File.ReadAllText(Prefs));
    }
}
