using Skyrung.Platform.Pictures;

namespace Skyrung;

public static partial class ContentChecks
{
    /// <summary>Every picture of the game, relative to the content folder.</summary>
    public const string PicturesRoot = "pictures";

    /// <summary>Where the question pictures are, relative to the content folder: "pictures/questions/family.svg".</summary>
    public const string PictureFolder = "pictures/questions";

    /// <summary>
    /// Every theme a question names has its picture, and every picture loads and draws as its file says: a file
    /// that does not parse, or that holds something the renderer leaves out or draws differently (a gradient, text,
    /// clipping, dashes...), is a problem named by file, element and line, so an author sees it before a player does.
    /// </summary>
    private static void CheckPictures(string contentRoot, QuestionContent content, ContentCheckReport report)
    {
        var themes = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var q in content.questions) if (q.questionSpriteName.Length > 0) themes.Add(q.questionSpriteName);
        foreach (var t in content.trivias) if (t.triviaSpriteName.Length > 0) themes.Add(t.triviaSpriteName);
        var missing = new List<string>();
        foreach (string theme in themes)
            if (!File.Exists(Path.Combine(contentRoot, PictureFolder, theme + ".svg"))) missing.Add(theme);
        report.Count($"pictures: {themes.Count} themes, {themes.Count - missing.Count} found under {PictureFolder}");
        report.ProblemList($"no picture {PictureFolder}/<theme>.svg for", missing);

        string[] files = SvgPicture.FilesUnder(Path.Combine(contentRoot, PicturesRoot));
        int clean = 0;
        foreach (string file in files)
        {
            string name = Path.GetRelativePath(contentRoot, file).Replace('\\', '/');
            if (!SvgPicture.TryLoad(file, out SvgPicture? picture, out string error))
            {
                report.Problem($"{name} does not load: {error}");
                continue;
            }
            if (picture.Ignored.Count == 0) clean++;
            foreach (PictureNote note in picture.Ignored) report.Problem($"{name}: {note}");
        }
        report.Count($"  SVG files: {files.Length}, {clean} draw as written");
    }
}
