/*
 * Measures the built climb scene rather than driving it: each test makes a rig, gathers texts,
 * buttons or named rectangles from the canvas, and compares sizes and positions. Sweeps over whole
 * component types catch new widgets without a change here, while the named checks guard particular
 * neighbours. Positions are canvas rectangles whose Y grows downwards, so a smaller Y is higher on
 * the screen.
 */
using Skyrung.Platform;
using Skyrung.Platform.UI;
using Skyrung.Tests.Climb.Life;

namespace Skyrung.Tests.Panels.Hud;

/// <summary>The climb's screens read at half size: texts, buttons and where they sit on the 1080 x 1920 canvas.</summary>
public sealed class ScreenLayoutTests
{
    /// <summary>
    /// Inactive objects are included, so panels that are closed when the rig starts are measured
    /// too.
    /// </summary>
    private static List<T> All<T>(ClimbRig f) where T : class
    {
        var found = new List<T>();
        f.Game.Find("Canvas").GetComponentsInChildren(found, includeInactive: true);
        return found;
    }

    // The bubbles wait outside the screen's sides until they drift in, the question's answers until they slide in.
    // The bubbles and the answers that slide in from outside the card.
    private static bool Floats(Component c) => c.SceneObject.Path.Contains("/BubblePath/", StringComparison.Ordinal)
        || c.SceneObject.Path.Contains("/QuestionCard/Answers/", StringComparison.Ordinal)
        || c.SceneObject.Path.Contains("/PersonalityCard/Answers/", StringComparison.Ordinal)
        || c.SceneObject.Path.Contains("/RatherCard/Choices/", StringComparison.Ordinal);

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one ending
    /// at X 100 and one starting at 100 pass.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    [Fact]
    public void Every_text_is_at_least_44_units_high_and_every_button_at_least_120()
    {
        var f = ClimbRig.ForLifeFlow();

        // The settings' version line is the one fine print, at 36.
        Assert.All(All<UiText>(f), t => Assert.True(t.FontSize >= (t.SceneObject.Name == "Version" ? TextSize.Fine : 44f),
            $"{t.SceneObject.Path}: {t.FontSize}"));
        Assert.All(All<UiButton>(f), b =>
        {
            // The unscaled height: a button waiting at scale 0 still has its size.
            float height = b.GetComponent<RectTransform>()!.Frame.Local.Height;
            // The path and height go into the message because the sweep covers many buttons and
            // the number alone would not tell which one failed.
            Assert.True(height >= 120f, $"{b.SceneObject.Path}: {height} high");
        });
    }

    [Fact]
    public void Every_button_lies_on_the_canvas_and_none_of_the_huds_overlap()
    {
        var f = ClimbRig.ForLifeFlow(returning: false);
        // Buttons that start off screen on purpose are left out, or the bounds check below would
        // fail on them.
        var buttons = All<UiButton>(f).Where(b => !Floats(b)).ToList();

        foreach (var b in buttons)
        {
            var r = b.GetComponent<RectTransform>()!.CanvasRect;
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= Canvas.Width && r.Bottom <= Canvas.Height, $"{b.SceneObject.Path}: {r}");
        }
        var hud = buttons.Where(b => b.SceneObject.Path.Contains("/GameplayScreen/", StringComparison.Ordinal))
            .Select(b => (b.SceneObject.Name, Rect: b.GetComponent<RectTransform>()!.CanvasRect)).ToList();
        // Guards the pair check against passing on nothing, for example if the gameplay screen
        // were renamed and the filter matched no button.
        Assert.True(hud.Count >= 8);
        // Starting j at i + 1 tests each pair once and never a button against itself; 8 buttons
        // make 28 pairs.
        for (int i = 0; i < hud.Count; i++)
            for (int j = i + 1; j < hud.Count; j++)
                Assert.False(Overlap(hud[i].Rect, hud[j].Rect), $"{hud[i].Name} overlaps {hud[j].Name}");
    }

    [Fact]
    public void The_steps_counter_and_the_top_bar_leave_each_other_room()
    {
        var f = ClimbRig.ForLifeFlow();
        var counter = f.Game.Get<RectTransform>("CurrentLifeScoreActivatedObject").CanvasRect;

        foreach (var name in new[] { "CoinPanel", "KeyPanel", "Settings", "AvatarSelectionButton" })
            Assert.False(Overlap(counter, f.Game.Get<RectTransform>(name).CanvasRect), name);
        // Besides clearing its neighbours, the counter has to stay within the top 400 units of the
        // canvas.
        Assert.True(counter.Y >= 0 && counter.Bottom < 400f);
    }

    [Fact]
    public void The_three_category_cards_of_a_gender_stack_without_touching_between_the_title_and_the_switch()
    {
        var f = ClimbRig.ForLifeFlow();
        // Even indices are one gender's cards and odd ones the other's, so 0, 2 and 4 are the
        // three seen together.
        var cards = new[] { 0, 2, 4 }.Select(c => f.Level.ageSelectionObjects[c].GetComponent<RectTransform>()!.CanvasRect).ToList();
        var title = f.Game.Get<RectTransform>("Title").CanvasRect;
        var toggle = f.Game.Get<RectTransform>("FemaleSwitchButton").CanvasRect;

        Assert.True(title.Bottom < cards[0].Y);
        Assert.True(cards[0].Bottom < cards[1].Y && cards[1].Bottom < cards[2].Y);
        Assert.True(cards[2].Bottom < toggle.Y && toggle.Bottom < Canvas.Height);
        // Each odd card must have exactly the rectangle of the even one before it, so the order
        // proved above holds for both genders: c = 4 compares cards[2] with object 5.
        for (int c = 0; c < 6; c += 2)
            Assert.Equal(cards[c / 2], f.Level.ageSelectionObjects[c + 1].GetComponent<RectTransform>()!.CanvasRect);
    }
}
