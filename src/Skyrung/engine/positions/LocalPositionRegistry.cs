using System.Numerics;

namespace Skyrung;

/// <summary>The last reported position of each named object; names keep their first-registration order.</summary>
public sealed class LocalPositionRegistry
{
    public readonly Dictionary<string, Vector3> positionRegistry = new(StringComparer.Ordinal);
    public readonly List<string> objects = new();
    /// <summary>Parallel to <see cref="objects"/>.</summary>
    public readonly List<Vector3> positions = new();

    public void Record(string name, Vector3 position)
    {
        if (positionRegistry.ContainsKey(name))
        {
            positionRegistry[name] = position;
            positions[objects.IndexOf(name)] = position;
            return;
        }
        positionRegistry.Add(name, position);
        objects.Add(name);
        positions.Add(position);
    }

    /// <summary>The stored position, or the zero vector for a name never recorded.</summary>
    public Vector3 GetPosition(string name) => positionRegistry.TryGetValue(name, out var p) ? p : Vector3.Zero;
}
