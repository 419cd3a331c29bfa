/*
 * Checks what a stair does when the character arrives on it, and the coloured effect a step leaves
 * behind. The arrival tests skip the walk: Dressed gives one stair a category and a content index
 * and empties the recorder, the test calls SetCategoryPanelDataOnPlayerTouch itself, and Opened
 * reduces the recorded notifications to the panels asked for. Panels are checked straight after
 * the call, while the stair's return to plain is checked only after a further frame. The effect
 * tests call DoStairTouchEffect directly and follow its copies and their one shared material
 * through time.
 */
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Climb.Stairs;

public sealed class ArrivalTests
{
    /// <summary>
    /// Place 10 is where the character stands at score 0. The content index is written after
    /// SetStairData so that the test's value is the one the arrival reads, and the recorder is
    /// cleared last so that notifications from building the rig cannot pass for the arrival's own.
    /// </summary>
    private static (ClimbRig f, Stair stair) Dressed(int category, int answerIndex = 0)
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(40));
        var stair = f.Stairs[10];
        f.Track.SetStairData(stair, category);
        stair.answerIndex = answerIndex;
        f.Recorder.Seen.Clear();
        return (f, stair);
    }

    /// <summary>
    /// MiniGameStart and ShowUpgradeAgePanel are named apart because the "Open" prefix misses them.
    /// Repeats are dropped and the rest stay in the order first seen, which lets callers compare
    /// the order of two panels. A new panel notification without the prefix has to be added here or
    /// these tests will not see it.
    /// </summary>
    private static List<Notification> Opened(ClimbRig f) =>
        f.Recorder.Seen.Where(n => n.ToString().StartsWith("Open", StringComparison.Ordinal)
            || n is Notification.MiniGameStart or Notification.ShowUpgradeAgePanel).Distinct().ToList();

    // category, content index, the panel it opens (None: nothing).
    [Theory]
    [InlineData(0, 0, Notification.None)]
    [InlineData(2, 7, Notification.OpenQuestionPanel)]
    [InlineData(3, 4, Notification.OpenTriviaQuestion)]
    [InlineData(4, 3, Notification.MiniGameStart)]
    [InlineData(5, 0, Notification.OpenGodPanel)]
    [InlineData(6, 0, Notification.OpenGoldenKeyPanel)]
    [InlineData(7, 2, Notification.OpenPersonalityTestScreen)]
    [InlineData(9, 0, Notification.None)]
    public void Arrival_opens_the_stairs_event_and_the_stair_is_plain_after_the_frame(int category, int content, Notification panel)
    {
        var (f, stair) = Dressed(category, content);
        f.Level.godGiftedCoinAmount = 150;

        f.Track.SetCategoryPanelDataOnPlayerTouch(stair);

        // Notification.None is only the table's mark for "no panel", so it becomes an empty list
        // rather than an expected notification.
        Assert.Equal(panel == Notification.None ? Array.Empty<Notification>() : new[] { panel }, Opened(f));
        // The content index reaches a different variable for each category: row (2, 7) must leave
        // question 7 current and row (7, 2) test question 2. Categories 0, 6 and 9 have no case,
        // as only their panel and the clean-up are checked.
        switch (category)
        {
            case 2: Assert.Equal(7, VariablesManager.CurrentQuestionIndex); break;
            case 3: Assert.Equal((true, 4), (VariablesManager.IsWisdomActivated, VariablesManager.CurrentTriviaQuestionIndex)); break;
            case 4: Assert.Equal((true, 3), (VariablesManager.IsCoinActivated, VariablesManager.CurrentMiniGameIndex)); break;
            case 5:
                // The god panel draws its gift as it opens; the arrival logs the gift drawn, not what was there before.
                Assert.Contains(f.Level.godGiftedCoinAmount, UIController.GodGifts);
                Assert.Equal(new[] { $"GOLDEN_STEP:Gained_Coins={f.Level.godGiftedCoinAmount}" }, f.Analytics.Events);
                break;
            case 7: Assert.Equal(2, f.Level.currentTestQuestionIndex); break;
        }
        // The clearing is given one frame to happen, so the stair's fields are not read before
        // this step.
        f.Game.Step();
        Assert.Equal((0f, false, false), (stair.stairCategoryIndex, stair.isKeyStair, stair.isHeavenStair));
        Assert.Same(f.Level.normalMat, stair.stairMesh.Material);
        Assert.Same(f.Level.normalMat, stair.downStair.Material);
    }

    [Fact]
    public void Lava_burns_only_while_lit_and_is_cleared_either_way()
    {
        var (f, stair) = Dressed(1);
        Assert.Equal(1f, stair.stairCategoryIndex);

        f.Track.SetCategoryPanelDataOnPlayerTouch(stair);
        Assert.Equal(new[] { Notification.OpenLavaPanel }, Opened(f));
        Assert.Equal(new[] { "VOLCANO_STEP:value=devil_came" }, f.Analytics.Events);
        f.Game.Step();
        Assert.False(stair.isLava);

        // An unlit lava stair is a plain stair.
        var (g, unlit) = Dressed(1);
        // Zero marks the lava as unlit while the rest of the lava dressing stays on the stair. The
        // arrival must therefore go by this index and not by isLava alone.
        unlit.stairCategoryIndex = 0f;
        g.Track.SetCategoryPanelDataOnPlayerTouch(unlit);
        Assert.Empty(Opened(g));
        Assert.Empty(g.Analytics.Events);
        g.Game.Step();
        Assert.False(unlit.isLava);
    }

    // question index, already rated, rate-us offered.
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(395, false, true)]
    [InlineData(6, false, false)]
    [InlineData(265, true, false)]
    public void Rate_us_comes_before_the_question_only_for_its_five_questions(int question, bool rated, bool offered)
    {
        var (f, stair) = Dressed(2, question);
        VariablesManager.HasRated = rated;

        f.Track.SetCategoryPanelDataOnPlayerTouch(stair);

        // The order counts as well as the content: rate-us has to be recorded before the question.
        // Question 265 is tried with the rated flag set and must open the question alone.
        var expected = offered
            ? new[] { Notification.OpenRateUsPanel, Notification.OpenQuestionPanel }
            : new[] { Notification.OpenQuestionPanel };
        Assert.Equal(expected, Opened(f));
    }

    [Fact]
    public void The_second_heaven_question_of_the_first_life_reveals_the_heaven_book()
    {
        var (f, stair) = Dressed(2, 2);
        stair.isHeavenStair = true;
        var book = f.Ui.lifeTransforms[4];
        // Starting from zero scale means that the full size found later can only come from the
        // reveal.
        book.Transform.LocalScale = System.Numerics.Vector3.Zero;

        f.Track.SetCategoryPanelDataOnPlayerTouch(stair);
        f.Game.StepSeconds(0.35f);

        Assert.True(f.Level.isHeavenBookReadyToOpen);
        Assert.Equal(1f, book.Transform.LocalScale.X, 3);
        Assert.Equal((1f, true), (book.GetComponent<OpacityGroup>()!.Alpha, book.GetComponent<OpacityGroup>()!.Interactable));
    }

    [Fact]
    public void The_touch_effect_is_a_copy_in_the_stairs_colour_that_widens_fades_and_hides()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(40));
        var parent = f.Stairs[10].SceneObject;
        var material = f.Level.expendedMeshRenderer!.Material;

        // The alpha passed in is 0.1, below the 0.5 the effect starts from, so this also covers
        // the raising of a faint colour.
        f.Track.DoStairTouchEffect(parent, new Color(0.2f, 0.4f, 0.6f, 0.1f));
        var copy = parent.Find("ExpendedDummyStair")!;
        // The alpha starts at 0.5 (raised from 0.1) and the fade's first frame has already begun.
        Assert.Equal(0.2f, material.Color.R);
        Assert.InRange(material.Color.A, 0.45f, 0.5f);
        var meshes = new List<Skyrung.Platform.Rendering.MeshRenderer>();
        copy.GetComponentsInChildren(meshes);
        Assert.NotEmpty(meshes);
        // Every mesh of the copy uses the one material, so a change to its alpha shows on all of
        // them at once.
        Assert.All(meshes, m => Assert.Same(material, m.Material));

        f.Game.StepSeconds(0.25f);
        // At 60 frames a second 0.25 s is 15 frames, and the frame already begun makes 16 of the
        // fade's 30. The alpha is then 0.5 - 0.5 * 16 / 30, about 0.233.
        Assert.Equal(0.5f - 0.5f * (16 / 30f), material.Color.A, 3);
        f.Game.StepSeconds(0.1f);
        // After 0.35 s the widening is complete in x and z, with the height unchanged, although
        // the fade still has time to run.
        Assert.Equal(new System.Numerics.Vector3(1.5f, 1f, 1.5f), copy.Transform.LocalScale);
        // This brings the total to 0.55 s, just past the half second of the fade, so the copy must
        // be hidden by now.
        f.Game.StepSeconds(0.2f);
        Assert.False(copy.ActiveSelf);
        Assert.Equal(0f, material.Color.A);
    }

    [Fact]
    public void Touch_effects_are_played_again_once_faded_and_only_overlapping_ones_are_made()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(40));
        var material = f.Level.expendedMeshRenderer!.Material;
        // Hidden copies are counted too, since they stay children of their stair; the count shows
        // how many were made, not how many are visible.
        int Copies() => f.Stairs.Sum(s => s.SceneObject.Children.Count(c => c.Name == "ExpendedDummyStair"));

        f.Track.DoStairTouchEffect(f.Stairs[10].SceneObject, Color.White);
        var first = f.Stairs[10].SceneObject.Find("ExpendedDummyStair")!;
        f.Game.StepSeconds(0.2f);
        // A second step while the first still shows makes a second copy; the later one sets the shared alpha.
        f.Track.DoStairTouchEffect(f.Stairs[11].SceneObject, Color.White);
        Assert.Equal(2, Copies());
        Assert.InRange(material.Color.A, 0.45f, 0.5f);
        // The first effect is now 0.6 s old and over, while the second is 0.4 s old. Its alpha is
        // near 0.5 - 0.5 * 25 / 30, about 0.08, which is why the range below is low but not zero.
        f.Game.StepSeconds(0.4f);
        Assert.False(first.ActiveSelf);
        Assert.InRange(material.Color.A, 0.01f, 0.2f);

        // Once the first has faded, the next step plays it again on its own stair, from the start.
        f.Track.DoStairTouchEffect(f.Stairs[12].SceneObject, Color.White);
        // The hidden copy is moved to the new stair instead of another being made. The second copy
        // is still fading at this point, so it could not have been the one reused.
        Assert.Same(f.Stairs[12].SceneObject, first.Parent);
        Assert.True(first.ActiveSelf);
        Assert.InRange(first.Transform.LocalScale.X, 1f, 1.1f);
        Assert.InRange(material.Color.A, 0.45f, 0.5f);
        Assert.Equal(2, Copies());
    }

    [Fact]
    public void Arriving_on_the_landing_stops_the_walk_and_asks_for_the_age_upgrade_whatever_the_category()
    {
        var (f, stair) = Dressed(3);
        stair.isStationaryStair = true;
        // A walk is set going first, so that the arrival has something to stop.
        f.Post(Notification.DoStairMovement);
        f.Game.Step();

        f.Track.SetCategoryPanelDataOnPlayerTouch(stair);

        // The stair's own category is still served, and served first; the age upgrade is asked for
        // after it.
        Assert.Equal(new[] { Notification.OpenTriviaQuestion, Notification.ShowUpgradeAgePanel }, Opened(f));
        Assert.True(f.Input.isWalkingStopped);
        Assert.False(f.Track.doMove);
    }
}
