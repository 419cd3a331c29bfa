using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The heaven's settings panel beside its switches: closing it, the language list, rating, sharing, links and the
/// privacy settings. Closed it is see-through and takes no press.
/// </summary>
public sealed class HeavenSettingView : Singleton<HeavenSettingView>
{
    public HeavenRoomData? roomData;
    /// <summary>The language list and its panel, scaled in and out.</summary>
    public SceneObject? languageView;

    protected override void Awake()
    {
        Instance = this;
        if (roomData?.settingObj is { } panel) Closed(panel);
    }

    public void CloseSettingsScreen()
    {
        if (roomData?.settingObj is not { } panel) return;
        // The leave rule: no press reaches the panel's buttons once it starts to go.
        panel.Interactable = false;
        HeavenMotion.FadeTo(panel, 0f, 0.3f, Ease.InBack, done: () => Closed(panel));
    }

    public void OpenLanguageSelection()
    {
        if (languageView is not { } view) return;
        view.SetActive(true);
        if (view.Children.Count > 0)
        {
            HeavenMotion.SetScale(view.Children[0], 0f);
            HeavenMotion.ScaleTo(view.Children[0], 1f, 0.3f, Ease.OutSine);
        }
    }

    public void CloseLanguageView()
    {
        if (languageView is not { } view) return;
        if (view.Children.Count == 0)
        {
            view.SetActive(false);
            return;
        }
        HeavenMotion.ScaleTo(view.Children[0], 0f, 0.3f, Ease.InSine, done: () => view.SetActive(false));
    }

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

    private static void Closed(OpacityGroup panel)
    {
        panel.Alpha = 0f;
        panel.BlocksRaycasts = false;
        panel.Interactable = false;
    }
}
