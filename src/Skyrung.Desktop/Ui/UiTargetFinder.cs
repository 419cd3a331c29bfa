using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Ui;

/// <summary>
/// Finds the topmost (last drawn) visible, interactable UI object with a given name, as a person would pick
/// it on screen: active, not faded out, with a rectangle of some size, not in a group that blocks presses,
/// and, when it is a button, interactable.
/// </summary>
// integration: the engine's own raycaster brings the same search (UiRaycaster.FindTopmostVisibleInteractable);
// use it here once it is in, so scripts and tests agree on what a tap hits.
internal sealed class UiTargetFinder : IUiVisitor
{
    private string _name = "";
    private SceneObject? _found;
    private UiRect _foundRect;

    /// <param name="canvases">In drawing order.</param>
    public bool TryFind(List<Canvas> canvases, string name, out SceneObject? target, out UiRect rect)
    {
        _name = name;
        _found = null;
        for (int i = 0; i < canvases.Count; i++) UiTreeWalker.Walk(canvases[i], this);
        target = _found;
        rect = _foundRect;
        _found = null;
        return target != null;
    }

    public bool Enter(SceneObject obj, in UiNode node)
    {
        if (!node.Interactable || obj.Name != _name) return true;
        if (node.Button is { } button && !button.IsInteractable) return true;
        var rect = node.Frame.CanvasRect;
        if (rect.Width <= 0 || rect.Height <= 0) return true;
        _found = obj;
        _foundRect = rect;
        return true;
    }

    public void Exit(SceneObject obj, in UiNode node) { }
}
