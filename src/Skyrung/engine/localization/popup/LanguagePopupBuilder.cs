using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the language selection pop-up under a canvas: "LanguageList" (always active, with the
/// <see cref="LocalizationUIElement"/>) holds the root "LanguagePopup" (a dimmed backdrop, hidden while closed),
/// whose first child "LanguagePanel" lists one button per language, "Language0" to "Language4", each with its flag
/// and its name, and "CloseLanguagePopup".
/// </summary>
public static class LanguagePopupBuilder
{
    public const string HolderName = "LanguageList";
    public const string RootName = "LanguagePopup";
    public const string PanelName = "LanguagePanel";
    public const string CloseName = "CloseLanguagePopup";

    private static readonly Vector2 ButtonSize = new(760f, 190f);

    private static readonly string[] NameKeys =
    {
        TextKeys.LanguageSelection.Language_0, TextKeys.LanguageSelection.Language_1, TextKeys.LanguageSelection.Language_2,
        TextKeys.LanguageSelection.Language_3, TextKeys.LanguageSelection.Language_4,
    };

    /// <summary>Language button i's name key: the language's own name.</summary>
    public static string NameKey(int id) => NameKeys[id];

    /// <summary>
    /// Builds the pop-up, closed. A language button stores its language and closes the pop-up; with
    /// <paramref name="reloadScene"/> it goes through <see cref="LocalizationManager.SetLanguage"/> (the scene is
    /// built again), otherwise through <see cref="LocalizationManager.ChangeLanguage"/> (texts refresh in place).
    /// </summary>
    public static LocalizationUIElement Build(SceneObject canvas, bool reloadScene)
    {
        var holder = UiKit.Stretched(canvas, HolderName);
        var element = holder.AddComponent<LocalizationUIElement>();
        element.languageSprites = LanguageFlags.Templates(LanguageFlags.DefaultSize);

        // The dimmed backdrop takes every touch outside the card; the card pops in and out.
        var popup = UiKit.Panel(holder, RootName, Palette.Ink.WithAlpha(0.6f));
        popup.showSeconds = popup.hideSeconds = LocalizationUIElement.PopDuration;
        popup.showEase = LocalizationUIElement.OpenEase;
        popup.hideEase = LocalizationUIElement.CloseEase;
        var root = popup.SceneObject;
        element.mainUiTransform = root;

        var panel = UiKit.Card(root, PanelName, Vector2.Zero, new Vector2(900f, 1500f), Palette.Paper, 48f, Palette.Ink, 6f);
        panel.Transform.LocalScale = Vector3.Zero;
        popup.content = panel;

        var title = Localized(UiKit.Label(panel, "LanguageTitle", "Language", TextSize.Title, new Vector2(0.5f, 0f),
            new Vector2(0f, 110f), new Vector2(800f, 130f)), TextKeys.LanguageSelection.Language_Title);
        title.Color = Palette.Ink;
        title.OutlineWidth = 0f;

        for (int id = 0; id < LanguageIds.Count; id++)
            LanguageButton(panel, id, new Vector2(0f, 270f + id * 215f), reloadScene);

        var close = UiKit.ToolButton(panel, CloseName, "Close", new Vector2(0.5f, 1f), new Vector2(0f, -110f),
            new Vector2(420f, 130f));
        Localized(close.SceneObject.GetComponentInChildren<UiText>(includeInactive: true)!, TextKeys.SharedButtons.Close);
        close.Clicked += element.Close;
        popup.CloseButton = close;
        return element;
    }

    private static void LanguageButton(SceneObject panel, int id, Vector2 position, bool reloadScene)
    {
        var obj = UiKit.Placed(panel, "Language" + id, new Vector2(0.5f, 0f), position, ButtonSize);
        var image = obj.AddComponent<UiImage>();
        image.Shape = ImageShape.RoundedRectangle;
        image.Color = Color.White;
        image.OutlineColor = Palette.Ink;
        image.OutlineWidth = 4f;
        obj.AddComponent<LanguageButtonMark>().Set(id, image, Palette.Gold);

        var flagSlot = UiKit.Placed(obj, "FlagSlot", new Vector2(0f, 0.5f), new Vector2(140f, 0f), LanguageFlags.DefaultSize);
        LanguageFlags.Create(id, LanguageFlags.DefaultSize).SetParent(flagSlot);

        var name = UiKit.Label(obj, "LanguageName" + id, "", TextSize.Body, new Vector2(0f, 0.5f),
            new Vector2(470f, 0f), new Vector2(440f, 150f), TextAlign.Left);
        ShowName(name, id);
        name.Color = Palette.Ink;
        name.OutlineWidth = 0f;

        obj.AddComponent<UiButton>().Clicked += () =>
        {
            if (LocalizationManager.Instance is not { } manager) return;
            if (reloadScene) manager.SetLanguage(id);
            else manager.ChangeLanguage(id);
            manager.DisappearPop_Up();
        };
    }

    /// <summary>
    /// A language's own name, from the language files; a window that cannot draw the language (no CJK font) would
    /// show its name as unknown glyphs, so it gets the language's English name instead.
    /// </summary>
    private static void ShowName(UiText name, int id)
    {
        if (LocalizationManager.CanShowLanguage(id)) Localized(name, NameKey(id));
        else name.Text = LanguageIds.EnglishNames[id];
    }

    private static UiText Localized(UiText text, string key)
    {
        text.SceneObject.AddComponent<LocalizationUIText>().key = key;
        return text;
    }
}
