using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

// The event panels the stair opens: the golden key, the volcano, the god, the two dogs; and not enough coins.
public sealed partial class UIController
{
    /// <summary>The god's gifts, drawn with equal chance.</summary>
    public static readonly int[] GodGifts = { 500, 600, 700 };
    public const float KeyNoThanksDelay = 3f;
    public const float DogNoThanksDelay = 2f;
    public const float NotEnoughCloseDelay = 3f;
    /// <summary>The light behind the devil, and the brighter one behind the god.</summary>
    public const float DevilLight = 0.8f;
    public const float GodLightIntensity = 1.2f;

    private static readonly Color DevilGlow = Color.Hex("#FF6A2A");

    private int _lavaVariant;
    private Action? _devilIn;
    private Action? _godIn;
    private Action? _strayDogIn;
    private Action? _corgiIn;

    /// <summary>A golden-key stair: the walk stops (the HUD stays), the panel fades in, "No thanks" comes 3 s later.</summary>
    private void OpenGoldenKeyPanel()
    {
        var ui = Ui;
        var input = Level.input;
        input.StopMovement();
        input.isWalkingStopped = true;
        HoldForPanel();
        ui.GoldenKeyPanel?.Show();
        OfferCard.GrowLater(ui.noThanksButtonObject, KeyNoThanksDelay, 0.3f, Ease.OutSine);
        Post(Notification.GoldenKeySound);
        Post(Notification.HapticSuccess);
    }

    /// <summary>
    /// A volcano stair: the HUD goes and the walk stops, one of the two faces is drawn, the red sky fades in and then
    /// the devil appears. Paying is offered only to a player who has the 300 coins.
    /// </summary>
    private void OpenLavaPanel()
    {
        var ui = Ui;
        StopPlayerMovementBeforeSettingPanelData();
        _lavaVariant = Engine.Random.Next(0, 2);
        for (int i = 0; i < ui.lavaPanels.Count; i++) ui.lavaPanels[i].SetActive(i == _lavaVariant);
        ShowGround(ui, volcano: true);
        if (ui.lose300CoinsButton?.GetComponent<Skyrung.Platform.UI.UiButton>() is { } pay)
            pay.Interactable = VariablesManager.Coins >= ButtonController.VolcanoPrice;
        _devilIn ??= DevilIn;
        if (ui.DevilAndAngelPanel is { } ground)
        {
            ground.showSeconds = 0.5f;
            ground.Show(_devilIn);
        }
        else DevilIn();
        HoldForPanel();
        Show(Level.input.SceneObject, false);
    }

    private void DevilIn()
    {
        var ui = Ui;
        if (ui.godLight is { } light)
        {
            light.color = DevilGlow;
            light.Intensity = DevilLight;
        }
        Show(ui.devilGroup, true);
        Show(ui.devilKickObj, _lavaVariant == 0);
        Show(ui.devilLaughObj, _lavaVariant != 0);
    }

    /// <summary>A god stair: the gift is drawn (500, 600 or 700), the golden ground fades in and its light brightens.</summary>
    private void OpenGodPanel()
    {
        var ui = Ui;
        var level = Level;
        StopPlayerMovementBeforeSettingPanelData();
        level.godGiftedCoinAmount = GodGifts[Engine.Random.Next(0, GodGifts.Length)];
        string amount = level.godGiftedCoinAmount.ToString(CultureInfo.InvariantCulture);
        if (ui.godModeCoinClaimText != null) ui.godModeCoinClaimText.Text = amount;
        if (ui.godClaimButtonText != null) ui.godClaimButtonText.Text = UiTexts.Get(TextKeys.OffersAndEventPanels.God_T2, amount);
        ShowGround(ui, volcano: false);
        if (ui.godLight is { } light)
        {
            light.color = Palette.Gold;
            light.Intensity = 0f;
        }
        _godIn ??= GodIn;
        if (ui.DevilAndAngelPanel is { } ground)
        {
            ground.showSeconds = 0.3f;
            ground.Show(_godIn);
        }
        else GodIn();
        HoldForPanel();
        Show(level.input.SceneObject, false);
    }

    private void GodIn()
    {
        if (Ui.godLight is { } light) light.Intensity = GodLightIntensity;
    }

    // The volcano's or the god's half of the ground, with its sky.
    private static void ShowGround(UIData ui, bool volcano)
    {
        Show(ui.volcanoPanel, volcano);
        Show(ui.volcanoSky, volcano);
        Show(ui.godPanel, !volcano);
        Show(ui.godSky, !volcano);
        if (!volcano) return;
        Show(ui.devilGroup, false);
        if (ui.godLight != null) ui.godLight.Intensity = 0f;
    }

    /// <summary>A stray dog: the climb screen goes, the dog's panel fades in and the dog shows; "No thanks" 2 s later.</summary>
    private void OpenStrayDogScreen()
    {
        _strayDogIn ??= StrayDogIn;
        OpenDogPanel(Ui.StrayDogPanel, _strayDogIn);
    }

    private void OpenCorvyDogPanel()
    {
        _corgiIn ??= CorgiIn;
        OpenDogPanel(Ui.CorgiPanel, _corgiIn);
    }

    private void OpenDogPanel(Panel? panel, Action dogIn)
    {
        var ui = Ui;
        Post(Notification.HapticSuccess);
        StopPlayerMovementBeforeSettingPanelData();
        Show(ui.currentLifeScoreText?.SceneObject, false);
        Show(ui.stepsToHeavenText?.SceneObject, false);
        HoldForPanel();
        Show(Level.input.SceneObject, false);
        Show(ui.gamePlayScreen, false);
        if (panel != null) panel.Show(dogIn);
        else dogIn();
    }

    private void StrayDogIn()
    {
        var ui = Ui;
        Show(ui.strayDogObject, true);
        Show(ui.strayDog, true);
        OfferCard.GrowLater(ui.noThanksStrayDogButton, DogNoThanksDelay, 0.3f, Ease.OutBack);
    }

    private void CorgiIn()
    {
        var ui = Ui;
        Show(ui.corgiDogObject, true);
        Show(ui.corgiDog, true);
        OfferCard.GrowLater(ui.noThanksCorgiDogButton, DogNoThanksDelay, 0.3f, Ease.OutBack);
    }

    /// <summary>Not enough coins: the pop-up fades in, its close cross grows in three seconds later.</summary>
    private void ShowNotEnoughCoinPopUp()
    {
        var ui = Ui;
        ui.NotEnoughCoinsPopUp?.Show();
        if (ui.backButton is { } close)
        {
            Engine.Tweens.KillTarget(close);
            close.Transform.LocalScale = System.Numerics.Vector3.Zero;
            close.ScaleTo(1f, 0.4f).SetDelay(NotEnoughCloseDelay).SetUpdate(true);
        }
    }
}
