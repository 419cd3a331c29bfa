/*
 * Lays out the warning once, with no virtue named, and keeps in UIData the pieces that depend on
 * which one ran out. UIController.AppearWarningPanel fills those pieces and sets the reward code
 * before it shows the panel. From there ButtonController either restores the virtue after a video
 * or starts the fall into hell, hiding the panel in both cases.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the life warning, hidden: a dark red veil over the climb with the virtue that ran out (its icon and its
/// name, "WarningVirtueText"), a line on what can be done, the video that gives 20 points back
/// ("GetLifeAdButton") and the way to give the life up ("DedicateYourLife").
/// </summary>
internal static class LifeWarningView
{
    private static readonly Color Veil = Color.Hex("#3A0610").WithAlpha(0.9f);
    private static readonly Color Alarm = Color.Hex("#FF3B30");

    public static void Build(SceneObject canvas, UIData ui)
    {
        var panel = UiKit.Panel(canvas, "LifeWarningPanel", Veil);
        panel.motion = PanelMotion.Fade;
        panel.showSeconds = 0.4f;
        panel.showEase = Ease.OutSine;
        panel.hideSeconds = 0.3f;
        panel.hideEase = Ease.OutSine;
        var root = panel.SceneObject;
        // Holds the panel's scene object, although the field is named for a canvas group.
        ui.lifeWarningCanvasGroup = root;

        UiTexts.Localize(UiKit.Text(root, "WarningTitle", "", TextSize.Title, new Vector2(0f, -560f), new Vector2(940f, 200f),
            Color.White), TextKeys.LifeWarningAndHell.Life_Warning_T1);

        var badge = UiKit.Disc(root, "VirtueBadge", new Vector2(0f, -250f), 320f, Color.White);
        badge.OutlineColor = Alarm;
        badge.OutlineWidth = 16f;
        // The ring is 380 across and the disc 320, so it stands 30 outside the disc; the pulse is
        // on the ring alone, and the badge and icon keep still.
        var glow = UiKit.Ring(badge.SceneObject, "Pulse", Vector2.Zero, 380f, Alarm.WithAlpha(0.6f), 10f);
        var beat = glow.SceneObject.AddComponent<BadgePulse>();
        beat.period = 1.2f;
        beat.amount = 0.08f;
        // A square of 210 has a diagonal of about 297, so its corners stay within the 320 disc.
        var icon = UiKit.Image(badge.SceneObject, "LifeTypeTextImage", Vector2.Zero, new Vector2(210f), Color.White,
            ImageShape.Rectangle, 0f);
        // AppearWarningPanel replaces this picture, and the small one on the video button, with
        // the icon of the virtue that ran out.
        icon.Picture = ui.wisdomSprite;
        ui.lifeTypeTextImage = icon;

        ui.warningVirtueNameText = UiKit.OneLine(UiKit.Text(root, "WarningVirtueText", "", TextSize.Heading,
            new Vector2(0f, -10f), new Vector2(900f, 130f), Alarm));

        UiTexts.Localize(UiKit.Text(root, "WarningLine", "", TextSize.Caption, new Vector2(0f, 170f), new Vector2(900f, 200f),
            Color.White), TextKeys.LifeWarningAndHell.Life_Warning_T2);

        // The button is the same for each virtue: GetLifeAd picks the one to restore from
        // Level.adLevel.
        var video = UiKit.PrimaryButton(root, ButtonType.GetLifeAdButton, "", UiKit.Middle, new Vector2(0f, 400f),
            new Vector2(860f, 150f));
        UiTexts.Localize(video.Find("GetLifeAdButtonText")!.GetComponent<UiText>()!, TextKeys.LifeWarningAndHell.Life_Warning_T3);
        UiKit.VideoMark(video, new Vector2(-350f, 0f), insetCaption: false);
        // Mirrors the video mark, at 350 on the other side of the caption.
        var small = UiKit.Image(video, "LifeTypeButtonImage", new Vector2(350f, 0f), new Vector2(84f), Color.White,
            ImageShape.Rectangle, 0f);
        small.Picture = ui.wisdomSprite;
        ui.lifeTypeButtonImage = small;

        var give = UiKit.SecondaryButton(root, ButtonType.DedicateYourLife, "", UiKit.Middle, new Vector2(0f, 600f),
            new Vector2(860f, 150f));
        UiTexts.Localize(give.Find("DedicateYourLifeText")!.GetComponent<UiText>()!, TextKeys.LifeWarningAndHell.Life_Warning_T4);
    }
}
