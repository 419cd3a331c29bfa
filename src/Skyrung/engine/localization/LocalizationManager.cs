using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Every text the player reads, by key, in the current language. One instance, created by the loading scene and
/// kept across scene loads; it picks the language from the system language on the very first start, keeps the tables
/// of English (the fallback) and of the current language in memory, reads another language's file the first time a
/// text is asked for in it (dropping the one it replaces), and refreshes the subscribed texts when the language changes.
/// </summary>
public sealed partial class LocalizationManager : Singleton<LocalizationManager>
{
    /// <summary>The language files in id order, relative to the content folder.</summary>
    public List<string> languageFiles = new(LanguageIds.Files);
    /// <summary>
    /// The tables, in the order of <see cref="languageFiles"/>; a missing file gives an empty table, and so does a
    /// language that is neither English nor the current one until a text is asked for in it.
    /// </summary>
    public List<Language> languages = new();
    /// <summary>The texts to refresh when the language changes: every enabled <see cref="LocalizationUIText"/>.</summary>
    public readonly List<LocalizationUIText> RefreshAllText = new();
    public bool isInitialized;

    private readonly List<LocalizationUIText> _refreshing = new();
    // Which tables hold their file's texts (a missing file counts as read), and the one besides English that does.
    private readonly List<bool> _read = new();
    private int _resident = -1;

    /// <summary>
    /// Creates the manager as an object that survives scene loads, unless one already does; returns the one there is.
    /// </summary>
    public static LocalizationManager KeepOne(Scene scene)
    {
        var scenes = scene.Engine.Scenes;
        if (scenes.Persistent.FindComponent<LocalizationManager>() is { } kept) return kept;
        var obj = scene.Create("LocalizationManager");
        var manager = obj.AddComponent<LocalizationManager>();
        scenes.KeepAcrossLoads(obj);
        return manager;
    }

    /// <summary>The current language: the stored "currentLanguageID", -1 until one is chosen.</summary>
    public int currentLanguageID
    {
        get => VariablesManager.currentLanguageID;
        set => VariablesManager.currentLanguageID = value;
    }

    // The tables are ready before any text of the scene that creates the manager wakes.
    protected override void Awake() => Initialize();

    protected override void Start() => Initialize();

    /// <summary>Chooses the first language and loads the tables; later calls do nothing.</summary>
    public void Initialize()
    {
        if (isInitialized) return;
        isInitialized = true;
        DetectLanguageAndSetIt();
        languages.Clear();
        _read.Clear();
        int current = currentLanguageID;
        for (int i = 0; i < languageFiles.Count; i++)
        {
            bool now = i == LanguageIds.English || i == current || !File.Exists(LanguagePath(i));
            languages.Add(now ? LoadLanguage(i) : Unread(i));
            _read.Add(now);
        }
        _resident = current != LanguageIds.English && current >= 0 && current < languageFiles.Count ? current : -1;
    }

    /// <summary>Reads the table of a language unless it is in memory, dropping the other language read before it.</summary>
    private void EnsureRead(int id)
    {
        if (_read[id]) return;
        if (_resident >= 0 && _resident != id && File.Exists(LanguagePath(_resident)))
        {
            languages[_resident] = Unread(_resident);
            _read[_resident] = false;
        }
        languages[id] = LoadLanguage(id);
        _read[id] = true;
        _resident = id;
    }

    private static Language Unread(int index) => new() { languageID = index };

    private string LanguagePath(int index) => Path.Combine(Engine.ContentRoot, languageFiles[index]);

    /// <summary>On the first start ("currentLanguageID" still -1) stores the language of the system language.</summary>
    public void DetectLanguageAndSetIt()
    {
        if (currentLanguageID == LanguageIds.NotChosen)
            currentLanguageID = LanguageIds.FromCultureName(Engine.Device.SystemLanguage);
    }

    private Language LoadLanguage(int index)
    {
        var language = new Language();
        string path = LanguagePath(index);
        try
        {
            if (!File.Exists(path))
            {
                Engine.Log.Warn($"language file {languageFiles[index]} not found; language {index} has no texts");
                return language;
            }
            var invalid = new List<int>();
            LanguageFile.Parse(LanguageFile.Decode(File.ReadAllBytes(path), invalid), language.KeyValues);
            language.languageID = index;
            if (invalid.Count > 0)
                Engine.Log.Error($"language file {languageFiles[index]} is not valid UTF-8 at " +
                    $"{LanguageFile.LineList(invalid)}; left out, so {(invalid.Count == 1 ? "its key shows" : "their keys show")} " +
                    "the English text");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"language file {languageFiles[index]} cannot be read: {e.Message}");
        }
        return language;
    }

    /// <summary>Stores the language and refreshes every subscribed text in place.</summary>
    public void ChangeLanguage(int ID)
    {
        currentLanguageID = ID;
        RefreshTexts();
    }

    public void RefreshTexts()
    {
        // A refresh may switch texts off (and so unsubscribe them): walk a copy.
        _refreshing.Clear();
        _refreshing.AddRange(RefreshAllText);
        for (int i = 0; i < _refreshing.Count; i++) _refreshing[i].RefreshText();
        _refreshing.Clear();
    }

    /// <summary>Stores a different language and reloads the active scene, so that every text is built again.</summary>
    public void SetLanguage(int id)
    {
        if (id == currentLanguageID) return;
        currentLanguageID = id;
        if (Engine.Scenes.Active is { } active) Engine.Scenes.Load(active.Name);
    }

    /// <summary>Closes the language selection pop-up at once.</summary>
    public void DisappearPop_Up() => LocalizationUIElement.Instance?.HideNow();

    internal void Subscribe(LocalizationUIText text)
    {
        if (!RefreshAllText.Contains(text)) RefreshAllText.Add(text);
    }

    internal void Unsubscribe(LocalizationUIText text) => RefreshAllText.Remove(text);
}
