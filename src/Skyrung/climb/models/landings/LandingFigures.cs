using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// On the root of a forward station: the ghost figures of every category by age, and the halo that marks the
/// spot. <see cref="Figure"/>(category, age) is the figure the landing at the end of that age stage shows: the
/// outline of the age the character grows into.
/// </summary>
public sealed class LandingFigures : Component
{
    internal SceneObject[][] ByCategory = Array.Empty<SceneObject[]>();

    /// <summary>The eight figures of a category, indexed by age.</summary>
    public IReadOnlyList<SceneObject> FiguresOf(int category) => ByCategory[category];

    public SceneObject Figure(int category, int age) => ByCategory[category][age];

    /// <summary>The ring of sparkles and the column of light around the figure (the station's last child).</summary>
    public SceneObject Halo { get; internal set; } = null!;
}
