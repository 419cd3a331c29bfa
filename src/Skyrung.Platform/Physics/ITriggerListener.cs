namespace Skyrung.Platform.Physics;

/// <summary>
/// Told when another trigger starts or stops overlapping a trigger on the same object. Contacts are checked
/// once a frame, after LateUpdate.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter2D(Trigger2D other);
    void OnTriggerExit2D(Trigger2D other);
}
