/*
 * Exercises the picture library against small SVG files written to a temporary folder. A test
 * writes its files, loads the folder into a new library, then checks the returned count, the
 * images it hands out and the lines it left in the memory log. Bad input is expected to end as a
 * log line and a lower count or a null, not as an exception.
 */
using Skyrung.Platform;
using Skyrung.Platform.Pictures;
using Skyrung.Tests.Platform.Storage;
using static Skyrung.Tests.Platform.Pictures.SvgFixture;

namespace Skyrung.Tests.Platform.Pictures;

/// <summary>
/// The test framework builds a new instance for each test and disposes it afterwards, so no test
/// sees another's files or log lines.
/// </summary>
public sealed class PictureLibraryTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Creates the subfolders named in the path first, because writing a file does not create them.
    /// </summary>
    private void Write(string relativePath, string text)
    {
        string path = _dir.File(relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    [Fact]
    public void Loads_every_svg_under_the_folder_by_file_name_and_skips_a_broken_one_with_a_log_line()
    {
        Write("questions/family.svg", Svg("<rect width='100' height='100' fill='#f00'/>"));
        Write("ui/coin.svg", Svg("<circle cx='50' cy='50' r='40' fill='gold'/>"));
        // The line command has no numbers after it, so this file fails to parse while its
        // neighbours still load.
        Write("ui/broken.svg", Svg("<path d='M 0 0 L'/>"));
        Write("ui/notes.txt", "not a picture");
        var library = new PictureLibrary(_log);

        int loaded = library.LoadFolder(_dir.Path);

        Assert.Equal(2, loaded);
        // The names carry neither folder nor extension. They are sorted here so the check does not
        // rest on the order the library gives them in.
        Assert.Equal(["coin", "family"], library.Names.Order());
        Assert.False(library.Contains("broken"));
        string line = Assert.Single(_log.Lines, l => l.Contains("broken.svg", StringComparison.Ordinal));
        Assert.StartsWith("Warning: pictures: skipped", line);
        Assert.Contains("<path>", line);
    }

    [Fact]
    public void Unsupported_elements_are_logged_once_per_kind_per_file()
    {
        Write("a.svg", Svg("<text>one</text><text>two</text><image/><rect width='9' height='9'/>"));
        Write("b.svg", Svg("<text>three</text>"));
        var library = new PictureLibrary(_log);

        library.LoadFolder(_dir.Path);

        // Both files load although they hold unsupported elements, even b.svg, which has nothing
        // else in it.
        Assert.Equal(2, library.Count);
        Assert.Single(_log.Lines, l => l.Contains("a.svg: <text>", StringComparison.Ordinal));
        Assert.Single(_log.Lines, l => l.Contains("a.svg: <image>", StringComparison.Ordinal));
        Assert.Single(_log.Lines, l => l.Contains("b.svg: <text>", StringComparison.Ordinal));
    }

    [Fact]
    public void Images_are_drawn_once_per_size_and_then_served_from_the_cache()
    {
        Write("dot.svg", Svg("<circle cx='50' cy='50' r='50' fill='#00f'/>"));
        var library = new PictureLibrary(_log);
        library.LoadFolder(_dir.Path);

        RgbaImage first = library.GetImage("dot", 32, 32)!;
        RgbaImage again = library.GetImage("dot", 32, 32)!;
        RgbaImage other = library.GetImage("dot", 64, 64)!;

        Assert.Same(first, again);
        Assert.Equal(64, other.Width);
        Assert.Equal(0x0000FFu, first.Rgb(16, 16));

        // The counter covers this thread alone, and a hundred cached reads must add nothing to it.
        // The 32 x 32 image also has to survive the 64 x 64 one being added.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) library.GetImage("dot", 32, 32);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void An_unknown_name_gives_null_and_one_warning_and_a_missing_folder_loads_nothing()
    {
        var library = new PictureLibrary(_log);

        Assert.Equal(0, library.LoadFolder(_dir.File("nowhere")));
        // Two sizes are asked for, so a warning given per size instead of per name would show up
        // as a second line.
        Assert.Null(library.GetImage("ghost", 8, 8));
        Assert.Null(library.GetImage("ghost", 16, 16));

        Assert.Single(_log.Lines, l => l.Contains("'ghost'", StringComparison.Ordinal));
        Assert.Single(_log.Lines, l => l.Contains("does not exist", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_picture_with_the_same_name_is_skipped_with_a_warning()
    {
        Write("a/star.svg", Svg("<rect width='100' height='100' fill='#f00'/>"));
        Write("b/star.svg", Svg("<rect width='100' height='100' fill='#0f0'/>"));
        var library = new PictureLibrary(_log);

        Assert.Equal(1, library.LoadFolder(_dir.Path));

        // Red is a/star.svg: the picture read first stays, and the later one does not replace it.
        Assert.Equal(0xFF0000u, library.GetImage("star", 4, 4)!.Rgb(1, 1));
        Assert.Contains(_log.Lines, l => l.Contains("already loaded", StringComparison.Ordinal));
    }
}
