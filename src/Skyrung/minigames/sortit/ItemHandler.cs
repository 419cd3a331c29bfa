using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Physics;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// An item of sort it: pressed it leaves its slot and rises above everything, dragged it follows the pointer,
/// released it goes to the shelf under its centre (or back where it came from). Its trigger notes the shelves it
/// passes over; a locked item takes no presses.
/// </summary>
public sealed class ItemHandler : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, ITriggerListener
{
    public const float GrowSeconds = 0.2f;
    public const float RingSeconds = 0.5f;

    /// <summary>The item's number on the board.</summary>
    public int item;
    /// <summary>Its kind (the content's kind index); equal for the four items of a kind.</summary>
    public int itemNo;
    public Vector3 generationScale = Vector3.One;
    /// <summary>The highlight ring shown when its shelf is completed.</summary>
    public UiImage? circle;
    public PartHandler? refparthandler;
    /// <summary>The slot it was taken from, remembered at the press.</summary>
    public SceneObject? takenFrom;
    /// <summary>The shelf whose trigger it last entered; forgotten when it leaves it.</summary>
    public PartHandler? overlap;
    public SortItGameHandler? handler;
    public OpacityGroup? gate;
    public Trigger2D? trigger;

    public event Action? OnGameOver;

    private bool _held;

    /// <summary>Grows in to its size.</summary>
    public void Appear()
    {
        Transform.LocalScale = Vector3.Zero;
        SceneObject.ScaleTo(generationScale, GrowSeconds);
    }

    /// <summary>Its shelf is pure: no more presses, and the ring flashes.</summary>
    public void Lock()
    {
        if (trigger != null) trigger.Enabled = false;
        if (gate != null) gate.AcceptsInput = false;
        if (circle == null) return;
        var ring = circle.SceneObject;
        ring.SetActive(true);
        ring.Transform.LocalScale = Vector3.Zero;
        ring.ScaleTo(1f, RingSeconds).OnComplete(() => ring.SetActive(false));
    }

    public void GameOver() => OnGameOver?.Invoke();

    public void OnPointerDown(PointerEventData e)
    {
        // A locked item, or one on a screen that is coming or going, takes no press.
        _held = handler != null && OpacityGroup.IsInteractable(SceneObject) && handler.Lift(this, e.Position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (_held) handler!.Follow(this, e.Position);
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!_held) return;
        _held = false;
        handler!.Release(this);
    }

    public void OnTriggerEnter2D(Trigger2D other)
    {
        if (other.GetComponent<PartHandler>() is { } shelf) overlap = shelf;
    }

    public void OnTriggerExit2D(Trigger2D other)
    {
        if (other.GetComponent<PartHandler>() is { } shelf && shelf == overlap) overlap = null;
    }

    protected override void OnDisable() => _held = false;
}
