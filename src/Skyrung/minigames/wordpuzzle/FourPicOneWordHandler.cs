namespace Skyrung;

/// <summary>The four-picture puzzle (kind 9): one meaning shown four times.</summary>
public sealed class FourPicOneWordHandler : WordPuzzleHandler
{
    public override WordPuzzleRow Row => WordPuzzleRow.FourPictures;

    protected override string ContentFile => WordPuzzleContent.FourPicFile;

    protected override WordPuzzleGameData Localized(WordPuzzle puzzle, int languageId, int level) =>
        puzzle.For<FourPicOneWordGameData>(languageId, level);
}
