using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Starts play when the climb scene starts: sets the master volume, loads the state (which posts the start of
/// play through the bus), shows the coin balance and applies the player's consent. Also runs the idle tap hint.
/// </summary>
public sealed class MainController : Controller
{
    private static readonly WaitInstruction OneRealSecond = Wait.RealSeconds(1f);

    /// <summary>The button that reopens the consent settings; shown only where consent applies.</summary>
    public SceneObject? privacyButton;
    public static bool isGdprAccepted;
    public static MainController? Instance;
    /// <summary>The running idle-hint routine, or none.</summary>
    public RoutineHandle? routine;
    /// <summary>Consent answers and the attribution switches; the host sets the real service.</summary>
    public IPrivacyConsent privacy = NoPrivacyConsent.Instance;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        Engine.Audio.MasterVolume = VariablesManager.IsMusicOn ? 1f : 0f;
        LoadData();
        StartGamePlay();
    }

    /// <summary>Posts LoadGame: loading, GameLoaded, PlayGame and StartGame all happen inside this post.</summary>
    public void LoadData()
    {
        Post(Notification.LoadGame);
        if (Ui.currentCoinText is { } coins)
            coins.Text = CounterText.Format(VariablesManager.Coins);
    }

    public void StartGamePlay()
    {
        isGdprAccepted = true;
        SetGDPRConsent();
        if (!privacy.ConsentApplies) privacyButton?.SetActive(false);
    }

    public void SetGDPRConsent()
    {
        if (!privacy.AnalyticsConsentGranted) privacy.ForgetDevice();
        if (!privacy.AdConsentGranted) privacy.DisableThirdPartySharing();
    }

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        if (notification == Notification.GameLoaded)
            Post(Notification.PlayGame);
    }

    /// <summary>
    /// Called by the touch surface when the finger goes down (false) or up (true). After a release with no panel
    /// open the hint shows once 3 s of real time pass without a touch.
    /// </summary>
    public void GoPartHolder(bool isTapReleased)
    {
        var input = InputScreen.Instance;
        if (isTapReleased && input is { isUiOpened: false })
        {
            // A second release without a touch in between replaces the running hint instead of leaking it.
            routine?.Stop();
            if (!SceneObject.ActiveInHierarchy) { HideGoPart(input); return; }
            try
            {
                routine = StartRoutine(IdleHint(input));
            }
            catch (InvalidOperationException)
            {
                HideGoPart(input);
            }
        }
        else if (routine != null)
        {
            routine.Stop();
            HideGoPart(input);
        }
    }

    private static void HideGoPart(InputScreen? input) => input?.goPart?.SetActive(false);

    // Counts whole seconds of real time; shows the hint at the start of the fourth second and waits until stopped.
    private static IEnumerator IdleHint(InputScreen input)
    {
        for (int count = 0; ; count++)
        {
            if (count == 3) input.goPart?.SetActive(true);
            yield return OneRealSecond;
        }
    }
}
