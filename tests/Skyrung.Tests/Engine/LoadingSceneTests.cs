/*
 * Follows the way from the loading scene to the scene the player left from. The loader waits until
 * the old data is mapped and then picks the scene by VariablesManager.CurrentScene: 0 for the
 * climb, 1 for heaven.
 */
namespace Skyrung.Tests.Framework;

public sealed class LoadingSceneTests
{
    private readonly HeadlessEngine _game = new();

    [Fact]
    public void A_first_launch_maps_the_state_and_opens_the_climb_which_stores_a_default_record()
    {
        _game.Load(SkyrungGame.FirstScene);

        _game.RunUntil(() => _game.Scene!.Name == SceneNames.Climb, maxFrames: 30);
        // The climb stores its default record in its own first frame, so opening the scene is not
        // enough.
        _game.Step();

        Assert.Equal(1, _game.Store.GetInt("isOldDataMapped", 0));
        Assert.Equal(SaveRecordTests.DefaultRecord, _game.Store.GetString("SavedData", ""));
    }

    [Theory]
    [InlineData(0, SceneNames.Climb)]
    [InlineData(1, SceneNames.Heaven)]
    public void The_loader_opens_the_scene_the_player_left_from(int currentScene, string expected)
    {
        VariablesManager.CurrentScene = currentScene;
        _game.Load(SceneNames.Loading);

        _game.RunUntil(() => _game.Scene!.Name != SceneNames.Loading, maxFrames: 30);

        Assert.Equal(expected, _game.Scene!.Name);
    }

    [Fact]
    public void A_stray_scene_value_opens_the_climb_instead_of_stalling()
    {
        VariablesManager.CurrentScene = 7;
        _game.Load(SceneNames.Loading);

        _game.RunUntil(() => _game.Scene!.Name != SceneNames.Loading, maxFrames: 30);

        Assert.Equal(SceneNames.Climb, _game.Scene!.Name);
        Assert.Single(_game.Log.Lines, l => l.Contains("\"CurrentScene\" holds 7"));
    }

    [Fact]
    public void The_loader_waits_for_the_mapping_checking_once_a_second()
    {
        // Nothing in this scene does the mapping, so the flag stays unset until the test sets it.
        _game.Load("LoaderOnly", s => s.Create("GameLoader").AddComponent<GameLoader>());

        _game.StepSeconds(3.5f);
        Assert.Equal("LoaderOnly", _game.Scene!.Name);

        VariablesManager.isOldDataMapped = true;
        // The flag is set at 3.5 seconds and the next check is due at about 4, so at 3.9 the old
        // scene must still be there.
        _game.StepSeconds(0.4f);
        Assert.Equal("LoaderOnly", _game.Scene!.Name);
        _game.RunUntil(() => _game.Scene!.Name == SceneNames.Climb, maxFrames: 60);
    }

    [Fact]
    public void The_rebirth_button_leaves_heaven_for_the_climb_for_good()
    {
        VariablesManager.CurrentScene = 1;
        var heaven = Skyrung.Tests.Islands.HeavenRig.AfterLife(game: _game);

        heaven.Tap("RebirthButton");

        heaven.Game.RunUntil(() => heaven.Game.Scene!.Name == SceneNames.Climb, maxFrames: 5);
        // The reset value is what makes the next launch open the climb too.
        Assert.Equal(0, VariablesManager.CurrentScene);
    }
}
