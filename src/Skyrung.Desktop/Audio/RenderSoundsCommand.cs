/*
 * Loads the recipes, synthesizes them all, then writes the results one file at a time with a line
 * of output for each. Recipe problems and file errors take different paths: the first are
 * collected in the library and reported at the end, the second stop the writing at once.
 */
using System.Diagnostics;
using Skyrung.Desktop.Hosting;
using Skyrung.Platform.Audio;

namespace Skyrung.Desktop.Audio;

/// <summary>--render-sounds DIR: synthesizes every sound recipe and writes it as DIR/NAME.wav, with the time it took.</summary>
public static class RenderSoundsCommand
{
    /// <returns>0 when every recipe made its file, 1 when a recipe or a file failed.</returns>
    public static int Run(string contentRoot, string folder, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var library = SoundLibrary.Load(Path.Combine(contentRoot, SoundLibrary.Folder));
        library.MakeAll();
        // Read before any file is written, so the reported time covers loading and synthesis but
        // not the disk.
        double seconds = clock.Elapsed.TotalSeconds;
        try
        {
            Directory.CreateDirectory(folder);
            foreach (string name in library.Names)
            {
                var sound = library.Find(name)!;
                WavFile.Write(Path.Combine(folder, name + ".wav"), sound.Clip);
                output.WriteLine($"{name}.wav  {sound.Clip.Duration:0.000} s{(sound.Loop ? "  loop" : "")}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Files written before the error stay in the folder, and the library's problems are
            // not listed on this path.
            output.WriteLine($"--render-sounds: cannot write into '{folder}' ({e.Message})");
            return ExitCodes.Failure;
        }
        output.WriteLine($"{library.Names.Count} sounds synthesized in {seconds * 1000:0} ms, written to {Path.GetFullPath(folder)}");
        foreach (string problem in library.Problems) output.WriteLine("  " + problem);
        return library.Problems.Count == 0 ? ExitCodes.Ok : ExitCodes.Failure;
    }
}
