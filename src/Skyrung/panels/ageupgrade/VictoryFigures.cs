using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The figures that celebrate a completed age stage where the character stands, one per category and stage:
/// figure k of a category is the character grown into age k + 1. Each is built the first time it is shown.
/// </summary>
public sealed class VictoryFigures : Component
{
    /// <summary>Makes figure <paramref name="stage"/> of a category; set up with the scene.</summary>
    public Func<int, int, SceneObject?>? build;

    private readonly Dictionary<int, SceneObject> _built = new();

    /// <summary>Shows the figure of a completed stage (0 = the first) and hides every other one.</summary>
    public void Show(int category, int stage)
    {
        HideAll();
        int key = category * StoredKeys.AgeCount + stage;
        if (!_built.TryGetValue(key, out var figure))
        {
            if (build?.Invoke(category, stage) is not { } made) return;
            figure = made;
            _built.Add(key, figure);
        }
        figure.SetActive(true);
    }

    public void HideAll()
    {
        foreach (var figure in _built.Values) figure.SetActive(false);
    }

    /// <summary>The figure shown now, if any.</summary>
    public SceneObject? Current
    {
        get
        {
            foreach (var figure in _built.Values)
                if (figure.ActiveSelf) return figure;
            return null;
        }
    }
}
