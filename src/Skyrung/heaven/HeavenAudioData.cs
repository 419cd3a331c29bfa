using Skyrung.Platform.Audio;

namespace Skyrung;

/// <summary>
/// The heaven's sounds: its looping music and the button, success and failure sounds. Heaven has one switch for
/// music and sounds, "IsMusicOn": with it off no sound plays and the output volume is 0.
/// </summary>
public sealed class HeavenAudioData : Singleton<HeavenAudioData>
{
    public AudioSource? bgAudio;
    public AudioSource? buttonSound;
    public AudioSource? successSound;
    public AudioSource? failureSound;
    public HeavenRoomData? roomData;

    protected override void Start() => ApplyVolume();

    /// <summary>The output volume follows the music switch.</summary>
    public void ApplyVolume() => Engine.Audio.MasterVolume = VariablesManager.IsMusicOn ? 1f : 0f;

    public void PlayButtonSound() => PlayIfOn(buttonSound);
    public void PlaySuccessSound() => PlayIfOn(successSound);
    public void PlayFailureSound() => PlayIfOn(failureSound);

    /// <summary>Starts the music when the switch is on, else stops it.</summary>
    public void PlayOrStopMusic()
    {
        if (VariablesManager.IsMusicOn) bgAudio?.Play();
        else bgAudio?.Stop();
    }

    private static void PlayIfOn(AudioSource? sound)
    {
        if (VariablesManager.IsMusicOn) sound?.Play();
    }
}
