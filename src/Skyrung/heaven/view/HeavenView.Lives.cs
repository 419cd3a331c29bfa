/*
 * Adds the past-lives button to the heaven overview and leaves it switched off in
 * data.pastLivesButton, so it must be activated before a press can reach rooms.OpenPastLives.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HeavenView
{
    // "Your lives" on the overview, under the coins and the settings: the past lives and their stories.
    private static void PastLivesButton(SceneObject canvas, HeavenRoomData data, HeavenRoomController rooms)
    {
        var button = UiKit.SecondaryButton(canvas, "PastLivesButton", "", UiKit.TopLeft, new Vector2(540f, 260f),
            new Vector2(460f, 120f), rooms.OpenPastLives);
        var caption = button.Find("PastLivesButtonText")!.GetComponent<UiText>()!;
        var rect = caption.GetComponent<RectTransform>()!;
        // Centred at 40 and 340 wide, the caption starts at -130, just where the 80-wide icon at
        // -170 ends.
        rect.AnchoredPosition = new Vector2(40f, 0f);
        rect.SizeDelta = new Vector2(340f, 110f);
        UiTexts.Localize(UiKit.OneLine(caption), TextKeys.PastLives.Title);
        UiKit.Icon(button, "PastLivesIcon", new Vector2(-170f, 0f), 80f, "book");
        button.SetActive(false);
        data.pastLivesButton = button;
    }
}
