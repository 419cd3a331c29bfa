namespace Skyrung.Platform.UI;

/// <summary>
/// Keyboard play on the UI. While a <see cref="FocusScope"/> is open (the topmost one in draw order counts), Tab
/// and the arrow keys move a focus ring over its pressable buttons (those a tap would reach) in reading order (rows from the top, each row
/// from the left), wrapping at either end: Tab, Right and Down go forward, Shift+Tab, Left and Up go back. Enter
/// or Space presses the focused button (with none focused, it puts the ring on the first one); Esc presses the
/// scope's cancel button when that one can be pressed. The ring comes with the first key and goes with the next
/// touch of the pointer, or when another scope comes on top. While a scope is open the keys are its own: a held Space or Up does not reach a touch
/// surface. The host draws the ring round <see cref="Focused"/> in <see cref="RingColor"/>. Allocates nothing.
/// </summary>
public sealed class FocusNavigator
{
    public const string NextKey = "Tab";
    public const string BackModifier = "Shift";
    public const string PressKey = "Enter";
    public const string AltPressKey = "Space";
    public const string CancelKey = "Escape";

    private readonly Engine _engine;
    private readonly List<FocusScope> _scopes = new();
    private readonly List<UiButton> _targets = new(32);
    private readonly List<UiRect> _rects = new(32);
    private readonly List<Canvas> _canvases = new();
    private FocusScope? _topmost;
    private bool _topmostKnown;
    private UiButton? _focused;
    private int _index;

    internal FocusNavigator(Engine engine) => _engine = engine;

    public Color RingColor { get; set; } = Color.White;
    /// <summary>The thin edge round the ring, so it reads on light and dark screens alike.</summary>
    public Color RingEdgeColor { get; set; } = Color.Black;

    /// <summary>A scope is open: the keys go to the UI.</summary>
    public bool HasOpenScope => _scopes.Count > 0;

    /// <summary>The scope the keys act on, or null.</summary>
    public FocusScope? OpenScope
    {
        get
        {
            if (_scopes.Count == 0) return null;
            if (!_topmostKnown)
            {
                var top = FindTopmost();
                // The ring belongs to the scope on top: another one on top (or back on top) starts without it.
                if (top != _topmost) _focused = null;
                _topmost = top;
                _topmostKnown = true;
            }
            return _topmost;
        }
    }

    /// <summary>Esc pressed a scope's cancel button this frame (so it is not also the key for anything else).</summary>
    public bool CancelTaken { get; private set; }

    /// <summary>The button under the ring, while it can still be pressed; null when no ring shows.</summary>
    public UiButton? Focused => OpenScope is { } scope && _focused != null && IsTarget(_focused, scope) ? _focused : null;

    /// <summary>Puts the ring on a button (or takes it away with null).</summary>
    public void Focus(UiButton? button)
    {
        var scope = OpenScope;
        _focused = button;
        if (button != null && scope != null)
        {
            Collect(scope);
            int i = _targets.IndexOf(button);
            if (i >= 0) _index = i;
        }
    }

    /// <summary>Takes the ring away (a pointer took over).</summary>
    public void Clear() => _focused = null;

    internal void Add(FocusScope scope)
    {
        _scopes.Remove(scope);
        _scopes.Add(scope);
        _topmostKnown = false;
    }

    internal void Remove(FocusScope scope)
    {
        if (!_scopes.Remove(scope)) return;
        _topmostKnown = false;
        if (_scopes.Count == 0)
        {
            _focused = null;
            _topmost = null;
        }
    }

    internal void Update(Input.KeyboardState keys)
    {
        CancelTaken = false;
        if (OpenScope is not { } scope) return;
        if (keys.WasPressed(NextKey)) Move(scope, keys.IsDown(BackModifier) ? -1 : 1);
        else if (keys.WasPressed("Right") || keys.WasPressed("Down")) Move(scope, 1);
        else if (keys.WasPressed("Left") || keys.WasPressed("Up")) Move(scope, -1);

        if (keys.WasPressed(PressKey) || keys.WasPressed(AltPressKey)) Press(scope);
        if (keys.WasPressed(CancelKey) && scope.Cancel is { } cancel && IsTarget(cancel, scope))
        {
            CancelTaken = true;
            cancel.Click();
        }
    }

    private void Move(FocusScope scope, int step)
    {
        Collect(scope);
        int count = _targets.Count;
        if (count == 0)
        {
            _focused = null;
            return;
        }
        int at = _focused == null ? -1 : _targets.IndexOf(_focused);
        int next;
        if (at >= 0) next = at + step;
        else if (_focused == null) next = step > 0 ? 0 : count - 1;
        // The focused button can no longer be pressed: go on from the place it had, where the next one now is.
        else next = step > 0 ? _index : _index - 1;
        next = ((next % count) + count) % count;
        _focused = _targets[next];
        _index = next;
    }

    private void Press(FocusScope scope)
    {
        if (_focused != null && IsTarget(_focused, scope))
        {
            _focused.Click();
            return;
        }
        Collect(scope);
        if (_targets.Count == 0) return;
        _focused = _targets[0];
        _index = 0;
    }

    /// <summary>The scope's pressable buttons in reading order.</summary>
    private void Collect(FocusScope scope)
    {
        _targets.Clear();
        _rects.Clear();
        Gather(scope.SceneObject, scope);
        // By the centre's height, then row by row (a row: the centres within the first one's height) by the centre's x.
        SortBy(0, _targets.Count, vertical: true);
        int start = 0;
        while (start < _targets.Count)
        {
            var first = _rects[start];
            int end = start + 1;
            while (end < _targets.Count && _rects[end].Center.Y <= first.Bottom) end++;
            SortBy(start, end, vertical: false);
            start = end;
        }
    }

    private void Gather(SceneObject node, FocusScope scope)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed) return;
        if (node.GetComponent<OpacityGroup>() is { Enabled: true, BlocksRaycasts: false }) return;
        if (node.GetComponent<UiButton>() is { } button && IsTarget(button, scope))
        {
            _targets.Add(button);
            _rects.Add(button.GetComponent<RectTransform>()!.CanvasRect);
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Gather(children[i], scope);
    }

    // Insertion sort of both lists together: stable, and a panel has few buttons.
    private void SortBy(int from, int to, bool vertical)
    {
        for (int i = from + 1; i < to; i++)
        {
            var button = _targets[i];
            var rect = _rects[i];
            float key = vertical ? rect.Center.Y : rect.Center.X;
            int j = i - 1;
            while (j >= from && (vertical ? _rects[j].Center.Y : _rects[j].Center.X) > key)
            {
                _targets[j + 1] = _targets[j];
                _rects[j + 1] = _rects[j];
                j--;
            }
            _targets[j + 1] = button;
            _rects[j + 1] = rect;
        }
    }

    /// <summary>Inside the scope, shown, visible, sized, pressable now, and a tap on its middle would reach it.</summary>
    private bool IsTarget(UiButton button, FocusScope scope)
    {
        if (button.IsDestroyed || !button.IsActiveAndEnabled || !button.IsInteractable) return false;
        if (button.GetComponent<RectTransform>() is not { } rect) return false;
        var r = rect.CanvasRect;
        if (r.Width <= 0.5f || r.Height <= 0.5f) return false;
        if (OpacityGroup.EffectiveAlpha(button.SceneObject) <= UiRaycaster.VisibleAlpha) return false;
        if (!OpacityGroup.BlocksRaycastsAt(button.SceneObject)) return false;
        if (!IsUnder(button.SceneObject, scope.SceneObject)) return false;
        // Not under something that takes the taps (a fade, a blocker): a key presses only what a tap would.
        return _engine.Pointer.Raycaster.Raycast(_engine, r.Center) is { } hit && IsUnder(hit, button.SceneObject);
    }

    private static bool IsUnder(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    // The last open scope met when walking the canvases in draw order is the one drawn on top.
    private FocusScope? FindTopmost()
    {
        Canvas.CollectInDrawOrder(_engine, _canvases);
        FocusScope? top = null;
        for (int i = 0; i < _canvases.Count; i++) top = Walk(_canvases[i].SceneObject, top, isCanvas: true);
        // A scope outside every canvas still takes the keys.
        return top ?? _scopes[^1];
    }

    private FocusScope? Walk(SceneObject node, FocusScope? top, bool isCanvas)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed) return top;
        if (!isCanvas && node.GetComponent<Canvas>() != null) return top;
        if (node.GetComponent<FocusScope>() is { } scope && _scopes.Contains(scope)) top = scope;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) top = Walk(children[i], top, isCanvas: false);
        return top;
    }
}
