using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The climb's full-screen touch surface. For now it only carries the flags and the idle hint that other parts
/// read; turning touches into walking comes with the touch input.
/// </summary>
public sealed class InputScreen : GameElement
{
    /// <summary>The surface that woke last.</summary>
    public static InputScreen? Instance;

    /// <summary>The idle tap hint.</summary>
    public SceneObject? goPart;
    /// <summary>A panel or a long movement owns the screen: no idle hint, no floating offers.</summary>
    public bool isUiOpened;
    /// <summary>Walking is blocked.</summary>
    public bool isWalkingStopped;

    protected override void Awake() => Instance = this;
}
