namespace Skyrung;

/// <summary>Where a panel is between off and on: it goes Hidden, Showing, Shown, Hiding and back to Hidden.</summary>
public enum PanelState
{
    Hidden,
    Showing,
    Shown,
    Hiding,
}
