using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The heaven's settings panel beside its switches: closing it, the language list, rating, sharing, links and the
/// privacy settings. Closed it is see-through and takes no press.
/// </summary>
public sealed class HeavenSettingView : Singleton<HeavenSettingView>
{
    public HeavenRoomData? roomData;
    /// <summary>Reopens the consent dialog; shown only where consent applies.</summary>
    public SceneObject? privacyButton;
    /// <summary>The addresses the buttons open.</summary>
    public GameLinks links = GameLinks.None;

    protected override void Awake() => Instance = this;

    protected override void Start() => Show(privacyButton, ServicesSetup.PrivacyOf(Engine).ConsentApplies);

    /// <summary>Fades the panel out; its buttons take no press from the moment it starts to go.</summary>
    public void CloseSettingsScreen() => HeavenRoomData.PanelOf(roomData?.settingObj)?.Hide();

    /// <summary>The language list pops up over the panel.</summary>
    public void OpenLanguageSelection() => LocalizationUIElement.Instance?.Open();

    public void CloseLanguageView() => LocalizationUIElement.Instance?.Close();

    /// <summary>The game's store page; rating here counts for the climb's rate-us offer too.</summary>
    public void Rate()
    {
        Engine.Device.OpenStorePage();
        VariablesManager.IsRated = true;
        VariablesManager.HasRated = true;
    }

    /// <summary>The same invitation as the climb's settings share.</summary>
    public void Share() => Engine.Device.Share(links.ShareMessage());

    /// <summary>Opens an address (http or https only; the device refuses anything else).</summary>
    public void OpenLink(string url)
    {
        if (url.Length == 0) Engine.Log.Warn("a heaven link has no address");
        else Engine.Device.OpenLink(url);
    }

    public void OpenPrivacyPolicy() => OpenLink(links.PrivacyPolicy);

    /// <summary>Shows the consent dialog again, at its switches.</summary>
    public void OpenPrivacySettings() => ServicesSetup.ShowPrivacySettings(Engine);
}
