namespace Skyrung.Platform.Animation;

/// <summary>Which clock an animator plays on.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Game time: follows the time scale, stops when it is 0.</summary>
    Normal,
    /// <summary>Real time: ignores the time scale.</summary>
    UnscaledTime,
}
