namespace Skyrung;

/// <summary>The shape of content/minigames/four_pic.json and two_pic.json.</summary>
public sealed class WordPuzzleFile
{
    public List<Puzzle?>? Puzzles { get; set; }

    public sealed class Puzzle
    {
        public string? Id { get; set; }
        public List<string>? Pictures { get; set; }
        /// <summary>The word of each language, by language code ("en", "zh", "ko", "ja", "de").</summary>
        public Dictionary<string, Word?>? Words { get; set; }
    }

    public sealed class Word
    {
        public string? Answer { get; set; }
        public List<string>? Letters { get; set; }
        public List<string>? Decoys { get; set; }
        public int? LetterCount { get; set; }
    }
}
