/*
 * Checks the picture files copied beside the test binaries, from two sides. One test goes from
 * names to files: it reads the theme list out of the content README, gathers the picture names in
 * the question JSON files, and looks for an SVG for each. The others go from files to behaviour:
 * the library has to load the whole folder without warnings, and each file is parsed, drawn at two
 * sizes and measured by pixel count. The expected view box, shape count and coverage depend on the
 * folder a picture lies in.
 */
using System.Text.Json;
using Skyrung.Platform;
using Skyrung.Platform.Pictures;

namespace Skyrung.Tests.Platform.Pictures;

/// <summary>The pictures shipped in content/pictures: all there, all readable, none blank or flat.</summary>
public sealed class CommittedPicturesTests
{
    private static readonly string PicturesFolder = Path.Combine(AppContext.BaseDirectory, "content", "pictures");

    /// <summary>
    /// Each name must match a file in the ui folder without its .svg ending, so renaming an icon
    /// file means changing this list too.
    /// </summary>
    private static readonly string[] UiIcons =
    [
        "coin", "key", "heart", "star", "shield", "book", "gear", "cloud", "hand_tap", "lock",
        "sound_on", "sound_off", "music_note", "vibration", "close", "arrow", "check", "play", "video", "gift", "crown",
    ];

    public static TheoryData<string> AllPictures()
    {
        var data = new TheoryData<string>();
        // Ordinal order keeps the test cases in the same order on every machine. Backslashes
        // become slashes because the theory below picks its limits by prefixes such as
        // "questions/".
        foreach (string file in Directory.GetFiles(PicturesFolder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            data.Add(Path.GetRelativePath(PicturesFolder, file).Replace('\\', '/'));
        return data;
    }

    [Fact]
    public void Every_theme_and_every_picture_a_question_names_has_a_picture()
    {
        // Gaps are gathered first and asserted once, so a failure lists every missing picture, not
        // just the first.
        var missing = new List<string>();
        foreach (string theme in ThemesFromContentReadme())
        {
            if (!File.Exists(Path.Combine(PicturesFolder, "questions", theme + ".svg"))) missing.Add("questions/" + theme);
        }
        foreach (string picture in PicturesNamedByQuestions())
        {
            if (!File.Exists(Path.Combine(PicturesFolder, "questions", picture + ".svg"))) missing.Add("named by a question: " + picture);
        }
        foreach (string icon in UiIcons)
        {
            if (!File.Exists(Path.Combine(PicturesFolder, "ui", icon + ".svg"))) missing.Add("ui/" + icon);
        }
        Assert.Empty(missing);
        // Guards the README parsing as well: a list cut short would let the loop above pass while
        // checking too little. Adding or removing a theme means changing this number.
        Assert.Equal(46, ThemesFromContentReadme().Count);
    }

    [Fact]
    public void The_library_loads_every_picture_without_a_warning()
    {
        var log = new MemoryLog();
        var library = new PictureLibrary(log);

        int loaded = library.LoadFolder(PicturesFolder);

        // A file that is skipped makes the count fall short. That includes a second file with the
        // same name in another folder, since the library keys pictures by bare file name.
        Assert.Equal(Directory.GetFiles(PicturesFolder, "*.svg", SearchOption.AllDirectories).Length, loaded);
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("Warning", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(AllPictures))]
    public void A_picture_parses_cleanly_and_fills_a_sensible_share_with_more_than_one_colour(string relativePath)
    {
        string text = File.ReadAllText(Path.Combine(PicturesFolder, relativePath));
        SvgPicture picture = SvgPicture.Parse(text);

        Assert.Empty(picture.Ignored);
        Assert.DoesNotContain("<text", text, StringComparison.Ordinal);
        bool question = relativePath.StartsWith("questions/", StringComparison.Ordinal);
        // The find-the-difference scenes are wide pictures of their own, drawn 960 x 720 on the screen.
        bool scene = relativePath.StartsWith("minigames/finddifference/", StringComparison.Ordinal);
        Assert.Equal(scene ? new ViewBox(0, 0, 960, 720) : new ViewBox(0, 0, 256, 256), picture.ViewBox);
        if (question) Assert.InRange(picture.ShapeCount, 15, 60);

        foreach (int size in new[] { 256, 128 })
        {
            // Scenes are drawn at their own 4:3 shape, 256 x 192 and 128 x 96. In a square image
            // the fitted scene would cover at most 0.75 of the pixels and fail the 0.85 limit
            // below.
            RgbaImage image = picture.Rasterize(size, scene ? size * 3 / 4 : size);
            var (covered, colours) = Measure(image);
            // Question pictures sit on a full rounded square and scenes fill their frame; icons stand free but must
            // still carry weight.
            bool full = question || scene;
            Assert.InRange(covered, full ? 0.85 : 0.12, full ? 1.0 : 0.95);
            Assert.True(colours >= 4, $"{relativePath} at {size}: only {colours} distinct colours");
        }
    }

    /// <summary>
    /// Returns the share of pixels at least half opaque and the number of coarse colours among
    /// them.
    /// </summary>
    private static (double Covered, int Colours) Measure(RgbaImage image)
    {
        int covered = 0;
        var colours = new HashSet<uint>();
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                uint p = image.GetPixel(x, y);
                if ((p & 0xFF) < 128) continue;
                covered++;
                // Keeps the top four bits of red, green and blue and drops alpha, which is the low
                // byte. So 0x336699FF and 0x3A6F9CFF both become 0x30609000 and count as one.
                colours.Add(p & 0xF0F0F000);   // coarse, so anti-aliased edges do not count as colours
            }
        }
        return (covered / (double)(image.Width * image.Height), colours.Count);
    }

    // The theme list in content/README.md: the paragraph after the line that introduces the picture themes.
    private static List<string> ThemesFromContentReadme()
    {
        string readme = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "README.md"));
        string tail = readme[(readme.IndexOf("### Picture themes", StringComparison.Ordinal))..];
        string list = tail[(tail.IndexOf(".svg`:", StringComparison.Ordinal) + 6)..].TrimStart();
        // Line endings are made uniform first, so a blank line is found in a file with Windows
        // endings too. The index counts in that uniform text, which is why the next line cuts the
        // same converted string; -1 means the list runs to the end of the file.
        int blank = list.ReplaceLineEndings("\n").IndexOf("\n\n", StringComparison.Ordinal);
        if (blank >= 0) list = list.ReplaceLineEndings("\n")[..blank];
        var themes = new List<string>();
        foreach (string part in list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            themes.Add(part.Trim());
        return themes;
    }

    private static SortedSet<string> PicturesNamedByQuestions()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "questions"), "*.json"))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            Collect(document.RootElement, names);
        }
        return names;

        // Walks objects and arrays to any depth. A "picture" property adds its value only when
        // that is a string; otherwise the walk goes on inside it. Numbers, plain strings and nulls
        // end the walk.
        static void Collect(JsonElement element, SortedSet<string> names)
        {
            if (element.ValueKind == JsonValueKind.Object)
            {
                foreach (JsonProperty property in element.EnumerateObject())
                {
                    if (property.Name == "picture" && property.Value.ValueKind == JsonValueKind.String) names.Add(property.Value.GetString()!);
                    else Collect(property.Value, names);
                }
            }
            else if (element.ValueKind == JsonValueKind.Array)
            {
                foreach (JsonElement item in element.EnumerateArray()) Collect(item, names);
            }
        }
    }
}
