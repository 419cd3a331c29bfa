using Skyrung.Platform;
using Skyrung.Platform.Audio;

namespace Skyrung;

/// <summary>
/// Keeps the switches and the store in step. When the game has loaded, every switch is set from its stored value
/// (each set posts, so the value is written back and the music started or stopped to match); a switch change is
/// stored, the music follows the music switch, and the master volume is 1 while music is on, else 0. The music
/// goes quiet while the life warning shows and back to its resting volume when the warning is lifted by a video
/// or the hell panel closes.
/// </summary>
public sealed class ToggleHandler : Controller
{
    public List<ToggleSwitch> toggles = new();
    /// <summary>The background music.</summary>
    public AudioSource? bgAudio;
    /// <summary>The music's volume when nothing quiets it: its recipe's.</summary>
    public float restingVolume = 0.03f;

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.GameLoaded: SetToggles(); break;
            case Notification.ToggleOn: ToggleOnOff(Type(param), true); break;
            case Notification.ToggleOff: ToggleOnOff(Type(param), false); break;
            case Notification.AppearWarningPanel: SetMusicVolume(0f); break;
            case Notification.StopHellFallSound: SetMusicVolume(restingVolume); break;
            case Notification.PostRewardedScore when LifeWarningCodes.IsWarningReward(Level.adLevel):
                SetMusicVolume(restingVolume);
                break;
        }
    }

    /// <summary>Sets every switch from the store; each set posts its change.</summary>
    public void SetToggles()
    {
        for (int i = 0; i < toggles.Count; i++) toggles[i].SetToggle(Stored(toggles[i].type));
    }

    /// <summary>Sets the switches of a type to the stored value without posting (it changed elsewhere).</summary>
    public void ShowStored(ToggleType type)
    {
        for (int i = 0; i < toggles.Count; i++)
        {
            if (toggles[i].type != type) continue;
            if (Stored(type)) toggles[i].SetOn(true);
            else toggles[i].SetOff(true);
        }
    }

    /// <summary>The stored value behind a switch.</summary>
    public static bool Stored(ToggleType type) => type switch
    {
        ToggleType.Music => VariablesManager.IsMusicOn,
        ToggleType.SFX => VariablesManager.IsSfxOn,
        ToggleType.Vibration => VariablesManager.IsVibrationOn,
        ToggleType.Fullscreen => VariablesManager.IsFullscreen,
        ToggleType.FocusPause => VariablesManager.PauseOnFocusLoss,
        _ => false,
    };

    public void ToggleOnOff(ToggleType type, bool on)
    {
        switch (type)
        {
            case ToggleType.Vibration: VariablesManager.IsVibrationOn = on; break;
            case ToggleType.SFX: VariablesManager.IsSfxOn = on; break;
            case ToggleType.Music:
                VariablesManager.IsMusicOn = on; // the effects follow the music
                if (on) bgAudio?.Play();
                else bgAudio?.Stop();
                break;
            case ToggleType.Fullscreen:
                VariablesManager.IsFullscreen = on;
                Engine.Window.RequestFullscreen(on);
                break;
            case ToggleType.FocusPause: VariablesManager.PauseOnFocusLoss = on; break;
        }
        Engine.Audio.MasterVolume = VariablesManager.IsMusicOn ? 1f : 0f;
    }

    private void SetMusicVolume(float volume)
    {
        if (bgAudio != null) bgAudio.Volume = volume;
    }

    private static ToggleType Type(NotificationParam? param) =>
        (ToggleType)(param is { intData.Count: > 0 } ? param.intData[0] : -1);
}
