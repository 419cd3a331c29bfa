namespace Skyrung;

public sealed partial class HeavenButtonController
{
    /// <summary>Opens the settings panel; it takes presses once it has faded in.</summary>
    public void OnPressedSettingButton()
    {
        audioData?.PlayButtonSound();
        var data = Data;
        HeavenRoomData.PanelOf(data.settingObj)?.Show();
        data.musicToggle?.Set(VariablesManager.IsMusicOn);
        data.hapticToggle?.Set(VariablesManager.IsVibrationOn);
    }

    /// <summary>The one switch for music and sounds in heaven (it sets the climb's sound effects too).</summary>
    public void OnPressedMusicToggle()
    {
        var data = Data;
        bool on = !VariablesManager.IsMusicOn;
        VariablesManager.IsMusicOn = on;
        data.musicToggle?.Set(on);
        if (on) audioData?.bgAudio?.Play();
        else audioData?.bgAudio?.Stop();
        audioData?.ApplyVolume();
    }

    /// <summary>The vibration switch; switching it off clicks.</summary>
    public void OnPressedHapticToggle()
    {
        var data = Data;
        if (VariablesManager.IsVibrationOn)
        {
            VariablesManager.IsVibrationOn = false;
            data.hapticToggle?.Set(false);
            audioData?.PlayButtonSound();
        }
        else
        {
            VariablesManager.IsVibrationOn = true;
            data.hapticToggle?.Set(true);
        }
    }
}
