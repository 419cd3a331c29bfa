/*
 * Checks the built scene for sizes that stay usable when the canvas is shown at half scale, where
 * 36 units of text become 18 and a target of 120 becomes 60. It collects the root object of each
 * built minigame and the result card, then walks the texts and buttons below each root.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Minigames;

/// <summary>The minigames' views read and take taps at half size: no text under 36 canvas units, no target under 120.</summary>
public sealed class MiniGameViewTests
{
    [Fact]
    public void Every_minigame_view_and_the_result_card_keep_texts_of_36_and_targets_of_120_at_least()
    {
        var rig = new MiniGameRig();
        var roots = MiniGameCatalog.Built.Select(m => rig.Data.HandlerOf((int)m.Kind)!.RootObject!).ToList();
        // The result card belongs to the climb's own UI and has no handler, so it is added by
        // hand.
        roots.Add(rig.Climb.Ui.miniGameClosePanel!);

        foreach (var root in roots)
        {
            var texts = new List<UiText>();
            // Inactive children count too, since no game has been started and parts of the views
            // may still be hidden.
            root.GetComponentsInChildren(texts, includeInactive: true);
            Assert.NotEmpty(texts);
            Assert.All(texts, t => Assert.True(t.FontSize >= 36f, $"{t.SceneObject.Path} is {t.FontSize}"));
            var buttons = new List<UiButton>();
            root.GetComponentsInChildren(buttons, includeInactive: true);
            foreach (var button in buttons)
            {
                var size = button.GetComponent<RectTransform>()!.SizeDelta;
                Assert.True(Math.Min(size.X, size.Y) >= 120f, $"{button.SceneObject.Path} is {size}");
            }
        }
    }
}
