/*
 * Drives a pop-up panel through showing and hiding on a headless engine and checks its scale,
 * opacity and active state as time is stepped. xUnit creates a new instance for each test, so the
 * constructor gives each one its own scene with a panel that starts switched off. Both tests then
 * read the panel and the opacity group cached there.
 */
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Hud;

public sealed class PopPanelTests
{
    private readonly HeadlessEngine _game = new();
    private readonly PopPanel _panel;
    private readonly OpacityGroup _group;

    public PopPanelTests()
    {
        _game.Load("Panel", scene =>
        {
            var canvas = scene.Create("Canvas");
            canvas.AddComponent<Canvas>();
            var panel = canvas.AddChild("Panel");
            panel.AddComponent<RectTransform>().Stretch();
            panel.AddComponent<OpacityGroup>();
            panel.AddComponent<PopPanel>();
            panel.SetActive(false);
        });
        _game.Step();
        _panel = _game.Find("Panel").GetComponent<PopPanel>()!;
        _group = _panel.GetComponent<OpacityGroup>()!;
    }

    [Fact]
    public void Showing_pops_in_past_full_size_and_settles_opaque()
    {
        _panel.Show();
        Assert.True(_panel.IsShown && _panel.SceneObject.ActiveSelf);
        // Read before any step, so Show itself has to bring the opacity to 0.
        Assert.Equal(0f, _group.Alpha);

        float peak = 0f;
        for (int frame = 0; frame < 24; frame++)
        {
            _game.Step();
            peak = MathF.Max(peak, _panel.Transform.LocalScale.X);
        }

        Assert.True(peak > 1f);
        Assert.Equal((1f, 1f), (_group.Alpha, _panel.Transform.LocalScale.X));
    }

    [Fact]
    public void Hiding_fades_out_then_switches_off_unless_shown_again_meanwhile()
    {
        _panel.Show();
        _game.StepSeconds(0.5f);

        _panel.Hide();
        _game.StepSeconds(0.1f);
        // The hide must still be running after 0.1 s and be over by 0.3 s in all.
        Assert.True(_panel.SceneObject.ActiveSelf);
        Assert.InRange(_group.Alpha, 0.05f, 0.95f);
        _game.StepSeconds(0.2f);
        Assert.False(_panel.SceneObject.ActiveSelf);
        Assert.Equal(1f, _group.Alpha);

        _panel.Show();
        _panel.Hide();
        _panel.Show();
        // The last Show has to win: 0.5 s outlasts a hide, so one still pending would have
        // switched the panel off by now.
        _game.StepSeconds(0.5f);
        Assert.True(_panel.SceneObject.ActiveSelf && _panel.IsShown);
        Assert.Equal(1f, _group.Alpha);
    }
}
