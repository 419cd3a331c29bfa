/*
 * Builds the saint's speech bubble and the buttons that move it on. Speech places three texts on
 * the same spot and SpeechText gives each its typing effect. Texts and buttons all start inactive
 * and are kept in the room data, so the welcome advances by activating one text at a time and
 * switching the last off.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HeavenView
{
    public const float SpeechLettersPerSecond = 40f;

    // The saint's speech: a white bubble over him with the three parts of his welcome, each typed out as it shows,
    // and the tap-to-continue and decorate buttons under it.
    private static void Speech(SceneObject canvas, HeavenRoomData data, HeavenButtonController buttons)
    {
        var speech = UiKit.Panel<HeavenPopUp>(canvas, "SaintSpeech");
        speech.Keyboard = true;
        var root = speech.SceneObject;
        var bubble = UiKit.Card(root, "SpeechBubble", new Vector2(0f, -560f), new Vector2(900f, 500f), Palette.Paper, 60f,
            Palette.Gold, 8f);
        // A 70-wide square turned by 45 degrees: centred at 265, just past the bubble's lower edge
        // at 250, it shows as a point reaching about 64 below.
        UiKit.Bar(bubble, "SpeechTail", new Vector2(120f, 265f), new Vector2(70f, 70f), Palette.Paper, 45f);
        data.firstDialogText = SpeechText(bubble, "SaintSpeechText1", TextKeys.Heaven.Heaven_1);
        data.secondDialogText = SpeechText(bubble, "SaintSpeechText2", TextKeys.Heaven.Heaven_2);
        data.thirdDialogText = SpeechText(bubble, "SaintSpeechText3", TextKeys.Heaven.Heaven_3);
        data.tapToContinueObj = Caption(UiKit.SecondaryButton(root, "TapToContinueButton", "", UiKit.Middle,
            new Vector2(0f, 720f), new Vector2(560f, 150f), buttons.OnPressedTapToContinue), TextKeys.Heaven.Heaven_4);
        // Shares place and handler with the tap-to-continue button, so only one of the two should
        // be active at a time.
        data.decorateObj = Caption(UiKit.PrimaryButton(root, "DecorateButton", "", UiKit.Middle, new Vector2(0f, 720f),
            new Vector2(560f, 150f), buttons.OnPressedTapToContinue), TextKeys.Heaven.Heaven_5);
        data.tapToContinueObj.SetActive(false);
        data.decorateObj.SetActive(false);
        data.saintPeterSpeechCanvasObject = root;
    }

    /// <summary>
    /// Activating the returned object is what starts the typing, since TypedText begins anew on
    /// each enable; switching it off here drops any start already pending.
    /// </summary>
    private static SceneObject SpeechText(SceneObject bubble, string name, string key)
    {
        var text = UiTexts.Localize(UiKit.InkText(bubble, name, "", TextSize.Body, Vector2.Zero, new Vector2(800f, 420f)), key);
        text.SceneObject.AddComponent<TypedText>().lettersPerSecond = SpeechLettersPerSecond;
        text.SceneObject.SetActive(false);
        return text.SceneObject;
    }
}
