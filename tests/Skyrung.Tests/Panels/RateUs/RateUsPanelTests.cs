/*
 * Opens the rate-us panel by posting its notification on a simulated climb, then taps a star or
 * declines. A star fills the row up to itself, marks the player as rated, thanks them and lets the
 * panel fade; from four stars on it also opens the store page. The checks depend on exact stepped
 * times, because the pops and the fade are compared partway through. Stars are numbered from 0, so
 * RateStar3 is the fourth.
 */
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.RateUs;

/// <summary>The rate-us panel as the climb builds it, opened as the question flow opens it.</summary>
public sealed class RateUsPanelTests
{
    private static ClimbRig Offer()
    {
        var f = ClimbRig.ForLifeFlow();
        f.Game.StepSeconds(1f);
        f.Post(Notification.OpenRateUsPanel);
        // Long enough for the panel to be fully shown, so that the stars can be tapped.
        f.Game.StepSeconds(0.75f);
        Assert.True(f.Ui.RateUsScreen!.IsShown);
        return f;
    }

    private static string Look(ClimbRig f, int star) => f.Game.Get<UiImage>("RateStar" + star).Picture!;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)] // three stars: no store page
    [InlineData(3, 1)] // four open it
    [InlineData(4, 1)]
    public void A_star_fills_the_row_up_to_it_thanks_the_player_and_fades_the_panel_out(int star, int storeOpens)
    {
        var f = Offer();
        Assert.True(f.Shown("RateUsHeading") && !f.Shown("RateUsThanks"));

        f.Tap("RateStar" + star);

        // Tapping star 2 fills stars 0, 1 and 2 and leaves 3 and 4 empty.
        for (int i = 0; i < RateStarComponent.Stars; i++)
            Assert.Equal(i <= star ? RateUsPanelBuilder.FilledStar : RateUsPanelBuilder.EmptyStar, Look(f, i));
        Assert.Equal(storeOpens, f.Game.Device.StorePageOpens);
        Assert.True(f.Shown("RateUsThanks"));
        Assert.False(f.Shown("RateUsHeading") || f.Shown("RateUsHeadingBg") || f.Shown(nameof(ButtonType.RateUsButton)));
        Assert.True(VariablesManager.HasRated && VariablesManager.IsRated);

        // 1.9 seconds is still within the 2 seconds of thanks; 0.6 more makes 2.5, past the end of
        // the fade at 2.4.
        f.Game.StepSeconds(1.9f);
        Assert.True(f.Shown(RateUsPanelBuilder.RootName));
        f.Game.StepSeconds(0.6f); // 2 s, then 0.4 s of fading
        Assert.False(f.Shown(RateUsPanelBuilder.RootName));
    }

    [Fact]
    public void The_stars_answer_once_a_double_click_opens_one_store_page()
    {
        var f = Offer();

        f.Tap("RateStar4");
        f.Tap("RateStar4");
        f.Tap("RateStar1");

        Assert.Equal(1, f.Game.Device.StorePageOpens);
        // Had the later tap on star 1 counted, the row would have been refilled and star 4 would
        // be empty.
        Assert.Equal(RateUsPanelBuilder.FilledStar, Look(f, 4));
    }

    [Fact]
    public void The_filled_stars_pop_one_after_another()
    {
        var f = Offer();
        var first = f.Game.Find("RateStar0").Transform;
        var last = f.Game.Find("RateStar4").Transform;

        f.Tap("RateStar4"); // a frame has run
        // The tap has already used one frame, so it is taken off to land 0.1 seconds after the
        // tap.
        f.Game.StepSeconds(0.1f - HeadlessEngine.FrameSeconds);
        Assert.True(first.LocalScale.X > 1.15f, $"star 0 at {first.LocalScale.X}");
        Assert.Equal(1f, last.LocalScale.X); // 0.2 s later than star 0
        f.Game.StepSeconds(0.2f);
        Assert.True(last.LocalScale.X > 1.1f, $"star 4 at {last.LocalScale.X}");
        f.Game.StepSeconds(0.3f);
        Assert.Equal(1f, first.LocalScale.X, 3);
        Assert.Equal(1f, last.LocalScale.X, 3);
    }

    [Fact]
    public void No_thanks_fades_the_panel_and_a_rated_player_is_not_asked_again()
    {
        var f = Offer();
        f.Tap(nameof(ButtonType.NoThanksButton));
        // Just over the 0.4 seconds of fading; declining has no thanks to wait for.
        f.Game.StepSeconds(0.45f);
        Assert.False(f.Shown(RateUsPanelBuilder.RootName));

        f.Post(Notification.OpenRateUsPanel); // not rated yet: it comes again, stars empty
        f.Game.StepSeconds(0.75f);
        Assert.True(f.Shown(RateUsPanelBuilder.RootName));
        Assert.Equal(RateUsPanelBuilder.EmptyStar, Look(f, 0));
        // Two stars open no store page, yet they count as a rating, so the next request must not
        // show the panel.
        f.Tap("RateStar1");
        f.Game.StepSeconds(3f);

        f.Post(Notification.OpenRateUsPanel);
        f.Game.StepSeconds(0.75f);
        Assert.False(f.Shown(RateUsPanelBuilder.RootName));
    }
}
