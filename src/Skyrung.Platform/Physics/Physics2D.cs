namespace Skyrung.Platform.Physics;

/// <summary>
/// Keeps the enabled triggers, answers overlap queries, and once a frame (after LateUpdate) tells
/// <see cref="ITriggerListener"/> components which triggers started or stopped overlapping the trigger on their
/// object. A trigger that is switched off or destroyed leaves the contacts of the others with an exit; it is
/// told nothing itself.
/// </summary>
public sealed class Physics2D
{
    private readonly List<Trigger2D> _triggers = new();
    private readonly List<Trigger2D> _snapshot = new();
    private readonly List<Trigger2D> _current = new();

    /// <summary>Fills <paramref name="results"/> with every other enabled trigger overlapping <paramref name="trigger"/>; returns how many.</summary>
    public static int OverlapAll(Engine engine, Trigger2D trigger, List<Trigger2D> results) =>
        engine.Physics2D.Overlap(trigger, results);

    /// <summary>Fills <paramref name="results"/> with every other enabled trigger overlapping <paramref name="trigger"/>; returns how many.</summary>
    public int Overlap(Trigger2D trigger, List<Trigger2D> results)
    {
        results.Clear();
        var area = trigger.Area;
        for (int i = 0; i < _triggers.Count; i++)
        {
            var other = _triggers[i];
            if (other == trigger || other.Space != trigger.Space || !other.IsActiveAndEnabled) continue;
            if (TriggerArea.Overlaps(area, other.Area)) results.Add(other);
        }
        return results.Count;
    }

    internal void Add(Trigger2D trigger)
    {
        if (!_triggers.Contains(trigger)) _triggers.Add(trigger);
    }

    internal void Remove(Trigger2D trigger) => _triggers.Remove(trigger);

    /// <summary>Checks the contacts of every trigger with a listener and sends enters and exits.</summary>
    internal void Step()
    {
        _snapshot.Clear();
        _snapshot.AddRange(_triggers); // listeners may switch triggers on and off while we go
        for (int i = 0; i < _snapshot.Count; i++)
        {
            var trigger = _snapshot[i];
            if (!trigger.IsActiveAndEnabled) continue;
            if (!HasListener(trigger.SceneObject)) { trigger.Contacts.Clear(); continue; }

            Overlap(trigger, _current);
            var contacts = trigger.Contacts;
            for (int k = contacts.Count - 1; k >= 0; k--)
            {
                var other = contacts[k];
                if (_current.Contains(other)) continue;
                contacts.RemoveAt(k);
                Notify(trigger, other, enter: false);
            }
            for (int k = 0; k < _current.Count; k++)
            {
                var other = _current[k];
                if (contacts.Contains(other) || !trigger.IsActiveAndEnabled) continue;
                contacts.Add(other);
                Notify(trigger, other, enter: true);
            }
        }
        _snapshot.Clear();
    }

    private static bool HasListener(SceneObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ITriggerListener && components[i].IsActiveAndEnabled) return true;
        return false;
    }

    private static void Notify(Trigger2D trigger, Trigger2D other, bool enter)
    {
        var components = trigger.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerListener listener || !components[i].IsActiveAndEnabled) continue;
            if (enter) listener.OnTriggerEnter2D(other);
            else listener.OnTriggerExit2D(other);
        }
    }
}
