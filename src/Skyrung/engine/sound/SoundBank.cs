using Skyrung.Platform;
using Skyrung.Platform.Audio;

namespace Skyrung;

/// <summary>Puts the library's sounds into a scene: one source per <see cref="AudioType"/> that has a sound, under one object.</summary>
public static class SoundBank
{
    public const string RootName = "Audio";

    /// <summary>Creates the sources under a new root "Audio"; a type without a sound gets none.</summary>
    public static List<AudioInfo> Build(Scene scene, SoundLibrary library)
    {
        var root = scene.Create(RootName);
        var audios = new List<AudioInfo>();
        foreach (var type in Enum.GetValues<AudioType>())
        {
            if (type == AudioType.None || library.Find(type) is not { } sound) continue;
            audios.Add(new AudioInfo(type, Source(root, sound)));
        }
        return audios;
    }

    /// <summary>A source of a sound as its recipe sets it up, on a new child of <paramref name="parent"/>.</summary>
    public static AudioSource Source(SceneObject parent, SoundEntry sound, string? name = null)
    {
        var source = parent.AddChild(name ?? sound.Name).AddComponent<AudioSource>();
        source.Clip = sound.Clip;
        source.Volume = sound.Volume;
        source.Loop = sound.Loop;
        return source;
    }
}
