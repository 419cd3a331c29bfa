/*
 * Subscribes to the button beside it when it starts, then rewrites the label from its own count
 * after each click.
 */
using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Demo;

/// <summary>Counts the clicks of the button on its object into a text.</summary>
internal sealed class ClickCounter : Component
{
    private int _clicks;
    public UiText? Label { get; set; }

    protected override void Start()
    {
        if (GetComponent<UiButton>() is { } button) button.Clicked += OnClicked;
        Show();
    }

    private void OnClicked()
    {
        _clicks++;
        Show();
    }

    private void Show()
    {
        // Without a label the clicks are still counted, just not shown.
        if (Label != null) Label.Text = "Clicks: " + _clicks.ToString(CultureInfo.InvariantCulture);
    }
}
