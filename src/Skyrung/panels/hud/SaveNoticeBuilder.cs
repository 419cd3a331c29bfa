using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The small notice at the bottom of the climb HUD that says progress cannot be saved.</summary>
internal static class SaveNoticeBuilder
{
    public static SaveNotice Build(SceneObject screen)
    {
        var holder = UiBuild.Placed(screen, "SaveNotice", Vector2.Zero, new Vector2(540f, 1804f), new Vector2(880f, 96f));
        var notice = holder.AddComponent<SaveNotice>();

        var plate = HudShapes.Plate(holder, "SaveNoticePlate", Vector2.Zero, new Vector2(880f, 96f), HudShapes.Shade,
            48f, HudShapes.Coral, 5f).SceneObject;
        var mark = HudShapes.Disc(plate, "SaveNoticeMark", new Vector2(-390f, 0f), 60f, HudShapes.Coral);
        HudShapes.Text(mark.SceneObject, "Mark", "!", 44f, Vector2.Zero, new Vector2(60f), Color.White).OutlineWidth = 0f;
        var text = HudShapes.Text(plate, "SaveNoticeText", "", 44f, new Vector2(36f, 0f), new Vector2(760f, 84f), Color.White);
        text.Wrap = false;
        UiTexts.Localize(text, TextKeys.ClimbScreen.SaveFailed);

        notice.plate = plate;
        return notice;
    }
}
