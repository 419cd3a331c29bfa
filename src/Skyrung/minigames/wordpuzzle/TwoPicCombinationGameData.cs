namespace Skyrung;

/// <summary>A two-picture puzzle: two things that together make a third.</summary>
public sealed class TwoPicCombinationGameData : WordPuzzleGameData { }
