/*
 * Plays the heaven scene headlessly and checks which camera, islands and buttons each way in
 * brings up. The first two tests start in the climb and wrap the scene the game loads by itself in
 * OpenedHeaven; the others use HeavenRig, which writes the stored state and then loads the scene.
 * That order matters, because the static VariablesManager flags choose the opening:
 * hasComeByCompletingLife leads to the overview, its absence to the room last visited. Waits are
 * bounded by frame counts, so they also check how soon something appears.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Islands;

/// <summary>The three ways into heaven, the ways back out, and quitting while it is open.</summary>
public sealed class HeavenOpeningTests
{
    [Fact]
    public void A_finished_life_passes_the_gate_into_the_overview_with_the_rebirth_button()
    {
        // The climb starts five steps short of the last target, 750, in the last of the eight
        // stages (age 7, counted from 0), so Walk(5) finishes the life.
        var climb = ClimbRig.ForStairs(score: 745, schedule: ClimbRig.Plain(40, 90, 150, 240, 340, 460, 600, 750), age: 7);
        // Read this flag against its name: true is what a returning player has stored. The
        // first-visit test sees it false until the speech ends and true once the lounge is ready.
        VariablesManager.IsGoingToHeavenFirstTime = true;
        // Taken while the climb is still loaded, because the same fade object is examined after
        // heaven has replaced that scene.
        var fade = SceneFade.KeepOne(climb.Game.Scene!);
        climb.Walk(5);

        climb.Game.RunUntil(() => climb.Game.Scene!.Name == SceneNames.Heaven, maxFrames: 240);
        // Heaven opens under the passage's white, which clears 0.15 s later over 0.4 s.
        var cover = fade.GetComponent<Skyrung.Platform.UI.UiImage>()!;
        Assert.Equal(Color.White, cover.Color);
        Assert.False(fade.IsTakingPresses);
        // 0.1 s is still inside the 0.15 s hold, so the cover is whole. The next 0.5 s brings the
        // total to 0.6 s, past the 0.55 s at which the fade ends.
        climb.Game.StepSeconds(0.1f);
        Assert.Equal(1f, cover.Color.A);
        climb.Game.StepSeconds(0.5f);
        Assert.False(fade.IsSwitching);
        var heaven = new OpenedHeaven(climb.Game);
        // The life just lived is told first; "Continue" goes on to the overview.
        Assert.True(heaven.Shown("LifeStory"));
        Assert.False(heaven.Shown("RebirthButton"));
        heaven.Tap("Continue");
        heaven.RunUntilReady("RebirthButton", maxFrames: 60);
        // The rebirth button comes in alone; the islands follow only after it, which this check
        // between the two waits holds in place.
        Assert.False(heaven.Shown("LoungeIsland"));
        heaven.RunUntilReady("LoungeIsland", maxFrames: 160);
        Assert.Equal("OverviewCamera", heaven.View);
        heaven.RunUntilReady("CoinCounter", maxFrames: 20);
        Assert.True(heaven.Ready("HeavenSettingButton"));
        // In the overview the upgrade button is held at scale zero, so its scale is checked and
        // not whether it is active.
        Assert.Equal(0f, heaven.Game.Find("UpgradeButton").Transform.LocalScale.X);
    }

    [Fact]
    public void The_climbs_heaven_button_opens_the_room_last_visited()
    {
        var climb = ClimbRig.ForLifeFlow(() =>
        {
            VariablesManager.CurrentLifeStageActual = 1;
            VariablesManager.IsGoingToHeavenFirstTime = true;
            // Left true as if from an earlier life. The climb's button has to clear it, or heaven
            // would open on the overview and not in the dining room.
            VariablesManager.hasComeByCompletingLife = true;
            VariablesManager.heavenItemIndex = 10;
            VariablesManager.heavenIslandIndex = 1;
        });
        climb.Game.StepSeconds(0.5f);

        climb.Tap("OpenHeavenBook");

        climb.Game.RunUntil(() => climb.Game.Scene!.Name == SceneNames.Heaven, maxFrames: 60);
        Assert.False(VariablesManager.hasComeByCompletingLife);
        var heaven = new OpenedHeaven(climb.Game);
        heaven.RunUntilReady("UpgradeButton", maxFrames: 30);
        Assert.Equal("DiningCamera", heaven.View);
        Assert.True(heaven.Shown("ProgressBar"));
        Assert.Equal(0.25f, heaven.Game.Get<Skyrung.Platform.UI.UiImage>("ProgressFill").FillAmount, 3);
        // The stored item index names the decoration on offer, so with 10 stored the label must
        // show the price of item 10.
        Assert.Equal(heaven.Data.PriceOf(10).ToString(), heaven.Text("PurchaseAmountText"));
        Assert.False(heaven.Shown("RebirthButton"));
    }

    [Fact]
    public void Back_leaves_heaven_opened_by_the_button_and_returns_to_the_overview_after_a_life()
    {
        var fromButton = HeavenRig.FromButton(items: 3);
        fromButton.Tap("BackButton");
        fromButton.Game.RunUntil(() => fromButton.Game.Scene!.Name == SceneNames.Climb, maxFrames: 10);
        Assert.Equal(0, VariablesManager.CurrentScene);

        // The same button acts by how heaven was entered: after a life it only leaves the room.
        // The camera turns to the overview within two frames, the islands stay hidden for at least
        // 3.8 s more, and they are back by the time the rebirth button is ready.
        var afterLife = HeavenRig.AfterLife(items: 3);
        afterLife.Tap("LoungeIsland");
        afterLife.Tap("BackButton");
        afterLife.Game.Step(2);
        Assert.Equal("OverviewCamera", afterLife.View);
        Assert.False(afterLife.Shown("ProgressBar"));
        afterLife.Game.StepSeconds(3.8f);
        Assert.False(afterLife.Shown("LoungeIsland"));
        afterLife.RunUntilReady("RebirthButton", maxFrames: 40);
        Assert.True(afterLife.Shown("LoungeIsland"));
        Assert.Equal(SceneNames.Heaven, afterLife.Game.Scene!.Name);
    }

    [Fact]
    public void Dragging_across_the_sky_turns_the_islands_at_most_fifteen_degrees()
    {
        var heaven = HeavenRig.FromButton();
        heaven.RunUntilReady("UpgradeButton");
        var pointer = heaven.Game.Engine.Pointer;
        var start = new System.Numerics.Vector2(540f, 700f);

        pointer.Enqueue(new Skyrung.Platform.Input.PointerEvent(Skyrung.Platform.Input.PointerEventKind.Down, start));
        heaven.Game.Step();
        // Ten moves of 60 units carry the pointer 600 to the right, one event a frame so that each
        // is handled as a drag of its own. The turn must stop at the 15 degree limit.
        for (int i = 1; i <= 10; i++)
        {
            pointer.Enqueue(new Skyrung.Platform.Input.PointerEvent(Skyrung.Platform.Input.PointerEventKind.Move,
                start + new System.Numerics.Vector2(60f * i, 0f)));
            heaven.Game.Step();
        }
        pointer.Enqueue(new Skyrung.Platform.Input.PointerEvent(Skyrung.Platform.Input.PointerEventKind.Up,
            start + new System.Numerics.Vector2(600f, 0f)));
        heaven.Game.Step();

        Assert.Equal(15f, heaven.Game.Find("Islands").Transform.EulerAngles.Y, 2);
        // The item index is still the stored 0, so the drag did not count as buying a decoration.
        Assert.Equal(0, VariablesManager.heavenItemIndex);
    }

    [Fact]
    public void Quitting_while_heaven_is_open_stores_that_heaven_opens_next()
    {
        var heaven = HeavenRig.AfterLife();
        // Reset after the scene has loaded, so the 1 found below can come only from the frame or
        // the quit notice that follows.
        VariablesManager.CurrentScene = 0;
        heaven.Game.Step();

        heaven.Game.Engine.NotifyQuitting();

        Assert.Equal(1, VariablesManager.CurrentScene);
    }

    [Fact]
    public void A_first_visit_meets_the_saint_whose_speech_leads_into_the_lounge()
    {
        var heaven = HeavenRig.FirstVisit();
        // The welcome runs on time alone: the overview at 1.1 s, the far view of the saint at 5.1
        // s and the near view with the first text at 9.1 s.
        heaven.Game.StepSeconds(1.1f);
        Assert.Equal("OverviewCamera", heaven.View);
        heaven.Game.StepSeconds(4f);
        Assert.Equal("SaintFarCamera", heaven.View);
        heaven.Game.StepSeconds(4f);
        Assert.Equal("SaintMainCamera", heaven.View);
        Assert.True(heaven.Shown("SaintSpeechText1"));

        heaven.Tap("TapToContinueButton");
        Assert.True(heaven.Shown("SaintSpeechText2") && !heaven.Shown("SaintSpeechText1"));
        heaven.Tap("TapToContinueButton");
        Assert.True(heaven.Shown("SaintSpeechText3"));
        heaven.Tap("DecorateButton");
        Assert.False(heaven.Shown("SaintSpeech"));
        // Ending the speech does not yet mark the visit as made; the flag turns true on the way to
        // the lounge, by the time the upgrade button is ready.
        Assert.False(VariablesManager.IsGoingToHeavenFirstTime);

        heaven.RunUntilReady("UpgradeButton", maxFrames: 60 * 4);
        Assert.Equal("LoungeCamera", heaven.View);
        Assert.True(VariablesManager.IsGoingToHeavenFirstTime);
        Assert.Equal(heaven.Data.PriceOf(0).ToString(), heaven.Text("PurchaseAmountText"));
    }
}
