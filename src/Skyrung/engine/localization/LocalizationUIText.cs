namespace Skyrung;

/// <summary>
/// Puts the localized text of <see cref="key"/> on the text of its object when it starts, and again whenever the
/// language changes while it is enabled or it is enabled again after it was first assigned. Three modes besides the
/// plain one: fill "&lt;x&gt;" with <see cref="TextToReplace"/> (<see cref="IsValueReplace"/>), or replace the token
/// <see cref="TextToReplace"/> inside the object's own text (<see cref="IsReplacementText"/>); any of them
/// upper-cased with <see cref="IsUpper"/>. Without a localization manager the object keeps the text it was built with.
/// </summary>
public sealed class LocalizationUIText : GameElement
{
    public string key = "";
    public bool IsReplacementText;
    public string TextToReplace = "";
    public bool IsValueReplace;
    public bool IsUpper;
    public bool isInitialized;

    private LocalizationManager? _subscribedTo;

    protected override void OnEnable()
    {
        _subscribedTo = LocalizationManager.Instance;
        _subscribedTo?.Subscribe(this);
        if (isInitialized) AssignText();
    }

    protected override void OnDisable()
    {
        _subscribedTo?.Unsubscribe(this);
        _subscribedTo = null;
    }

    protected override void Start() => AssignText();

    public void AssignText() => Assign();

    /// <summary>
    /// On a language change. The same as <see cref="AssignText"/>: the two differ only for a plain world text, whose
    /// lines are broken at the start and not on a refresh, and every text here is a UiText.
    /// </summary>
    public void RefreshText() => Assign();

    private void Assign()
    {
        if (LocalizationManager.Instance is not { } manager) return;
        if (IsValueReplace) ReplaceValue(manager);
        else if (IsReplacementText) ReplacementText(manager);
        else TextElement.Set(SceneObject, Upper(manager.GetText(key)));
        isInitialized = true;
    }

    public void ReplaceValue()
    {
        if (LocalizationManager.Instance is { } manager) ReplaceValue(manager);
    }

    public void ReplacementText()
    {
        if (LocalizationManager.Instance is { } manager) ReplacementText(manager);
    }

    /// <summary>A line feed after every fourth space: four words a line.</summary>
    public static string InsertNewLines(string s) => NewLines.AfterEveryFourthSpace(s);

    private void ReplaceValue(LocalizationManager manager) =>
        TextElement.Set(SceneObject, Upper(manager.GetText(key, TextToReplace)));

    private void ReplacementText(LocalizationManager manager)
    {
        // An empty token would match everywhere (and cannot be replaced): the text stays as it is.
        if (string.IsNullOrEmpty(TextToReplace)) return;
        string own = TextElement.Get(SceneObject);
        TextElement.Set(SceneObject, Upper(own.Replace(TextToReplace, manager.GetText(key), StringComparison.Ordinal)));
    }

    private string Upper(string text) => IsUpper ? text.ToUpperInvariant() : text;
}
