/*
 * Opens the settings panel in heaven and checks that presses on it reach the stored settings, the
 * audio engine and the labels. Each test begins with OpenSettings, which loads heaven with the
 * given state and waits until the panel stands at full size. After that, the rig's Tap steps until
 * its target is ready, while Game.Tap is used where the panel is known to be up already.
 */
namespace Skyrung.Tests.Islands;

public sealed class HeavenSettingsTests
{
    /// <summary>
    /// The stored action runs after the rig's own values and before the scene loads, so it can
    /// override them and the switches come up showing its state.
    /// </summary>
    private static HeavenRig OpenSettings(int coins = 0, Action? stored = null)
    {
        var heaven = HeavenRig.FromButton(coins: coins, alsoStored: stored);
        heaven.Tap("HeavenSettingButton");
        heaven.RunUntilReady("HeavenSettingsPanel", maxFrames: 30);
        return heaven;
    }

    [Fact]
    public void Music_off_silences_heaven_and_the_climbs_sounds_and_on_again_brings_the_music_back_at_once()
    {
        // The coins are there so that the upgrade pressed later goes through and would play its
        // success sound too.
        var heaven = OpenSettings(coins: 100_000);
        var music = HeavenAudioData.Instance!.bgAudio!;
        heaven.Game.Step();
        Assert.True(music.IsPlaying);

        heaven.Game.Tap("HeavenMusicToggle");

        Assert.False(music.IsPlaying);
        Assert.Equal(0f, heaven.Game.Engine.Audio.MasterVolume);
        // One switch drives both stored settings and the master volume, which is how the climb's
        // sounds fall silent with heaven's music.
        Assert.False(VariablesManager.IsMusicOn || VariablesManager.IsSfxOn);
        Assert.False(heaven.Data.musicToggle!.IsOn);
        // Counted after the switch press. An unchanged count after closing, upgrading and opening
        // the offer means no sound was started at all, not merely one played at volume zero.
        int played = heaven.Sounds.PlayCount;
        heaven.Tap("HeavenCloseSettings");
        heaven.Game.StepSeconds(0.4f);
        heaven.Tap("UpgradeButton");                 // the button and the success sound
        heaven.Tap("CoinOfferButton");
        Assert.Equal(played, heaven.Sounds.PlayCount);

        heaven.Tap("CloseCoinOfferButton");
        heaven.Game.StepSeconds(0.5f);
        heaven.Tap("HeavenSettingButton");
        heaven.Tap("HeavenMusicToggle");
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, heaven.Game.Engine.Audio.MasterVolume);
        Assert.True(VariablesManager.IsMusicOn && VariablesManager.IsSfxOn);
    }

    [Theory]
    // Vibration before the press, sounds the press plays.
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_vibration_switch_clicks_only_when_switched_off(bool vibrationBefore, int sounds)
    {
        var heaven = OpenSettings(stored: () => VariablesManager.IsVibrationOn = vibrationBefore);
        Assert.Equal(vibrationBefore, heaven.Data.hapticToggle!.IsOn);
        // Counted after the panel is open, so sounds from opening it are left out. Starting from
        // on, the press adds one; starting from off, it adds none.
        int played = heaven.Sounds.PlayCount;

        heaven.Game.Tap("HeavenHapticToggle");

        Assert.Equal(!vibrationBefore, VariablesManager.IsVibrationOn);
        Assert.Equal(played + sounds, heaven.Sounds.PlayCount);
    }

    [Fact]
    public void Rating_in_heaven_counts_as_rated_for_the_climbs_offer_too()
    {
        var heaven = OpenSettings();

        heaven.Game.Tap("HeavenRateButton");

        // The rating is kept under two flags, and the single press must set both.
        Assert.True(VariablesManager.IsRated);
        Assert.True(VariablesManager.HasRated);
    }

    [Fact]
    public void A_closing_panel_stays_between_clear_and_whole_and_once_closed_takes_no_press()
    {
        var heaven = OpenSettings();
        var panel = heaven.Data.settingObj!.GetComponent<Panel>()!;

        heaven.Game.Tap("HeavenCloseSettings");
        Assert.False(heaven.Game.Engine.Pointer.Tap("HeavenMusicToggle")); // while it goes: the leave rule holds it back
        var alphas = new List<float>();
        // The alpha is sampled on each of 30 frames, so an overshoot in the middle of the closing
        // would show, not just a wrong end value.
        for (int i = 0; i < 30; i++)
        {
            heaven.Game.Step();
            alphas.Add(panel.Group.Alpha);
        }

        Assert.All(alphas, a => Assert.InRange(a, 0f, 1f));
        // Music is still on, which shows that the press made during closing never reached the
        // switch.
        Assert.True(VariablesManager.IsMusicOn);
        Assert.False(panel.IsUp);
        Assert.False(heaven.Game.Engine.Pointer.Tap("HeavenMusicToggle"));
    }

    [Fact]
    public void The_language_row_opens_the_language_list_whose_choice_relabels_heaven()
    {
        var heaven = OpenSettings();

        heaven.Tap("HeavenLanguageButton");
        heaven.Tap("Language4");
        heaven.Game.Step(2);

        Assert.Equal(4, VariablesManager.currentLanguageID);
        Assert.Equal("Einstellungen", heaven.Text("HeavenSettingsTitle"));
        // The flag is a child object of the row, so the choice has to replace that child as well
        // as the texts.
        Assert.Equal("Flag4", heaven.Game.Find("HeavenLanguageFlag").Children[0].Name);
    }
}
