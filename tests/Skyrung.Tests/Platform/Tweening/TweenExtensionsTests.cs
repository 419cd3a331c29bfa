/*
 * Checks the extension methods that start tweens on scene objects, UI components and materials.
 * Each test sets a start state, starts tweens, steps the world through their duration at 60 frames
 * a second and compares the property with its target. Because easing differs between tweens,
 * values are mostly compared at the end, where the curve no longer matters.
 */
using Skyrung.Platform;
using System.Numerics;
using Skyrung.Platform.Rendering;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Platform.Tweening;

public class TweenExtensionsTests
{
    private readonly TweenWorld _world = new();

    [Fact]
    public void EveryFactoryEndsOnItsValue()
    {
        var parent = _world.Create("Holder");
        // The holder's offset separates world from local space: moving to world x 12 must leave
        // the child at local x 2.
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        var obj = parent.AddChild("Panel");
        var rect = obj.AddComponent<RectTransform>();
        var group = obj.AddComponent<OpacityGroup>();
        var image = obj.AddComponent<UiImage>();
        var material = new Material("Lava", Color.Black);
        var red = new Color(1f, 0f, 0f, 0.5f);

        obj.MoveTo(new Vector3(12f, 3f, 0f), 0.5f);
        // Linear easing makes the half-way check below predictable: 15 of 30 frames turn it 90 of
        // 180 degrees.
        obj.RotateTo(new Vector3(0f, 0f, 180f), 0.5f).SetEase(Ease.Linear);
        obj.ScaleTo(new Vector3(1f, 0f, 1f), 0.5f);
        rect.AnchorMoveTo(new Vector2(40f, -20f), 0.5f);
        rect.SizeTo(new Vector2(300f, 120f), 0.5f);
        group.FadeTo(0f, 0.5f);
        image.ColorTo(red, 0.5f);
        image.FillTo(0.25f, 0.5f);
        // The runner is passed in here, while the calls on the object and its components take
        // none.
        material.ColorTo(_world.Tweens, Color.White, 0.5f);
        _world.Step(15);
        Assert.Equal(90f, obj.Transform.LocalEulerAngles.Z, 0); // Euler angles turn angle by angle
        _world.Step(15);

        // This position comes out of a conversion through the parent, so it is compared with a
        // tolerance; the other results must match exactly.
        Assert.Equal(new Vector3(2f, 3f, 0f), obj.Transform.LocalPosition, new Vector3Near());
        Assert.Equal(new Vector3(0f, 0f, 180f), obj.Transform.LocalEulerAngles);
        Assert.Equal(new Vector3(1f, 0f, 1f), obj.Transform.LocalScale);
        Assert.Equal(new Vector2(40f, -20f), rect.AnchoredPosition);
        Assert.Equal(new Vector2(300f, 120f), rect.SizeDelta);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(red, image.Color);
        Assert.Equal(0.25f, image.FillAmount);
        Assert.Equal(Color.White, material.Color);
        Assert.Equal(0, _world.Tweens.ActiveCount);
    }

    [Fact]
    public void GraphicFadeKeepsItsColour()
    {
        var text = _world.Create("Label").AddComponent<UiText>();
        // The colour is given without alpha, and the fade may change only that fourth channel.
        text.Color = new Color(0.2f, 0.4f, 0.6f);
        text.FadeTo(0.1f, 0.2f);
        _world.Step(12);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.1f), text.Color);
    }

    [Fact]
    public void PunchSwingsAndEndsWhereItBegan()
    {
        var button = _world.Create("Button");
        float widest = 1f;
        button.PunchScale(new Vector3(0.2f), 0.5f, vibrato: 6)
            .OnUpdate(() => widest = Math.Max(widest, button.Transform.LocalScale.X));
        _world.Step(30);
        // A punch of 0.2 may stretch the scale to 1.2 at most, and must reach at least half of
        // that to count as a visible swing.
        Assert.InRange(widest, 1.1f, 1.2f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void ObjectOutsideAnySceneCannotTween() =>
        Assert.Throws<InvalidOperationException>(() => new SceneObject("Loose").ScaleTo(1f, 0.2f));

    private sealed class Vector3Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Values that are merely near each other cannot be given matching hashes by their
        /// contents, so a constant keeps the rule that equal values share a hash code.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
