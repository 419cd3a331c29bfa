namespace Skyrung;

// The rate-us panel's own buttons.
public sealed partial class ButtonController
{
    /// <summary>"Rate" and "No thanks" both fade the panel out.</summary>
    private void CloseRateUs() => Ui.RateUsScreen?.Hide();
}
