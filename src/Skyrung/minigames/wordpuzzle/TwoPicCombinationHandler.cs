namespace Skyrung;

/// <summary>The two-picture puzzle (kind 8): two things that together make a third.</summary>
public sealed class TwoPicCombinationHandler : WordPuzzleHandler
{
    public override WordPuzzleRow Row => WordPuzzleRow.TwoPictures;

    protected override string ContentFile => WordPuzzleContent.TwoPicFile;

    protected override WordPuzzleGameData Localized(WordPuzzle puzzle, int languageId, int level) =>
        puzzle.For<TwoPicCombinationGameData>(languageId, level);
}
