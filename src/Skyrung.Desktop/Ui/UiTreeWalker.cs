using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Ui;

/// <summary>
/// Walks a canvas tree top-down in hierarchy (draw) order, laying each rectangle out once from its parent's
/// frame and multiplying the opacity groups down the tree. Inactive objects and subtrees faded to nothing are
/// skipped. A canvas nested in the tree is left out: it is a canvas of its own, walked at its own place in the
/// draw order (as the engine's raycaster sees it), faded by the groups above it. Allocates nothing.
/// </summary>
internal static class UiTreeWalker
{
    /// <summary>Below this alpha a subtree is not drawn.</summary>
    public const float MinVisibleAlpha = 0.002f;

    public static void Walk(Canvas canvas, IUiVisitor visitor)
    {
        var root = canvas.SceneObject;
        if (root.IsDestroyed || !root.ActiveInHierarchy) return;
        var above = root.Parent;
        float alpha = above == null ? 1f : OpacityGroup.EffectiveAlpha(above);
        bool interactable = above == null || OpacityGroup.IsInteractable(above);
        Visit(root, UiFrame.Canvas, alpha, interactable, 0, visitor);
    }

    private static void Visit(SceneObject obj, in UiFrame parentFrame, float parentAlpha, bool parentInteractable,
                              int depth, IUiVisitor visitor)
    {
        if (obj.IsDestroyed || !obj.ActiveSelf) return;

        RectTransform? rect = null;
        OpacityGroup? group = null;
        UiButton? button = null;
        bool isCanvas = false;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case RectTransform r when rect == null && !r.IsDestroyed: rect = r; break;
                case OpacityGroup g when group == null && g.Enabled && !g.IsDestroyed: group = g; break;
                case UiButton b when button == null && !b.IsDestroyed: button = b; break;
                case Canvas c when c.Enabled && !c.IsDestroyed: isCanvas = true; break;
            }
        }
        if (isCanvas && depth > 0) return;

        var frame = isCanvas ? UiFrame.Canvas : rect != null ? rect.Layout(parentFrame) : parentFrame;
        float alpha = parentAlpha;
        bool interactable = parentInteractable;
        if (group != null)
        {
            alpha *= Math.Clamp(group.Alpha, 0f, 1f);
            interactable &= group.Interactable;
        }
        if (alpha < MinVisibleAlpha) return;

        var node = new UiNode(frame, alpha, interactable, button, rect, depth);
        if (visitor.Enter(obj, node))
        {
            var children = obj.Children;
            for (int i = 0; i < children.Count; i++)
                Visit(children[i], frame, alpha, interactable, depth + 1, visitor);
        }
        visitor.Exit(obj, node);
    }
}
