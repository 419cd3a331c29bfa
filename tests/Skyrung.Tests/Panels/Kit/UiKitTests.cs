/*
 * Builds one button of each look with the UI kit inside a running climb and taps it by its name.
 * The name and the wiring come from the kit alone, so a tap that ends up in the controller's log
 * and in the recorded notifications proves both. The same button type is used for every look,
 * leaving the look as the only difference.
 */
using System.Numerics;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Panels.Kit;

public sealed class UiKitTests
{
    // Whatever the look, a game button is named after its type and its tap reaches the button controller.
    [Theory]
    [InlineData("primary")]
    [InlineData("secondary")]
    [InlineData("icon")]
    [InlineData("pill")]
    [InlineData("switch")]
    public void A_game_button_of_the_kit_is_named_after_its_type_and_reaches_the_button_controller(string kind)
    {
        var rig = ClimbRig.ForLifeFlow();
        rig.Game.StepSeconds(0.5f);
        var canvas = rig.Game.Find("Canvas");
        var size = new Vector2(300f, 150f);
        const ButtonType type = ButtonType.Collect;
        // A row with a kind missing from this switch would create no button, so a new look needs a
        // case here as well as a row.
        switch (kind)
        {
            case "primary": UiKit.PrimaryButton(canvas, type, "", UiKit.Middle, Vector2.Zero, size); break;
            case "secondary": UiKit.SecondaryButton(canvas, type, "", UiKit.Middle, Vector2.Zero, size); break;
            case "icon": UiKit.IconButton(canvas, type, UiKit.Middle, Vector2.Zero, 150f, Palette.Cream); break;
            case "pill": UiKit.PillButton(canvas, type, Vector2.Zero, size, Palette.Mint); break;
            case "switch": UiKit.PillSwitch(canvas, type, Vector2.Zero); break;
        }
        // One step lets the new button join the running scene before it is tapped.
        rig.Game.Step();

        rig.Tap(nameof(ButtonType.Collect));

        Assert.Contains("button Collect pressed", rig.Log.Lines);
        // Exactly one notification: a button wired up twice would still satisfy the log check
        // above, but not this.
        Assert.Equal(1, rig.Count(Notification.ButtonPressed));
    }
}
