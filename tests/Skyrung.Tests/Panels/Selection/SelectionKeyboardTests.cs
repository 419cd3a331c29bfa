/*
 * Plays the selection screen by key presses alone and reads back which button holds the focus
 * ring. ForLifeFlow builds the climb for a newcomer, who meets the gender question at once, or for
 * a returning player, who opens the screen from the HUD. LetItComeIn has to run before the keys
 * are pressed. The results are read from VariablesManager, the shown panels and the notification
 * counts.
 */
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Panels.Selection;

/// <summary>The selection screen played with the keyboard, in the climb scene as the game builds it.</summary>
public sealed class SelectionKeyboardTests
{
    [Fact]
    public void On_the_gender_question_the_ring_goes_round_the_two_cards_and_enter_answers()
    {
        var f = ClimbRig.ForLifeFlow(returning: false);
        f.LetItComeIn();

        f.Press("Tab");
        Assert.Equal("MaleSelectionButton", f.Focused);
        f.Press("Tab");
        Assert.Equal("FemaleSelectionButton", f.Focused);
        // With two cards each move wraps: Down goes on from the last card to the first as Tab
        // does, and Shift+Tab goes back from the first to the last.
        f.Press("Down");
        Assert.Equal("MaleSelectionButton", f.Focused);
        f.Press("Shift+Tab");
        Assert.Equal("FemaleSelectionButton", f.Focused);

        // No way back on a newcomer's first screen: Esc does nothing.
        f.Press("Escape");
        Assert.True(f.Shown("GenderPanel"));

        f.Press("Enter");
        Assert.Equal(1, VariablesManager.CurrentGenderSelectionStatus);
        Assert.True(f.Shown("AgeSelection1") && f.Shown("MaleSwitchButton"));
        Assert.Equal("-", f.Focused); // the card it was on has gone
    }

    [Fact]
    public void Opened_from_the_climb_the_ring_reads_the_screen_top_down_and_escape_goes_back()
    {
        var f = ClimbRig.ForLifeFlow(() => VariablesManager.Keys = 3);
        f.Game.StepSeconds(1.5f);
        f.Tap("AvatarSelectionButton");
        f.LetItComeIn();

        var ring = new List<string>();
        // Five stops and six presses: the sixth has to land on the first stop again, which proves
        // that the ring closes.
        for (int i = 0; i < 6; i++)
        {
            f.Press("Tab");
            ring.Add(f.Focused);
        }
        Assert.Equal(new[] { "ReturnAvatarButton", "AgeSelection0", "AgeSelection2", "AgeSelection4", "FemaleSwitchButton",
            "ReturnAvatarButton" }, ring);

        f.Press("Escape");
        // The state is read right after the key, while the screen is still leaving, so that the
        // next keys are pressed during the way out.
        Assert.Equal(PanelState.Hiding, f.Ui.SelectionScreen!.State);
        f.Press("Tab Enter Escape"); // on the way out nothing reacts to the keys
        f.Game.StepSeconds(0.6f);
        Assert.False(f.Shown("SelectionPanel"));
        Assert.True(f.Shown("GameplayScreen") && f.Shown("InputScreen"));
        Assert.False(f.Input.isUiOpened);
        Assert.Equal(0, f.Count(Notification.SetNewGameStatus));
    }

    [Fact]
    public void Enter_on_a_category_buys_and_plays_it_and_a_second_enter_on_the_way_out_does_nothing()
    {
        var f = ClimbRig.ForLifeFlow(() => VariablesManager.Keys = 3);
        f.Game.StepSeconds(1.5f);
        f.Tap("AvatarSelectionButton");
        f.LetItComeIn();

        // Three tabs pass the return button and AgeSelection0 and stop on AgeSelection2; Enter
        // then picks category 2 and spends the three keys.
        f.Press("Tab Tab Tab Enter");
        Assert.Equal(2, VariablesManager.CurrentPlayerCategoryIndex);
        // Pressed before the fade has passed. Had it counted, a second new game would be set and
        // the count below would be 2.
        f.Press("Enter");
        f.PassTheFade();

        Assert.Equal(1, f.Count(Notification.SetNewGameStatus));
        Assert.Equal(0, VariablesManager.Keys);
        Assert.False(f.Shown("SelectionPanel"));
    }
}
