using Skyrung.Platform;
using Skyrung.Platform.Audio;

namespace Skyrung.Tests.Support;

/// <summary>Listens to an engine's audio system and writes down every event.</summary>
internal sealed class AudioRecorder : IAudioEventSink
{
    public List<AudioEvent> Events { get; } = new();

    public static AudioRecorder On(Engine engine)
    {
        var recorder = new AudioRecorder();
        engine.Audio.Events = recorder;
        return recorder;
    }

    public void OnAudioEvent(in AudioEvent e) => Events.Add(e);

    /// <summary>The clips started, in order.</summary>
    public List<string> Played()
    {
        var played = new List<string>();
        foreach (var e in Events)
            if (e.Kind == AudioEventKind.Play) played.Add(e.Clip);
        return played;
    }

    public void Clear() => Events.Clear();
}
