using System.Diagnostics;

namespace Skyrung.Desktop.Text;

/// <summary>Asks fontconfig's command-line tools; every answer is null when they are not installed or fail.</summary>
public static class FontConfig
{
    /// <summary>The best match for a pattern as "file TAB face index" (fontconfig always answers with something).</summary>
    public static string? Match(string pattern) => Run("fc-match", "-f", "%{file}\t%{index}", pattern);

    /// <summary>The fonts that match a pattern such as ":lang=zh", one "file TAB face index TAB family TAB style" a line.</summary>
    public static string? List(string pattern) =>
        Run("fc-list", "-f", "%{file}\t%{index}\t%{family}\t%{style}\n", pattern);

    private static string? Run(string tool, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(tool)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (string a in args) start.ArgumentList.Add(a);
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            // A first run may build the font cache; do not wait on it for ever.
            if (!process.WaitForExit(5000)) { process.Kill(); return null; }
            string text = output.Result.Trim();
            return process.ExitCode == 0 && text.Length > 0 ? text : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
