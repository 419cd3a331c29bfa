using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The privacy link's words for each platform, as text keys; this build shows the Android ones (its text follows the
/// language through the label's own localized text).
/// </summary>
public sealed class GDPRiOSAndroidLinkText : GameElement
{
    public string iOSText = "";
    public string AndroidText = "";

    protected override void Start()
    {
        if (GetComponent<UiText>() is { } text && AndroidText.Length > 0) text.Text = UiTexts.Get(AndroidText);
    }
}
