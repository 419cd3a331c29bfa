namespace Skyrung;

/// <summary>The two golden-key counters, on the climb HUD and on the selection screen.</summary>
public static class KeyCounters
{
    public static void Show(UIData ui)
    {
        string text = CounterText.Format(VariablesManager.Keys);
        if (ui.keyText != null) ui.keyText.Text = text;
        if (ui.keyUIText != null) ui.keyUIText.Text = text;
    }
}
