using Skyrung.Platform.UI;

namespace Skyrung;

// The rate-us panel.
public sealed partial class UIData
{
    /// <summary>The rate-us panel, faded in and out as a whole.</summary>
    public OpacityGroup? rateUsCanVas;

    /// <summary>The rate-us panel's panel, on <see cref="rateUsCanVas"/>.</summary>
    public RateUsScreen? RateUsScreen => rateUsCanVas?.GetComponent<RateUsScreen>();
}
