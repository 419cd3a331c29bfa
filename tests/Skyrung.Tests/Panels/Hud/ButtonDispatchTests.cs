/*
 * Checks what a button press sets off, by calling the button controller directly or tapping on
 * screen in a rigged game. The rig's recorder lists the posted notifications in order, and because
 * setup posts some of its own, tests remember the count first and look only at what follows. A
 * normal press posts its sound notification before anything else, and a press while paused posts
 * nothing.
 */
using Skyrung.Tests.Climb.Life;

namespace Skyrung.Tests.Panels.Hud;

public sealed class ButtonDispatchTests
{
    [Theory]
    [InlineData(ButtonType.YesSin, Notification.SinButtonPressed)]
    [InlineData(ButtonType.MaybeSin, Notification.SinButtonPressed)]
    [InlineData(ButtonType.Pause, Notification.ButtonPressed)]
    [InlineData(ButtonType.CloseRvPanel, Notification.ButtonPressed)]
    public void A_press_first_sounds_then_acts(ButtonType button, Notification sound)
    {
        var f = ClimbRig.ForLifeFlow();
        int seen = f.Recorder.Seen.Count;

        ButtonController.Instance!.OnButtonPressed(button);

        // The first entry after the remembered count must be the sound; whatever the action posts
        // comes later.
        Assert.Equal(sound, f.Recorder.Seen[seen]);
    }

    [Fact]
    public void Every_button_type_has_an_action_unless_it_only_sounds()
    {
        var f = ClimbRig.ForStairs();
        var controller = ButtonController.Instance!;
        // The settings screen brings the row of its own button.
        var elsewhere = new[] { ButtonType.Settings };

        // Runs every action in one rig without resetting it, so each action must also cope with
        // the state left by the ones before.
        foreach (var button in Enum.GetValues<ButtonType>())
        {
            if (elsewhere.Contains(button)) continue;
            // The two sides must differ: Act returns true for a button with an action and false
            // for one listed in NoAction. A listed button that acts fails, and so does an unlisted
            // one that does nothing.
            Assert.True(controller.Act(button) != ButtonController.NoAction.Contains(button), $"{button}");
        }

        int seen = f.Recorder.Seen.Count;
        // Chance has no action, so a full press leaves just the sound and a log line.
        controller.OnButtonPressed(ButtonType.Chance);
        Assert.Equal(new[] { Notification.ButtonPressed }, f.Recorder.Seen.Skip(seen));
        Assert.Contains("button Chance pressed", f.Log.Lines);
    }

    [Fact]
    public void A_press_while_paused_is_ignored()
    {
        var f = ClimbRig.ForLifeFlow();
        f.Game.Engine.FindComponent<PauseResumeController>()!.isPaused = true;
        int seen = f.Recorder.Seen.Count;

        ButtonController.Instance!.OnButtonPressed(ButtonType.MaleSelectionButton);

        // An unchanged count shows that not even the sound is posted while paused.
        Assert.Equal(seen, f.Recorder.Seen.Count);
        Assert.Contains("App is paused", f.Game.Log.Lines);
    }

    [Fact]
    public void The_gender_switch_lists_the_other_genders_lives_and_remembers_the_choice()
    {
        var f = ClimbRig.ForLifeFlow();
        f.Tap("AvatarSelectionButton");
        f.Game.StepSeconds(0.4f);

        f.Tap("FemaleSwitchButton");
        Assert.Equal(1, VariablesManager.CurrentGenderSelectionStatus);
        // The visible switch always offers the other gender, so choosing female leaves the male
        // button on screen, and the listed lives change from even to odd numbers.
        Assert.True(f.Shown("AgeSelection1") && f.Shown("MaleSwitchButton"));
        Assert.False(f.Shown("AgeSelection0") || f.Shown("FemaleSwitchButton"));

        f.Tap("MaleSwitchButton");
        Assert.Equal(0, VariablesManager.CurrentGenderSelectionStatus);
        Assert.True(f.Shown("AgeSelection4") && f.Shown("FemaleSwitchButton"));
        Assert.False(f.Shown("AgeSelection5"));
    }
}
