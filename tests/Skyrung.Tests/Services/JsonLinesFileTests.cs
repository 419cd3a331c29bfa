/*
 * Checks that JsonLinesFile writes posted lines in order and reports write failures through
 * TakeProblem instead of throwing. Post only hands a line over; FlushAsync or CloseAsync must
 * complete before a test may read the file.
 */
namespace Skyrung.Tests.Services;

public sealed class JsonLinesFileTests
{
    [Fact]
    public async Task Lines_reach_the_file_in_order_once_a_flush_completes()
    {
        using var folder = new Platform.Storage.TempDirectory();
        var file = new JsonLinesFile(Path.Combine(folder.Path, "analytics", "kit.jsonl"));

        for (int i = 0; i < 500; i++) Assert.True(file.Post("{\"n\":" + i + "}"));
        await file.FlushAsync();
        // Posted after the flush, so only closing guarantees that it is written: the file must end
        // with 501 lines, numbered 0 to 500.
        file.Post("{\"n\":500}");
        await file.CloseAsync();

        var lines = await File.ReadAllLinesAsync(file.FilePath);
        Assert.Equal(Enumerable.Range(0, 501).Select(i => "{\"n\":" + i + "}"), lines);
        Assert.Null(file.TakeProblem());
    }

    [Fact]
    public async Task A_file_that_cannot_be_written_is_reported_not_thrown()
    {
        using var folder = new Platform.Storage.TempDirectory();
        // The target is a folder, so every append fails.
        string path = Path.Combine(folder.Path, "blocked.jsonl");
        Directory.CreateDirectory(path);
        var file = new JsonLinesFile(path);

        file.Post("{}");
        await file.FlushAsync();

        // Taking the problem also clears it, so the second call returns null.
        Assert.Contains("1 lines not written", file.TakeProblem());
        Assert.Null(file.TakeProblem());
    }
}
