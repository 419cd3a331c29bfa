/*
 * Checks the lock that keeps a data folder to one holder, working on real folders and judging by
 * the state and problem text that Take returns. A refused lock still comes back as an object to
 * dispose, so disposing it must leave the holder's lock in place. The temporary folder goes away
 * after each test.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void One_holder_at_a_time_and_the_folder_is_free_again_once_it_lets_go()
    {
        var first = DataFolderLock.Take(_dir.Path);
        Assert.Equal(DataFolderLockState.Held, first.State);
        Assert.Equal("", first.Problem);

        using (var second = DataFolderLock.Take(_dir.Path))
        {
            Assert.Equal(DataFolderLockState.InUse, second.State);
            Assert.Contains(DataFolderLock.FileName, second.Problem);
        }
        // The refused one let go of nothing: the first still holds it.
        using (var third = DataFolderLock.Take(Path.Combine(_dir.Path, ".")))
            Assert.Equal(DataFolderLockState.InUse, third.State);

        first.Dispose();
        using var again = DataFolderLock.Take(_dir.Path);
        Assert.Equal(DataFolderLockState.Held, again.State);
        // Read while `again` holds the lock, so the lock file must be there, and the refused
        // attempts may have left nothing beside it.
        Assert.Equal(new[] { DataFolderLock.FileName }, Directory.GetFiles(_dir.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_missing_folder_is_created_and_one_that_cannot_be_is_reported_not_thrown()
    {
        string nested = Path.Combine(_dir.Path, "new", "data");
        using (var made = DataFolderLock.Take(nested)) Assert.Equal(DataFolderLockState.Held, made.State);

        // A plain file stands where the parent folder would have to be, so the folder cannot be
        // created.
        string blocked = _dir.File("a-file");
        File.WriteAllText(blocked, "in the way");
        using var refused = DataFolderLock.Take(Path.Combine(blocked, "data"));
        Assert.Equal(DataFolderLockState.Unavailable, refused.State);
        Assert.Contains("could not lock", refused.Problem);
    }
}
