using Skyrung.Tests.Support;

namespace Skyrung.Tests.Climb;

/// <summary>Space and Up as touches of the climb, through the scene as the game builds it.</summary>
public sealed class KeyTouchTests
{
    [Fact]
    public void A_key_on_the_gender_screen_reaches_nothing_and_the_first_climb_then_walks()
    {
        var f = ClimbRig.ForLifeFlow(returning: false);
        f.Game.StepSeconds(InputScreen.StartBlockSeconds + 0.2f); // the surface no longer blocks walks by itself

        f.Press("Space");
        f.Press("Up");
        Assert.Equal(0, f.Count(Notification.DoStairMovement));
        Assert.False(f.Input.once || f.Input.hasGameStarted);

        // A walk asked for before the track exists changes nothing either.
        f.Post(Notification.DoStairMovement);
        f.Game.StepSeconds(0.5f);
        Assert.False(f.Input.once);
        Assert.DoesNotContain(f.Log.Lines, l => l.StartsWith("Error", StringComparison.Ordinal));

        f.Tap("MaleSelectionButton");
        f.Game.StepSeconds(0.5f);
        f.Tap("AgeSelection0");
        f.PassTheFade();
        f.Game.RunUntil(() => VariablesManager.IsTutorialOver && !f.Input.isWalkingStopped, maxFrames: 240);

        int walks = f.Count(Notification.DoStairMovement);
        f.Press("Space", holdSeconds: 1.5f);
        f.Game.RunUntil(() => !f.Input.once, maxFrames: 120);
        Assert.Equal(walks + 1, f.Count(Notification.DoStairMovement));
        Assert.True(VariablesManager.CurrentScore >= 2, $"climbed {VariablesManager.CurrentScore}");

        // And again: nothing was left stuck.
        int climbed = VariablesManager.CurrentScore;
        f.Press("Up", holdSeconds: 0.5f);
        f.Game.RunUntil(() => !f.Input.once, maxFrames: 120);
        Assert.True(VariablesManager.CurrentScore > climbed);
    }

    [Fact]
    public void While_a_panel_is_up_over_the_climb_its_keys_do_not_climb()
    {
        var f = ClimbRig.ForLifeFlow();
        f.Game.StepSeconds(InputScreen.StartBlockSeconds + 0.2f);

        f.Tap("LanguageSelection");
        f.Press("Space");           // during the pop-in: already the pop-up's
        f.LetItComeIn();
        f.Press("Up");
        Assert.Equal(0, f.Count(Notification.DoStairMovement));

        f.Press("Escape");
        f.LetItComeIn();
        Assert.False(LocalizationUIElement.Instance!.IsOpen);
        f.Press("Space");
        Assert.Equal(1, f.Count(Notification.DoStairMovement));
    }
}
