/*
 * Plays a headless engine through the story screen and the list of past lives, and reads both back
 * by the names of their scene objects. One test climbs the last steps of a life into heaven and
 * reads the story told there. The others build an engine over the temporary folder in _data,
 * either empty or filled with life files first, then open the list in heaven or load a review
 * scene. Taps start transitions, so the tests step the engine until a control is ready before they
 * read or tap further.
 */
using Skyrung.Platform.UI;
using Skyrung.Tests.Islands;
using static Skyrung.Tests.Lives.Lives;

namespace Skyrung.Tests.Lives;

/// <summary>The story screen after the heaven passage and from heaven's overview, with the past lives beside it.</summary>
public sealed class LifeStoryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so lives written by one case
    /// are not seen by another. Dispose removes the folder with whatever the game saved in it.
    /// </summary>
    private readonly string _data = TempFolder();
    /// <summary>
    /// Only the path is built here. The folder comes into being when a life is written, and the
    /// test without lives relies on that when it checks that the folder is still absent.
    /// </summary>
    private string Folder => Path.Combine(_data, LifeBook.FolderName);

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private static string Text(HeavenRig heaven, string name) => heaven.Game.Get<UiText>(name).Text;

    /// <summary>A row of that name is on the page shown (the rows are named by their place in the whole list).</summary>
    private static bool Listed(HeavenRig heaven, string name) => heaven.Game.Engine.Find(name) != null && heaven.Ready(name);

    /// <summary>
    /// Searches inside the row, because part names such as "Number" and "Dates" repeat from row to
    /// row. The row number counts through the whole list, not the page: with seven lives, life 1 is
    /// row 6 although it stands second on page two.
    /// </summary>
    private static string RowText(HeavenRig heaven, int row, string part) =>
        heaven.Game.Find("PastLife" + row).Find(part)!.GetComponent<UiText>()!.Text;

    [Fact]
    public void A_life_lived_to_heaven_is_told_once_in_the_players_language_before_the_rooms()
    {
        // The climb starts at 735, just under the last stage target of 750, so two answers and a
        // short walk finish the life. The German system language makes the expected texts below
        // differ from the English ones.
        var climb = ClimbRig.ForStairs(score: 735, age: 7, schedule: ClimbRig.Plain(40, 90, 150, 240, 340, 460, 600, 750),
            game: new HeadlessEngine(systemLanguage: "de-DE"));
        VariablesManager.IsGoingToHeavenFirstTime = true;
        SceneFade.KeepOne(climb.Game.Scene!);
        // Two answers on the way: a small step, then the bigger one that heads the choices.
        climb.MeetQuestion(1, yes: (2, 0, 1));
        climb.LetAnswersIn();
        climb.AnswerQuestion();
        climb.MeetQuestion(0, no: (-5, 0, -3));
        climb.LetAnswersIn();
        climb.AnswerQuestion("NoSin");
        // The distance is worked out from the score after the answers, so the walk still ends at
        // 750 if they have moved the player.
        climb.Walk(750 - climb.Score);
        climb.Game.RunUntil(() => climb.Game.Scene!.Name == SceneNames.Heaven, maxFrames: 240);
        // Wraps the game that has just climbed instead of starting another, so the life that
        // heaven tells is the one lived above.
        var heaven = new OpenedHeaven(climb.Game);
        heaven.RunUntilReady("Continue", maxFrames: 60);

        Assert.Equal("Ein gewöhnliches Leben", Text(heaven, "LifeStoryHeading"));
        var life = LifeBook.Of(climb.Engine).PastLives[0].Life;
        // The expected epitaph is worked out from the recorded life, so this checks that the
        // screen agrees with the record and does not pin the wording.
        Assert.Equal(LocalizationManager.Instance!.GetText(Epitaphs.KeyOf(LifeSummary.Of(life))), Text(heaven, "LifeStoryEpitaph"));
        Assert.Equal("Dein großer Cousin möchte mit deiner Rassel spielen. Gibst du sie ihm?", Text(heaven, "MovedMost0Question"));
        Assert.Equal("Meins! Meins! Meins!", Text(heaven, "MovedMost0Answer"));
        // The choices are ordered by the size of the move, not by its sign or by time: −5 was
        // answered second but comes before +2. The sign is the typographic minus, so a plain
        // hyphen would not match.
        Assert.Equal("−5", Text(heaven, "MovedMost0Steps"));
        Assert.Equal("+2", Text(heaven, "MovedMost1Steps"));
        Assert.False(heaven.Shown("MovedMost2"));
        // The +2 answer is the one good choice and the −5 answer the one bad choice. No trivia,
        // mini game, coin or fall happened on the way, so the other counts stay at zero.
        Assert.Equal(new[] { "1", "1", "0/0", "0/0", "0", "0" },
            new[] { "GoodChoicesCount", "BadChoicesCount", "TriviaRightCount", "MiniGamesWonCount", "CoinsEarnedCount",
                "HellFallsCount" }.Select(n => Text(heaven, n)));
        Assert.False(heaven.Shown("RebirthButton"));
        var honesty = heaven.Game.Get<UiPolyline>("HonestyLine");
        Assert.True(honesty.Count >= 2);

        heaven.Tap("Continue");
        heaven.RunUntilReady("RebirthButton", maxFrames: 60);
        Assert.False(heaven.Shown("LifeStory"));
        Assert.Equal("", VariablesManager.LifeStoryToShow);
        heaven.RunUntilReady("PastLivesButton", maxFrames: 160);

        // Told once: heaven opened again goes straight on.
        climb.Game.Load(SceneNames.Heaven);
        climb.Game.StepSeconds(0.5f);
        Assert.False(heaven.Shown("LifeStory"));
        Assert.True(heaven.Shown("RebirthButton"));
    }

    [Fact]
    public void Past_lives_list_newest_first_by_pages_and_a_row_opens_its_story()
    {
        // Life n ends on day 10 + n of February, so row i must show life 7 − i. Only life 6 has
        // category 2, which makes row 1 the billionaire, and row 3 is life 4, ending on the 14th.
        for (int n = 1; n <= 7; n++)
            Write(Folder, n.ToString(), Life(n, $"2026-02-{10 + n}T10:00:00+00:00", category: n == 6 ? 2 : 0,
                entries: Moral(10 * n, good: n % 2 == 0)));
        var heaven = HeavenRig.AfterLife(game: new HeadlessEngine(services: new ServicesOptions(_data)));

        heaven.Tap("PastLivesButton");
        heaven.RunUntilReady("PastLife0");

        Assert.Equal("Life 7", RowText(heaven, 0, "Number"));
        // Asks for all seven rows and keeps those on the page, so a sixth row showing too early
        // fails as surely as a missing one.
        Assert.Equal(new[] { "PastLife0", "PastLife1", "PastLife2", "PastLife3", "PastLife4" },
            Enumerable.Range(0, 7).Select(i => "PastLife" + i).Where(n => Listed(heaven, n)));
        Assert.Equal("A billionaire's life", RowText(heaven, 1, "Kind"));
        Assert.Equal("2026-02-01 to 2026-02-14", RowText(heaven, 3, "Dates"));
        Assert.Equal("1 / 2", heaven.Text("PastLivesPage"));
        Assert.False(heaven.Shown("PastLivesPrevious"));

        heaven.Tap("PastLivesNext");
        Assert.Equal(new[] { "PastLife5", "PastLife6" }, Enumerable.Range(0, 7).Select(i => "PastLife" + i).Where(n => Listed(heaven, n)));
        Assert.Equal("Life 1", RowText(heaven, 6, "Number"));
        heaven.Tap("PastLife6");
        heaven.RunUntilReady("LifeStoryClose");
        // A story opened from the list is left by its close button; Continue belongs to the story
        // told on arrival.
        Assert.False(heaven.Shown("Continue"));
        Assert.Equal("Life 1  ·  2026-02-01 to 2026-02-11", heaven.Text("LifeStoryDates"));

        heaven.Tap("LifeStoryClose");
        heaven.Game.StepSeconds(0.4f);
        Assert.False(heaven.Shown("LifeStory"));
        // Closing the story returns to the page it was opened from: row 5 is on page two.
        Assert.True(heaven.Ready("PastLife5"));
        heaven.Tap("PastLivesClose");
        heaven.Game.StepSeconds(0.4f);
        Assert.False(heaven.Shown("PastLives"));
        Assert.True(heaven.Ready("PastLivesButton"));
    }

    [Fact]
    public void A_save_from_before_the_lives_has_none_to_list()
    {
        var heaven = HeavenRig.AfterLife(game: new HeadlessEngine(services: new ServicesOptions(_data)));

        heaven.Tap("PastLivesButton");
        heaven.RunUntilReady("PastLivesClose");

        Assert.Equal("No lives yet", heaven.Text("PastLivesNone"));
        Assert.True(heaven.Shown("PastLivesNone"));
        Assert.False(heaven.Shown("PastLife0") || heaven.Shown("PastLivesNext") || heaven.Shown("PastLivesPage"));
        // Looking at an empty list must leave the disk as it was, without even an empty lives
        // folder.
        Assert.False(Directory.Exists(Folder));
    }

    [Theory]
    [InlineData("lifestory", "LifeStory")]
    [InlineData("pastlives", "PastLives")]
    public void The_review_scenes_open_their_screen_on_any_data_folder(string scene, string screen)
    {
        // The data folder is empty here, so the lives on screen cannot come from saved files.
        var game = new HeadlessEngine(services: new ServicesOptions(_data));
        game.Load(scene);
        game.StepSeconds(0.5f);

        Assert.True(game.Find(screen).ActiveInHierarchy);
        // The checks below concern the story screen, so the "pastlives" case ends here.
        if (scene != "lifestory") return;
        Assert.Equal("An ordinary life", game.Get<UiText>("LifeStoryHeading").Text);
        Assert.All(new[] { "HonestyLine", "KindnessLine", "WisdomLine" }, n => Assert.True(game.Get<UiPolyline>(n).Count > 10));
        Assert.True(game.Find("MovedMost2").ActiveInHierarchy);
    }
}
