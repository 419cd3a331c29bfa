namespace Skyrung.Platform.Tweening;

/// <summary>How a looping tween starts its next round.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start and plays forward again.</summary>
    Restart,
    /// <summary>Plays forward, then backward, then forward...</summary>
    Yoyo,
    /// <summary>Each round continues from where the last one ended (value tweens only; sequences restart).</summary>
    Incremental,
}
