/*
 * Checks the count behind the idle hint: GoPartHolder(true) starts it, and GoPartHolder(false)
 * stops it and hides InputScreen's goPart. The constructor loads the climb and steps one frame,
 * then picks up the two static instances that the tests drive.
 */
namespace Skyrung.Tests.Framework;

public sealed class IdleHintTests
{
    private readonly HeadlessEngine _game = new();
    private readonly MainController _main;
    private readonly InputScreen _input;

    public IdleHintTests()
    {
        _game.Load(SceneNames.Climb);
        _game.Step();
        _main = MainController.Instance!;
        _input = InputScreen.Instance!;
        // At half speed a count on scaled time would run at half pace and miss the check at 2.9 +
        // 0.15 = 3.05 seconds.
        _game.Engine.Time.TimeScale = 0.5f;
    }

    private bool HintShown => _input.goPart!.ActiveSelf;

    [Fact]
    public void The_hint_shows_after_three_seconds_of_real_time_without_a_touch()
    {
        _main.GoPartHolder(true);

        _game.StepSeconds(2.9f);
        Assert.False(HintShown);
        _game.StepSeconds(0.15f);
        Assert.True(HintShown);

        _game.StepSeconds(5f);
        Assert.True(HintShown);
    }

    [Fact]
    public void A_touch_stops_the_count_and_hides_the_hint()
    {
        _main.GoPartHolder(true);
        _game.StepSeconds(3.1f);
        Assert.True(HintShown);

        _main.GoPartHolder(false);
        Assert.False(HintShown);
        _game.StepSeconds(4f);
        Assert.False(HintShown);

        // Released again: the count starts over.
        _main.GoPartHolder(true);
        _game.StepSeconds(2f);
        Assert.False(HintShown);
        _game.StepSeconds(1.1f);
        Assert.True(HintShown);
    }

    [Fact]
    public void No_hint_while_a_panel_is_open()
    {
        _input.isUiOpened = true;

        _main.GoPartHolder(true);
        _game.StepSeconds(4f);

        Assert.False(HintShown);
    }

    [Fact]
    public void A_second_release_restarts_the_count_instead_of_leaving_a_stray_one()
    {
        _main.GoPartHolder(true);
        _game.StepSeconds(2f);
        _main.GoPartHolder(true);
        // Four seconds after the first release but only two after the second, so a hint here would
        // come from a first count left running.
        _game.StepSeconds(2f);
        Assert.False(HintShown);

        _main.GoPartHolder(false);
        _game.StepSeconds(3f);
        Assert.False(HintShown);
    }

    [Fact]
    public void With_the_main_controller_switched_off_a_release_only_hides_the_hint()
    {
        // Shown by hand, so that the release has something to hide; the null routine then proves
        // that no count was started.
        _input.goPart!.SetActive(true);
        _main.SceneObject.SetActive(false);

        _main.GoPartHolder(true);

        Assert.False(HintShown);
        Assert.Null(_main.routine);
    }
}
