/*
 * Builds the save-failure notice: a holder carries the SaveNotice component, which switches the
 * child plate on and off as saves fail or succeed.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The small notice at the bottom of the climb HUD that says progress cannot be saved.</summary>
internal static class SaveNoticeBuilder
{
    public static SaveNotice Build(SceneObject screen)
    {
        var holder = UiKit.Placed(screen, "SaveNotice", UiKit.TopLeft, new Vector2(540f, 1804f), new Vector2(880f, 96f));
        // Sits on the holder, not the plate it hides, because Update stops on an inactive object
        // and the notice could never return.
        var notice = holder.AddComponent<SaveNotice>();

        var plate = UiKit.Plate(holder, "SaveNoticePlate", Vector2.Zero, new Vector2(880f, 96f), Palette.Shade,
            48f, Palette.Coral, 5f).SceneObject;
        var mark = UiKit.Disc(plate, "SaveNoticeMark", new Vector2(-390f, 0f), 60f, Palette.Coral);
        UiKit.Plain(UiKit.Text(mark.SceneObject, "Mark", "!", TextSize.Small, Vector2.Zero, new Vector2(60f), Color.White));
        // Centred at 36 and 760 wide, it starts at -344, just right of the mark's edge at -360.
        var text = UiKit.OneLine(UiKit.Text(plate, "SaveNoticeText", "", TextSize.Small, new Vector2(36f, 0f),
            new Vector2(760f, 84f), Color.White));
        UiTexts.Localize(text, TextKeys.ClimbScreen.SaveFailed);

        notice.plate = plate;
        return notice;
    }
}
