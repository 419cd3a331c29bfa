namespace Skyrung.Platform.Audio;

public enum AudioEventKind { Play, Stop, Pause, Resume, Master }

/// <summary>
/// One thing that happened to the sound: a source of <see cref="Clip"/> started, stopped, paused or resumed, with
/// the master volume in <see cref="Value"/>; or the master volume changed to <see cref="Value"/>. At
/// <see cref="Time"/> real seconds of the engine.
/// </summary>
public readonly record struct AudioEvent(double Time, AudioEventKind Kind, string Clip, float Value);

/// <summary>Hears the events of an <see cref="AudioSystem"/>.</summary>
public interface IAudioEventSink
{
    void OnAudioEvent(in AudioEvent e);
}
