/*
 * Plays find the difference through MiniGameRig, tapping spots and the background by name and
 * reading back the handler's count, the counter text, the rings and the result notifications. A
 * difference k has two spots, one on each picture, named like Diff3A and Diff3B, and either one
 * finds it. The last test plays from an edited copy of the content, to show that the number needed
 * to win comes from the level's data.
 */
using System.Text.Json.Nodes;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Minigames;

/// <summary>Find the difference on the climb as the game builds it: spots, the background, and the level's own count.</summary>
public sealed class FindDifferenceTests
{
    private static FindDifferenceHandler Start(MiniGameRig rig, int level) => rig.Start<FindDifferenceHandler>(level);

    /// <summary>
    /// Counts posts of the result notification, so a test can tell one ending from two.
    /// </summary>
    private static int Results(MiniGameRig rig) => rig.Count(Notification.AppearMiniGameResultPanel);

    private static bool Ringed(MiniGameRig rig, string spot) => rig.Game.Get<ItemTapper>(spot).circle!.SceneObject.ActiveSelf;

    [Fact]
    public void A_difference_tapped_twice_on_either_picture_counts_once_and_rings_both_its_spots()
    {
        var rig = new MiniGameRig();
        var play = Start(rig, 2);

        rig.Tap(MiniGameNames.DiffSpot(3, 0));
        Assert.True(Ringed(rig, "Diff3A"));
        Assert.True(Ringed(rig, "Diff3B"));
        Assert.False(Ringed(rig, "Diff2A"));
        rig.Tap("Diff3B");
        rig.Tap("Diff3A");

        Assert.Equal(1, play.tapped);
        Assert.Equal("Found: 1/5", rig.Game.Get<UiText>(MiniGameNames.FoundCount).Text);
        Assert.True(rig.Game.Find("Diff3A").ActiveInHierarchy); // a found spot stays there, and is ignored
    }

    [Fact]
    public void A_tap_on_the_background_only_buzzes()
    {
        var rig = new MiniGameRig();
        var play = Start(rig, 0);
        // Taken before the tap, so buzzes from the start of the play cannot pass for the one under
        // test.
        int buzzes = rig.Count(Notification.HapticFailure);

        rig.Tap(MiniGameNames.DiffBackground);

        Assert.Equal(buzzes + 1, rig.Count(Notification.HapticFailure));
        Assert.Equal(0, play.tapped);
        Assert.Equal(0, Results(rig));
    }

    [Fact]
    public void Finding_every_difference_wins_once_half_a_second_later()
    {
        var rig = new MiniGameRig();
        var play = Start(rig, 5);
        // k % 2 alternates the pictures (0A, 1B, 2A, 3B), so finds on both add up to one count.
        // The background tap after them must not stand in for the fifth find.
        for (int k = 0; k < 4; k++) rig.Tap(MiniGameNames.DiffSpot(k, k % 2));
        rig.Tap(MiniGameNames.DiffBackground);
        Assert.Equal(0, Results(rig));

        rig.Tap(MiniGameNames.DiffSpot(4, 1));
        // Stops 0.05 s short of the close delay plus the closing time; the 0.1 s step below then
        // crosses it. The two checks together pin the moment of the result, so a change to either
        // constant moves the test with it.
        rig.Game.StepSeconds(FindDifferenceHandler.CloseDelay + FindDifferenceHandler.CloseSeconds - 0.05f);
        Assert.Equal(0, Results(rig));
        rig.Game.StepSeconds(0.1f);

        Assert.Equal(1, Results(rig));
        Assert.True(rig.Level.isMiniGameCorrect);
        Assert.False(rig.Climb.Shown("FindDifference"));
        Assert.Null(UiRaycaster.FindTopmostVisibleInteractable(rig.Game.Engine, "Diff0A"));
    }

    [Fact]
    public void A_level_with_three_differences_is_won_with_three()
    {
        // The level is edited in a copy of the content, which is disposed with the test, so the
        // other tests keep their five differences.
        using var content = ContentCopy.Make();
        string file = Path.Combine(content.Path, MiniGameSchedule.Folder, FindDifferenceData.FileName);
        var json = JsonNode.Parse(File.ReadAllText(file))!;
        var spots = json["levels"]![0]!["spots"]!.AsArray();
        // Runs from the end because RemoveAt shifts the later entries down; going forwards would
        // skip the one after each removal. Both spots of differences 3 and 4 go, leaving indexes 0
        // to 2.
        for (int i = spots.Count - 1; i >= 0; i--)
            if ((int)spots[i]!["index"]! >= 3) spots.RemoveAt(i);
        File.WriteAllText(file, json.ToJsonString());
        // The engine is made after the file is written, so that it starts from the edited level.
        var rig = new MiniGameRig(game: new HeadlessEngine(contentRoot: content.Path));
        var play = Start(rig, 0);

        Assert.Equal(3, play.totalChance);
        Assert.Equal("Found: 0/3", rig.Game.Get<UiText>(MiniGameNames.FoundCount).Text);
        for (int k = 0; k < 3; k++) rig.Tap(MiniGameNames.DiffSpot(k, 0));
        rig.Game.StepSeconds(0.6f);

        Assert.Equal(1, Results(rig));
    }
}
