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
    private static readonly Color Paper = Color.Hex("#FFF8EA");
    private static readonly Color Current = Color.Hex("#F5C542");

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
        var holder = UiBuild.Stretched(canvas, HolderName);
        var element = holder.AddComponent<LocalizationUIElement>();
        element.languageSprites = LanguageFlags.Templates(LanguageFlags.DefaultSize);

        var root = UiBuild.Stretched(holder, RootName);
        var backdrop = root.AddComponent<UiImage>();
        backdrop.Color = UiBuild.Ink.WithAlpha(0.6f); // takes every touch outside the panel
        element.mainUiTransform = root;

        var panel = UiBuild.Placed(root, PanelName, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 1500f));
        var plate = panel.AddComponent<UiImage>();
        plate.Shape = ImageShape.RoundedRectangle;
        plate.CornerRadius = 48f;
        plate.Color = Paper;
        plate.OutlineColor = UiBuild.Ink;
        plate.OutlineWidth = 6f;

        var title = Localized(UiBuild.Label(panel, "LanguageTitle", "Language", 80f, new Vector2(0.5f, 0f),
            new Vector2(0f, 110f), new Vector2(800f, 130f)), TextKeys.LanguageSelection.Language_Title);
        title.Color = UiBuild.Ink;
        title.OutlineWidth = 0f;

        for (int id = 0; id < LanguageIds.Count; id++)
            LanguageButton(panel, id, new Vector2(0f, 270f + id * 215f), reloadScene);

        var close = UiBuild.Button(panel, CloseName, "Close", new Vector2(0.5f, 1f), new Vector2(0f, -110f),
            new Vector2(420f, 130f));
        Localized(close.GetComponentInChildren<UiText>()!, TextKeys.SharedButtons.Close);
        close.GetComponent<UiButton>()!.Clicked += element.Close;

        element.HideNow();
        return element;
    }

    private static void LanguageButton(SceneObject panel, int id, Vector2 position, bool reloadScene)
    {
        var obj = UiBuild.Placed(panel, "Language" + id, new Vector2(0.5f, 0f), position, ButtonSize);
        var image = obj.AddComponent<UiImage>();
        image.Shape = ImageShape.RoundedRectangle;
        image.Color = Color.White;
        image.OutlineColor = UiBuild.Ink;
        image.OutlineWidth = 4f;
        obj.AddComponent<LanguageButtonMark>().Set(id, image, Current);

        var flagSlot = UiBuild.Placed(obj, "FlagSlot", new Vector2(0f, 0.5f), new Vector2(140f, 0f), LanguageFlags.DefaultSize);
        LanguageFlags.Create(id, LanguageFlags.DefaultSize).SetParent(flagSlot);

        var name = UiBuild.Label(obj, "LanguageName" + id, "", 64f, new Vector2(0f, 0.5f),
            new Vector2(470f, 0f), new Vector2(440f, 150f), TextAlign.Left);
        ShowName(name, id);
        name.Color = UiBuild.Ink;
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
