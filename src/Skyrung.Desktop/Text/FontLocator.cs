using System.Diagnostics;

namespace Skyrung.Desktop.Text;

/// <summary>Finds a TrueType or OpenType font on this system: fontconfig first, then the usual paths.</summary>
public static class FontLocator
{
    private static readonly string[] KnownPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/google-noto/NotoSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    };

    /// <summary>The first usable font file, or null.</summary>
    public static string? Find() => Find(RunFcMatch, File.Exists);

    /// <param name="fcMatch">Runs fontconfig's matcher for a pattern; null when it is not there.</param>
    public static string? Find(Func<string, string?> fcMatch, Func<string, bool> exists)
    {
        foreach (string pattern in new[] { "DejaVu Sans:style=Bold", "DejaVu Sans" })
            if (fcMatch(pattern) is { } file && IsUsable(file, exists)) return file;
        foreach (string path in KnownPaths)
            if (IsUsable(path, exists)) return path;
        return null;
    }

    /// <summary>The font loader reads .ttf and .otf files (not collections).</summary>
    private static bool IsUsable(string path, Func<string, bool> exists)
    {
        string ext = Path.GetExtension(path);
        return (ext.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || ext.Equals(".otf", StringComparison.OrdinalIgnoreCase))
               && exists(path);
    }

    private static string? RunFcMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            // A first run may build the font cache; do not wait on it for ever.
            if (!process.WaitForExit(5000)) { process.Kill(); return null; }
            string file = output.Result.Trim();
            return process.ExitCode == 0 && file.Length > 0 ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
