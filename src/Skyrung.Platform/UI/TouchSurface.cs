namespace Skyrung.Platform.UI;

/// <summary>
/// Marks a full-screen receiver of pointer events that no UI element under the pointer takes
/// (the climb's touch area), and of presses made with a held key. Handlers sit on the same object.
/// Of all enabled surfaces only the one with the highest <see cref="Priority"/> receives events;
/// among equals the one enabled last.
/// </summary>
public sealed class TouchSurface : Component
{
    public int Priority { get; set; }

    protected override void OnEnable() => Engine.Pointer.AddSurface(this);
    protected override void OnDisable() => Engine.Pointer.RemoveSurface(this);
}
