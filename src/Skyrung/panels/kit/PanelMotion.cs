namespace Skyrung;

/// <summary>The built-in ways a panel comes and goes; a panel subclass may play its own instead.</summary>
public enum PanelMotion
{
    /// <summary>The content scales up from nothing and back down (out-back in, in-back out by default).</summary>
    Pop,
    /// <summary>The whole panel swells from a little smaller while it fades in; it fades out.</summary>
    Swell,
    /// <summary>The whole panel fades in and out.</summary>
    Fade,
}
