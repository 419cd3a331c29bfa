/*
 * Builds the object tree of the consent dialog and hands its parts to a GDPR_Manager, which runs
 * them. Build makes the canvas, the tint and the loading layer, then calls one method per card;
 * each of these starts from Screen and fills the card through the helpers at the end of the class.
 * Control comes back through the button presses, which are bound straight to the dialog's methods,
 * so nothing about the player's answers is held here. The dialog must exist before Build runs, and
 * its object references are filled only by Build.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The consent dialog, kept with the services so that every scene can show it: "ConsentDialog" (a canvas over the
/// game, hidden until the dialog runs) with "ConsentTint" (black at 0.7, taking every touch meant for the game) and
/// "ConsentScreen1" to "ConsentScreen5", cards that cross-fade in 0.2 s. Each button is named after the dialog
/// operation it calls; screen 1 carries the shield and "PrivacyLinkText".
/// </summary>
internal static class ConsentDialogView
{
    /// <summary>
    /// Drawn over canvases with a lower sort order; a canvas that must cover the dialog needs a
    /// value above 950.
    /// </summary>
    public const string RootName = "ConsentDialog";
    public const string TintName = "ConsentTint";
    public const int SortOrder = 950;
    public const float CrossFadeSeconds = 0.2f;

    /// <summary>
    /// Card positions count from the middle with y growing downwards, so a card 1300 high spans
    /// -650 to 650. A main button at y 250 covers 175 to 325 and one at 420 covers 345 to 495,
    /// which leaves 20 between them.
    /// </summary>
    private static readonly Vector2 CardSize = new(920f, 1300f);
    private static readonly Vector2 MainButton = new(700f, 150f);

    /// <summary>
    /// Returns the root, already switched off. Call it once per dialog: a second call would
    /// overwrite the dialog's references and leave the first tree under its parent.
    /// </summary>
    public static SceneObject Build(SceneObject parent, GDPR_Manager dialog)
    {
        var root = parent.AddChild(RootName);
        root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.AddComponent<RectTransform>().Stretch();
        dialog.GDPRCanvas = root;

        var tint = UiKit.Stretched(root, TintName);
        tint.AddComponent<UiImage>().Color = Color.Black.WithAlpha(0.7f);
        dialog.tintScreen = tint;
        var loading = UiKit.Stretched(root, "ConsentLoading");
        UiTexts.Localize(UiKit.Label(loading, "ConsentLoadingText", "", TextSize.Body, UiKit.Middle, Vector2.Zero,
            new Vector2(800f, 120f)), TextKeys.LoadingScreen.T1);
        dialog.loading = loading;

        // Each field must receive the card of the same number, since the dialog knows the cards
        // only by these fields.
        dialog.screen1 = Request(root, dialog);
        dialog.screen2 = Explanation(root, dialog);
        dialog.screen3 = Switches(root, dialog);
        dialog.screen4 = Notice(root, dialog);
        dialog.screen5 = Closing(root);
        // Switched off last, once the whole tree stands. The root hides everything below it, while
        // the tint and the loading layer are also off themselves, so activating the root alone
        // does not bring them up.
        tint.SetActive(false);
        loading.SetActive(false);
        root.SetActive(false);
        return root;
    }

    // 1: the request, with the shield, accept or manage the settings, and the privacy link.
    private static SceneObject Request(SceneObject root, GDPR_Manager dialog)
    {
        var (screen, card) = Screen(root, 1);
        var shield = UiKit.Disc(card, "ConsentShield", new Vector2(0f, -480f), 240f, Palette.Sky.WithAlpha(0.35f));
        UiKit.Icon(shield.SceneObject, "ConsentShieldIcon", Vector2.Zero, 180f, "shield");
        Title(card, "ConsentTitle1", TextKeys.PrivacyConsent.T1, -275f);
        Body(card, "ConsentText1", TextKeys.PrivacyConsent.T2, -20f);
        Button(card, nameof(GDPR_Manager.UserConsentAccept), TextKeys.PrivacyConsent.T3, 250f, dialog.UserConsentAccept, primary: true);
        Button(card, nameof(GDPR_Manager.UserManageSettings), TextKeys.PrivacyConsent.T4, 420f, dialog.UserManageSettings, primary: false);
        // The link box covers y 520 to 600, below the second button's edge at 495 and inside the
        // card's edge at 650.
        var link = UiKit.Placed(card, "PrivacyLinkText", UiKit.Middle, new Vector2(0f, 560f), new Vector2(700f, 80f));
        var text = UiKit.Plain(UiKit.Text(link, "PrivacyLinkCaption", "", TextSize.Caption, Vector2.Zero, new Vector2(700f, 80f),
            Palette.Link));
        // Holds one text key per platform, while the localized text below starts with the Android
        // key; a change of wording has to cover both keys.
        var words = text.SceneObject.AddComponent<GDPRiOSAndroidLinkText>();
        words.AndroidText = TextKeys.PrivacyConsent.T14;
        words.iOSText = TextKeys.PrivacyConsent.T15;
        text.SceneObject.AddComponent<LocalizationUIText>().key = words.AndroidText;
        // A fully transparent image the size of the link box gives the button a surface of 700 by
        // 80 without drawing anything over the caption.
        var zone = link.AddComponent<UiImage>();
        zone.Color = Color.Clear;
        UiKit.MakeButton(link, dialog.OpenPrivacyLink);
        return screen;
    }

    // 2: what the settings mean.
    private static SceneObject Explanation(SceneObject root, GDPR_Manager dialog)
    {
        var (screen, card) = Screen(root, 2);
        Title(card, "ConsentTitle2", TextKeys.PrivacyConsent.T9, -460f);
        // The longer text gets a box 560 high instead of 300: centred on -120 it reaches from -400
        // to 160 and ends above the button's top edge at 345.
        Body(card, "ConsentText2", TextKeys.PrivacyConsent.T10, -120f, 560f);
        Button(card, nameof(GDPR_Manager.UserManageSettingsNext), TextKeys.SharedButtons.Next, 420f, dialog.UserManageSettingsNext,
            primary: true);
        return screen;
    }

    // 3: the two switches, accept or back.
    private static SceneObject Switches(SceneObject root, GDPR_Manager dialog)
    {
        var (screen, card) = Screen(root, 3);
        Title(card, "ConsentTitle3", TextKeys.PrivacyConsent.T11, -460f);
        // The dialog keeps the button object of each row, not the label. The rows are 180 apart
        // and their labels 140 high, so 40 stays free between them.
        dialog.analytics = SwitchRow(card, nameof(GDPR_Manager.ToggleAnalytics), TextKeys.PrivacyConsent.T5, -220f,
            dialog.ToggleAnalytics);
        dialog.adverts = SwitchRow(card, nameof(GDPR_Manager.ToggleAdverts), TextKeys.PrivacyConsent.T6, -40f,
            dialog.ToggleAdverts);
        Button(card, nameof(GDPR_Manager.UserAccepts), TextKeys.PrivacyConsent.T3, 250f, dialog.UserAccepts, primary: true);
        var back = Button(card, nameof(GDPR_Manager.UserBackFromSettings), TextKeys.SharedButtons.Back, 420f,
            dialog.UserBackFromSettings, primary: false);
        // Makes Back the panel's close button too, so closing the card goes through the same
        // dialog operation as pressing it. Screen always returns the object that carries the
        // Panel, hence the unchecked lookup.
        screen.GetComponent<Panel>()!.CloseButton = back.GetComponent<UiButton>();
        return screen;
    }

    // 4: the notice when a switch is off: I understand, or back to the switches.
    private static SceneObject Notice(SceneObject root, GDPR_Manager dialog)
    {
        var (screen, card) = Screen(root, 4);
        Title(card, "ConsentTitle4", TextKeys.PrivacyConsent.T12, -420f);
        Body(card, "ConsentText4", TextKeys.PrivacyConsent.T8, -140f);
        Button(card, nameof(GDPR_Manager.UserUnderStands), TextKeys.PrivacyConsent.T7, 250f, dialog.UserUnderStands, primary: true);
        var back = Button(card, nameof(GDPR_Manager.UserBackToSettings), TextKeys.SharedButtons.Back, 420f,
            dialog.UserBackToSettings, primary: false);
        // Closing the notice counts as going back to the switches, not as having understood it.
        screen.GetComponent<Panel>()!.CloseButton = back.GetComponent<UiButton>();
        return screen;
    }

    // 5: the closing notice after going on with a switch off; it goes by itself.
    private static SceneObject Closing(SceneObject root)
    {
        // Takes no dialog because the card has no button to bind; the dialog reaches it only
        // through screen5.
        var (screen, card) = Screen(root, 5);
        var badge = UiKit.Disc(card, "ConsentSavedMark", new Vector2(0f, -250f), 220f, Palette.Mint);
        UiKit.Icon(badge.SceneObject, "ConsentSavedCheck", Vector2.Zero, 130f, "check");
        Body(card, "ConsentText5", TextKeys.PrivacyConsent.T13, 60f);
        screen.GetComponent<Panel>()!.Keyboard = false;
        return screen;
    }

    private static (SceneObject Screen, SceneObject Card) Screen(SceneObject root, int number)
    {
        // The number becomes part of both the screen's and the card's name, so it has to be unique
        // under the root.
        var panel = UiKit.Panel(root, "ConsentScreen" + number);
        panel.motion = PanelMotion.Fade;
        panel.showSeconds = panel.hideSeconds = CrossFadeSeconds;
        // The two easings mirror each other. Halfway through a cross-fade, the arriving card is at
        // sin 45°, about 0.71 opacity, and the leaving one is also still at about 0.71, so the
        // change does not dip as far as two linear fades at 0.5 would.
        panel.showEase = Ease.OutSine;
        panel.hideEase = Ease.InSine;
        var card = UiKit.Card(panel.SceneObject, "ConsentCard" + number, Vector2.Zero, CardSize, Palette.Cream, 56f, Palette.Ink, 6f);
        return (panel.SceneObject, card);
    }

    /// <summary>
    /// Created with an empty text, because Localize supplies the words from the key.
    /// </summary>
    private static void Title(SceneObject card, string name, string key, float y) =>
        UiTexts.Localize(UiKit.InkText(card, name, "", TextSize.Title, new Vector2(0f, y), new Vector2(820f, 200f)), key);

    private static void Body(SceneObject card, string name, string key, float y, float height = 300f) =>
        UiTexts.Localize(UiKit.InkText(card, name, "", TextSize.Body, new Vector2(0f, y), new Vector2(820f, height)), key);

    /// <summary>
    /// The name is the nameof of the bound dialog method, so renaming that method also renames the
    /// scene object, and anything that finds the button by name must follow.
    /// </summary>
    private static SceneObject Button(SceneObject card, string name, string key, float y, Action press, bool primary)
    {
        var button = primary
            ? UiKit.PrimaryButton(card, name, "", UiKit.Middle, new Vector2(0f, y), MainButton, press)
            : UiKit.SecondaryButton(card, name, "", UiKit.Middle, new Vector2(0f, y), MainButton, press);
        // Relies on UiKit naming the caption after the button plus "Text"; with any other name
        // Find yields nothing and building the dialog fails here.
        UiTexts.Localize(button.Find(name + "Text")!.GetComponent<UiText>()!, key);
        return button;
    }

    /// <summary>
    /// The label is centred on x -140 and 520 wide, so it ends at 120, left of the switch centred
    /// on 280. Only the switch carries the press.
    /// </summary>
    private static SceneObject SwitchRow(SceneObject card, string name, string key, float y, Action press)
    {
        UiTexts.Localize(UiKit.InkText(card, name + "Label", "", TextSize.Body, new Vector2(-140f, y), new Vector2(520f, 140f),
            TextAlign.Left), key);
        return UiKit.PillSwitch(card, name, new Vector2(280f, y), press).Button;
    }
}
