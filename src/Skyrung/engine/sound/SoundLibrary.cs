using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Platform.Audio.Recipes;

namespace Skyrung;

/// <summary>
/// The game's own sounds, made from the recipes in content/sounds/ (one JSON file a sound, named as the sound: an
/// <see cref="AudioType"/> name, or <see cref="Tick"/>). They are synthesized once per content folder and shared by
/// every scene and engine after that. A recipe that cannot be read is left out with a log line; its sound is
/// silent.
/// </summary>
public sealed class SoundLibrary
{
    public const string Folder = "sounds";
    /// <summary>The soft tick the window plays for a haptic click.</summary>
    public const string Tick = "HapticTick";

    private static readonly Dictionary<string, Task<SoundLibrary>> Loaded = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    private readonly Dictionary<string, SoundEntry> _entries;
    // The logs already told of the problems: each hears them once.
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<ILog, object> _told = new();

    private SoundLibrary(Dictionary<string, SoundEntry> entries, IReadOnlyList<string> problems)
    {
        _entries = entries;
        Problems = problems;
        var names = new List<string>(entries.Keys);
        names.Sort(StringComparer.Ordinal);
        Names = names;
    }

    /// <summary>Every sound's name, in order.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>What went wrong while reading the recipes.</summary>
    public IReadOnlyList<string> Problems { get; }

    /// <summary>Starts making the sounds of a content folder in the background, so they are ready when a scene asks.</summary>
    public static void Preload(string contentRoot) => Loading(contentRoot);

    /// <summary>The sounds of a content folder (waiting for them if they are still being made); problems go to the log once.</summary>
    public static SoundLibrary For(string contentRoot, ILog log)
    {
        var library = Loading(contentRoot).GetAwaiter().GetResult();
        if (library._told.TryAdd(log, library))
            foreach (string problem in library.Problems) log.Warn($"sound {problem}");
        return library;
    }

    private static Task<SoundLibrary> Loading(string contentRoot)
    {
        string folder = Path.GetFullPath(Path.Combine(contentRoot, Folder));
        lock (Gate)
        {
            if (!Loaded.TryGetValue(folder, out var task))
            {
                task = Task.Run(() => Load(folder));
                Loaded[folder] = task;
            }
            return task;
        }
    }

    public SoundEntry? Find(string name) => _entries.TryGetValue(name, out var entry) ? entry : null;

    public SoundEntry? Find(AudioType type) => Find(type.ToString());

    /// <summary>Reads and synthesizes every recipe of a folder.</summary>
    public static SoundLibrary Load(string folder)
    {
        var entries = new Dictionary<string, SoundEntry>(StringComparer.Ordinal);
        var problems = new List<string>();
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : Array.Empty<string>();
        if (files.Length == 0) problems.Add($"recipes: none in {folder}; the game is silent");
        Array.Sort(files, StringComparer.Ordinal);
        var made = new SoundEntry?[files.Length];
        var faults = new string?[files.Length];
        // The long music loops take the most time; the recipes are made side by side.
        Parallel.For(0, files.Length, i =>
        {
            string name = Path.GetFileNameWithoutExtension(files[i]);
            try
            {
                var recipe = SoundRecipeReader.Parse(name, File.ReadAllText(files[i]));
                made[i] = new SoundEntry(name, RecipeSynth.Render(recipe), recipe.Volume, recipe.Loop);
            }
            catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
            {
                faults[i] = $"recipe {Path.GetFileName(files[i])} left out: {e.Message}";
            }
        });
        for (int i = 0; i < files.Length; i++)
        {
            if (made[i] is { } entry) entries[entry.Name] = entry;
            if (faults[i] is { } fault) problems.Add(fault);
        }
        return new SoundLibrary(entries, problems);
    }
}

/// <summary>A synthesized sound with the source settings its recipe asks for.</summary>
public sealed record SoundEntry(string Name, AudioClip Clip, float Volume, bool Loop);
