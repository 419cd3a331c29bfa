using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Platform.Input;

/// <summary>Small builders for UI trees placed in absolute canvas units (top-left anchored).</summary>
internal static class UiFixture
{
    public static SceneObject Canvas(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var obj = scene.Create(name);
        obj.AddComponent<RectTransform>();
        obj.AddComponent(new Canvas { SortOrder = sortOrder });
        return obj;
    }

    /// <summary>A child whose rectangle is (x, y, w, h) inside its parent's rectangle.</summary>
    public static SceneObject Rect(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var obj = parent.AddChild(name);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        return obj;
    }

    /// <summary>An image that takes the pointer but handles nothing: a blocker.</summary>
    public static SceneObject Image(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var obj = Rect(parent, name, x, y, w, h);
        obj.AddComponent<UiImage>();
        return obj;
    }

    public static SceneObject Button(SceneObject parent, string name, float x, float y, float w, float h, PointerLog log)
    {
        var obj = Image(parent, name, x, y, w, h);
        var button = obj.AddComponent<UiButton>();
        button.Clicked += () => log.Add(name + ":click");
        obj.AddComponent(new PointerRecorder(log));
        return obj;
    }

    public static SceneObject Surface(Scene scene, string name, PointerLog log, int priority = 0)
    {
        var obj = scene.Create(name);
        obj.AddComponent(new TouchSurface { Priority = priority });
        obj.AddComponent(new PointerRecorder(log));
        return obj;
    }
}

/// <summary>What the handlers saw, as "Name:event" lines.</summary>
internal sealed class PointerLog
{
    public List<string> Lines { get; } = new();
    public List<PointerEventData> Data { get; } = new();
    public List<System.Numerics.Vector2> DragDeltas { get; } = new();
    public void Add(string line) => Lines.Add(line);
    public override string ToString() => string.Join(" ", Lines);
}

/// <summary>Records down, up and drag events (clicks come through the button's listener or <see cref="OnPointerClick"/>).</summary>
internal sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly PointerLog _log;
    public PointerRecorder(PointerLog log) => _log = log;

    private void Note(string kind, PointerEventData e)
    {
        _log.Add(Name + ":" + kind);
        _log.Data.Add(e);
    }

    public void OnPointerDown(PointerEventData e) => Note("down", e);
    public void OnPointerUp(PointerEventData e) => Note("up", e);
    // Buttons report clicks through their listener; other objects here.
    public void OnPointerClick(PointerEventData e) { if (GetComponent<UiButton>() == null) Note("click", e); }
    public void OnBeginDrag(PointerEventData e) => Note("begin", e);
    public void OnDrag(PointerEventData e)
    {
        Note("drag", e);
        _log.DragDeltas.Add(e.Delta);
    }
    public void OnEndDrag(PointerEventData e) => Note("end", e);
}
