/*
 * Builds the settings card and binds its rows. Settings lays the rows out from top to bottom with
 * a running y, using Switch for the two toggles and RowButton for the rest. Toggle presses go to
 * the button controller, while closing and the other rows go to the settings view. The toggles,
 * the flag and the panel's root are kept in the room data, but the privacy button is kept in the
 * view.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HeavenView
{
    /// <summary>
    /// Distance between row centres; row buttons are 120 high, which leaves a gap of 20.
    /// </summary>
    private const float RowHeight = 140f;

    // The settings card over a dimmed heaven: music (which is also the sounds) and vibration switches, the language
    // with its flag, rating, sharing and, where consent applies, the privacy settings.
    private static void Settings(SceneObject canvas, HeavenRoomData data, HeavenButtonController buttons,
        HeavenSettingView view)
    {
        var panel = UiKit.Panel<HeavenPopUp>(canvas, "HeavenSettingsPanel", Palette.Ink.WithAlpha(0.55f));
        panel.motion = PanelMotion.Fade;
        panel.showEase = Ease.OutSine;
        panel.hideEase = Ease.InBack;
        var card = UiKit.Card(panel.SceneObject, "HeavenSettingsCard", Vector2.Zero, new Vector2(880f, 1240f), Palette.Cream,
            56f, Palette.Ink, 6f);
        UiTexts.Localize(UiKit.InkText(card, "HeavenSettingsTitle", "", TextSize.Title, new Vector2(0f, -520f),
            new Vector2(700f, 110f)), TextKeys.Settings.T1);
        var close = UiKit.IconButton(card, "HeavenCloseSettings", UiKit.Middle, new Vector2(370f, -530f), 120f, Color.White,
            view.CloseSettingsScreen);
        UiKit.Icon(close, "HeavenCloseSettingsIcon", Vector2.Zero, 70f, "close");
        panel.CloseButton = close.GetComponent<UiButton>();

        // Each later row adds RowHeight before it is placed, so the order of these statements is
        // the order on the card: -340, -200, -60 and so on to 500, whose lower edge at 560 is
        // still inside the card's 620.
        float y = -340f;
        data.musicToggle = Switch(card, "HeavenMusicToggle", TextKeys.Settings.T2, y, buttons.OnPressedMusicToggle);
        data.hapticToggle = Switch(card, "HeavenHapticToggle", TextKeys.Settings.T4, y += RowHeight, buttons.OnPressedHapticToggle);

        var language = RowButton(card, "HeavenLanguageButton", TextKeys.Settings.T5, y += RowHeight, view.OpenLanguageSelection);
        var flag = UiKit.Box(language, "HeavenLanguageFlag", new Vector2(-255f, 0f), LanguageFlags.DefaultSize);
        // Scaling the box shrinks whatever flag is drawn in it, so the flag itself can keep its
        // default size.
        flag.Transform.LocalScale = new Vector3(0.75f);
        flag.AddComponent<CurrentLanguageFlag>();
        data.languageImage = flag;
        RowButton(card, "HeavenRateButton", TextKeys.Settings.T6, y += RowHeight, view.Rate);
        RowButton(card, "HeavenShareButton", TextKeys.Settings.T7, y += RowHeight, view.Share);
        RowButton(card, "HeavenPrivacyPolicyLink", TextKeys.Settings.T9, y += RowHeight, view.OpenPrivacyPolicy);
        // As the last row, it can be hidden without leaving a gap between the others.
        view.privacyButton = RowButton(card, "HeavenPrivacyButton", TextKeys.Settings.T8, y += RowHeight, view.OpenPrivacySettings);
        panel.content = card;
        data.settingObj = panel.SceneObject;
    }

    /// <summary>
    /// The toggle element only swaps the pill's on and off views; the press handler has to call its
    /// Set for the switch to change.
    /// </summary>
    private static HeavenToggleElement Switch(SceneObject card, string name, string key, float y, Action press)
    {
        UiTexts.Localize(UiKit.InkText(card, name + "Label", "", TextSize.Body, new Vector2(-150f, y), new Vector2(480f, 110f),
            TextAlign.Left), key);
        var pill = UiKit.PillSwitch(card, name, new Vector2(260f, y), press);
        var toggle = pill.Button.AddComponent<HeavenToggleElement>();
        toggle.toggleOn = pill.On;
        toggle.toggleOff = pill.Off;
        return toggle;
    }

    private static SceneObject RowButton(SceneObject card, string name, string key, float y, Action press) =>
        Caption(UiKit.SecondaryButton(card, name, "", UiKit.Middle, new Vector2(0f, y), new Vector2(720f, 120f), press), key);
}
