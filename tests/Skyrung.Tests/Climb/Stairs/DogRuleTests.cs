/*
 * Checks how the stray dog and the corgi are offered on stairs, searched for, shown as companions
 * and lost again. The state lies in static VariablesManager flags, and the ResetDogStair
 * notification turns those flags into schedule entries and visible companions. WithDogs supplies a
 * schedule with a dog entry and a plain entry in three lives, and Entry reads it back after it has
 * been rewritten. Other tests dress a stair as category 8 and arrive on it directly, with the
 * sub-kind in answerIndex deciding between stray dog, search and corgi.
 */
namespace Skyrung.Tests.Climb.Stairs;

public sealed class DogRuleTests
{

    /// <summary>
    /// An entry holds category, sub-kind and step, so (8, 0, 30) is a stray dog on step 30. The
    /// plain entry carries a sub-kind of 5 purely so that a reset to 0 can be noticed. Three lives
    /// get the same entries, which lets a test see that only the intended life was changed.
    /// </summary>
    private static ClimbRig WithDogs(int category = 0) => ClimbRig.ForStairs(category: category, schedule: life =>
    {
        ClimbRig.Plain(60)(life);
        foreach (int stage in new[] { 0, 1, 2 })
            life.lifeStages[stage].individualData[0].questionType.AddRange(new[]
            {
                new QuestionTypeWithStage { questionTypesWithStage = new Vector3Int(8, 0, 30) },
                new QuestionTypeWithStage { questionTypesWithStage = new Vector3Int(0, 5, 32) },
            });
    });

    private static Vector3Int Entry(ClimbRig f, int lifeStage, int i) =>
        f.App.lifeData.lifeStages[lifeStage].individualData[0].questionType[i].questionTypesWithStage;

    // male stray dog, male corgi, "no more" shown -> the dog entry of the male life, and which companion walks along.
    [Theory]
    [InlineData(false, false, false, 8, 0, false, false)]
    [InlineData(true, false, false, 8, 1, true, false)]
    [InlineData(true, false, true, 8, 2, false, false)]
    [InlineData(true, true, false, 0, 0, false, true)]
    public void The_dog_entries_follow_what_is_unlocked_and_so_do_the_companions(bool dog, bool corgi, bool noMore,
        int x, int y, bool dogShown, bool corgiShown)
    {
        var f = WithDogs();
        VariablesManager.IsMaleDogOpened = dog;
        VariablesManager.IsMaleCorvyDogOpened = corgi;
        VariablesManager.HasShownNoMoreText_M = noMore;

        f.Post(Notification.ResetDogStair);

        // The sub-kind follows the progress: 0 offers the stray dog, 1 searches for the corgi, 2
        // offers it again once the "no more" text was shown, and with both dogs owned the entry
        // turns plain. The step stays 30 throughout.
        Assert.Equal(new Vector3Int(x, y, 30), Entry(f, 0, 0));
        // The male flags must leave the other two lives' entries as they were.
        Assert.Equal(new Vector3Int(8, 0, 30), Entry(f, 1, 0));
        Assert.Equal(new Vector3Int(8, 0, 30), Entry(f, 2, 0));
        // In the third row the stray dog is unlocked and yet hidden: once the "no more" text has
        // been shown, neither dog walks along.
        Assert.Equal((dogShown, corgiShown), (f.Level.dog!.ActiveSelf, f.Level.corgiDog!.ActiveSelf));
    }

    [Fact]
    public void A_dog_stair_carries_the_stray_dog_until_it_is_taken_then_the_corgi_once_the_search_is_on()
    {
        var f = WithDogs();
        // Building the rig already dressed stair 30 from the schedule entry, so no call is needed
        // before this check.
        Assert.Same(f.Stairs[30].SceneObject, f.Track.dogParent!.Parent);
        Assert.False(f.Track.corgiParent!.ActiveSelf);

        VariablesManager.IsMaleDogOpened = true;
        // Two is the count the search test below has reached just before the corgi is offered.
        VariablesManager.MaleCorgiDogFindGap = 2;
        f.Track.SetStairData(f.Stairs[31], 8);

        Assert.Same(f.Stairs[31].SceneObject, f.Track.corgiParent.Parent);
        Assert.True(f.Track.corgiParent.ActiveSelf);
    }

    [Fact]
    public void Dog_stairs_offer_the_stray_dog_count_the_corgi_search_and_offer_the_corgi()
    {
        var f = WithDogs();
        var stair = f.Stairs[10];
        // The stair is dressed anew each time because an arrival clears it. The sub-kind goes in
        // after the dressing, and the closing step lets the clearing finish before the next
        // arrival.
        void Arrive(int subKind)
        {
            f.Track.SetStairData(stair, 8);
            stair.answerIndex = subKind;
            f.Track.SetCategoryPanelDataOnPlayerTouch(stair);
            f.Game.Step();
        }

        Arrive(0);
        Assert.Contains(Notification.OpenStrayDogScreen, f.Recorder.Seen);

        VariablesManager.IsMaleDogOpened = true;
        // The stray dog screen opened by the first arrival would otherwise fail the check that
        // nothing opens during the search.
        f.Recorder.Seen.Clear();
        Arrive(0);
        Arrive(1);
        Arrive(1);
        // These three arrivals leave the count at 2 and open nothing; the next one with sub-kind 1
        // opens the corgi panel together with the "no more" text.
        Assert.Equal(2, VariablesManager.MaleCorgiDogFindGap);
        Assert.DoesNotContain(f.Recorder.Seen, n => n is Notification.OpenStrayDogScreen or Notification.OpenCorvyDogPanel);
        Arrive(1);
        Assert.Contains(Notification.OpenCorvyDogPanel, f.Recorder.Seen);
        Assert.True(f.Ui.dogNoMoreTextObject!.ActiveSelf);

        // Without this the corgi panel from the previous arrival would satisfy the next check by
        // itself.
        f.Recorder.Seen.Clear();
        Arrive(2);
        Assert.Contains(Notification.OpenCorvyDogPanel, f.Recorder.Seen);
        Assert.False(f.Ui.dogNoMoreTextObject.ActiveSelf);
    }

    [Fact]
    public void A_game_over_takes_the_genders_dogs_away_and_resets_the_track()
    {
        var f = WithDogs();
        VariablesManager.IsMaleDogOpened = VariablesManager.IsMaleCorvyDogOpened = VariablesManager.HasShownNoMoreText_M = true;
        VariablesManager.MaleCorgiDogFindGap = 4;
        // The female flag is set as a control: a game over in the male life must not touch it.
        VariablesManager.IsFemaleDogOpened = true;
        f.Post(Notification.ResetDogStair);
        Assert.Equal(0, Entry(f, 0, 0).X);
        // Walking moves the stairs away from their starting numbers, so the index check at the end
        // has something to prove.
        f.Walk(3);

        f.Post(Notification.ResetStairsOnGameOver);

        Assert.False(VariablesManager.IsMaleDogOpened || VariablesManager.IsMaleCorvyDogOpened || VariablesManager.HasShownNoMoreText_M);
        Assert.Equal(0, VariablesManager.MaleCorgiDogFindGap);
        Assert.True(VariablesManager.IsFemaleDogOpened);
        Assert.False(f.Level.dog!.ActiveSelf || f.Level.corgiDog!.ActiveSelf);
        // Plain entries go back to y = 0; the dog entry that became plain loses its sub-kind too.
        Assert.Equal(new Vector3Int(0, 0, 30), Entry(f, 0, 0));
        Assert.Equal(new Vector3Int(0, 0, 32), Entry(f, 0, 1));
        Assert.Equal(new Vector3Int(0, 5, 32), Entry(f, 1, 1));
        // Place 0 is left out of the check; from place 1 up, each stair's index equals its place
        // again.
        for (int p = 1; p < 40; p++) Assert.Equal(p, f.Stairs[p].index);
        Assert.True(f.Track.isFirstTimePlaying);
        Assert.True(f.Level.players[0].activeObject.ActiveSelf);
    }
}
