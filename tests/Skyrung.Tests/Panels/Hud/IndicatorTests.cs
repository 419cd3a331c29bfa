/*
 * Tests the row of five life indicators, which show what the player has earned. Each test sets the
 * activation flags while the rig is being built and advances the game, then reads opacity, scale
 * or tap results. Indexes 0 to 4 are coins, wisdom, honesty, kindness and the heaven book; the
 * last has no flag set here and follows honesty or kindness.
 */
using Skyrung.Platform.UI;
using Skyrung.Tests.Climb.Life;

namespace Skyrung.Tests.Panels.Hud;

public sealed class IndicatorTests
{
    [Theory]
    // coins, wisdom, honesty, kindness earned   -> coins, wisdom, honesty, kindness, heaven book opaque
    [InlineData(false, false, false, false, "00000")]
    [InlineData(true, false, false, false, "10000")]
    [InlineData(false, true, false, false, "01000")]
    [InlineData(false, false, true, false, "00101")]   // the heaven book comes with honesty...
    [InlineData(false, false, false, true, "00011")]   // ...or with kindness
    [InlineData(true, true, true, true, "11111")]
    public void Earned_indicators_are_opaque_and_react_the_others_dimmed_to_a_fifth(bool coins, bool wisdom,
        bool honesty, bool kindness, string opaque)
    {
        var f = ClimbRig.ForLifeFlow(() =>
        {
            VariablesManager.IsCoinActivated = coins;
            VariablesManager.IsWisdomActivated = wisdom;
            VariablesManager.IsHonestyActivated = honesty;
            VariablesManager.IsKindnessActivated = kindness;
        });
        // Lets the entry animation finish, so that the scales below are final values.
        f.Game.StepSeconds(1f);

        for (int i = 0; i < 5; i++)
        {
            var group = f.Ui.lifeTransforms[i].GetComponent<OpacityGroup>()!;
            bool earned = opaque[i] == '1';
            // Opacity and interactability are compared as a pair, so an indicator that looks
            // dimmed but still takes taps fails.
            Assert.Equal((earned ? 1f : 0.2f, earned), (group.Alpha, group.Interactable));
        }
        // The background appears as soon as any one indicator is earned and stays hidden for
        // "00000".
        Assert.Equal(opaque.Contains('1'), f.Ui.virtueBg!.ActiveSelf);
        // The coin indicator rests at a scale of its own, while the other four settle at 1.
        Assert.Equal(GameplayController.CoinIndicatorScale, f.Ui.lifeTransforms[0].Transform.LocalScale.X, 3);
        for (int i = 1; i < 5; i++) Assert.Equal(1f, f.Ui.lifeTransforms[i].Transform.LocalScale.X, 3);
    }

    [Fact]
    public void An_earned_indicator_swells_before_it_settles()
    {
        var f = ClimbRig.ForLifeFlow(() => VariablesManager.IsWisdomActivated = true);
        var wisdom = f.Ui.lifeTransforms[1];

        float peak = 0f;
        // Samples every frame, because the swelling is over by the end and the final scale of 1
        // alone would not reveal it.
        for (int frame = 0; frame < 50; frame++)
        {
            f.Game.Step();
            peak = MathF.Max(peak, wisdom.Transform.LocalScale.X);
        }

        Assert.InRange(peak, 1.15f, 1.3f);
        Assert.Equal(1f, wisdom.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_dimmed_indicator_does_not_react_to_a_tap()
    {
        var f = ClimbRig.ForLifeFlow();
        f.Game.StepSeconds(1f);

        Assert.False(f.Game.Engine.Pointer.Tap("WisdomAd"));
        // The counterpart to the check above: a tap on an active button succeeds, so the refusal
        // comes from the dimmed indicator and not from tapping in general.
        Assert.True(f.Game.Engine.Pointer.Tap("Settings"));
    }
}
