using System.Diagnostics;

namespace Skyrung.Desktop.Text;

/// <summary>Asks fontconfig's command-line tools; every answer is null when they are not installed or fail.</summary>
/// <remarks>
/// The tool writes its answer into a temporary file through the shell, and the file is read once it exits: reading a
/// child's pipes would bring the socket engine, its thread and its assemblies into the game for two short answers.
/// The pattern and the file's path reach the tool as arguments, never as part of the shell's command.
/// </remarks>
public static class FontConfig
{
    /// <summary>The best match for a pattern as "file TAB face index" (fontconfig always answers with something).</summary>
    public static string? Match(string pattern) => Run("fc-match", "-f", "%{file}\t%{index}", pattern);

    /// <summary>The fonts that match a pattern such as ":lang=zh", one "file TAB face index TAB family TAB style" a line.</summary>
    public static string? List(string pattern) =>
        Run("fc-list", "-f", "%{file}\t%{index}\t%{family}\t%{style}\n", pattern);

    // "$1" is the output file, the rest the tool and its arguments.
    private const string Redirect = "out=\"$1\"; shift; exec \"$@\" >\"$out\" 2>/dev/null </dev/null";

    private static string? Run(string tool, params string[] args)
    {
        string? output = null;
        try
        {
            output = Path.GetTempFileName();
            var start = new ProcessStartInfo("/bin/sh") { UseShellExecute = false };
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add(Redirect);
            start.ArgumentList.Add("sh");
            start.ArgumentList.Add(output);
            start.ArgumentList.Add(tool);
            foreach (string a in args) start.ArgumentList.Add(a);
            using var process = Process.Start(start);
            if (process == null) return null;
            // A first run may build the font cache; do not wait on it for ever.
            if (!process.WaitForExit(5000)) { process.Kill(); return null; }
            if (process.ExitCode != 0) return null;
            string text = File.ReadAllText(output).Trim();
            return text.Length > 0 ? text : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException
                                      or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            if (output != null) TryDelete(output);
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
