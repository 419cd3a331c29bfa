namespace Skyrung;

/// <summary>
/// Pages through the content for authors and reviewers: Left and Right (or the Previous and Next buttons) go
/// through the entries of a list, wrapping around at either end; Up and Down (or the tabs) switch between the
/// lists, each remembering its place. The page is built again when it changes or the language does, never in
/// a frame where nothing changed.
/// </summary>
public sealed class ContentBrowser : GameElement
{
    public const string NextKey = "Right";
    public const string PreviousKey = "Left";
    public const string NextListKey = "Down";
    public const string PreviousListKey = "Up";

    private const int ListCount = 4;

    private readonly int[] _index = new int[ListCount];
    private BrowserPages? _pages;
    private ContentBrowserView? _view;
    private int _language = int.MinValue;

    public BrowserList List { get; private set; }
    public int Index => _index[(int)List];
    public int Count => _pages?.Count(List) ?? 0;
    /// <summary>The page on screen.</summary>
    public BrowserPage? Page { get; private set; }

    public void Bind(BrowserPages pages, ContentBrowserView view)
    {
        _pages = pages;
        _view = view;
        for (int t = 0; t < view.TabButtons.Length; t++)
        {
            var list = (BrowserList)t;
            view.TabButtons[t].Clicked += () => ShowList(list);
        }
        view.Previous.Clicked += Previous;
        view.Next.Clicked += Next;
        view.LanguageButton.Clicked += () => LocalizationUIElement.Instance?.Open();
    }

    public void Next() => Move(1);

    public void Previous() => Move(-1);

    public void NextList() => ShowList((BrowserList)(((int)List + 1) % ListCount));

    public void PreviousList() => ShowList((BrowserList)(((int)List + ListCount - 1) % ListCount));

    public void ShowList(BrowserList list)
    {
        List = list;
        Render();
    }

    protected override void Start() => Render();

    protected override void Update()
    {
        var keys = Engine.Keyboard;
        // While the language pop-up is open the keys are left to it.
        if (LocalizationUIElement.Instance is not { IsOpen: true })
        {
            if (keys.WasPressed(NextKey)) Next();
            else if (keys.WasPressed(PreviousKey)) Previous();
            else if (keys.WasPressed(NextListKey)) NextList();
            else if (keys.WasPressed(PreviousListKey)) PreviousList();
        }
        if (VariablesManager.currentLanguageID != _language) Render();
    }

    private void Move(int by)
    {
        int count = Count;
        if (count == 0) return;
        _index[(int)List] = ((Index + by) % count + count) % count;
        Render();
    }

    private void Render()
    {
        if (_pages == null || _view == null) return;
        int language = VariablesManager.currentLanguageID;
        bool languageChanged = language != _language;
        _language = language;
        Page = _pages.Build(List, Index);
        _view.Show(Page);
        if (!languageChanged) return;
        int shown = language >= 0 && language < LanguageIds.Count ? language : LanguageIds.English;
        _view.ShowCaptions(_pages.Texts);
        _view.ShowLanguage(_pages.Texts.LanguageName(shown));
        LocalizationUIElement.Instance?.ShowCurrentFlag(_view.LanguageFlag);
    }
}
