namespace Skyrung.Platform;

/// <summary>
/// Code that builds an object tree. Every copy is a fresh tree with fresh components,
/// so copies never share state with each other or with the template.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject> _build;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    /// <summary>Builds a copy under <paramref name="parent"/> (or as a root of <paramref name="scene"/>).</summary>
    public SceneObject Instantiate(SceneObject? parent = null, Scene? scene = null)
    {
        var root = _build();
        if (parent != null) root.SetParent(parent);
        else scene?.Add(root);
        return root;
    }
}
