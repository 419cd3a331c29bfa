/*
 * Lays out the content browser once and then rewrites the same objects for whatever page is shown.
 * Build creates the header, the card with its rows and the two navigation buttons; the buttons are
 * exposed for a caller to wire up, since no press is handled here. Show fills in a page, while
 * ShowCaptions and ShowLanguage supply the texts that depend on the language. Those start out
 * empty, so all three calls are needed before the screen is complete.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The objects of the content browser under a canvas: the list tabs ("ListMoral", "ListTrivia",
/// "ListWouldYouRather", "ListPersonality"), "BrowserCounter", "LanguageButton", "BrowserMeta", a card with
/// "BrowserHeading", "BrowserPicture", "BrowserQuestion" and the rows "BrowserRow0".."BrowserRow4" (each with
/// its "Text" and "Detail"), and "PreviousButton" and "NextButton". <see cref="Show"/> puts a page on them.
/// </summary>
public sealed class ContentBrowserView
{
    /// <summary>
    /// The order must match the values of BrowserList: Show compares an index with (int)page.List
    /// and ShowCaptions casts the index back. Reordering only one of them would highlight or
    /// caption the wrong tab.
    /// </summary>
    public static readonly string[] TabNames = { "ListMoral", "ListTrivia", "ListWouldYouRather", "ListPersonality" };

    private readonly BrowserRowView[] _rows = new BrowserRowView[BrowserPage.MaxRows];
    private readonly UiImage[] _tabs = new UiImage[TabNames.Length];
    private readonly UiText[] _tabCaptions = new UiText[TabNames.Length];
    private UiText _previousCaption = null!, _nextCaption = null!;
    private UiText _counter = null!, _meta = null!, _heading = null!, _question = null!, _languageName = null!;
    private UiImage _picture = null!;

    /// <summary>
    /// Private so that a view comes only from Build, which fills the fields declared with null!
    /// before handing it out.
    /// </summary>
    private ContentBrowserView() { }

    public UiButton[] TabButtons { get; } = new UiButton[TabNames.Length];
    public UiButton Previous { get; private set; } = null!;
    public UiButton Next { get; private set; } = null!;
    public UiButton LanguageButton { get; private set; } = null!;
    /// <summary>Holds the flag of the current language on the language button.</summary>
    public SceneObject LanguageFlag { get; private set; } = null!;

    public static ContentBrowserView Build(SceneObject canvas)
    {
        var view = new ContentBrowserView();
        var root = UiKit.Stretched(canvas, "ContentBrowser");
        view.BuildHeader(root);
        view.BuildCard(root);
        view.Previous = NavButton(root, "PreviousButton", -265f, out view._previousCaption);
        view.Next = NavButton(root, "NextButton", 265f, out view._nextCaption);
        return view;
    }

    public void Show(BrowserPage page)
    {
        var layout = BrowserLayout.For(page.List);
        for (int t = 0; t < _tabs.Length; t++)
        {
            bool current = t == (int)page.List;
            _tabs[t].Color = current ? Palette.Gold : Color.White;
            _tabs[t].OutlineWidth = current ? 8f : 4f;
        }
        _counter.Text = page.Counter;
        _meta.Text = page.Meta;

        Set(_heading, page.Heading, layout.Heading);
        // The picture needs both a source on the page and room in the list's layout: a band of
        // zero height hides it even when the page brings one.
        bool picture = page.Picture != null && layout.Picture.Height > 0;
        _picture.SceneObject.SetActive(picture);
        if (picture)
        {
            _picture.Picture = page.Picture;
            // The band's height serves as the width too, which gives a square box; PreserveAspect,
            // set in BuildCard, keeps the picture's proportions inside it.
            Place(_picture.SceneObject, layout.Picture, layout.Picture.Height);
        }
        Set(_question, page.Question, layout.Question);
        _question.FontSize = layout.QuestionSize;

        for (int r = 0; r < _rows.Length; r++)
        {
            // A row needs an entry on the page and a band in the layout. With 3 entries and 5
            // bands, rows 0 to 2 are filled and the other two hidden, so no row of the page before
            // lingers.
            bool used = r < page.Rows.Count && r < layout.Rows.Length;
            _rows[r].Object.SetActive(used);
            if (used) _rows[r].Show(page.Rows[r], layout.Rows[r]);
        }
    }

    /// <summary>The tabs' and the Previous and Next buttons' captions, in the current language.</summary>
    public void ShowCaptions(BrowserTexts texts)
    {
        for (int t = 0; t < _tabCaptions.Length; t++) _tabCaptions[t].Text = texts.Tab((BrowserList)t);
        _previousCaption.Text = texts.Get(TextKeys.ContentBrowser.Previous);
        _nextCaption.Text = texts.Get(TextKeys.ContentBrowser.Next);
    }

    /// <summary>The language button's caption: the current language's own name.</summary>
    public void ShowLanguage(string name) => _languageName.Text = name;

    private void BuildHeader(SceneObject root)
    {
        for (int t = 0; t < TabNames.Length; t++)
        {
            // For t from 0 to 3 this gives -394.5, -131.5, 131.5 and 394.5, spread evenly about 0.
            // The step of 263 less the width of 252 leaves 11 units between neighbours. The 1.5
            // holds for four tabs; five would need 2.
            float x = (t - 1.5f) * 263f;
            var tab = BrowserUi.Banded(root, TabNames[t], BrowserLayout.Tabs, 252f, x);
            var image = BrowserUi.Plate(tab, Color.White, 30f);
            TabButtons[t] = tab.AddComponent<UiButton>();
            _tabs[t] = image;
            var caption = BrowserUi.Ink(UiKit.Label(tab, TabNames[t] + "Text", "", TextSize.Dense, new Vector2(0.5f, 0.5f),
                Vector2.Zero, new Vector2(232f, 96f)));
            caption.LineSpacing = 1.0f;
            _tabCaptions[t] = caption;
        }

        var counter = UiKit.Placed(root, "BrowserCounter", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var rect = counter.GetComponent<RectTransform>()!;
        // With the pivot at zero the position is that of the box's corner, so the left-aligned
        // counter starts 50 units in whatever its length.
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(50f, BrowserLayout.CounterBand.Top);
        rect.SizeDelta = new Vector2(520f, BrowserLayout.CounterBand.Height);
        _counter = counter.AddComponent<UiText>();
        _counter.FontSize = TextSize.Lead;
        _counter.Alignment = TextAlign.Left;
        _counter.Color = Color.White;
        _counter.OutlineColor = Palette.Ink;
        _counter.OutlineWidth = 5f;

        var language = BrowserUi.Banded(root, "LanguageButton", BrowserLayout.CounterBand, 420f, 0f);
        var languageRect = language.GetComponent<RectTransform>()!;
        // Anchors and pivot both go to the root's right edge, so the offset of -40 keeps a 40-unit
        // margin there at any root width.
        languageRect.AnchorMin = languageRect.AnchorMax = new Vector2(1f, 0f);
        languageRect.Pivot = new Vector2(1f, 0f);
        languageRect.AnchoredPosition = new Vector2(-40f, BrowserLayout.CounterBand.Top);
        BrowserUi.Plate(language, Color.White, 50f);
        LanguageButton = language.AddComponent<UiButton>();
        // The flags are made at their pop-up size; the holder shrinks them to the button.
        LanguageFlag = UiKit.Placed(language, "LanguageFlag", new Vector2(0f, 0.5f), new Vector2(90f, 0f), LanguageFlags.DefaultSize);
        LanguageFlag.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1f);
        _languageName = BrowserUi.Ink(UiKit.Label(language, "LanguageName", "", TextSize.Caption, new Vector2(0f, 0.5f),
            new Vector2(280f, 0f), new Vector2(250f, 80f)));

        _meta = BrowserUi.Banded(root, "BrowserMeta", BrowserLayout.MetaBand, BrowserLayout.ContentWidth, 0f).AddComponent<UiText>();
        _meta.FontSize = TextSize.Fine;
        _meta.Color = Color.White;
        _meta.OutlineColor = Palette.Ink;
        _meta.OutlineWidth = 4f;
        _meta.LineSpacing = 1.05f;
    }

    /// <summary>
    /// Heading, picture and question get a default band here because their places depend on the
    /// list; Show sets position and size later through Place.
    /// </summary>
    private void BuildCard(SceneObject root)
    {
        var card = BrowserUi.Banded(root, "BrowserCard", new Band(350f, 1370f), 1040f, 0f);
        BrowserUi.Plate(card, Palette.Paper, 48f);

        // The parts below are placed in page coordinates: they hang from the root, drawn over the card.
        _heading = BrowserUi.Ink(BrowserUi.Banded(root, "BrowserHeading", default, BrowserLayout.ContentWidth, 0f).AddComponent<UiText>());
        _heading.FontSize = TextSize.Caption;
        _heading.Color = Palette.Amber;

        _picture = BrowserUi.Banded(root, "BrowserPicture", default, 430f, 0f).AddComponent<UiImage>();
        _picture.PreserveAspect = true;
        _picture.RaycastTarget = false;

        _question = BrowserUi.Ink(BrowserUi.Banded(root, "BrowserQuestion", default, BrowserLayout.ContentWidth, 0f).AddComponent<UiText>());
        _question.LineSpacing = 1.12f;

        for (int r = 0; r < _rows.Length; r++) _rows[r] = BrowserRowView.Build(root, "BrowserRow" + r);
    }

    /// <summary>
    /// The caption is handed out because ShowCaptions rewrites it later. Offsets of -265 and 265
    /// with a width of 470 leave 60 units between the two buttons.
    /// </summary>
    private static UiButton NavButton(SceneObject root, string name, float x, out UiText caption)
    {
        var obj = BrowserUi.Banded(root, name, BrowserLayout.Navigation, 470f, x);
        BrowserUi.Plate(obj, Palette.Gold, 60f);
        caption = BrowserUi.Ink(UiKit.Label(obj, name + "Text", "", TextSize.Body, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(430f, 120f)));
        // The caption covers nearly the whole plate; ignoring raycasts, it lets a tap there reach
        // the button beneath.
        caption.RaycastTarget = false;
        return obj.AddComponent<UiButton>();
    }

    /// <summary>
    /// Hides the text when the value is empty or the layout gives its band no height; the old
    /// string then stays on the hidden object until the next value is shown. The value must not be
    /// null, as its length is read first.
    /// </summary>
    private static void Set(UiText text, string value, Band band)
    {
        bool shown = value.Length > 0 && band.Height > 0;
        text.SceneObject.SetActive(shown);
        if (!shown) return;
        text.Text = value;
        Place(text.SceneObject, band, BrowserLayout.ContentWidth);
    }

    private static void Place(SceneObject obj, Band band, float width)
    {
        var rect = obj.GetComponent<RectTransform>()!;
        rect.AnchoredPosition = new Vector2(0f, band.Top);
        rect.SizeDelta = new Vector2(width, band.Height);
    }
}
