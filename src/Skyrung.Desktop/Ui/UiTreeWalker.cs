using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Ui;

/// <summary>
/// Walks a canvas tree top-down in hierarchy (draw) order, laying each rectangle out once from its parent's
/// frame and multiplying the opacity groups down the tree. Inactive objects and subtrees faded to nothing are
/// skipped. Allocates nothing.
/// </summary>
internal static class UiTreeWalker
{
    /// <summary>Below this alpha a subtree is not drawn.</summary>
    public const float MinVisibleAlpha = 0.002f;

    public static void Walk(Canvas canvas, IUiVisitor visitor)
    {
        var root = canvas.SceneObject;
        if (root.IsDestroyed || !root.ActiveInHierarchy) return;
        Visit(root, UiFrame.Canvas, 1f, true, 0, visitor);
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
                case Canvas c when !c.IsDestroyed: isCanvas = true; break;
            }
        }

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
