using System.Globalization;
using System.Numerics;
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
        if (Label != null) Label.Text = "Clicks: " + _clicks.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>Reveals its text a few characters a second, then starts again.</summary>
internal sealed class TypewriterLoop : Component
{
    public float CharactersPerSecond { get; set; } = 20f;
    private UiText? _text;

    protected override void Start() => _text = GetComponent<UiText>();

    protected override void Update()
    {
        if (_text == null) return;
        float cycle = (_text.Text.Length + 20) / CharactersPerSecond;
        _text.MaxVisibleCharacters = (int)((float)(Engine.Time.Time % cycle) * CharactersPerSecond);
    }
}

/// <summary>Turns its object about Z.</summary>
internal sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = 45f;

    protected override void Update() =>
        Transform.LocalEulerAngles = new Vector3(0, 0, (float)(Engine.Time.Time * DegreesPerSecond % 360.0));
}
