/*
 * Checks the sound recipes by loading the library once, passing on its own complaints, and then
 * looking up each sound type and the haptic tick in it.
 */
namespace Skyrung;

public static partial class ContentChecks
{
    /// <summary>Every sound recipe reads, and every sound type and the haptic tick have one.</summary>
    private static void CheckSounds(string contentRoot, ContentCheckReport report)
    {
        var library = SoundLibrary.Load(Path.Combine(contentRoot, SoundLibrary.Folder));
        foreach (string problem in library.Problems) report.Problem("sound " + problem);
        // AudioType.None is skipped, so a newly added enum value needs a recipe of its own.
        foreach (var type in Enum.GetValues<AudioType>())
            if (type != AudioType.None && library.Find(type) == null) report.Problem($"sound {type}: no recipe {type}.json");
        if (library.Find(SoundLibrary.Tick) == null) report.Problem($"sound {SoundLibrary.Tick}: no recipe {SoundLibrary.Tick}.json");
        report.Count($"sounds: {library.Names.Count}");
    }
}
