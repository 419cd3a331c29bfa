using Skyrung.Platform;

namespace Skyrung;

/// <summary>The figures of one character category on a landing, one per age.</summary>
public sealed class AtmaClass
{
    public List<SceneObject> atmas = new();
}
