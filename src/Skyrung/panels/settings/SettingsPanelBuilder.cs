using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the settings panel over the climb, hidden: "SettingsPanel", a black dim at 0.55 under a card of 880 x
/// 1240 (a row taller where consent applies) with the title, the close button "SettingsClose" (also the panel's Esc) and rows of 140: the switches
/// "MusicToggle" (sound and music), "VibrationToggle", "FullscreenToggle" and "FocusPauseToggle", the language
/// row with its flag ("LanguageSelection"), "Rate" and "Share", "PrivacySettings" (only where consent applies),
/// the links "PrivacyPolicyLink" and "TermsLink" (hidden when their address is empty) and the version. The effect
/// switch "SfxToggle" is built and kept hidden: the store ties the effects to the music.
/// </summary>
internal static class SettingsPanelBuilder
{
    public const string RootName = "SettingsPanel";
    public static readonly Vector2 CardSize = new(880f, 1240f);
    public const float RowHeight = 140f;
    public static readonly Vector2 SwitchSize = new(180f, 90f);

    private const float Inset = 60f;
    private static readonly Color Dim = Color.Black.WithAlpha(0.55f);
    private static readonly Color LinkBlue = Palette.Link;

    public readonly record struct Parts(SettingsScreen Screen, List<ToggleSwitch> Switches, SceneObject Privacy);

    public static Parts Build(SceneObject canvas, UIData ui, GameLinks links, IPrivacyConsent privacy, string version)
    {
        var screen = UiKit.Panel<SettingsScreen>(canvas, RootName, Dim);
        var root = screen.SceneObject;
        ui.settingsScreen = root;
        var content = UiKit.Stretched(root, "SettingsContent");
        screen.content = content;
        // The card fits its rows: a row taller where there is consent to change.
        var at = new Layout(privacy.ConsentApplies ? CardSize.Y + RowHeight : CardSize.Y);
        var card = UiKit.Card(content, "SettingsCard", Vector2.Zero, new Vector2(CardSize.X, at.CardHeight), Palette.Paper, 56f,
            Palette.Ink, 6f);
        var rows = UiKit.Stretched(card, "SettingsRows");

        var view = root.AddComponent<SettingsView>();
        var manager = root.AddComponent<SettingManager>();
        screen.view = view;
        manager.view = view;
        manager.links = links;
        manager.privacy = privacy;
        view.bgShow = card;
        view.panel = rows;
        card.Transform.LocalScale = new Vector3(1f, 0f, 1f);

        UiTexts.Localize(UiKit.InkText(rows, "SettingsTitle", "", TextSize.Body, at.Top(90f), new Vector2(600f, 100f)),
            TextKeys.Settings.T1);
        var close = CloseButton(card, manager);
        view.settingsClose = close.SceneObject;
        screen.CloseButton = close;

        var switches = new List<ToggleSwitch>
        {
            SwitchRow(at, rows, manager, ToggleType.Music, "MusicToggle", TextKeys.SettingsExtras.SoundMusic, 0),
            SwitchRow(at, rows, manager, ToggleType.SFX, "SfxToggle", TextKeys.Settings.T3, 0),
            SwitchRow(at, rows, manager, ToggleType.Vibration, "VibrationToggle", TextKeys.Settings.T4, 1),
            SwitchRow(at, rows, manager, ToggleType.Fullscreen, "FullscreenToggle", TextKeys.SettingsExtras.Fullscreen, 2),
            SwitchRow(at, rows, manager, ToggleType.FocusPause, "FocusPauseToggle", TextKeys.SettingsExtras.FocusPause, 3),
        };
        // The store ties the effects to the music: a switch of their own would change nothing heard.
        switches[1].SceneObject.Parent!.SetActive(false);

        LanguageRow(at, rows, 4);
        float y = at.Row(5).Y;
        Button(rows, "Rate", TextKeys.Settings.T6, new Vector2(-205f, y), manager.Rate);
        Button(rows, "Share", TextKeys.Settings.T7, new Vector2(205f, y), manager.Share);
        var privacyRow = Button(rows, "PrivacySettings", TextKeys.Settings.T8, at.Row(6),
            manager.OpenPrivacySettings, width: 800f);
        privacyRow.SetActive(privacy.ConsentApplies);

        float linksY = at.Top(at.CardHeight - 180f).Y;
        Link(rows, "PrivacyPolicyLink", TextKeys.Settings.T9, new Vector2(-200f, linksY), links.PrivacyPolicy, manager);
        Link(rows, "TermsLink", TextKeys.SettingsExtras.Terms, new Vector2(200f, linksY), links.Terms, manager);
        var versionText = UiKit.InkText(rows, "Version", "", TextSize.Fine, at.Top(at.CardHeight - 80f), new Vector2(700f, 50f));
        versionText.Color = Palette.Muted;
        UiTexts.Localize(versionText, TextKeys.SettingsExtras.Version, version);
        return new Parts(screen, switches, privacyRow);
    }

    // Places on a card of a height: from its top edge, on its middle line; row i's middle under the 150 of the title.
    private readonly record struct Layout(float CardHeight)
    {
        public Vector2 Top(float fromTop) => new(0f, fromTop - CardHeight / 2f);
        public Vector2 Row(int index) => Top(150f + index * RowHeight + RowHeight / 2f);
    }

    private static UiButton CloseButton(SceneObject card, SettingManager manager)
    {
        var close = UiKit.Placed(card, "SettingsClose", new Vector2(1f, 0f), new Vector2(-92f, 92f), new Vector2(120f));
        var disc = close.AddComponent<UiImage>();
        disc.Shape = ImageShape.Ellipse;
        disc.Color = Palette.Coral;
        disc.OutlineColor = Palette.Ink;
        disc.OutlineWidth = 5f;
        UiKit.Bar(close, "Stroke1", Vector2.Zero, new Vector2(64f, 16f), Color.White, 45f);
        UiKit.Bar(close, "Stroke2", Vector2.Zero, new Vector2(64f, 16f), Color.White, -45f);
        var button = close.AddComponent<UiButton>();
        button.Clicked += manager.OnClosePressed;
        return button;
    }

    private static ToggleSwitch SwitchRow(Layout at, SceneObject rows, SettingManager manager, ToggleType type, string name,
        string labelKey, int index)
    {
        var row = Row(at, rows, name + "Row", index);
        Caption(row, name + "Label", labelKey);
        var parts = UiKit.PlainPillSwitch(row, name, new Vector2(CardSize.X / 2f - Inset - SwitchSize.X / 2f, 0f), SwitchSize);
        var toggle = parts.Button.AddComponent<ToggleSwitch>();
        toggle.type = type;
        toggle.status = ToggleStatus.Off;
        toggle.togglesHolder.Add(new ToggleHolder(ToggleStatus.On, parts.On));
        toggle.togglesHolder.Add(new ToggleHolder(ToggleStatus.Off, parts.Off));
        parts.Button.GetComponent<UiButton>()!.Clicked += () => manager.Switch(toggle);
        return toggle;
    }

    private static void LanguageRow(Layout at, SceneObject rows, int index)
    {
        var row = Row(at, rows, "LanguageRow", index);
        Caption(row, "LanguageLabel", TextKeys.Settings.T5);
        var flag = UiKit.IconButton(row, ButtonType.LanguageSelection, UiKit.Middle,
            new Vector2(CardSize.X / 2f - Inset - 60f, 0f), 120f, Palette.Cream);
        LanguageFlags.CurrentFlag(flag, 76f);
    }

    private static SceneObject Row(Layout at, SceneObject rows, string name, int index) =>
        UiKit.Box(rows, name, at.Row(index), new Vector2(CardSize.X - 2f * Inset, RowHeight));

    private static void Caption(SceneObject row, string name, string key)
    {
        var label = UiKit.InkText(row, name, "", TextSize.Caption, new Vector2(-130f, 0f),
            new Vector2(CardSize.X - 2f * Inset - 260f, RowHeight - 20f), TextAlign.Left);
        UiTexts.Localize(label, key);
    }

    private static SceneObject Button(SceneObject rows, string name, string key, Vector2 center, Action pressed,
        float width = 390f)
    {
        var button = UiKit.ToolButton(rows, name, "", UiKit.Middle, center, new Vector2(width, 120f));
        var caption = button.SceneObject.GetComponentInChildren<UiText>(includeInactive: true)!;
        caption.FontSize = TextSize.Caption;
        UiTexts.Localize(caption, key);
        button.Clicked += pressed;
        return button.SceneObject;
    }

    private static void Link(SceneObject rows, string name, string key, Vector2 center, string address, SettingManager manager)
    {
        var obj = UiKit.Box(rows, name, center, new Vector2(380f, 120f));
        obj.AddComponent<UiImage>().Color = Color.Clear;
        var text = UiKit.Plain(UiKit.Text(obj, name + "Text", "", TextSize.Small, Vector2.Zero, new Vector2(380f, 70f),
            LinkBlue));
        UiTexts.Localize(text, key);
        UiKit.Image(obj, "Underline", new Vector2(0f, 32f), new Vector2(260f, 4f), LinkBlue.WithAlpha(0.6f),
            ImageShape.Rectangle, 0f);
        obj.AddComponent<UiButton>().Clicked += () => manager.OpenLink(address);
        // A link with no address has nothing to open: it is not shown.
        obj.SetActive(address.Length > 0);
    }
}
