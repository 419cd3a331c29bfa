namespace Skyrung;

// The rate-us offer: it fades in, unless the player has rated already.
public sealed partial class UIController
{
    private void OpenRateUsPanel()
    {
        if (VariablesManager.HasRated) return;
        Ui.RateUsScreen?.Show();
    }
}
