using System.Text.Json;

namespace Skyrung;

/// <summary>
/// The sizes of the lists the schedule points into, and the least golden keys a life should offer. The moral
/// questions are one list: the general ones first, then the billionaire ones, then the celebrity ones. A minigame
/// step's index must be in every category's minigame list, so the minigames count is the shortest of them.
/// </summary>
public sealed record ContentLimits(
    int GeneralMoral = 80,
    int BillionaireMoral = 50,
    int CelebrityMoral = 50,
    int Trivia = 84,
    int Tests = 10,
    int Minigames = 10,
    int MinKeysPerLife = 3)
{
    public static readonly ContentLimits Default = new();

    public int Moral => GeneralMoral + BillionaireMoral + CelebrityMoral;

    /// <summary>The moral questions a character category draws from: [first, first + count).</summary>
    public (int first, int count) MoralRange(int category) => (category / 2) switch
    {
        0 => (0, GeneralMoral),
        1 => (GeneralMoral, BillionaireMoral),
        _ => (GeneralMoral + BillionaireMoral, CelebrityMoral),
    };

    /// <summary>
    /// The sizes of the question lists found under the content folder; a list that is not there (or not readable)
    /// keeps its default size.
    /// </summary>
    public static ContentLimits FromContent(string contentRoot) => Default with
    {
        GeneralMoral = Count(contentRoot, "questions/moral_general.json", "questions") ?? Default.GeneralMoral,
        BillionaireMoral = Count(contentRoot, "questions/moral_billionaire.json", "questions") ?? Default.BillionaireMoral,
        CelebrityMoral = Count(contentRoot, "questions/moral_celebrity.json", "questions") ?? Default.CelebrityMoral,
        Trivia = Count(contentRoot, "questions/trivia.json", "trivia") ?? Default.Trivia,
        Tests = Count(contentRoot, "questions/personality.json", "tests") ?? Default.Tests,
        Minigames = ShortestMinigameList(contentRoot) ?? Default.Minigames,
    };

    /// <summary>The entries of the shortest category list of the minigame schedule; null without a schedule file.</summary>
    private static int? ShortestMinigameList(string root)
    {
        if (!File.Exists(Path.Combine(root, MiniGameSchedule.Folder, MiniGameSchedule.FileName))) return null;
        var lists = MiniGameSchedule.Load(root, new Skyrung.Platform.MemoryLog());
        int shortest = int.MaxValue;
        foreach (var list in lists) shortest = Math.Min(shortest, list.miniGameIndex.Count);
        return shortest == int.MaxValue ? 0 : shortest;
    }

    private static int? Count(string root, string relativePath, string arrayName)
    {
        string path = Path.Combine(root, relativePath);
        if (!File.Exists(path)) return null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty(arrayName, out var list) && list.ValueKind == JsonValueKind.Array
                ? list.GetArrayLength()
                : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
