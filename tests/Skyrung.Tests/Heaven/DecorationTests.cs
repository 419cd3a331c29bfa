/*
 * Checks the list of heaven's decorations from three sides: the committed JSON file and its
 * prices, the loader's answer to a broken file, and the models built for the entries. The price
 * test weighs the rooms against what one life of the committed schedule earns. The tests of broken
 * files let Broken derive a faulty text, write it to a temporary content root and load from there.
 * FilePath serves as the template for those variants, so a fault in the committed file can upset
 * them too.
 */
using System.Text.Json;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;
using Skyrung.Tests.Climb.Models;

namespace Skyrung.Tests.Islands;

public sealed class DecorationTests
{
    private static readonly string FilePath = Path.Combine(HeadlessEngine.ContentRoot, DecorationCatalog.RelativePath);

    [Fact]
    public void The_committed_list_has_24_decorations_whose_rooms_cost_more_in_turn_and_about_a_life_each()
    {
        var log = new MemoryLog();
        var list = DecorationCatalog.Load(HeadlessEngine.ContentRoot, log);

        Assert.Empty(log.Lines);
        // The built-in list also has 24 entries, so this is what shows that the file itself was
        // used.
        Assert.NotSame(DecorationCatalog.Fallback, list);
        Assert.Equal(Enumerable.Range(0, 24).Select(i => "Decor_" + i), list.Select(d => d.Key));
        // Adds up coin prices by room, leaving out decorations that are paid for with a video. The
        // middle room has no bounds of its own below; it is held between the other two by the
        // order checked here.
        var coinCost = new int[3];
        for (int i = 0; i < list.Count; i++)
            if (!HeavenRooms.IsVideoDecoration(i)) coinCost[list[i].Room] += list[i].Price;
        Assert.True(coinCost[0] < coinCost[1] && coinCost[1] < coinCost[2], string.Join(", ", coinCost));

        // A life of the committed schedule pays, without videos: 50 a minigame won, 200 a personality test, and
        // an age bonus of about 50 at each of its 8 landings.
        var schedule = LifeScheduleLoader.Load(Path.Combine(HeadlessEngine.ContentRoot, LifeScheduleLoader.RelativePath));
        var steps = schedule[0].individualData.SelectMany(stage => stage.questionType).ToList();
        // For example, 10 steps of type 4 and 2 of type 7 give 500 + 400 + 400 = 1300 coins. The
        // first room may then cost 1040 to 1560 and the last 1300 to 2080. A change to the
        // schedule can thus fail this test with the prices untouched.
        int life = steps.Count(s => s.questionTypesWithStage.X == 4) * 50 + steps.Count(s => s.questionTypesWithStage.X == 7) * 200 + 8 * 50;
        Assert.InRange(coinCost[0], life * 0.8, life * 1.2);
        Assert.InRange(coinCost[2], life, life * 1.6);
    }

    [Theory]
    // A broken file: what is wrong with it, as the log says.
    [InlineData("{ \"decorations\": [ ", "not valid JSON")]
    [InlineData("{ \"about\": \"x\" }", "no \"decorations\" list")]
    [InlineData("SHORT", "23 decorations, not 24")]
    [InlineData("SWAPPED", "decoration 3 is \"Decor_4\", not \"Decor_3\"")]
    [InlineData("ROOM", "Decor_7 is in room \"dining\", not \"lounge\"")]
    [InlineData("FREE", "Decor_5 has no price above 0")]
    public void A_broken_list_is_logged_and_the_heaven_uses_its_built_in_prices(string change, string problem)
    {
        using var folder = new Skyrung.Tests.Platform.Storage.TempDirectory();
        // WriteAllText creates no folders, so the one in the relative path must exist first.
        Directory.CreateDirectory(Path.Combine(folder.Path, "heaven"));
        File.WriteAllText(Path.Combine(folder.Path, DecorationCatalog.RelativePath), Broken(change));
        var log = new MemoryLog();

        var list = DecorationCatalog.Load(folder.Path, log);

        // The built-in list replaces the loaded one as a whole: a single bad price discards the
        // other 23 entries too.
        Assert.Same(DecorationCatalog.Fallback, list);
        Assert.Contains(log.Lines, l => l.StartsWith("Error:") && l.Contains(problem));
        Assert.Equal(24, list.Count);
        Assert.All(list, d => Assert.True(d.Price > 0));
    }

    [Fact]
    public void Each_decoration_is_two_to_six_primitives_and_no_two_look_alike()
    {
        var looks = new HashSet<string>();
        for (int i = 0; i < 24; i++)
        {
            var decoration = DecorationModels.Build(i);
            var meshes = ModelProbe.Meshes(decoration);
            Assert.InRange(meshes.Count, 2, 6);
            // The parts are sorted, so the order in which a model adds them does not count.
            // Positions are not part of the text: two decorations made of the same shapes, sizes
            // and colours count as alike even if arranged differently.
            string look = string.Join(";", meshes.Select(m => $"{m.Mesh}{m.Size}{m.Material.Color}").Order());
            Assert.True(looks.Add(look), $"decoration {i} looks like another");
            Assert.Equal(DecorationCatalog.KeyOf(i), decoration.Name);
        }
    }

    /// <summary>
    /// Text that begins with a brace is used as it stands. Otherwise the word names one edit to the
    /// committed list, so that the loader meets a single known fault.
    /// </summary>
    private static string Broken(string change)
    {
        if (change.StartsWith('{')) return change;
        var root = JsonDocument.Parse(File.ReadAllText(FilePath)).RootElement;
        // Entries become dictionaries of raw JSON values, which lets one field be replaced while
        // the others are carried over.
        var entries = root.GetProperty("decorations").EnumerateArray()
            .Select(e => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(e.GetRawText())!).ToList();
        // A word without a case here leaves the list intact; the loader would accept it and the
        // test would fail on the fallback check. Positions count from 0, so SWAPPED first goes
        // wrong at 3, where Decor_4 now stands.
        switch (change)
        {
            case "SHORT": entries.RemoveAt(23); break;
            case "SWAPPED": (entries[3], entries[4]) = (entries[4], entries[3]); break;
            case "ROOM": entries[7]["room"] = JsonSerializer.SerializeToElement("dining"); break;
            case "FREE": entries[5]["price"] = JsonSerializer.SerializeToElement(0); break;
        }
        // Writes back only the list; other top-level fields of the committed file are dropped.
        return JsonSerializer.Serialize(new { decorations = entries });
    }
}
