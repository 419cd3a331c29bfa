/*
 * Tests the two components that swap a parent text for a child text when the language is neither
 * English nor unset. Build stores the language first, then makes a scene with both texts and the
 * component under test, and runs the first frame. The tests then read which text is enabled and
 * what the child holds, since one component copies the parent's text and the other does not.
 */
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Localization;

public sealed class TextSwitchTests
{
    private readonly HeadlessEngine _game = new(contentRoot: "");

    private (UiText parent, UiText child) Build<T>(int language) where T : GameElement, new()
    {
        // Must come before StartScene, so that the stored language is there when the scene's
        // components start.
        _game.Store.SetInt("currentLanguageID", language);
        UiText parent = null!, child = null!;
        T component = null!;
        // The builder runs inside this call and fills the captured locals, so they are no longer
        // null when it returns.
        _game.StartScene("Switch", scene =>
        {
            var obj = scene.Create("Label");
            parent = obj.AddChild("Rich").AddComponent<UiText>();
            child = obj.AddChild("Plain").AddComponent<UiText>();
            parent.Text = "12 steps";
            component = obj.AddComponent<T>();
            // The two components share no base type with these fields, so each needs its own case.
            // Another T would match none and start with its texts unset.
            switch (component)
            {
                case TextParentComponent p: (p.parentText, p.childText) = (parent, child); break;
                case StepsToHeavenTextProblem s: (s.parentText, s.childText) = (parent, child); break;
            }
        });
        return (parent, child);
    }

    [Theory]
    [InlineData(LanguageIds.NotChosen, false)]
    [InlineData(LanguageIds.English, false)]
    [InlineData(LanguageIds.Chinese, true)]
    [InlineData(LanguageIds.German, true)]
    public void The_child_text_stands_in_for_the_other_languages_and_follows_the_parent(int language, bool child)
    {
        var (parentText, childText) = Build<TextParentComponent>(language);

        Assert.Equal(!child, parentText.Enabled);
        Assert.Equal(child, childText.Enabled);
        // Changed after the first frame, so the child can show "11 steps" only if the component
        // keeps copying and did not stop after the start.
        parentText.Text = "11 steps";
        _game.Step();
        // When the parent is shown the child stays empty, so nothing is copied to a disabled text.
        Assert.Equal(child ? "11 steps" : "", childText.Text);
    }

    [Fact]
    public void A_stored_unknown_language_id_reads_as_not_chosen_and_shows_the_default_text()
    {
        var (parentText, childText) = Build<TextParentComponent>(7);

        Assert.True(parentText.Enabled);
        Assert.False(childText.Enabled);
        Assert.Equal("", childText.Text);
    }

    [Theory]
    [InlineData(LanguageIds.English, false)]
    [InlineData(LanguageIds.Japanese, true)]
    public void The_steps_label_switches_the_same_way_without_copying(int language, bool child)
    {
        var (parentText, childText) = Build<StepsToHeavenTextProblem>(language);
        _game.Step();

        Assert.Equal(!child, parentText.Enabled);
        Assert.Equal(child, childText.Enabled);
        // The parent holds "12 steps" from Build, so an empty child after a further frame shows
        // that this component switches without copying.
        Assert.Equal("", childText.Text);
    }
}
