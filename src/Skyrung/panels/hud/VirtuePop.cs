using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A virtue's pop beside its HUD counter ("+10 " rising from the counter and fading): one for gains and one for
/// losses per virtue. It rises from <see cref="original"/> to <see cref="target"/> while its group fades.
/// </summary>
public sealed class VirtuePop : Component
{
    /// <summary>Where the pop starts and where it rises to, as its anchored position.</summary>
    public Vector2 original;
    public Vector2 target;
    public OpacityGroup? cg;
    public UiText? text;
}
