/*
 * Follows the --panel option from its text to the panel on the screen. The first tests look at the
 * parser and at the exit code of a refused value; the others start a climb through Reviewing,
 * which hands the parsed request to the engine before the rig is built on it. The reviewer then
 * acts after its delay, and each test waits for its panel and checks the stored state behind it.
 */
using Skyrung.Desktop.Hosting;
using Skyrung.Desktop.Options;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Review;

/// <summary>--panel NAME[:INDEX]: a panel met through the climb's own code, two seconds after play starts.</summary>
public sealed class PanelReviewTests
{
    /// <summary>
    /// Names are matched without regard to case, and the space before an index is dropped, so
    /// "Question: 12" is read as question:12. A question or a test needs an index of zero or more,
    /// landing and god take nothing after the name, and warning and bubble accept only words they
    /// know.
    /// </summary>
    [Theory]
    // the option's value, what it asks for (null: refused)
    [InlineData("question:3", "question:3")]
    [InlineData("Question: 12", "question:12")]
    [InlineData("landing", "landing")]
    [InlineData("warning", "warning")]
    [InlineData("warning:kindness", "warning:kindness")]
    [InlineData("trivia:2", "trivia:2")]
    [InlineData("test:0", "test:0")]
    [InlineData("bubble", "bubble")]
    [InlineData("bubble:steps", "bubble:steps")]
    [InlineData("lava", "lava")]
    [InlineData("bubble:keys", null)]
    [InlineData("god:1", null)]
    [InlineData("test", null)]
    [InlineData("question", null)]
    [InlineData("question:-1", null)]
    [InlineData("landing:2", null)]
    [InlineData("warning:love", null)]
    [InlineData("trophy", null)]
    public void The_option_names_a_known_panel_with_what_it_takes(string value, string? asked)
    {
        var r = OptionsParser.Parse(new[] { "--panel", value });

        // The request's ToString gives the normalised form, and the null-conditional chain yields
        // null for a refused value, so one comparison serves both kinds of row.
        Assert.Equal(asked, r.Options?.Panel?.ToString());
        if (asked == null) Assert.StartsWith("--panel: ", r.Error);
    }

    [Fact]
    public void An_unknown_panel_is_a_usage_error_before_any_window_opens()
    {
        var error = new StringWriter();
        var before = Console.Error;
        // Console.Error belongs to the whole process, so it is put back in the finally block even
        // when the assertion fails; otherwise later tests would write into this buffer.
        Console.SetError(error);
        try
        {
            Assert.Equal(ExitCodes.Usage, DesktopHost.Run(new[] { "--panel", "trophy" }));
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.Contains("no panel named 'trophy'", error.ToString());
    }

    /// <summary>
    /// Parses the panel's name, builds a climb with that request and returns shortly after the
    /// reviewer has acted. The optional action sets stored values before the game starts.
    /// </summary>
    private static ClimbRig Reviewing(string panel, Action? stored = null)
    {
        var game = new HeadlessEngine();
        Assert.True(PanelReview.TryParse(panel, out var request, out _));
        // The request has to be on the engine before the rig is built, since the rig runs its
        // scene on that engine.
        PanelReview.Configure(game.Engine, request!);
        var f = new ClimbRig(stored, game: game);
        // Stops 0.2 seconds before the delay ends to show that none of these three panels came
        // early, then goes on by 0.5, which lands 0.3 seconds past it.
        f.Game.StepSeconds(PanelReviewer.DelaySeconds - 0.2f);
        Assert.Equal(0, f.Count(Notification.OpenQuestionPanel) + f.Count(Notification.ShowUpgradeAgePanel)
            + f.Count(Notification.AppearWarningPanel));
        f.Game.StepSeconds(0.5f);
        return f;
    }

    [Fact]
    public void A_question_is_met_on_the_stair_just_reached_by_a_newcomer_as_by_any_player()
    {
        // Nothing is stored beforehand, so this is a newcomer's climb; the question has to come up
        // all the same.
        var f = Reviewing("question:3");

        Assert.Equal(3, VariablesManager.CurrentQuestionIndex);
        f.Game.RunUntil(() => f.Ui.QuestionPanel!.IsShown);
        Assert.Equal(UiTexts.Get(f.App.questionData.questions[3].key), f.Game.Get<UiText>("QuestionText").Text);
        f.AnswerQuestion();
        f.AssertNoErrors();
    }

    [Fact]
    public void The_landing_is_one_step_away_and_that_step_is_taken()
    {
        // The first life stage starts at entry 2. Taking the landing moves it on to 3, and the
        // score ends exactly on the target of entry 2, the one just completed.
        var f = Reviewing("landing", () => VariablesManager.ActivePlayerIndexes = new List<int> { 2, 0, 0, 0, 0, 0 });

        f.Game.RunUntil(() => f.Ui.AgeUpgradePanel!.IsShown);
        Assert.Equal(1, f.Count(Notification.ShowUpgradeAgePanel));
        Assert.Equal(3, VariablesManager.ActivePlayerIndexes[0]);
        Assert.Equal(f.App.lifeData.lifeStages[0].individualData[2].targetScore, VariablesManager.CurrentScore);
    }

    // the name, the panel it brings up
    [Theory]
    [InlineData("trivia:3", "TriviaPanel")]
    [InlineData("test:1", "PersonalityTestPanel")]
    [InlineData("wyr", "WouldYouRatherPanel")]
    [InlineData("lava", "DevilAndAngelCanvas")]
    [InlineData("god", "DevilAndAngelCanvas")]
    [InlineData("key", "GoldenKeyPanel")]
    [InlineData("dog", "StrayDogPanel")]
    [InlineData("corgi", "CorgiPanel")]
    [InlineData("notenough", "NotEnoughCoinsPopUp")]
    [InlineData("rateus", "RateUsPanel")]
    [InlineData("book", "HeavenBook")]
    public void Each_event_panel_comes_up_by_its_name(string name, string root)
    {
        var f = Reviewing(name);

        // The panel is looked up by the name of its root object, so a renamed root breaks the row.
        // Lava and god share one canvas and are not told apart here.
        f.Game.RunUntil(() => f.Game.Find(root).GetComponent<Panel>()!.IsShown, 60 * 5);
        f.AssertNoErrors();
    }

    // the offer asked for, the offer the bubble carries
    [Theory]
    [InlineData("bubble:coins", "BubbleCoinObj")]
    [InlineData("bubble:steps", "LongStepObj")]
    public void The_bubble_sets_off_now_with_the_offer_asked_for(string name, string offer)
    {
        var f = Reviewing(name);

        // Checked without any further waiting, so the bubble has to be on its way within about 0.3
        // seconds of the reviewer's delay.
        Assert.True(f.Ui.bubbleRvTransform!.ActiveSelf);
        Assert.True(f.Shown(offer));
    }

    [Theory]
    [InlineData("warning", "Wisdom")]
    [InlineData("warning:honesty", "Honesty")]
    public void The_warning_opens_for_the_virtue_set_to_nothing(string panel, string named)
    {
        var f = Reviewing(panel);

        f.Game.RunUntil(() => f.Ui.LifeWarningPanel!.IsShown);
        // Without a virtue named, the warning falls back to Wisdom. The stored value of the virtue
        // must be 0, so the panel warns of something that is true in the climb's state.
        Assert.Equal(named, f.Game.Get<UiText>("WarningVirtueText").Text);
        Assert.Equal(0, Virtues.Get(named == "Wisdom" ? Virtue.Wisdom : Virtue.Honesty));
    }
}
