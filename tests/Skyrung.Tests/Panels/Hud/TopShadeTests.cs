/*
 * Samples the gradient behind the top bar at its top, middle and bottom to pin the curve of its
 * fade, and checks that the shade is a single image which lets taps through.
 */
using Skyrung.Platform.UI;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Panels.Hud;

public sealed class TopShadeTests
{
    [Fact]
    public void The_shade_behind_the_top_bar_is_one_gradient_fading_out_quickly_then_gently_and_takes_no_taps()
    {
        var f = ClimbRig.ForLifeFlow();
        var shade = f.Game.Find("GradientObject");
        var image = shade.GetComponent<UiImage>()!;

        Assert.Empty(shade.Children);
        Assert.False(image.RaycastTarget);
        Assert.Equal(ImageShape.Rectangle, image.Shape);
        // Ink at 0.28 at the top, falling with the square of the distance left to the bottom.
        Assert.Equal(0.28f, image.GradientAt(0f).A, 3);
        // Half way down, half the distance is left: 0.5 squared is 0.25, giving an alpha of 0.07
        // where a linear fade would give 0.14.
        Assert.Equal(0.28f * 0.25f, image.GradientAt(0.5f).A, 3);
        Assert.Equal(0f, image.GradientAt(1f).A, 3);
        // Alpha is set to 0 on both sides so that only the colour is compared.
        Assert.Equal(Palette.Ink with { A = 0f }, image.GradientAt(1f) with { A = 0f });
    }
}
