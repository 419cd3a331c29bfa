/*
 * Opens the settings from the climb's HUD and checks each control against what it changes: the
 * store, the sound, the window, the device or another panel. Open does the common start and
 * returns with the panel fully in; tests that need the panel half open, or the game from its
 * loading scene, set themselves up instead. The switches are read in two ways, from their On and
 * Off objects and from VariablesManager, and the two have to agree. Test services passed to the
 * engine stand for the links and the consent.
 */
using Skyrung.Platform.Audio;
using Skyrung.Tests.Services;

namespace Skyrung.Tests.Panels.Settings;

/// <summary>The settings panel as the climb builds it, opened from the HUD's gear.</summary>
public sealed class SettingsPanelTests
{
    /// <summary>
    /// Marks the tutorial and the gender choice as done, so that nothing stands before the HUD. The
    /// caller's state is set after these two and can override them, and an engine is built here
    /// only when services are given.
    /// </summary>
    private static ClimbRig Open(Action? storedState = null, ServicesOptions? services = null)
    {
        var f = new ClimbRig(() =>
        {
            VariablesManager.IsTutorialOver = true;
            VariablesManager.IsGenderSelected = true;
            storedState?.Invoke();
        }, game: services == null ? null : new HeadlessEngine(services: services));
        f.Game.StepSeconds(1f);
        f.Tap("Settings");
        // Waits a little longer than the opening takes, because the panel's buttons do not answer
        // until it is in.
        f.Game.StepSeconds(SettingsScreen.Seconds + 0.05f);
        Assert.True(f.Ui.SettingsScreen!.IsShown);
        return f;
    }

    private static AudioSource Music(ClimbRig f) => f.Engine.FindComponent<ToggleHandler>()!.bgAudio!;

    [Theory]
    [InlineData("MusicToggle")]
    [InlineData("VibrationToggle")]
    [InlineData("FullscreenToggle")]
    [InlineData("FocusPauseToggle")]
    public void A_switch_shows_its_state_stores_each_change_and_the_music_switch_carries_the_sound(string name)
    {
        var f = Open();
        // The starting state is read rather than assumed, as the switches do not all start alike:
        // the music is on, fullscreen is off.
        bool before = Stored(name);
        Assert.Equal(before, f.Shown(name + "On"));
        Assert.Equal(!before, f.Shown(name + "Off"));

        f.Tap(name);
        Assert.Equal(!before, Stored(name));
        Assert.Equal(!before, f.Shown(name + "On"));
        Assert.Equal(before, f.Shown(name + "Off"));
        // Only these two have an effect that can be seen here beyond the store; vibration and
        // focus pause are covered by the stored value and the labels.
        switch (name)
        {
            case "MusicToggle": // off: the music stops, everything goes silent, the effects are off in the store
                Assert.False(Music(f).IsPlaying);
                Assert.Equal(0f, f.Engine.Audio.MasterVolume);
                Assert.False(VariablesManager.IsSfxOn);
                break;
            case "FullscreenToggle":
                Assert.True(f.Engine.Window.IsFullscreen);
                break;
        }

        // The second tap has to undo everything the first one did, the sound included.
        f.Tap(name);
        Assert.Equal(before, Stored(name));
        if (name == "MusicToggle")
        {
            Assert.True(Music(f).IsPlaying);
            Assert.Equal(1f, f.Engine.Audio.MasterVolume);
            Assert.True(VariablesManager.IsSfxOn);
        }
    }

    [Fact]
    public void The_hidden_effect_switch_stores_the_effects_alone_and_leaves_the_music_playing()
    {
        var f = Open();
        var sfx = f.Game.Get<ToggleSwitch>("SfxToggle");

        // Called directly since the switch is not on the screen and no tap could reach it. Unlike
        // the music switch, it must leave the music and the master volume alone.
        sfx.Toggle();

        Assert.False(VariablesManager.IsSfxOn);
        Assert.True(VariablesManager.IsMusicOn);
        Assert.True(Music(f).IsPlaying);
        Assert.Equal(1f, f.Engine.Audio.MasterVolume);
        // Asks for the object's own flag instead of Shown, which would be false because the switch
        // itself is hidden.
        Assert.True(f.Game.Find("SfxToggleOff").ActiveSelf);
    }

    [Fact]
    public void A_switch_s_knob_slides_across_in_a_sixth_of_a_second()
    {
        var f = Open();
        var knob = f.Game.Find("VibrationToggle").Find("Knob")!
            .GetComponent<Skyrung.Platform.UI.RectTransform>()!;
        // The position at rest serves as the measure: on is this value and off is its negative, so
        // the test does not depend on the switch's size.
        float right = knob.AnchoredPosition.X;
        Assert.True(right > 0f); // on: the knob on the right

        f.Tap("VibrationToggle"); // off
        f.Game.Step(4);
        // After four frames the knob must be at least one unit from either end, so it has left one
        // side and has not jumped to the other.
        Assert.InRange(knob.AnchoredPosition.X, -right + 1f, right - 1f); // on its way
        // A full slide time on top of the four frames is more than the knob needs, so it has to be
        // at rest.
        f.Game.StepSeconds(SwitchKnob.SlideSeconds);
        Assert.Equal(-right, knob.AnchoredPosition.X, 2);
    }

    [Fact]
    public void At_the_start_every_switch_is_set_from_the_store_which_is_written_back()
    {
        // Both values differ from a new player's, so the checks below can only pass if the store
        // was read at the start. The music switch has to act on the sound just as a tap on it
        // would.
        var f = Open(() =>
        {
            VariablesManager.IsMusicOn = false;
            VariablesManager.IsFullscreen = true;
        });

        Assert.False(Music(f).IsPlaying);
        Assert.Equal(0f, f.Engine.Audio.MasterVolume);
        Assert.True(f.Shown("MusicToggleOff") && f.Shown("VibrationToggleOn") && f.Shown("FullscreenToggleOn"));
        Assert.True(f.Engine.Window.IsFullscreen);
        // The keys never set before are in the store now, as the switches showed them.
        foreach (string key in new[] { "IsVibrationOn", "PauseOnFocusLoss", "IsSfxOn" }) Assert.True(f.Game.Store.HasKey(key), key);
        Assert.False(f.Shown("SfxToggle")); // built, not shown: the effects follow the music
    }

    [Fact]
    public void A_close_is_refused_while_the_panel_opens_then_it_pops_out()
    {
        // Open is not used here, since it would return only after the panel is in and the refusal
        // could not be seen.
        var f = new ClimbRig(() => VariablesManager.IsTutorialOver = VariablesManager.IsGenderSelected = true);
        f.Game.StepSeconds(1f);
        f.Tap("Settings");
        var view = f.Game.Get<SettingsView>(SettingsPanelBuilder.RootName);

        // The close is tried at 0.2 seconds, when it must be refused both by the call and by the
        // pointer, and allowed again at 0.45.
        f.Game.StepSeconds(0.2f);
        Assert.False(view.canCloseSettings);
        Assert.False(view.HideSettings());
        Assert.False(f.Engine.Pointer.Tap("SettingsClose")); // nor can it be pressed yet
        f.Game.StepSeconds(0.25f);
        Assert.True(view.canCloseSettings);
        // The close button has to stand upright again by the time it can be used.
        Assert.Equal(System.Numerics.Vector3.Zero, f.Game.Find("SettingsClose").Transform.LocalEulerAngles);

        int clicks = f.Count(Notification.ButtonPressed);
        f.Tap("SettingsClose");
        Assert.Equal(clicks + 1, f.Count(Notification.ButtonPressed));
        f.Game.StepSeconds(0.45f);
        Assert.False(f.Shown(SettingsPanelBuilder.RootName));
        // Tap returns whether the press landed, so this also shows that nothing invisible is left
        // over the HUD.
        Assert.True(f.Engine.Pointer.Tap("Settings")); // the HUD is free again
    }

    [Fact]
    public void The_screen_presets_know_the_hud_and_the_settings_and_a_pop_up_screen_opens_them_over_the_backdrop()
    {
        var f = new ClimbRig(() => VariablesManager.IsTutorialOver = VariablesManager.IsGenderSelected = true);
        f.Game.StepSeconds(1f);
        var screens = f.Engine.FindComponent<UiScreenHandler>()!;
        // Same compares identity: the screen handler, the pop-up controller and the UI have to
        // hold the very same objects, not merely equal ones.
        Assert.Same(f.Ui.gamePlayScreen, screens.GetScreenAsPerScreenType(ScreenType.GamePlay)!.SceneObject);
        Assert.Same(f.Ui.settingsScreen, screens.GetScreenAsPerScreenType(ScreenType.Settings)!.SceneObject);
        Assert.Same(f.Ui.settingsScreen, f.Engine.FindComponent<PopUpController>()!.GetCorrectPopUp(PopUpType.Settings)!.popUp);

        var param = new NotificationParam(NotificationParam.Mode.intData);
        // The screen to show travels as the first number of the parameter.
        param.intData.Add((int)ScreenType.Settings);
        f.App.GetNotificationCenter().Notify(Notification.ShowScreen, param);
        f.Game.Step();

        Assert.True(f.Shown("PopUpBackdrop") && f.Shown(SettingsPanelBuilder.RootName));
        Assert.False(f.App.IsGamePaused()); // the bracket closed when the screen reported
        f.App.GetNotificationCenter().Notify(Notification.HidePopUpScreen);
        f.Game.Step();
        Assert.False(f.Shown("PopUpBackdrop") || f.Shown(SettingsPanelBuilder.RootName));
        // The count covers the whole run: showing and hiding together leave two resumes. A missing
        // one would mean a pause that was not lifted.
        Assert.Equal(2, f.Count(Notification.ResumeGame));
    }

    [Fact]
    public void Rating_from_the_settings_counts_for_the_rate_us_offer_too()
    {
        var f = Open();

        f.Tap("Rate");

        Assert.Equal(1, f.Game.Device.StorePageOpens);
        Assert.True(VariablesManager.IsRated);
        // Two flags are kept for having rated, and the settings have to set both.
        Assert.True(VariablesManager.HasRated);
        // Asks for the offer outright; it must stay away because the player has already rated.
        f.Post(Notification.OpenRateUsPanel);
        f.Game.Step();
        Assert.False(f.Shown(RateUsPanelBuilder.RootName));
    }

    [Fact]
    public void Share_copies_the_invitation_with_the_link_and_says_so()
    {
        var links = new GameLinks("https://example.com/store", "https://example.com/join", "https://example.com/p", "");
        var f = Open(services: new ServicesOptions { Links = links });

        f.Tap("Share");

        // The words and the share link are joined by a line break and handed to the device as one
        // text.
        Assert.Equal(new[] { "Join the journey to heaven\nhttps://example.com/join" }, f.Game.Device.Shared);
        Assert.True(f.Shown(ToastBuilder.RootName));
        Assert.Equal(TextKeys.Sharing.Copied, f.Ui.toast!.SaidKey);
        // The toast's life is the sum of its three phases; the extra 0.1 seconds put the check
        // past its end.
        f.Game.StepSeconds(Toast.InSeconds + Toast.HoldSeconds + Toast.OutSeconds + 0.1f);
        Assert.False(f.Shown(ToastBuilder.RootName));
    }

    [Fact]
    public void The_links_open_their_addresses_through_the_device_and_an_empty_one_is_not_shown()
    {
        // The last argument is the terms' address. Left empty, it has to hide that link while the
        // privacy policy keeps its own.
        var links = new GameLinks("https://example.com/store", "https://example.com/join", "https://example.com/privacy", "");
        var f = Open(services: new ServicesOptions { Links = links });

        f.Tap("PrivacyPolicyLink");

        Assert.Equal(new[] { "https://example.com/privacy" }, f.Game.Device.Links);
        Assert.False(f.Shown("TermsLink"));
        Assert.False(f.Shown("PrivacySettings")); // no consent applies here
    }

    [Fact]
    public void Where_consent_applies_the_privacy_button_reopens_its_settings()
    {
        // Consent is off unless it is said to apply, so this flag is what brings the privacy
        // button up.
        var consent = new TestConsent { ConsentApplies = true };
        var f = Open(services: new ServicesOptions { Privacy = consent });

        f.Tap("PrivacySettings");

        Assert.Equal(1, consent.SettingsOpened);
    }

    [Fact]
    public void The_language_button_of_the_settings_opens_the_list_over_them_and_a_choice_relabels_them()
    {
        // From the first scene, as the game starts: the language manager comes with it.
        var game = new HeadlessEngine();
        // Set after the engine is made and before the first scene loads, so that the game already
        // finds them when it starts.
        VariablesManager.IsTutorialOver = true;
        VariablesManager.IsGenderSelected = true;
        game.Load(SceneNames.Loading);
        // The scene's name alone is not enough; the HUD must have been built too before anything
        // can be tapped.
        game.RunUntil(() => game.Scene?.Name == SceneNames.Climb && game.Engine.Find("GameplayScreen") != null);
        game.StepSeconds(1f);
        game.Tap("Settings");
        game.StepSeconds(0.5f);

        game.Tap(nameof(ButtonType.LanguageSelection)); // the topmost: the settings' own, not the HUD's
        game.StepSeconds(0.5f);
        Assert.True(LocalizationUIElement.Instance!.IsOpen);
        game.Tap("Language4");
        game.StepSeconds(0.5f);

        // The choice closes nothing underneath: the settings stay up and their labels change in
        // place, without being opened again.
        Assert.True(game.Get<SettingsScreen>(SettingsPanelBuilder.RootName).IsShown);
        Assert.Equal("Einstellungen", game.Get<Skyrung.Platform.UI.UiText>("SettingsTitle").Text);
        Assert.Equal("Musik & Töne", game.Get<Skyrung.Platform.UI.UiText>("MusicToggleLabel").Text);
    }

    /// <summary>
    /// Gives the stored value behind a switch. Every name not listed falls through to
    /// PauseOnFocusLoss, so a new switch in the test above needs its own arm here, or it would be
    /// compared with the wrong value.
    /// </summary>
    private static bool Stored(string name) => name switch
    {
        "MusicToggle" => VariablesManager.IsMusicOn,
        "VibrationToggle" => VariablesManager.IsVibrationOn,
        "FullscreenToggle" => VariablesManager.IsFullscreen,
        _ => VariablesManager.PauseOnFocusLoss,
    };
}
