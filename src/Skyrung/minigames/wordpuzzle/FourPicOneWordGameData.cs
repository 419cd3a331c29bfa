namespace Skyrung;

/// <summary>A four-picture puzzle: one meaning shown four times.</summary>
public sealed class FourPicOneWordGameData : WordPuzzleGameData { }
