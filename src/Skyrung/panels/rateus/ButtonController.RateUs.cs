namespace Skyrung;

// The rate-us panel's view hook: "Rate" and "No thanks" fade it out.
public sealed partial class ButtonController
{
    partial void HideRateUs() => Ui.RateUsScreen?.Hide();
}
