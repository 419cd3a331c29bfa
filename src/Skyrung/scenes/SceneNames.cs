namespace Skyrung;

/// <summary>The names the scenes are registered and loaded by.</summary>
public static class SceneNames
{
    /// <summary>The first scene: the stored state is prepared and the loader picks the scene to open.</summary>
    public const string Loading = "Loading";
    public const string Climb = "skyrung 1";
    public const string Heaven = "Floating Island_02";
    /// <summary>The content browser, for authors and reviewers (opened with --scene content).</summary>
    public const string Content = "content";
    /// <summary>The sound browser, for authors (opened with --scene sounds).</summary>
    public const string Sounds = "sounds";
}
