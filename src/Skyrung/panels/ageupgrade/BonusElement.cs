using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>One bonus row of the age-upgrade panel: a virtue's points above the start.</summary>
public sealed class BonusElement : Component
{
    public UiText? bonusAmountGotText;
}
