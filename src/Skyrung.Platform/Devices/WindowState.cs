namespace Skyrung.Platform;

/// <summary>
/// The game's side of the window: whether it has the player's attention (the host reports it) and whether it
/// fills the screen (the game asks, the host does it). Headless, it only keeps the state.
/// </summary>
public sealed class WindowState
{
    /// <summary>True while the window has the focus.</summary>
    public bool HasFocus { get; private set; } = true;

    public bool IsFullscreen { get; private set; }

    /// <summary>Raised when the window gains (true) or loses (false) the focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised when the game asks for fullscreen (true) or a window (false); the host switches.</summary>
    public event Action<bool>? FullscreenRequested;

    /// <summary>The host reports a change of focus; a repeat is ignored.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Asks for fullscreen or a window; a request for what already is changes nothing.</summary>
    public void RequestFullscreen(bool fullscreen)
    {
        if (IsFullscreen == fullscreen) return;
        IsFullscreen = fullscreen;
        FullscreenRequested?.Invoke(fullscreen);
    }
}
