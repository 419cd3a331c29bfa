namespace Skyrung.Desktop.Hosting;

/// <summary>--check-content: runs every content check, prints the size of each list and the problems.</summary>
public static class ContentCheckCommand
{
    /// <returns>0 when the content is sound, 1 when a check found a problem.</returns>
    public static int Run(string contentRoot, TextWriter output)
    {
        var report = ContentChecks.Run(contentRoot);
        output.WriteLine($"content folder {contentRoot}");
        foreach (string line in report.Counts) output.WriteLine(line);
        if (report.Ok)
        {
            output.WriteLine("content checks passed");
            return ExitCodes.Ok;
        }
        output.WriteLine($"content checks failed with {report.Problems.Count} problem{(report.Problems.Count == 1 ? "" : "s")}:");
        foreach (string problem in report.Problems) output.WriteLine("  " + problem);
        return ExitCodes.Failure;
    }
}
