using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The privacy link's words for each platform; this build shows the Android one.</summary>
public sealed class GDPRiOSAndroidLinkText : GameElement
{
    public string iOSText = "";
    public string AndroidText = "";

    protected override void Start()
    {
        if (GetComponent<UiText>() is { } text) text.Text = AndroidText;
    }
}
