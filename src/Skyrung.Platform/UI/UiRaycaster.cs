using System.Numerics;

namespace Skyrung.Platform.UI;

/// <summary>
/// Finds what the pointer is over. The canvases are searched from the top down (the reverse of their draw
/// order); within a canvas children are above their parent and later children above earlier ones. A hit is the
/// topmost active, enabled <see cref="UiGraphic"/> with <see cref="UiGraphic.RaycastTarget"/> whose canvas
/// rectangle contains the point. Subtrees under an <see cref="OpacityGroup"/> that does not block raycasts are
/// passed over. The graphic's colour plays no part: a fully transparent raycast target still takes the
/// pointer (that is how invisible blockers and tap zones are made). Rotation is ignored; the hit area is the
/// rectangle.
/// </summary>
public sealed class UiRaycaster
{
    /// <summary>An object whose opacity is at most this counts as not visible.</summary>
    public const float VisibleAlpha = 0.01f;

    private readonly List<Canvas> _canvases = new();

    /// <summary>The object of the topmost raycast target at <paramref name="point"/> (canvas units), or null.</summary>
    public static SceneObject? TopmostAt(Engine engine, Vector2 point) => engine.Pointer.Raycaster.Raycast(engine, point);

    /// <summary>
    /// The topmost active object called <paramref name="name"/> on a canvas that can be tapped: it has a
    /// rectangle, is visible (opacity above <see cref="VisibleAlpha"/>), is interactable (a button's own
    /// interactable flag, else its opacity groups) and is not under a group that lets the pointer through.
    /// Its rectangle's centre is where a script taps it.
    /// </summary>
    public static SceneObject? FindTopmostVisibleInteractable(Engine engine, string name) =>
        engine.Pointer.Raycaster.FindTappable(engine, name);

    /// <summary>The object of the topmost raycast target at <paramref name="point"/>, or null.</summary>
    public SceneObject? Raycast(Engine engine, Vector2 point)
    {
        Canvas.CollectInDrawOrder(engine, _canvases);
        for (int i = _canvases.Count - 1; i >= 0; i--)
            if (HitTest(_canvases[i].SceneObject, UiFrame.Canvas, point, isCanvas: true) is { } hit) return hit;
        return null;
    }

    /// <summary>
    /// True when one raycast target covers the whole canvas (a backdrop, a full-screen blocker): a touch anywhere
    /// would be taken by the UI, so none would reach a touch surface.
    /// </summary>
    public bool CoversCanvas(Engine engine)
    {
        Canvas.CollectInDrawOrder(engine, _canvases);
        for (int i = _canvases.Count - 1; i >= 0; i--)
            if (Covers(_canvases[i].SceneObject, UiFrame.Canvas, isCanvas: true)) return true;
        return false;
    }

    private static bool Covers(SceneObject node, in UiFrame parentFrame, bool isCanvas)
    {
        if (!Enterable(node, isCanvas)) return false;
        var rect = node.GetComponent<RectTransform>();
        var frame = isCanvas ? UiFrame.Canvas : rect != null ? rect.Layout(parentFrame) : parentFrame;
        if ((isCanvas || rect != null) && HasRaycastTarget(node) && CoversWholeCanvas(frame.CanvasRect)) return true;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            if (Covers(children[i], frame, isCanvas: false)) return true;
        return false;
    }

    private static bool CoversWholeCanvas(UiRect r)
    {
        const float slack = 0.5f;
        return r.X <= slack && r.Y <= slack && r.Right >= Canvas.Width - slack && r.Bottom >= Canvas.Height - slack;
    }

    private static SceneObject? HitTest(SceneObject node, in UiFrame parentFrame, Vector2 point, bool isCanvas)
    {
        if (!Enterable(node, isCanvas)) return null;
        var rect = node.GetComponent<RectTransform>();
        var frame = isCanvas ? UiFrame.Canvas : rect != null ? rect.Layout(parentFrame) : parentFrame;
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (HitTest(children[i], frame, point, isCanvas: false) is { } hit) return hit;
        if ((isCanvas || rect != null) && HasRaycastTarget(node) && frame.CanvasRect.Contains(point)) return node;
        return null;
    }

    private SceneObject? FindTappable(Engine engine, string name)
    {
        Canvas.CollectInDrawOrder(engine, _canvases);
        for (int i = _canvases.Count - 1; i >= 0; i--)
            if (FindTappable(_canvases[i].SceneObject, name, isCanvas: true) is { } found) return found;
        return null;
    }

    private static SceneObject? FindTappable(SceneObject node, string name, bool isCanvas)
    {
        if (!Enterable(node, isCanvas)) return null;
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (FindTappable(children[i], name, isCanvas: false) is { } found) return found;
        if (node.Name != name || (!isCanvas && node.GetComponent<RectTransform>() == null)) return null;
        if (OpacityGroup.EffectiveAlpha(node) <= VisibleAlpha) return null;
        bool interactable = node.GetComponent<UiButton>() is { } button ? button.IsInteractable : OpacityGroup.IsInteractable(node);
        return interactable ? node : null;
    }

    /// <summary>Whether the search goes into this object: active, not a nested canvas, not letting the pointer through.</summary>
    private static bool Enterable(SceneObject node, bool isCanvas)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed) return false;
        if (!isCanvas && node.GetComponent<Canvas>() != null) return false;
        return node.GetComponent<OpacityGroup>() is not { Enabled: true, BlocksRaycasts: false };
    }

    private static bool HasRaycastTarget(SceneObject node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UiGraphic { RaycastTarget: true } g && g.IsActiveAndEnabled) return true;
        return false;
    }
}
