using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the heaven book's screen, hidden: "HeavenBook", the title over the open book and its close cross
/// ("HeavenBookCloseButton"), letting every other touch through to the swipes that turn the pages; and the picture
/// that flies from a heaven-book question to the book's indicator ("HeavenBookDummyImage").
/// </summary>
internal static class HeavenBookView
{
    /// <summary>Where the question's picture sits on its card.</summary>
    public static readonly Vector2 QuestionPicturePoint = new(540f, 378f);
    public const float PictureSize = 360f;

    public static void Build(SceneObject canvas, UIData ui)
    {
        var panel = UiKit.Panel(canvas, "HeavenBook");
        // No backdrop: only the cross takes a tap, every other touch reaches the swipes.
        panel.motion = PanelMotion.Fade;
        ui.heavenBookPanel = panel.SceneObject;
        var title = UiKit.Placed(panel.SceneObject, "HeavenBookTitle", UiKit.TopLeft, new Vector2(540f, 200f), new Vector2(760f, 150f));
        var plate = UiKit.Plate(title, "Ribbon", Vector2.Zero, new Vector2(760f, 140f), Palette.Lavender, 70f, Color.White, 6f);
        plate.RaycastTarget = false;
        UiTexts.Localize(UiKit.OneLine(UiKit.Text(title, "HeavenBookTitleText", "", TextSize.Title, Vector2.Zero, new Vector2(700f, 120f),
            Color.White)), TextKeys.OffersAndEventPanels.Heaven_Book_T1);

        var cross = UiKit.IconButton(panel.SceneObject, ButtonType.HeavenBookCloseButton, UiKit.TopLeft, new Vector2(960f, 200f), 130f,
            Color.White);
        UiKit.Icon(cross, "Icon", Vector2.Zero, 70f, "close");
        cross.AddComponent<OpacityGroup>();
        cross.SetActive(false);
        ui.heavenBookCrossObject = cross;
        panel.CloseButton = cross.GetComponent<UiButton>();

        var flying = UiKit.Placed(canvas, "HeavenBookDummyImage", UiKit.TopLeft, QuestionPicturePoint, new Vector2(PictureSize));
        var image = flying.AddComponent<UiImage>();
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        flying.AddComponent<OpacityGroup>().BlocksRaycasts = false;
        flying.SetActive(false);
        ui.heavenBookDummyImage = image;
        ui.heavenBookDummyImageOriginalPos = QuestionPicturePoint;
        ui.heavenBookDummyImageTargetPos = HudBuilder.IndicatorPoint(4);
    }
}
