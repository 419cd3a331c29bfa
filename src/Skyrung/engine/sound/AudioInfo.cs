using Skyrung.Platform.Audio;

namespace Skyrung;

/// <summary>A sound of the scene: what it is for and the source that plays it (clip, volume and looping set up with the scene).</summary>
public sealed class AudioInfo
{
    public AudioType type;
    public AudioSource? source;

    public AudioInfo(AudioType type, AudioSource? source)
    {
        this.type = type;
        this.source = source;
    }
}
