/*
 * Checks how an archive entry's name is turned into a path under a fixed folder, or refused with a
 * reason. The cases are plain strings and both slash styles count as separators, so a
 * Windows-style name must come out in the same form as its slash twin.
 */
namespace Skyrung.Tests.Panels.Archive;

public sealed class ArchiveEntryPathTests
{
    /// <summary>
    /// Has no trailing slash, which matters for the sibling case: "../QuestionImages.incoming2/x"
    /// resolves to a path that begins with this very text yet lies outside the folder.
    /// </summary>
    private const string Root = "/data/QuestionImages.incoming";

    [Theory]
    // Names that stay inside, as written or once ".." is resolved.
    [InlineData("cat.png", "/data/QuestionImages.incoming/cat.png")]
    [InlineData("animals/dog.jpg", "/data/QuestionImages.incoming/animals/dog.jpg")]
    [InlineData("animals/../cat.png", "/data/QuestionImages.incoming/cat.png")]
    [InlineData("animals\\dog.jpg", "/data/QuestionImages.incoming/animals/dog.jpg")]
    [InlineData("animals/", "/data/QuestionImages.incoming/animals/")]
    [InlineData("..cat.png", "/data/QuestionImages.incoming/..cat.png")]
    // Names that climb out, are absolute, or name the folder itself.
    [InlineData("../evil.txt", null)]
    [InlineData("animals/../../evil.txt", null)]
    [InlineData("..\\evil.txt", null)]
    [InlineData("../QuestionImages.incoming2/x", null)]
    [InlineData("/tmp/x", null)]
    [InlineData("\\tmp\\x", null)]
    [InlineData("C:/Windows/x", null)]
    [InlineData("c:x", null)]
    [InlineData("animals/..", null)]
    [InlineData("", null)]
    [InlineData("bad\0name", null)]
    public void Resolves_OnlyPathsInsideTheFolder(string entryName, string? expected)
    {
        bool ok = ArchiveEntryPath.TryResolve(Root, entryName, out var path, out var refusal);

        Assert.Equal(expected != null, ok);
        Assert.Equal(expected, path);
        // A refusal text is present exactly when the name is refused.
        Assert.Equal(ok, refusal.Length == 0);
    }
}
