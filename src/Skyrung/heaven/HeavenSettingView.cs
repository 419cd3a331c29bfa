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

    public void Share() => Engine.Device.Share(ShareText(Engine.Device.PackageId));

    /// <summary>The share sheet's text: the invitation and a line with the store page.</summary>
    public static string ShareText(string packageId) =>
        "Skyrung: " + UiTexts.Get(TextKeys.Settings.T10) + "\n" + StorePage.LinkOf(packageId);

    public void OpenLink(string url) => Engine.Device.OpenLink(url);

    /// <summary>Shows the consent dialog again, at its switches.</summary>
    public void OpenPrivacySettings() => LocalConsent.ShowSettingsOf(Engine);
}
