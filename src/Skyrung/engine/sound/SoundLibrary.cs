using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Platform.Audio.Recipes;

namespace Skyrung;

/// <summary>
/// The game's own sounds, made from the recipes in content/sounds/ (one JSON file a sound, named as the sound: an
/// <see cref="AudioType"/> name, or <see cref="Tick"/>). They are made once per content folder and shared by every
/// scene and engine after that: the short effects when the library is read, the long loops (the music) the first
/// time they play, on a worker thread, so that nobody waits for a loop that is not playing yet. A recipe that cannot
/// be read is left out with a log line; its sound is silent.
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

    /// <summary>Starts reading the recipes of a content folder and making its effects in the background, so they are ready when a scene asks.</summary>
    public static void Preload(string contentRoot) => Loading(contentRoot);

    /// <summary>The sounds of a content folder (waiting for the effects if they are still being made); problems go to the log once.</summary>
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

    /// <summary>Reads every recipe of a folder and makes the effects; a loop is made when it first plays (or by <see cref="MakeAll"/>).</summary>
    public static SoundLibrary Load(string folder)
    {
        var entries = new Dictionary<string, SoundEntry>(StringComparer.Ordinal);
        var problems = new List<string>();
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : Array.Empty<string>();
        if (files.Length == 0) problems.Add($"recipes: none in {folder}; the game is silent");
        Array.Sort(files, StringComparer.Ordinal);
        // One after another: the effects take some 40 ms together, and a crowd of worker threads would cost more.
        foreach (string file in files)
        {
            string name = Path.GetFileNameWithoutExtension(file);
            try
            {
                var recipe = SoundRecipeReader.Parse(name, File.ReadAllText(file));
                var clip = recipe.Loop ? RecipeSynth.RenderLater(recipe) : RecipeSynth.Render(recipe);
                entries[name] = new SoundEntry(name, clip, recipe.Volume, recipe.Loop);
            }
            catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
            {
                problems.Add($"recipe {Path.GetFileName(file)} left out: {e.Message}");
            }
        }
        return new SoundLibrary(entries, problems);
    }

    /// <summary>Makes every sound that is still to be made (the loops), side by side, and waits for them.</summary>
    public void MakeAll()
    {
        foreach (var entry in _entries.Values) entry.Clip.Prepare();
        foreach (var entry in _entries.Values) _ = entry.Clip.Pcm;
    }
}

/// <summary>A sound made from its recipe (or to be made when it first plays), with the source settings its recipe asks for.</summary>
public sealed record SoundEntry(string Name, AudioClip Clip, float Volume, bool Loop);
