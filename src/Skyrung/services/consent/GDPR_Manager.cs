using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The game's consent dialog, in five screens: 1 the request (accept or manage the settings), 2 what the settings
/// mean, 3 the analytics and advertising switches (accept or back), 4 a notice when a switch is off (I understand,
/// or back to the switches), 5 the closing notice after going on with a switch off. The answers are stored
/// ("HasUserConsented", "analyticsDataOn", "advertsDataOn"); finishing raises <see cref="StartGameAfterGDPR"/> and
/// tells the ad service whether the player consented to personalized ads. A player who finished with a switch off
/// is asked again at the next start.
/// </summary>
public sealed class GDPR_Manager : Singleton<GDPR_Manager>
{
    public const float ClosingNoticeSeconds = 3f;

    public SceneObject? tintScreen;
    public SceneObject? screen1;
    public SceneObject? screen2;
    public SceneObject? screen3;
    public SceneObject? screen4;
    public SceneObject? screen5;
    public SceneObject? loading;
    public SceneObject? GDPRCanvas;
    /// <summary>The analytics and advertising switches; each shows its child <see cref="sprOn"/> or <see cref="sprOff"/>.</summary>
    public SceneObject? analytics;
    public SceneObject? adverts;
    public string sprOn = "On";
    public string sprOff = "Off";
    /// <summary>The privacy links the dialog's link opens (the policy first).</summary>
    public IReadOnlyList<string> privacyLinks = Array.Empty<string>();
    public event Action? StartGameAfterGDPR;
    public bool IsGDPR_Initialized;
    public bool IsGDPRCountry;

    public GDPRCountryManager? countryManager;
    public IAdMediation? mediation;

    private RoutineHandle? _closing;

    public bool analyticsDataOn
    {
        get => VariablesManager.analyticsDataOn;
        set => VariablesManager.analyticsDataOn = value;
    }

    public bool advertsDataOn
    {
        get => VariablesManager.advertsDataOn;
        set => VariablesManager.advertsDataOn = value;
    }

    public bool HasUserConsented
    {
        get => VariablesManager.HasUserConsented;
        set => VariablesManager.HasUserConsented = value;
    }

    /// <summary>The dialog is on screen: its canvas with the tint or one of its screens.</summary>
    public bool IsShowing => GDPRCanvas is { ActiveSelf: true } && (On(tintScreen) || On(screen1) || On(screen2)
        || On(screen3) || On(screen4) || On(screen5));

    private static bool On(SceneObject? obj) =>
        obj is { ActiveSelf: true } && obj.GetComponent<Panel>() is not { State: PanelState.Hiding };

    protected override void Awake()
    {
        Instance = this;
        Show(tintScreen, true);
        Show(loading, true);
    }

    protected override void Start() => ShowSwitches();

    /// <summary>Starts the dialog by the device's region code.</summary>
    public void InititalizeGDPR()
    {
        IsGDPR_Initialized = true;
        Show(loading, false);
        Countries.StartGDPRService();
    }

    /// <summary>Starts the dialog by the ad service's consent state.</summary>
    public void InititalizeGDPR(ConsentDialogState state)
    {
        IsGDPR_Initialized = true;
        Show(loading, false);
        Countries.StartGDPRService(state);
    }

    public void OnGDPRInitialized(bool isGDPRCountry)
    {
        IsGDPRCountry = isGDPRCountry;
        Engine.Log.Info("IsGDPRCountry ==> " + (isGDPRCountry ? "True" : "False"));
        if (isGDPRCountry)
        {
            CheckUserConsent(false, true);
            return;
        }
        HideScreens();
        Show(screen5, false);
        Show(GDPRCanvas, false);
        StartGameAfterGDPR?.Invoke();
    }

    public void CheckUserConsent(bool ForceUnderstand, bool IsFromInit)
    {
        if (!HasUserConsented)
        {
            ShowDialog(withRequest: true);
            return;
        }
        if (ForceUnderstand || (analyticsDataOn && advertsDataOn))
        {
            HideScreens();
            Show(tintScreen, false);
            Engine.Log.Info("GDPR finished --> StartGame");
            StartGameAfterGDPR?.Invoke();
            mediation?.SetHasUserConsent(advertsDataOn);
            return;
        }
        if (IsFromInit)
        {
            // Consented earlier with a switch off: both go back on and the request is asked again.
            analyticsDataOn = true;
            advertsDataOn = true;
            HasUserConsented = false;
            ShowSwitches();
            ShowDialog(withRequest: true);
            return;
        }
        ShowDialog(withRequest: false);
    }

    /// <summary>Opens the dialog at its switches (the privacy settings).</summary>
    public void ShowSettings()
    {
        ShowSwitches();
        Show(GDPRCanvas, true);
        HideScreens();
        Show(screen5, false);
        Show(screen3, true);
        Show(tintScreen, true);
    }

    public void UserConsentAccept()
    {
        HasUserConsented = true;
        CheckUserConsent(false, false);
    }

    public void UserManageSettings() => Swap(screen1, screen2);

    public void UserManageSettingsNext() => Swap(screen2, screen3);

    public void ToggleAnalytics()
    {
        analyticsDataOn = !analyticsDataOn;
        ShowSwitches();
    }

    public void ToggleAdverts()
    {
        advertsDataOn = !advertsDataOn;
        ShowSwitches();
    }

    public void UserAccepts()
    {
        if (analyticsDataOn && advertsDataOn)
        {
            HasUserConsented = true;
            CheckUserConsent(false, false);
            return;
        }
        Swap(screen3, screen4);
    }

    public void UserBackFromSettings() => Swap(screen3, screen2);

    public void UserBackToSettings()
    {
        _closing?.Stop();
        _closing = null;
        Show(screen5, false);
        Show(screen4, false);
        Show(screen3, true);
        Show(tintScreen, false);
        Show(tintScreen, true);
        Show(GDPRCanvas, true);
    }

    public void UserUnderStands()
    {
        if (analyticsDataOn && advertsDataOn)
        {
            Show(screen5, false);
            Show(GDPRCanvas, false);
        }
        else Show(screen5, true);
        HasUserConsented = true;
        CheckUserConsent(true, false);
        _closing?.Stop();
        _closing = StartRoutine(CloseNoticeLater());
    }

    /// <summary>Ends the closing notice: the tint, the notice and the dialog itself go, so nothing stays over the game.</summary>
    public void MakeScreen5False()
    {
        Show(tintScreen, false);
        screen5?.SetActive(false);
        Show(GDPRCanvas, false);
    }

    private IEnumerator CloseNoticeLater()
    {
        yield return Wait.Seconds(ClosingNoticeSeconds);
        _closing = null;
        MakeScreen5False();
    }

    private GDPRCountryManager Countries =>
        countryManager ?? GDPRCountryManager.Instance ?? throw new InvalidOperationException("no consent region check in this run");

    private void ShowDialog(bool withRequest)
    {
        Show(GDPRCanvas, true);
        Show(screen1, withRequest);
        Show(screen2, false);
        Show(screen3, false);
        Show(screen4, false);
        Show(screen5, false);
        Show(tintScreen, true);
    }

    private void HideScreens()
    {
        Show(screen1, false);
        Show(screen2, false);
        Show(screen3, false);
        Show(screen4, false);
    }

    private static void Swap(SceneObject? from, SceneObject? to)
    {
        Show(from, false);
        Show(to, true);
    }

    private void ShowSwitches()
    {
        ShowSwitch(analytics, analyticsDataOn);
        ShowSwitch(adverts, advertsDataOn);
    }

    private void ShowSwitch(SceneObject? toggle, bool on)
    {
        Show(toggle?.Find(sprOn), on);
        Show(toggle?.Find(sprOff), !on);
    }

    /// <summary>Opens the privacy policy (the dialog's link).</summary>
    public void OpenPrivacyLink()
    {
        if (privacyLinks.Count > 0) Engine.Device.OpenLink(privacyLinks[0]);
        else Engine.Log.Warn("the consent dialog has no privacy link to open");
    }

    // A screen comes and goes through its panel (a short cross-fade); the rest is shown or hidden at once.
    private static new void Show(SceneObject? obj, bool shown)
    {
        if (obj?.GetComponent<Panel>() is { } screen)
        {
            if (shown) screen.Show();
            else if (screen.SceneObject.ActiveSelf) screen.Hide();
            return;
        }
        obj?.SetActive(shown);
    }
}
